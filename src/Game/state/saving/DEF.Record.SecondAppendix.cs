namespace Tallowmere.Game;

// The end of the saved record. L is the position after the soul lists, whose length varies.
public static partial class DEF
{
    private static void WalkSecondAppendix(RecordCursor record)
    {
        WalkSoulStonesAndPvp(record);
        WalkVipAndBoosters(record);
        WalkShieldsAndSuperCostumes(record);
        WalkManagerAndFather(record);
        WalkSweetEventAndSoulField(record);
        WalkOnlineAndCardEvents(record);
        WalkCollectionsAndRunes(record);
        WalkLatestAdditions(record);
    }

    /// <summary>From position L+0.</summary>
    private static void WalkSoulStonesAndPvp(RecordCursor record)
    {
        record.Field(ref gDungeonSoulBestRecord);
        record.Field(ref gDungeonSoulFocus, 0, SoulBox.Stages - 1);
        record.Fields(gDungeonSoulGage);
        record.Fields(gDungeonSoulRewardLevel);
        record.Fields(gDungeonSoulRewardSort, 0, (int)SoulStone.SUPERCRT);
        // A box's grade is its stage's: the entries past the last stage are never shown, and a higher grade has no name.
        record.Fields(gDungeonSoulRewardGrade, 0, SoulBox.Stages - 1);
        record.Field(ref gSoulStoneAttValue);
        record.Field(ref gSoulStoneCrtValue);
        record.Field(ref gSoulStonePetValue);
        record.Field(ref gSoulStonePetCrtValue);
        record.Field(ref gSoulStoneGoldValue);
        record.Field(ref gSoulStoneMonGoldValue);
        record.Field(ref gSoulStoneJewelValue);
        record.Field(ref gSoulStoneEmbleValue);
        record.Field(ref gSoulStoneSuperCrtValue);
        record.Fields(gSkillPassiveTime);
        record.Field(ref gSoulSoulGatcha);
        record.Field(ref gSoulCashGatcha);
        record.Field(ref gSoulStoneGatcha);
        record.Field(ref gIAPPoint);
        record.Field(ref gIAPPointBoxOpen);
        record.Reached("12");
        record.Field(ref gPVPUser);
        record.Field(ref gPVPTime);
        record.Field(ref gPVPTicket);
        record.Field(ref gPVPWin);
        record.Field(ref gPackageRing);
        record.Field(ref gLastShopSuccess);
        record.Fields(gBoxOff);
        record.Field(ref gAutoDungeon2);
        record.Field(ref gAutoDungeonBoss);
        record.Field(ref gAutoWeapon);
        record.Reached("13");
        record.Field(ref gPetStoneRefreshTime);
        record.Fields(gPetBuyStoneIndex);
        record.Fields(gPetBuyStoneSort);
        record.Fields(gPetStoneList);
        record.Field(ref gAccesoryListSlot, 0, ACCESORY_SET_LISTS - 1);
        record.Fields(gSetAccesory2nd, Empty, gAccesory.Length - 1);
        record.Fields(gSetAccesory3rd, Empty, gAccesory.Length - 1);
        record.Field(ref gPackage3);
        WalkPetStonePrices(record);
    }

