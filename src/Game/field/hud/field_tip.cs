namespace Tallowmere.Game;

/// <summary>A word for a player who has not been reborn yet. It goes away after five minutes.</summary>
public sealed class field_tip : Pile
{
    private const float Seconds = 300;

    private float m_Frame;

    public field_tip() => this.Showing(Kit.Chrome("plate")).Pad(10, 4).Sized(350, 64).Add(Kit.Paragraph(Caption.Get("field.tip"), Kit.SmallestText));

    protected override void OnFrame() => Visible = (m_Frame += Time.Delta) < Seconds && DEF.gResetCount == 0;
}
