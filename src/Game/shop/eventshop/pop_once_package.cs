/*
 * Sells nine currency packs on three tabs, with one purchase mark per pack for the month and one
 * for the event. Open sets the mode in gEvent and picks a tab, and Refresh then shows that tab's
 * packs unless IsBuy rules them out. Buy notes the pack in gPackage and gCount before calling the
 * shop; FinishPurchase reads them back to credit the currency and set the mark. OnFixedStep shows
 * the reward once gResult is true.
 */
namespace Tallowmere.Game;

/// <summary>Nine currency packs in three sizes, each sold once a month, or once more during an event.</summary>
public partial class pop_once_package : Column
{
    public const int SMALL_GEM = 20_000, SMALL_SOUL = 10_000, SMALL_RUBY = 2000;
    public const int MIDIEUM_GEM = 100_000, MIDIEUM_SOUL = 50_000, MIDIEUM_RUBY = 10_000;
    public const int BIG_GEM = 500_000, BIG_SOUL = 250_000, BIG_RUBY = 50_000;

    private const int PerTier = 3;

    /// <summary>
    /// The order carries meaning: index / 3 is the size and index % 3 the currency, in the order of
    /// Premium. Index 5 is size 1, Ruby. The saved marks use the same index, so moving an entry
    /// would hand its mark to another pack.
    /// </summary>
    private static readonly (string Id, int Amount)[] Packs =
    [
        ("once_small_gem_9900", SMALL_GEM), ("once_small_soul_9900", SMALL_SOUL), ("once_small_ruby_9900", SMALL_RUBY),
        ("once_medium_gem_29900", MIDIEUM_GEM), ("once_medium_soul_29900", MIDIEUM_SOUL), ("once_medium_ruby_29900", MIDIEUM_RUBY),
        ("once_big_gem_109900", BIG_GEM), ("once_big_soul_109900", BIG_SOUL), ("once_big_ruby_109900", BIG_RUBY),
    ];

    private readonly pop_event_shop shop;
    private readonly TabStrip m_UITapFocus;
    private readonly Column[] m_Item;
    private readonly Label m_UITextTip = Kit.Heading("", 25).Left().Grow().Named("tip");
    private readonly Label m_EventGoldBox = Kit.Text(Caption.Get("event.no_limit"), 22).Colored(Hue.Gain).Named("event_infinite");
    private readonly Column m_UISoldOut = Kit.Empty(Caption.Get("event.sold_out"), "icon/check");

    public pop_once_package(pop_event_shop shop)
    {
        this.shop = shop;
        m_UITapFocus = new(
            ("tap_1", Caption.Get("event.size_0"), () => ShowTier(0)),
            ("tap_2", Caption.Get("event.size_1"), () => ShowTier(1)),
            ("tap_3", Caption.Get("event.size_2"), () => ShowTier(2)));
        m_Item = [.. Packs.Select((_, index) => Card(index))];
        this.Showing(Kit.Chrome("well")).Pad(12).Add(
            new Row(Kit.Icon("icon/star", 28), m_UITextTip, m_EventGoldBox), m_UITapFocus, new Grid(PerTier, m_Item).Gap(8), m_UISoldOut);
    }

    /// <summary>
    /// True when the pack can no longer be bought. The event mode looks only at its own marks; the
    /// monthly mode ignores its marks while an event runs.
    /// </summary>
    public static bool IsBuy(int nIndex) =>
        gEvent ? DEF.ONCE_PACKAGE_EVENT[nIndex] > 0 : DEF.ONCE_PACKAGE_MONTHLY[nIndex] > 0 && !pop_event_point.IsEvent();

    /// <summary>The name and picture of a product, if it is one of the packs.</summary>
    public static (string Name, string Picture)? Showcase(string id)
    {
        int index = Array.FindIndex(Packs, pack => pack.Id == id);
        if (index < 0) return null;
        string name = Caption.Get("product.once_" + index / PerTier, Caption.Get("product." + Goods.SpriteOf(KindOf(index))));
        // Sizes 0 to 2 take pictures 3 to 5, so the medium ruby pack gets "shop/ruby_4".
        return (name, Goods.HoardOf(KindOf(index), 3 + index / PerTier));
    }

    /// <summary>In a new month of the device's calendar, puts every monthly limit back.</summary>
    public static void RefreshPackageMonthly()
    {
        // The year leads in yyyymm, so January compares above the December before it. A clock set
        // back to an earlier month resets nothing.
        if (DEF.gMonthSmallDay >= LocalDate.Month) return;
        DEF.gMonthSmallDay = LocalDate.Month;
        DEF.gMonthSmallCountCash = DEF.gMonthSmallCountSoul = DEF.gMonthSmallCountRuby = 0;
        Array.Clear(DEF.ONCE_PACKAGE_EVENT);
        Array.Clear(DEF.ONCE_PACKAGE_MONTHLY);
    }

    public static void FinishPurchase()
    {
        Goods.Of(KindOf(gPackage), gCount).CreditBought();
        (gEvent ? DEF.ONCE_PACKAGE_EVENT : DEF.ONCE_PACKAGE_MONTHLY)[gPackage] = 1;
    }

    /// <summary>Shows the largest size that still has a pack to sell.</summary>
    public void Open(bool nDoubleEvent)
    {
        gEvent = nDoubleEvent;
        m_UITextTip.Text = GLOBAL.GetStringGlobal(gEvent ? TAG.TITLE_ONCE_EVENT : TAG.TITLE_ONCE_MONTHLY);
        int last = Enumerable.Range(0, Packs.Length).LastOrDefault(index => !IsBuy(index), -1);
        // With every pack sold, last is -1 and the tab stays as it is; -1 / 3 would give 0 and
        // jump to the first tab.
        ShowTier(last < 0 ? m_UITapFocus.Selected : last / PerTier);
    }

    public void Refresh()
    {
        foreach (var (index, item) in m_Item.Index()) item.Visible = index / PerTier == m_UITapFocus.Selected && !IsBuy(index);
        // Reads what the loop above has just set, so it must follow it. It speaks for the chosen
        // tab only.
        m_UISoldOut.Visible = !m_Item.Any(item => item.Visible);
        m_EventGoldBox.Visible = pop_event_point.IsEvent();
    }

    protected override void OnFixedStep()
    {
        if (!gResult) return;
        // Cleared first, so that one purchase shows its reward once.
        gResult = false;
        shop.GetDailyReward(gCount, KindOf(gPackage), AmountForm.Plain);
        Refresh();
    }

    private static Premium KindOf(int index) => (Premium)(index % PerTier);

    private Column Card(int index)
    {
        var (id, amount) = Packs[index];
        var (title, picture) = Products.Showcase(id);
        var goods = new GoodsRow(Goods.Of(KindOf(index), amount));
        return ShopKit.Card(id, picture, title, goods, ShopKit.PriceTag("bt_up", id, () => Buy(index)));
    }

    private void ShowTier(int tier)
    {
        m_UITapFocus.Selected = tier;
        Refresh();
    }

    private void Buy(int index)
    {
        if (IsBuy(index)) return;
        (gResult, gCount, gPackage) = (false, Packs[index].Amount, index);
        // The invariant form keeps the id the same in every device language; Turkish rules would
        // change the i in "medium".
        shop.Buy(Packs[index].Id, Packs[index].Id.ToUpperInvariant());
    }
}
