/*
 * Checks the hero's sword, shield, price, critical, wing and knight soul formulas against fixed
 * numbers, mostly at the levels and stages where a rule changes. Each test writes levels straight
 * into static game state and then calls a formula or reads a property, so the writes must come
 * first. Expected values are whole numbers with the truncation already in them.
 */
using static Tallowmere.Game.DEF.WEAPON;
using static Tallowmere.Game.DEF_Balancing_Weapon;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game.Tests;

public class HeroFormulaTests : FormulaTest
{
    [Fact]
    public void TheSwordAndShieldCurvesTruncateAtEveryLevel()
    {
        Assert.Equal([265, 768, 2380, 7140], Enumerable.Range(0, 4).Select(getSwordATT));
        Assert.Equal(getSwordATT(59) * 960 / 100, getSwordATT(60));
        Assert.Equal([2000, 2200, 5702], new[] { 0, 1, 11 }.Select(getDefenseDEF));
    }

    [Fact]
    public void PastTheLastOriginalSwordOnlySuperEnhancementCounts()
    {
        // Both attacks are read before the count changes. Level 221 is eight levels past 213, yet
        // a count of 2 has to give exactly 16 times the attack, while level 212 must not move.
        var (attack, below) = (getSwordATT(213), getSwordATT(212));
        DEF.SWORD_SUPER_ENHANCE_COUNT = 2;

        Assert.Equal(attack * 16, getSwordATT(221));
        Assert.Equal(below, getSwordATT(212));
        Assert.Equal(getWeaponUpGoldSword(212) * 8000, getWeaponUpGoldSword(214));
    }

    /// <summary>
    /// From level 40 to 58, 18 levels add 18 powers of ten; the single step from 58 to 59 adds two.
    /// </summary>
    [Theory]
    [InlineData(40, 1)]
    [InlineData(58, 19)]
    [InlineData(59, 21)]
    public void SwordGoldGrowsByPowersOfTenPastItsTable(int level, int power) =>
        Assert.Equal(Big("72787988402713300000000000000000000000000000000") * Ten(power), getWeaponUpGoldSword(level));

    /// <summary>
    /// In the first three rows one percent less is left than 100 minus the level: level 7 leaves
    /// 92, so the sword costs 1580 * 92 / 100 = 1453. Level 95 still leaves 10.
    /// </summary>
    [Theory]
    [InlineData(7, 92)]
    [InlineData(14, 85)]
    [InlineData(28, 71)]
    [InlineData(95, 10)]
    public void DiscountsFollowTheSinglePrecisionEffect(int upgradeLevel, int percentLeft)
    {
        DEF.gHeroUpgrade[DEF.EMBLE_WEAPON_GOLD] = DEF.gHeroUpgrade[DEF.EMBLE_NECKLESS_UP_JEWEL] = upgradeLevel;

        Assert.Equal(1580 * percentLeft / 100, getWeapon_UpGold(SWORD));
        // The shield keeps its full price, because the two upgrades set here lower only sword gold
        // and necklace material.
        Assert.Equal(1580, getWeapon_UpGold(DEFENCE));
        Assert.Equal(percentLeft, getJewelCountByEffect(100, NECKLESS));
    }

    [Theory]
    [InlineData(SWORD, 7, 1, 15, 3)]
    [InlineData(SWORD, 31, 7, 75, 3)]
    [InlineData(SWORD, 32, 8, 5, 3)]
    [InlineData(SWORD, 57, 8, 1, 20)]
    [InlineData(SWORD, 58, 8, 5, 20)]
    [InlineData(SWORD, 213, 8, 2, 175)]
    [InlineData(NECKLESS, 7, 7, 4, 4)]
    [InlineData(NECKLESS, 10, 8, 15, 7)]
    [InlineData(DEFENCE, 13, 8, 3, 3)]
    [InlineData(DEFENCE, 14, 8, 4, 3)]
    public void EachLevelAsksForItsMaterial(DEF.WEAPON weapon, int level, int kind, int digits, int zeros)
    {
        DEF.gWeaponPlus[(int)weapon] = level;

        // Cast walks the two-dimensional result row by row, so the material's kind comes first and
        // its amount second; -1 fills the cells that ask for nothing. Sword level 31 wants 75,000
        // of kind 7.
        Assert.Equal([kind, digits * Ten(zeros), -1, -1, -1, -1], getNeedWeaponUPCount(weapon)!.Cast<BigInteger>());
    }

