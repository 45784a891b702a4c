/*
 * Builds the mailbox popup: a scrolling column of gift rows, the message shown in its place when
 * no gift is left, and dialogs for waiting, failure and the credited prize.
 */
namespace Tallowmere.Game;

public partial class pop_gift
{
    private readonly ScrollList m_UIScroll;
    private readonly Column m_UIRows;
    private readonly Column m_UIEmpty;
    private readonly Dialog m_UINetwork;
    /// <summary>
    /// Its own close handler reads this field only on a tap, after the constructor has assigned it.
    /// </summary>
    private readonly Dialog m_UIError;
    private readonly RewardDialog m_UIResult = new("result", TAG.WORD_GET_GIFT);

    public pop_gift() => Add(
        Kit.Popup(TAG.TITLE_GIFT_BOX, OnClick_Close,
            Kit.Well(
                Kit.List(out m_UIRows, height: 620).As(out m_UIScroll).EndingOnWholeRows(),
                Kit.Empty(Caption.Get("ranking.no_gifts"), "icon/mail").Tall(320).As(out m_UIEmpty)).Pad(0, 6)).Wide(PopupFrame.Broad),
        Kit.Busy("network_ing", GLOBAL.RANKING_NETWORK_ING).As(out m_UINetwork),
        Kit.Notice("network_error", "icon/info", GLOBAL.RANKING_NETWORK_ERROR, () => m_UIError!.Hide(), out _).As(out m_UIError),
        m_UIResult);
}
