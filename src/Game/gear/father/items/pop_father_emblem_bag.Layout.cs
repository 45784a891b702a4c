/*
 * Builds the father's item bag: the chosen item with its text, a row of actions on it, a scrolling
 * grid of items, and a bottom bar for getting emblems and drawing new items. The dialogs for a new
 * item, the emblem exchange, assembling and disassembling are added next to the popup and not
 * inside its frame. Texts, grid cells and the unequip price are left unset here.
 */
namespace Tallowmere.Game;

public partial class pop_father_emblem_bag
{
    private readonly FatherItemSlot m_UIIcon = new(132);
    private readonly Label m_UIText, m_UICount;
    private readonly KitButton m_UIOn, m_UIAssemble, m_UIDisassemble;
    /// <summary>
    /// Both are price buttons: taking an item off from the bag is priced in cash, unlike the plain
    /// unequip button in the slot tab, and a draw is paid in father emblems.
    /// </summary>
    private readonly PriceButton m_UIOff, m_UIDraw;
    private readonly ScrollList m_UIScroll;
    /// <summary>
    /// The grid lies inside m_UIScroll: cells go into the grid, while the scroll position belongs
    /// to the list.
    /// </summary>
    private readonly Grid m_UIGrid;
    private readonly PopupFrame m_UIFrame;
    private readonly RewardDialog m_POPGet = new("pop_father_item_get", Caption.Get("father.new_item"));
    private readonly pop_father_emblem_exchange m_POPExchange = new();
    /// <summary>
    /// This dialog and the disassemble one are given the bag itself, so they are created in the
    /// constructor; the two above need no reference to it and are created in place.
    /// </summary>
    private readonly pop_father_item_assemble m_POPAssemble;
    private readonly pop_father_item_disassemble m_POPDisassemble;

    public pop_father_emblem_bag(pop_father_emblem slots)
    {
        tab = slots;
        Add(
            Kit.Popup(Caption.Get("father.bag"), Close,
                Kit.Well(new Row(m_UIIcon, Kit.Paragraph(size: 23).Left().Grow().Tall(132).Named("text").As(out m_UIText)).Gap(16)),
                Kit.Even(
                    Kit.Go("on", Caption.Get("common.equip"), OnClick_SetOn).As(out m_UIOn),
                    Kit.Price("off", "cash", OnClick_SetOff, Caption.Get("common.unequip")).Pays(Currency.Cash).As(out m_UIOff),
                    Kit.Neutral("assemble", Caption.Get("father.assemble"), OnClick_Assemble).As(out m_UIAssemble),
                    Kit.Danger("disassemble", TAG.WORD_DISASSEMBLE, OnClick_Disassemble).As(out m_UIDisassemble)),
                Kit.Well(Kit.GridList(6, out m_UIGrid, 470).As(out m_UIScroll).EndingOnWholeRows()).Pad(0, 4),
                new Row(Kit.Note(size: 24).Left().Grow().As(out m_UICount), Kit.Wallet("father_emblem", () => DEF.gFatherEmblem)),
                Kit.Buttons(
                    Kit.Neutral("exchange", Caption.Get("father.get_emblems"), OnClick_Exchange),
                    Kit.Price("draw", "father_emblem", OnClick_NewItem, Caption.Get("father.draw")).Pays(Currency.FatherEmblem).As(out m_UIDraw))).Wide(PopupFrame.Broad).As(out m_UIFrame),
            m_POPGet,
            m_POPExchange,
            m_POPAssemble = new pop_father_item_assemble(this),
            m_POPDisassemble = new pop_father_item_disassemble(this));
        // A draw costs one father emblem whatever is selected, so its price is set once here.
        m_UIDraw.SetPrice(1);
    }
}
