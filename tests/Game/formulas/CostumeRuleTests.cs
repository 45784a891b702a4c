/*
 * Checks the rules for costume levels, progress, wearing, free armors and prices by writing the
 * static save arrays and reading them back through DEF_COSTUME.
 */
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game.Tests;

public class CostumeRuleTests : FormulaTest
{
    [Fact]
    public void LevelsLiveInThreeGridsAndOnlyFreeArmorsAreCapped()
    {
        // Both grids hold 15, yet armor 2 reads as 11 and armor 7 as 15: the cap applies on
        // reading, and only to the free one.
        DEF.gCostumeAuto[0, 2] = DEF.gCostumeEmble[0, 2] = 15;
        Buy(SORT.HELMET, 40);

        Assert.Equal((11, 15, 1), (Level(SORT.ARMOR, 2), Level(SORT.ARMOR, 7), DEF.gCostumeEvent[1, 5]));
    }

    [Fact]
    public void ProgressIsCountedOnlyOnOwnedPiecesAndUpToTheirCap()
    {
        // Progress set on a piece that is not owned is not kept, and reading it gives -1.
        LevelElseSet(SORT.SHIRT, 6, 70);
        Assert.Equal(-1, LevelElse(SORT.SHIRT, 6));

        Own(SORT.SHIRT, 6);
        LevelElseSet(SORT.SHIRT, 6, 70);
        Assert.Equal(50, LevelElse(SORT.SHIRT, 6));

        // The super version raises the cap from 50 to 500.
        BuySUPER(SORT.SHIRT, 6);
        LevelElseSet(SORT.SHIRT, 6, 700);
        Assert.Equal(500, LevelElse(SORT.SHIRT, 6));
    }

    [Fact]
    public void APieceCountsWhileWornOrOnceItsStoneIsBought()
    {
        const int worn = WING_3_EMBLE_SKILL1, spare = WING_4_EMBLE_SKILL2, unowned = WING_5_EMBLE_SKILL3;
        DEF.gCostumeWing[worn] = DEF.gCostumeWing[spare] = 4;
        setFocus(SORT.WING, worn);
        Assert.Equal((4, 0), (GET_WING_LEVEL(worn), GET_WING_LEVEL(spare)));

        DEF.gStoneWing = 1;
        Assert.Equal((4, 0), (GET_WING_LEVEL(spare), GET_WING_LEVEL(unowned)));
    }

    [Fact]
    public void TheFieldGrantsAndAwakensOneFreeArmorAtATime()
    {
        AtStage(350);
        // Each call changes the state, so the order within the tuple matters; -1 means that
        // nothing more is due.
        Assert.Equal((0, -1), (CheckGet(), CheckGet()));

        AtStage(1501);
        Assert.Equal((0, 1, -1), (CheckGetAwake(), CheckGetAwake(), CheckGetAwake()));
        Assert.Equal((1, 2), (CheckGet(), getArmor()));
    }

    /// <summary>
    /// The price depends on the sort, too: index 45 costs 123,456 as armor but 10,000 as a sock.
    /// </summary>
    [Theory]
    [InlineData(SORT.HELMET, 26, 103_000)]
    [InlineData(SORT.PANTS, 6, 100_500)]
    [InlineData(SORT.ARMOR, 45, 123_456)]
    [InlineData(SORT.SOCK, 45, 10_000)]
    [InlineData(SORT.WING, 0, 10_000)]
    public void UnknownPiecesHaveAFallbackPrice(SORT sort, int index, int price) => Assert.Equal(price, getOpenCash(sort, index));
}
