namespace Tallowmere.Game;

/// <summary>A word for a player who has not been reborn yet. It goes away after five minutes.</summary>
public sealed class field_tip : Pile
{
    private const float Seconds = 300;

    private float m_Frame;

    public field_tip() => this.Showing(Kit.Chrome("strip")).Pad(8, 2).Sized(270, 48).Add(Kit.Paragraph(Caption.Get("field.tip"), 17));

    protected override void OnFrame() => Visible = (m_Frame += Time.Delta) < Seconds && DEF.gResetCount == 0;
}