    /// <summary>
    /// Stage 1000 is the last one with the cut: gold falls to 20 % (1580 to 316), material only to
    /// 90 % (1500 to 1350).
    /// </summary>
    [Theory]
    [InlineData(1000, 316, 1350)]
    [InlineData(1001, 1580, 1500)]
    public void TheEarlyStageSetCutsGoldAndMaterialsDifferently(int stage, int gold, int jewels)
    {
        AtStage(stage);
        Own(SORT.HELMET, 16);
        Own(SORT.ARMOR, 16);

        Assert.Equal((gold, jewels), ((int)gWeaponUpGoldSword, (int)getNeedWeaponUPCount(SWORD)![0, 1]));
    }

    /// <summary>
    /// The critical value is 20 shifted left, so plus 2 gives 40. The pet percentage in these rows
    /// is 100 for each plus above 140: 277 gives 13,700.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000, 50, 0, 0)]
    [InlineData(2, -100, 40, 1, 0)]
    [InlineData(17, -500, 10, 16, 0)]
    [InlineData(141, 20_000, 9, 139, 100)]
    [InlineData(144, 20_000, 6, 140, 400)]
    [InlineData(277, 20_000, 5, 184, 13_700)]
    public void TheSwordPlusHasItsPriceChanceAndCriticals(int plus, int price, int chance, int doublings, int petPercent)
    {
        DEF.gSwordPlus = plus;
        SetSwordCriticalValue(plus);

        Assert.Equal((price, chance), (NeedforUpgradeSword(plus), PercentforUpgradeSword(plus)));
        Assert.Equal(plus == 0 ? 0 : new BigInteger(20) << doublings, gSwordCriticalValue);
        Assert.Equal(petPercent, gSwordCriticalPetValue);
    }

    [Theory]
    [InlineData(WING_17_DAMAGE_EVEN, 9, 2, 609)]
    [InlineData(WING_17_DAMAGE_EVEN, 9, 3, 265)]
    [InlineData(WING_19_DAMAGE_ODD, 10, 3, 1060)]
    [InlineData(WING_27_DAMAGE_3000, 1, 2999, 265)]
    [InlineData(WING_27_DAMAGE_3000, 1, 3000, 397)]
    public void DamageWingsFollowTheStageWithoutARecompute(int wing, int level, int stage, int damage)
    {
        // The refresh runs before the wing and stage are set, so Damage has to take both into
        // account when it is read. Level 9 on an even stage gives 265 * 230 / 100 = 609.
        DEF_Balancing.AllDataRefresh();
        OwnWing(wing, level);
        AtStage(stage);

        Assert.Equal(damage, DEF_Balancing.Damage);
    }

    [Fact]
    public void OneHitInTenIsCritical()
    {
        DEF_Balancing.AllDataRefresh();
        Roll(9909, 9910);

        // Each read of CriticalDamage uses up the next roll, so the same property gives 265 and
        // then 0. gCritical keeps the full value whatever was rolled.
        Assert.Equal(265, DEF_Balancing.CriticalDamage);
        Assert.Equal(0, DEF_Balancing.CriticalDamage);
        Assert.Equal(265, DEF_Balancing.gCritical);
    }

    /// <summary>
    /// The rows change one condition at a time: roll 299 drops and 300 does not, 119 gained leaves
    /// room and 120 does not, and stage 500 or a missing manager stops the drop.
    /// </summary>
    [Theory]
    [InlineData(1, 650, 0, 299, 1)]
    [InlineData(1, 650, 0, 300, 0)]
    [InlineData(1, 650, 119, 100_299, 1)]
    [InlineData(1, 650, 120, 0, 0)]
    [InlineData(1, 500, 0, 0, 0)]
    [InlineData(0, 650, 0, 0, 0)]
    public void KnightSoulsNeedTheManagerAStageAndRoom(int manager, int stage, int gained, int roll, int drops)
    {
        (DEF.gManagerLevel, DEF.gKnightOnceCount) = (manager, gained);
        AtStage(stage);
        Roll(roll);

        Assert.Equal(drops, DEF_Balancing.GetKnightSoul());
    }
}
