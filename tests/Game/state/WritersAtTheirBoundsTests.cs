namespace Tallowmere.Game.Tests;

/// <summary>
/// The mirror image of a damaged record: each rule that writes a bounded number is pushed past where play can take
/// it, and the record that it leaves is whole, loads after a restart with nothing repaired, and holds what the rule wrote.
/// </summary>
public sealed class WritersAtTheirBoundsTests : IDisposable
{
    /// <summary>A five-star pet of a sort that grows by gold and stones: it has the super levels.</summary>
    private const int SuperPet = 15;

    /// <summary>A pet that grows by deeds, which never holds super exp.</summary>
    private const int DeedPet = 75;

    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-writers-").FullName;

    private DriverOptions Here => new(Profile: profile);

    public void Dispose() => Directory.Delete(profile, recursive: true);

    [Fact]
    public void Every_writer_pushed_past_its_bound_leaves_a_record_that_loads_whole()
    {
        string written;
        using (GameDriver.Started(Preset.Late, options: Here))
        {
            PushEveryWriter();
            PushEveryPurchase();
            SaveCheck.SaveBoth();
            written = DEF.Record.Write();
            var check = DEF.Record.Inspect(written);
            Assert.Equal((0, false), (check.Loss, check.Cut));
            Assert.Empty(check.Repaired);
        }

        using (new GameDriver(Here))
        {
            Assert.Empty(Host.Phone.Notices);
            Assert.Equal(written, DEF.Record.Write());
            var pets = DEF.gPetList;
            Assert.Equal((10_030, true, 0), (pets[0].mExp, pets[0].IsAwaken, pets[1].mExp));
            Assert.Equal((int.MaxValue, struct_save_pet.TopPlus, struct_save_pet.MostLevels, struct_pet_info.SlotCount - 1),
                (pets[2].mExp, pets[2].mPlus, pets[2].mLevel, pets[2].mSkill));
            Assert.Equal([220, 14, 10], DEF.gWeaponPlus[..3]);
            Assert.Equal((220, 14, 10), (DEF.gBestSword, DEF.gBestNeckless, DEF.gBestDefense));
            Assert.Equal((DEF_COSTUME.MAX_WING - 1, ShieldRules.TopGrade, ShieldRules.TopLevel), (DEF.gFocusWing, DEF.gShieldNumber, DEF.gShieldLevel));
            Assert.Equal((DEF.ACCESORY_SET_MAX, DEF.ACCESORY_SET_LISTS - 1, DEF.BANK_MAX_LEVEL), (DEF.gAccesorySetMax, DEF.gAccesoryListSlot, DEF.gBankLevel));
            Assert.Equal((DEF_COSTUME.TopSuperLevel, pop_stone_upgrade.TopSuperLevel), (DEF.gCostumeArmorSUPER[DEF_COSTUME.SUPER_SET_2], DEF.SOUL_NACKLACE_LEVEL[(int)DEF.SoulStone.ATT]));
            Assert.Equal((9, 19, 19, 19), (DEF.gSoulPotionBagLevel, DEF.gSoulRingBagLevel, DEF.gSoulWeaponBagLevel, DEF.gSoulReliceBagLevel));
            Assert.Equal(DEF_Balancing_rune.TopLevel, DEF.RUNE_BAG_LEVEL);
            Assert.All(DEF.RUNE[..pop_rune.RuneCount], level => Assert.Equal(DEF_Balancing_rune.TopLevel, level));
            Assert.Equal((pop_jump_essence_info.TopLevel, DEF_SOUL_RELICE.RelicPoweredUp), (DEF.gJumpEssenceLevel[0], DEF.gSoulReliceSlotLevel[0]));
            Assert.Equal((DEF.KillBound.Highest, DEF.TopStage), (DEF.gHeroMonsterKillCount, DEF.STAGE));
        }
    }

