/*
 * Sets the goals and rewards of two kinds of mission, whose progress is stored in DEF. One-time
 * missions are counted through DEF.MissionDo and read through DEF.getMission, where a negative
 * count means the reward was taken. Repeat missions are counted straight in gRepeatMission, with
 * one flag for the whole set, and start over when RESET_REPEAT_MISSION runs.
 */
namespace Tallowmere.Game;

/// <summary>The field's one-time missions and the daily repeat missions.</summary>
public static class DEF_MISSION
{
    public enum REPEAT { MISSION_1_RING, MISSION_2_PET_STONE, MISSION_3_NACKLACE, MISSION_4_DEFENCE, MISSION_5_BOSS_DUNGEON }

    public const int MISSION0_USESKILL = 0;
    public const int MISSION1_PET_BUY = 1;
    public const int MISSION2_HELMET = 2;
    public const int MISSION3_PETUP = 3;
    public const int MISSION4_ACCESSORY_MAKE = 4;
    public const int MISSION5_HONOR_UP = 5;
    public const int MISSION6_500STAGE = 6;
    public const int MISSION7_1000STAGE = 7;
    public const int MISSION8_1500STAGE = 8;
    public const int MISSION9_2000STAGE = 9;
    public const int MISSION10_2500STAGE = 10;
    public const int MISSION11_3000STAGE = 11;

    /// <summary>Nothing counts until the tutorial is past this step.</summary>
    private const int LastTutorialStep = 4;

    /// <summary>The goal of each repeat mission.</summary>
    public static readonly int[] REPEAT_MAX = [1, 1, 1, 1, 1, 0, 0, 0, 0, 0, 0];

    /// <summary>
    /// Each goal is at least 1, which keeps the gauge's division valid and a finished mission's -1
    /// below its goal.
    /// </summary>
    public static int getMissionMaxCount(int mission) => mission switch
    {
        MISSION0_USESKILL or MISSION3_PETUP => 10,
        MISSION1_PET_BUY or MISSION2_HELMET => 3,
        MISSION4_ACCESSORY_MAKE => 2,
        MISSION5_HONOR_UP => 30,
        _ => 1,
    };

    /// <summary>The reward in soul.</summary>
    public static int getMissionReward(int mission) => mission switch
    {
        <= MISSION5_HONOR_UP => 1000,
        <= MISSION11_3000STAGE => 10000,
        _ => 0,
    };

    /// <summary>
    /// False again once the reward is taken, as the count is then -1. With HasSkillVIP, getMission
    /// answers the goal itself for MISSION0_USESKILL, so that mission is ready without any
    /// counting.
    /// </summary>
    public static bool ReadyReward(int mission) => DEF.getMission(mission) >= getMissionMaxCount(mission);

    public static void MissionComplete(int mission)
    {
        // An action done at step 4 or earlier is dropped, not saved up for later.
        if (DEF.gEventIndex > LastTutorialStep) DEF.MissionDo(mission);
    }

    public static string getStringMissionText(int mission) => GLOBAL.MISSION[mission];

    /// <summary>How far the mission has come, up to its goal, and its goal; none while it does not count.</summary>
    public static (int Done, int Goal)? getMissionCount(int mission)
    {
        int count = DEF.getMission(mission);
        int goal = getMissionMaxCount(mission);
        // The stored count can run past the goal, so 15 of 10 is given as 10 of 10. A taken reward
        // gives null.
        return count < 0 ? null : (Math.Min(count, goal), goal);
    }

    /// <summary>
    /// The finished test comes first because the stored -1 would give a negative gauge. The cast
    /// keeps the fraction: 3 of 10 is 0.3, not 0.
    /// </summary>
    public static float getStringMissionGage(int mission) =>
        DEF.getMissionFinish(mission) ? 1 : DEF.getMission(mission) / (float)getMissionMaxCount(mission);

    /// <summary>
    /// Counts on past the goal; readers compare with REPEAT_MAX rather than expect an exact match.
    /// </summary>
    public static void CLEAR_REPEAT(REPEAT sort) => DEF.gRepeatMission[(int)sort]++;

    public static void RESET_REPEAT_MISSION()
    {
        // Counts and flag are reset together, so a new round starts both uncleared and unfinished.
        Array.Clear(DEF.gRepeatMission);
        DEF.gRepeatMissionFinish = 0;
    }

    public static string REPEAT_TEXT(REPEAT sort)
    {
        int count = DEF.gRepeatMission[(int)sort];
        int goal = REPEAT_MAX[(int)sort];
        return count < goal ? $"{count}/{goal}" : "[ffdd00]OK[-]";
    }

    public static bool IS_REPEAT_CLEAR()
    {
        // Stops at the shorter array. Entries with a goal of 0 pass at a count of 0, so only the
        // first five hold the result back.
        for (int i = 0; i < Math.Min(REPEAT_MAX.Length, DEF.gRepeatMission.Length); i++)
            if (DEF.gRepeatMission[i] < REPEAT_MAX[i]) return false;
        return true;
    }

    public static bool IS_REPEAT_FINISH() => DEF.gRepeatMissionFinish > 0;

    /// <summary>
    /// Does not test the goals itself; IS_REPEAT_CLEAR is the separate check for that.
    /// </summary>
    public static void FINISH_REPEAT_MISSION() => DEF.gRepeatMissionFinish = 1;
}
