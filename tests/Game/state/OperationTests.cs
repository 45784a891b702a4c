/*
 * Runs the game's static operations (cash, bag, makers, upgrades, missions, buffs, pets) and
 * checks the figures they leave. The state lives in static members, chiefly of DEF, so a test sets
 * the fields it needs, calls the operations and reads the totals back. What a test does not set
 * has its new-game value, and several expected figures build on that, such as the 1000 cash and 10
 * keys that the first test pins. The clock comes from StateTest's Game and is moved by hand.
 */
namespace Tallowmere.Game.Tests;

public class OperationTests : StateTest
{
    [Fact]
    public void A_new_game_is_playable()
    {
        Assert.Equal((100000, 1000, 1500, 10, 5), (DEF.gCoin, DEF.gCash, DEF.getJewelTotal, DEF.gKey, DEF.DungeonTicketMax));
        Assert.Equal((11, 1, 1), (DEF.gPetList[0].mIndex, DEF.PetFieldCount, DEF.FreePetSlot));
        Assert.Equal((0, 2), (DEF.GetTreasureCount, DEF.GetTreasureMax));
        Assert.Equal(1, DEF.gFocusSoulSword?.MakeIndex);
        Assert.Equal([0, 1, 2, 3, 4, 5, 5, 5, 5, 5], DEF.gDungeonSoulRewardGrade);
        // Exact to the tick, so no time may pass on the game's clock between the start of the game
        // and this read.
        Assert.Equal(TimeSpan.FromMinutes(10).Ticks, DEF.gPetRefreshTime - DEF.GetSystemTime());
    }

    [Fact]
    public void New_pets_get_no_slot_that_is_not_saved()
    {
        // With the first PET_MAX_SECOND pets filled, the search must answer -1 even if the list
        // itself is longer: a pet put further on would be lost.
        foreach (var pet in DEF.gPetList[..DEF.PET_MAX_SECOND]) pet.Init(11);

        Assert.Equal(-1, DEF.FreePetSlot);
    }

    [Fact]
    public void Only_earned_cash_feeds_the_lifetime_figures()
    {
        // From 1000 cash, 50 - 20 + 7 leaves 1037. The two lifetime figures take only the 50:
        // spending does not lower them, and the 7 from UseCashIAP does not raise them.
        DEF.UseCash(50);
        DEF.UseCash(-20);
        DEF.UseCashIAP(7);

        Assert.Equal((1037, 50, 50), (DEF.Cash, DEF.gTotalCash, DEF.gAverageCash));
    }

    /// <summary>
    /// The limit is 15000. A gain from 14000 stops there, but a bag already at 16000 is not cut
    /// back to it; the gain just adds nothing. Spending is taken in full.
    /// </summary>
    [Theory]
    [InlineData(14000, 5000, 15000, true)]
    [InlineData(16000, 5000, 16000, true)]
    [InlineData(16000, -1500, 14500, false)]
    public void The_bag_limits_gains_but_not_spending(int held, int amount, int after, bool full)
    {
        DEF.gJewel[0] = held;

        DEF.UseJewel(0, amount);

        Assert.Equal((after, full), (DEF.getJewelTotal, DEF.GetJewelBackFull));
    }

    [Fact]
    public void Makers_and_treasure_stop_at_their_caps()
    {
        (DEF.gRankingItem[(int)pop_ranking_shop.Normal.Beads], DEF.gRankingItem[5], DEF.gBoxOff[TreasureBox.Three - 1], DEF.gTreasure[16]) = (200, 2, 1, 0);
        // Enough rounds to run past the caps: keys climb from the new game's 10 to 30 and stay
        // there, and tickets stop at 91. The treasure argument cycles through 1, 2, 3, 4.
        for (int tick = 0; tick < 120; tick++)
        {
            DEF.MakeDungeonTicket();
            DEF.MakeKey();
            DEF.GetTreasure(tick % 4 + 1);
        }

        Assert.Equal((91, 86, 30), (DEF.gDungeonTicket, DEF.gAverageTicket, DEF.gKey));
        Assert.Equal((1, 3, 0), (DEF.gTreasure[0], DEF.gTreasure[1], DEF.gTreasure[16]));
    }

    /// <summary>
    /// The EMBLE row shows the truncation: it fits half as much again per level, 5 to 7 to 10,
    /// where cutting only at the end would give 11. SUPERCRT gains slow past 42000: of 45000, the
    /// last 3000 count as 1000.
    /// </summary>
    [Theory]
    [InlineData(DEF.SoulStone.ATT, 1000, 2, 4000)]
    [InlineData(DEF.SoulStone.GOLD, 55, 1, 220)]
    [InlineData(DEF.SoulStone.EMBLE, 5, 2, 10)]
    [InlineData(DEF.SoulStone.SUPERCRT, 41999, 0, 41999)]
    [InlineData(DEF.SoulStone.SUPERCRT, 45000, 0, 43000)]
    [InlineData(DEF.SoulStone.SUPERCRT, 42000, 30, 2000000)]
    public void Stone_bonuses_truncate_at_each_necklace_level(DEF.SoulStone sort, int total, int necklace, int percent)
    {
        DEF.addStoneValue(sort, total);
        DEF.SOUL_NACKLACE_LEVEL[(int)sort] = necklace;

        Assert.Equal(percent, DEF.getStoneValue(sort));
    }

