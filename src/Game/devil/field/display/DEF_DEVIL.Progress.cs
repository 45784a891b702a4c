/*
 * Builds the lines that show missions, stages and ranks by filling marks such as "(S)" or "[G]" in
 * the word lists. Stage indexes count from 0 and are shown as area and stage, both from 1. Mission
 * lines end in a tally made by Tally, which reads the present progress at each call, so a shown
 * text has to be built again when the progress changes.
 */
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

// The texts of missions, stages and ranks.
public static partial class DEF_DEVIL
{
    public const int StagesPerArea = 100;

    private const string MissionMark = "[ffdd00]";

    public static string TEXT_MISSION(int nIndex, bool nCount)
    {
        // Missions from FirstStageMission on share one template, in which the present stage goal
        // is filled, so the list needs no line for each of them.
        string line = nIndex < FirstStageMission
            ? MAIN_MISSION[nIndex]
            : MAIN_MISSION[FirstStageMission].Replace("(S)", TEXT_STAGE(StageGoal));
        int goal = MAIN_MISSION_GOAL_COUNT((MAIN)nIndex);
        // Capping the progress keeps a count that ran past the goal from showing more than the
        // goal: 12 of 10 reads 10 / 10.
        return nCount ? line + Tally(Math.Min(TUTORIAL_MISSION_CLEAR_COUNT, goal), goal) : line;
    }

    public static string TEXT_REPEAT_MISSION(int nIndex)
    {
        var (grade, stars) = RepeatGoal;
        int goal = REPEAT_MISSION_GOAL_COUNT((REPEAT)nIndex);
        // The grade counts from 0 and is shown one higher, while the stars are shown as they are.
        return MissionMark + REPEAT_MISSION[0].Replace("[G]", $"{grade + 1}").Replace("[S]", $"{stars}")
            + Tally(Math.Min(TUTORIAL_REPEAT_MISSION_CLEAR_COUNT, goal), goal);
    }

    /// <summary>The blessed mission, with the place "{0}" for its goal.</summary>
    public static string TEXT_REPEAT_BLESS_MISSION() => MissionMark + REPEAT_BLESS_MISSION.At("[C]");

    public static string TEXT_STAGE_MISSION(int nIndex) => MissionMark + STAGE_MISSION_MISSION[nIndex]
        + Tally(TUTORIAL_STAGE_MISSION_CLEAR_COUNT[nIndex], STAGE_REPEAT_MISSION_GOAL_COUNT((STAGE_REPEAT)nIndex));

    /// <summary>"2-50" for the stage of index 149.</summary>
    public static string TEXT_STAGE(int nStage) => $"{nStage / StagesPerArea + 1}-{TEXT_STAGE_FOR_RANKING(nStage)}";

    public static string TEXT_AREA_FOR_RANKING(int nStage) => $"AREA {nStage / StagesPerArea + 1} - ";

    /// <summary>
    /// The remainder starts again at each area: index 99 gives 100, and index 100 gives 1.
    /// </summary>
    public static string TEXT_STAGE_FOR_RANKING(int nStage) => Invariant($"{nStage % StagesPerArea + 1}");

    public static string TEXT_AREA_STAGE_FOR_RANKING(int nStage) => TEXT_AREA_FOR_RANKING(nStage) + TEXT_STAGE_FOR_RANKING(nStage);

    /// <summary>The word for a place in the rankings, with the place "{0}" for its number.</summary>
    public static string TEXT_RANKING(int nRank) => (nRank switch
    {
        1 => WORD_RANKING_ORDER_1ST,
        2 => WORD_RANKING_ORDER_2ND,
        3 => WORD_RANKING_ORDER_3RD,
        _ => WORD_RANKING_ORDER,
    }).At("[R]");

    /// <summary>
    /// Progress turns from red to plain once the goal is reached: 3 of 10 gives " ( [ff0000]3[-] /
    /// 10 )", and 10 of 10 gives " ( 10 / 10 )".
    /// </summary>
    private static string Tally(int progress, int goal) =>
        progress < goal ? $" ( [ff0000]{progress}[-] / {goal} )" : $" ( {progress} / {goal} )";
}
