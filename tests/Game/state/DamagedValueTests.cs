/*
 * Checks that a damaged save still starts and can be played. Each test starts a sound game, puts a
 * bad value into the static state and has it saved, then restarts and looks at the value loaded,
 * the notice given and the screen that uses it. The tests work on the shared state of DEF,
 * DEF_DEVIL and Host.Phone, so the damage has to be in place before the record is written.
 */
namespace Tallowmere.Game.Tests;

/// <summary>A saved game edited or damaged so that one number is out of its range loads without it, says so, and the screen that reads it opens.</summary>
public class DamagedValueTests
{
    /// <summary>
    /// Each row names a static field, the bad value, the preset to start from and the taps that
    /// lead to the screen reading it. The path must start with DEF_DEVIL for a Devil World field,
    /// because the test picks the record by that prefix. Empty taps stand for the Devil World shop,
    /// which is opened by a direct call.
    /// </summary>
    public static TheoryData<string, int, Preset, string[]> Screens => new()
    {
        { "DEF.gJewelTarget", 12, Preset.Mid, ["go_jewel"] },
        { "DEF.gWeaponPlus[0]", 221, Preset.Late, ["go_hero"] },
        { "DEF.gFocusWing", 29, Preset.Late, ["go_hero"] },
        { "DEF.gPetList[0].mExp", -1, Preset.Late, ["go_pet"] },
        { "DEF.gDungeonSoulFocus", 9, Preset.Late, ["go_dungeon", "go_soul"] },
        { "DEF.gTreasure[5]", 9, Preset.Mid, ["go_treasure"] },
        { "DEF.gHeroMonsterKillCount", -50, Preset.Mid, ["go_hero"] },
        { "DEF.gShieldNumber", -11, Preset.Late, ["go_hero", "page_hero/tap_3"] },
        { "DEF.gPetBuyList[0,0]", 2147483647, Preset.Mid, ["go_pet", "page_pet/tap_3"] },
        { "DEF.gNewSoulReliceHaveList[4]", 1_000_001, Preset.Late, ["go_dungeon", "go_soul_field", "tab_relic", "button_list", "select_all"] },
        { "DEF_DEVIL.COSTUME_SKIN_INDEX[1]", 9, Preset.Devil, ["menu/hero", "skin"] },
        { "DEF_DEVIL.SHOP_DAY_WEAPON_SORT", 9, Preset.Devil, [] },
        { "DEF_DEVIL.WEAPON_GOD_GOAL[3]", 2147483647, Preset.Devil, ["menu/god"] },
        { "DEF_DEVIL.PET_SKIN_LEVEL", -2147483648, Preset.Devil, ["menu/pet", "skin"] },
        { "DEF_DEVIL.EQUIP_WEAPONS_LIST_INDEX[1]", -1, Preset.Devil, ["ui_list_weapon", "tap_bag"] },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void AValueOutOfItsRangeIsNotLoadedAndItsScreenOpens(string field, int damaged, Preset preset, string[] taps)
    {
        using var game = GameDriver.Started(preset);
        Statics.Set(field, $"{damaged}");
        Store(field.StartsWith("DEF_DEVIL", StringComparison.Ordinal) ? DEF_DEVIL.Record : DEF.Record);

        game.Boot();
        // Both sides are text, so one comparison serves fields of different number types.
        Assert.NotEqual($"{damaged}", Statics.Eval(field));
        // Either notice will do, whether the value was repaired or a copy took the record's place,
        // but there must be exactly one.
        Assert.Contains(Assert.Single(Host.Phone.Notices).Notice, (Notice[])[Notice.SaveRestoredFromCopy, Notice.SaveRepaired]);
        Host.Phone.Notices.Clear();

        game.PlayToField();
        if (preset == Preset.Devil) Presets.EnterDevilWorld(game);
        game.Wait(1);
        // The count stops the loop if a popup does not close on Back.
        for (int popup = 0; popup < 3 && Popup.Topmost is not null; popup++) game.Back();
        if (preset == Preset.Devil && taps.Length == 0) Scene.Get<page_devil_ui>().OnClick_OpenShop();
        game.Tap(taps);
        // No assertion follows: the check is that the screen opens and runs for a second without
        // an exception.
        game.Wait(1);
    }

    [Fact]
    public void APetOfAKindThatNeverAwakensLoadsWithoutItsSuperExpAndIsPictured()
    {
        using var game = GameDriver.Started(Preset.Mid);
        // Kinds 75 and 65 must lose the experience, and kind 15 must keep it. The third pet shows
        // that the repair goes by kind and does not simply clear every pet.
        foreach (var (slot, kind) in (ReadOnlySpan<(int, int)>)[(0, 75), (1, 65), (2, 15)])
        {
            DEF.gPetList[slot].Init(kind);
            DEF.gPetList[slot].mExp = struct_save_pet.SUPER_COMBINE_EXP;
        }
        Store(DEF.Record);

        game.Boot();
        // The check finds what the read repairs: the record is damaged, and says so.
        Assert.Equal(Notice.SaveRepaired, Assert.Single(Host.Phone.Notices).Notice);
        Host.Phone.Notices.Clear();
        game.PlayToField();
        game.Tap("go_pet");
        game.Wait(1);

        Assert.Equal([(75, 0), (65, 0), (15, struct_save_pet.SUPER_COMBINE_EXP)], DEF.gPetList[..3].Select(pet => (pet.mIndex, pet.mExp)));
    }

    [Fact]
    public void ADamagedBankLevelStillPaysTheTimeAway()
    {
        // The bad level is set while the game is being prepared. This test calls neither Store nor
        // Boot, and the notice is awaited only after the time away.
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gBankLevel, DEF.gRankingID) = (13, ""));
        var gold = DEF.gCoin;
        // An hour away, in seconds.
        game.Away(3600);
        game.WaitUntil(() => game.Shows("NoticeSheet"));
        game.Tap("NoticeSheet/ok");
        game.WaitUntil(() => game.Shows("screen_intro"));
        game.Wait(3);
        game.Press(Vector2.Zero, 0);
        game.WaitUntil(() => game.Shows("save/get"));

        game.QuickTap("save/get");

        Assert.InRange(DEF.gBankLevel, 0, DEF.BANK_MAX_LEVEL);
        // Income must arrive as well: a level brought back into range would be no help if the time
        // away were lost.
        Assert.True(DEF.gCoin > gold);
    }

    /// <summary>Stores the record of the present state, damage and all, where the next start reads it.</summary>
    private static void Store(SavedRecord record)
    {
        // Write takes the state as it is at this moment, so call this after the damage is done.
        // The flush comes last, since it can only carry what has already been set.
        Host.Prefs.SetString(record.Key, record.Write());
        Host.Prefs.Flush();
    }
}
