namespace Tallowmere.Game;

/// <summary>A decoration that wobbles ten frames one way and ten back, or spins.</summary>
/// <param name="m_Move">Units, or degrees, a frame.</param>
public sealed class move(string sprite, move.Direct m_Direct, float m_Move) : Sprite(sprite)
{
    private const int Period = 20;

    private int m_Timer;

    public enum Direct { Horizontal, Vertical, Spin }

    /// <summary>A hidden pointer that bobs up and down once it is shown.</summary>
    public static Sprite Arrow(string sprite, float size = 44) => new move(sprite, Direct.Vertical, 0.9f).Sized(size).Named("arrow").Hidden();

    protected override void OnFrame()
    {
        float step = ++m_Timer % Period < Period / 2 ? -m_Move : m_Move;
        if (m_Direct == Direct.Horizontal) X += step;
        else if (m_Direct == Direct.Vertical) Y += step;
        else Rotation = (Rotation + m_Move) % 360;
    }
}
