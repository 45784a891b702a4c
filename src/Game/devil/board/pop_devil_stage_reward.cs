using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The board of what links the two worlds: buffs for the main game, the point shop, the daily reward and the exchange.</summary>
public sealed class pop_devil_stage_reward : Popup
{
    private readonly Node[] panes = [new pop_devil_stage_reward_buff(), new pop_devil_stage_reward_shop(), new pop_devil_stage_reward_jewel(), new pop_devil_stage_reward_exchange()];
    private readonly TabStrip tabs;
    private readonly Sprite packageIcon = Kit.Icon("devil/package", 48);
    private readonly Label offline = Kit.Note();
    private (bool Package, int Hours, int Stage) shownOffline;

    public pop_devil_stage_reward() => Content = Kit.Popup(DevilTag.TITLE_DEVIL_DIMENSION, Hide,
        Kit.Even(
            Currency.BlackDiamond.Wallet(),
            Kit.Wallet("devil/boss_point", () => WORLD_BOSS_REWARD, AmountForm.Short)),
        Kit.Strip(packageIcon, offline.Grow()),
        tabs = new TabStrip(
            ("tab_buff", DevilTag.DIMENSION_TAP_BUFF, OnClick_TapBuff),
            ("tab_point", DevilTag.DIMENSION_TAP_SHOP, OnClick_TapPoint),
            ("tab_daily", DevilTag.DIMENSION_TAP_REWARD, OnClick_TapJewel),
            ("tab_exchange", DevilTag.DIMENSION_TAP_EXCHANGE, OnClick_TapExchange)),
        new Column([.. panes.Select(pane => pane.Grow().Hidden())]).Tall(740)).Wide(PopupFrame.Broad);

    public void Open()
    {
        shownOffline = default;
        RefreshOffline();
        OnClick_TapBuff();
        Show();
    }

    public void OnClick_TapBuff() => OpenPane(0);

    public void OnClick_TapPoint() => OpenPane(1);

    public void OnClick_TapJewel() => OpenPane(2);

    /// <summary>The exchange pane only tells what the exchange is; it has nothing to press.</summary>
    public void OnClick_TapExchange() => OpenPane(3);

    /// <summary>A package may begin or end while the board is open, and the best stage move on.</summary>
    protected override void OnFixedStep() => RefreshOffline();

    private void RefreshOffline()
    {
        bool package = pop_devil_shop_event.NOW_OFFLINE_PACKAGE();
        (bool Package, int Hours, int Stage) shown = (package, pop_devil_shop_event.MONTH_OFF_TIME(package ? EVENT_MONTH_PACKAGE : 0), BEST_STAGE);
        if (shown == shownOffline) return;
        shownOffline = shown;
        packageIcon.Visible = package;
        offline.ShowAmounts(DEF_DEVIL_GLOBAL.WORD_OFFLINE_STAGE.Replace("[A]", TEXT_AREA_STAGE_FOR_RANKING(shown.Stage))
            + "\n" + DEF_DEVIL_GLOBAL.WORD_OFFLINE_MAX_TIME.At("[T]"), shown.Hours);
    }

    /// <summary>Lights the mark of one tab and no other.</summary>
    public void InitTap(int tab) => tabs.Selected = tab;

    private void OpenPane(int tab)
    {
        InitTap(tab);
        for (int pane = 0; pane < panes.Length; pane++) panes[pane].Visible = pane == tab;
    }
}
