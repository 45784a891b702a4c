/*
 * Builds both faces of the alert, a sentence and a cash amount, in one well; ShowFace shows one
 * and hides the other, so no earlier face lingers.
 */
namespace Tallowmere.Game;

public partial class pop
{
    private readonly Label m_UIText;
    private readonly Label m_UICash;
    private readonly Row m_UICashPanel;

    public pop()
    {
        Layer = Layers.Alert;
        Content = Kit.Popup(Caption.Get("common.notice"), OnClick_Close,
            Kit.Well(
                Kit.Paragraph(size: 28).As(out m_UIText),
                Kit.Amount("cash", out m_UICash, size: 44).Named("pop_cash").As(out m_UICashPanel)).Pad(20, 44),
            Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Close).Wide(240)).Wide(PopupFrame.Narrow);
    }
}
