namespace Tallowmere.Game;

// Positions 662 to 2941 of the saved record.
public static partial class DEF
{
    private static void WalkFirstAppendix(RecordCursor record)
    {
        WalkDungeonsAndOutfits(record);
        WalkRankingAndFigures(record);
        WalkPackagesAndLaterPets(record);
        WalkOldSoulGear(record);
    }

    /// <summary>From position 662.</summary>
    private static void WalkDungeonsAndOutfits(RecordCursor record)
    {
        record.Field(ref gInfoShow);
        record.Level(ref gBestNeckless, 0, DEF_Balancing_Weapon.MAX_NECKLESS);
        record.Level(ref gBestDefense, 0, DEF_Balancing_Weapon.MAX_DEFENSE);
        record.Count(ref gDungeon2Meter);
        record.Count(ref gDungeon2LV);
        record.Field(ref gDungeon2Reward);
        record.Field(ref gTotalSoul);
        record.Field(ref gTotalCash);
        record.Field(ref gAutoStart);
        record.Field(ref gJewelTarget, 0, MAX_JEWEL - 1);
        record.Field(ref gJewelAutoTicket);
        record.Field(ref gJewelAutoFreeTime);
        record.Field(ref gNewBestStage);
        record.Fields(gSlotAccesory);
        record.Field(ref gBlackList);
        record.Field(ref gEventVideoBonusNewUser);
        record.Field(ref gDungeon3LV);
        record.Field(ref gDungeon3Count);
        record.Field(ref gDungeon3Time);
        record.Count(ref gRuby);
        record.Fields(gAccesory.AsSpan(ACCESORY_MAX..), DEF_Accesory.IsRingCode);
        record.Fields(gManagerWeapon);
        record.Fields(gManagerArmor);
        record.Field(ref gCheckArmor11);
        record.Field(ref gCheckHelmet11);
        record.Fields(gCostumeShirt);
        record.Fields(gCostumePants);
        record.Fields(gCostumeSock);
        record.Field(ref gStoneShirt);
        record.Field(ref gStonePants);
        record.Field(ref gStoneSock);
        record.Field(ref gFocusShirt, Empty, DEF_COSTUME.MAX_ELSE - 1);
        record.Field(ref gFocusPants, Empty, DEF_COSTUME.MAX_ELSE - 1);
        record.Field(ref gFocusSock, Empty, DEF_COSTUME.MAX_ELSE - 1);
    }

    /// <summary>From position 1059.</summary>
    private static void WalkRankingAndFigures(RecordCursor record)
    {
        record.Field(ref gLog);
        record.Field(ref gRankingLevel, Empty, RankingLevels.Count);
        record.Field(ref gRankingVer);
        record.Field(ref gRankingListVer);
        record.Field(ref gRankingBeforeStage);
        record.Field(ref gRankingNowStage);
        record.Field(ref gRankingMaxLevel);
        record.Field(ref gRankingServerTime);
        record.Field(ref gRankingReward);
        record.Field(ref gRankingID);
        record.Field(ref gRankingPoint);
        record.Field(ref gRankPacket);
        record.Field(ref gMyRank);
        record.Field(ref gRankClientTime);
        record.Fields(gRankingItem);
        record.Field(ref gResetPower);
        record.Field(ref gAverageCash);
        record.Field(ref gAverageRuby);
        record.Field(ref gAverageSoul);
        record.Field(ref gDungeonServerTime);
        record.Reached("6");
        record.Field(ref gAverResetPower);
        record.Field(ref gAverLastEmble);
        record.Field(ref gAverageTicket);
        record.Field(ref gAverageDungeon);
        record.Field(ref gAverageReset);
        record.Field(ref gAverageBox);
        record.Field(ref gAverageVideo);
        record.Field(ref gAver3Min);
    }

