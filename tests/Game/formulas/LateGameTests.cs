/*
 * Runs the long calculation chains with nearly every bonus switched on, so that one wrong factor
 * or rounding step anywhere changes the result. The constructor fills the static game state
 * through the OwnAll helpers, and xUnit runs it again before every test case. A test then picks
 * the field mode, refreshes the derived data and reads one number through the Numbers table. Two
 * further tests use the same state for a single village building and for the knight soul cap.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game.Tests;

/// <summary>
/// Every chain with all its bonuses on at once. The expected numbers were worked out apart from the game's code;
/// they are hundreds of digits long, so each is written as its length and its remainder by a large prime.
/// </summary>
public class LateGameTests : FormulaTest
{
    /// <summary>
    /// A remainder by this prime is below 1,000,000,007 and so fits an int, which lets the test
    /// cast it without overflow.
    /// </summary>
    private const int Prime = 1_000_000_007;
    private const int FirstSixStarRing = 30;

    /// <summary>
    /// The entries are functions rather than values, so a number is worked out only when a test
    /// calls it, after the mode is set and the refresh has run.
    /// </summary>
    private static readonly Dictionary<string, Func<BigInteger>> Numbers = new()
    {
        ["attack"] = () => DEF_Balancing_Weapon.gWeaponSword,
        ["damage"] = () => DEF_Balancing.Damage,
        ["critical"] = () => DEF_Balancing.CriticalDamage,
        ["village"] = () => DEF_Balancing_Village.gVillageTotalSecond,
        ["gold"] = () => DEF_Balancing_Monster.getMonsterGold,
        ["jewels"] = () => DEF_Balancing_Jewel.gJewelFromMonster,
        ["hp"] = () => DEF_Balancing_Monster.getMonsterHP,
        ["pet attack"] = () => DEF_Balancing_Pet.getPet_ATT(DEF.gPetList[2]),
        ["pet critical"] = () => DEF_Balancing_Pet.getPet_CRT(DEF.gPetList[2]),
        ["sword gold"] = () => DEF_Balancing_Weapon.gWeaponUpGoldSword,
        ["sword jewels"] = () => DEF_Balancing_Weapon.getNeedWeaponUPCount(DEF.WEAPON.SWORD)![0, 1],
    };

    public LateGameTests()
    {
        AtStage(20_000);
        (DEF.gManagerLevel, DEF.gRankingLevel, DEF.gSkillVIP) = (1, 17, "SKILL_VIP");
        Datamanager.gATTUse = Datamanager.gSPDUse = Datamanager.gJewelUse = Datamanager.gPETUse = true;
        Array.Fill(DEF.gSkillPassiveTime, long.MaxValue);
        // Each building gets its own level, so mixing up two indexes would change the total.
        for (int building = 0; building < DEF.VILLAGE_MAX; building++) DEF.gVillage[building, 0] = 5000 + building;
        // Upgrades with a low maximum stop three levels short of it; the others get 123,457 plus
        // their index, so no two of those are equal.
        for (int upgrade = 0; upgrade < DEF.HERO_UPGRADE_MAX; upgrade++)
            DEF.gHeroUpgrade[upgrade] = Math.Min(getHeroUpgradeMax(upgrade) - 3, 123_457 + upgrade);
        (DEF.gWeaponPlus[(int)DEF.WEAPON.SWORD], DEF.SWORD_SUPER_ENHANCE_COUNT, DEF.gSwordPlus) = (215, 7, 230);
        // The critical values are derived from the plus, so this call has to follow the assignment
        // of gSwordPlus.
        DEF_Balancing_Weapon.SetSwordCriticalValue(DEF.gSwordPlus);
        OwnAllCostumes();
        OwnAllPets();
        OwnAllGear();
        Roll(0);
    }

    /// <summary>
    /// Length alone would miss a wrong digit in the middle, and the remainder alone would say
    /// nothing about size, so both are compared. The Boss rows repeat three chains whose result
    /// depends on the mode: attack has 310 digits there and 311 in the field.
    /// </summary>
    [Theory]
    [InlineData(page_field.MODE.Field, "attack", 311, 787_996_340)]
    [InlineData(page_field.MODE.Field, "critical", 405, 858_697_139)]
    [InlineData(page_field.MODE.Field, "damage", 321, 868_630_989)]
    [InlineData(page_field.MODE.Field, "village", 147, 114_557_164)]
    [InlineData(page_field.MODE.Field, "gold", 255, 452_733_717)]
    [InlineData(page_field.MODE.Field, "jewels", 104, 492_479_905)]
    [InlineData(page_field.MODE.Field, "hp", 579, 989_649_533)]
    [InlineData(page_field.MODE.Field, "pet attack", 377, 404_827_633)]
    [InlineData(page_field.MODE.Field, "pet critical", 416, 178_263_007)]
    [InlineData(page_field.MODE.Field, "sword gold", 348, 556_414_491)]
    [InlineData(page_field.MODE.Field, "sword jewels", 143, 206_142_228)]
    [InlineData(page_field.MODE.Boss, "attack", 310, 747_286_671)]
    [InlineData(page_field.MODE.Boss, "critical", 407, 401_097_482)]
    [InlineData(page_field.MODE.Boss, "pet critical", 412, 897_828_001)]
    public void EveryDigitOfEveryChainHolds(page_field.MODE mode, string number, int digits, int remainder)
    {
        // The mode has to be set before the refresh, or the derived data would be computed for
        // whichever mode was set earlier.
        page_field.gMode = mode;
        DEF_Balancing.AllDataRefresh();

        var value = Numbers[number]();

        Assert.Equal((digits, remainder), (value.ToString().Length, (int)(value % Prime)));
    }

    [Fact]
    public void OneBuildingAloneRecomputesToWhatTheWholeVillageDoes()
    {
        DEF_Balancing.AllDataRefresh();
        // The income is kept in a local because the single recompute below is read back through
        // the same getter.
        var income = DEF_Balancing_Village.getVillage_GetGold(24, 0);

        DEF_Balancing_Village.Init();
        DEF_Balancing_Village.setVillage_GetGold(24);

        Assert.Equal(income, DEF_Balancing_Village.getVillage_GetGold(24, 0));
    }

    [Fact]
    public void TheKnightSoulCapOutgrows32BitsWithoutTurningNegative()
    {
        // This replaces the 9 that OwnAllGear gave every rune. The cap is read without a refresh,
        // so it must follow the rune and the stage directly.
        DEF.RUNE[(int)DEF_Balancing_rune.SORT.KNIGHT_SOUL] = 10;

        // The bag at level 3 leaves the rune's 1,968,300 % as it is.
        Assert.Equal((4000 + 1440 + 50) * 19_684, DEF_Balancing.MAX_KNIGHT_COUNT);

        AtStage(1_000_000);
        // At this stage the product no longer fits an int, and the cap has to stop at the largest
        // one instead of wrapping below zero.
        Assert.Equal(int.MaxValue, DEF_Balancing.MAX_KNIGHT_COUNT);
    }

    private static void OwnAllCostumes()
    {
        foreach (var sort in CostumePiece.SetSorts)
        {
            Own(sort, Enumerable.Range(0, MAX_ELSE));
            // Super sets are bought one level at a time, between 1 and TopSuperLevel times
            // depending on set and sort, so neighbouring sets end at different levels.
            foreach (int set in Enumerable.Range(0, MAX_ELSE).Where(IsSUPER))
                for (int level = 0; level <= (set + (int)sort) % TopSuperLevel; level++) BuySUPER(sort, set);
            // Sorts before SHIRT are done here; the later ones also get levels 8 to 17 on their
            // first ten sets.
            if (sort < SORT.SHIRT) continue;
            for (int set = 0; set < 10; set++) LevelElseSet(sort, set, 8 + set);
        }
        // Stone hands back a reference, so the assignment writes into the game state itself. The
        // loop relies on the manager parts being consecutive enum values.
        for (var part = SORT.MANAGER_DRESS; part <= SORT.MANAGER_CAPE; part++) Stone(part) = 1;
        for (int wing = 0; wing < MAX_WING; wing++) OwnWing(wing, wing % 10 + 1);
        // The outer array holds references to the game's own arrays, so filling each one changes
        // the live state.
        foreach (int[] owned in new[]
        {
            DEF.gManagerDress, DEF.gManagerTiara, DEF.gManagerGlove, DEF.gManagerShoes, DEF.gManagerCape,
            DEF.gManagerWeapon, DEF.gArmorAwake, DEF.gEventSword, DEF.gNewCostumeOpen,
        })
        {
            Array.Fill(owned, 1);
        }
        (DEF.gCheckArmor11, DEF.gCheckHelmet11, DEF.gCostumeAutoStatic[2]) = (2, 3, 4);
    }

    private static void OwnAllPets()
    {
        // The order matters: the pet entries in Numbers read slot 2, which is kind 33 here.
        int[] kinds = [13, 23, 33, 45, 55, 65, 75, 35];
        for (int slot = 0; slot < kinds.Length; slot++) Pet(slot, kinds[slot], level: 2345, plus: 500, skill: 7, exp: 10_000);
        Array.Fill(DEF.GOLD_PET_COSTUME, 3, 0, 5);
        Array.Fill(DEF.PET_WARRIOR_COSTUME_LEVEL, 4);
        DEF.PET_WARRIOR_COSTUME_FOCUS = 32;
        // The ability values are rebuilt from the costume levels and focus set above, so this call
        // comes last.
        DEF_Balancing_Pet.RefreshPetCostumeAbilityValue();
    }

    private static void OwnAllGear()
    {
        // Fifty copies lie between 7 * 7 and 8 * 8, so every dimension item counts as level 7 with
        // a partly filled gauge.
        Array.Fill(DEF.gDimention, 50, 0, pop_dimention.MAX_DIMENTION);
        Array.Fill(DEF.gEmbleBag, 1);
        foreach (var kind in Enum.GetValues<HONOR_EMBLE>()) EmbleNacklaceADD(kind, 100);
        (DEF.RUNE_BAG_LEVEL, DEF.gShieldStarOrigin, DEF.gShieldPlus) = (3, 5, 7);
        // These values and the soul stone ones below all differ, so a formula that reads the wrong
        // field gives another number.
        Array.Fill(DEF.RUNE, 9);
        (DEF.gShieldValue_Sword, DEF.gShieldValue_Gold_Shop) = (1231, 2347);
        (DEF.gShieldValue_Gold_Monster, DEF.gShieldValue_Meterial_Monster) = (3457, 4567);
        (DEF.gSoulStoneAttValue, DEF.gSoulStoneCrtValue, DEF.gSoulStonePetValue, DEF.gSoulStonePetCrtValue) = (1013, 2017, 3019, 4021);
        (DEF.gSoulStoneGoldValue, DEF.gSoulStoneMonGoldValue, DEF.gSoulStoneJewelValue) = (5023, 6029, 7039);
        for (int kind = 0; kind < 8; kind++) DEF.gSoulRingSetting[kind] = DEF_SOUL_RING.DATA(kind, nStar: kind % 6 + 1);
        // The sixty rings cycle through codes 30 to 37. The next loop wears entries 0 to 13, which
        // covers all eight codes, six of them twice.
        for (int entry = 0; entry < 60; entry++) DEF.gAccesory[entry] = FirstSixStarRing + entry % 8;
        for (int position = 0; position < 14; position++) DEF.gSetAccesory[position] = position;
        for (int kind = DEF_Balancing_Emble_Father.PET_ATTACK; kind <= DEF_Balancing_Emble_Father.ODD_CRITICAL; kind++)
            PlaceFatherItem(slot: kind - DEF_Balancing_Emble_Father.PET_ATTACK, kind, star: kind % 6 + 1);
        // Each father costume has one more open part than the one before, starting with two for
        // the first.
        for (int father = 1; father <= DEF_Balancing_Emble_Father.COSTUME_COUNT; father++)
            for (int part = 0; part <= father; part++) DEF_Balancing_Emble_Father.OpenPart(father, part);
        DEF_DEVIL.BEST_STAGE = 3_000_000;
        for (int item = 0; item < 5; item++) DEF_DEVIL.WORLD_BOSS_SHOP_ITEM_LEVEL[item] = 3 + item;
    }
}
