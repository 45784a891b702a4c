/*
 * Checks how many extra kills a stage jump gives, from timed, counted and permanent sources, and
 * how dimension items turn copies into levels. State is set first, because the jump calls also
 * spend counts.
 */
using static Tallowmere.Game.pop_skill_jump;

namespace Tallowmere.Game.Tests;

public class JumpAndDimensionRuleTests : FormulaTest
{
    [Fact]
    public void ATimedJumpSpendsNoCountsAndCountingStopsWhenTheyRunOut()
    {
        (gJumpStageCount, DEF.gFatherJumpSkillEssense) = (0, 1);
        DEF.gJumpSkillTime = DEF.gServerTime = 5000;
        CheckSkillTime();
        // The tuple is evaluated left to right, so the essence is read after the jump. A skill
        // time equal to the server time still counts as running.
        Assert.Equal((1, 1), (JumpSkill(), DEF.gFatherJumpSkillEssense));

        DEF.gServerTime++;
        CheckSkillTime();
        Assert.Equal((1, 0), (JumpSkill(), JumpSkill()));
        Assert.Equal((CountingOff, false), (gJumpStageCount, IsJump()));
    }

    [Theory]
    [InlineData(6999, 0)]
    [InlineData(7999, 3)]
    [InlineData(8000, 2)]
    [InlineData(9000, 0)]
    [InlineData(30_000, 5)]
    public void EachThousandOfStagesHasItsOwnPermanentJump(int stage, int extraKills)
    {
        PlaceFatherItem(0, kind: 7, star: 3);
        (DEF.gJumpEssenceLevel[0], DEF.gJumpEssenceLevel[15]) = (2, 5);
        AtStage(stage);

        Assert.Equal((extraKills, extraKills > 0), (JumpSkill(), IsJump()));
    }

    /// <summary>
    /// Level n needs n * n copies. Three copies lie between 1 and 4, so the gauge shows (3 - 1) /
    /// (4 - 1) = 2/3; it is -1 with no copies and at 100, the top.
    /// </summary>
    [Theory]
    [InlineData(DEF.DIMENTION_1STAR_SHOPLEVEL, 0, 0, -1f)]
    [InlineData(DEF.DIMENTION_1STAR_SHOPLEVEL, 3, 10, 2 / 3f)]
    [InlineData(DEF.DIMENTION_4STAR_100, 36, 6, 0f)]
    [InlineData(DEF.DIMENTION_3STAR_SKILL_ATTACK, 100, 50, -1f)]
    public void DimensionItemsLevelUpAtSquareCounts(int item, int count, int percent, float progress)
    {
        DEF.gDimention[item] = count;

        Assert.Equal((percent, progress), (pop_dimention.GetValue(item), pop_dimention.GetItemGage(count)));
    }
}
