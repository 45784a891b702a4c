namespace Tallowmere.Game;

/// <summary>A panel that opens with a short bounce.</summary>
public class motion_pop : Column
{
    private static readonly float[] Bounce = [0.98f, 0.99f, 1, 1.01f, 1.02f, 1.03f, 1.02f, 1.01f, 1, 1];

    /// <summary>The next frame of the bounce, from 1; 0 at rest.</summary>
    private int m_OpenTimer;

    public motion_pop(params ReadOnlySpan<Node> content)
        : base(content) => Name = "pop";

    public void Play()
    {
        m_OpenTimer = 1;
        Visible = true;
    }

    public void OnClick_Close() => Visible = false;

    protected override void OnFrame()
    {
        if (m_OpenTimer < 1) return;
        Scale = Bounce[m_OpenTimer - 1];
        m_OpenTimer = m_OpenTimer < Bounce.Length ? m_OpenTimer + 1 : 0;
    }
}
