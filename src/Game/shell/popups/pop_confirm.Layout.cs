/*
 * Builds the confirmation with title, icon and price left for Open to fill; the frame's close and
 * the cancel button share OnClick_Close, so either counts as a cancellation.
 */
namespace Tallowmere.Game;

public partial class pop_confirm
{
    private readonly Label m_UITitle;
    private readonly Label m_UIPrice;
    private readonly Slot m_UISlot;

    public pop_confirm() => Content = Kit.Popup(Caption.Get("common.confirm"), OnClick_Close,
        Kit.Paragraph(size: 28).As(out m_UITitle),
        Kit.Well(new Slot(120) { Grade = 4 }.As(out m_UISlot), Kit.Heading(size: 38).Named("price").As(out m_UIPrice)),
        Kit.Buttons(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
            Kit.Buy("buy", Caption.Get("common.ok"), OnClick_Buy))).Wide(PopupFrame.Narrow);
}
