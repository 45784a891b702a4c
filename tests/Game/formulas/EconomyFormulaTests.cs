/*
 * Pins the numbers of the economy: village income, coin packs, league buffs, monster and dungeon
 * HP, dungeon rewards, material drops and bag sizes. Each test starts from the new game that
 * FormulaTest makes, writes static fields of DEF or a balancing class, and reads a formula back.
 * Some results are worked out once and reused, so the order of writes, refreshes and reads is
 * often what is being tested. Very large values are compared with a plain loop that takes one step
 * at a time.
 */
using static Tallowmere.Game.DEF_Balancing_Jewel;
using static Tallowmere.Game.DEF_Balancing_Monster;
using static Tallowmere.Game.DEF_Balancing_Village;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game.Tests;

public class EconomyFormulaTests : FormulaTest
{
    [Fact]
    public void TheFirstBuildingPaysItsBaseAndTheLowestLeagueBuff()
    {
        DEF.gVillage[0, 0] = 1;
        DEF_Balancing.AllDataRefresh();

        // The league buff is 5 percent: 21 is 20 with it added, and 63 is 60 with it added.
        Assert.Equal([21, 4, 121, 63], new[] { getVillage_GetGold(0, 0), getVillage_GetGold(0, 1), gVillageTotalSecond, getMonsterGold });
        Assert.Equal([0, 24, 84], new[] { 0, 1, 5 }.Select(level => getVillage_UpgradeGold(0, level)));
    }

    [Theory]
    [InlineData("level")]
    [InlineData("league")]
    [InlineData("new costume")]
    public void ARecomputeAfterAChangeGivesTheIncomesThatAFreshOneGives(string change)
    {
        for (int building = 0; building < 5; building++) DEF.gVillage[building, 0] = 3;
        DEF_Balancing.AllDataRefresh();
        BigInteger[] before = Incomes();

        if (change == "level") DEF.gVillage[2, 0] = 4;
        else if (change == "league") DEF.gRankingLevel = 13;
        else DEF.gNewCostumeOpen[0] = 1;
        DEF_Balancing.AllDataRefresh();
        BigInteger[] after = Incomes();
        // Starts over with the changed save still in place, so the second refresh owes nothing to
        // the incomes worked out before the change.
        Init();
        DEF_Balancing.AllDataRefresh();

        // Guards the test itself: if the change moved no income, the comparison below would prove
        // nothing.
        Assert.NotEqual(before, after);
        Assert.Equal(Incomes(), after);
    }

    [Fact]
    public void CoinPacksPayKillsButNoLessThanTheNewestBuildingsMinutes()
    {
        // With one gold per kill the packs show their kill counts directly: 30, 150 and 2,000.
        m_MonsterGold = 1;
        Assert.Equal([30, 150, 2000], new[] { DEF_Balancing.getBuyCoinVideo, DEF_Balancing.getBuyCoin100, DEF_Balancing.getBuyCoin500 });

        for (int building = 0; building <= 9; building++) DEF.gVillage[building, 0] = 1;
        // Written straight into the total with no refresh after it. The expected 200 * 5 is 1,000,
        // not 1,004, because the remainder is dropped before the multiplication.
        gVillageTotalGold[9] = 1004;
        Assert.Equal(200 * 5, DEF_Balancing.getBuyCoinVideo);
    }

    /// <summary>
    /// Levels -1 and 22 lie outside the leagues and get the lowest buff, 5 percent gold and no
    /// emblems.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 0)]
    [InlineData(3, 10, 0)]
    [InlineData(13, 50, 10)]
    [InlineData(21, 600, 210)]
    [InlineData(22, 5, 0)]
    public void LeaguesGiveTheirBuffs(int level, int gold, int emblems) =>
        Assert.Equal((gold, emblems), (DEF_Balancing.RankingBuff_ShopGold(level), DEF_Balancing.RankingBuff_Emble(level)));