    /// <summary>From position L+192.</summary>
    private static void WalkVipAndBoosters(RecordCursor record)
    {
        record.Count(ref gKnightSoul);
        record.Field(ref gKnightOnceCount);
        record.Field(ref gMonthPackageCash);
        record.Field(ref gMonthPackageSoul);
        record.Field(ref gMonthPackageRuby);
        record.Field(ref gMonthPackageCashDay);
        record.Field(ref gMonthPackageSoulDay);
        record.Field(ref gMonthPackageRubyDay);
        record.Field(ref gVIPSoul);
        record.Field(ref gSoulVIPTime);
        record.Field(ref gVIPRuby);
        record.Field(ref gRubyVIPTime);
        record.Field(ref gRankingItem_No4_Count);
        record.Field(ref gFocusWing, Empty, DEF_COSTUME.MAX_WING);
        record.Fields(gCostumeWing);
        record.Field(ref gRankingBeforeBest);
        record.Field(ref gRankingPoint_vip);
        record.Fields(gRankingItem_vip);
        record.Field(ref gStoneWing);
        record.Field(ref gMissionLv16);
        record.Field(ref gMissionManager);
        record.Field(ref gEmbleUPStep);
        record.Field(ref gAutoDungeonSoul);
        record.Field(ref gVideoVIP);
        record.Fields(gEmbleBag);
        record.Reached("14");
        record.Packed(DEF_Balancing_Emble.AppendSaveData, isValid: static _ => true, DEF_Balancing_Emble.LoadData);
        record.Field(ref gEVENTBuyCount);
        record.Field(ref gEVENTRewardCount);
        record.Field(ref gEVENTDayNewYear);
        record.Field(ref gEVENTRewardGetTime);
        record.Field(ref gDayMissionIndex);
        record.Field(ref gDayMissionBest);
        record.Field(ref gDayMissionSort);
        record.Field(ref gDayMissionTime);
        record.Field(ref gBoosterParser);
        record.Fields(gBoosterPackageCount);
        record.Field(ref gBoosterEndParser);
        record.Fields(gBoosterPackageGet);
        record.Field(ref gDayMission3Level);
        record.Field(ref gSkillVIP);
    }

    /// <summary>From position L+372.</summary>
    private static void WalkShieldsAndSuperCostumes(RecordCursor record)
    {
        record.Field(ref gShieldPoint);
        record.Field(ref gShieldPointVIP);
        record.Level(ref gShieldNumber, ShieldRules.FirstGrade, ShieldRules.TopGrade);
        record.Level(ref gShieldLevel, 0, ShieldRules.TopLevel);
        record.Level(ref gShieldExp, 0, ShieldRules.ExpPerLevel - 1);
        record.Field(ref gShieldStarOrigin);
        record.Field(ref gShieldValue_Gold_Shop);
        record.Field(ref gShieldValue_Gold_Monster);
        record.Field(ref gShieldValue_Meterial_Monster);
        record.Field(ref gShieldValue_Sword);
        record.Field(ref gShieldValue_DungeonTicket);
        record.Field(ref gShieldValue_BossDungeon);
        record.Fields(gShieldHaveList, ShieldRules.IsShieldOrEmpty);
        record.Field(ref gShieldCostume, ShieldRules.FirstGrade, ShieldRules.TopGrade);
        record.Field(ref gShieldPlus);
        record.Field(ref gMonthSmallCountCash);
        record.Field(ref gMonthSmallCountSoul);
        record.Field(ref gMonthSmallCountRuby);
        record.Field(ref gMonthSmallDay);
        record.Field(ref gIOSRestoreRankingID);
        record.Levels(gCostumeHelmetSUPER, 0, DEF_COSTUME.TopSuperLevel);
        record.Levels(gCostumeArmorSUPER, 0, DEF_COSTUME.TopSuperLevel);
        record.Levels(gCostumeShirtSUPER, 0, DEF_COSTUME.TopSuperLevel);
        record.Levels(gCostumePantsSUPER, 0, DEF_COSTUME.TopSuperLevel);
        record.Levels(gCostumeSockSUPER, 0, DEF_COSTUME.TopSuperLevel);
        record.Field(ref gEMBLE_PIECE);
        record.Field(ref gEMBLE_TICKET);
        record.Field(ref gMANAGER_TICKET);
        record.Field(ref gCOSTUME_SUPER_TICKET);
        record.Field(ref gSkillJEWELFreeCount);
        record.Field(ref gSkillATTFreeCount);
        record.Field(ref gSkillSPDFreeCount);
        record.Field(ref gSkillPETFreeCount);
        record.Field(ref gRewardDaily);
        record.Field(ref gRewardDailyIndex);
        record.Field(ref gRewardDailyParser);
        record.Field(ref gRewardDailyVIP);
    }

