namespace Tallowmere.Game;

/// <summary>A small plate across the foot of a slot that says whether its piece is worn.</summary>
public sealed class SlotTag : Pile
{
    private readonly Label label = Kit.Tag(size: 19).Outlined();

    public SlotTag() => this.Showing(Kit.Chrome("pill")).Pad(6, 0).Sized(92, 28).Pin(Anchor.Bottom, 0, -5).Add(label);

    public string Text
    {
        set => label.Text = value;
    }

    public bool IsLit
    {
        set => label.Color = value ? Hue.Gain : Hue.White;
    }
}
