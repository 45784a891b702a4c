/*
 * Walks one stretch of the saved record by handing static fields, by reference, to a RecordCursor.
 * The order of the statements is the order of the record's positions, so moving, adding or
 * dropping one shifts what every later field is read from. Four stages share one cursor and run in
 * sequence. HeldValues carries what one field decides about a later one, such as which rings,
 * costumes and soul boxes the record holds. Bounds look there and not in the static fields,
 * because a walk that only checks leaves those fields unchanged.
 */
namespace Tallowmere.Game;

// Positions 662 to 2941 of the saved record.
public static partial class DEF
{
    /// <summary>
    /// CheckFirstSet, called in the first stage, relies on held.FirstSet, held.SetSize and the bag
    /// cells below ACCESORY_MAX in held.Rings. Nothing here fills those, so the walk must have
    /// passed them before this call.
    /// </summary>
    private static void WalkFirstAppendix(RecordCursor record, HeldValues held)
    {
        WalkDungeonsAndOutfits(record, held);
        // This stage and the next take no held values, as none of their bounds hangs on a field
        // read earlier.
        WalkRankingAndFigures(record);
        WalkPackagesAndLaterPets(record);
        WalkOldSoulGear(record, held);
    }

    /// <summary>From position 662.</summary>
    private static void WalkDungeonsAndOutfits(RecordCursor record, HeldValues held)
    {
        record.Count(ref gInfoShow);
        record.Field(ref gBestNeckless, DEF_Balancing_Weapon.Rungs(WEAPON.NECKLESS));
        record.Field(ref gBestDefense, DEF_Balancing_Weapon.Rungs(WEAPON.DEFENCE));
        record.Count(ref gDungeon2Meter);
        record.Count(ref gDungeon2LV);
        record.Count(ref gDungeon2Reward);
        record.Count(ref gTotalSoul);
        record.Count(ref gTotalCash);
        record.Code(ref gAutoStart);
        record.Field(ref gJewelTarget, JewelGrade);
        record.Count(ref gJewelAutoTicket);
        record.Time(ref gJewelAutoFreeTime);
        record.Count(ref gNewBestStage);
        record.Counts(gSlotAccesory);
        // Despite its name, this field is the stamp of the start-up repairs. It is kept in held
        // because the necklace and sword walks later ask it whether a repair is still awaited;
        // until this line has run they would see the 0 that Start puts there.
        held.RepairStamp = record.Field(ref gBlackList, Bound<int>.Code);
        record.Code(ref gEventVideoBonusNewUser);
        record.Count(ref gDungeon3LV);
        record.Count(ref gDungeon3Count);
        record.Time(ref gDungeon3Time);
        record.Count(ref gRuby);
        // Cell 0 of this span is cell ACCESORY_MAX of the bag, and the first argument shifts both
        // the cell names and the notes in held.Rings to match.
        held.WalkRings(record, ACCESORY_MAX, gAccesory.AsSpan(ACCESORY_MAX..));
        // Must follow the bag's later cells: a position wearing cell ACCESORY_MAX would otherwise
        // find no ring noted there and be set to wear none. It also marks the worn cells, which
        // the second and third sets are later refused.
        held.CheckFirstSet(record);
        record.Counts(gManagerWeapon);
        record.Counts(gManagerArmor);
        record.Count(ref gCheckArmor11);
        record.Count(ref gCheckHelmet11);
        // A costume of these sorts is -1 until it is owned, and then its level, which no rule caps.
        var shirts = held.WalkOwned(record, 0, gCostumeShirt, ShirtNames);
        // A level of 0 or more counts as owned. Levels of -1, 0 and 3 let pants 1 and 2 be worn,
        // while a worn piece of 0 falls back to Empty.
        var pants = held.WalkOwned(record, 1, gCostumePants, PantsNames);
        var socks = held.WalkOwned(record, 2, gCostumeSock, SockNames);
        record.Code(ref gStoneShirt);
        record.Code(ref gStonePants);
        record.Code(ref gStoneSock);
        // Only a piece that is owned is worn.
        record.Field(ref gFocusShirt, shirts);
        // Each bound looks only at its own sort's cells. With shirts passed here, pants 2 would be
        // admitted because shirt 2 is owned.
        record.Field(ref gFocusPants, pants);
        record.Field(ref gFocusSock, socks);
    }

