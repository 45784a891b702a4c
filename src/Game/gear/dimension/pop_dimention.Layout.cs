/*
 * Lays out the dimension screen: the chosen item's details on top, the grid of items, and the
 * wallet, timer and draw button below. The details and the empty note share one well and both
 * start hidden, so Open and ChangeText decide which is seen. The result popup is a child of this
 * column.
 */
namespace Tallowmere.Game;

public partial class pop_dimention
{
    private readonly scroll_item_dimention[] m_Items;
    private readonly DimensionResult m_POPResult = new();
    private readonly Row m_UIInfo, m_UIEmpty;
    private readonly Slot m_UIIcon;
    private readonly Label m_UIName, m_UILevel, m_UITime;
    private readonly Gauge m_UIGage;
    private readonly PriceButton m_UIDraw;

    public pop_dimention()
    {
        this.Pad(12, 8).Gap(8).Add(
            Kit.Well(
                new Row(
                    new Slot().As(out m_UIIcon),
                    Kit.Paragraph(size: 21).Left().Grow().Tall(104).Named("name").As(out m_UIName),
                    new Column(Kit.Heading().Named("level").As(out m_UILevel), new Gauge(height: 22).As(out m_UIGage)).Gap(4).Wide(120))
                    .Gap(14).Hidden().As(out m_UIInfo),
                new Row(Kit.Icon("dimension", 72), Kit.Paragraph(Caption.Get("dimension.empty"), 22).Left().Grow()).Gap(16).Hidden().As(out m_UIEmpty))
                .Pad(14, 6).Tall(120),
            new Grid(DrawableItems / 2).Gap(6).As(out var cells),
            new Row(
                Currency.DimensionStone.Wallet(),
                Kit.Note().Grow().Named("time").As(out m_UITime),
                Kit.Price("draw", "dimension", OpenResult, GLOBAL.DIMENTION_GATCHA).Pays(Currency.DimensionStone).Wide(190).As(out m_UIDraw)).Gap(12),
            m_POPResult);
        // Cells run backward, so cell 0 holds item 17 and the three-star items come first. An
        // index into m_Items is therefore not an item number.
        m_Items = cells.Rows(DrawableItems, cell => new scroll_item_dimention(this, DrawableItems - 1 - cell));
    }
}