    [Fact]
    public void Equipped_options_add_up_without_the_accessorys()
    {
        DEF.gFocusSoulSword!.SetOption(0, 12);
        DEF.SetFocusSoulWeapon((int)DEF.SoulWeapon.SHIELD, new struct_soulmode_weapon("101@0@1@0@0@1@7@8@"));
        DEF.SetFocusSoulWeapon((int)DEF.SoulWeapon.ACCESSORY, new struct_soulmode_weapon("105@0@1@0@0@1@8@50@"));

        // The sword's 12 and the shield's 8 make 20 percent of 1000. Were the accessory's 50
        // counted too, this would be 700.
        Assert.Equal(200, DEF.OPTION_VALUE(1000, DEF_Balancing_SoulMode.OPTION.ATT));
    }

    [Fact]
    public void A_dimension_item_doubles_an_upgrade_which_grows_the_owned_costume()
    {
        DEF.gDimention[DEF.DIMENTION_2STAR_EMLBE_MONGOLD] = 100;
        DEF.gCostumePants[3] = 0;

        // Only the first upgrade has its dimension item set, so its 12500 counts as 25000 while
        // the second stays 12500. The pants at 0 are owned and grow to 2; the shirt at -1 is not
        // owned, and an upgrade must not grant it.
        DEF.upHeroUpgrade(DEF.EMBLE_MON_GOLD, 12500);
        DEF.upHeroUpgrade(DEF.EMBLE_SHOP_SELL_GOLD, 12500);

        Assert.Equal((25000, 2), (DEF.getHeroUpgrade(DEF.EMBLE_MON_GOLD), DEF.gCostumePants[3]));
        Assert.Equal((12500, -1), (DEF.getHeroUpgrade(DEF.EMBLE_SHOP_SELL_GOLD), DEF.gCostumeShirt[3]));
    }

    [Fact]
    public void Accessory_codes_give_their_grade_and_draws_stay_in_theirs()
    {
        int[] codes = [-1, 4, 5, 29, 37, 105, 507, 650, 1000, 1050, 2001];
        Assert.Equal([1, 1, 2, 6, 6, 1, 5, 6, 6, 7, 8], codes.Select(DEF.getAccesoryGrade));
        // Draws number grades from 0, getAccesoryGrade from 1: a draw of 4 can give 507, which the
        // line above grades 5.
        Assert.Equal([20, 21, 22, 23, 24, 505, 506, 507], Draws(4));
        Assert.Equal(Enumerable.Range(30, 8), Draws(5));

        // The whole pool is compared, so the 500 draws must hit each code at least once. A larger
        // pool or rarer codes would need more draws.
        static IEnumerable<int> Draws(int grade) =>
            Enumerable.Range(0, 500).Select(_ => DEF.AccesoryGetFromGatcha(grade)).Distinct().Order();
    }

    [Fact]
    public void Missions_count_after_the_tutorial_and_until_their_reward()
    {
        const int Mission = DEF_MISSION.MISSION5_HONOR_UP;
        DEF.gEventIndex = 4;
        // The tutorial is still at step 4, so this call must not count; otherwise the gauge below
        // would be 46 / 30.
        DEF_MISSION.MissionComplete(Mission);
        DEF.gEventIndex = 5;
        for (int done = 0; done < 45; done++) DEF_MISSION.MissionComplete(Mission);
        DEF.gSkillVIP = DEF.SkillVIPOwned;
        // The count shown stops at the 30 needed, but the gauge keeps the surplus: 45 / 30 is 1.5.
        Assert.Equal<((int, int)?, float)>(((30, 30), 1.5f), (DEF_MISSION.getMissionCount(Mission), DEF_MISSION.getStringMissionGage(Mission)));
        // The second clear mission is MISSION0_USESKILL, which owning the VIP skill fulfils;
        // finishing both below brings the number to 0.
        Assert.Equal(2, DEF.CheckMissionClear);

        DEF.setMissionFinish(Mission);
        DEF.setMissionFinish(DEF_MISSION.MISSION0_USESKILL);
        // A mission whose reward was taken must not start counting again.
        DEF_MISSION.MissionComplete(Mission);

        Assert.Equal<((int, int)?, int)>((null, 0), (DEF_MISSION.getMissionCount(Mission), DEF.CheckMissionClear));
    }

