/*
 * Checks the save record, a text of tokens that each end in "+", for round trips, fixed token
 * positions, older layouts and damaged or out-of-range values. A typical test sets static fields
 * of DEF, writes the record, perhaps edits its tokens, calls Game.New so that nothing can survive
 * in memory, and then loads. Load puts the text in the preferences under gSave and runs
 * DEF.LOAD_DATA, after which the test reads DEF and the notices in Host.Phone. Because the state
 * is static, a token array is a snapshot and must be taken before the next change or Game.New.
 */
using System.Globalization;

namespace Tallowmere.Game.Tests;

public class SavedRecordTests : StateTest
{
    /// <summary>Where the second appendix starts while every soul list is empty.</summary>
    private const int L = 2957;

    /// <summary>
    /// Fields that MakeEveryFieldDifferent leaves alone. The culture test compares the whole dumped
    /// state after a reload, so a field that the record does not carry would come back changed and
    /// fail there if it had been given a value.
    /// </summary>
    private static readonly string[] NeverSaved =
    [
        nameof(DEF.SKILL_LEVEL), nameof(DEF.SKILL_PLUS), nameof(DEF.gDamageDepth), nameof(DEF.gGift), nameof(DEF.gCafe),
        nameof(DEF.gServerTime), nameof(DEF.gServerTimeBase), nameof(DEF.gSaveData), nameof(DEF.gSaveFail), nameof(DEF.BANNER_URL),
    ];

    /// <summary>
    /// Counter behind Next, raised before each use, so that no two generated values in a test share
    /// a number.
    /// </summary>
    private int serial;

    /// <summary>
    /// Each name must match an arm of the switch in Damage exactly. A misspelt one would fall to
    /// the default arm, which replaces a list item instead of cutting the record.
    /// </summary>
    public static TheoryData<string> Damages =>
        ["cut in the core", "cut inside a token"];

    [Fact]
    public void A_state_with_every_field_different_survives_a_change_of_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        var odd = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Any number formatted with the current culture would now come out as "~5" instead of
        // "-5", and a culture-bound parse would refuse "-5". One sign character thus exposes both
        // a writer and a reader that forget the invariant culture.
        odd.NumberFormat.NegativeSign = "~";
        MakeEveryFieldDifferent();
        var saved = DumpState();
        // The necklaces belong to DEF_Balancing_Emble and not to DEF, so they are compared through
        // their own saved text.
        string necklace = DEF_Balancing_Emble.SaveData();
        try
        {
            CultureInfo.CurrentCulture = odd;
            string record = DEF.Record.Write();
            Assert.DoesNotContain("~", record);
            Game.New();
            Assert.True(DEF.Record.TryRead(record));
        }
        finally
        {
            // Restored even when an assertion fails, and before the second DumpState, so that both
            // dumps are formatted under the same culture.
            CultureInfo.CurrentCulture = culture;
        }

