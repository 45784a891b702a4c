namespace Tallowmere.Game;

// The 662 tokens that every saved record has.
public static partial class DEF
{
    private static void WalkCore(RecordCursor record)
    {
        WalkWalletAndRun(record);
        WalkPetsAndInventory(record);
        WalkCostumesAndBests(record);
    }

    /// <summary>From position 0.</summary>
    private static void WalkWalletAndRun(RecordCursor record)
    {
        record.Count(ref gCoin);
        record.Field(ref gSound_ON);
        record.Field(ref gWeaponUpCount);
        record.Count(ref gKey);
        record.Count(ref gCash);
        record.Count(ref gEmble);
        record.Count(ref gSoul);
        record.Level(ref gVillageManager, 0, VILLAGE_MAX);
        record.Field(ref gResetEmble);
        record.Field(ref gHeroEventCount);
        record.Count(ref gHeroMonsterKillCount);
        record.Field(ref gBankTutorial);
        record.Field(ref gPetMaxCount);
        record.Field(ref gDungeonTicket);
        record.Count(ref gJewelBagLevel);
        record.Level(ref gBankLevel, 0, BANK_MAX_LEVEL);
        record.Field(ref gEventIndex);
        record.Field(ref gATTTime);
        record.Field(ref gSPDTime);
        record.Field(ref gGOLDTime);
        record.Field(ref gPETTime);
        record.Field(ref gATTTimeMax);
        record.Field(ref gSPDTimeMax);
        record.Field(ref gGOLDTimeMax);
        record.Field(ref gPETTimeMax);
        record.Field(ref gDungeon1HP);
        record.Field(ref gMonsterHP);
        record.Field(ref gDungeonTime);
        record.Field(ref gTutorial);
        record.Field(ref gEvent);
        record.Level(ref gDungeon1LV, 0, DEF_Balancing_Monster.DUNGEON1_MAX_LEVEL);
    }

    /// <summary>From position 31.</summary>
    private static void WalkPetsAndInventory(RecordCursor record)
    {
        var firstPets = gPetList.AsSpan(..PET_MAX_FIRST);
        record.Fields(gWeaponLock);
        foreach (var pet in firstPets) record.Field(ref pet.mIndex, Datamanager.IsPetKindOrNone);
        foreach (var pet in firstPets) record.Level(ref pet.mPlus, -1, struct_save_pet.TopPlus);
        foreach (var pet in firstPets) record.Level(ref pet.mLevel, 0, struct_save_pet.MostLevels);
        foreach (var pet in firstPets) record.Field(ref pet.mState, struct_save_pet.OnField, struct_save_pet.InStorage);
        foreach (var pet in firstPets) record.Field(ref pet.mSkill, Empty, struct_pet_info.SlotCount - 1);
        foreach (var pet in firstPets) record.Field(ref pet.mExp, pet, static (owner, exp) => owner.CanHoldExp(exp));
        for (int kind = 0; kind < gWeaponPlus.Length; kind++) record.Level(ref gWeaponPlus[kind], 0, DEF_Balancing_Weapon.MAX((WEAPON)kind));
        record.Fields(gVillage);
        record.Fields(gVillageTime);
        record.Fields(gWeaponBonus);
        record.Fields(gSetAccesory, Empty, gAccesory.Length - 1);
        record.Fields(gAccesory.AsSpan(..ACCESORY_MAX), DEF_Accesory.IsRingCode);
        record.Counts(gJewel);
        record.Fields(gHeroUpgrade);
        record.Fields(gMission);
        record.Fields(gTemp1);
        record.Fields(gTemp2);
        for (int offer = 0; offer < gPetBuyList.GetLength(0); offer++)
        {
            record.Field(ref gPetBuyList[offer, 0], IsOfferKind);
            record.Field(ref gPetBuyList[offer, 1]);
            record.Field(ref gPetBuyList[offer, 2]);
        }
        record.Field(ref gPetRefreshTime);
        record.Fields(gArmorAwake);
        record.Field(ref gJewelFreeTime);
        record.Field(ref gCoinFreeTime);
        record.Field(ref gCashFreeTime);
        record.Field(ref gKeyFreeTime);
        record.Reached("4");
    }

    /// <summary>A pet kind, or none; the shop rolls fewer offers than the record has rows, and a row never rolled holds 0.</summary>
    private static bool IsOfferKind(int kind) => kind == 0 || Datamanager.IsPetKindOrNone(kind);

    /// <summary>From position 384.</summary>
    private static void WalkCostumesAndBests(RecordCursor record)
    {
        var firstPets = gPetList.AsSpan(..PET_MAX_FIRST);
        record.Fields(gCostumeAuto);
        record.Fields(gCostumeCash);
        record.Fields(gCostumeEmble);
        record.Field(ref gFocusArmor, Empty, DEF_COSTUME.ArmorCount - 1);
        record.Field(ref gFocusHelmet, Empty, DEF_COSTUME.ArmorCount - 1);
        record.Field(ref gFocusManager, Empty, DEF_COSTUME.MAX_MANAGER_WEAPON - 1);
        record.Field(ref gStoneArmor);
        record.Field(ref gStoneHelmet);
        record.Field(ref gStoneManager);
        record.Field(ref gResetCount);
        record.Field(ref gPlayCount);
        record.Fields(gCostumeAutoStatic);
        foreach (var pet in firstPets) record.Field(ref pet.gATT);
        record.Field(ref gBestStage);
        record.Count(ref gBestSword);
        record.Field(ref gManagerLevel);
        record.Field(ref gTotalStage);
        record.Reached("5");
        record.Fields(gTreasure, TreasureBox.Locked, TreasureBox.One);
        record.Field(ref gShopJewel, 0, MAX_JEWEL - 1);
        record.Field(ref gShopJewelCount);
        record.Field(ref gShopJewelCash);
        record.Level(ref gAccesorySetMax, 0, ACCESORY_SET_MAX);
        record.Field(ref gKeyTime);
        record.Field(ref gTimeDungeonReward);
    }
}
