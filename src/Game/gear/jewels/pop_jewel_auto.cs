/*
 * Steps DEF.gJewelTarget down or up by passing the neighbouring number to DEF.JewelGrade.Nearest,
 * then redraws the picture and name. A step takes effect at once, so the ok button has nothing to
 * apply and only hides the popup. The merge rows read the same field and refuse to merge a grade
 * at or above it.
 */
namespace Tallowmere.Game;

/// <summary>Chooses the grade into which everything below it is merged.</summary>
public class pop_jewel_auto : Popup
{
    private readonly Slot m_UIIcon;
    private readonly Label m_UIName;

    public pop_jewel_auto() => Content = Kit.Popup(Caption.Get("jewels.target_title"), OnClick_Close,
        Kit.Well(
            Kit.Stepper(OnClick_Left, new Pile(new Slot(150) { Grade = 1 }.As(out m_UIIcon)), OnClick_Right),
            Kit.Heading().As(out m_UIName)).Pad(40, 24),
        Kit.Note(Caption.Get("jewels.target_tip"), 23),
        Kit.Neutral("ok", Caption.Get("common.ok"), OnClick_Close).Wide(240)).Wide(PopupFrame.Narrow);

    public void Open()
    {
        Show();
        SetJewelIcon();
    }

    /// <summary>
    /// Picture and name come from the same index: target 4 gives the sprite jewel_5 and
    /// NAME_JEWEL[4].
    /// </summary>
    public void SetJewelIcon() =>
        (m_UIIcon.Icon.SpriteName, m_UIName.Text) = (pop_jewel.SpriteOf(DEF.gJewelTarget), GLOBAL.NAME_JEWEL[DEF.gJewelTarget]);

    public void OnClick_Left()
    {
        DEF.gJewelTarget = DEF.JewelGrade.Nearest(DEF.gJewelTarget - 1);
        SetJewelIcon();
    }

    public void OnClick_Right()
    {
        // Before the first rebirth the target stops at the grade that the gear needs next.
        if (DEF.gResetCount == 0 && DEF.gJewelTarget == pop_jewel.gBestJewel) pop.GetInstance().Open("alert_yet_jewel");
        else DEF.gJewelTarget = DEF.JewelGrade.Nearest(DEF.gJewelTarget + 1);
        SetJewelIcon();
    }

    public void OnClick_Close() => Hide();
}
