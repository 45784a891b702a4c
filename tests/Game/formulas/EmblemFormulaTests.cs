/*
 * Pins the numbers behind emblems and what they buy: hero upgrades, pet emblems at rebirth,
 * necklaces, the father's items and emblem prices, and runes. The tests set static save fields,
 * often through FormulaTest's helpers, and compare exact results, including those that come from
 * truncation or single precision. Father prices can be too large to write out, so they are checked
 * as digits where that is possible and as shown text beyond it.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_Balancing_Emble.HONOR_EMBLE;
using Father = Tallowmere.Game.DEF_Balancing_Emble_Father;
using Runes = Tallowmere.Game.DEF_Balancing_rune;

namespace Tallowmere.Game.Tests;

public class EmblemFormulaTests : FormulaTest
{
    /// <summary>
    /// The factors are truncated percents: defense gives 100 at level 1 and 128 at level 29, one
    /// less than the 101 and 129 of a plain percent per level. Tidier arithmetic would change these
    /// results.
    /// </summary>
    [Theory]
    [InlineData(DEF.EMBLE_DEFENSE, 1, 100)]
    [InlineData(DEF.EMBLE_DEFENSE, 29, 128)]
    [InlineData(DEF.EMBLE_SWORD, 7, 239)]
    [InlineData(DEF.EMBLE_MON_GOLD, 7, 169)]
    [InlineData(DEF.EMBLE_SKILL1, 5, 300)]
    public void UpgradeEffectsKeepTheirSinglePrecisionError(int upgrade, int level, long factor) =>
        Assert.Equal(factor, Steps.Factor(getHeroUpgradeEffect(upgrade, level)));

    /// <summary>
    /// The rows take the last level of a band and the first of the next. A band has its own base,
    /// so the price can also step down, as from 165,998,900 at level 109,999 to 160,000,000 at
    /// 110,000.
    /// </summary>
    [Theory]
    [InlineData(DEF.EMBLE_SKILL1, 3, 1000)]
    [InlineData(DEF.EMBLE_CRITICAL_DMG, 9999, 1_000_000)]
    [InlineData(DEF.EMBLE_CRITICAL_DMG, 10_000, 1_000_100)]
    [InlineData(DEF.EMBLE_CRITICAL_DMG, 99_999, 54_999_100)]
    [InlineData(DEF.EMBLE_CRITICAL_DMG, 100_000, 155_000_000)]
    [InlineData(DEF.EMBLE_JEWEL_GET, 109_999, 165_998_900)]
    [InlineData(DEF.EMBLE_JEWEL_GET, 110_000, 160_000_000)]
    public void UpgradePricesRiseInBands(int upgrade, long level, int price) => Assert.Equal(price, getHeroUpgradeHonor(upgrade, level));

    /// <summary>
    /// The factors fit (level / 50 + 1) * (level / 5 + 1) in whole numbers: 1,999 gives 40 * 400,
    /// 3,000 gives 61 * 601 and level 1 gives 1. With the first pet at 2,000, all three count as
    /// level 3,000, even the third at level 1.
    /// </summary>
    [Theory]
    [InlineData(1999, 40 * 400 + 61 * 601 + 1)]
    [InlineData(2000, 3 * 61 * 601)]
    public void PetsShareTheBestLevelAtRebirthOnceTheOrdinaryOnesReach2000(int level, int emblems)
    {
        Pet(0, 21, level);
        Pet(1, 31, level: 3000);
        Pet(2, 65);

        Assert.Equal(emblems, getEmbleCount(DEF_Balancing_Emble.EMBLE.PET));
    }

    [Fact]
    public void ANecklaceStaysSortedAndDropsItsLowestWhenFull()
    {
        foreach (int level in new[] { 10, 75, 3, 99, 10 }) EmbleNacklaceADD(ATT, level);
        // The slots run from high to low, and -1 marks an empty one. The 75 is stored as 59, while
        // 99 stays as it is.
        Assert.Equal([99, 59, 10, 10, 3, -1], EmbleNacklace(ATT)[..6]);

        for (int i = 0; i < 25; i++) EmbleNacklaceADD(ATT, 5);
        // The necklace is full and its lowest is 3: another 3 is refused with 0, while a 4 pushes
        // the 3 out and returns 1. That is why removing a 3 then finds nothing.
        Assert.Equal((0, 1), (EmbleNacklaceADD(ATT, 3), EmbleNacklaceADD(ATT, 4)));
        Assert.Equal((0, 1), (EmbleNacklaceREMOVE(ATT, 3), EmbleNacklaceREMOVE(ATT, 59)));
        Assert.Equal([5, 4, -1], EmbleNacklace(ATT)[^3..]);
    }

    [Fact]
    public void OnlyTheBestEmblemOfABoughtNecklaceCounts()
    {
        EmbleNacklaceADD(MONGOLD, 0);
        EmbleNacklaceADD(MONGOLD, SUPER_LEVEL);
        EmbleNacklaceSuperLevelUP(MONGOLD);
        // Without the bag the necklace leaves the value as it is; with it, the best emblem alone
        // turns 1,000 into 146,000.
        Assert.Equal(1000, SetHonorEmbleEffect(1000, MONGOLD));

        DEF.gEmbleBag[(int)MONGOLD] = 1;
        Assert.Equal(146_000, SetHonorEmbleEffect(1000, MONGOLD));
    }

    [Fact]
    public void NecklacesSurviveSavingAndADamagedTextKeepsTheSlotsBeforeTheDamage()
    {
        EmbleNacklaceADD(PET_ATT, 7);
        EmbleNacklaceADD(KNIGHTSOUL_SPEED, 120);
        string saved = SaveData();
        // Empties the necklaces, so that what is compared below comes from the text. The extra
        // "5," at its end is ignored.
        DEF_Balancing_Emble.Init();
        LoadData(saved + "5,");

        Assert.StartsWith("7,-1,", saved);
        Assert.Equal(saved, SaveData());

        // A damaged text keeps what comes before the damage.
        LoadData("1,2,3,");
        Assert.Equal([1, 2, 3, -1], EmbleNacklace(PET_ATT)[..4]);
        LoadData(saved.Replace("120", "x"));
        Assert.Equal((7, -1), (EmbleNacklace(PET_ATT)[0], EmbleNacklace(KNIGHTSOUL_SPEED)[0]));
    }

    [Fact]
    public void TheJumpItemDoublesAnEssenceButNeverItsText()
    {
        PlaceFatherItem(0, Father.STAGE_JUMP, star: 6);
        // The first Ability call draws 949 and doubles 8 to 16; the second draws 950 and does not.
        // The 0 is left for the text, which would show 16 if it were doubled too.
        Roll(949, 950, 0);

        Assert.Equal((16, 8), (Father.Ability(3, 5), Father.Ability(3, 5)));
        Assert.EndsWith(GLOBAL.FATHER_ITEM_TEXT[3].Replace("[P]", "8"), Father.Text(3, 6));
    }

    [Fact]
    public void TheFathersItemsNeedHimUnlockedAndRoomInTheList()
    {
        PlaceFatherItem(4, kind: 3, star: 6);
        // The stored number is star * 100 + kind, so 603 is a six-star item of kind 3. It lies at
        // list index 0 and is placed in slot 4.
        Assert.Equal((603, 0, 4), (Father.ItemInfo(0), Father.IsSettingItem(3), Father.IsSetting(0)));

        DEF.gFatherLevel = 0;
        Assert.Equal(-1, Father.IsSettingItem(3));

        Array.Fill(DEF.gFatherItem, 101);
        Assert.Equal(-1, Father.AddNewItem(3, 1));
    }

    [Fact]
    public void FatherEmblemsGetDearerAndNeverWrap()
    {
        Assert.Equal(
            [100, 120, 144, 172, 207, 248, 298, 358, 429, 515, 619, 743],
            Enumerable.Range(0, 12).Select(step => Father.EXCHANGE_EMBLEM(step, 1).ToBigInteger() / Ten(28)));

        (DEF.gFatherEmblemResettime, DEF.gFatherExchangeCount) = (1, 600);
        // After one reset the first price is 10^32. At 600 bought the percent is held at
        // long.MaxValue, so two emblems cost 2 * 10^32 * long.MaxValue / 100.
        Assert.Equal(2 * Ten(30) * long.MaxValue, Father.EXCHANGE_EMBLEM(0, 2).ToBigInteger());

        // A count at the end of its type steps on past it rather than wrapping round to a free emblem.
        DEF.gFatherExchangeCount = int.MaxValue;
        Assert.Equal(3 * Ten(30) * long.MaxValue, Father.EXCHANGE_EMBLEM(1, 3).ToBigInteger());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 7)]
    [InlineData(5, 0)]
    [InlineData(5, 600)]
    public void FatherEmblemPricesAreTheirFormulaAfterAnyResets(long resets, int bought)
    {
        (DEF.gFatherEmblemResettime, DEF.gFatherExchangeCount) = (resets, bought);
        // The price as its formula reads, step by step: the first emblem's price, then a truncated share of it per emblem.
        var start = Ten(30);
        for (long reset = 0; reset < resets; reset++) start *= 100;
        // Truncates each emblem's percent before adding, as single precision gives it. Truncating
        // only the sum would give other digits.
        BigInteger Plain(int firstStep, int count) => Enumerable.Range(firstStep, count)
            .Aggregate(BigInteger.Zero, (sum, step) => sum + start * (long)(MathF.Pow(1.2f, bought + step) * 100f) / 100);

        Assert.Equal(start, Father.START_EMBLE.ToBigInteger());
        Assert.Equal(DEF_String.ShowShort(start * 100), DEF_String.ShowShort(Father.START_EMBLE * 100));
        foreach (var (firstStep, count) in new[] { (0, 0), (0, 1), (3, 1), (0, 10), (10, 10), (0, 250) })
        {
            var price = Father.EXCHANGE_EMBLEM(firstStep, count);
            Assert.Equal(Plain(firstStep, count), price.ToBigInteger());
            Assert.Equal(DEF_String.ShowShort(Plain(firstStep, count)), DEF_String.ShowShort(price));
            // Balances just below, at and just above the price check the comparison to the last
            // unit.
            foreach (var balance in new[] { Plain(firstStep, count) - 1, Plain(firstStep, count), Plain(firstStep, count) + 1, BigInteger.Zero })
                Assert.Equal(Plain(firstStep, count).CompareTo(balance), Math.Sign(price.CompareTo(balance)));
        }
    }

    /// <summary>
    /// The first price is 10^(30 + 2 * resets), far too long to write out, so only its leading
    /// digits and unit are compared. Ten emblems cost 2,591 percent of the first, which turns 100
    /// into 2.59 of the next unit.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue / 4, "100+1537228672809129284", "10.0+1537228672809129285", "2.59+1537228672809129285")]
    [InlineData(long.MaxValue, "100+6148914691236517188", "10.0+6148914691236517189", "2.59+6148914691236517189")]
    public void FatherEmblemPricesAfterEndlessResetsAreShownByTheirUnit(long resets, string first, string afterReset, string ten)
    {
        DEF.gFatherEmblemResettime = resets;
        DEF.gEmble = BigInteger.Pow(10, 5000);

        Assert.Equal(first, DEF_String.ShowShort(Father.START_EMBLE));
        Assert.Equal(afterReset, DEF_String.ShowShort(Father.START_EMBLE * 100));
        Assert.Equal(ten, DEF_String.ShowShort(Father.EXCHANGE_EMBLEM(0, 10)));
        Assert.False(Currency.Emble.Holds(Father.EXCHANGE_EMBLEM(0, 1)));
        // At long.MaxValue the reset count cannot go up any further, so no reset is offered.
        Assert.Equal(resets < long.MaxValue, Father.CanResetExchangeCount);
    }

    /// <summary>
    /// Monster gold goes from 2,000 to 4,000 as the bag goes from 1 to 2. The knight soul is 100 *
    /// 3^(level - 1) whatever the bag, so level 3 gives 900. Levels 0 and 11 give nothing.
    /// </summary>
    [Theory]
    [InlineData(Runes.SORT.MONSTER_GOLD, 1, 2, 4000)]
    [InlineData(Runes.SORT.MONSTER_GOLD, 1, 1, 2000)]
    [InlineData(Runes.SORT.HERO_CRT, 10, 10, 2_519_424_000L * 1024)]
    [InlineData(Runes.SORT.KNIGHT_SOUL, 3, 5, 900)]
    [InlineData(Runes.SORT.KNIGHT_SOUL, 10, 3, 1_968_300)]
    [InlineData(Runes.SORT.SHOP, 0, 5, 0)]
    [InlineData(Runes.SORT.SHOP, 11, 5, 0)]
    public void TheRuneBagDoublesEveryRuneButTheKnightSoul(Runes.SORT sort, int level, int bag, long percent)
    {
        (DEF.RUNE[(int)sort], DEF.RUNE_BAG_LEVEL) = (level, bag);

        Assert.Equal(percent, Runes.Ability(sort, 0));
        Assert.Contains($"{percent}%", Runes.Text(sort, 0));
    }
}
