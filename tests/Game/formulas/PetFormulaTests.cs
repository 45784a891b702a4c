/*
 * Checks pet attack, growth, prices, shop offers, costume draws and skill effects, mostly on both
 * sides of a threshold. Pet puts a pet with the given values into a slot, and Roll queues the
 * random numbers that the next call will use. Their order therefore has to match the order in
 * which the code draws them.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game.Tests;

public class PetFormulaTests : FormulaTest
{
    [Theory]
    [InlineData(11, 900)]
    [InlineData(31, 1500)]
    [InlineData(35, 7590)]
    [InlineData(75, 3643)]
    public void ANewPetsAttackFollowsItsGradeAndCategory(int kind, int attack) => Assert.Equal(attack, Pet(0, kind).gATT);

    /// <summary>
    /// One growth step from the base 900 is 6 % at level 49, 5 % at 50, 4 % at 199 and 3 % at 200.
    /// Plus 4 then multiplies the attack by 5.
    /// </summary>
    [Theory]
    [InlineData(49, 954)]
    [InlineData(50, 945)]
    [InlineData(199, 936)]
    [InlineData(200, 927)]
    public void TheNewLevelChoosesTheGrowth(int level, int attack)
    {
        var pet = Pet(0, 11, level, plus: 4);
        setPet_DPS(pet);

        Assert.Equal(attack * 5, getPet_ATT(pet));
    }

    /// <summary>
    /// The amounts are passed as text because the larger ones exceed 64 bits and an attribute
    /// cannot hold a BigInteger.
    /// </summary>
    [Theory]
    [InlineData(1, "2100")]
    [InlineData(2, "8190")]
    [InlineData(200, "9213032096125")]
    [InlineData(300, "16837541115009266")]
    [InlineData(500, "56238125861306698312338")]
    [InlineData(800, "343288373186586150899028237585734")]
    public void LevelsGetDearer(int level, string gold) => Assert.Equal(Big(gold), getPet_LevelUpGold(Pet(0, 13, level)));

    [Fact]
    public void ThePlusGetsSteepPast300AndAFifthComesBack()
    {
        Assert.Equal((301_000, 352_000), (getPlusEmble(5, 300), getPlusEmble(5, 301)));
        Assert.Equal(480, getSellMakeSoul(Pet(0, 12, plus: 3)));
    }

    [Fact]
    public void AShopOfOnlyEmblemOffersSellsItsLastForCash()
    {
        // Nine rolls make three offers of three each, and the list is compared flat. Only the last
        // offer has 100 in its middle cell, where the others have 200.
        Roll(700, 0, 2000, 900, 1, 5000, 970, 2, 7000);
        ResetPetBuyList();

        Assert.Equal([12, 200, 2700, 23, 200, 8200, 34, 100, 1200], DEF.gPetBuyList.Cast<int>().Take(9));
    }

    /// <summary>
    /// From 98,450 on, a second roll decides between costumes 25 and 29; a first roll one lower
    /// still ends at 24.
    /// </summary>
    [Theory]
    [InlineData(38_499, 0, 4)]
    [InlineData(38_500, 0, 5)]
    [InlineData(98_449, 0, 24)]
    [InlineData(98_450, 49_999, 25)]
    [InlineData(99_999, 99_500, 29)]
    public void TheCostumeDrawRollsAgainForItsBestGrade(int first, int second, int costume)
    {
        Roll(first, second);

        Assert.Equal(costume, GET_COSTUME_GATCHA_INDEX());
    }

    [Fact]
    public void ACostumesTextShowsItsPlusAndBothEffects()
    {
        string[] lines = STRING_COSTUME_TEXT(grade: 0, star: 1, level: 3, levelUp: 1).Split('\n');

        // The plus shown is one below the level, so level 3 reads +2.
        Assert.EndsWith("] +2[-]", lines[0]);
        Assert.Equal("All pet's critical increase [FF0000]6[-]%.[-]", lines[3]);
        Assert.Equal("All pet's attack increase [FF0000]30[-]%", lines[6]);
    }

    [Fact]
    public void WearingACostumeNeedsTheRightWarriorOnTheField()
    {
        var pet = Pet(1, 35, exp: 1000);
        Assert.Equal((true, true, false), (IsEquip5StarWarriorPet(0, 0), IsEquip5StarWarriorPet(1, 0), IsEquip5StarWarriorPet(0, 1)));

        // Moving the pet off the field is enough to lose the costume that was allowed just above.
        pet.MoveToSave();
        Assert.False(IsEquip5StarWarriorPet(0, 0));
    }

    [Theory]
    [InlineData(50, 0, 0, 0, 1)]
    [InlineData(50, 10, 0, 0, 2)]
    [InlineData(50, 10, 0, 1, 4)]
    [InlineData(50, 10, 0, 10_000, 16)]
    [InlineData(1600, 9, 6, 10_000, 2)]
    [InlineData(1600, 400, 6, 0, 8)]
    [InlineData(2000, 500, 7, 10_000, 4096)]
    public void PlusSuperAndTheLastSlotsMultiplyASkill(int level, int plus, int skill, int exp, int times) =>
        Assert.Equal((double)0.2f * times, Datamanager.getPetInfo(31).SKILL_EFFECT(Pet(0, 31, level, plus, skill, exp), 0));
}
