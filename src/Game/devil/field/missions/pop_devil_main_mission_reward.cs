/*
 * Shows the reward for the present main step if that step is met, and pays it on the button. Open
 * prepares the texts, OnClick_Mission_Reward moves the chain on, pays and saves, and both ways out
 * end in OnClick_Close. Init must come first, since closing may refresh the page's menus.
 */
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>Pays a finished step of the main chain: its ruby, and something that the next steps need.</summary>
public sealed partial class pop_devil_main_mission_reward : Popup
{
    private page_devil_ui m_PageDevil = null!;
    /// <summary>
    /// Set by Open and dropped by the claim, so that one opening pays at most once.
    /// </summary>
    private bool m_Clear;
    private bool m_AlertOpenRelicMenu;

    public void Init(page_devil_ui nPage) => m_PageDevil = nPage;

    public void Open()
    {
        int index = DEF_DEVIL.TUTORIAL_MISSION_CLEAR;
        m_Clear = MAIN_MISSION_IS_CLEAR(index);
        if (!m_Clear) return;

        var extra = ExtraReward(index);
        m_TextNo.Text = Caption.Get("devil.mission_number", index + 1);
        m_TextMission.Text = DEF_DEVIL.TEXT_MISSION(index, nCount: false);
        m_TextCash.ShowAmount(MAIN_MISSION_REWARD(index));
        m_AddRewardIcon.Icon.SpriteName = extra.Icon;
        m_TextAddReward.ShowAmount(extra.Amount);
        Show();
    }

    public void OnClick_Mission_Reward()
    {
        if (!m_Clear) return;
        m_Clear = false;
        // Kept from before MAIN_MISSION_CLEAR, which raises the saved index; both rewards must
        // belong to the finished step.
        int index = DEF_DEVIL.TUTORIAL_MISSION_CLEAR;
        MAIN_MISSION_CLEAR();
        DEF_DEVIL.UseDevilCashNormal(MAIN_MISSION_REWARD(index));
        var extra = ExtraReward(index);
        extra.Pay(extra.Amount);
        DEF_DEVIL.SAVE(1);
        OnClick_Close();
    }

    public void OnClick_Close()
    {
        Hide();
        // After NO11_EQUIP_RUNE is claimed, Current is already the relic step, so this closing
        // announces the relic menu. The flag is not saved, and limits the alert to once per popup
        // instance.
        if (Current != MAIN.NO12_LEVEL_UP_RELIC || m_AlertOpenRelicMenu) return;
        m_AlertOpenRelicMenu = true;
        pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.ALERT_OPEN_RELIC_MENU);
        m_PageDevil.RefreshMenuUI();
    }

    /// <summary>
    /// The last arm covers the remaining named steps and every later stage goal.
    /// </summary>
    private static Extra ExtraReward(int index) => (MAIN)index switch
    {
        MAIN.NO1_HERO_LEVELUP or MAIN.NO3_LEVELUP_WEAPON => Exp(10_000),
        MAIN.NO2_HERO_ATT => new("devil/gold", 100_000, gold => DEF_DEVIL.UseDevilGold(gold)),
        MAIN.NO4_HERO_LV10 => new("devil/ticket", 500, DEF_DEVIL.UseDevilDungeonTicket),
        MAIN.NO5_CLEAR_DUNGEON => Exp(15_000),
        MAIN.NO6_CHNAGE_WEAPON or MAIN.NO7_TEMPTATION_SKILL or MAIN.NO8_MAKE_WEAPON => Exp(20_000),
        MAIN.NO11_EQUIP_RUNE => new("devil/scroll_0", 1, scrolls => DEF_DEVIL.RELIC_SCROLL = Saturating.Add(DEF_DEVIL.RELIC_SCROLL, scrolls)),
        _ => Exp(50_000),
    };

    private static Extra Exp(int amount) => new("devil/exp", amount, exp => DEF_DEVIL.HERO_EXP += exp);

    /// <summary>
    /// Amount is both what the popup shows and what Pay receives, so the two cannot differ.
    /// </summary>
    private sealed record Extra(string Icon, int Amount, Action<int> Pay);
}
