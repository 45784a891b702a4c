/*
 * Builds the ring page's controls in its constructor and keeps those that later code redraws or
 * hides. The tree of Kit calls hands out its inner controls through As(out ...), and rows of ring
 * icons, material cells and filter buttons are filled in afterwards, once their containers exist.
 * Draw and DrawList then fill these controls on each refresh, and presses go to the page's
 * handlers or open one of the five popups created here.
 */
namespace Tallowmere.Game;

public partial class page_accesory
{
    /// <summary>
    /// Filled by position in the constructor, before m_POPBuy, which takes it as an argument to
    /// show a bought ring.
    /// </summary>
    private readonly pop_accesory_gatcha m_POPResult;
    private readonly pop_accesory_buy m_POPBuy;
    private readonly pop_accesory_off m_POPInfo;
    private readonly pop_accesory_open_slot m_POPOpenSlot;
    private readonly pop_accesory_slot m_POPSlot;
    /// <summary>
    /// Shown outside make mode together with m_UIActions; Draw swaps both for m_UIMake while rings
    /// are being merged.
    /// </summary>
    private readonly Column m_UIWorn;
    private readonly TabStrip m_UISets;
    private readonly Row m_UISetLock;
    /// <summary>
    /// The index is the ring position, from 0 to SHOW_COUNT - 1, and is also what a press passes to
    /// OnClick_Accesory.
    /// </summary>
    private readonly icon_accesory[] m_UIPositions;
    private readonly Label m_UISlotState;
    private readonly Column m_UIMake;
    private readonly icon_accesory[] m_UIMakeCells;
    private readonly Label m_UIMakeCount;
    private readonly Row m_UIMakeButtons;
    private readonly PriceButton m_UIMakeCash;
    private readonly PriceButton m_UIMakeSoul;
    /// <summary>
    /// The index is the ALIGN value, which DrawList relies on to mark the chosen filter.
    /// </summary>
    private readonly Slot[] m_BTSort;
    private readonly Label m_UICount;
    private readonly ScrollList m_UIScroll;
    private readonly Column m_UIRows;
    private readonly Column m_UIEmpty;
    private readonly Row m_UIActions;
    /// <summary>
    /// Shares one place with m_UIEventLv2. RefreshEventButton shows this one while DEF.gPackageRing
    /// is 0 and the other one otherwise, and neither unless DEF.gManagerLevel is 1.
    /// </summary>
    private readonly motion_button m_UIEvent;
    private readonly motion_button m_UIEventLv2;

    public page_accesory()
    {
        Add(
            Kit.Screen(TAG.WORD_EMBLERING, OnClick_Close,
                Kit.Even(
                    Kit.Wallet("emble", () => DEF.gEmble, AmountForm.Short),
                    Currency.Cash.Wallet(AmountForm.Plain),
                    Currency.Soul.Wallet(AmountForm.Plain),
                    Currency.Ruby.Wallet(AmountForm.Plain)),
                Kit.Well(
                    new Row(
                        new TabStrip([.. Enumerable.Range(0, Sets).Select(SetTab)]).Grow().As(out m_UISets),
                        Kit.Neutral("slot_upgrade", Caption.Get("rings.slots"), OnClick_SlotUpgrade).Sized(190, 60),
                        Kit.Heading(size: 23).Wide(86).As(out m_UISlotState)),
                    new Grid(SHOW_COUNT / 2).Gap(8).As(out var positions).Holding(Kit.Locked(TAG.TEXT_RING_BAG_TIP).As(out m_UISetLock)),
                    Kit.Note(TAG.TEXT_RING_BAG, 20)).Pad(12).As(out m_UIWorn),
                Kit.Well(
                    Kit.Note(TAG.TEXT_RING_MAKE_TIP, 20),
                    new Row().As(out var cells),
                    Kit.Heading(size: 34).Tall(86).Named("make_count").As(out m_UIMakeCount),
                    Kit.Buttons(
                        Kit.Price("make_cash", "cash", OnClick_Make_Cash, TAG.WORD_RING_MAKE).Pays(Currency.Cash).As(out m_UIMakeCash),
                        Kit.Price("make_soul", "magic", OnClick_Make_Soul, TAG.WORD_RING_MAKE).Pays(Currency.Soul).As(out m_UIMakeSoul)).As(out m_UIMakeButtons)).As(out m_UIMake),
                new Row().Gap(6).As(out var filters),
                Kit.List(out m_UIRows).As(out m_UIScroll).Holding(Kit.Empty(Caption.Get("rings.empty"), RingLook.Sprite(0, 1)).Overlay().As(out m_UIEmpty)).EndingOnWholeRows(),
                Kit.Buttons(
                    Kit.Price("gatcha2", "emble", OnClick_Gatcha_2, Caption.Get("rings.draw", 1, 3)).With(draw => draw.SetPrice($"{EmblemDrawPrice}")),
                    Kit.Price("gatcha3", "cash", OnClick_Gatcha_3, Caption.Get("rings.draw", 2, 4)).With(draw => draw.SetPrice($"{CashDrawPrice}")),
                    Kit.Buy("buy", Caption.Get("common.buy"), OnClick_Buy),
                    Kit.Go("make", TAG.WORD_RING_MAKE, OnClick_MakeMode)).As(out m_UIActions))
                .WithInBar(
                    Kit.Text().Named("count").As(out m_UICount),
                    // The gift's place is kept while it is hidden, so that the count never runs up to the close button.
                    new Pile(
                        Kit.IconButton("event", "icon/gift", () => Scene.Get<pop_event>().OpenEventRing(), Role.Blue).As(out m_UIEvent),
                        Kit.IconButton("event_lv2", "icon/gift", () => Scene.Get<pop_event>().OpenEventRingLv2(), Role.Blue).As(out m_UIEventLv2)).Wide(60)),
            m_POPResult = new pop_accesory_gatcha(this),
            m_POPBuy = new pop_accesory_buy(this, m_POPResult),
            m_POPInfo = new pop_accesory_off(this),
            m_POPOpenSlot = new pop_accesory_open_slot(this),
            m_POPSlot = new pop_accesory_slot(this));
        // Positions at or beyond DEF.gAccesorySetMax get an icon too: it is drawn locked, and
        // pressing it offers to open the next position.
        m_UIPositions = positions.Rows(SHOW_COUNT, position => new icon_accesory(88, () => OnClick_Accesory(position)), "position_");
        // The lock was put into the grid before the icons were, so it has to be raised to cover
        // them.
        m_UISetLock.BringToFront();
        m_UIMakeCells = cells.Rows(Materials, cell => new icon_accesory(108, () => DropMaterial(cell)), "cell_");
        // One button for each ALIGN value, made in the enum's order; a new filter added to the
        // enum gets its button here.
        m_BTSort = filters.Rows(Enum.GetValues<ALIGN>().Length, FilterButton, "sort_");
    }

    /// <summary>
    /// Names and captions count from 1 while the handler takes the index from 0: set 0 becomes
    /// "set_1" and calls OnClick_Slot(0).
    /// </summary>
    private (string, Words, Action) SetTab(int set) => ($"set_{set + 1}", Caption.Get("rings.set", set + 1), () => OnClick_Slot(set));

    /// <summary>
    /// Filter 0 is ALL and gets the bag. The others stand one above their ring kind, so filter 2,
    /// PETTCRT, shows the sprite of kind 1, matching the test in Filtered.
    /// </summary>
    private Slot FilterButton(int filter) => new(70, filter == 0 ? "icon/bag" : RingLook.Sprite(filter - 1, 2), () => AlignItem((ALIGN)filter));
}
