namespace Tallowmere.Game.Tests;

/// <summary>What a player earned comes back after a restart: every value that the rules allow, and the newest whole copy when the record is damaged.</summary>
public sealed class LoadRangeTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-ranges-").FullName;

    private DriverOptions Here => new(Profile: profile);

    public void Dispose() => Directory.Delete(profile, recursive: true);

    /// <summary>Values that the rules leave, up to their tops, load as stored.</summary>
    [Theory]
    [InlineData("gJewelBagLevel", "10001", "10001")]
    [InlineData("gHeroMonsterKillCount", "499999", "499999")]
    [InlineData("gDungeon2Meter", "15001", "15001")]
    [InlineData("gDungeon2LV", "1501", "1501")]
    [InlineData("gJewelBagLevel", "2147483647", "2147483647")]
    [InlineData("gDungeonSoulFocus", "-1", "-1")]
    [InlineData("gBestSword", "221", "221")]
    [InlineData("gBestSword", "222", "220")]
    [InlineData("gBestSword", "2147483647", "220")]
    public void A_value_comes_back_after_a_restart_as_its_rules_say(string field, string stored, string loaded)
    {
        using var game = GameDriver.Started(Preset.Mid, options: Here);
        Statics.Set("DEF." + field, stored);
        SaveCheck.SaveBoth();

        game.Boot();
        game.PlayToField();

        Assert.Equal(loaded, Statics.Eval("DEF." + field));
        Assert.Empty(Host.Phone.Notices);
    }

    /// <summary>
    /// A count below 0, which no rule leaves, makes the newest record damaged: the whole copy one save behind it loads
    /// as it is, with a notice, and nothing of the damaged one is mixed in.
    /// </summary>
    [Theory]
    [InlineData("gWeaponUpCount", -9)]
    [InlineData("gPetMaxCount", -5)]
    [InlineData("gDungeonTicket", -5)]
    [InlineData("gResetCount", -3)]
    [InlineData("gManagerLevel", -7)]
    public void A_count_below_0_gives_way_to_the_whole_copy_behind_it(string field, int damaged)
    {
        string good;
        using (GameDriver.Started(Preset.Mid, options: Here))
        {
            DEF.gHeroMonsterKillCount = 4_321;
            SaveCheck.SaveBoth();
            good = Statics.Eval("DEF." + field);
            Statics.Set("DEF." + field, $"{damaged}");
            DEF.gHeroMonsterKillCount = 5_000;
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(Here))
        {
            Assert.Equal((good, 4_321), (Statics.Eval("DEF." + field), DEF.gHeroMonsterKillCount));
            Assert.Equal(Notice.SaveRestoredFromCopy, Assert.Single(Host.Phone.Notices).Notice);
        }
    }

    /// <summary>A world boss beaten with a blow past its last HP is saved below 0, and that loads as it was.</summary>
    [Fact]
    public void A_world_boss_beaten_loads_as_beaten()
    {
        using (GameDriver.Started(Preset.Devil, options: Here))
        {
            DEF_DEVIL.WORLD_BOSS_COMBAT = -4_611_686_018_425_887_903;
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(Here))
        {
            Assert.Equal(-4_611_686_018_425_887_903, DEF_DEVIL.WORLD_BOSS_COMBAT);
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>A soul dungeon chosen as none loads, so that the repair of records from before the choice could be none gives it the first stage.</summary>
    [Fact]
    public void A_soul_dungeon_of_none_loads_and_an_old_record_is_repaired_at_start()
    {
        using var game = GameDriver.Started(Preset.Late, options: Here);
        (DEF.gDungeonSoulFocus, DEF.gBlackList) = (-1, 20170427);
        SaveCheck.SaveBoth();

        game.Boot();
        game.PlayToField();

        Assert.Equal(0, DEF.gDungeonSoulFocus);
        Assert.Empty(Host.Phone.Notices);
    }

    /// <summary>
    /// Every token of both records is read by a method that says what the token may hold, and the state of a long
    /// playing player holds within all of it; any other number is damage.
    /// </summary>
    [Fact]
    public void Every_number_of_both_records_is_read_with_what_it_may_hold()
    {
        using var game = GameDriver.Started(Preset.Late, options: Here);
        foreach (var record in (SavedRecord[])[DEF.Record, DEF_DEVIL.Record])
        {
            var (names, policies) = (record.TokenNames(), record.TokenPolicies());
            Assert.Equal(names.Count, policies.Count);
            Assert.Empty(names.Where((_, at) => policies[at].Length == 0));
            // A packed token states the bound of each number inside it, and nothing else is packed.
            string[] written = record.Write().Split('+');
            foreach (var (at, policy) in policies.Index().Where(policy => policy.Item.StartsWith("packed", StringComparison.Ordinal)))
            {
                int numbers = written[at].Split(written[at].Contains('@') ? '@' : ',').Length - 1;
                Assert.True(numbers > 0 && RecordCursor.PolicyInside(policy).Length == numbers, $"{names[at]}: {policy}");
            }
            Assert.True(record.IsRecord(record.Write()));
        }
        int items = Enumerable.Range(0, 6).Sum(sort => DEF.SoulWeaponList(sort).Count) + Enum.GetValues<DEF.SoulStone>().Sum(sort => DEF.GetSoulStoneList(sort).Count);
        Assert.True(items > 0);
        Assert.Equal(1 + items, DEF.Record.TokenPolicies().Count(policy => RecordCursor.PolicyInside(policy).Length > 0));
        // A count made negative is damage; a time or a code made negative is not.
        string[] tokens = DEF.Record.Write().Split('+');
        var main = DEF.Record.TokenPolicies();
        foreach (var (word, damaged) in (ReadOnlySpan<(string, bool)>)[("count", true), ("time", false), ("code", false)])
        {
            int at = main.Index().First(policy => policy.Item == word).Index;
            string[] changed = [.. tokens];
            changed[at] = "-1";
            Assert.Equal(damaged, !DEF.Record.IsRecord(string.Join('+', changed)));
        }
    }

    [Fact]
    public void The_state_of_a_long_playing_player_survives_a_save_and_a_restart_token_for_token()
    {
        string[] saved;
        using (GameDriver.Started(Preset.Late, options: Here))
        {
            DEF.SWORD_SUPER_ENHANCE_COUNT = pop_sword_super.MostPresses;
            DEF.gHeroMonsterKillCount = DEF.KillBound.Highest!.Value;
            (DEF.gBestStage, DEF.gNewBestStage, DEF.gTotalStage) = (DEF.TopStage, DEF.TopStage, 2_000_000_000);
            (DEF.gCoin, DEF.gEmble, DEF.gResetEmble) = (BigInteger.Pow(10, 3000), BigInteger.Pow(10, 2000), BigInteger.Pow(10, 1000));
            (DEF.gCash, DEF.gSoul, DEF.gRuby, DEF.gKnightSoul) = (long.MaxValue, long.MaxValue, long.MaxValue, long.MaxValue);
            (DEF.gBankLevel, DEF.gVillageManager, DEF.gDungeon1LV, DEF.gSwordPlus) = (DEF.BANK_MAX_LEVEL, DEF.VILLAGE_MAX, DEF_Balancing_Monster.DUNGEON1_MAX_LEVEL, DEF_Balancing_Weapon.MAX_SWORD_UPGRADE);
            (DEF.gBestSword, DEF.gBestNeckless, DEF.gBestDefense) = (DEF_Balancing_Weapon.MAX_SWORD - 1, DEF_Balancing_Weapon.MAX_NECKLESS - 1, DEF_Balancing_Weapon.MAX_DEFENSE - 1);
            for (int kind = 0; kind < DEF.gWeaponPlus.Length; kind++) DEF.gWeaponPlus[kind] = DEF_Balancing_Weapon.MAX((DEF.WEAPON)kind) - 1;
            (DEF.gJewelBagLevel, DEF.gDungeon2Meter, DEF.gDungeon2LV) = (100_000, 1_000_000_000_000, 100_000_000);
            (DEF.gShieldNumber, DEF.gShieldLevel, DEF.gShieldExp) = (ShieldRules.TopGrade, ShieldRules.TopLevel, ShieldRules.ExpPerLevel - 1);
            Array.Fill(DEF.RUNE, DEF_Balancing_rune.TopLevel);
            Array.Fill(DEF.gJumpEssenceLevel, pop_jump_essence_info.TopLevel);
            Array.Fill(DEF.SOUL_NACKLACE_LEVEL, pop_stone_upgrade.TopSuperLevel);
            Array.Fill(DEF.gCostumeArmorSUPER, DEF_COSTUME.TopSuperLevel);
            Array.Fill(DEF.gJewel, BigInteger.Pow(10, 500));
            foreach (var pet in DEF.gPetList[..DEF.PET_MAX_SECOND].Where(pet => pet.mIndex >= 0)) (pet.mLevel, pet.mPlus) = (struct_save_pet.MostLevels, struct_save_pet.TopPlus);
            (DEF_DEVIL.BEST_STAGE, DEF_DEVIL.STAGE, DEF_DEVIL.DEF_DEVIL_GOLD) = (1_000_000, 1_000_000, long.MaxValue);
            SaveCheck.SaveBoth();
            saved = [DEF.Record.Write(), DEF_DEVIL.Record.Write()];
            Assert.True(DEF.Record.IsRecord(saved[0]) && DEF_DEVIL.Record.IsRecord(saved[1]));
        }

        using (new GameDriver(Here))
        {
            Assert.Equal(Tokens(saved[0]), Tokens(DEF.Record.Write()));
            Assert.Equal(Tokens(saved[1]), Tokens(DEF_DEVIL.Record.Write()));
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// The newest file's signature is changed while its record is whole, and the copy behind it holds a value out of
    /// range: the game loads the record of the file that was set aside, and says in one notice what it loaded and what it kept.
    /// </summary>
    [Fact]
    public void With_a_changed_signature_and_a_damaged_copy_the_record_of_the_file_set_aside_loads()
    {
        string store = Path.Combine(profile, Preferences.FileName);
        using (GameDriver.Started(Preset.Mid, options: Here))
        {
            DEF.gHeroMonsterKillCount = 4_321;
            DEF.gCash = -5;
            SaveCheck.SaveBoth();
            DEF.gCash = 777;
            SaveCheck.SaveBoth();
        }
        string text = File.ReadAllText(store);
        File.WriteAllText(store, (text[0] == '0' ? '1' : '0') + text[1..]);

        using (new GameDriver(Here))
        {
            Assert.Equal((4_321, 777), (DEF.gHeroMonsterKillCount, DEF.gCash));
            var told = Assert.Single(Host.Phone.Notices);
            // The file that failed its hash is damaged too, though its records loaded whole; the store that the copy gave
            // is kept as it stood before each record's load, the Devil World's from that file too, as the newer.
            // The store kept before the Devil World's load holds the main game as it loaded and the Devil World's older
            // copy, both whole: a copy kept, not a damaged one.
            Assert.Equal((Notice.SaveRestoredFromCopy, $"{Preferences.FileName}.damaged-1\n{Preferences.FileName}.damaged-1, {Preferences.FileName}.unreadable-1", $"{Preferences.FileName}.unreadable-2"),
                (told.Notice, told.Detail, told.Kept));
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }

        using (new GameDriver(Here))
        {
            Assert.Equal((4_321, 777), (DEF.gHeroMonsterKillCount, DEF.gCash));
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// A copy whose signature alone was changed still holds the player's game, and is a candidate by its age like any
    /// other: the copy behind a record with a value out of range, and a file set aside at this start beside a store
    /// kept whole at an earlier one. Neither a repair nor the older store may stand in for the newer game.
    /// </summary>
    [Theory]
    [InlineData("gSave", "copy")]
    [InlineData("gDevilSave", "copy")]
    [InlineData("gSave", "set aside")]
    public void A_copy_that_fails_only_its_signature_loads_before_anything_older(string key, string fault)
    {
        string store = Path.Combine(profile, Preferences.FileName);
        using (GameDriver.Started(Preset.Devil, options: Here))
        {
            if (fault == "set aside")
            {
                // An earlier start kept the store whole, its Devil World record being damaged, with the main record of then.
                DEF.gHeroMonsterKillCount = 1_000;
                SaveCheck.SaveBoth();
                Host.Prefs.SetString(DEF_DEVIL.Record.Key, DEF_DEVIL.Record.Write().Replace("+", "+x+"));
                Assert.Contains(Preferences.FileName + ".unreadable-1", Path.GetFileName(Host.Prefs.KeepAside()));
            }
            // The file that fails only its signature holds the whole game; the other has a value out of range.
            DEF.gHeroMonsterKillCount = 4_321;
            foreach (bool whole in fault == "copy" ? [true, false] : (bool[])[false, true])
            {
                (DEF.gCash, DEF_DEVIL.BEST_STAGE) = whole ? (777, 240) : key == DEF.Record.Key ? (-5, 240) : (777, -5);
                SaveCheck.SaveBoth();
            }
        }
        string signed = fault == "copy" ? store + ".bak" : store;
        string text = File.ReadAllText(signed);
        File.WriteAllText(signed, (text[0] == '0' ? '1' : '0') + text[1..]);

        using (new GameDriver(Here))
        {
            Assert.Equal((4_321, 777, 240), (DEF.gHeroMonsterKillCount, DEF.gCash, DEF_DEVIL.BEST_STAGE));
            Assert.Equal(Notice.SaveRestoredFromCopy, Assert.Single(Host.Phone.Notices).Notice);
        }
    }

    private static string[] Tokens(string record) => record.Split('+');
}
