/*
 * Shows three package cards, or the running package with its benefits and countdown.
 * EVENT_MONTH_PACKAGE decides which: Refresh treats a negative kind as none. While the tab steps,
 * it polls gSuccess for a finished purchase and drops a package that has run out.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The three monthly packages, or the one that is running.</summary>
public sealed partial class pop_devil_shop_event : DevilStoreTab
{
    /// <summary>
    /// Must stay negative, as Refresh tests the sign.
    /// </summary>
    private const int NoPackage = -1;

    private static readonly (string Product, DevilTag Title, string Picture)[] Offers =
    [
        ("devil_month_big", DevilTag.SHOP_ITEM_PACKAGE_1, "shop/gift_3"),
        ("devil_month_medium", DevilTag.SHOP_ITEM_PACKAGE_2, "shop/gift_2"),
        ("devil_month_small", DevilTag.SHOP_ITEM_PACKAGE_3, "shop/gift_1"),
    ];

    private readonly Column offers, m_UIIng;
    private readonly Label benefits;

    /// <summary>
    /// The countdown's target never falls behind the server time, so it stops at zero after the
    /// end.
    /// </summary>
    public pop_devil_shop_event(pop_devil_shop shop)
        : base(shop) => Add(
            offers = new Column([.. Enumerable.Range(0, Offers.Length).Select(OfferCard)]).Grow(),
            m_UIIng = Kit.Well(
                Kit.Radiant(Kit.Icon("devil/package", 180)),
                Kit.Heading(Caption.Get("devil_shop.running")),
                Kit.Paragraph(size: 24).As(out benefits),
                Countdown(() => Math.Max(EVENT_MONTH_PACKAGE_TIME, DEF.gServerTime))).Grow().Named("running"));

    protected override void OnShow()
    {
        base.OnShow();
        Refresh();
    }

    protected override void OnFixedStep()
    {
        // Cleared before the grant is shown, so each raised flag is announced once.
        if (gSuccess)
        {
            gSuccess = false;
            ShowGranted(bless: true, Packages[gPackage].Bonus);
            Refresh();
        }
        // Waits until server time is 1000 milliseconds past the end before dropping the kind. This
        // runs only with the running panel visible, which is why the stored kind can outlast the
        // package.
        if (!m_UIIng.Visible || DEF.gServerTime - EVENT_MONTH_PACKAGE_TIME < TimeSpan.MillisecondsPerSecond) return;
        EVENT_MONTH_PACKAGE = NoPackage;
        Refresh();
    }

    /// <summary>Writes what the package gives, its offline hours in the label's form.</summary>
    private static void ShowBenefits(Label label, MONTH kind)
    {
        // The mark becomes a slot that ShowAmounts fills with the hours: 12 for the big package, 9
        // for the medium, 6 for the small.
        string text = Say(DevilTag.TIP_EVENT_PACKAGE_1).At("[H]");
        if (kind is MONTH.BIG or MONTH.MEDIUM) text += "\n" + Say(DevilTag.TIP_EVENT_PACKAGE_2);
        if (kind == MONTH.BIG) text += "\n" + Say(DevilTag.TIP_EVENT_PACKAGE_3);
        label.ShowAmounts(text, MONTH_OFF_TIME((int)kind));
    }

    private void Refresh()
    {
        (offers.Visible, m_UIIng.Visible) = (EVENT_MONTH_PACKAGE < 0, EVENT_MONTH_PACKAGE >= 0);
        // Without a package the text is written for kind -1, but its panel is hidden.
        ShowBenefits(benefits, (MONTH)EVENT_MONTH_PACKAGE);
    }

    /// <summary>
    /// The index reads both Offers and Packages, so the two must keep the same order. The node's
    /// name counts from one: index 0 is package_1.
    /// </summary>
    private Column OfferCard(int package)
    {
        var (product, title, picture) = Offers[package];
        return Kit.Card(
            new Row(
                ShopKit.Framed(picture),
                Kit.Lines(Kit.Heading(title), Kit.Amount(RubyIcon(true), out var bonus).Aligned(Align.Start)),
                ShopKit.PriceTag("buy", product, () => Buy(product))),
            Kit.Note().With(note => ShowBenefits(note, Packages[package].Kind)).Left())
            .Grow().Named($"package_{package + 1}").With(_ => bonus.ShowAmounts("+{0}", Packages[package].Bonus));
    }
}