    /// <summary>
    /// The kills stop at a top of our own, which no run comes near: with every ladder at its top and each endless
    /// upgrade two billion levels up, the strongest hit, a critical at every multiplier that a hit can roll, leaves a
    /// monster of the top stage more hits than a player could give it in any number of lifetimes.
    /// </summary>
    [Fact]
    public void No_hit_comes_near_the_monster_at_the_last_stage()
    {
        using var game = GameDriver.Started(Preset.Late, options: Here);
        PushEveryWriter();
        PushEveryPurchase();
        Array.Fill(DEF.gHeroUpgrade, int.MaxValue);
        DEF_Balancing.AllDataRefresh();
        var pets = DEF_Balancing_Pet.FieldPets.Select(DEF_Balancing_Pet.getPet_ATT);
        // An even stage's helmet, a lucky critical and a full combo multiply a critical by 3, 50 and 2 (stacks + 2).
        var hit = pets.Aggregate(DEF_Balancing.Damage + DEF_Balancing_Weapon.gCritical * 3 * 50 * 2 * ((long)int.MaxValue + 2), BigInteger.Max);

        DEF.gHeroMonsterKillCount = DEF.KillBound.Highest!.Value;
        DEF_Balancing_Monster.m_Stage = -1;
        var hits = DEF_Balancing_Monster.getMonsterHP / hit;

        Assert.True(hits > BigInteger.Pow(10, 1_000), $"{hits.GetBitLength() * 0.30103:0} digits of hits");
    }

    /// <summary>
    /// A balance one short of its top gains more than that: the wallets' gains and their lifetime figures stop at the top
    /// instead of wrapping round to a negative balance, which the record would refuse.
    /// </summary>
    [Fact]
    public void A_gain_at_the_top_of_a_balance_stops_there_and_the_record_loads_as_written()
    {
        const long Top = long.MaxValue, Top32 = int.MaxValue;
        (string Main, string Devil) written;
        using (GameDriver.Started(Preset.Late, options: Here))
        {
            (DEF.gCash, DEF.gSoul, DEF.gRuby, DEF.BLACK_DIAMOND) = (Top - 1, Top - 1, Top - 1, Top - 1);
            (DEF.gTotalCash, DEF.gAverageCash, DEF.gAverageSoul, DEF.gAverageRuby, DEF.TOTAL_BLACK_DIAMOND) = (Top - 1, Top - 1, Top - 1, Top - 1, Top - 1);
            DEF.UseCash(100);
            DEF.UseSoul(100);
            DEF.UseRuby(100);
            DEF.UseBlackCash(100);
            var purchased = (Cash: DEF.gCash, Soul: DEF.gSoul, Ruby: DEF.gRuby);
            (DEF.gCash, DEF.gSoul, DEF.gRuby) = (Top - 1, Top - 1, Top - 1);
            DEF.UseCashIAP(100);
            DEF.UseSoulIAP(100);
            DEF.UseRubyIAP(100);
            Assert.Equal(purchased, (DEF.gCash, DEF.gSoul, DEF.gRuby));

            DEF_DEVIL.DEF_DEVIL_GOLD = Top - 1;
            (DEF_DEVIL.DEF_DEVIL_CASH, DEF_DEVIL.DEF_DEVIL_CASH_BLESS, DEF_DEVIL.DUNGEON_TICKET, DEF_DEVIL.DEF_DEVIL_RUNESTONE) =
                ((int)Top32 - 1, (int)Top32 - 1, (int)Top32 - 1, (int)Top32 - 1);
            (DEF_DEVIL.LOG_TOTAL_JEWEL, DEF_DEVIL.LOG_TOTAL_SOUL) = (Top - 1, Top - 1);
            DEF_DEVIL.UseDevilGold(100);
            DEF_DEVIL.UseDevilCashNormal(500);
            DEF_DEVIL.UseDevilCashBless(500);
            DEF_DEVIL.UseDevilDungeonTicket(500);
            DEF_DEVIL.UseDevilRuneStone(500);
            SaveCheck.SaveBoth();
            written = (DEF.Record.Write(), DEF_DEVIL.Record.Write());
        }

        using (new GameDriver(Here))
        {
            Assert.Empty(Host.Phone.Notices);
            Assert.Equal(written, (DEF.Record.Write(), DEF_DEVIL.Record.Write()));
            Assert.All([DEF.gCash, DEF.gSoul, DEF.gRuby, DEF.BLACK_DIAMOND, DEF.gTotalCash, DEF.gAverageCash, DEF.gAverageSoul, DEF.gAverageRuby, DEF.TOTAL_BLACK_DIAMOND],
                balance => Assert.Equal(Top, balance));
            Assert.Equal((Top, Top, Top), (DEF_DEVIL.DEF_DEVIL_GOLD, DEF_DEVIL.LOG_TOTAL_JEWEL, DEF_DEVIL.LOG_TOTAL_SOUL));
            Assert.All([DEF_DEVIL.DEF_DEVIL_CASH, DEF_DEVIL.DEF_DEVIL_CASH_BLESS, DEF_DEVIL.DUNGEON_TICKET, DEF_DEVIL.DEF_DEVIL_RUNESTONE],
                balance => Assert.Equal(Top32, balance));
        }
    }

