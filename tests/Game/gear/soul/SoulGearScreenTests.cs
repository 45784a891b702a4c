/*
 * Plays the soul gear popups in a running game, from the equipped sword to level-ups, grades,
 * pluses, options, necklace stones and the speed booster. InList opens the sword list, Give adds
 * swords and Take picks materials, and the results are read from DEF and from the texts on screen.
 * Some handlers are called directly instead of tapped, to reach them while another popup is open
 * or twice in a row. Several results arrive after a delay, so the waits before the assertions
 * matter.
 */
using Microsoft.Data.Sqlite;
using static Tallowmere.Playtest.Presets;
using Kind = Tallowmere.Game.DEF.SoulWeapon;

namespace Tallowmere.Game.Tests;

public class SoulGearScreenTests
{
    /// <summary>
    /// The command that sends the gear to the server, counted when the popup closes.
    /// </summary>
    private const string Upload = "qz_soulweaponInfo_ver3";

    /// <summary>
    /// Reads the game's own list, so its order follows the sorting done on screen and an index can
    /// mean another sword after a step.
    /// </summary>
    private static List<struct_soulmode_weapon> Swords => DEF.gSoulWeaponSword;

    [Fact]
    public void AnEquippedSwordShowsOnTheHeroAndReachesTheServer()
    {
        var profile = Directory.CreateTempSubdirectory();
        var options = new DriverOptions(Profile: profile.FullName);
        // The driver is disposed before the database is opened, so the file is read after the game
        // has ended.
        using (var game = GameDriver.Started(Preset.Mid, () => GiveSoulGear(Kind.SWORD, set: 1, grade: 0).m_Plus = 5, options))
        {
            game.Tap("go_dungeon", "go_soul", "slot_sword", "pop_soul_list/item_0", "pop_soul_list/set", "pop_soul_list/close");
            // The attack on screen is the same 165 that the query below uses to find the fighter's
            // row.
            Assert.Contains("165", game.TextOf("pop_hero_soulweapon/att"));
            Assert.Equal("sword_2_1", game.Shown<Rig>().Single(rig => rig.Data.Name == "soul_hero").GetAttachment("Sword"));
            game.Tap("pop_dungeon/close");
        }

        // Single demands exactly one database in the profile. Pooling is off so that closing the
        // connection releases the file and the folder can be deleted.
        using (var db = new SqliteConnection($"Data Source={profile.GetFiles("*.db", SearchOption.AllDirectories).Single()};Pooling=false"))
        {
            db.Open();
            using var query = new SqliteCommand("SELECT gear FROM fighters WHERE attack = 165", db);
            // The gear text carries the plus of 5. With no matching row the scalar is null and the
            // assertion fails.
            Assert.Contains("6#0#5#0", (string?)query.ExecuteScalar());
        }
        profile.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void ClosingWithTheListOpenUploadsOnlyAChangeAndOnlyOnce(bool unequip, int expected)
    {
        using var game = InList(() => { });
        int uploads = 0;
        // Counting starts once the list is open, so anything sent while getting there is left out.
        game.Meddler = command =>
        {
            if (command == Upload) uploads++;
            return null;
        };
        if (unequip) game.Tap("pop_soul_list/off");
        Scene.Get<pop_hero_soulweapon>().Close();
        // The second close must not send again: one upload after a change, none without one.
        Scene.Get<pop_hero_soulweapon>().Close();
        Assert.Equal(expected, uploads);
    }

    [Theory]
    [InlineData(33, -1)]
    [InlineData(34, 0)]
    public void LockedGearOpensOnlyWithAGoodSword(int bestSword, int focus)
    {
        using var game = DungeonPlay.InHub(Preset.Mid, () => DEF.gDungeonSoulFocus = -1, "go_soul");
        // The sword is set after the popup has opened, so the limit of 34 is checked when the
        // button is tapped.
        DEF.gBestSword = bestSword;
        game.Tap("pop_hero_soulweapon/unlock");
        Assert.Equal((focus, focus < 0), (DEF.gDungeonSoulFocus, game.Shows("pop_hero_soulweapon/unlock")));
    }

    [Fact]
    public void TheListSortsByGradeThenSetAndCyclesItsKinds()
    {
        using var game = InList(() => Give((0, 3), (0, 5), (1, 3)));
        // Best grade first, and the higher set first within a grade. The fourth sword, (0, 0),
        // comes with the preset.
        Assert.Equal([(0, 5), (1, 3), (0, 3), (0, 0)], Swords.Select(sword => (sword.Set, sword.Grade)));
        game.Tap("sorting");
        // The button turns only the grade order round: (1, 3) still stands before (0, 3).
        Assert.Equal([(0, 0), (1, 3), (0, 3), (0, 5)], Swords.Select(sword => (sword.Set, sword.Grade)));
        // Six steps to the right pass the other five kinds and end at the sword again.
        foreach (string kind in (string[])["Shield", "Armor", "Wings", "Helmet", "Accessory", "Sword"])
        {
            game.Tap("pop_soul_list/right");
            Assert.Equal(kind, game.TextOf("pop_soul_list/kind"));
        }
    }

    [Fact]
    public void ALevelUpTakesItsPriceAndOnlyTheMaterialThatWasNotUndone()
    {
        using var game = InList(() => Give((0, 1), (1, 0), (1, 0)));
        // The sword is held by reference because later steps change the list.
        var target = Swords[0];
        game.Tap("pop_soul_list/item_0", "button_levelup");
        // Four swords are owned, but the material list has no fourth entry, so not all of them are
        // offered.
        Assert.False(game.Shows("pop_soul_levelup/list/item_3"));
        Take(game, "pop_soul_levelup", 1, 2);
        game.Tap("undo", "pop_soul_levelup/button_up");
        Assert.True(game.Shows("\"Not enough Piece of Soul\""));
        game.Back();

        (DEF.gSoulItemBase, target.Exp) = (25, 30);
        game.Tap("pop_soul_levelup/close", "button_levelup");
        Take(game, "pop_soul_levelup", 1, 2);
        game.Tap("undo", "pop_soul_levelup/button_up", "pop_soul_weapon_result/ok");
        // The first tap on ok comes too early and must leave the result open; after the wait it
        // closes.
        Assert.True(game.Shows("pop_soul_weapon_result"));
        game.Wait(2.2);
        game.Tap("pop_soul_weapon_result/ok", "pop_soul_levelup/close", "pop_soul_list/close");
        // Two swords were picked and one was undone, so three of the four remain.
        Assert.Equal((1, 12, 5L, 3), (target.Level, target.Exp, DEF.gSoulItemBase, Swords.Count));
    }

    [Fact]
    public void TheListHoldsStillUnderAWorkPopupAndClosesItWithItself()
    {
        using var game = InList(() => Give((0, 1), (1, 0)));
        game.Tap("pop_soul_list/item_0", "button_levelup");
        Take(game, "pop_soul_levelup", 1);
        var (list, order) = (Scene.Get<pop_soul_list>(), Swords.ToArray());
        // The list's handlers are called directly while the level-up popup is open. Sorting and
        // equipping must then do nothing, and closing must take the level-up popup along.
        list.OnClick_ChangeSorting();
        list.OnClick_Set();
        list.OnClick_Close();
        Assert.Equal(order, Swords);
        // Only the last sword is in state 1, and the one picked as material is left at 0.
        Assert.Equal([0, 0, 1], Swords.Select(sword => sword.m_State));
        Assert.False(Scene.Get<pop_soul_levelup>().Visible);
    }

    [Fact]
    public void TwoFullyRaisedPiecesMakeOneOfTheNextGrade()
    {
        using var game = InList(() =>
        {
            GiveSoulGear(Kind.SWORD, set: 1, grade: 2, raised: true);
            GiveSoulGear(Kind.SWORD, set: 0, grade: 2, raised: true);
        });
        long cash = DEF.gCash;
        // Without a material this first tap on button_up does nothing, so the 1000 is charged once
        // in the end.
        game.Tap("pop_soul_list/item_0", "button_grade", "pop_soul_gradeup/button_up");
        Take(game, "pop_soul_gradeup", 1);
        game.Tap("pop_soul_gradeup/button_up");
        // The used sword is still in the list and is only marked as deleted. The new grade starts
        // again at plus 0 and level 0.
        Assert.Equal((3, 0, 0, true, cash - 1000), (Swords[0].Grade, Swords[0].Plus, Swords[0].Level, Swords[1].IsDelete, DEF.gCash));
        Assert.Contains(Swords[0].getSaveData(), DEF.gSaveData);
    }

    /// <summary>
    /// A blessed win can add more than one: at plus 0 roll 6999 gives 1, 7000 gives 2 and 9000
    /// gives 3. At plus 1 the roll of 9000 fails and the plus stays, but the stones are spent all
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 9500, 1)]
    [InlineData(true, 0, 6999, 1)]
    [InlineData(true, 0, 7000, 2)]
    [InlineData(true, 0, 9000, 3)]
    [InlineData(true, 1, 9000, 1)]
    public void APlusAttemptSpendsBoughtStonesOnceWhateverItsRoll(bool blessed, int plus, int roll, int expected)
    {
        using var game = InList(() => Swords[0].m_Plus = plus);
        game.Tap("button_plus", "pop_soul_plus/button_plus", blessed ? "now_plus_bless/buy" : "now_plus/buy", "pop_buy_plusstone/button");
        var popup = Scene.Get<pop_soul_plus>();
        Action attempt = blessed ? popup.OnClick_PlusBless : popup.OnClick_Plus;
        // One roll is scripted for two calls in a row; the second call must be ignored while the
        // first attempt is running.
        ScriptedRolls.With([roll], () =>
        {
            attempt();
            attempt();
            return 0;
        });
        game.Wait(2.1);
        Assert.Equal(($"{expected}", 190), (game.TextOf("pop_soul_plus/holder/plus"), blessed ? DEF.gSoulItemPlusBless : DEF.gSoulItemPlus));
    }

    [Fact]
    public void OptionsRollUntilFiftyThenTheCountResetsAndTheSetChanges()
    {
        using var game = InList(() =>
        {
            // The count starts at 49, so one paid change brings it to the 50 that allows the
            // reset.
            WearSoulGear(GiveSoulGear(Kind.SWORD, set: 0, grade: 3));
            (DEF.gSOUL_OPT_CHANGE_COUT, DEF.gRankingItemResetOption, DEF.gRankingItemChangeSet) = (49, 1, 1);
        });
        var (cash, ruby) = (DEF.gCash, DEF.gRuby);
        game.Tap("chnage_option", "pop_chnage_soul_option/change", "pop_chnage_soul_option/ok");

        // The new options are drawn a moment later, by when nothing is selected.
        Scene.Get<pop_soul_list>().OnClick_Off();
        game.Wait(1);

        game.Tap("pop_soul_list/item_0", "pop_soul_list/set", "chnage_option", "pop_chnage_soul_option/reset", "reset_ok");
        // The reset uses up its item and returns the count to zero.
        Assert.Equal("Change (0)", game.TextOf("pop_chnage_soul_option/count"));
        game.Tap("pop_chnage_soul_option/close", "chnage_sort", "pop_chnage_soul_sort/change", "pop_chnage_soul_sort/ok");
        game.Wait(1);
        Assert.Equal("[Hero] Sword of the Light Knight", game.TextOf("pop_soul_list/info/name"));
        Assert.Equal((cash - 1000, ruby - 5000, 0, 0), (DEF.gCash, DEF.gRuby, DEF.gRankingItemResetOption, DEF.gRankingItemChangeSet));
    }

    [Fact]
    public void AHeroStoneWaitsForTheNecklacesSecondStar()
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            // Two stones are given, one for the first grade and a strong one that needs the second
            // star.
            DEF.gSoulStoneAtt.AddRange([new(0), new(9)]);
            (DEF.gCOSTUME_SUPER_TICKET, DEF.gSoulFieldOpen) = (2, 2);
        });
        game.Tap("go_hero", "page_hero/tap_4", $"pop_soul_stone/item_{(int)DEF.SoulStone.ATT}/button", "pop_stone_upgrade/start");
        Assert.True(game.Shows("\"You can use this piece from ★2\""));
        game.Back();
        game.Tap("grade_0");
        SpendStone(game, "+3%");
        game.Tap("pop_stone_upgrade/super", "pop_stone_superup/ok", "grade_3");
        SpendStone(game, "+4,000%");
        // The second star doubles what both stones gave: (3 + 4000) * 2 = 8006.
        Assert.Equal("Increases the ATTACK of hero by 8,006%", game.TextOf("pop_stone_upgrade/bonus"));
        Assert.Equal((0, 0, 1), (DEF.gSoulStoneAtt.Count, DEF.gCOSTUME_SUPER_TICKET, DEF.SOUL_NACKLACE_LEVEL[(int)DEF.SoulStone.ATT]));
    }

    [Fact]
    public void ABoughtBoosterIsPaidOnlyFromGemsStillHeldAndLastsUntilTheRebirth()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gCash = 10_000);
        game.Tap("knight_soul", "pop_knight_ball/stop", "pop_cancel_booster/ok", "x5");
        // The gems drop below the price while the confirm popup is already open, so the payment
        // has to check again at the tap. The booster stays at 1.
        DEF.gCash = 9_999;
        game.Tap("pop_confirm_booster/ok");
        Assert.Equal(1, DEF.SUPER_CRITICAL_BOOSTER);
        game.Back();

        DEF.gCash = 50_000;
        game.Tap("x5", "pop_confirm_booster/ok");
        Assert.Equal("SPEED x5", game.TextOf("pop_knight_ball/speed"));
        // The price is 10,000. The range leaves room for up to 100 gems earned while the game runs
        // on.
        Assert.InRange(DEF.gCash, 40_000, 40_100);
        game.Tap("pop_knight_ball/close", "go_reset", "pop_reset/ok", "confirm/yes");
        // The rebirth takes a while, so the test waits for the booster to change instead of
        // reading it at once.
        game.WaitUntil(() => DEF.SUPER_CRITICAL_BOOSTER == 10);
    }

    /// <summary>
    /// Runs prepare, then opens the sword list from the dungeon hub. The caller must dispose of the
    /// driver.
    /// </summary>
    private static GameDriver InList(Action prepare) => DungeonPlay.InHub(Preset.Mid, prepare, "go_soul", "slot_sword");

    private static void Give(params (int Set, int Grade)[] swords)
    {
        foreach (var (set, grade) in swords) GiveSoulGear(Kind.SWORD, set, grade);
    }

    /// <summary>
    /// Taps each entry twice, the way a material is picked in the level-up and grade-up popups.
    /// </summary>
    private static void Take(GameDriver game, string popup, params int[] positions)
    {
        foreach (int position in positions) game.Tap($"{popup}/list/item_{position}", $"{popup}/list/item_{position}");
    }

    /// <summary>
    /// Expects the stone popup to be open on the wanted grade. The gain can be read after a second,
    /// and the last tap clears the result so that the next step can go on.
    /// </summary>
    private static void SpendStone(GameDriver game, string gain)
    {
        game.Tap("pop_stone_upgrade/start");
        game.Wait(1);
        Assert.Equal(gain, game.TextOf("result/value"));
        game.Tap("result_touch");
    }
}
