namespace Tallowmere.Game;

/// <summary>Slides its parent into place from a little to the right.</summary>
public class scroll_item_motion : Node
{
    private const int Steps = 6;

    /// <summary>The next step of the slide, from 1; 0 at rest.</summary>
    private int m_MoveEffect;

    public void MoveEffect() => m_MoveEffect = 1;

    protected override void OnFrame()
    {
        if (m_MoveEffect < 1) return;
        Parent!.X = Steps - m_MoveEffect;
        m_MoveEffect = m_MoveEffect < Steps ? m_MoveEffect + 1 : 0;
    }
}