    /// <summary>A best shield of 11 is one that no rung holds: the defence counts the last rung's, as a best of 10 does.</summary>
    [Fact]
    public void The_best_shield_counts_no_further_than_its_last_rung()
    {
        using var game = GameDriver.Started(Preset.Late, options: Here);
        DEF.gBestDefense = DEF_Balancing_Weapon.MAX_DEFENSE - 1;
        DEF_Balancing_Weapon.setWeaponDefense();
        var last = DEF_Balancing_Weapon.getWeaponDefense();
        DEF.gBestDefense = DEF_Balancing_Weapon.MAX_DEFENSE;
        DEF_Balancing_Weapon.setWeaponDefense();

        Assert.Equal(last, DEF_Balancing_Weapon.getWeaponDefense());
    }

    /// <summary>A super exp that the pet's kind cannot hold is damage to the walk that checks as to the one that reads.</summary>
    [Fact]
    public void A_check_and_a_read_agree_on_a_pet_that_cannot_hold_super_exp()
    {
        using var game = GameDriver.Started(Preset.Late, options: Here);
        DEF.gPetList[0].Init(DeedPet);
        string[] tokens = DEF.Record.Write().Split('+');
        int at = DEF.Record.TokenNames().ToList().IndexOf("pet.mExp");
        tokens[at] = "5";

        var check = DEF.Record.Inspect(string.Join('+', tokens));
        Assert.False(check.Cut);
        Assert.Equal(at, Assert.Single(check.Repaired).Position);
        Assert.True(DEF.Record.ReadRepairing(string.Join('+', tokens)));
        Assert.Equal(0, DEF.gPetList[0].mExp);
    }

    /// <summary>Each rule is asked for more than it gives: a feed, a level, a purchase or a pick past the end.</summary>
    private static void PushEveryWriter()
    {
        var pets = DEF.gPetList;
        // The feed adds stones while the stock lasts: 3,334 super stones on exp 28 make 10,030, still awakened.
        pets[0].Init(SuperPet);
        pets[0].ExpUP(28);
        for (int tap = 0; tap < 3_334; tap++) pets[0].ExpUP(3);
        // A deed pet is never fed; a feed that reached one would hold nothing.
        pets[1].Init(DeedPet);
        pets[1].ExpUP(500);
        pets[2].Init(SuperPet);
        pets[2].ExpUP(int.MaxValue);
        pets[2].ExpUP(int.MaxValue);
        for (int plus = 0; plus < struct_save_pet.TopPlus + 20; plus++) pets[2].PlusUP();
        pets[2].PlusJump(int.MaxValue);
        for (int level = 0; level < struct_save_pet.MostLevels + 20; level++) pets[2].LevelUP();
        for (int skill = 0; skill < struct_pet_info.SlotCount + 5; skill++) pets[2].SkillUP();

        foreach (var kind in (ReadOnlySpan<DEF.WEAPON>)[DEF.WEAPON.SWORD, DEF.WEAPON.NECKLESS, DEF.WEAPON.DEFENCE])
        {
            var ladder = new WeaponLadder(kind);
            for (int rung = 0; rung < DEF_Balancing_Weapon.MAX(kind) + 3; rung++)
            {
                DEF.SetHeroWeaponPlus((int)kind, ladder.Level + 1);
                ladder.RaiseBest(ladder.Level + 1);
            }
        }

        // Only the rows of a sort can be worn, and of them only one that is owned: a pick past them is refused.
        DEF.gCostumeWing[DEF_COSTUME.MAX_WING - 1] = 0;
        DEF_COSTUME.setFocus(DEF_COSTUME.SORT.WING, DEF_COSTUME.MAX_WING - 1);
        DEF_COSTUME.setFocus(DEF_COSTUME.SORT.WING, DEF.gCostumeWing.Length - 1);
        DEF_COSTUME.setFocus(DEF_COSTUME.SORT.ARMOR, DEF_COSTUME.ArmorCount);

        for (int grade = 0; grade < 20; grade++) DEF.gShieldCostume = DEF.gShieldNumber = ShieldRules.GradeBound.Nearest(DEF.gShieldNumber + 1);
        ShieldRules.CommitExp(int.MaxValue / 2);
        ShieldRules.AddToBag([ShieldRules.TopGrade + ShieldRules.BlessedOffset, 999]);

        for (int slot = 0; slot < DEF.ACCESORY_SET_MAX + 5; slot++) DEF.OpenAccesorySetMax();
        DEF.SetSetAccesoryBySlot(0, 0, DEF.gAccesory.Length);
        DEF.gAccesoryListSlot = DEF.AccessoryList.Nearest(DEF.ACCESORY_SET_LISTS);
        for (int level = 0; level < DEF.BANK_MAX_LEVEL + 5; level++) DEF.BankLevelUP();
        for (int count = 0; count < 200; count++) DEF.MissionDo(0);

        // A kill, a stage jump and a rebirth's head start at the last stage stay there.
        DEF.gHeroMonsterKillCount = DEF.KillBound.Highest!.Value - 1;
        for (int kill = 0; kill < 3; kill++) DEF.MonsterKill(oneKill: false, refresh: true);
        DEF.AddKills(int.MaxValue);
        DEF.AddKills(long.MaxValue);
    }