    /// <summary>From position L+753.</summary>
    private static void WalkManagerAndFather(RecordCursor record)
    {
        record.Field(ref gFocusManagerDress, Empty, DEF_COSTUME.MAX_MANAGER_SET);
        record.Field(ref gFocusManagerTiara, Empty, DEF_COSTUME.MAX_MANAGER_SET);
        record.Field(ref gFocusManagerGlove, Empty, DEF_COSTUME.MAX_MANAGER_SET);
        record.Field(ref gFocusManagerShoes, Empty, DEF_COSTUME.MAX_MANAGER_SET);
        record.Field(ref gFocusManagerCape, Empty, DEF_COSTUME.MAX_MANAGER_SET);
        record.Fields(gManagerDress);
        record.Fields(gManagerTiara);
        record.Fields(gManagerGlove);
        record.Fields(gManagerShoes);
        record.Fields(gManagerCape);
        record.Field(ref gAUTO_Infinit_Max);
        record.Field(ref gAUTO_KEY_LEVEL);
        record.Field(ref gAUTO_KEY_COUNT);
        record.Field(ref DUNGEON_INFO_SOUL_MAXLEVEL);
        record.Field(ref DUNGEON_INFO_SOUL_MONSTERCOUNT);
        record.Fields(gRepeatMission);
        record.Field(ref gRepeatMissionFinish);
        record.Field(ref gDAY_MISSION_BEST_STAGE);
        record.Field(ref gStoneManagerDress);
        record.Field(ref gStoneManagerTiara);
        record.Field(ref gStoneManagerGlove);
        record.Field(ref gStoneManagerShoes);
        record.Field(ref gStoneManagerCape);
        record.Field(ref gEventAlphabetCount);
        record.Fields(gEventText);
        record.Field(ref gAlphabet_EVENTRewardCount);
        record.Field(ref gAlphabet_EVENTDayNewYear);
        record.Field(ref gAlphabet_EVENTRewardGetTime);
        record.Field(ref gAlphabet_MonthVIPPackage);
        record.Field(ref gFatherLevel);
        record.Field(ref gFatherItemSlotCount);
        record.Fields(gFatherItemSetting, Empty, DEF_Balancing_Emble_Father.MAX_ITEM - 1);
        record.Fields(gFatherItem, DEF_Balancing_Emble_Father.IsItemOrNone);
        record.Field(ref gFatherEmblem);
        record.Field(ref gFatherExchangeCount);
        record.Field(ref gFatherJumpSkillEssense);
        record.Field(ref gJumpSkillTime);
        record.Fields(gEventSword);
        record.Field(ref Orch1);
        record.Field(ref Orch2);
        record.Field(ref Orch3);
        record.Field(ref GOLDBOX);
        record.Field(ref EMBLEM_x2);
        record.Field(ref EMBLEM_x10);
    }

    /// <summary>From position L+1212.</summary>
    private static void WalkSweetEventAndSoulField(RecordCursor record)
    {
        record.Fields(gTakeON_HelmetSUPER);
        record.Fields(gTakeON_ArmorSUPER);
        record.Fields(gSWeetEvent);
        record.Field(ref gSweetEventPercent);
        record.Field(ref gSweetEventLevel);
        record.Field(ref gSweetEventChance);
        record.Field(ref gSweetEventDayNewYear);
        record.Field(ref gSweetEventRewardGetTime);
        record.Count(ref gFatherEmblemResettime);
        record.Fields(gSoulRingCount);
        record.Fields(gSoulRingSetting, DEF_SOUL_RING.IsRingOrNone);
        record.Field(ref gSoulRingFieldFocus);
        record.Field(ref gSoulRingField);
        record.Field(ref gSoulGold);
        record.Level(ref gSoulPotionBagLevel, 0, DEF_SOUL_RING.DATA_SIZE_BAG_POTION.Length - 1);
        record.Level(ref gSoulRingBagLevel, 0, DEF_SOUL_RING.DATA_SIZE_BAG_RING.Length - 1);
        record.Level(ref gSoulWeaponBagLevel, 0, DEF_SOUL_RING.DATA_SIZE_BAG_WEAPON.Length - 1);
        record.Level(ref gSoulReliceBagLevel, 0, DEF_SOUL_RING.DATA_SIZE_BAG_RELICE.Length - 1);
        record.Field(ref gSoulTemp);
        record.Field(ref gSoulRingFieldCount);
        record.Field(ref gSoulWeaponFieldCount);
        record.Field(ref gSoulReliceFieldCount);
        record.Field(ref gSoulFieldIndex, Empty, DEF_SOUL_FIELD.FieldCount - 1);
        record.Level(ref gSoulFieldBest, 0, DEF_SOUL_FIELD.FieldCount - 1);
        record.Field(ref gSOUL_OPT_CHANGE_COUT);
        record.Field(ref gEVENT_PACKAGE_STEP);
        record.Fields(gEVENT_PACKAGE);
        record.Fields(gSoulPotionFieldCount);
        record.Field(ref gRankingItemResetOption);
        record.Field(ref gRankingItemChangeSet);
        record.Field(ref gRewardDailyEvent);
        record.Field(ref gRewardDailyEventMax);
    }