    /// <summary>From position 1106.</summary>
    private static void WalkPackagesAndLaterPets(RecordCursor record)
    {
        var laterPets = gPetList.AsSpan(PET_MAX_FIRST..PET_MAX_SECOND);
        record.Field(ref gPackageCash);
        record.Field(ref gPackageEmble);
        record.Field(ref gPackageMonth);
        record.Field(ref gMonthStartTime);
        record.Field(ref gRankBonus);
        record.Reached("7");
        record.Field(ref gTutorialTalkBox);
        record.Field(ref gSaveTime);
        record.Field(ref gGiftList);
        record.Fields(gRelic);
        record.Field(ref gPushGiftCount);
        record.Field(ref gSkillATTFreeTime);
        record.Field(ref gSkillSPDFreeTime);
        record.Field(ref gSkillPETFreeTime);
        record.Field(ref gSkillJEWELFreeTime);
        record.Field(ref gGooglePlayGameID);
        record.Reached("8");
        record.Fields(gDimention);
        record.Reached("8-1");
        record.Count(ref gDimentionStone);
        record.Field(ref gDimentionTime);
        record.Field(ref gDimentionCount);
        record.Reached("8-2");
        foreach (var pet in laterPets) record.Field(ref pet.mIndex, Datamanager.IsPetKindOrNone);
        foreach (var pet in laterPets) record.Level(ref pet.mPlus, -1, struct_save_pet.TopPlus);
        foreach (var pet in laterPets) record.Level(ref pet.mLevel, 0, struct_save_pet.MostLevels);
        foreach (var pet in laterPets) record.Field(ref pet.mState, struct_save_pet.OnField, struct_save_pet.InStorage);
        foreach (var pet in laterPets) record.Field(ref pet.mSkill, Empty, struct_pet_info.SlotCount - 1);
        foreach (var pet in laterPets) record.Field(ref pet.mExp, pet, static (owner, exp) => owner.CanHoldExp(exp));
        foreach (var pet in laterPets) record.Field(ref pet.gATT);
        record.Reached("8-3");
        record.Field(ref gPlusButton);
        record.Field(ref gVIP);
        record.Field(ref gPurchaseMoney);
        record.Field(ref gCashVIPTime);
        record.Field(ref gPackageCashBig);
        record.Reached("9");
        record.Field(ref gIOSEventGiftTimer);
        record.Field(ref gIOSEventGift);
    }

    /// <summary>From position 2510.</summary>
    private static void WalkOldSoulGear(RecordCursor record)
    {
        record.Fields(gSoulBox);
        record.Field(ref gSoulBoxTime);
        record.Field(ref gSoulBoxOpenIndex, Empty, gSoulBox.Length - 1);
        record.Count(ref gSoulItemBase);
        record.Field(ref gSoulItemBlessStone);
        record.Field(ref gSoulItemBless2Stone);
        record.Field(ref gSoulItemPlus);
        record.Field(ref gSoulItemPlusBless);
        record.Field(ref gSoulItemArmorPlus);
        record.Field(ref gSoulItemArmorPlus2);
        record.Fields(gSoulWeaponList);
        record.Fields(gSoulWeaponLevel);
        record.Fields(gSoulWeaponPlus);
        record.Fields(gSoulWeaponCount);
        record.Field(ref gSoulWeaponTotal);
        record.Field(ref gSuperCrtCount);
        record.Field(ref gSoulFocusSword);
        record.Field(ref gSoulFocusDefense);
        record.Field(ref gSoulFocusArmor);
        record.Field(ref gSoulFocusHelmet);
        record.Field(ref gSoulFocusShirts);
        record.Field(ref gSoulFocusPants);
        record.Field(ref gSoulFocusRing);
        record.Field(ref gSoulFocusNeckless);
        record.Field(ref gSoulItemELSE_Time);
        record.Field(ref gSoulItemELSE_Index);
        record.Field(ref gSoulItemELSE_Count);
        record.Field(ref gSoulItemELSE_Soul);
        record.Field(ref gPromotionCode);
        record.Field(ref gVIPTime);
        record.Field(ref gPlusBonusRate);
        record.Field(ref gGooglePlayMail);
        record.Field(ref gFreeViedoCashCount);
        record.Reached("10");
    }
}
