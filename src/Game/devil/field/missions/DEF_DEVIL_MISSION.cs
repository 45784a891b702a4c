using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

/// <summary>The goals, rewards and progress of the mode's four kinds of mission. Whoever claims one also pays and saves.</summary>
public static class DEF_DEVIL_MISSION
{
    /// <summary>From this index on the main chain asks only for stages.</summary>
    public const int FirstStageMission = (int)MAIN.NO13_STAGE_CLEAR;
    public const int BlessMissions = 25;

    private const int StarSteps = 3;
    private const int BestPlainColor = 3;
    private const int BlessMissionsPerPart = 5;

    private static readonly int[] MainRewards = [300, 400, 500, 600, 700, 800, 900, 1000];
    private static readonly int[] FirstBlessGoals = [40_000, 60_000, 80_000, 100_000, 120_000];

    /// <summary>By <see cref="STAGE_REPEAT"/>. A negative reward is paid in bless ruby.</summary>
    private static readonly (int Goal, int Reward)[] StageRepeats =
        [(300, 100), (30, 100), (30, 100), (2, -20), (2, -20), (2, -20), (2, -20), (2, -20), (2, -20), (50, -20), (10, -20)];

    public enum MAIN
    {
        NO1_HERO_LEVELUP, NO2_HERO_ATT, NO3_LEVELUP_WEAPON, NO4_HERO_LV10, NO5_CLEAR_DUNGEON, NO6_CHNAGE_WEAPON, NO7_TEMPTATION_SKILL,
        NO8_MAKE_WEAPON, NO9_SPEED_SKILL, NO10_CLEAR_TOWER, NO11_EQUIP_RUNE, NO12_LEVEL_UP_RELIC, NO13_STAGE_CLEAR, NO14_SACRIFY_WEAPON,
    }

    /// <summary>Whatever its index, the repeat mission is always the first of these.</summary>
    public enum REPEAT
    {
        NO1_MAKE_LEGEND_WEAPON, NO2_WEAPON_TOTAL_LEVEL, NO3_STAGE, NO4_HERO_LEVEL,
        NO5_PET_LEVEL, NO6_GUARDIAN_LEVEL, NO7_RELIC_TOTAL_LEVEL, NO8_RUNE_TOTAL_LEVEL,
    }

    public enum STAGE_REPEAT
    {
        MONSTER, WEAPON_LEVELUP, WEAPON_MAKE, COSTUME_LEVELUP, COSTUME_ENHANCE, PET_LEVELUP, PET_ENHANCE,
        GUARDIAN_LEVELUP, GUARDIAN_ENHANCE, RUNE_LEVELUP, RELIC_GATCHA,
    }

    public enum REWARD { GOLD, RUBY, TICKET_DUNGEON, TICKET_RUNE }

    /// <summary>The main chain's present step; past the named ones it counts on.</summary>
    public static MAIN Current => (MAIN)TUTORIAL_MISSION_CLEAR;

    /// <summary>The stage that the main chain asks for: 1-50 first, and then every fiftieth.</summary>
    public static int StageGoal => 50 * TUTORIAL_MISSION_CLEAR - 551;

    public static bool REPEAT_MISSION_START => Current > MAIN.NO9_SPEED_SKILL;

    /// <summary>The legend weapon that the repeat mission asks for.</summary>
    public static (int Grade, int Stars) RepeatGoal => (TUTORIAL_REPEAT_MISSION_CLEAR / StarSteps, TUTORIAL_REPEAT_MISSION_CLEAR % StarSteps + 1);

    /// <summary>The costume part whose skin piece the bless mission pays next.</summary>
    public static int BlessRewardPart => TUTORIAL_REPEAT_BLESS_MISSION_CLEAR / BlessMissionsPerPart % CostumeParts;

    public static int MAIN_MISSION_GOAL_COUNT(MAIN nMission) => nMission switch
    {
        MAIN.NO3_LEVELUP_WEAPON => 10,
        MAIN.NO11_EQUIP_RUNE => 2,
        _ => 1,
    };

    public static int MAIN_MISSION_REWARD(int nIndex) => MainRewards.AtOrLast(nIndex);

    public static bool MAIN_MISSION_IS_CLEAR(int nIndex) => TUTORIAL_MISSION_CLEAR_COUNT >= MAIN_MISSION_GOAL_COUNT((MAIN)nIndex);