    [Fact]
    public void TheDevilWorldsTopGoldBuffDoesNotWrap()
    {
        DEF_DEVIL.BEST_STAGE = 1_999_900;
        SetMonsterGold();

        // The product is 10,400,000,052, more than a 32-bit integer can hold, so the gold must be
        // worked out in a wider type.
        Assert.Equal(52 * 200_000_001L, getMonsterGold);
    }

    /// <summary>
    /// Stage 5 has 10,450 HP when the curve is built there but 10,449 when it is stepped up from
    /// stage 1. Going back from 5 to 1 keeps 10,450 instead of returning to 5,040.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5040)]
    [InlineData(20, 20, 161_017)]
    [InlineData(19, 20, 154_308)]
    [InlineData(5, 5, 10_450)]
    [InlineData(1, 5, 10_449)]
    [InlineData(5, 1, 10_450)]
    public void MonsterHPDependsOnWhereTheCurveWasRebuilt(int rebuiltAt, int stage, int hp)
    {
        AtStage(rebuiltAt);
        // The value is thrown away, but the read is needed: it builds the curve at the first
        // stage, from which the next read goes on.
        _ = getMonsterHP;
        AtStage(stage);

        Assert.Equal(hp, getMonsterHP);
    }

    [Fact]
    public void AMonsterKeepsAtLeastOneHP()
    {
        DEF.gCostumeArmorSUPER[DEF_COSTUME.SUPER_SET_3] = DEF.gCostumeHelmetSUPER[DEF_COSTUME.SUPER_SET_3] = 11;
        (m_Stage, gMonsterHPOffset) = (1, 10);

        Assert.Equal(1, getMonsterHP);
    }

    [Fact]
    public void DungeonHPIsTheSameInWhateverOrderLevelsAreRead()
    {
        // The highest level is read first, so that the reads of 201, 1 and 0 below show that no
        // earlier read leaks into a later one.
        string top = TimeDungeonHP(200).ToString();

        Assert.Equal((171, "20076731262462832953"), (top.Length, top[..20]));
        Assert.Equal(Big(top) * 10, TimeDungeonHP(201));
        Assert.Equal([1_963_533, 15_669], new[] { TimeDungeonHP(1), TimeDungeonHP(0) });
        Assert.Equal(498_930_320_730, getDungeon2_MaxHP);

        static BigInteger TimeDungeonHP(int level)
        {
            // The HP property takes no argument and reads the level from the save, so it has to be
            // set first.
            DEF.gDungeon1LV = level;
            return getDungeon1_MaxHP;
        }
    }

    /// <summary>Many steps of one rate at once give what a step at a time gives, to the last digit.</summary>
    [Theory]
    [InlineData("2100", 107, 5_000)]
    [InlineData("99999999999999999999999999999999999999", 107, 777)]
    [InlineData("123456789", 105, 65)]
    [InlineData("1", 120, 300)]
    public void ManyStepsOfOneRateAreWorkedOutDigitForDigit(string start, int percent, int times)
    {
        var stepped = Big(start);
        // Each step drops its fraction, so a plain power would be wrong. From 1 at 120 percent, 1
        // * 120 / 100 is 1 again, and it stays 1 after all 300 steps.
        for (int step = 0; step < times; step++) stepped = stepped * percent / 100;

        Assert.Equal(stepped, Big(start).ScaleRepeatedly(percent, times));
    }

