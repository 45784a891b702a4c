/*
 * Breaks up one item in two stages: a question, then a result. Open shows the question for
 * m_Focus, and OnClick_Disassemble branches on the star to TurnIntoSouls or TurnIntoItems. Both
 * delete the item, save, and update the bag behind this popup before ShowPanel swaps in their
 * result. After souls, a paid offer can raise the gain to ten times, once per item.
 */
using static Tallowmere.Game.DEF_Balancing_Emble_Father;

namespace Tallowmere.Game;

/// <summary>Turns an item into three of a star less, or a one-star item into warrior's souls.</summary>
public class pop_father_item_disassemble : Popup
{
    private const int GET_KNIGHT_SOUL = 300;
    private const int TenTimesCash = 500;
    private const int ItemsGained = 3;

    private readonly pop_father_emblem_bag bag;
    private readonly FatherItemSlot m_UIIcon = new(140);
    private readonly FatherItemSlot[] m_UIGained;
    private readonly Column m_UIFirst;
    private readonly Column m_UIItems, m_UISouls;
    private readonly Row m_UIDone;
    private readonly Label m_UITitle, m_UISoulCount;
    private readonly PriceButton m_UITenTimes;
    private int m_Focus;

    public pop_father_item_disassemble(pop_father_emblem_bag bag)
    {
        this.bag = bag;
        Content = Kit.Popup(TAG.WORD_DISASSEMBLE, Hide,
            new Column(
                Kit.Well(m_UIIcon, Kit.Paragraph(size: 24).As(out m_UITitle)).Pad(24).Gap(16),
                Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), Hide), Kit.Danger("ok", TAG.WORD_DISASSEMBLE, OnClick_Disassemble)))
                .Gap(12).As(out m_UIFirst),
            Kit.Well(Kit.Radiant(new Row().Gap(16).As(out var gained))).Clipped().As(out m_UIItems),
            Kit.Well(Kit.Radiant(new Slot(150, "knight_soul") { Grade = 4 }), Kit.Heading(size: 36).Named("souls").As(out m_UISoulCount))
                .Clipped().As(out m_UISouls),
            Kit.Buttons(
                Kit.Neutral("done", Caption.Get("common.ok"), Hide),
                Kit.Price("ten_times", "cash", OnClick_Get_KnightSoul_10Times, Caption.Get("father.ten_times")).Pays(Currency.Cash).As(out m_UITenTimes))
                .As(out m_UIDone));
        m_UIGained = gained.Rows(ItemsGained, _ => new FatherItemSlot(140));
    }

    public void Open(int nEntry)
    {
        m_Focus = nEntry;
        m_UIIcon.Show(nEntry);
        // The limit of two stars must match the one in OnClick_Disassemble, or the question would
        // promise the wrong gain.
        m_UITitle.Text = GLOBAL.GetStringGlobal(ItemInfoStar(nEntry) < 2 ? TAG.TEXT_DISASSEMBLE_KING_1STAR : TAG.FATHER_DISSEMBLE_TITLE);
        ShowPanel(m_UIFirst);
    }

    public void OnClick_Disassemble()
    {
        // Tested before the bag's room, since souls take none: a one-star item can be broken up
        // even when the bag is full.
        if (ItemInfoStar(m_Focus) < 2) TurnIntoSouls();
        else if (FatherItemSlot.IsBagFull) Tell.Tag(TAG.ALERT_BAG_FULL);
        else TurnIntoItems();
    }

    public void OnClick_Get_KnightSoul_10Times()
    {
        // The button's visibility doubles as the record that the offer is still open; hiding it
        // after payment stops a second purchase.
        if (!m_UITenTimes.Visible || !Currency.Cash.TryPay(TenTimesCash)) return;
        m_UITenTimes.Visible = false;
        // Nine shares, because TurnIntoSouls already gave the first: 300 + 2700 makes the 3000
        // shown.
        DEF.KnightSoul = Saturating.Add(DEF.KnightSoul, 9 * GET_KNIGHT_SOUL);
        m_UISoulCount.ShowAmount(10 * GET_KNIGHT_SOUL);
        DEF.SAVE();
    }

    private void TurnIntoSouls()
    {
        DEF.KnightSoul = Saturating.Add(DEF.KnightSoul, GET_KNIGHT_SOUL);
        DeleteItem(m_Focus);
        DEF.SAVE();
        bag.Refresh();
        // Moves on to another one-star item if there is one, as the entry in focus has just been
        // deleted.
        bag.SetFocus_1Star();
        m_UISoulCount.ShowAmount(GET_KNIGHT_SOUL);
        m_UITenTimes.SetPrice(TenTimesCash);
        ShowPanel(m_UISouls);
    }

    private void TurnIntoItems()
    {
        // Read before DeleteItem, while the entry still holds the item. A four-star item gives
        // three of three stars.
        int star = ItemInfoStar(m_Focus) - 1;
        DeleteItem(m_Focus);
        // GetNewItem is read anew for each cell, so each gained item gets its own draw. The cell
        // keeps the new entry, which the bag's focus uses below.
        foreach (var cell in m_UIGained) cell.Show(AddNewItem(GetNewItem, star));
        DEF.SAVE();
        bag.Refresh();
        bag.SetFocus(m_UIGained[0].Entry);
        ShowPanel(m_UIItems);
    }

    /// <summary>
    /// Shows one of the three panels and hides the other two. The closing row belongs to the
    /// results, and the ten-times button comes back with each souls panel.
    /// </summary>
    private void ShowPanel(Column shown)
    {
        foreach (var panel in (Column[])[m_UIFirst, m_UIItems, m_UISouls]) panel.Visible = panel == shown;
        (m_UIDone.Visible, m_UITenTimes.Visible) = (shown != m_UIFirst, shown == m_UISouls);
        Show();
    }
}
