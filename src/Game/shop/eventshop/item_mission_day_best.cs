namespace Tallowmere.Game;

/// <summary>The daily mission to beat the best stage that the day began with.</summary>
public class item_mission_day_best(pop_event_shop shop) : StageMissionRow(shop, "icon/trophy")
{
    public const int MISSION_REWARD_CASH = 2000;

    /// <summary>The mission's worth in the other currencies. Only the cash is paid.</summary>
    public const int MISSION_REWARD_SOUL = 200, MISSION_REWARD_RUBY = 20;

    private const int Claimed = -1;

    public static bool IsReady => IsBeaten && DEF.gDayMissionBest > 0;

    private static bool IsBeaten => DEF.gDAY_MISSION_BEST_STAGE < DEF.gNewBestStage;

    public void Refresh()
    {
        // In a new game the mission opens only with the second day, and until then it is drawn as a later goal.
        int turn = DEF.gDayMissionBest switch { < 0 => -1, 0 => 1, _ => 0 };
        string title = GLOBAL.GetStringGlobal(TAG.TEXT_DAILY2_TITLE);
        Draw(title, MISSION_REWARD_CASH, IsBeaten ? DEF.gNewBestStage : DEF.STAGE, DEF.gDAY_MISSION_BEST_STAGE + 1, turn);
        DrawCaption(Caption.Get(turn > 0 ? "event.tomorrow" : "common.claim"));
    }

    public override void OnClick_Get()
    {
        if (!IsReady) return;
        DEF.gDayMissionBest = Claimed;
        Pay(MISSION_REWARD_CASH);
        Refresh();
    }
}
