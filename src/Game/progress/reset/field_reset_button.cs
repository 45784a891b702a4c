namespace Tallowmere.Game;

/// <summary>Dims the rebirth button until the tutorial unlocks it, then points at it until it has been used once.</summary>
public sealed class field_reset_button(Button button, Node arrow) : Node
{
    /// <summary>The value of <see cref="DEF.gInfoShow"/> between the unlock and the first look at the offer.</summary>
    public const int JustUnlocked = 2;

    private readonly Button button = button.DimsOutOfReach(Reach.Faint);

    /// <summary>The step that the button and the hand last showed, so that a frame reads them only when it moved.</summary>
    private int? m_Shown;

    protected override void OnFrame()
    {
        if (DEF.gInfoShow == m_Shown) return;
        m_Shown = DEF.gInfoShow;
        button.Enabled = DEF.gInfoShow >= JustUnlocked;
        button.ShowInReach(button.Enabled);
        arrow.Visible = DEF.gInfoShow == JustUnlocked;
    }
}
