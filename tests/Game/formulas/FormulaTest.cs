/*
 * Gives the formula tests a fresh game and short ways to set up its static state. The GameDriver
 * is made with the test object and disposed with it, so helpers can write to DEF at once. Roll
 * swaps the shared random source for LoadedDice, which hands out the given numbers in order.
 */
using System.Globalization;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game.Tests;

/// <summary>A new game without a scene, and dice that a test can load.</summary>
public abstract class FormulaTest : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BigInteger Big(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);

    protected static BigInteger Ten(int power) => BigInteger.Pow(10, power);

    /// <summary>
    /// Five kills make a stage: stage 1 is 0 kills and stage 1,501 is 7,500.
    /// </summary>
    protected static void AtStage(int stage) => DEF.gHeroMonsterKillCount = (stage - 1) * 5;

    /// <summary>The next random draws give these numbers; the last one repeats.</summary>
    protected static void Roll(params int[] rolls) => Rng.Source = new LoadedDice(rolls);

    /// <summary>Buys pieces, and the stone that makes them all count.</summary>
    protected static void Own(SORT sort, params IEnumerable<int> sets)
    {
        Stone(sort) = 1;
        foreach (int set in sets)
        {
            // Armor and helmets are bought through a different call from the other sorts. Wings go
            // through OwnWing, which also sets a level.
            if (sort is SORT.ARMOR or SORT.HELMET) Buy(sort, set);
            else BuyElse(sort, set);
        }
    }

    protected static void OwnWing(int wing, int level) => (DEF.gStoneWing, DEF.gCostumeWing[wing]) = (1, level);

    /// <summary>Puts a pet on the field.</summary>
    protected static struct_save_pet Pet(int slot, int kind, int level = 1, int plus = 0, int skill = -1, int exp = 0)
    {
        DEF.PetGet(slot, kind);
        var pet = DEF.gPetList[slot];
        (pet.mState, pet.mLevel, pet.mPlus, pet.mSkill, pet.mExp) = (struct_save_pet.OnField, level, plus, skill, exp);
        return pet;
    }

    protected static void PlaceFatherItem(int slot, int kind, int star)
    {
        DEF.gFatherLevel = 1;
        // The item is added first, and the index that this returns is what the slot gets.
        DEF_Balancing_Emble_Father.ItemSetting(slot, DEF_Balancing_Emble_Father.AddNewItem(kind, star));
    }

    private sealed class LoadedDice(int[] rolls) : Random
    {
        private int next;

        public override int Next(int minValue, int maxValue)
        {
            int roll = rolls[Math.Min(next++, rolls.Length - 1)];
            // Fails the test if a loaded number could not come from the range asked for; the upper
            // bound is exclusive.
            Assert.InRange(roll, minValue, maxValue - 1);
            return roll;
        }
    }
}
