/*
 * Builds the ring page: a row of slots, a card for the ring in view, the grid of free rings and
 * the workshop buttons. The slot icons are made here, but those of the free rings by the first
 * Refresh, which must run before a slot is selected because selecting walks them. Which controls
 * show or can be pressed is decided later by Present and SetFocusHaving.
 */
namespace Tallowmere.Game;

public partial class pop_soul_ring
{
    private readonly pop_soul_ring_assemble_confirm m_POPAssemble;
    private readonly pop_soul_ring_disassemble m_POPDisassemble;
    private readonly pop_soul_ring_ehance m_POPEnhance;
    private readonly pop_soul_ring_extract m_POPExtract;
    /// <summary>
    /// Indexed by slot, and a slot's number equals the SORT of the rings it takes.
    /// </summary>
    private readonly icon_soul_ring[] m_RingSetting;
    private readonly icon_soul_ring picture = new(112);
    /// <summary>
    /// The first four share one place with openSlot, and Present shows just one of the five at a
    /// time; combine, breakUp and extract are only made available or not, by the selected free
    /// ring.
    /// </summary>
    private readonly KitButton takeOn, takeOff, noMore, enhance, combine, breakUp, extract;
    private readonly PriceButton openSlot;
    private readonly Label title, info;
    private readonly Grid owned;
    /// <summary>
    /// Laid over the grid and shown by Refresh when no free ring is owned.
    /// </summary>
    private readonly Column noRings;

    /// <summary>Five big rings to a line: a collection of a few kinds fills the well rather than leaving its lower half bare.</summary>
    private const int OwnedRingColumns = 5;
    private const float OwnedRingSize = 122;

    public pop_soul_ring()
    {
        var actions = new Column(
            Kit.Go("button_takeON", Caption.Get("common.equip"), OnClick_SetON).Fill().As(out takeOn),
            Kit.Neutral("button_takeOFF", Caption.Get("common.unequip"), OnClick_SetOFF).Fill().As(out takeOff),
            new KitButton("button_nomore", Role.Grey, Caption.Get("common.max"), null).Fill().As(out noMore),
            new KitButton("button_enhance", Role.Gold, Caption.Get("soulfield.enhance"), OnClick_Enhance).Fill().As(out enhance),
            Kit.Price("button_open", "ruby", OnClick_OpenSlot, Caption.Get("soulfield.open")).Fill().As(out openSlot)).Sized(170, 80);
        this.Grow().Hidden().Add(
            new Row().Gap(5).As(out var slots),
            Kit.Card(Kit.Heading().As(out title), new Row(picture, Kit.Paragraph("", 22).Left().Grow().Named("info").As(out info), actions).Gap(14).Tall(132)),
            Kit.Well(Kit.GridList(OwnedRingColumns, out owned), Kit.Empty(Caption.Get("soulfield.no_rings")).Overlay().As(out noRings)).Pad(4).Grow(),
            Kit.Even(Currency.SwordStone.Wallet(), Kit.Wallet(pop_soul_ring_ehance.Stone, () => DEF.SOUL_RING_STONE)),
            Kit.Buttons(
                Kit.Go("combine", Caption.Get("soulfield.combine"), OnClick_OpenAssemble).As(out combine),
                Kit.Danger("break_up", Caption.Get("soulfield.break_up"), OnClick_OpenDisassemble).As(out breakUp),
                Kit.Neutral("extract", Caption.Get("soulfield.extract"), OnClick_OpenExtract).As(out extract)));
        // The row was caught in slots as the page was laid out, so the icons can be added now;
        // each passes its own index to SetFocusSetting.
        m_RingSetting = slots.Rows(DEF_SOUL_RING.SkillCount, slot => new icon_soul_ring(82, () => SetFocusSetting(slot)), "slot_");
        Add(m_POPAssemble = new(this), m_POPDisassemble = new(this), m_POPEnhance = new(this), m_POPExtract = new(this));
    }
}