    /// <summary>The infinity dungeon's monster at a far meter, and at any meter a record can hold, is worked out at once.</summary>
    [Fact]
    public void TheInfinityDungeonsMonsterAtAFarMeterIsExactAndAtAnyMeterQuick()
    {
        DEF.gDungeon2Meter = 3_000;
        BigInteger stepped = 2100;
        // 7 * 3,000 - 1,330 gives 19,670 steps from 2,100. The rate is 120 percent for steps 0 to
        // 19, 115 to step 39, 110 to step 59, 105 to step 1,500 and 107 from there on. The first
        // steps give 2,520 and 3,024.
        for (int step = 0; step < 7 * 3_000 - 1330; step++) stepped = stepped * (step < 20 ? 120 : step < 40 ? 115 : step < 60 ? 110 : step < 1501 ? 105 : 107) / 100;
        Assert.Equal(stepped * 2, getDungeon2_MaxHP);
        // The next meter steps on from the last; a meter behind it, after a rebirth, is worked out again.
        DEF.gDungeon2Meter = 3_001;
        for (int step = 0; step < 7; step++) stepped = stepped * 107 / 100;
        Assert.Equal(stepped * 2, getDungeon2_MaxHP);
        DEF.gDungeon2Meter = 0;
        Assert.Equal(498_930_320_730, getDungeon2_MaxHP);
        DEF.gDungeon2Meter = 3_001;
        Assert.Equal(stepped * 2, getDungeon2_MaxHP);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        DEF.gDungeon2Meter = MostWorkedOutDungeon2Meter;
        var farthest = getDungeon2_MaxHP;
        DEF.gDungeon2Meter = long.MaxValue;
        // Beyond the farthest meter that is worked out, the HP stays the same instead of growing
        // on.
        Assert.Equal(farthest, getDungeon2_MaxHP);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        Assert.InRange(farthest.ToString().Length, 20_000, 21_000);
    }

    /// <summary>The levels that a meter far ahead has cleared, and their soul, are what a level at a time gives, and a meter of any size is summed at once.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 10)]
    [InlineData(0, 159)]
    [InlineData(3, 160)]
    [InlineData(14, 161)]
    [InlineData(15, 15_001)]
    [InlineData(40, 20)]
    [InlineData(7, 1_000_000)]
    public void TheInfinityLevelsThatAMeterClearedAreSummedAsOneAtATimeWould(int level, long meter)
    {
        (int reached, long soul) = (level, 0);
        // Level n is cleared at meter 10n + 10. From level 0, meter 159 clears levels 0 to 14 and
        // reaches 15, while 160 reaches 16. From level 40, meter 20 clears nothing and pays 0. The
        // 10L keeps the product from overflowing.
        for (; meter >= 10L * reached + 10; reached++) soul += getDungeon2_Reward_Once(reached);

        Assert.Equal((reached, soul), (Dungeon2LevelReached(level, meter), (long)getDungeon2_Rewards(level, meter)));
    }

    [Fact]
    public void AMeterThatNoPlayCouldReachStopsAtWhatTheLevelAndTheRewardHold()
    {
        // A meter of 10^12 would clear about 10^11 levels, more than an int holds, so both the
        // level and the soul stop at int.MaxValue.
        Assert.Equal((int.MaxValue, int.MaxValue), (Dungeon2LevelReached(100_000_000, 1_000_000_000_000), getDungeon2_Rewards(0, long.MaxValue)));
        // From the last level there is none left to clear, so nothing is paid.
        Assert.Equal(0, getDungeon2_Rewards(int.MaxValue, long.MaxValue));
    }

    /// <summary>
    /// The rows stand on both sides of the change at level 200: the soul is 300 at level 199 and
    /// 310 at 200, and the next hundred levels add 1,000.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(99, 299)]
    [InlineData(199, 300)]
    [InlineData(200, 310)]
    [InlineData(300, 1310)]
    public void TheTimeDungeonPaysByLevel(int level, int soul)
    {
        DEF.gDungeon1LV = level;

        Assert.Equal(soul, getDungeon1_Reward);
    }

    /// <summary>
    /// The steps build on each other without a reset, so each expected maximum includes what was
    /// set before it.
    /// </summary>
    [Fact]
    public void CostumesLiftTheBossDungeonAboveItsFirstCap()
    {
        Assert.Equal(10, getDungeon3_Max);
        DEF.gNewBestStage = 1520;
        Assert.Equal(11, getDungeon3_Max);
        DEF.gRelic[10] = 999;
        foreach (var sort in CostumePiece.SetSorts) Own(sort, 34, 39);
        Assert.Equal(261, getDungeon3_Max);
        foreach (var sort in CostumePiece.SetSorts) Own(sort, 40);
        Assert.Equal(280, getDungeon3_Max);
    }

