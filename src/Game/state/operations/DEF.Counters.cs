namespace Tallowmere.Game;

// Levels, times and counters of weapons, the village, pets, the bank and shields.
public static partial class DEF
{
    /// <summary>The value of <see cref="gSkillVIP"/> once the permanent buff package is owned.</summary>
    public const string SkillVIPOwned = "SKILL_VIP";

    public static bool HasSkillVIP => gSkillVIP == SkillVIPOwned;

    public static int PetFieldCount => gPetList.Count(pet => pet.IsOnField);

    /// <summary>How many rows the list of field pets shows.</summary>
    public static int MAX_PET_SHOW => 7 + gRankingItem[(int)pop_ranking_shop.Normal.HypnosisMask] + gRankingItem_vip[(int)pop_ranking_shop.Royal.GoldenMask];

    /// <summary>The first empty slot that is saved with the game, or -1 when there is no room for a new pet.</summary>
    public static int FreePetSlot => Array.FindIndex(gPetList, 0, PET_MAX_SECOND, pet => pet.mIndex < 0);

    /// <summary>How many new pets there is room for in the slots that are saved with the game.</summary>
    public static int FreePetSlots => gPetList.Take(PET_MAX_SECOND).Count(pet => pet.mIndex < 0);

    public static int ShieldPoint { get => gShieldPoint; set => gShieldPoint = value; }
    public static int ShieldPointVIP { get => gShieldPointVIP; set => gShieldPointVIP = value; }
    public static int EMBLE_PIECE { get => gEMBLE_PIECE; set => gEMBLE_PIECE = value; }
    public static int EMBLE_TICKET { get => gEMBLE_TICKET; set => gEMBLE_TICKET = value; }
    public static int MANAGER_TICKET { get => gMANAGER_TICKET; set => gMANAGER_TICKET = value; }
    public static int COSTUME_SUPER_TICKET { get => gCOSTUME_SUPER_TICKET; set => gCOSTUME_SUPER_TICKET = value; }

    /// <summary>The shield's stars, with those of the VIP ranking item.</summary>
    public static int SHIELDSTAR
    {
        get => gShieldStarOrigin + gRankingItem_vip[(int)pop_ranking_shop.Royal.ShieldStar];
        set => gShieldStarOrigin = value - gRankingItem_vip[(int)pop_ranking_shop.Royal.ShieldStar];
    }

    public static int GetHeroWeaponPlus(int kind) => gWeaponPlus[kind];

    public static int GetHeroWeaponPlus(WEAPON kind) => gWeaponPlus[(int)kind];

    public static void SetHeroWeaponPlus(int kind, int level) => gWeaponPlus[kind] = DEF_Balancing_Weapon.Rungs((WEAPON)kind).Nearest(level);

    public static int GetHeroWeaponLock(int kind) => gWeaponLock[kind];

    public static void SetHeroWeaponLock(int kind, int step) => gWeaponLock[kind] = step;

    public static int VillageBuildingLevel(int building) => gVillage[building, 0];

    public static void SetVillageBuildingLevel(int building, int level) => gVillage[building, 0] = level;

    public static long GetBuildingTime(int building) => gVillageTime[building];

    public static void SetBuildingTime(int building, long time) => gVillageTime[building] = time;

    public static int getPetBuyListIndex(int offer) => gPetBuyList[offer, 0];

    public static int getPetBuyListJewelSort(int offer) => gPetBuyList[offer, 1];

    public static int getPetBuyListJewelCount(int offer) => gPetBuyList[offer, 2];

    public static bool PetBuyListIsEmpty() => Enumerable.Range(0, gPetBuyList.GetLength(0)).All(offer => getPetBuyListIndex(offer) < 0);

    public static void PetBuyListClear(int offer)
    {
        gPetBuyList[offer, 0] = -1;
        gPetBuyList[offer, 1] = 0;
        gPetBuyList[offer, 2] = 0;
    }

    /// <summary>The bank's level, which stops at <see cref="BANK_MAX_LEVEL"/>.</summary>
    public static readonly Bound<int> BankLevelBound = Bound<int>.Level(0, BANK_MAX_LEVEL);

    public static void BankLevelUP() => gBankLevel = BankLevelBound.Nearest(gBankLevel + 1);

    public static void Dungeon1_Reset()
    {
        gDungeon1LV = 0;
        gDungeon1HP = DEF_Balancing_Monster.getDungeon1_MaxHP;
        gDungeon2LV = 0;
    }
}
