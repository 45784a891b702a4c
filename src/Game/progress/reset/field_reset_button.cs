namespace Tallowmere.Game;

/// <summary>Dims the rebirth button until the tutorial unlocks it, then points at it until it has been used once.</summary>
public sealed class field_reset_button(Button button, Node arrow) : Node
{
    /// <summary>The value of <see cref="DEF.gInfoShow"/> between the unlock and the first look at the offer.</summary>
    public const int JustUnlocked = 2;

    protected override void OnFrame()
    {
        button.Enabled = DEF.gInfoShow >= JustUnlocked;
        button.Alpha = button.Enabled ? 1 : 0.2f;
        arrow.Visible = DEF.gInfoShow == JustUnlocked;
    }
}
