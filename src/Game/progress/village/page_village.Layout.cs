/*
 * Builds the village tab from a bar with the title, managers and coin shop, the scrolling list of
 * buildings, and an overlay for a village that has not been made yet. The tip dialog and the
 * popups for managers and cash are added after them. RefreshInfo shows either the list or the
 * overlay, and OpenMotion later animates the change between them, so the nodes that they move or
 * fade are kept in fields.
 */
namespace Tallowmere.Game;

public partial class page_village
{
    private readonly scroll_item_village[] m_Rows;
    private readonly WatchedList m_UIScroll;
    private readonly Row m_UIShop;
    private readonly Button m_UIManager;
    private readonly Sprite m_UIManagerIcon;
    private readonly Label m_UIManagerLevel;
    private readonly Badge m_UITipArrow;
    private readonly Node m_UIOpen;
    /// <summary>
    /// The frame and the glow are siblings inside m_UIOpen, so the opening motion can hide the
    /// frame while the glow still covers the site.
    /// </summary>
    private readonly Column m_UIOpenFrame;
    private readonly Sprite m_UIOpenSign;
    private readonly Gauge m_UIMakeGage;
    private readonly KitButton m_UIOpenButton;
    private readonly ColorBox m_UIOpenGlow;
    private readonly Dialog m_UITip;
    private readonly pop_village_manager m_POPManager = new();
    private readonly pop_village_cash m_POPCash = new();

    public page_village()
    {
        Add(
            Kit.Bar(
                new Row(Kit.Icon("icon/village", 44), Kit.Heading(Caption.Get("village.title"), 30)).Named("shop").As(out m_UIShop),
                Kit.Spacer(),
                BarButton("manager", OnClick_Manager,
                    Kit.Icon("", 38).As(out m_UIManagerIcon),
                    Kit.Text(Caption.Get("village.managers"), 22).Outlined(),
                    Kit.Text(size: 22).Outlined().Named("level").As(out m_UIManagerLevel)).Wide(270).Badged(out m_UITipArrow).As(out m_UIManager),
                BarButton("coin_shop", OnClick_CoinShop, Kit.Icon("gold"), Kit.Icon("icon/plus", 26)).Wide(100)),
            Kit.WatchedList(out var rows).As(out m_UIScroll),
            new Node("open",
                new Column(
                    new Node("site", Kit.Icon("icon/village", 150).Named("alert").As(out m_UIOpenSign)).Sized(150),
                    Kit.Paragraph(Caption.Get("village.make_hint")),
                    new Gauge().Wide(440).As(out m_UIMakeGage),
                    Kit.Go("button", Caption.Get("village.make"), () => OnClick_MakeVillage()).Wide(280).As(out m_UIOpenButton))
                    .Showing(Kit.Chrome("bar")).Pad(24).Gap(16).Named("pop").Fill().Blocking().As(out m_UIOpenFrame),
                new ColorBox(Hue.Highlight, "open_effect") { Alpha = 0 }.Fill().As(out m_UIOpenGlow)).Overlay().As(out m_UIOpen),
            Kit.Dialog("pop_tip", Caption.Get("village.tip_title"),
                Kit.Well(Kit.Radiant(new Slot(140, BuildingSprite(LastBuilding)) { Grade = 5 }), Kit.Paragraph(Caption.Get("village.tip")))).As(out m_UITip),
            m_POPManager,
            m_POPCash);
        // The row number is the building number, which lets the page index m_Rows by building.
        m_Rows = rows.Rows(DEF.VILLAGE_MAX, building => new scroll_item_village(this, building, onPicture: () => m_POPCash.Open(building)));
        // Subscribed only after m_Rows is filled, because ShowGagesInView walks that array.
        m_UIScroll.Placed += ShowGagesInView;
    }

    private static Button BarButton(string name, Action onClick, params ReadOnlySpan<Node> content) =>
        new Button(name, onClick, new Row(content).Gap(6)).Showing(Kit.Chrome("button", Role.Blue)).Pad(10, 2, 10, 7).Tall(56);
}
