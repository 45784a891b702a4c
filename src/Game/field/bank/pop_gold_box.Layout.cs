/*
 * Lays out the golden box popup: the prize picture and text, the black diamond note, and one
 * button row for opening and another for claiming. The rows and the note are kept in fields so
 * that they can be switched as the box goes from closed to opened.
 */
namespace Tallowmere.Game;

public partial class pop_gold_box
{
    private readonly Showcase m_UIPicture = new();
    private readonly Label m_UIText;
    private readonly Column m_UIInfo;
    private readonly Row m_UIOpen, m_UIClaims;
    /// <summary>
    /// Sits inside m_UIClaims but has its own field, so it can be changed without touching the
    /// plain claim button.
    /// </summary>
    private readonly PriceButton m_UIDouble;

    // Closing an opened box claims it.
    public pop_gold_box() => Content = Kit.Popup(TAG.GOLD_BOX_TITLE, OnClick_GetReward,
        Kit.Well(m_UIPicture, Kit.Paragraph(size: 32).Outlined().Named("prize").As(out m_UIText)).Clipped(),
        new Column(
            Kit.Note(TAG.GOLD_BOX_TIP),
            Kit.Well(Currency.BlackDiamond.Wallet().Wide(240).Named("count"), Kit.Note(TAG.GOLD_BOX_BLACK_TIP)))
            .Gap(12).Named("black_diamond").As(out m_UIInfo),
        Kit.Buttons(Kit.Go("button_open", Caption.Get("treasure.open"), OnClick_Make)).As(out m_UIOpen),
        Kit.Buttons(
            Kit.Go("button", Caption.Get("common.claim"), OnClick_GetReward),
            Kit.Price("button_cash", "cash", OnClick_GetReward_Double, TAG.WORD_GET_DOUBLE).Pays(Currency.Cash).As(out m_UIDouble)).As(out m_UIClaims));
}