    /// <summary>From position 1059.</summary>
    private static void WalkRankingAndFigures(RecordCursor record)
    {
        record.Field(ref gLog);
        record.Field(ref gRankingLevel, RankingLevels.LevelOrNone);
        record.Code(ref gRankingVer);
        record.Code(ref gRankingListVer);
        record.Code(ref gRankingBeforeStage);
        record.Code(ref gRankingNowStage);
        record.Field(ref gRankingMaxLevel);
        record.Time(ref gRankingServerTime);
        record.Field(ref gRankingReward);
        record.Field(ref gRankingID);
        record.Count(ref gRankingPoint);
        record.Code(ref gRankPacket);
        record.Code(ref gMyRank);
        record.Time(ref gRankClientTime);
        record.Counts(gRankingItem);
        record.Count(ref gResetPower);
        record.Count(ref gAverageCash);
        record.Count(ref gAverageRuby);
        record.Count(ref gAverageSoul);
        record.Kept(ref gDungeonServerTime);
        // A mark passes a label and no field. The labels rise from 6 here to 10 at the end of this
        // stretch, so each must keep its place between the same two fields.
        record.Reached("6");
        record.Count(ref gAverResetPower);
        record.Count(ref gAverLastEmble);
        record.Count(ref gAverageTicket);
        record.Count(ref gAverageDungeon);
        record.Count(ref gAverageReset);
        record.Count(ref gAverageBox);
        record.Count(ref gAverageVideo);
        record.Count(ref gAver3Min);
    }

    /// <summary>From position 1106.</summary>
    private static void WalkPackagesAndLaterPets(RecordCursor record)
    {
        // The range leaves out PET_MAX_SECOND itself. The span views gPetList, so what is read
        // through it lands in the list's own pets.
        var laterPets = gPetList.AsSpan(PET_MAX_FIRST..PET_MAX_SECOND);
        record.Code(ref gPackageCash);
        record.Kept(ref gPackageEmble);
        record.Code(ref gPackageMonth);
        record.Time(ref gMonthStartTime);
        record.Code(ref gRankBonus);
        record.Reached("7");
        record.Code(ref gTutorialTalkBox);
        record.Time(ref gSaveTime);
        record.Field(ref gGiftList);
        record.Counts(gRelic);
        record.Count(ref gPushGiftCount);
        record.Time(ref gSkillATTFreeTime);
        record.Time(ref gSkillSPDFreeTime);
        record.Time(ref gSkillPETFreeTime);
        record.Time(ref gSkillJEWELFreeTime);
        record.Field(ref gGooglePlayGameID);
        record.Reached("8");
        record.Counts(gDimention);
        record.Reached("8-1");
        record.Count(ref gDimentionStone);
        record.Time(ref gDimentionTime);
        record.Count(ref gDimentionCount);
        record.Reached("8-2");
        WalkPetColumns(record, laterPets);
        // One value of each pet in turn, after the columns that WalkPetColumns takes, and not
        // gathered with the rest of its pet.
        foreach (var pet in laterPets) record.Count(ref pet.gATT);
        record.Reached("8-3");
        record.Kept(ref gPlusButton);
        record.Code(ref gVIP);
        record.Count(ref gPurchaseMoney);
        record.Time(ref gCashVIPTime);
        record.Code(ref gPackageCashBig);
        record.Reached("9");
        record.Time(ref gIOSEventGiftTimer);
        record.Code(ref gIOSEventGift);
    }

    /// <summary>From position 2510.</summary>
    private static void WalkOldSoulGear(RecordCursor record, HeldValues held)
    {
        record.Fields(gSoulBox, Bound<int>.Count, held.SoulBoxes);
        record.Time(ref gSoulBoxTime);
        // Bound by held.SoulBoxes, which the walk of gSoulBox above fills, so the boxes must come
        // first.
        record.Field(ref gSoulBoxOpenIndex, held.SoulBoxOpening);
        record.Count(ref gSoulItemBase);
        record.Count(ref gSoulItemBlessStone);
        record.Count(ref gSoulItemBless2Stone);
        record.Count(ref gSoulItemPlus);
        record.Count(ref gSoulItemPlusBless);
        record.Count(ref gSoulItemArmorPlus);
        record.Count(ref gSoulItemArmorPlus2);
        // The soul gear of before the lists: its operations look a slot up only within the table, and take any code there.
        record.Kept(gSoulWeaponList);
        record.Kept(gSoulWeaponLevel);
        record.Kept(gSoulWeaponPlus);
        record.Kept(gSoulWeaponCount);
        record.Count(ref gSoulWeaponTotal);
        record.Count(ref gSuperCrtCount);
        // A slot of the old table, or none below 0.
        record.Code(ref gSoulFocusSword);
        record.Code(ref gSoulFocusDefense);
        record.Kept(ref gSoulFocusArmor);
        record.Kept(ref gSoulFocusHelmet);
        record.Kept(ref gSoulFocusShirts);
        record.Kept(ref gSoulFocusPants);
        record.Kept(ref gSoulFocusRing);
        record.Kept(ref gSoulFocusNeckless);
        record.Time(ref gSoulItemELSE_Time);
        record.Field(ref gSoulItemELSE_Index, DEF_SoulWeapon.ElseOffer);
        record.Count(ref gSoulItemELSE_Count);
        record.Count(ref gSoulItemELSE_Soul);
        record.Field(ref gPromotionCode);
        record.Kept(ref gVIPTime);
        record.Kept(ref gPlusBonusRate);
        record.Field(ref gGooglePlayMail);
        record.Count(ref gFreeViedoCashCount);
        record.Reached("10");
    }
}
