/*
 * Offers one stage goal at a time above the player's ranking level and lets the player page
 * through the others. Open takes a snapshot of the current goal and best stage, the arrows move
 * m_Page, and OnClick_Get pays only when the page shown is the current goal. DrawPage draws from
 * that snapshot, whereas IsReady reads the live values for the shop's reward count.
 */
namespace Tallowmere.Game;

/// <summary>The ladder of best stages above the player's ranking level. It starts again with each new level.</summary>
public class item_mission_day_ranking(pop_event_shop shop) : StageMissionRow(shop, "shop/mission_jump")
{
    /// <summary>
    /// The goal at the top of the offered range: a sum of 14 gives 14 * 100 + 300 = 1700.
    /// </summary>
    private const int LastGoal = 1700;
    private const int LastJump = 15;

    /// <summary>The first goal is shown as a jump of this many levels.</summary>
    private const int FirstJump = 2;

    private int m_Page;
    private int m_BestStage;

    public static bool IsReady => IsOffered && DEF.gNewBestStage >= MISSION_STAGE(DEF.gDayMission3Level);

    private static bool IsOffered => DEF.gRankingLevel + DEF.gDayMission3Level is >= 2 and <= 14;

    /// <summary>
    /// At ranking level 3 the first goal, level 0, is stage 600 and the next is 700.
    /// </summary>
    public static int MISSION_STAGE(int level) => (level + DEF.gRankingLevel) * 100 + 300;

    public static int MISSION_REWARD_CASH(int level) => 5000;

    public void Open()
    {
        (m_Page, m_BestStage) = (DEF.gDayMission3Level, DEF.gNewBestStage);
        Visible = Refresh();
    }

    /// <summary>Redraws the row, unless it has nothing to offer.</summary>
    public bool Refresh()
    {
        if (IsOffered) DrawPage();
        return IsOffered;
    }

    public override void OnClick_Get()
    {
        if (m_Page != DEF.gDayMission3Level || m_BestStage < MISSION_STAGE(m_Page)) return;
        DEF.gDayMission3Level++;
        Pay(MISSION_REWARD_CASH(m_Page));
        // When the ladder has just ended, the page stays on the goal that was claimed. DrawPage is
        // called directly because Refresh would draw nothing then.
        if (IsOffered) m_Page = DEF.gDayMission3Level;
        DrawPage();
    }

    public override void OnClick_Left()
    {
        m_Page = Math.Max(m_Page - 1, 0);
        Refresh();
    }

    public override void OnClick_Right()
    {
        if (m_Page + DEF.gDayMission3Level + FirstJump > LastJump) return;
        m_Page++;
        Refresh();
    }

    private void DrawPage()
    {
        int goal = MISSION_STAGE(m_Page);
        string title = GLOBAL.GetStringGlobal(TAG.TEXT_DAILY3_TITLE).Replace("[S]", $"{m_Page + FirstJump}");
        // The last argument places the page against the current goal: negative is already claimed,
        // 0 is current, positive is still to come.
        Draw(title, MISSION_REWARD_CASH(m_Page), m_BestStage, goal, m_Page - DEF.gDayMission3Level);
        DrawArrows(IsOffered && m_Page > 0, IsOffered && goal < LastGoal);
    }
}