    /// <summary>From position L+1490.</summary>
    private static void WalkOnlineAndCardEvents(RecordCursor record)
    {
        WalkSwordPlus(record);
        record.Field(ref gSwordStone);
        record.Field(ref gRewardDailyEventStart);
        record.Field(ref g10000StagePoint);
        record.Field(ref gEventOnlineTimer);
        record.Field(ref gEventOnlineCounter);
        record.Field(ref gEventOnlineFinishTime);
        record.SingleDigits(gEventOnlinePackage);
        record.Field(ref gEventOnlineGift);
        record.Fields(gCostumeEvent);
        record.Fields(gSoulReliceList, DEF_SOUL_RELICE.IsRelicOrNone);
        record.Fields(gSoulReliceSettingSlot, DEF_SOUL_RELICE.IsRelicOrNone);
        record.Field(ref gSoulFieldOpen);
        record.Field(ref gSoulRelicPiece);
        record.Fields(gFightCostumeList);
        record.Field(ref gKovretCoupon);
        record.Field(ref gEventOnlineSuperBoosterTimer);
        record.Field(ref gEventOnlineSuperBoosterCounter);
        record.Field(ref gEventOnlineSuperBoosterFinishTime);
        record.Fields(gEventOnlineSuperBoosterPackage);
        record.Field(ref gEventOnlineSuperBoosterGift);
        record.Field(ref GRIVLET);
        record.Field(ref TOMBRASK);
        record.Fields(BOOSTER_EVENT_PACKAGE);
        record.Field(ref BOOSTER_EVENT_VIDEO);
        record.Field(ref BOOSTER_EVENT_VIDEO_DAILY);
        record.Field(ref BOOSTER_EVENT_VIDEO_DAILY_TIME);
        record.Fields(EVENT_CARD);
        record.Field(ref EVENT_CARD_TIME);
        record.Fields(ONCE_PACKAGE_MONTHLY);
        record.Fields(ONCE_PACKAGE_EVENT);
        record.Field(ref CARD_NEXT_DAY);
        record.Field(ref CARD_REFRESH_ONCE);
        record.Field(ref CARD_REFRESH_DAY_TIME);
        record.Field(ref CARD_NEXT_GAGE);
    }

    /// <summary>From position L+1996.</summary>
    private static void WalkCollectionsAndRunes(RecordCursor record)
    {
        record.Fields(gFightCostumeList_new);
        record.Fields(gFatherCostume);
        record.Field(ref gFatherCostumeIndex, Empty, page_field.OutfitLooks - 1);
        record.Field(ref gKnightSoulShop);
        record.Field(ref gBossResetCount);
        record.Levels(gNewSoulReliceHaveList, 0, DEF_SOUL_RELICE.MostOfACode);
        record.Field(ref gVIPVersionGet);
        record.Fields(gMissionBooster);
        record.Field(ref gGoldEventNextTime);
        record.Field(ref gGoldEventGetCount);
        record.Field(ref gGoldEventPoint);
        record.Field(ref gGoldEventPointLevel);
        record.Field(ref gGoldEventDayNewYear);
        record.Field(ref gRankingOver8000Time);
        record.Field(ref gRankingOverSkyPass);
        record.Field(ref gRankingOverRuneBox_1);
        record.Field(ref gRankingOverRuneBox_2);
        record.Field(ref gRankingOverRuneBox_3);
        record.Field(ref gRankingOver8000_GetDay);
        record.Levels(gSoulReliceSlotLevel, 0, DEF_SOUL_RELICE.RelicPoweredUp);
        record.Levels(RUNE, 0, DEF_Balancing_rune.TopLevel);
        record.Fields(RUNE_COUNT);
        record.Level(ref RUNE_BAG_LEVEL, 0, DEF_Balancing_rune.TopLevel);
        record.Field(ref EVENT_BANK_COUNT);
        record.Field(ref EVENT_BANK_SAVECOUNT);
        record.Field(ref EVENT_BANK_SAVEDAY);
        record.Field(ref PVP_SKIP);
        record.Levels(SOUL_NACKLACE_LEVEL, 0, pop_stone_upgrade.TopSuperLevel);
        record.Field(ref PET_BALL);
        record.Field(ref PET_WARRIOR_COSTUME_FOCUS, Empty, WarriorCostume.Total - 1);
        record.Fields(PET_WARRIOR_COSTUME_LEVEL);
        record.Fields(PET_WARRIOR_COSTUME_COUNT);
    }

