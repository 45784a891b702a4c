namespace Tallowmere.Game;

/// <summary>Asks before a grade of material is thrown away. Nothing is paid for it.</summary>
public class pop_jewel_sell : Popup
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UIText;

    /// <summary>Kept from the opening, because a merge run moves the focus meanwhile.</summary>
    private int grade;

    public pop_jewel_sell() => Content = Kit.Popup(Caption.Get("jewels.discard"), OnClick_Close,
        Kit.Well(new Slot(132).As(out m_UIIcon), Kit.Paragraph().As(out m_UIText)).Pad(24),
        Kit.Buttons(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Close),
            Kit.Danger("ok", Caption.Get("jewels.discard"), OnClick_Sell))).Wide(PopupFrame.Narrow);

    public void Open()
    {
        grade = pop_jewel.gFocus;
        m_UIIcon.Icon.SpriteName = pop_jewel.SpriteOf(grade);
        m_UIText.Text = Caption.Get("jewels.discard_ask", GLOBAL.NAME_JEWEL[grade]);
        Show();
    }

    public void OnClick_Sell()
    {
        DEF.gJewel[grade] = 0;
        DEF.SAVE();
        Hide();
    }

    public void OnClick_Close() => Hide();
}
