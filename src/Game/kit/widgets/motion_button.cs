namespace Tallowmere.Game;

/// <summary>A button that can pulse once, or breathe to draw the eye.</summary>
public class motion_button(string name, Action? onClick = null, params ReadOnlySpan<Node> content) : Button(name, onClick, content)
{
    private static readonly float[] Pulse = [1, 0.98f, 0.96f, 0.94f, 0.98f, 1.02f, 1.06f, 1.03f, 1, 1];

    /// <summary>The next frame of the pulse, from 1; 0 at rest.</summary>
    private int m_Timer;

    public void Play() => m_Timer = 1;

    public void Init() => Scale = 1;

    /// <summary>Takes the size of one step of the breathing cycle. The caller counts the steps.</summary>
    public void Loop(int tTimer) => Scale = ((tTimer - 2) % 9) switch
    {
        < 3 and var step => 1 - 0.04f * step,
        < 6 and var step => 0.92f + 0.08f * (step - 3),
        var step => 1.08f - 0.02f * (step - 6),
    };

    protected override void OnFrame()
    {
        if (m_Timer < 1) return;
        Scale = Pulse[m_Timer - 1];
        m_Timer = m_Timer < Pulse.Length ? m_Timer + 1 : 0;
    }
}
