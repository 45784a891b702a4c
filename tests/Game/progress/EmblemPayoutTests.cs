/*
 * Checks how each bonus changes EmblemPayout.Subtotal. The constructor applies the Mid preset and
 * stores the payout without bonuses in plain; each test then sets costumes, wings, upgrades or
 * stones straight in the globals and compares a new EmblemPayout with a percentage of plain. The
 * driver is created first and disposed after each test.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game.Tests;

public sealed class EmblemPayoutTests : IDisposable
{
    private const int HonorSet = 26;

    private readonly GameDriver game = new();
    private readonly BigInteger plain;

    public EmblemPayoutTests()
    {
        Presets.Apply(Preset.Mid);
        plain = new EmblemPayout(2000).Subtotal;
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One piece adds 20 and three add 80. All five add 200, which is their sum of 100 doubled.
    /// </summary>
    [Theory]
    [InlineData(new[] { SORT.ARMOR }, 120)]
    [InlineData(new[] { SORT.ARMOR, SORT.HELMET, SORT.SHIRT }, 180)]
    [InlineData(new[] { SORT.ARMOR, SORT.HELMET, SORT.SHIRT, SORT.PANTS, SORT.SOCK }, 300)]
    public void TheHonorSetsPiecesAddUpAndDoubleWhenCompleteButNeedTheManager(SORT[] worn, int percent)
    {
        foreach (var sort in worn) Wear(sort, HonorSet);
        AssertPays(percent);
        Assert.Equal(percent - 100, new EmblemPayout(2000).CostumePercent);

        // The pieces stay worn, yet without a manager level they pay nothing.
        DEF.gManagerLevel = 0;
        AssertPays(100);
    }

    /// <summary>
    /// At level 10 a wing multiplies by 4, and another wing joins every 500 stages: stage 1000
    /// gives 4 * 4 = 16 times, and stage 3000 gives 4^6 = 4096 times, or 409,600 percent.
    /// </summary>
    [Theory]
    [InlineData(499, 1, 100)]
    [InlineData(500, 1, 150)]
    [InlineData(500, 6, 200)]
    [InlineData(500, 10, 400)]
    [InlineData(1000, 10, 1600)]
    [InlineData(3000, 10, 409_600)]
    public void EachRebirthWingMultipliesFromItsOwnStageOn(int stage, int level, int percent)
    {
        // Wing levels alone change nothing until gStoneWing is set.
        Array.Fill(DEF.gCostumeWing, level, 0, DEF_COSTUME.MAX_WING);
        AssertPays(100, stage);

        DEF.gStoneWing = 1;
        AssertPays(percent, stage);
    }

    /// <summary>
    /// Helmet 9 pays 10 percent for each level above 4, up to five: level 7 gives 30, and level 30
    /// stops at 50.
    /// </summary>
    [Theory]
    [InlineData(8, 9, 150)]
    [InlineData(9, 4, 100)]
    [InlineData(9, 7, 130)]
    [InlineData(9, 30, 150)]
    public void TwoHelmetsPayForFiveLevelsOfTheEmblemUpgradeEach(int helmet, int upgradeLevel, int percent)
    {
        Wear(SORT.HELMET, helmet);
        DEF.gHeroUpgrade[DEF.EMBLE_BONUS] = upgradeLevel;

        AssertPays(percent);
    }

    [Fact]
    public void TheSoulStonesAndTheSoulRingMultiplyInTurn()
    {
        const int Ring = (int)DEF_SOUL_RING.SKILL.EMBLE;
        DEF.gSoulStoneEmbleValue = 50;
        DEF.gSoulRingSetting[Ring] = DEF_SOUL_RING.DATA(Ring, 3);

        // Each division drops the remainder, so the order counts: 101 becomes 151 and then 332,
        // while a single step of 330 percent would give 333.
        Assert.Equal(plain * 150 / 100 * 220 / 100, new EmblemPayout(2000).Subtotal);
    }

    private static void Wear(SORT sort, int set)
    {
        // Relies on the order of the SORT values: those up to HELMET are bought with Buy, later
        // ones with BuyElse.
        if (sort <= SORT.HELMET) DEF_COSTUME.Buy(sort, set);
        else DEF_COSTUME.BuyElse(sort, set);
        DEF_COSTUME.setFocus(sort, set);
    }

    /// <summary>
    /// Compares with plain, taken at stage 2000, even for other stages, so the subtotal without
    /// bonuses must not depend on the stage.
    /// </summary>
    private void AssertPays(int percent, int stage = 2000) => Assert.Equal(plain * percent / 100, new EmblemPayout(stage).Subtotal);
}
