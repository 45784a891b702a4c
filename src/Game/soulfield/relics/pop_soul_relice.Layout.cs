/*
 * Builds the relic page: a card for the focused slot with its action buttons, the grid of slots,
 * and a footer with the bag count and the way to the list. The constructor only places the
 * controls; the slot's text, its price and the choice of actions are filled in by RefreshSetting,
 * which also creates the slot icons on its first run.
 */
namespace Tallowmere.Game;

public partial class pop_soul_relice
{
    private readonly pop_soul_relice_list m_POPReliceList;
    private readonly PurchaseQuestion m_POPOpenSlot = new("pop_confirm_slotopen", Currency.Ruby);
    private readonly PurchaseQuestion m_POPConfirmSlotSuper = new("pop_super_slot", Currency.Ruby);
    private readonly PurchaseQuestion m_POPConfirmRelicSuper = new("pop_super_relic", Currency.Soul);
    private readonly icon_soul_relice picture = new(120);
    /// <summary>
    /// These share a row with openSlot and emptyHint, and RefreshSetting shows those that fit the
    /// slot's state.
    /// </summary>
    private readonly KitButton takeOut, powerSlot, powerRelic;
    private readonly PriceButton openSlot;
    private readonly Label info, emptyHint, bagCount;
    private readonly ScrollList scroll;
    private readonly Grid slots;

    public pop_soul_relice()
    {
        this.Grow().Hidden().Add(
            Kit.Card(
                new Row(picture, Kit.Paragraph("", 24).Named("info").Left().Grow().As(out info)).Gap(16).Tall(132),
                Kit.Even(
                    Kit.Note(Caption.Get("soulfield.empty_relic_slot")).As(out emptyHint),
                    Kit.Price("button_open", "ruby", OnClick_OpenSlot, Caption.Get("soulfield.open")).Pays(Currency.Ruby).As(out openSlot),
                    Kit.Neutral("take_out", Caption.Get("common.unequip"), OnClick_Disassemble).As(out takeOut),
                    Kit.Buy("power_slot", TAG.RELIC_POWERUP_SLOT, OnClick_EnhanceSlot).As(out powerSlot),
                    new KitButton("power_relic", Role.Gold, TAG.RELIC_POWERUP_RELIC, OnClick_EnhanceRelic).As(out powerRelic)).Tall(80)),
            Kit.Well(Kit.GridList(6, out slots).As(out scroll).EndingOnWholeRows()).Pad(4).Grow(),
            Kit.Buttons(
                Kit.Amount("icon/bag", out bagCount, 30),
                Kit.Go("button_list", Caption.Get("soulfield.my_relics"), OnClick_OpenList)));
        // The list is handed this page so that closing it, or equipping from one of its rows, can
        // refresh the slots.
        Add(m_POPReliceList = new(this), m_POPOpenSlot, m_POPConfirmSlotSuper, m_POPConfirmRelicSuper);
    }
}
