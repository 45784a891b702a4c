/*
 * Walks the core of the record by handing fields, one after another, to the cursor with the bound
 * that each must keep. A token is known by its position alone, so the order of the calls is the
 * file's layout: adding, dropping or swapping one shifts or mixes up the tokens after it. Three
 * methods take the stretches from 0, 31 and 384 in turn. A value that depends on something read
 * later is left with HeldValues, which outlives the stretch.
 */
namespace Tallowmere.Game;

// The 662 tokens that every saved record has.
public static partial class DEF
{
    /// <summary>
    /// The first stretch takes no held values, as each of its fields is checked by its own bound on
    /// the spot.
    /// </summary>
    private static void WalkCore(RecordCursor record, HeldValues held)
    {
        WalkWalletAndRun(record);
        WalkPetsAndInventory(record, held);
        WalkCostumesAndBests(record, held);
    }

    /// <summary>From position 0.</summary>
    private static void WalkWalletAndRun(RecordCursor record)
    {
        // A count has a floor of 0 and no ceiling: -5 would go to 0, while a huge balance stands.
        record.Count(ref gCoin);
        record.Field(ref gSound_ON, DEF_SOUND.Switch);
        record.Count(ref gWeaponUpCount);
        record.Count(ref gKey);
        record.Count(ref gCash);
        record.Count(ref gEmble);
        record.Count(ref gSoul);
        record.Field(ref gVillageManager, pop_village_manager.Hired);
        record.Count(ref gResetEmble);
        record.Count(ref gHeroEventCount);
        record.Field(ref gHeroMonsterKillCount, KillBound);
        record.Code(ref gBankTutorial);
        record.Count(ref gPetMaxCount);
        record.Count(ref gDungeonTicket);
        record.Count(ref gJewelBagLevel);
        record.Field(ref gBankLevel, BankLevelBound);
        record.Count(ref gEventIndex);
        // Times have no limits on either side, so a moment long past or far ahead is kept as it
        // is.
        record.Time(ref gATTTime);
        record.Time(ref gSPDTime);
        record.Time(ref gGOLDTime);
        record.Time(ref gPETTime);
        record.Time(ref gATTTimeMax);
        record.Time(ref gSPDTimeMax);
        record.Time(ref gGOLDTimeMax);
        record.Time(ref gPETTimeMax);
        // A monster at or below 0 HP falls at the next hit, so every HP means something.
        record.Kept(ref gDungeon1HP);
        record.Kept(ref gMonsterHP);
        record.Time(ref gDungeonTime);
        record.Code(ref gTutorial);
        record.Code(ref gEvent);
        // The 31st single token, at position 30, which is why the next stretch begins at 31.
        record.Field(ref gDungeon1LV, pop_select_dungeon.TimeDungeonLevel);
    }

    /// <summary>From position 31.</summary>
    private static void WalkPetsAndInventory(RecordCursor record, HeldValues held)
    {
        // Only the first PET_MAX_FIRST slots have their place here; a change to that constant
        // would move each later token.
        var firstPets = gPetList.AsSpan(..PET_MAX_FIRST);
        record.Counts(gWeaponLock);
        WalkPetColumns(record, firstPets);
        // Each weapon kind has its own ladder of rungs, so the bound is asked for by kind, not
        // shared by the array.
        for (int kind = 0; kind < gWeaponPlus.Length; kind++) record.Field(ref gWeaponPlus[kind], DEF_Balancing_Weapon.Rungs((WEAPON)kind));
        record.Counts(gVillage);
        record.Times(gVillageTime);
        record.Kept(gWeaponBonus);
        // The bag and the positions opened come after the first set, which is checked by them once they are read.
        record.Ahead(gSetAccesory, AccessoryWorn, held.FirstSet);
        held.WalkRings(record, 0, gAccesory.AsSpan(..ACCESORY_MAX));
        record.Counts(gJewel);
        record.Counts(gHeroUpgrade);
        record.Fields(gMission, MissionBound);
        record.Kept(gTemp1);
        record.Kept(gTemp2);
        // Each row takes three tokens together, kind first, so the number of rows is part of the
        // layout too.
        for (int offer = 0; offer < gPetBuyList.GetLength(0); offer++)
        {
            // A kind that fails becomes -1, no offer, and not the nearest kind, which the shop did
            // not roll.
            record.Field(ref gPetBuyList[offer, 0], OfferKind);
            record.Code(ref gPetBuyList[offer, 1]);
            record.Count(ref gPetBuyList[offer, 2]);
        }
        record.Time(ref gPetRefreshTime);
        record.Counts(gArmorAwake);
        record.Time(ref gJewelFreeTime);
        record.Time(ref gCoinFreeTime);
        record.Time(ref gCashFreeTime);
        record.Time(ref gKeyFreeTime);
        // Stands after the 353 tokens from 31 to 383, so a field added below it would fall past
        // this mark.
        record.Reached("4");
    }

    /// <summary>A pet kind, or none; the shop rolls fewer offers than the record has rows, and a row never rolled holds 0.</summary>
    private static readonly Bound<int> OfferKind = Bound<int>.Fitting(-1, Datamanager.PetKindOrNone.Highest!.Value, kind => kind == 0 || Datamanager.IsPetKindOrNone(kind)).FailingTo(-1);

    /// <summary>From position 384.</summary>
    private static void WalkCostumesAndBests(RecordCursor record, HeldValues held)
    {
        var firstPets = gPetList.AsSpan(..PET_MAX_FIRST);
        // The levels also go to held.ArmorLevels, this table's under 0 and gCostumeEmble's under
        // 1, where the later check of the worn armor can find them.
        record.Fields(Cells(gCostumeAuto), Bound<int>.Count, held.ArmorLevels[0], nameof(gCostumeAuto));
        record.Kept(gCostumeCash);
        record.Fields(Cells(gCostumeEmble), Bound<int>.Count, held.ArmorLevels[1], nameof(gCostumeEmble));
        // Owned by these tables and by the event pieces', which come much later.
        held.ArmorAhead = record.Ahead(ref gFocusArmor, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.ARMOR));
        // A helmet within the range may still be one that the player does not own; the result is
        // held so that this can be settled once the owners are read.
        held.HelmetAhead = record.Ahead(ref gFocusHelmet, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.HELMET));
        // Checked in full at once: unlike the armor and the helmet, it leaves nothing in held.
        record.Field(ref gFocusManager, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.MANAGER_WAND));
        record.Code(ref gStoneArmor);
        record.Code(ref gStoneHelmet);
        record.Code(ref gStoneManager);
        record.Count(ref gResetCount);
        record.Count(ref gPlayCount);
        record.Counts(gCostumeAutoStatic);
        // The pets are objects, so the ref reaches the field of the pet in gPetList, not of a
        // copy.
        foreach (var pet in firstPets) record.Count(ref pet.gATT);
        record.Count(ref gBestStage);
        record.Field(ref gBestSword, DEF_Balancing_Weapon.BestSwordStored);
        record.Count(ref gManagerLevel);
        record.Count(ref gTotalStage);
        record.Reached("5");
        record.Fields(gTreasure, TreasureBox.Cell);
        record.Field(ref gShopJewel, JewelGrade);
        record.Count(ref gShopJewelCount);
        record.Count(ref gShopJewelCash);
        // The first set was read long before its size, so the result is kept in held for checks
        // that need both.
        held.SetSize = record.Field(ref gAccesorySetMax, AccessorySetSize);
        record.Time(ref gKeyTime);
        // The last of the 278 tokens from 384, at position 661; whatever is walked next starts at
        // 662.
        record.Count(ref gTimeDungeonReward);
    }
}
