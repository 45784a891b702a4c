/*
 * Calls the action on the first fixed step after Press, then after waits that shrink from 0.3 by
 * 0.05 down to 0.05, until Release or hiding stops it.
 */
namespace Tallowmere.Game;

/// <summary>Repeats an action ever faster while a button is held. Even the shortest press acts once.</summary>
public sealed class QuickeningHold(Action act) : Node
{
    private const float FirstInterval = 0.3f;
    private const float Quickening = 0.05f;

    private float m_ButtonFrame;
    private float m_ButtonSpeed;
    private bool m_ButtonDown;
    private bool owesFirst;

    /// <summary>
    /// The timer starts full so the first step acts at once, and owesFirst keeps that act due even
    /// if Release comes before the step.
    /// </summary>
    public void Press() => (m_ButtonFrame, m_ButtonSpeed, m_ButtonDown, owesFirst) = (FirstInterval, FirstInterval, true, true);

    public void Release() => m_ButtonDown = false;

    protected override void OnHide() => m_ButtonDown = owesFirst = false;

    protected override void OnFixedStep()
    {
        if (!(m_ButtonDown || owesFirst) || (m_ButtonFrame += Time.FixedDelta) < m_ButtonSpeed) return;
        (m_ButtonFrame, m_ButtonSpeed, owesFirst) = (0, Math.Max(m_ButtonSpeed - Quickening, Quickening), false);
        act();
    }
}
