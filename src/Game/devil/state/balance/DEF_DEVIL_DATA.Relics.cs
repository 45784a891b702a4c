/*
 * Computes what relics add to the hero's abilities in two ways. A relic gives its level times a
 * gain that depends on its kind and grade, and a grade also gives bonus steps for the total level
 * of its relics. The kind is an index shared by RelicAbilities and RelicGains, so both must keep
 * the same order.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// What relics give by their own level, and by the total level of each grade.
public static partial class DEF_DEVIL_DATA
{
    /// <summary>By <see cref="RELIC"/>.</summary>
    private static readonly RUNE[] RelicAbilities = [RUNE.ATTACK, RUNE.CRITICAL, RUNE.HP, RUNE.ATTACK_X2, RUNE.CRITICAL_X2, RUNE.DEF];

    // By relic grade.
    public static readonly int[] DATA_RELIC_ATT = [10, 30, 100, 300, 1000];
    /// <summary>
    /// Has to stand above RelicGains, as do the four tables below: static fields start in textual
    /// order, and RelicGains takes the arrays themselves.
    /// </summary>
    public static readonly int[] DATA_RELIC_CRT = [10, 30, 100, 300, 1000];
    public static readonly int[] DATA_RELIC_HP = [100, 300, 1000, 3000, 10000];
    public static readonly int[] DATA_RELIC_ATTX2 = [10, 30, 100, 300, 1000];
    public static readonly int[] DATA_RELIC_CRTX2 = [10, 30, 100, 300, 1000];
    public static readonly int[] DATA_RELIC_DEF = [10, 30, 100, 300, 1000];
    private static readonly int[] RelicStepMultipliers = [1, 3, 5, 10, 30];

    /// <summary>By <see cref="RELIC"/>.</summary>
    private static readonly int[][] RelicGains =
        [DATA_RELIC_ATT, DATA_RELIC_CRT, DATA_RELIC_HP, DATA_RELIC_ATTX2, DATA_RELIC_CRTX2, DATA_RELIC_DEF];

    /// <summary>
    /// An ability that no relic raises gets kind -1 from IndexOf, which the call for each grade
    /// turns into 0.
    /// </summary>
    public static long DATA_RELIC_ABILITY_WITH_LEVEL(RUNE nRUNE) =>
        SumOver(RelicGrades, grade => DATA_RELIC_ABILITY_WITH_LEVEL_BY_GRADE(Array.IndexOf(RelicAbilities, nRUNE), grade));

    public static long DATA_RELIC_ABILITY_WITH_LEVEL_BY_GRADE(int nRelic, int nGrade) =>
        RelicAbilities.Has(nRelic) ? (long)GET_RELIC_LEVEL(nGrade, nRelic) * RelicGainPerLevel(nRelic, nGrade) : 0;

    public static int RelicGainPerLevel(int kind, int grade) => RelicGains[kind][grade];

    /// <summary>
    /// The switch binds tighter than the product, so grade 2 gives 5 * 8 = 40 ATTACK for each step.
    /// </summary>
    public static int DATA_RELIC_LEVEL_TOTAL_BONUS_GAB_FOR_EACH_GRADE(RUNE nRUNE, int nGrade) =>
        RelicStepMultipliers.AtOr(nGrade, 1) * nRUNE switch
        {
            RUNE.ATTACK => 8,
            RUNE.CRITICAL or RUNE.DEF or RUNE.REGISTANCE => 7,
            _ => 0,
        };

    /// <summary>
    /// Works from the same total, interval and limit as the next goal below, so that the steps paid
    /// and the goal shown agree.
    /// </summary>
    public static int TOTAL_RELIC_LEVEL_MISSION_LEVEL(int nGrade) =>
        BonusSteps(TOTAL_RELIC_LEVEL(nGrade), RelicLevelMissionGabLevel, RelicLevelMissionMaxCount);

    public static int TOTAL_RELIC_LEVEL_NEXT_GOAL(int nGrade) =>
        NextGoal(TOTAL_RELIC_LEVEL(nGrade), RelicLevelMissionGabLevel, RelicLevelMissionMaxCount);

    /// <summary>What the bonus steps of all grades add to an ability.</summary>
    public static long DATA_RELIC_LEVEL_TOTAL_BONUS_GAB(RUNE nRUNE) =>
        SumOver(RelicGrades, grade => DATA_RELIC_LEVEL_TOTAL_BONUS_GAB_FOR_EACH_GRADE(nRUNE, grade) * TOTAL_RELIC_LEVEL_MISSION_LEVEL(grade));
}