    /// <summary>Reports what the player has just done. It counts only while its mission is the present one.</summary>
    public static void MAIN_MISSION_CHECK_CLEAR(MAIN nMission)
    {
        if (nMission >= MAIN.NO13_STAGE_CLEAR) CheckStageGoal();
        else if (nMission != Current) return;
        else if (nMission == MAIN.NO11_EQUIP_RUNE) TUTORIAL_MISSION_CLEAR_COUNT = GET_EQUIP_RUNE_COUNT();
        else if (!MAIN_MISSION_IS_CLEAR(TUTORIAL_MISSION_CLEAR)) TUTORIAL_MISSION_CLEAR_COUNT++;
    }

    /// <summary>Moves the chain on. Runes already worn count at once, and so do stages already reached, except for the first stage goal.</summary>
    public static void MAIN_MISSION_CLEAR()
    {
        TUTORIAL_MISSION_CLEAR++;
        TUTORIAL_MISSION_CLEAR_COUNT = 0;
        if (Current is MAIN.NO11_EQUIP_RUNE or > MAIN.NO13_STAGE_CLEAR) MAIN_MISSION_CHECK_CLEAR(Current);
    }

    public static int REPEAT_MISSION_GOAL_COUNT(REPEAT nMission) => 1;

    public static int REPEAT_MISSION_REWARD(int nIndex) => 5000;

    public static bool REPEAT_MISSION_IS_CLEAR(REPEAT nMission) => TUTORIAL_REPEAT_MISSION_CLEAR_COUNT > 0;

    /// <summary>A grade whose legends have gone to the god castle counts as made.</summary>
    public static void REPEAT_MISSION_CHECK_CLEAR()
    {
        var (grade, stars) = RepeatGoal;
        bool made = BEST_COLOR_IN_WEAPON(grade) - BestPlainColor >= stars || GET_WEAPON_GOD_GOAL_TOTAL_FOR_EACH_GRADE(grade) > 0;
        TUTORIAL_REPEAT_MISSION_CLEAR_COUNT = made ? 1 : 0;
    }

    public static void REPEAT_MISSION_CLEAR()
    {
        if (!REPEAT_MISSION_START) return;
        TUTORIAL_REPEAT_MISSION_CLEAR++;
        REPEAT_MISSION_CHECK_CLEAR();
    }

    /// <summary>The combat power to reach.</summary>
    public static int REPEAT_BLESS_MISSION_GOAL_COUNT() => TUTORIAL_REPEAT_BLESS_MISSION_TOTAL is var claimed and < BlessMissions
        ? FirstBlessGoals.AtOr(claimed, 100_000 * claimed - 300_000)
        : 1_000_000_000;

    public static bool REPEAT_BLESS_MISSION_IS_CLEAR() => TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT >= REPEAT_BLESS_MISSION_GOAL_COUNT();

    public static void REPEAT_BLESS_MISSION_CHECK_CLEAR() => TUTORIAL_REPEAT_BLESS_MISSION_CLEAR_COUNT = int.CreateSaturating(COMBAT_POWER);

    public static void REPEAT_BLESS_MISSION_CLEAR()
    {
        TUTORIAL_REPEAT_BLESS_MISSION_CLEAR++;
        TUTORIAL_REPEAT_BLESS_MISSION_TOTAL++;
        REPEAT_BLESS_MISSION_CHECK_CLEAR();
    }

    /// <summary>Reports everyday deeds.</summary>
    public static void STAGE_REPEAT_MISSION_CLEAR(STAGE_REPEAT nKind, int nCount) => TUTORIAL_STAGE_MISSION_CLEAR_COUNT[(int)nKind] += nCount;

    public static int STAGE_REPEAT_MISSION_GOAL_COUNT(STAGE_REPEAT nKind) => StageRepeat(nKind).Goal;

    public static int STAGE_REPEAT_MISSION_REWARD(STAGE_REPEAT nKind) => StageRepeat(nKind).Reward;

    /// <summary>How many times over the goal has been reached.</summary>
    public static int IS_CLEAR_STAGE_REPEAT_MISSION(STAGE_REPEAT nKind) => TUTORIAL_STAGE_MISSION_CLEAR_COUNT[(int)nKind] / StageRepeat(nKind).Goal;

    /// <summary>The claim: the counter keeps only what is left over.</summary>
    public static void STAGE_REPEAT_MISSION_CHECK_CLEAR(STAGE_REPEAT nKind) =>
        TUTORIAL_STAGE_MISSION_CLEAR_COUNT[(int)nKind] %= StageRepeat(nKind).Goal;

    private static (int Goal, int Reward) StageRepeat(STAGE_REPEAT kind) => StageRepeats.AtOr((int)kind, (10000, 0));

    private static void CheckStageGoal()
    {
        if (Current < MAIN.NO13_STAGE_CLEAR || BEST_STAGE < StageGoal) return;
        TUTORIAL_MISSION_CLEAR_COUNT = 1;
        MyCloud.BackUpData();
    }
}