    /// <summary>
    /// Each level that is bought is bought again at its top, with more than enough to pay: a costume's and a necklace's
    /// super level, the soul field's four bags, a blessed jump essence, a relic slot's power-up, the runes and their bag.
    /// </summary>
    private static void PushEveryPurchase()
    {
        (DEF.gCash, DEF.gSoul, DEF.gRuby, DEF.gEmble) = (long.MaxValue / 2, long.MaxValue / 2, long.MaxValue / 2, BigInteger.Pow(10, 100));
        (DEF.gCOSTUME_SUPER_TICKET, DEF.gSoulFieldOpen) = (1_000, DEF_SOUL_FIELD.FieldCount);
        (DEF.RANKING_ITEM_JUMPESSENCE_MAKE, DEF.RANKING_ITEM_JUMPESSENCE_ENHANCE) = (10, 100);
        Array.Fill(DEF.RUNE_COUNT, 100_000_000);

        for (int step = 0; step < DEF_COSTUME.TopSuperLevel + 5; step++) DEF_COSTUME.BuySUPER(DEF_COSTUME.SORT.ARMOR, DEF_COSTUME.SUPER_SET_2);

        var necklace = Scene.Get<pop_stone_superup>();
        necklace.Open(DEF.SoulStone.ATT);
        for (int step = 0; step < pop_stone_upgrade.TopSuperLevel + 5; step++) necklace.OnClick_SUPERUP();

        var bags = Scene.Get<pop_soul_field_bag_upgrade>();
        foreach (var sort in Enum.GetValues<pop_soul_field_bag_upgrade.SORT>())
            for (int step = 0; step < DEF_SOUL_RING.DATA_SIZE_BAG_RING.Length + 5; step++)
            {
                bags.Open(sort);
                bags.OnClick_Upgrade();
            }

        var essence = Scene.Get<pop_jump_essence_info>();
        essence.Open(pop_skill_jump.FirstBlessThousand);
        essence.OnClick_Buy();
        for (int step = 0; step < pop_jump_essence_info.TopLevel + 5; step++) essence.OnClick_Upgrade();

        var relics = Scene.Get<pop_soul_relice>();
        for (int step = 0; step < DEF_SOUL_RELICE.RelicPoweredUp + 3; step++) relics.OnClick_EnhanceSlot_Confirm();

        var runes = Scene.Get<pop_rune>();
        for (int step = 0; step < (pop_rune.RuneCount + 1) * (DEF_Balancing_rune.TopLevel + 3); step++)
        {
            runes.Open();
            runes.OnClick_RuneUP();
            runes.OnClick_LevelUP();
        }
    }
}
