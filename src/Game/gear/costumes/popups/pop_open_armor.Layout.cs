/*
 * Builds the popup once and keeps the icon and the three labels, which Open fills before each
 * showing. The frame's close control and the OK button share OnClick_Close, so both hide it after
 * the same press delay.
 */
namespace Tallowmere.Game;

public partial class pop_open_armor
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UIName;
    private readonly Label m_UIText;
    private readonly Label m_UIStage;

    public pop_open_armor() => Content = Kit.Popup(Caption.Get("guard.new_armor"), OnClick_Close,
        Kit.Text(size: 30).Writes(AmountForm.Plain).Outlined().Named("stage").As(out m_UIStage),
        Kit.Well(
            Kit.Radiant(new Slot(168) { Grade = 4 }.As(out m_UIIcon), 300),
            Kit.Heading(size: 32).Named("name").As(out m_UIName),
            Kit.Paragraph(size: 24).Named("text").As(out m_UIText)).Clipped(),
        Kit.Note(Caption.Get("guard.new_armor_note")),
        Kit.Buttons(Kit.Go("ok", Caption.Get("common.ok"), OnClick_Close)));
}
