/*
 * Builds the event shop's three tabbed pages, its top bar and its overlays. The rows receive the
 * shop itself and call back into it for purchases and reward popups, while the other half of the
 * class opens them, redraws them and feeds them the countdown. Tabs, pages and booster rows are
 * all addressed by position, so their order is part of the contract.
 */
namespace Tallowmere.Game;

public partial class pop_event_shop
{
    private readonly pop_event_reward m_POPGetReward = new();
    private readonly PurchaseCover m_UIBuyLoading = new("pop_buy_network");
    private readonly pop_booster_confirm_buy m_POPBoosterBuyConfirm;
    private readonly item_mission_daily_reward m_ItemDailyReward;
    private readonly item_mission_day_stage m_ItemMissionDayStage;
    private readonly item_mission_day_best m_ItemMissionDayBest;
    private readonly item_mission_day_ranking m_ItemMissionDayRankingJump;
    private readonly item_mission_day_repeat m_ItemDailyRepeat = new();
    private readonly item_booster_package[] m_ItemBooster;
    private readonly pop_once_package m_POPOncePackage;
    private readonly StarterRows m_StartPackage;
    private readonly MonthlyRows m_MonthPackage;
    private readonly TabStrip m_UITabs;
    private readonly ScrollList[] m_Pages;
    /// <summary>
    /// DrawRankingEmblem hides this while the ranking level is below 1.
    /// </summary>
    private readonly Row m_UIRanking;
    private readonly Sprite m_UIRankingIcon = Kit.Icon("", 60);
    private readonly Label m_UIRankingLevel = Kit.Heading().Named("level");
    /// <summary>
    /// SetTime replaces the starting text and gives the same countdown to the booster rows.
    /// </summary>
    private readonly Label m_UITime = Kit.Text("00:00", 24).Right().Wide(120).Named("time");

    public pop_event_shop(pop_event hub)
    {
        m_POPEvent = hub;
        // A booster's position here equals its index in Tiers; BuyBooster and SuccessBuyBooster
        // rely on that. The rows must exist before the pages below are put together.
        m_ItemBooster = [.. item_booster_package.Tiers.Select((_, row) => new item_booster_package(row, this))];
        // Each number passed to ShowPage is an index into m_Pages, and UpdateRewardCount puts its
        // badge on tab 0. A new or moved tab has to be matched in both.
        m_UITabs = new(
            ("tap_daily", Caption.Get("event.tab_daily"), () => ShowPage(0)),
            ("tap_package", Caption.Get("event.tab_packages"), () => ShowPage(1)),
            ("tap_booster", Caption.Get("event.tab_boosters"), () => ShowPage(2)));
        // The rows get the shop while it is still being constructed, so their constructors may
        // keep the reference or add popups to it, but must not use shop fields that are assigned
        // further down.
        m_Pages =
        [
            Page("daily",
                m_ItemDailyReward = new(this),
                ShopKit.Section(Caption.Get("event.missions")).Holding(Kit.Note(TAG.TEXT_DAILY_TIME), m_UITime),
                m_ItemMissionDayStage = new(this),
                m_ItemMissionDayBest = new(this),
                m_ItemMissionDayRankingJump = new(this),
                m_ItemDailyRepeat),
            Page("tap_starter_package",
                m_POPOncePackage = new(this),
                m_StartPackage = new(OnClick_Once_Small, OnClick_Once_Big, OnClick_Once_Big_Ruby),
                m_MonthPackage = new(OnClick_Month, OnClick_Month_Small, MonthlyPack.MostSmallCounted)),
            Page("tap_booster_package", [Kit.Well(Kit.Paragraph(TAG.TEXT_BOOSTER_PACKAGE_TIP, 24)), .. m_ItemBooster]),
        ];
        m_UIRanking = new Row(m_UIRankingIcon, m_UIRankingLevel).Gap(4).Named("icon_ranking");
        Content = Kit.Screen(Caption.Get("event.shop"), hub.OnClick_Close, [m_UITabs, .. m_Pages.Select(page => page.EndingOnWholeRows())])
            .WithInBar(m_UIRanking, Currency.Cash.Wallet());
        Add(m_POPGetReward, m_UIBuyLoading, m_POPBoosterBuyConfirm = new(this));
    }

    private static ScrollList Page(string name, params ReadOnlySpan<Node> rows) => Kit.Scroll(new Column(rows).Gap(8).Pad(0, 4)).Named(name);
}