    /// <summary>From position L+2783.</summary>
    private static void WalkLatestAdditions(RecordCursor record)
    {
        record.Field(ref COVID_GEM_DAY);
        record.Field(ref COVID_SOUL_DAY);
        record.Field(ref COVID_RUBY_DAY);
        record.Field(ref COVID_PACKAGE);
        record.Field(ref COVID_BONUS_COUNT);
        record.Field(ref COVID_BONUS_WAIT);
        record.Field(ref COVID_EVENT_DAY);
        record.Field(ref BENEFIT_CHECK_COUNT);
        record.Field(ref SUPER_CRITICAL_BOOSTER);
        record.Field(ref RANKING_ITEM_JUMPESSENCE_MAKE);
        record.Field(ref RANKING_ITEM_JUMPESSENCE_ENHANCE);
        record.Field(ref gBlessJumpSkillEssense);
        record.Levels(gJumpEssenceLevel, 0, pop_jump_essence_info.TopLevel);
        record.Field(ref gJumpSkillTime8000);
        record.Field(ref GOLD_PET_COSTUME_FOCUS, Empty, pop_pet_costume.GoldCostumes - 1);
        record.Fields(GOLD_PET_COSTUME);
        record.Field(ref SOUL_RING_STONE);
        record.Fields(SOUL_RING_ENHANCE);
        record.Level(ref SWORD_SUPER_ENHANCE_COUNT, 0, pop_sword_super.MostPresses);
        record.Count(ref BLACK_DIAMOND);
        record.Field(ref TOTAL_BLACK_DIAMOND);
        record.Field(ref BLACK_DIAMOND_STAGE);
        record.Field(ref EVENT_RUN_TIME_BIG);
        record.Field(ref EVENT_RUN_TIME_SMALL);
        record.Fields(EVENT_RUN_TIME_PACKAGE);
        record.Field(ref COVID_MEDIUM_GEM_DAY);
        record.Field(ref COVID_MEDIUM_SOUL_DAY);
        record.Field(ref COVID_MEDIUM_RUBY_DAY);
        record.Field(ref COVID_MEDIUM_PACKAGE);
        record.Field(ref gCostumeMode);
        record.Field(ref gNewCostumeIndex);
        record.Fields(gNewCostumeOpen);
        record.Field(ref gEventDungeonBuffGift);
        record.Field(ref gEventDungeonBuff);
        record.Field(ref gEventDungeonBuffFinishTime);
        record.Field(ref gSaveVersion);
        record.Field(ref COVID_LARGE_GEM_DAY);
        record.Field(ref COVID_LARGE_SOUL_DAY);
        record.Field(ref COVID_LARGE_RUBY_DAY);
        record.Field(ref COVID_LARGE_PACKAGE);
        record.Field(ref COVID_SUPER_GEM_DAY);
        record.Field(ref COVID_SUPER_SOUL_DAY);
        record.Field(ref COVID_SUPER_RUBY_DAY);
        record.Field(ref COVID_SUPER_PACKAGE);
        record.Field(ref gPendingClaims);
        record.Reached("15");
    }
}
