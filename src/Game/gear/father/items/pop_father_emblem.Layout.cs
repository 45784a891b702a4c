/*
 * Builds the father's item tab: a notice for when he has not come yet, and beside it in the tree a
 * row with the slot grid and a card for the focused slot. It also adds the dialog that sells a
 * slot and the item bag. Open chooses between notice and slots, and Refresh fills the cells and
 * the card.
 */
namespace Tallowmere.Game;

public partial class pop_father_emblem
{
    private readonly FatherItemSlot[] m_Item;
    /// <summary>
    /// Made without a click handler, so it just displays the focused item.
    /// </summary>
    private readonly FatherItemSlot m_UIIcon = new(92);
    private readonly Column m_UILock;
    private readonly Row m_UISlots;
    private readonly Label m_UIInfo;
    private readonly KitButton m_UIOff;
    private readonly PriceButton m_UIOpenRuby;
    private readonly Dialog m_POPOpenSlot;
    private readonly pop_father_emblem_bag m_POPBag;

    public pop_father_emblem()
    {
        this.Pad(12).Add(
            Kit.Well(Kit.Icon("face/father", 160).Tinted(Hue.Faded), Kit.Paragraph(TAG.FATHER_ALERT_NEED), Kit.Note(TAG.FATHER_NEED))
                .Grow().Named("locked").As(out m_UILock),
            new Row(
                new Grid(5).Gap(6).As(out var cells),
                Kit.Card(
                    m_UIIcon,
                    Kit.Paragraph(size: 21).Grow().Named("info").As(out m_UIInfo),
                    Kit.Danger("off", Caption.Get("common.unequip"), OnClick_Off).Tall(62).Fill().As(out m_UIOff),
                    Kit.Neutral("open_bag", TAG.WORD_BAG, OpenBag).Tall(62).Fill()).Grow().Fill()).Gap(10).Grow().As(out m_UISlots),
            Kit.Dialog("pop_open_slot", Caption.Get("father.open_slot"),
                Kit.Message("icon/lock", Caption.Get("father.open_slot_ask")),
                Kit.Price("buy", "ruby", OnClick_OpenSlot).Pays(Currency.Ruby).Fill().As(out m_UIOpenRuby)).As(out m_POPOpenSlot),
            m_POPBag = new pop_father_emblem_bag(this));
        // One cell per element of gFatherItemSetting, locked slots included. The handler ignores
        // the entry it is given and passes the slot number, since an empty cell's entry is -1 and
        // would not tell which slot was tapped.
        m_Item = cells.Rows(DEF.gFatherItemSetting.Length, slot => new FatherItemSlot(82, _ => OnClick_Slot(slot)), "slot_");
    }
}
