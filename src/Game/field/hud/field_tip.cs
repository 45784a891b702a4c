namespace Tallowmere.Game;

/// <summary>A word for a new player on how the field plays. It goes away by itself after five minutes on the field.</summary>
public sealed class field_tip : Pile
{
    private const float Seconds = 300;

    /// <summary>The time it has been shown. It is never set back, so a tip shown again later goes at once.</summary>
    private float m_Frame;

    /// <remarks>A click on the word is meant for it: the field under it would take it for a tap that picks up the chest.</remarks>
    public field_tip() =>
        this.Showing(Kit.Chrome("plate")).Pad(8, 2).Sized(228, 84).Blocking().Add(Kit.Paragraph(Caption.Get("field.tip"), Kit.SmallestText));

    protected override void OnFrame()
    {
        if ((m_Frame += Time.Delta) >= Seconds) Visible = false;
    }
}
