/*
 * Shows the buff's picture and the price, and on agreement hands control back to the owning
 * pop_skill, which checks and takes the cash.
 */
namespace Tallowmere.Game;

/// <summary>Asks before cash is spent on six hours of one buff.</summary>
public sealed class pop_skill_confirm : Popup
{
    private readonly pop_skill owner;
    private readonly Slot m_UIIcon;

    public pop_skill_confirm(pop_skill owner)
    {
        this.owner = owner;
        Content = Kit.Popup(TAG.WORD_SKILL, Hide,
            Kit.Well(new Slot(140) { Grade = 4 }.As(out m_UIIcon), Kit.Paragraph(Caption.Get("skill.ask"))).Pad(24),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), Hide),
                Kit.Price("ok", "cash", OnClick_OK).With(pop_skill.WriteUsePrice))).Wide(PopupFrame.Narrow);
    }

    /// <summary>
    /// Only picks the picture; StartUseSkill acts on gSkill, so n has to be that same buff.
    /// </summary>
    public void Open(int n)
    {
        m_UIIcon.Icon.SpriteName = icon_skill.SpriteOf(n);
        Show();
    }

    public void OnClick_OK()
    {
        Hide();
        owner.StartUseSkill();
    }
}
