namespace Tallowmere.Game;

// How the two figures move. The page counter is one ahead of the page on the screen.
public partial class Story
{
    private const int HeroX = -183;
    private const int HeroY = -271;
    private const int ManagerX = 220;
    private const int ManagerY = -301;
    private const int ManagerSunkY = -341;
    private const int FramesPerMove = 3;

    /// <summary>A figure's jump onto the stage, as heights above its place.</summary>
    private static readonly int[] Entrance = [-200, -190, -170, -140, 10, -5, 0];

    /// <summary>The manager backs off for a run-up, and bolts.</summary>
    private static readonly int[] Flight = [210, 208, 207, 206, 300];

    private int m_MotionTimer;

    private int Move => m_MotionTimer / FramesPerMove;

    private int Bob => Math.Abs(Move % 10 - 5) - 5;

    private int EntranceHeight => Move < Entrance.Length ? Entrance[Move] : Bob;

    private void DrawMotion()
    {
        m_MotionTimer++;
        if (heroSpeaks && m_Page <= 11) m_UIHeroCharactor.Y = HeroY + (m_Page == 6 ? EntranceHeight : Bob);
        MoveManager();
        if (m_UIStoryCut[SweatDrop].Visible && m_MotionTimer < 60) m_UIStoryCut[SweatDrop].Y = -214 - Move;
    }

    private void MoveManager()
    {
        if (m_Page == 16 && m_MotionTimer > Flight.Length)
        {
            (m_UIManager.Visible, m_UIStoryCut[Dust].Visible) = (false, true);
            return;
        }
        m_UIManager.Position = m_Page switch
        {
            2 => new(ManagerX, ManagerY + EntranceHeight),
            < 9 => new(ManagerX, ManagerY + Bob),
            >= 10 and <= 13 => new(ManagerX, ManagerY - 10 * (m_Page - 9)),
            15 => new(ManagerX + (Move % 2 == 0 ? -1 : 1), ManagerSunkY),
            16 => new(Flight[m_MotionTimer - 1], ManagerSunkY),
            _ => m_UIManager.Position,
        };
    }
}
