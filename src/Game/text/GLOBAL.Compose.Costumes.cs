/*
 * Replaces the slots in the costume and wing texts with the names of upgrades, rings, necklaces
 * and sets. ComposeTables calls ComposeCostumes and then ComposeWings; the first ends with
 * ComposeSetConditions, where special cases must come before the general loop. Pieces of one set
 * share its number as index across the five costume tables.
 */
namespace Tallowmere.Game;

// Costume and wing effects that mention other things by name.
public static partial class GLOBAL
{
    private static void ComposeCostumes()
    {
        // These are set numbers, used as the index into each piece's table.
        const int GoldenKnight = 3, Assassin = 4, Passion = 8, Coolness = 9, Wizard = 10;

        string[] incomeUpgrades = Pick(EMBLE_UP_NAME, Upgrade.SalesManual, Upgrade.PiggyBank, Upgrade.GoldenBag);
        PutInClothes(GoldenKnight, "[%]", incomeUpgrades);
        PutInClothes(Assassin, "[%]", Pick(ACCESSORY_NAME, Ring.Wealth, Ring.Greed, Ring.Collector));
        PutInClothes(Passion, "[%]", incomeUpgrades);
        Put(ref ARMOR_TEXT[Passion], "[%]", EMBLE_UP_NAME[Upgrade.SalesManual]);
        Put(ref HELMET_TEXT[Passion], "[%]", EMBLE_UP_NAME[Upgrade.MedalOfHonor]);
        Put(ref ARMOR_TEXT[Coolness], "[%]", EMBLE_UP_NAME[Upgrade.PiggyBank]);
        Put(ref HELMET_TEXT[Coolness], "[%]", EMBLE_UP_NAME[Upgrade.MedalOfHonor]);
        Put(ref ARMOR_TEXT[Wizard], "[%]", ACCESSORY_NAME[Ring.Elastic]);
        Put(ref HELMET_TEXT[Wizard], "[%]", ACCESSORY_NAME[Ring.Friendship]);

        ComposeSetConditions();
    }

    private static void ComposeSetConditions()
    {
        const int Wind = 11, RoyalTraining = 14, Master = 15, Crusader = 22, Sun = 25, Pirate = 26, Roman = 27;
        const int RobotKnight = 28, RoyalKnight = 29;

        // Sets whose slots name something other than themselves go first. RoyalTraining (14) has
        // its "[%]" filled with the manager here; after the loop below it would already hold its
        // own set's name.
        PutInSet(RoyalTraining, "[%]", WORD_MANAGER);
        PutInSet(Master, "[%1]", WORD_MANAGER);
        PutInClothes(Crusader, "[%1]", Pick(NAME_SOUL_NECKLACE, Necklace.Wealth, Necklace.Greed, Necklace.Collector));
        PutInSet(Pirate, "[%1]", WORD_MANAGER);
        PutInSet(Roman, "[%1]", GetSetName(Sun));
        PutInSet(Roman, "[%2]", GetSetName(Pirate));
        PutInSet(RobotKnight, "[%]", WarriorSoul);
        PutInSet(RoyalKnight, "[%]", GetStringGlobal(TAG.WORD_BLESS));

        // Every slot that is left names the piece's own set.
        for (int set = Wind; set <= Pirate; set++)
        {
            // "[%]" does not match inside "[%1]" or "[%2]", so each numbered slot needs its own
            // call. Sets 27 to 29 lie outside the loop and get only the values above.
            PutInSet(set, "[%]", GetSetName(set));
            PutInSet(set, "[%2]", GetSetName(set));
        }
    }

    private static void ComposeWings()
    {
        const int FirstSkillWing = 3, FirstPetWing = 9, WarriorSoulWing = 13;

        // The scrolls go to wings 3 to 6 and the pet kinds to 9 to 12, with PS4_SORT left out. The
        // speed scroll comes before the attack scroll here, unlike in ComposeDimensionItems.
        PutEach(WING_TEXT, FirstSkillWing, "[%7]", Pick(EMBLE_UP_NAME,
            Upgrade.SpeedScroll, Upgrade.AttackScroll, Upgrade.MaterialScroll, Upgrade.PetScroll));
        PutEach(WING_TEXT, FirstPetWing, "[%7]", PS1_SORT, PS2_SORT, PS3_SORT, PS5_SORT);
        Put(ref WING_TEXT[WarriorSoulWing], "[%7]", WarriorSoul);
    }

    private static void PutInSet(int set, string slot, string value)
    {
        Put(ref ARMOR_TEXT[set], slot, value);
        Put(ref HELMET_TEXT[set], slot, value);
        PutInClothes(set, slot, [value, value, value]);
    }

    /// <summary>
    /// Takes exactly one value per piece, in the order shirt, pants, socks; fewer than three would
    /// throw.
    /// </summary>
    private static void PutInClothes(int set, string slot, string[] shirtPantsSocks)
    {
        Put(ref SHIRT_TEXT[set], slot, shirtPantsSocks[0]);
        Put(ref PANT_TEXT[set], slot, shirtPantsSocks[1]);
        Put(ref SOCK_TEXT[set], slot, shirtPantsSocks[2]);
    }
}
