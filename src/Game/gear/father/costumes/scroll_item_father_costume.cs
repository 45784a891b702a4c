/*
 * Shows one costume part as dimmed with a piece count, or as lit once it is opened. Refresh reads
 * the state for a page, and a tap on a part still closed opens the purchase popup.
 */
namespace Tallowmere.Game;

/// <summary>One part of a father's costume, with the pieces collected until it is opened.</summary>
public sealed class scroll_item_father_costume : Slot
{
    private readonly int m_Index;
    private bool opened;

    public scroll_item_father_costume(pop_father_costume tab, int part)
        : base(69)
    {
        (m_Index, BlocksTaps) = (part, true);
        Icon.DimsOutOfReach(Reach.Faint);
        Clicked = () =>
        {
            if (!opened) tab.OpenBuyPOP(part);
        };
    }

    public void Refresh(int nPage)
    {
        int pieces = DEF_Balancing_Emble_Father.GetPartCount(nPage, m_Index);
        // Five pieces are merely enough to buy: 5 shows "5/5" with a badge, while 6 or more counts
        // as opened and hides the count.
        opened = pieces > pop_buy_father_costume.Pieces;
        Set(pop_father_costume.PartSprite(nPage, m_Index), opened ? 4 : 0);
        Icon.ShowInReach(opened);
        (Count.Text, Count.Visible) = (Invariant($"{pieces}/{pop_buy_father_costume.Pieces}"), !opened);
        Badge.Visible = pieces == pop_buy_father_costume.Pieces;
    }
}