    [Theory]
    [InlineData(0, 1, 20)]
    [InlineData(1, 1, 21)]
    [InlineData(7, 1, 34)]
    [InlineData(2, 99, 46)]
    [InlineData(2, 100, 23)]
    public void HitsDropMaterialsByChance(int upgradeLevel, int stage, int chance)
    {
        DEF.gHeroUpgrade[DEF.EMBLE_JEWEL] = upgradeLevel;
        AtStage(stage);
        if (stage > 1) Own(SORT.HELMET, 0);
        // A roll below the chance drops a material and a roll equal to it does not: for 20, a 19
        // hits and a 20 misses. One pair of rolls thus fixes the chance exactly. The dice are
        // loaded last, so the setup cannot use them up.
        Roll(chance - 1, chance);

        Assert.Equal((true, false), (JewelRate(), JewelRate()));
    }

    /// <summary>
    /// At stage 100 the border between kinds 0 and 1 lies between rolls 80,900 and 81,100.
    /// </summary>
    [Theory]
    [InlineData(100, 80_900, 0)]
    [InlineData(100, 81_100, 1)]
    [InlineData(1000, 12_400, 0)]
    [InlineData(1000, 99_000, 7)]
    public void RareMaterialsGetCommonerWithTheStage(int stage, int roll, int kind)
    {
        AtStage(stage);
        Roll(roll);

        Assert.Equal(kind, MakeJewel());
    }

    /// <summary>
    /// The listed levels sit where the growth changes: level 5 holds 1.5 times level 4, level 12
    /// four times level 11, and level 13 nine times level 12.
    /// </summary>
    [Fact]
    public void TheBagGrowsInThreeBands() => Assert.Equal(
        [15_000, 155_000, 232_500, 2_648_317, 10_593_268, 95_339_412, 1_355_938_304],
        new[] { 0, 4, 5, 11, 12, 13, 14 }.Select(getJewelBagMax));

    /// <summary>
    /// A bag at any level answers at once: twelve times as big each level from 16 on, a bag far up holds more than any
    /// count of jewels, and its popups show its first digits and its unit as the whole number would give them.
    /// </summary>
    [Fact]
    public void ABagOfAnyLevelAnswersAtOnce()
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        // Pairs such as 1,011 and 1,012 are neighbours, so a drop in size from one to the next
        // would show up in the loop below, which allows equal sizes.
        int[] levels = [16, 1_011, 1_012, 100_011, 100_012, int.MaxValue];
        var sizes = levels.Select(getJewelBagMax).ToArray();
        for (int level = 1; level < levels.Length; level++) Assert.True(sizes[level] >= sizes[level - 1]);
        Assert.Equal(getJewelBagMax(16) * 12, getJewelBagMax(17));
        Assert.True(getJewelBagMax(int.MaxValue) > BigInteger.Pow(10, 100_000));

        // Past a thousand growths the text comes from the logarithm: it agrees with the digits where both can be had.
        Assert.Equal(DEF_String.ShowShort(getJewelBagMax(1_012)), DEF_String.ShowShort(getJewelBagMaxShown(1_012)));
        Assert.Equal(DEF_String.ShowShort(getJewelBagMax(5_000)), DEF_String.ShowShort(getJewelBagMaxShown(5_000)));
        Assert.Matches(@"^\d[\d.]*\S+$", DEF_String.ShowShort(getJewelBagMaxShown(int.MaxValue)));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 10);
    }

    /// <summary>
    /// Builds a new array on every call, so a snapshot taken before a refresh keeps its old values.
    /// </summary>
    private static BigInteger[] Incomes() => [.. gVillageTotalGold, .. gVillageUpGold];
}
