namespace Tallowmere.Game;

/// <summary>
/// A word for a player who has not been reborn yet. It goes away after five minutes, and stands aside while the
/// field has a more pressing line to show where it would lie over it.
/// </summary>
public sealed class field_tip : Pile
{
    private const float Seconds = 300;

    private readonly Func<bool> isCovered;
    private float m_Frame;

    public field_tip(Func<bool> isCovered)
    {
        this.isCovered = isCovered;
        this.Showing(Kit.Chrome("plate")).Pad(10, 4).Sized(350, 64).Add(Kit.Paragraph(Caption.Get("field.tip"), Kit.SmallestText));
    }

    protected override void OnFrame() => Visible = (m_Frame += Time.Delta) < Seconds && DEF.gResetCount == 0 && !isCovered();
}
