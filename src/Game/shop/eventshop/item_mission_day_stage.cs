/*
 * Runs a ladder of 21 stage goals that are claimed strictly in order. DEF.gDayMissionIndex is the
 * next goal to claim and m_Page the one on view; Open and each claim bring them together, and the
 * arrows part them. The shop's ResetDay sets the index and gNOW_STAGE back to 0.
 */
namespace Tallowmere.Game;

/// <summary>The daily ladder of stages to reach.</summary>
public partial class item_mission_day_stage(pop_event_shop shop) : StageMissionRow(shop, "shop/mission_stage")
{
    public const int MAX_PAGE = 20;

    private int m_Page;

    /// <summary>
    /// DEF.STAGE is compared as well because gNOW_STAGE catches up with it only in Open, and the
    /// reward count is also needed before that.
    /// </summary>
    public static bool IsReady => DEF.gDayMissionIndex <= MAX_PAGE && Math.Max(gNOW_STAGE, DEF.STAGE) >= MISSION_STAGE(DEF.gDayMissionIndex);

    /// <summary>
    /// Level 3 gives 2000, level 4 gives 3000 and level 20 gives 19000.
    /// </summary>
    public static int MISSION_STAGE(int level) => level switch
    {
        < 0 or > 34 => -1,
        <= 3 => 500 * (level + 1),
        _ => 1000 * (level - 1),
    };

    public static int MISSION_REWARD_CASH(int level) => level switch
    {
        < 0 or > MAX_PAGE => 0,
        <= 5 => 500,
        _ => 1000,
    };

    public void Open()
    {
        gNOW_STAGE = Math.Max(gNOW_STAGE, DEF.STAGE);
        TurnTo(DEF.gDayMissionIndex);
    }

    public void Refresh()
    {
        int goal = MISSION_STAGE(m_Page);
        string title = GLOBAL.GetStringGlobal(TAG.TEXT_DAILY1_TITLE).Replace("[%]", $"{goal}").Replace("[i]", $"{m_Page + 1}");
        Draw(title, MISSION_REWARD_CASH(m_Page), gNOW_STAGE, goal, m_Page - DEF.gDayMissionIndex);
        DrawArrows(m_Page > 0, m_Page < MAX_PAGE);
    }

    public override void OnClick_Get()
    {
        if (m_Page != DEF.gDayMissionIndex || gNOW_STAGE < MISSION_STAGE(m_Page)) return;
        DEF.gDayMissionIndex++;
        Pay(MISSION_REWARD_CASH(m_Page));
        TurnTo(DEF.gDayMissionIndex);
    }

    public override void OnClick_Left() => TurnTo(m_Page - 1);

    public override void OnClick_Right() => TurnTo(m_Page + 1);

    private void TurnTo(int page)
    {
        // After the last claim the index is 21 but the page stays at 20, so the goal is drawn as
        // claimed and OnClick_Get refuses it.
        m_Page = Math.Clamp(page, 0, MAX_PAGE);
        Refresh();
    }
}
