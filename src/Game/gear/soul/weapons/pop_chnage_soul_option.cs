/*
 * Rolls a piece's options in two steps, a request and a confirmation. The roll count is a single
 * number in DEF, so rolls on different pieces add up to the same fifty. Refresh offers the roll
 * below that count and the reset from it on, and both cancel buttons return through Refresh to
 * that choice. A confirmed roll pays, counts, changes the options, saves and hides before it calls
 * the list.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Rolls a soul piece's options again for gems. After fifty rolls the count must be reset, for ruby and a soul scroll.</summary>
public partial class pop_chnage_soul_option : Popup
{
    private const int m_NeedCash = 1000;
    private const int MostRolls = 50;
    private const int ResetRuby = 2000;

    private readonly pop_soul_list m_POPList;
    /// <summary>
    /// Empty until Open sets it, so Open has to come before the other calls that use the piece.
    /// </summary>
    private struct_soulmode_weapon m_Weapon = null!;

    private static bool IsCapped => DEF.gSOUL_OPT_CHANGE_COUT >= MostRolls;

    public void Open(struct_soulmode_weapon nWeapon)
    {
        m_Weapon = nWeapon;
        Show();
        Refresh();
    }

    public void Refresh()
    {
        m_UIIcon.Show(m_Weapon);
        m_Option.Refresh(m_Weapon);
        m_TextCount.Text = GLOBAL.SOUL_OPT_CHANGE_COUNT.Replace("[C]", Invariant($"{DEF.gSOUL_OPT_CHANGE_COUT}"));
        m_TextCountScroll.Text = Invariant($"{DEF.gRankingItemResetOption}/1");
        Offer(IsCapped ? m_ButtonReset : m_ButtonFirst);
    }

    public void OnClick_ChangeOption()
    {
        if (!Currency.Cash.Covers(m_NeedCash)) return;
        // A piece without rolled options stops here, before the confirmation and before any gems
        // are taken.
        if (info_soul_option.RolledOn(m_Weapon).Length == 0) Alert(TAG.ALERT_NO_OPTION);
        else Offer(m_Confirm);
    }

    public void OnClick_ChangeOption_Confirm()
    {
        if (!Currency.Cash.Covers(m_NeedCash)) return;
        if (IsCapped)
        {
            Alert(TAG.ALERT_OPTION_RESET);
            return;
        }
        Currency.Cash.Take(m_NeedCash);
        DEF.gSOUL_OPT_CHANGE_COUT++;
        SetOption(m_Weapon);
        DEF.SAVE();
        Hide();
        m_POPList.StartChangeOPTION();
    }

    public void OnClick_Confirm_NO() => Refresh();

    public void OnClick_ResetOption() => Offer(m_ConfirmReset);

    public void OnClick_Confirm_Reset_OK()
    {
        if (!Currency.Ruby.Covers(ResetRuby)) return;
        // Ruby and scroll are both tested before either is taken, so a missing scroll costs no
        // ruby.
        if (DEF.gRankingItemResetOption < 1)
        {
            Alert(TAG.SOUL_CHANGE_OPT_TIP);
            return;
        }
        DEF.gRankingItemResetOption--;
        DEF.gSOUL_OPT_CHANGE_COUT = 0;
        Currency.Ruby.Take(ResetRuby);
        DEF.SAVE();
        Refresh();
    }

    public void OnClick_Confirm_Reset_NO() => Refresh();

    public void OnClick_Close() => Hide();

    private static void Alert(TAG text) => pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(text));

    private void Offer(Node buttons)
    {
        foreach (var choice in m_Choices.Children) choice.Visible = choice == buttons;
        // The count accompanies the two opening choices and is hidden while a confirmation is
        // shown.
        m_TextCount.Visible = buttons == m_ButtonFirst || buttons == m_ButtonReset;
    }
}
