namespace Tallowmere.Game;

/// <summary>A line over the field that says what opens a locked button, and fades by itself.</summary>
public sealed class LockNote : Node
{
    private const float ShownSeconds = 2.5f;
    private const float FadeSeconds = 0.4f;

    private readonly Label m_UIText = Kit.Paragraph(default, 24).Wide(520);
    private float m_Left;

    public LockNote()
        : base("lock_note") => this.Hidden().Add(Kit.Card(m_UIText).Pad(24, 14));

    /// <summary>Says how many of the field's missions open the thing.</summary>
    public void Say(int missions)
    {
        m_UIText.Text = Caption.Get("field.locked", missions, Math.Min(DEF.gEventIndex, missions));
        (m_Left, Alpha, Visible) = (ShownSeconds, 1, true);
    }

    protected override void OnFrame()
    {
        m_Left -= Time.Delta;
        Alpha = Math.Clamp(m_Left / FadeSeconds, 0, 1);
        if (m_Left <= 0) Visible = false;
    }
}
