/*
 * Walks the last stretch of the saved record, field by field in the order of its positions, on the
 * same cursor and held values as the stretches before it. Most fields stand alone, but a worn or
 * chosen item is bound by what the record says is owned. Where the owner comes first, its values
 * are kept in a local or in HeldValues and bound the later field. Where the worn item comes first,
 * Ahead takes it at its position and Owned settles it once the owner has been read. The statement
 * order is the format, and bounds must not look at static fields, which a checking walk leaves
 * unchanged.
 */
namespace Tallowmere.Game;

// The end of the saved record. L is the position after the soul lists, whose length varies.
public static partial class DEF
{
    /// <summary>
    /// The held values must come from the same walk's earlier stretches: the ring bag, the open set
    /// size and the rings worn by the first set, the repair stamp, the worn armor and helmet read
    /// ahead, and the first two tables of ArmorLevels. With a freshly started HeldValues, bounds
    /// would be judged against emptied tables.
    /// </summary>
    private static void WalkSecondAppendix(RecordCursor record, HeldValues held)
    {
        WalkSoulStonesAndPvp(record, held);
        WalkVipAndBoosters(record, held);
        // Needs no held values: the shield's grade, which bounds its level and look, stays in a
        // local of that method.
        WalkShieldsAndSuperCostumes(record);
        WalkManagerAndFather(record, held);
        WalkSweetEventAndSoulField(record);
        WalkOnlineAndCardEvents(record, held);
        WalkCollectionsAndRunes(record, held);
        WalkLatestAdditions(record, held);
    }

    /// <summary>From position L+0.</summary>
    private static void WalkSoulStonesAndPvp(RecordCursor record, HeldValues held)
    {
        record.Count(ref gDungeonSoulBestRecord);
        record.Field(ref gDungeonSoulFocus, SoulBox.StageOrNone);
        record.Counts(gDungeonSoulGage);
        // A box's stone is of its stage's grade.
        for (int box = 0; box < gDungeonSoulRewardLevel.Length; box++) record.Field(ref gDungeonSoulRewardLevel[box], SoulBox.LevelBound(box), RewardLevelNames[box]);
        // Sort and grade have one bound for all boxes, unlike the level above, whose bound is
        // picked by the box's number.
        record.Fields(gDungeonSoulRewardSort, SoulBox.SortBound);
        record.Fields(gDungeonSoulRewardGrade, SoulBox.GradeBound);
        record.Count(ref gSoulStoneAttValue);
        record.Count(ref gSoulStoneCrtValue);
        record.Count(ref gSoulStonePetValue);
        record.Count(ref gSoulStonePetCrtValue);
        record.Count(ref gSoulStoneGoldValue);
        record.Count(ref gSoulStoneMonGoldValue);
        record.Count(ref gSoulStoneJewelValue);
        record.Count(ref gSoulStoneEmbleValue);
        record.Count(ref gSoulStoneSuperCrtValue);
        record.Times(gSkillPassiveTime);
        record.Count(ref gSoulSoulGatcha);
        record.Count(ref gSoulCashGatcha);
        record.Count(ref gSoulStoneGatcha);
        record.Count(ref gIAPPoint);
        record.Count(ref gIAPPointBoxOpen);
        record.Reached("12");
        record.Field(ref gPVPUser);
        record.Time(ref gPVPTime);
        record.Count(ref gPVPTicket);
        record.Count(ref gPVPWin);
        record.Code(ref gPackageRing);
        record.Code(ref gLastShopSuccess);
        record.Counts(gBoxOff);
        record.Code(ref gAutoDungeon2);
        record.Code(ref gAutoDungeonBoss);
        record.Code(ref gAutoWeapon);
        record.Reached("13");
        record.Time(ref gPetStoneRefreshTime);
        // An offer holds its stone, or -1 once it is sold.
        record.Codes(gPetBuyStoneIndex);
        record.Codes(gPetBuyStoneSort);
        record.Counts(gPetStoneList);
        record.Field(ref gAccesoryListSlot, AccessoryList);
        // A position may wear only a bag cell that holds a ring and that no earlier position
        // wears, in this set or the first. If the first set wears cell 5 and this set names 5 too,
        // this one wears none. Positions from held.SetSize on wear none whatever they name.
        held.WalkRingSet(record, gSetAccesory2nd, RingSetNames[0]);
        // Comes after the second set, so a ring named by both stays with the second.
        held.WalkRingSet(record, gSetAccesory3rd, RingSetNames[1]);
        record.Code(ref gPackage3);
        // Must end exactly where the next stage begins, at L+192, since the cursor simply carries
        // on from there.
        WalkPetStonePrices(record);
    }