    /// <summary>
    /// Five kills make a stage, so stage 50 is 245 kills. Step 3 is free up to stage 50 and step 5
    /// up to stage 100, both inclusive; step 4 is not free even at stage 10, and one reset ends the
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(50, 3, 0, true)]
    [InlineData(51, 3, 0, false)]
    [InlineData(10, 4, 0, false)]
    [InlineData(100, 5, 0, true)]
    [InlineData(101, 5, 0, false)]
    [InlineData(10, 5, 1, false)]
    public void Beginners_get_the_buffs_free(int stage, int tutorialStep, int resets, bool free)
    {
        (DEF.gHeroMonsterKillCount, DEF.gEventIndex, DEF.gResetCount) = ((stage - 1) * 5, tutorialStep, resets);

        Assert.Equal(free, Datamanager.SkillUse(Datamanager.SKILL.PET));
    }

    [Fact]
    public void Starting_a_running_buff_or_passive_skill_lengthens_it()
    {
        long start = DEF.GetSystemTime();
        DEF.gServerTime = 1000;
        for (int use = 0; use < 2; use++)
        {
            Datamanager.SkillStart(Datamanager.SKILL.JEWEL, 600);
            Datamanager.PlusSkillPassvieTime(Datamanager.PASSIVE.EMBLE, 60);
            Game.Clock.Advance(TimeSpan.FromMinutes(1));
        }
        Datamanager.RecoverySkillPassvieTime();

        // SkillStart with JEWEL moves the GOLD fields. The second use, a minute later, keeps the
        // first start and adds its 600 seconds to the length.
        Assert.Equal((start, 1200), (DEF.gGOLDTime, DEF.gGOLDTimeMax));
        // These are end times in milliseconds: 1000 of server time plus twice 60 seconds gives
        // 121,000. The other three stand 25 days past the server time.
        Assert.Equal([2_160_001_000, 2_160_001_000, 2_160_001_000, 121_000], DEF.gSkillPassiveTime);
    }

    [Fact]
    public void A_pet_skill_counts_only_once_opened_reached_and_on_the_field()
    {
        var pet = DEF.gPetList[0];
        int skill = Datamanager.getPetInfo(pet.mIndex).SKILL_INDEX(0);
        double Effect(int level, int opened, int state)
        {
            (pet.mLevel, pet.mSkill, pet.mState) = (level, opened, state);
            return Datamanager.getPetSkillAbillity(skill);
        }

        // The one case that passes; each case after it breaks a single condition: level 50, the
        // skill opened (-1 is none), the pet on the field.
        Assert.True(Effect(50, 0, struct_save_pet.OnField) > 0);
        Assert.Equal(0, Effect(49, 0, struct_save_pet.OnField));
        Assert.Equal(0, Effect(50, -1, struct_save_pet.OnField));
        Assert.Equal(0, Effect(50, 0, struct_save_pet.InStorage));
    }

    /// <summary>
    /// Below 1000, level n costs n: level 2 takes 1 + 2, so 4 leaves 3 before it and 1 after. At
    /// 999 the level is still only 8. From 1000 the level is a tenth of the experience, and the
    /// gauge counts up to 10000, so 1000 reads -9000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -10000, 0)]
    [InlineData(4, 2, 3, 1)]
    [InlineData(999, 8, 971, 963)]
    [InlineData(1000, 100, -9000, -9000)]
    [InlineData(10000, 1000, 0, 0)]
    public void A_pets_super_level_follows_its_experience(int exp, int level, int gaugeBefore, int gaugeAfter)
    {
        // A five-star pet that grows by stones: only such a pet holds super exp.
        var pet = new struct_save_pet();
        pet.Init(15);

        pet.ExpUP(exp);

        Assert.Equal((level, gaugeBefore, gaugeAfter), (pet.SuperLevel(exp), pet.ExpByLevelUpReady, pet.ExpByLevelUpAfter));
        Assert.Equal(exp > 0, pet.LevelUPReady);
    }

    [Fact]
    public void The_support_id_disguises_a_phone_number_and_each_edition_has_its_achievements()
    {
        DEF_DEVICE.gTEL = "010-1234-5678";
        Assert.Equal("JOSWMRTKPXZDALF", DEF_DEVICE.MAKE_ID);

        Assert.EndsWith(".1000_stage", DEF.MISSION_ANDROID("1000_stage"));
        // Achievements are looked up by the current package, so this switch must come after the
        // first edition's check. The second edition has no 1000_stage and answers with an empty
        // text, not an error.
        DEF_DEVICE.gPackage = Host.Settings.SecondGooglePackage;
        Assert.Equal("", DEF.MISSION_ANDROID("1000_stage"));
        Assert.EndsWith(".500_stage", DEF.MISSION_ANDROID("500_stage"));
    }
}
