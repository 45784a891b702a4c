/*
 * Builds the costume tab's fixed frame: the main sub-tabs, the manager's own row of tabs, an empty
 * column for the lists, a bottom bar and the popups. The constructor only places these nodes and
 * keeps references to them; ShowList, Open and Refresh later decide which are visible and what
 * they say. A click on a sub-tab goes to OnClick_Tap with its sort, and the chosen list is added
 * to the column when first needed.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

public partial class page_guard
{
    /// <summary>
    /// Positions in m_Taps and m_TapIcon, which Open uses to swap in the lock icon. They must
    /// follow TapSorts: WING is its sixth entry, so 5, and the manager's tab is appended after it,
    /// so 6.
    /// </summary>
    private const int WingTap = 5;
    private const int ManagerTap = 6;

    /// <summary>The set whose pieces stand for their sorts on the sub-tabs.</summary>
    private const int TapPiece = 3;

    /// <summary>
    /// The order is that of the buttons, and ShowList finds the selected tab by a sort's position
    /// here.
    /// </summary>
    private static readonly SORT[] TapSorts = [SORT.ARMOR, SORT.HELMET, SORT.SHIRT, SORT.PANTS, SORT.SOCK, SORT.WING];

    private static readonly SORT[] ManagerSorts =
        [SORT.MANAGER_WAND, SORT.MANAGER_DRESS, SORT.MANAGER_TIARA, SORT.MANAGER_GLOVE, SORT.MANAGER_SHOES, SORT.MANAGER_CAPE];

    private readonly TabStrip m_Taps;
    private readonly Sprite[] m_TapIcon;
    private readonly TabStrip m_UITapManager;
    /// <summary>
    /// Starts empty; ShownList adds a list for a sort the first time that sort is shown.
    /// </summary>
    private readonly Column m_UILists;
    private readonly Label m_UISummary;
    private readonly Node m_UITicketCount;
    private readonly Node m_UIKnightSouls;
    private readonly Node m_UITapManagerBoxCount;
    private readonly Node m_UIBasicArmor;
    private readonly motion_pop m_TextConfirmTip;
    private readonly pop_confirm_wing_up m_POPConfirmWing;
    private readonly pop_guard_awaken m_POPAwake;

    /// <summary>
    /// InfoPopup and ManagerConfirm need this page, so they are created here, before Add receives
    /// them; Confirm and SantaPopup already exist through their initializers.
    /// </summary>
    public page_guard()
    {
        m_Taps = new TabStrip([.. TapSorts.Select(Tap), ("tap_hero", Caption.Get("guard.manager"), () => OnClick_Tap(SORT.MANAGER_WAND))]);
        // The empty name appended at the end is the manager tab's icon, which Open fills in. It
        // also keeps the icons as many as the tabs, so that one index serves both.
        m_TapIcon = [.. TapSorts.Select(sort => sort.Sprite(TapPiece)).Append("").Select((sprite, tap) => PutIcon(m_Taps[tap], sprite))];
        InfoPopup = new pop_guard_info(this);
        ManagerConfirm = new pop_confirm_manager_weapon(this);
        Add(
            Kit.Bar(m_Taps.Tall(74).Grow()).Pad(12, 4).Tall(84),
            new TabStrip([.. ManagerSorts.Select(Tap)]).Pad(12, 6, 12, 0).Tall(62).Named("tap_manager").As(out m_UITapManager),
            new Column().Grow().As(out m_UILists),
            Kit.Bar(
                Kit.Text(size: 22).Colored(Hue.Secondary).Left().Grow().Named("summary").As(out m_UISummary),
                Currency.SuperTicket.Wallet().Wide(140).As(out m_UITicketCount),
                Currency.KnightSoul.Wallet().As(out m_UIKnightSouls),
                Currency.ManagerBag.Wallet().Wide(140).As(out m_UITapManagerBoxCount),
                new Button("basic", OnClick_SetBasicArmor,
                    new Row(Kit.Icon("icon_armor_0"), Kit.Text(Caption.Get("guard.basic"), 22).Outlined()))
                    .Showing(Kit.Chrome("button", Role.Blue)).Pad(14, 2, 14, 7).Tall(56).As(out m_UIBasicArmor)).Pad(20, 4, 12, 4),
            new motion_pop(new Row(Kit.Icon("magic_box", 72), Kit.Paragraph(GLOBAL.TAG.TEXT_TIP_NOBAG_COSTUNE, 23).Left().Grow()))
            { Layer = Layers.Popup + 1 }
                .Showing(Kit.Chrome("card_on")).Pad(16, 10).Wide(PopupFrame.Narrow).Pin(Anchor.Bottom, 0, 190)
                .Named("tip_no_bag").Hidden().As(out m_TextConfirmTip),
            Confirm,
            ManagerConfirm,
            new pop_confirm_wing_up(this).As(out m_POPConfirmWing),
            new pop_guard_awaken(this).As(out m_POPAwake),
            InfoPopup,
            SantaPopup);
    }

    /// <summary>The tab's own confirmation, so that its tip never appears beside another screen's.</summary>
    public pop_confirm Confirm { get; } = new();

    public pop_confirm_manager_weapon ManagerConfirm { get; }

    public pop_guard_info InfoPopup { get; }

    public pop_event_santa SantaPopup { get; } = new();

    /// <summary>
    /// Makes room for the icon by shrinking the caption and the spacing, then inserts the icon
    /// ahead of the caption. The button must already hold a Label, or First throws.
    /// </summary>
    private static Sprite PutIcon(Button tap, string sprite)
    {
        var icon = Kit.Icon(sprite, 40);
        tap.Children.OfType<Label>().First().FontSize = 20;
        tap.Gap(0).Pad(4, 3, 4, 7).Insert(0, icon);
        return icon;
    }

    /// <summary>
    /// The button's name comes from the sort, so SORT.ARMOR gives "tap_armor".
    /// </summary>
    private (string, Words, Action) Tap(SORT sort) => ("tap_" + sort.ToString().ToLowerInvariant(), sort.Word(), () => OnClick_Tap(sort));
}
