/*
 * Builds the jewel popup once: a header with the bag and the merge target, three tabs, a row for
 * each grade beside the shop offer, and the popups for bag, auto merge and selling. The controls
 * kept in fields are those that the rest of the class works with later. Clicks on the bag, the
 * target and the tabs go to the class's own handlers.
 */
namespace Tallowmere.Game;

public partial class pop_jewel
{
    /// <summary>
    /// The position is the grade, counted from 0. A merge run walks this array by grade up to the
    /// target, so the order must not change.
    /// </summary>
    private readonly scroll_item_jewel[] m_Items;
    private readonly scroll_item_jewel_pop m_Offer = new();
    private readonly pop_jewel_bag m_POPBag = new();
    /// <summary>
    /// While this popup is visible, UpdateAllChangeAuto returns early, so a merge run waits and
    /// goes on after it closes.
    /// </summary>
    private readonly pop_jewel_auto m_POPAuto = new();
    private readonly pop_jewel_sell m_POPSell = new();
    private readonly TabStrip m_UITaps;
    private readonly ScrollList m_UIScroll;
    private readonly Column m_UIShop;
    private readonly Medallion m_UIBag;
    private readonly Gauge m_UIBagGage;
    private readonly Sprite m_UIAutoIcon;
    private readonly Label m_UIBagLevel, m_UIAutoTitle, m_UILockTip;

    public pop_jewel()
    {
        Add(
            Kit.Popup(TAG.TITLE_JEWEL_BAG, OnClick_Close,
                Kit.Well(new Row(
                    new Medallion("bag", "field/bag", Caption.Get("jewels.expand"), OnClick_Buy_Bag, 84).As(out m_UIBag),
                    Kit.Lines(
                        new Row(
                            Kit.Heading().Left().Grow().Named("bag_level").As(out m_UIBagLevel),
                            Kit.Text(Caption.Get("jewels.auto_on"), 21).Colored(Hue.Gain).Named("auto_title").As(out m_UIAutoTitle)),
                        new Gauge().Writes(AmountForm.Short).As(out m_UIBagGage)),
                    new Medallion("target", "", Caption.Get("jewels.target"), OnClick_Auto, 84).As(out var target)).Gap(20)).Pad(20, 12, 20, 24),
                new TabStrip(
                    ("tap_1", Caption.Get("jewels.merge"), OnClick_Tap1),
                    ("tap_2", Caption.Get("jewels.discard"), OnClick_Tap2),
                    ("tap_3", Caption.Get("common.buy"), OnClick_Tap3)).As(out m_UITaps),
                // The tip goes below the room of every material's row, not into it.
                new Column(
                    Kit.Scroll(new Column().Gap(4).As(out var rows)).As(out m_UIScroll),
                    new Column(
                        Kit.Well(Kit.Radiant(Kit.Icon("shop/materials", 240), 440), Kit.Paragraph(Caption.Get("jewels.offer_tip")))
                            .Clipped().Grow(),
                        m_Offer.Named("item_jewel_pop")).Gap(12).Grow().As(out m_UIShop)).Aligned(Align.Center, Align.Start).Tall(752),
                Kit.Note(Caption.Get("jewels.locked")).As(out m_UILockTip),
                new Row(Currency.Cash.Wallet(), Currency.Soul.Wallet())).Wide(PopupFrame.Broad),
            m_POPBag,
            m_POPAuto,
            m_POPSell);
        // The medallion itself is only a local, so the icon is taken from it here, after Add has
        // built the tree.
        m_UIAutoIcon = target.Icon;
        // Comes after Add because the rows column is created among its arguments. Each row is
        // given this popup and its grade.
        m_Items = rows.Rows(DEF.MAX_JEWEL, grade => new scroll_item_jewel(this, grade));
    }
}