    /// <summary>From position L+192.</summary>
    private static void WalkVipAndBoosters(RecordCursor record, HeldValues held)
    {
        record.Count(ref gKnightSoul);
        record.Count(ref gKnightOnceCount);
        record.Count(ref gMonthPackageCash);
        record.Count(ref gMonthPackageSoul);
        record.Count(ref gMonthPackageRuby);
        record.Code(ref gMonthPackageCashDay);
        record.Code(ref gMonthPackageSoulDay);
        record.Code(ref gMonthPackageRubyDay);
        record.Code(ref gVIPSoul);
        record.Time(ref gSoulVIPTime);
        record.Code(ref gVIPRuby);
        record.Time(ref gRubyVIPTime);
        record.Count(ref gRankingItem_No4_Count);
        // The worn wing is stored before the wing levels, so only the range of its sort can be
        // applied yet. Whether it is owned is left to the Owned call below.
        var wing = record.Ahead(ref gFocusWing, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.WING));
        // The levels also go into held.Wings, the array that the bound of the worn wing reads.
        record.Fields(gCostumeWing, DEF_COSTUME.OwnedCount, held.Wings);
        // Settled any earlier, the wing would be judged against the zeros that Start leaves in
        // held.Wings.
        record.Owned(wing, ref gFocusWing, held.Wing);
        record.Count(ref gRankingBeforeBest);
        record.Count(ref gRankingPoint_vip);
        record.Counts(gRankingItem_vip);
        record.Code(ref gStoneWing);
        record.Code(ref gMissionLv16);
        record.Code(ref gMissionManager);
        record.Count(ref gEmbleUPStep);
        record.Code(ref gAutoDungeonSoul);
        record.Code(ref gVideoVIP);
        record.Counts(gEmbleBag);
        record.Reached("14");
        // The stamp was read with gBlackList in an earlier stretch. Taking it from held keeps a
        // checking walk from judging by the stamp of the game in memory.
        bool awaitsRepair = SaveRepairs.AwaitsNecklaceRepair(held.RepairStamp);
        // The necklaces are a packed list with a separator of its own, and they belong to
        // DEF_Balancing_Emble, so a callback walks them where other fields are passed by
        // reference.
        record.Packed(necklaces => DEF_Balancing_Emble.WalkNecklaces(necklaces, awaitsRepair), DEF_Balancing_Emble.NecklaceSeparator, nameof(DEF_Balancing_Emble.gEmbleNackace));
        record.Count(ref gEVENTBuyCount);
        record.Count(ref gEVENTRewardCount);
        record.Code(ref gEVENTDayNewYear);
        record.Time(ref gEVENTRewardGetTime);
        record.Count(ref gDayMissionIndex);
        record.Code(ref gDayMissionBest);
        record.Kept(ref gDayMissionSort);
        record.Time(ref gDayMissionTime);
        record.Field(ref gBoosterParser);
        record.Counts(gBoosterPackageCount);
        record.Field(ref gBoosterEndParser);
        record.Codes(gBoosterPackageGet);
        record.Count(ref gDayMission3Level);
        record.Field(ref gSkillVIP);
    }

    /// <summary>From position L+372.</summary>
    private static void WalkShieldsAndSuperCostumes(RecordCursor record)
    {
        record.Count(ref gShieldPoint);
        record.Count(ref gShieldPointVIP);
        // The grade is kept in a local because two later bounds need it. If the record holds grade
        // 4 while the game in memory has 2, a checking walk must judge the level by LevelBound(4),
        // and gShieldNumber would still say 2.
        int shield = record.Field(ref gShieldNumber, ShieldRules.GradeBound);
        record.Field(ref gShieldLevel, ShieldRules.LevelBound(shield));
        // Unlike the level and the look, the experience has one bound that does not depend on the
        // grade.
        record.Field(ref gShieldExp, ShieldRules.ExpBound);
        record.Count(ref gShieldStarOrigin);
        record.Count(ref gShieldValue_Gold_Shop);
        record.Count(ref gShieldValue_Gold_Monster);
        record.Count(ref gShieldValue_Meterial_Monster);
        record.Count(ref gShieldValue_Sword);
        record.Count(ref gShieldValue_DungeonTicket);
        record.Count(ref gShieldValue_BossDungeon);
        record.Fields(gShieldHaveList, ShieldRules.ShieldOrEmpty);
        // Still bound by the grade read at the top of this stage, though the counts and the list
        // of shields held lie between them in the record.
        record.Field(ref gShieldCostume, ShieldRules.LookBound(shield));
        record.Count(ref gShieldPlus);
        record.Count(ref gMonthSmallCountCash);
        record.Count(ref gMonthSmallCountSoul);
        record.Count(ref gMonthSmallCountRuby);
        record.Code(ref gMonthSmallDay);
        record.Field(ref gIOSRestoreRankingID);
        // This table and the four after it share one bound, so the check could not tell if two of
        // them of equal length were swapped: the levels of one sort would simply load as
        // another's.
        record.Fields(gCostumeHelmetSUPER, DEF_COSTUME.SuperLevelBound);
        record.Fields(gCostumeArmorSUPER, DEF_COSTUME.SuperLevelBound);
        record.Fields(gCostumeShirtSUPER, DEF_COSTUME.SuperLevelBound);
        record.Fields(gCostumePantsSUPER, DEF_COSTUME.SuperLevelBound);
        record.Fields(gCostumeSockSUPER, DEF_COSTUME.SuperLevelBound);
        record.Count(ref gEMBLE_PIECE);
        record.Count(ref gEMBLE_TICKET);
        record.Count(ref gMANAGER_TICKET);
        record.Count(ref gCOSTUME_SUPER_TICKET);
        // JEWEL comes first here, while the free times of the same four skills are stored as ATT,
        // SPD, PET, JEWEL. The record sets the order, so the two groups cannot be made alike.
        record.Count(ref gSkillJEWELFreeCount);
        record.Count(ref gSkillATTFreeCount);
        record.Count(ref gSkillSPDFreeCount);
        record.Count(ref gSkillPETFreeCount);
        record.Code(ref gRewardDaily);
        record.Field(ref gRewardDailyIndex, item_mission_daily_reward.Day);
        record.Field(ref gRewardDailyParser);
        record.Time(ref gRewardDailyVIP);
    }

    /// <summary>From position L+753.</summary>
    private static void WalkManagerAndFather(RecordCursor record, HeldValues held)
    {
        // The parts worn, each owned by its sort's levels that follow.
        var dress = record.Ahead(ref gFocusManagerDress, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.MANAGER_DRESS));
        // The five worn parts stand together in front of all five level tables, so each is taken
        // ahead in turn and settled further down.
        var tiara = record.Ahead(ref gFocusManagerTiara, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.MANAGER_TIARA));
        var glove = record.Ahead(ref gFocusManagerGlove, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.MANAGER_GLOVE));
        var shoes = record.Ahead(ref gFocusManagerShoes, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.MANAGER_SHOES));
        var cape = record.Ahead(ref gFocusManagerCape, DEF_COSTUME.FocusBound(DEF_COSTUME.SORT.MANAGER_CAPE));
        // The index into held.Outfits must match the one into held.Outfit below: 0 dress, 1 tiara,
        // 2 glove, 3 shoes, 4 cape. Each bound was built over the array of the same index.
        record.Fields(gManagerDress, Bound<int>.Count, held.Outfits[0]);
        record.Fields(gManagerTiara, Bound<int>.Count, held.Outfits[1]);
        record.Fields(gManagerGlove, Bound<int>.Count, held.Outfits[2]);
        record.Fields(gManagerShoes, Bound<int>.Count, held.Outfits[3]);
        record.Fields(gManagerCape, Bound<int>.Count, held.Outfits[4]);
        // Settling uses the value already taken ahead, judged by the levels just read. A part
        // needs only its own sort's table to be complete.
        record.Owned(dress, ref gFocusManagerDress, held.Outfit[0]);
        record.Owned(tiara, ref gFocusManagerTiara, held.Outfit[1]);
        record.Owned(glove, ref gFocusManagerGlove, held.Outfit[2]);
        record.Owned(shoes, ref gFocusManagerShoes, held.Outfit[3]);
        record.Owned(cape, ref gFocusManagerCape, held.Outfit[4]);
        record.Count(ref gAUTO_Infinit_Max);
        record.Count(ref gAUTO_KEY_LEVEL);
        record.Count(ref gAUTO_KEY_COUNT);
        record.Count(ref DUNGEON_INFO_SOUL_MAXLEVEL);
        record.Count(ref DUNGEON_INFO_SOUL_MONSTERCOUNT);
        record.Counts(gRepeatMission);
        record.Count(ref gRepeatMissionFinish);
        record.Count(ref gDAY_MISSION_BEST_STAGE);
        record.Code(ref gStoneManagerDress);
        record.Code(ref gStoneManagerTiara);
        record.Code(ref gStoneManagerGlove);
        record.Code(ref gStoneManagerShoes);
        record.Code(ref gStoneManagerCape);
        record.Kept(ref gEventAlphabetCount);
        record.Counts(gEventText);
        record.Count(ref gAlphabet_EVENTRewardCount);
        record.Code(ref gAlphabet_EVENTDayNewYear);
        record.Time(ref gAlphabet_EVENTRewardGetTime);
        record.Code(ref gAlphabet_MonthVIPPackage);
        record.Count(ref gFatherLevel);
        // The inner Field runs first, as an argument, so the slot count is read before the slots
        // that it limits. WalkFatherItems then takes the slots ahead, reads the item list, and
        // settles each slot by that list, so that an entry or a kind of item placed in one slot is
        // not placed in a second.
        held.WalkFatherItems(record, record.Field(ref gFatherItemSlotCount, Bound<int>.Count));
        record.Count(ref gFatherEmblem);
        record.Count(ref gFatherExchangeCount);
        record.Count(ref gFatherJumpSkillEssense);
        record.Time(ref gJumpSkillTime);
        record.Counts(gEventSword);
        record.Count(ref Orch1);
        record.Count(ref Orch2);
        record.Count(ref Orch3);
        record.Code(ref GOLDBOX);
        record.Count(ref EMBLEM_x2);
        record.Count(ref EMBLEM_x10);
    }

    /// <summary>From position L+1212.</summary>
    private static void WalkSweetEventAndSoulField(RecordCursor record)
    {
        record.Counts(gTakeON_HelmetSUPER);
        record.Counts(gTakeON_ArmorSUPER);
        record.Counts(gSWeetEvent);
        record.Count(ref gSweetEventPercent);
        record.Count(ref gSweetEventLevel);
        record.Count(ref gSweetEventChance);
        record.Code(ref gSweetEventDayNewYear);
        record.Time(ref gSweetEventRewardGetTime);
        record.Count(ref gFatherEmblemResettime);
        record.Counts(gSoulRingCount);
        // A loop and not one Fields call, because each slot has its own bound: slot 0 goes with
        // SlotBound(0) and the name gSoulRingSetting[0].
        for (int slot = 0; slot < gSoulRingSetting.Length; slot++) record.Field(ref gSoulRingSetting[slot], DEF_SOUL_RING.SlotBound(slot), RingSlotNames[slot]);
        record.Kept(ref gSoulRingFieldFocus);
        record.Kept(ref gSoulRingField);
        record.Count(ref gSoulGold);
        record.Field(ref gSoulPotionBagLevel, DEF_SOUL_RING.PotionBagBound);
        // The ring, weapon and relic bags share this bound; the potion bag above has one of its
        // own.
        record.Field(ref gSoulRingBagLevel, DEF_SOUL_RING.LootBagBound);
        record.Field(ref gSoulWeaponBagLevel, DEF_SOUL_RING.LootBagBound);
        record.Field(ref gSoulReliceBagLevel, DEF_SOUL_RING.LootBagBound);
        record.Kept(ref gSoulTemp);
        record.Count(ref gSoulRingFieldCount);
        record.Count(ref gSoulWeaponFieldCount);
        record.Count(ref gSoulReliceFieldCount);
        // The hunt's field, no higher than the best entered that follows it.
        var hunted = record.Ahead(ref gSoulFieldIndex, pop_soul_field.HuntedField);
        // The arguments are worked out first, so the best field is read, and the bound made from
        // it, before the hunted one is settled. With a best of 5, a hunted field of 7 is out of
        // bounds. Using the value Field returns, and not gSoulFieldBest, keeps this right in a
        // walk that only checks.
        record.Owned(hunted, ref gSoulFieldIndex, pop_soul_field.HuntedFieldWithin(record.Field(ref gSoulFieldBest, pop_soul_field.BestField)));
        record.Count(ref gSOUL_OPT_CHANGE_COUT);
        record.Count(ref gEVENT_PACKAGE_STEP);
        record.Counts(gEVENT_PACKAGE);
        record.Counts(gSoulPotionFieldCount);
        record.Count(ref gRankingItemResetOption);
        record.Count(ref gRankingItemChangeSet);
        record.Count(ref gRewardDailyEvent);
        record.Count(ref gRewardDailyEventMax);
    }

    /// <summary>From position L+1490.</summary>
    private static void WalkOnlineAndCardEvents(RecordCursor record, HeldValues held)
    {
        // Takes the positions from L+1490 up to the sword stone, so any change to what it reads
        // moves everything below.
        WalkSwordPlus(record);
        record.Count(ref gSwordStone);
        record.Code(ref gRewardDailyEventStart);
        record.Count(ref g10000StagePoint);
        record.Time(ref gEventOnlineTimer);
        record.Count(ref gEventOnlineCounter);
        record.Time(ref gEventOnlineFinishTime);
        record.SingleDigits(gEventOnlinePackage);
        record.Count(ref gEventOnlineGift);
        // Cells lays the two-dimensional table out row by row as a span over its own memory, so
        // reading fills the table itself. The copy in held.ArmorLevels[2] completes the three
        // tables that own armors and helmets.
        record.Fields(Cells(gCostumeEvent), Bound<int>.Count, held.ArmorLevels[2], nameof(gCostumeEvent));
        // The worn armor and helmet, read far ahead, are owned by the tables now read whole.
        record.Owned(held.ArmorAhead, ref gFocusArmor, held.Armor);
        // Helmets are looked up one third of the table further on than armors. In a table of 30
        // levels, cell 2 means level 2 for an armor and level 12 for a helmet, and the piece is
        // owned only if that level is above 0.
        record.Owned(held.HelmetAhead, ref gFocusHelmet, held.Helmet);
        record.Fields(gSoulReliceList, DEF_SOUL_RELICE.RelicOrNone);
        // The bound depends on the slot here too, so the slots are walked one by one with their
        // cached names.
        for (int slot = 0; slot < gSoulReliceSettingSlot.Length; slot++) record.Field(ref gSoulReliceSettingSlot[slot], DEF_SOUL_RELICE.SlotBound(slot), RelicSlotNames[slot]);
        record.Count(ref gSoulFieldOpen);
        record.Count(ref gSoulRelicPiece);
        record.Counts(gFightCostumeList);
        record.Code(ref gKovretCoupon);
        record.Time(ref gEventOnlineSuperBoosterTimer);
        record.Count(ref gEventOnlineSuperBoosterCounter);
        record.Time(ref gEventOnlineSuperBoosterFinishTime);
        record.Counts(gEventOnlineSuperBoosterPackage);
        record.Count(ref gEventOnlineSuperBoosterGift);
        record.Field(ref GRIVLET);
        record.Field(ref TOMBRASK);
        record.Codes(BOOSTER_EVENT_PACKAGE);
        record.Count(ref BOOSTER_EVENT_VIDEO);
        record.Code(ref BOOSTER_EVENT_VIDEO_DAILY);
        record.Time(ref BOOSTER_EVENT_VIDEO_DAILY_TIME);
        record.Kept(EVENT_CARD);
        record.Time(ref EVENT_CARD_TIME);
        record.Counts(ONCE_PACKAGE_MONTHLY);
        record.Counts(ONCE_PACKAGE_EVENT);
        record.Code(ref CARD_NEXT_DAY);
        record.Kept(ref CARD_REFRESH_ONCE);
        record.Kept(ref CARD_REFRESH_DAY_TIME);
        record.Time(ref CARD_NEXT_GAGE);
    }

    /// <summary>From position L+1996.</summary>
    private static void WalkCollectionsAndRunes(RecordCursor record, HeldValues held)
    {
        // Separate from gFightCostumeList, which has positions of its own in the stage before.
        // Both must stay in the walk, or all that follows would shift.
        record.Counts(gFightCostumeList_new);
        record.Fields(gFatherCostume, Bound<int>.Count, held.FatherCostumeCells);
        // The costume levels come before the worn index here, so a plain Field with the held bound
        // is enough and nothing has to be read ahead.
        record.Field(ref gFatherCostumeIndex, held.FatherCostume);
        record.Kept(ref gKnightSoulShop);
        record.Count(ref gBossResetCount);
        record.Fields(gNewSoulReliceHaveList, DEF_SOUL_RELICE.HeldOfACode);
        record.Field(ref gVIPVersionGet);
        record.Counts(gMissionBooster);
        record.Time(ref gGoldEventNextTime);
        record.Count(ref gGoldEventGetCount);
        record.Count(ref gGoldEventPoint);
        record.Count(ref gGoldEventPointLevel);
        record.Code(ref gGoldEventDayNewYear);
        record.Time(ref gRankingOver8000Time);
        record.Count(ref gRankingOverSkyPass);
        record.Count(ref gRankingOverRuneBox_1);
        record.Count(ref gRankingOverRuneBox_2);
        record.Count(ref gRankingOverRuneBox_3);
        record.Code(ref gRankingOver8000_GetDay);
        record.Fields(gSoulReliceSlotLevel, DEF_SOUL_RELICE.SlotLevelBound);
        record.Fields(RUNE, DEF_Balancing_rune.LevelBound);
        record.Counts(RUNE_COUNT);
        // The bag's level keeps to the same bound as the levels of the runes.
        record.Field(ref RUNE_BAG_LEVEL, DEF_Balancing_rune.LevelBound);
        record.Count(ref EVENT_BANK_COUNT);
        record.Count(ref EVENT_BANK_SAVECOUNT);
        record.Code(ref EVENT_BANK_SAVEDAY);
        record.Count(ref PVP_SKIP);
        record.Fields(SOUL_NACKLACE_LEVEL, pop_stone_upgrade.SuperLevelBound);
        record.Count(ref PET_BALL);
        // Stored before the levels that own it, so it is first taken by a bound that does not look
        // at them.
        var warrior = record.Ahead(ref PET_WARRIOR_COSTUME_FOCUS, WarriorCostume.Worn.Alone);
        record.Fields(PET_WARRIOR_COSTUME_LEVEL, Bound<int>.Count, held.WarriorLevels);
        // Judged by held.WarriorLevels, which the line above has just filled from this record.
        record.Owned(warrior, ref PET_WARRIOR_COSTUME_FOCUS, held.WarriorCostume);
        record.Counts(PET_WARRIOR_COSTUME_COUNT);
    }

    /// <summary>From position L+2783.</summary>
    private static void WalkLatestAdditions(RecordCursor record, HeldValues held)
    {
        record.Code(ref COVID_GEM_DAY);
        record.Code(ref COVID_SOUL_DAY);
        record.Code(ref COVID_RUBY_DAY);
        record.Count(ref COVID_PACKAGE);
        record.Count(ref COVID_BONUS_COUNT);
        record.Count(ref COVID_BONUS_WAIT);
        record.Code(ref COVID_EVENT_DAY);
        record.Count(ref BENEFIT_CHECK_COUNT);
        record.Count(ref SUPER_CRITICAL_BOOSTER);
        record.Count(ref RANKING_ITEM_JUMPESSENCE_MAKE);
        record.Count(ref RANKING_ITEM_JUMPESSENCE_ENHANCE);
        record.Count(ref gBlessJumpSkillEssense);
        record.Fields(gJumpEssenceLevel, pop_jump_essence_info.LevelBound);
        record.Time(ref gJumpSkillTime8000);
        // The same path as the warrior costume: taken ahead alone, then settled by held.GoldLevels
        // once the gold costumes are read.
        var gold = record.Ahead(ref GOLD_PET_COSTUME_FOCUS, pop_pet_costume.WornGold.Alone);
        record.Fields(GOLD_PET_COSTUME, Bound<int>.Count, held.GoldLevels);
        record.Owned(gold, ref GOLD_PET_COSTUME_FOCUS, held.GoldCostume);
        record.Count(ref SOUL_RING_STONE);
        record.Counts(SOUL_RING_ENHANCE);
        record.Field(ref SWORD_SUPER_ENHANCE_COUNT, pop_sword_super.Presses);
        record.Count(ref BLACK_DIAMOND);
        record.Count(ref TOTAL_BLACK_DIAMOND);
        record.Count(ref BLACK_DIAMOND_STAGE);
        record.Count(ref EVENT_RUN_TIME_BIG);
        record.Count(ref EVENT_RUN_TIME_SMALL);
        record.Counts(EVENT_RUN_TIME_PACKAGE);
        // Each COVID size has its three day codes in the order gem, soul, ruby. The sizes are
        // scattered among other fields because positions are fixed, so they cannot be gathered
        // into one group.
        record.Code(ref COVID_MEDIUM_GEM_DAY);
        record.Code(ref COVID_MEDIUM_SOUL_DAY);
        record.Code(ref COVID_MEDIUM_RUBY_DAY);
        record.Count(ref COVID_MEDIUM_PACKAGE);
        record.Code(ref gCostumeMode);
        record.Code(ref gNewCostumeIndex);
        record.Counts(gNewCostumeOpen);
        record.Count(ref gEventDungeonBuffGift);
        record.Count(ref gEventDungeonBuff);
        record.Time(ref gEventDungeonBuffFinishTime);
        // Read almost at the end, so no field above can be chosen or bound by the version that
        // this same record holds.
        record.Count(ref gSaveVersion);
        record.Code(ref COVID_LARGE_GEM_DAY);
        record.Code(ref COVID_LARGE_SOUL_DAY);
        record.Code(ref COVID_LARGE_RUBY_DAY);
        record.Count(ref COVID_LARGE_PACKAGE);
        record.Code(ref COVID_SUPER_GEM_DAY);
        record.Code(ref COVID_SUPER_SOUL_DAY);
        record.Code(ref COVID_SUPER_RUBY_DAY);
        record.Count(ref COVID_SUPER_PACKAGE);
        // A claim that an older copy still waits on may have been credited since: sent again, the server would answer it again.
        record.NewestField(ref gPendingClaims);
        // The closing mark comes after the last field, the pending claims.
        record.Reached("15");
    }
}