        // Collects the names of the differing fields, so that a failure says which ones were lost.
        Assert.Empty(DumpState().Where(field => field.Value != saved[field.Key]).Select(field => field.Key));
        Assert.Equal(necklace, DEF_Balancing_Emble.SaveData());
    }

    /// <summary>
    /// Pins the layout: a field inserted or removed anywhere shifts the later tokens, and stored
    /// records would then be read into the wrong fields. Positions after the soul lists are given
    /// relative to L because the lists vary in length.
    /// </summary>
    [Theory]
    [InlineData("gCoin", 0)]
    [InlineData("gPetList[9].mExp", 95)]
    [InlineData("gVillage[1,0]", 103)]
    [InlineData("gAccesory[59]", 270)]
    [InlineData("gTimeDungeonReward", 661)]
    [InlineData("gAccesory[60]", 711)]
    [InlineData("gRankingID", 1068)]
    [InlineData("gPetList[189].gATT", 2502)]
    [InlineData("gFreeViedoCashCount", 2941)]
    [InlineData("gDungeonSoulBestRecord", L)]
    [InlineData("gSkillVIP", L + 371)]
    [InlineData("gSwordPlus", L + 1490)]
    [InlineData("gCostumeEvent[2,29]", L + 1597)]
    [InlineData("gSaveVersion", L + 2994)]
    [InlineData("COVID_SUPER_PACKAGE", L + 3002)]
    public void Fields_keep_their_positions(string field, int position)
    {
        // The starting state holds one sword, which adds a token of its own. Without this line
        // everything from L on would sit one position later and the total would be 5962.
        DEF.gSoulWeaponSword.Clear();
        Statics.Set("DEF." + field, "7654321");

        string[] tokens = Tokens();

        Assert.Equal(5961, tokens.Length);
        // IndexOf gives the first match, so the marker must be a number that no earlier token
        // holds.
        Assert.Equal(position, Array.IndexOf(tokens, "7654321"));
    }

    [Fact]
    public void The_soul_lists_are_counted_and_the_shield_comes_fourth()
    {
        // Only eight values are given here, while a piece is written with thirteen; the expected
        // text below shows the missing five filled with zeros.
        DEF.gSoulWeaponShield.Add(new struct_soulmode_weapon("101@3@12@40@2@1@5@120@"));
        DEF.gSoulStoneCrt.Add(new struct_soulstone(7));

        // The slice starts right after gFreeViedoCashCount at 2941. Each list is its count
        // followed by that many items, so an empty list is a lone "0": the starting sword, two
        // empty lists, the shield, three empty lists, then the stone with its second value filled
        // in as 0.
        Assert.Equal(
            ["1", "100@0@0@0@0@1@1@0@0@0@0@0@0@", "0", "0", "1", "101@3@12@40@2@1@5@120@0@0@0@0@0@", "0", "0", "0", "1", "7@0@", "0"],
            Tokens()[2942..2954]);
    }

    /// <summary>
    /// Guards against anything of a long record leaking into the next, shorter one, as a writer
    /// that keeps a buffer between calls could let happen.
    /// </summary>
    [Fact]
    public void A_record_written_after_a_longer_one_is_the_one_written_before_it()
    {
        DEF.gGooglePlayMail = "knight+idle@example.org";
        int kept = DEF.gSoulWeaponSword.Count;
        string before = DEF.Record.Write();
        // Values inside a piece are parted by "@", so each piece adds exactly one "+" to the
        // record, which the count below relies on.
        for (int piece = 0; piece < 1000; piece++) DEF.gSoulWeaponSword.Add(new struct_soulmode_weapon($"{100 + piece % 6}@3@12@40@2@0@{piece}@"));

        string longer = DEF.Record.Write();
        DEF.gSoulWeaponSword.RemoveRange(kept, 1000);

        Assert.Equal(before.Count(token => token == '+') + 1000, longer.Count(token => token == '+'));
        // The last piece is number 999, and 999 % 6 is 3, hence the code 103.
        Assert.Contains("+103@3@12@40@2@0@999@0@0@0@0@0@0@+", longer);
        Assert.Equal(before, DEF.Record.Write());
        Assert.Equal(before, DEF.Record.Write());
    }

    [Fact]
    public void An_older_record_loads_as_far_as_it_goes()
    {
        DEF.gCash = 77;
        DEF.gPetList[67].mIndex = DEF.gPetList[68].mIndex = 21;
        // Keeps tokens 0 to 1300, so the record ends with the index of pet 67, and pet 68 is the
        // first thing it does not reach.
        string older = Join(Tokens()[..1301]);
        Game.New();
        // Set after Game.New to show that loading leaves an unreached pet as it stands in memory,
        // rather than resetting it.
        DEF.gPetList[68].mIndex = 33;

        Load(older);

        Assert.Equal((77, 21, 33), (DEF.gCash, DEF.gPetList[67].mIndex, DEF.gPetList[68].mIndex));
        // Unlike the pet, the sword list does not keep what was in memory: a record that ends
        // before the lists leaves it empty, and so no sword is in focus.
        Assert.Empty(DEF.gSoulWeaponSword);
        Assert.Null(DEF.gFocusSoulSword);
        Assert.Equal([0, 0], DEF.gPetBuyStonePrice);
        // A record that stops here counts as an older one, not a damaged one, so the player is
        // told nothing. The cut at token 661 in Damage, also on a token's edge, does raise a
        // notice.
        Assert.Empty(Host.Phone.Notices);
    }

    /// <summary>
    /// With no copy behind it, a damaged record loads as far as its layout can be followed: a token cut in two, or a
    /// list's count that does not read, ends it there, and every field after it is as a new game has it. The record as
    /// it was is kept in a file that the notice names.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_without_a_copy_loads_as_far_as_it_reads_and_is_kept_in_a_file_that_the_notice_names(string damage)
    {
        DEF.gCoin = 5;
        // This field is the second-last token, so it lies beyond both cuts, and its 7 must not
        // come back.
        DEF.COVID_SUPER_PACKAGE = 7;
        string[] saved = Tokens();
        var (damaged, cut) = Damage(saved, damage);
        Game.New();
        string[] fresh = Tokens();

        Load(damaged);

        string[] loaded = Tokens();
        // The position-by-position comparison ends where the counted lists begin, at 2942, because
        // from there a list's length moves everything after it.
        int listsStart = Position("gFreeViedoCashCount") + 1;
        Assert.Equal(saved[..Math.Min(cut, listsStart)], loaded[..Math.Min(cut, listsStart)]);
        // The tail is compared from the end, which makes it independent of list lengths. It is
        // limited to the tokens lost by the cut, so that it cannot reach back into values that did
        // load.
        int tail = Math.Min(100, saved.Length - cut);
        Assert.Equal(fresh[^tail..], loaded[^tail..]);
        var told = Assert.Single(Host.Phone.Notices);
        Assert.Equal((Notice.SaveCutShort, Preferences.FileName + ".unreadable-1"), (told.Notice, told.Detail));
        Assert.True(DEF.Record.IsRecord(Host.Prefs.GetString("gSave")));
        // Two further saves come before the kept file is read, so a save that overwrote or removed
        // it would fail the test.
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Assert.Contains(damaged, File.ReadAllText(Path.Combine(Host.Phone.ProfileFolder, told.Detail)));
    }

    /// <summary>
    /// A fixed field whose token does not read costs that one value, which keeps the field's own put within its bound,
    /// and the rest of the record loads, also its first token; a record of which no token reads changes nothing.
    /// </summary>
    [Theory]
    [InlineData("letter")]
    [InlineData("empty")]
    [InlineData("too wide")]
    [InlineData("first")]
    [InlineData("item")]
    public void A_token_that_does_not_read_costs_its_one_value_and_the_rest_of_the_record_loads(string damage)
    {
        DEF.gCoin = 5;
        // The "letter" case damages this very token, so the 7 must give way to the new game's
        // value there and return in the other cases.
        DEF.COVID_SUPER_PACKAGE = 7;
        DEF.gSound_ON = 0;
        string[] saved = Tokens();
        var (damaged, at) = Damage(saved, damage);
        Game.New();
        string[] fresh = Tokens();

        Load(damaged);

        string[] loaded = Tokens();
        // The "item" case hits the only sword. Dropping it makes the loaded record one token
        // shorter, so saved token 2944 is matched with loaded token 2943. The tokens before it are
        // not compared here, since the list's count falls from 1 to 0.
        if (damage == "item")
        {
            // A list's item is dropped alone: the list goes on, and so does the record.
            Assert.Equal(saved[(at + 1)..], loaded[at..]);
        }
        else
        {
            // Elsewhere the length is unchanged, so the damaged position must hold the new game's
            // value and all other positions the saved one.
            Assert.Equal(fresh[at], loaded[at]);
            Assert.Equal(saved.Where((_, position) => position != at), loaded.Where((_, position) => position != at));
        }
        Assert.Equal(Notice.SaveRepaired, Assert.Single(Host.Phone.Notices).Notice);
        Assert.True(DEF.Record.IsRecord(Host.Prefs.GetString("gSave")));
    }

    [Fact]
    public void A_record_of_which_no_token_reads_changes_nothing()
    {
        Game.New();
        var before = DumpState();

        // None of the twenty tokens reads as a number. That separates this outcome from the
        // repaired one: as soon as some tokens read, they are loaded, but here the state in memory
        // must stay entirely as it was.
        Load(string.Concat(Enumerable.Repeat("NaN+", 20)));

        Assert.Equal(before, DumpState());
        Assert.Equal(Notice.SaveUnreadable, Assert.Single(Host.Phone.Notices).Notice);
    }

    /// <summary>
    /// With no copy behind it, a record that holds a value out of its bound loads repaired: a level or an index goes to
    /// its nearer end, a level bound by another number to that number's, and a code or a worn index that fails to its
    /// none (the rings, relics, father items and shields of the bags); the rest loads as stored.
    /// </summary>
    [Theory]
    [InlineData("gBankLevel", 13, 9)]
    [InlineData("gJewelTarget", 12, 8)]
    [InlineData("gDungeonSoulFocus", -3, -1)]
    [InlineData("gDungeonSoulFocus", 6, 5)]
    [InlineData("gTreasure[3]", 9, 4)]
    [InlineData("gHeroMonsterKillCount", -50, 0)]
    [InlineData("gHeroMonsterKillCount", 999999999, 499999)]
    [InlineData("RUNE_BAG_LEVEL", 2147483647, 10)]
    [InlineData("gFocusArmor", -9, -1)]
    [InlineData("gWeaponPlus[0]", -82, 0)]
    [InlineData("gWeaponPlus[0]", 221, 220)]
    [InlineData("gBestNeckless", 15, 14)]
    [InlineData("gBestDefense", 11, 10)]
    [InlineData("gSoulRingSetting[0]", 999999999, -100)]
    [InlineData("gSoulRingSetting[5]", 9999, -100)]
    [InlineData("gSoulRingSetting[3]", 21, -100)]
    [InlineData("gSoulRingSetting[8]", -1, -100)]
    [InlineData("gSoulReliceSettingSlot[29]", 999999999, -100)]
    [InlineData("gSoulReliceSettingSlot[3]", 99999, -100)]
    [InlineData("gSoulReliceSettingSlot[3]", 44, -100)]
    [InlineData("gSoulReliceSettingSlot[40]", -1, -100)]
    [InlineData("gFatherItem[9]", 249, -1)]
    [InlineData("gShieldHaveList[15]", 999999999, 0)]
    [InlineData("gAccesory[13]", 999999999, -1)]
    [InlineData("gAccesory[13]", 7057, -1)]
    [InlineData("gAccesory[13]", 1040, -1)]
    [InlineData("gCostumeArmorSUPER[3]", 999999999, 11)]
    [InlineData("gSoulFieldBest", -2147483648, 0)]
    [InlineData("gSoulFieldIndex", 18, -1)]
    [InlineData("SOUL_NACKLACE_LEVEL[6]", 2147483647, 5)]
    [InlineData("gDungeon1LV", 301, 300)]
    [InlineData("gShopJewel", 9, 8)]
    [InlineData("gSwordPlus", 2147483647, 278)]
    [InlineData("gDungeonSoulRewardSort[0]", 9, 8)]
    [InlineData("gDungeonSoulRewardGrade[3]", 10, 5)]
    [InlineData("gSoulPotionBagLevel", 10, 9)]
    [InlineData("gFatherCostumeIndex", 6, 0)]
    [InlineData("gRankingLevel", 26, 25)]
    [InlineData("gJewel[2]", -2147483648, 0)]
    [InlineData("gJumpEssenceLevel[12]", 6, 5)]
    [InlineData("gSoulReliceSlotLevel[7]", 3, 2)]
    [InlineData("gDungeon2LV", -2147483648, 0)]
    [InlineData("gCash", -5, 0)]
    [InlineData("SWORD_SUPER_ENHANCE_COUNT", 36, 35)]
    [InlineData("PET_WARRIOR_COSTUME_FOCUS", 35, -1)]
    [InlineData("GOLD_PET_COSTUME_FOCUS", 5, -1)]
    [InlineData("gShieldNumber", -11, 11)]
    [InlineData("gShieldCostume", 22, 11)]
    [InlineData("gShieldLevel", 1001, 20)]
    [InlineData("gJewelBagLevel", -2147483648, 0)]
    [InlineData("gPetList[4].mSkill", 8, 7)]
    [InlineData("gPetList[150].mPlus", 999999999, 500)]
    public void With_no_copy_a_value_out_of_its_range_is_repaired_and_the_rest_of_the_record_loads(string field, int damaged, int repaired)
    {
        DEF.gCoin = 5;
        Statics.Set("DEF." + field, $"{damaged}");
        string record = DEF.Record.Write();
        // Exactly one repair shows that the bad value is caught and that nothing else in the
        // record is out of range, which would blur the result below.
        Assert.Single(DEF.Record.Inspect(record).Repaired);
        Game.New();

        Load(record);

        Assert.Equal($"{repaired}", Statics.Eval("DEF." + field));
        Assert.Equal(5, DEF.gCoin);
        var told = Assert.Single(Host.Phone.Notices);
        // The detail holds the number of repaired values, a line break, and the name of the file
        // with the record as it was.
        Assert.Equal((Notice.SaveRepaired, $"1\n{Preferences.FileName}.unreadable-1"), (told.Notice, told.Detail));
        Assert.True(DEF.Record.IsRecord(Host.Prefs.GetString("gSave")));
    }

    /// <summary>
    /// Each ranged field holds the most that its rules allow, or its type where they give no cap, and loads it as
    /// stored; one step past either bound makes the record damaged.
    /// </summary>
    [Theory]
    [InlineData("gBankLevel", 0, 9)]
    [InlineData("gVillageManager", 0, 25)]
    [InlineData("gDungeon1LV", 0, 300)]
    [InlineData("gWeaponPlus[0]", 0, 220)]
    [InlineData("gWeaponPlus[1]", 0, 14)]
    [InlineData("gWeaponPlus[2]", 0, 10)]
    [InlineData("gBestNeckless", 0, 14)]
    [InlineData("gBestDefense", 0, 10)]
    [InlineData("gSwordPlus", 0, 278)]
    [InlineData("SWORD_SUPER_ENHANCE_COUNT", 0, 35)]
    [InlineData("gPetList[150].mPlus", -1, 500)]
    [InlineData("gPetList[3].mLevel", 0, struct_save_pet.MostLevels)]
    [InlineData("gJewelBagLevel", 0, int.MaxValue)]
    [InlineData("gHeroMonsterKillCount", 0, 499_999)]
    [InlineData("gDungeon2Meter", 0, long.MaxValue)]
    [InlineData("gDungeon2LV", 0, int.MaxValue)]
    [InlineData("gFatherEmblemResettime", 0, long.MaxValue)]
    [InlineData("gNewSoulReliceHaveList[42]", 0, DEF_SOUL_RELICE.MostOfACode)]
    [InlineData("gCostumeArmorSUPER[3]", 0, 11)]
    [InlineData("RUNE[4]", 0, 10)]
    [InlineData("gJumpEssenceLevel[12]", 0, 5)]
    [InlineData("gSoulReliceBagLevel", 0, 19)]
    [InlineData("gSoulFieldBest", 0, 17)]
    [InlineData("gShieldNumber", 11, 21)]
    [InlineData("gShieldExp", 0, 2799)]
    [InlineData("gCash", 0, long.MaxValue)]
    [InlineData("gKnightSoul", 0, long.MaxValue)]
    [InlineData("gRuby", 0, long.MaxValue)]
    public void Every_ranged_field_holds_the_most_that_its_rules_allow_and_no_more(string field, long lowest, long most)
    {
        Statics.Set("DEF." + field, $"{most}");
        string record = DEF.Record.Write();
        Game.New();
        Load(record);
        Assert.Equal($"{most}", Statics.Eval("DEF." + field));
        // No notice means that the upper bound itself was accepted as stored, not repaired to a
        // value that happens to look the same.
        Assert.Empty(Host.Phone.Notices);

        string[] tokens = Tokens();
        Statics.Set("DEF." + field, $"{lowest}");
        // Finds the field's token by comparing a record at the highest value with one at the
        // lowest, so the field's name need not be mapped to a position. It needs the two bounds to
        // differ, as First throws when no token has changed.
        int at = Tokens().Index().First(token => token.Item != tokens[token.Index]).Index;
        // BigInteger keeps the step past the bound from overflowing: for gCash it gives
        // 9223372036854775808, one more than a long holds. For gShieldNumber, from 11 to 21, the
        // two values tried are 10 and 22.
        foreach (var past in (BigInteger[])[lowest - BigInteger.One, most + BigInteger.One])
        {
            tokens[at] = $"{past}";
            Assert.False(DEF.Record.Inspect(Join(tokens)).IsSound);
        }
    }

    /// <summary>
    /// A value of mExp survives or goes to 0 depending on the pet's kind: 10000 is kept for kind 15
    /// but not for kind 65, while a negative one is lost even for kind 15.
    /// </summary>
    [Theory]
    [InlineData(65, 10000, 0)]
    [InlineData(75, 2147483647, 0)]
    [InlineData(14, 1000, 0)]
    [InlineData(15, -5, 0)]
    [InlineData(15, 10000, 10000)]
    [InlineData(55, 38, 38)]
    public void Only_the_kinds_that_awaken_keep_a_super_exp(int kind, int exp, int loaded)
    {
        // Pets are stored in separate stretches of the record (a value of pet 9 is at token 95,
        // the index of pet 67 at 1300), so the rule is tried in a low and a high slot.
        foreach (int slot in (int[])[2, 120])
        {
            DEF.gPetList[slot].Init(kind);
            DEF.gPetList[slot].mExp = exp;
        }
        string record = DEF.Record.Write();
        Game.New();

        Load(record);

        Assert.Equal((kind, loaded, kind, loaded), (DEF.gPetList[2].mIndex, DEF.gPetList[2].mExp, DEF.gPetList[120].mIndex, DEF.gPetList[120].mExp));
    }

    [Fact]
    public void A_damaged_necklace_keeps_the_slots_read_before_the_damage()
    {
        DEF.gCoin = 5;
        DEF_Balancing_Emble.gEmbleNackace[0][0] = 40;
        DEF_Balancing_Emble.gEmbleNackace[1][0] = 30;
        DEF_Balancing_Emble.gEmbleNackace[2][0] = 20;
        string[] tokens = Tokens();
        // The necklaces share one token, whose slots are parted by commas. It is found by its
        // first comma, so no earlier token may contain one.
        int necklace = Array.FindIndex(tokens, token => token.Contains(','));
        // Cuts the text just before the third necklace's first slot and puts the unreadable "2x"
        // there. The search takes the first "20,", so the values set above must not produce that
        // text any earlier.
        tokens[necklace] = tokens[necklace][..tokens[necklace].IndexOf("20,", StringComparison.Ordinal)] + "2x,-1,";
        Game.New();

        Load(Join(tokens));

        // The slots read before "2x" are kept; that slot and those after it are empty, which is
        // -1.
        Assert.Equal((40, 30, -1), (DEF_Balancing_Emble.gEmbleNackace[0][0], DEF_Balancing_Emble.gEmbleNackace[1][0], DEF_Balancing_Emble.gEmbleNackace[2][0]));
        Assert.All(DEF_Balancing_Emble.gEmbleNackace[3..], necklace => Assert.All(necklace, slot => Assert.Equal(-1, slot)));
        Assert.Equal(5, DEF.gCoin);
    }

    [Fact]
    public void A_second_damaged_record_does_not_replace_the_first()
    {
        Load("first+");
        // The same damaged text again must lead to the same file, and a different one to a new
        // file. Three loads therefore name two distinct files.
        Load("first+");
        Load("second+");

        string[] kept = [.. Host.Phone.Notices.Select(told => Path.Combine(Host.Phone.ProfileFolder, told.Detail)).Distinct()];
        Assert.Equal(2, kept.Length);
        Assert.Contains("first+", File.ReadAllText(kept[0]));
        Assert.Contains("second+", File.ReadAllText(kept[1]));
    }

    /// <summary>
    /// A "+" ends a token, so one typed by the player must be written in another form and turned
    /// back on reading. The cases with U+001A, alone or followed by letters, check that such a
    /// character in the typed text also comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("knight+idle@example.org")]
    [InlineData("+")]
    [InlineData("++a++")]
    [InlineData("\u001A")]
    [InlineData("\u001AP+\u001AE")]
    public void A_text_comes_back_as_typed_and_shifts_no_token(string typed)
    {
        DEF.gGooglePlayMail = typed;
        DEF.gRankingID = typed;
        int tokens = Tokens().Length;

        string record = DEF.Record.Write();
        Game.New();
        Load(record);

        Assert.Equal((typed, typed), (DEF.gGooglePlayMail, DEF.gRankingID));
        Assert.Equal(tokens, record[..^1].Split('+').Length);
    }

    [Fact]
    public void A_text_of_a_record_from_before_the_escapes_reads_unchanged()
    {
        string[] tokens = Tokens();
        tokens[Position("gGooglePlayMail")] = "knight-idle@example.org";
        // Letters, backslash, percent sign, spaces and Korean text must be taken literally, so
        // that no escape form may be built from these alone.
        tokens[Position("gRankingID")] = "P E \\ % 기사";

        Load(Join(tokens));

        Assert.Equal(("knight-idle@example.org", "P E \\ % 기사"), (DEF.gGooglePlayMail, DEF.gRankingID));
    }

    [Fact]
    public void Loading_restores_what_is_derived()
    {
        DEF.gGooglePlayMail = "knight+idle@example.org";
        DEF.gSwordPlus = 10;
        (DEF.gEventOnlinePackage[0], DEF.gEventOnlinePackage[1], DEF.gEventOnlinePackage[2]) = (1, -1, 2);
        DEF.gServerTime = 123456;
        // Saving raises gSaveVersion to 1 and copies gServerTime into gSaveTime, which is how the
        // time survives although gServerTime itself is not in the record.
        DEF.SAVE();
        string record = DEF.getSaveData()!;
        Game.New();

        Load(record);

        Assert.Equal("knight+idle@example.org", DEF.gGooglePlayMail);
        Assert.Equal((1, 123456), (DEF.gSaveVersion, DEF.gSaveTime));
        // A package stored as -1 comes back as 0, while the others load as stored.
        Assert.Equal([1, 0, 2], DEF.gEventOnlinePackage[..3]);
        // The critical value is not set in this test; loading has to work it out again from
        // gSwordPlus, here 10.
        Assert.Equal(10240, DEF_Balancing_Weapon.gSwordCriticalValue);
        // The sword in focus must be the very object in the list, not an equal copy, or changes to
        // one would not show in the other.
        Assert.Same(Assert.Single(DEF.gSoulWeaponSword), DEF.gFocusSoulSword);
    }

    [Fact]
    public void Only_the_blocks_stop_saving_and_loading()
    {
        // SERVERSTOP alone does not keep SAVE from storing a record; the two flags in RootInit do,
        // each for its own direction.
        MyCheckTimeCheat.SERVERSTOP = true;
        DEF.SAVE();
        string stored = Host.Prefs.GetString("gSave");
        Assert.True(DEF.Record.IsRecord(stored));

        DEF.gCash = 1;
        RootInit.gSaveBlock = RootInit.gLoadBlock = true;
        DEF.SAVE();
        DEF.LOAD_DATA();

        // All three stay put: the stored text and the version show that SAVE did nothing, and the
        // cash of 1, set after the save, shows that LOAD_DATA did not bring back the stored
        // amount.
        Assert.Equal((stored, 1, 1), (Host.Prefs.GetString("gSave"), DEF.gSaveVersion, DEF.gCash));
    }

    /// <summary>
    /// The record ends in "+", so its last character is dropped first; otherwise Split would add an
    /// empty token at the end. Join is the reverse and puts that last "+" back.
    /// </summary>
    private static string[] Tokens() => DEF.Record.Write()[..^1].Split('+');

    private static int Position(string field) => DEF.Record.TokenNames().ToList().IndexOf(field);

    private static string Join(IEnumerable<string> tokens) => string.Concat(tokens.Select(token => token + "+"));

    /// <summary>
    /// Goes through the preferences, as the game does, so that repair, notices and the kept file
    /// take part. DEF.Record.TryRead is used where just the parsing matters.
    /// </summary>
    private static void Load(string record)
    {
        Host.Prefs.SetString("gSave", record);
        DEF.LOAD_DATA();
    }

    /// <summary>The damaged text, and the position of the first token that it does not hold whole.</summary>
    private static (string Text, int Cut) Damage(string[] tokens, string damage)
    {
        // Cuts keep the tokens before the cut, the second one leaving "12" without its closing
        // "+". The other arms swap one token and keep the length: 2147483648 is one more than an
        // int holds, and position 2943 is the first item of the sword list, given too few values.
        return damage switch
        {
            "cut in the core" => (Join(tokens[..661]), 661),
            "cut inside a token" => (Join(tokens[..4000]) + "12", 4000),
            // The last number: the pending claims after it are a text.
            "letter" => With(tokens.Length - 2, "1x"),
            "empty" => With(700, ""),
            "too wide" => With(1, "2147483648"),
            "first" => With(0, "NaN"),
            _ => With(2943, "100@0@"),
        };

        (string, int) With(int position, string token) => (Join([.. tokens[..position], token, .. tokens[(position + 1)..]]), position);
    }

    /// <summary>
    /// The order of steps matters. Reflection first gives distinct but often illegal values, then
    /// pets and lists are filled, then known ranges are imposed, and last the whole record is
    /// written, fitted to its own policies and read back, which needs everything else in place.
    /// </summary>
    private void MakeEveryFieldDifferent()
    {
        foreach (var field in StateFields.Where(field => !NeverSaved.Contains(field.Name)))
        {
            // A field of a type that Next cannot make, such as a list, yields null and stays as it
            // is; the soul lists are filled further down instead.
            if (field.GetValue(null) is Array array) FillDifferently(array);
            else if (Next(field.FieldType) is { } value) field.SetValue(null, value);
        }
        // The slice copies references, not pets, so the writes below reach the pets in
        // DEF.gPetList.
        foreach (var pet in DEF.gPetList[..DEF.PET_MAX_SECOND])
        {
            foreach (var field in typeof(struct_save_pet).GetFields().Where(field => !field.IsStatic))
                field.SetValue(pet, Next(field.FieldType) ?? field.GetValue(pet));
        }
        // Codes and states within what the lists hold, and the rest each different; the levels are put within their grade's below.
        for (int sort = 0; sort < 6; sort++)
        {
            var piece = new struct_soulmode_weapon(SubRecord.Join([.. NextInts(13)])) { m_Weapon = 106 + sort, m_Grade = 5, m_State = -1 };
            DEF.SoulWeaponList(sort).Add(piece);
        }
        foreach (var sort in Enum.GetValues<DEF.SoulStone>())
            DEF.GetSoulStoneList(sort).Add(new struct_soulstone(SubRecord.Join([.. NextInts(2)])));
        // Each necklace best first, as its emblems hang.
        foreach (var (kind, page) in DEF_Balancing_Emble.gEmbleNackace.Index())
            for (int slot = 0; slot < page.Length; slot++) page[slot] = Math.Max(HonorEmblem.TopLevel - slot - kind, -1);
        KeepRangedFieldsInRange();
        // Replaces the negative values from the first pass, because a package stored as -1 loads
        // as 0 and the comparison after the reload would fail.
        for (int package = 0; package < DEF.gEventOnlinePackage.Length; package++) DEF.gEventOnlinePackage[package] = 9 - package;
        DEF.gSwordPlus = 150;
        KeepWithinWhatEachReaderAllows();
    }

    /// <summary>
    /// A count takes its value's size, and a level or an index out of its range the nearer bound, as the record's
    /// readers ask, inside a packed token as outside one.
    /// </summary>
    private static void KeepWithinWhatEachReaderAllows()
    {
        // The closing "+" is not trimmed here, so an empty token remains at the end, and joining
        // the tokens again restores the "+".
        string[] tokens = DEF.Record.Write().Split('+');
        var policies = DEF.Record.TokenPolicies();
        for (int at = 0; at < policies.Count; at++)
        {
            // A packed token has one policy for each value inside it; an empty result marks a
            // token that holds a single value.
            string[] inside = RecordCursor.PolicyInside(policies[at]);
            if (inside.Length == 0)
            {
                tokens[at] = Within(tokens[at], policies[at]);
                continue;
            }
            char separator = tokens[at].Contains('@') ? '@' : ',';
            string[] pieces = tokens[at].Split(separator);
            // Goes by the policies, not the pieces, so the empty piece after a closing separator
            // stays and the separator is written back.
            for (int piece = 0; piece < inside.Length; piece++) pieces[piece] = Within(pieces[piece], inside[piece]);
            tokens[at] = string.Join(separator, pieces);
        }
        string kept = string.Join('+', tokens);
        Assert.Empty(DEF.Record.Inspect(kept).Repaired);
        // Reading the fitted record puts its values into DEF, so the state that the caller dumps
        // next is already one that loads unchanged.
        Assert.True(DEF.Record.TryRead(kept));
    }

    private static string Within(string token, string policy)
    {
        // A count only loses its sign: "-17" becomes "17".
        if (policy == "count") return token.TrimStart('-');
        // A policy such as "level 0..9" splits into a word and two bounds, and turns -17 into 0
        // and 42 into 9. One that does not fit this pattern leaves the token alone.
        if (policy.Split([" ", ".."], StringSplitOptions.None) is not ["level" or "range", var lowest, var highest]) return token;
        var value = BigInteger.Parse(token, CultureInfo.InvariantCulture);
        // A level open above states no highest.
        var top = highest.Length == 0 ? BigInteger.Max(value, 0) : BigInteger.Parse(highest, CultureInfo.InvariantCulture);
        var low = BigInteger.Parse(lowest, CultureInfo.InvariantCulture);
        // Clamp throws when the lower bound exceeds the upper. The inner Max prevents that for an
        // open level, whose top is the value itself or 0 and could fall below the lower bound.
        return BigInteger.Clamp(value, low, BigInteger.Max(top, low)).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Values that pick a row, a picture or a divisor are read only within their range.</summary>
    private static void KeepRangedFieldsInRange()
    {
        (DEF.gBankLevel, DEF.gJewelTarget, DEF.gDungeonSoulFocus, DEF.RUNE_BAG_LEVEL) = (3, 4, 5, 6);
        (DEF.gHeroMonsterKillCount, DEF.gJewelBagLevel, DEF.gKey, DEF.gBestSword) = (3, 4, 5, 6);
        (DEF.gCoin, DEF.gEmble, DEF.gCash, DEF.gSoul, DEF.gRuby) = (BigInteger.Pow(7, 90), BigInteger.Pow(7, 91), 10_000_000_001, 20_000_000_002, 30_000_000_003);
        (DEF.gDimentionStone, DEF.gSoulItemBase, DEF.gKnightSoul, DEF.BLACK_DIAMOND) = (40_000_000_004, 7, 50_000_000_005, 60_000_000_006);
        // Runs through -1 to 4, the highest value that a treasure cell keeps.
        for (int cell = 0; cell < DEF.gTreasure.Length; cell++) DEF.gTreasure[cell] = cell % 6 - 1;
        for (int rune = 0; rune < DEF.RUNE.Length; rune++) DEF.RUNE[rune] = rune % 11;
        DEF.gAccesorySetMax = 7;
        int[] kinds = [.. Enumerable.Range(0, 100).Where(Datamanager.IsPetKindOrNone)];
        // The kind is set before mExp because HasSuperChain is asked of the pet as it then is.
        // Other kinds get 0, since their mExp would not survive loading.
        foreach (var (slot, pet) in DEF.gPetList[..DEF.PET_MAX_SECOND].Index())
        {
            (pet.mIndex, pet.mLevel, pet.mPlus) = (kinds[slot % kinds.Length], slot + 1, slot % 500);
            (pet.mState, pet.mSkill, pet.mExp) = (slot % 2, slot % 9 - 1, pet.HasSuperChain ? slot : 0);
        }
        (DEF.gDungeon1LV, DEF.gJewelBagLevel, DEF.PET_WARRIOR_COSTUME_FOCUS, DEF.GOLD_PET_COSTUME_FOCUS) = (123, 45, 34, 4);
        (DEF.gShieldNumber, DEF.gShieldCostume, DEF.gShieldLevel, DEF.gShieldExp) = (21, 14, 999, 2799);
        (DEF.gDungeon2Meter, DEF.gDungeon2LV, DEF.gShopJewel) = (14_999, 1234, 7);
        (DEF.gSoulPotionBagLevel, DEF.gSoulRingBagLevel, DEF.gSoulWeaponBagLevel, DEF.gSoulReliceBagLevel) = (9, 17, 18, 19);
        (DEF.gFatherCostumeIndex, DEF.gRankingLevel, DEF.gFatherEmblemResettime) = (5, 24, 9999);
        // The first pass gave every other jewel a negative amount, which loading would raise to 0.
        for (int kind = 0; kind < DEF.gJewel.Length; kind++) DEF.gJewel[kind] = BigInteger.Abs(DEF.gJewel[kind]);
        for (int slot = 0; slot < DEF.gSoulReliceSlotLevel.Length; slot++) DEF.gSoulReliceSlotLevel[slot] = slot % 3;
        for (int thousand = 0; thousand < DEF.gJumpEssenceLevel.Length; thousand++) DEF.gJumpEssenceLevel[thousand] = thousand % 6;
        for (int offer = 0; offer < DEF.gPetBuyList.GetLength(0); offer++) DEF.gPetBuyList[offer, 0] = kinds[offer];
        for (int box = 0; box < DEF.gDungeonSoulRewardSort.Length; box++)
            (DEF.gDungeonSoulRewardSort[box], DEF.gDungeonSoulRewardGrade[box]) = (box % 9, (9 - box) % SoulBox.Stages);
        FillWithin(DEF.gNewSoulReliceHaveList, count => count <= DEF_SOUL_RELICE.MostOfACode);
        (DEF.gFocusArmor, DEF.gFocusHelmet, DEF.gFocusManager, DEF.gFocusShirt, DEF.gFocusPants, DEF.gFocusSock, DEF.gFocusWing) = (11, 12, 13, 14, 15, 16, 17);
        for (int box = 0; box < SoulBox.Stages; box++) DEF.gDungeonSoulRewardLevel[box] = SoulBox.FirstLevel(box) + box % 3;
        // A worn shirt, pair of pants or socks is owned.
        (DEF.gCostumeShirt[14], DEF.gCostumePants[15], DEF.gCostumeSock[16]) = (1, 2, 3);
        (DEF.gFocusManagerDress, DEF.gFocusManagerTiara, DEF.gFocusManagerGlove, DEF.gFocusManagerShoes, DEF.gFocusManagerCape) = (1, 2, 3, 4, 5);
        (DEF.gAccesoryListSlot, DEF.gSoulBoxOpenIndex, DEF.gSoulFieldIndex, DEF.gSoulFieldBest) = (2, 3, 4, 17);
        (DEF.gVillageManager, DEF.gBestSword, DEF.gBestNeckless, DEF.gBestDefense, DEF.SWORD_SUPER_ENHANCE_COUNT) = (21, 22, 13, 9, 24);
        for (int kind = 0; kind < DEF.gWeaponPlus.Length; kind++) DEF.gWeaponPlus[kind] = kind + 3;
        // A ring is worn at one position of the three sets at most.
        foreach (var (first, set) in ((int[][])[DEF.gSetAccesory, DEF.gSetAccesory2nd, DEF.gSetAccesory3rd, DEF.gFatherItemSetting]).Index())
            for (int cell = 0; cell < set.Length; cell++) set[cell] = (first < 3 ? first * DEF.ACCESORY_SET_MAX : 0) + cell + 1;
        // Slots that have a skill get that skill's own ring, with stars cycling from 1 to TopStar;
        // the slots past them must hold the locked mark.
        for (int slot = 0; slot < DEF.gSoulRingSetting.Length; slot++)
            DEF.gSoulRingSetting[slot] = slot < DEF_SOUL_RING.SkillCount ? DEF_SOUL_RING.DATA(slot, slot % DEF_SOUL_RING.TopStar + 1) : DEF_SOUL_RING.LockedSlot;
        FillWithin(DEF.gSoulReliceList, DEF_SOUL_RELICE.IsRelicOrNone);
        for (int slot = 0; slot < DEF.gSoulReliceSettingSlot.Length; slot++)
            DEF.gSoulReliceSettingSlot[slot] = slot < DEF_SOUL_RELICE.ITEM_COUNT ? DEF_SOUL_RELICE.GET_ITEM_INDEX(slot, slot % DEF_SOUL_RELICE.StarCount) : DEF_SOUL_RELICE.LockedSlot;
        FillWithin(DEF.gFatherItem, DEF_Balancing_Emble_Father.IsItemOrNone);
        FillWithin(DEF.gShieldHaveList, ShieldRules.IsShieldOrEmpty);
        FillWithin(DEF.gAccesory, DEF_Accesory.IsRingCode);
        foreach (int[] levels in (int[][])[DEF.gCostumeHelmetSUPER, DEF.gCostumeArmorSUPER, DEF.gCostumeShirtSUPER, DEF.gCostumePantsSUPER, DEF.gCostumeSockSUPER])
            FillWithin(levels, level => level <= DEF_COSTUME.TopSuperLevel);
        FillWithin(DEF.SOUL_NACKLACE_LEVEL, level => level <= pop_stone_upgrade.TopSuperLevel);
        // What is worn, placed or being opened is owned.
        (DEF.gCostumeEmble[0, 11 - DEF_COSTUME.MAX_AUTOGET], DEF.gCostumeEmble[1, 12 - DEF_COSTUME.MAX_AUTOGET], DEF.gCostumeWing[17]) = (1, 1, 1);
        (DEF.PET_WARRIOR_COSTUME_LEVEL[34], DEF.GOLD_PET_COSTUME[4], DEF.gSoulBox[3]) = (1, 1, 1);
        Array.Fill(DEF.gFatherCostume, 100, 8 * 5, DEF_Balancing_Emble_Father.PARTS_COUNT);
        // Opens as many slots as the array has cells, since the loop over the sets above put an
        // item in each.
        DEF.gFatherItemSlotCount = DEF.gFatherItemSetting.Length;
        // Must follow the loop that fills the sets. With gAccesorySetMax at 7, only cells 0 to 6
        // of the first set may hold a ring, so the rest are cleared.
        Array.Fill(DEF.gSetAccesory, DEF.NoRingWorn, DEF.gAccesorySetMax, DEF.gSetAccesory.Length - DEF.gAccesorySetMax);
    }

    /// <summary>Gives each cell a different value that fits, as far as there are enough of them.</summary>
    private static void FillWithin(int[] cells, Func<int, bool> fits)
    {
        // Zero is left out, so no cell gets it. At least one number up to 9999 must fit, or the
        // remainder below divides by zero.
        int[] values = [.. Enumerable.Range(1, 9999).Where(fits)];
        // Values repeat once they run out: with levels up to 11, cells 0 to 10 get 1 to 11 and
        // cell 11 gets 1 again.
        for (int cell = 0; cell < cells.Length; cell++) cells[cell] = values[cell % values.Length];
    }

    private void FillDifferently(Array array)
    {
        // Stops at the first null from Next, so an array of an unsupported element type is left
        // untouched.
        for (int cell = 0; cell < array.Length && Next(array.GetType().GetElementType()!) is { } value; cell++)
        {
            // A two-dimensional array is filled row by row: with 30 columns, cell 31 is row 1,
            // column 1.
            if (array.Rank == 1) array.SetValue(value, cell);
            else array.SetValue(value, cell / array.GetLength(1), cell % array.GetLength(1));
        }
    }

    /// <summary>
    /// Evaluated lazily, so each enumeration draws new numbers; callers spread it into an array
    /// once.
    /// </summary>
    private IEnumerable<int> NextInts(int count) => Enumerable.Range(0, count).Select(_ => (int)Next(typeof(int))!);

    /// <summary>A value not used before, of alternating sign and too wide for any narrower type.</summary>
    private object? Next(Type type)
    {
        // Odd numbers turn negative, giving -1, 2, -3, 4 and so on, so both signs pass through the
        // writer and the reader.
        int number = ++serial % 2 == 0 ? serial : -serial;
        if (type == typeof(int)) return number;
        if (type == typeof(long)) return number * 10_000_000_001;
        if (type == typeof(BigInteger)) return number * BigInteger.Pow(7, 90);
        // The text mixes a non-ASCII letter with "@", the separator inside packed tokens, which
        // must not split a text. Null tells the caller to leave a field of another type alone.
        return type == typeof(string) ? $"글=@{serial}" : null;
    }
}
