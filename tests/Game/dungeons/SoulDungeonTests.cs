/*
 * Tests the soul dungeon, list4, and the box that collects its kills and holds the next soul
 * stone. One test scripts the draw and calls SoulBox directly; the others play through the hub,
 * mostly with the equipment and soul items that Arm hands out before the game starts.
 * SoulBox.Chosen gives the kind and kills of the selected box, DEF counts the stones won, and
 * gSoulItemBase falls as runs are paid for. Several tests depend on exact moments, so their waits
 * belong to the timing of the fight and the countdown.
 */
using static Tallowmere.Game.Tests.DungeonPlay;

namespace Tallowmere.Game.Tests;

public class SoulDungeonTests
{
    /// <summary>
    /// A single number settles both kind and level. The previous kind matters too, and so does the
    /// super critical value: at 41,999 a roll of 9850 still gives SUPERCRT, but from 42,000 on it
    /// gives CRT.
    /// </summary>
    [Theory]
    [InlineData(3999, DEF.SoulStone.CRT, 0, DEF.SoulStone.ATT, 6)]
    [InlineData(6000, DEF.SoulStone.CRT, 0, DEF.SoulStone.PET_CRT, 7)]
    [InlineData(8500, DEF.SoulStone.MONGOLD, 0, DEF.SoulStone.JEWEL, 8)]
    [InlineData(9850, DEF.SoulStone.ATT, 41_999, DEF.SoulStone.SUPERCRT, 8)]
    [InlineData(9850, DEF.SoulStone.ATT, 42_000, DEF.SoulStone.CRT, 8)]
    [InlineData(9950, DEF.SoulStone.CRT, 0, DEF.SoulStone.CRT, 8)]
    public void OneDrawDecidesTheNextStone(int roll, DEF.SoulStone before, int superCritical, DEF.SoulStone kind, int level)
    {
        using var game = GameDriver.Started(Preset.Mid);
        var box = new SoulBox(2);
        (DEF.gDungeonSoulRewardSort[2], DEF.gSoulStoneSuperCrtValue) = ((int)before, superCritical);
        var rolled = ScriptedRolls.With([roll], () =>
        {
            box.Roll();
            return (box.Kind, box.Level);
        });
        Assert.Equal((kind, level), rolled);
    }

    [Fact]
    public void TenKillsFillTheBoxWhichUnlocksTheNextMonsterAndTheSkip()
    {
        using var game = InHub(Preset.Mid, Arm, "go_soul");
        long cash = DEF.gCash;
        game.Tap("list4/change");
        // Read after the change, which is a paid new draw and can alter the kind.
        var kind = SoulBox.Chosen.Kind;
        Assert.Equal(cash - 100, DEF.gCash);

        // The arrows must not turn a paid entry into one of a locked stage.
        game.QuickTap("list4/go");
        Scene.Get<pop_select_dungeon>().OnClick_MonsterLeft();
        game.Await("pop_dungeon4_result");
        game.Tap("pop_dungeon4_result/out");
        game.Await("button_reward");
        game.Tap("button_reward", "pop_soulbox_result/ok");
        Assert.Equal((1, 1, 0), (DEF.GetSoulStoneListCount(kind), DEF.gDungeonSoulBestRecord, SoulBox.Chosen.Kills));

        // The kind is read again, because collecting the first box has moved the choice on to
        // another stone.
        kind = SoulBox.Chosen.Kind;
        game.Tap("list4/skip");
        // Arm gave 25 soul items. The entry and the skip took 5 each, which leaves 15.
        Assert.Equal((1, 15), (DEF.GetSoulStoneListCount(kind), DEF.gSoulItemBase));
    }

    [Fact]
    public void TheCountdownGrantsTheStoneAndChargesUnlessThePlayerLeavesInItsLastMoment()
    {
        using var game = InHub(Preset.Mid, Arm, "go_soul", "list4/auto");
        // Nine kills are set so that the next one fills the box and brings up the countdown.
        SoulBox.Chosen.Kills = 9;
        game.Tap("list4/go");
        game.Await("pop_continue");
        game.WaitUntil(() => !game.Shows("pop_continue"));
        // When the countdown runs out by itself, the stone is granted, the box is emptied and the
        // next run is charged: 25 less two entries is 15.
        Assert.Equal((1, 15, 0), (DEF.GetSoulStoneListCount(DEF.SoulStone.ATT), DEF.gSoulItemBase, SoulBox.Chosen.Kills));

        game.Await("pop_continue");
        // Stops just short of the end of the countdown. Leaving here must cancel the charge, so
        // the items stay at 15, and the stone waits behind button_reward.
        game.Wait(4.9);
        game.QuickTap("pop_continue/out");
        game.Await("button_reward");
        Assert.Equal(15, DEF.gSoulItemBase);
    }

    [Fact]
    public void TheEquipmentSheetIsInReachAgainAfterARun()
    {
        using var game = InHub(Preset.Mid, Arm, "go_soul", "list4/go");
        game.Await("dungeon_4");
        game.Tap("dungeon_4/pause", "pop_stop/out");
        game.Await("list4");
        game.Wait(0.1);
        // Later layers lie on top, so the sheet must be the last among the popups and itself to
        // take taps.
        Assert.Same(Scene.Get<pop_hero_soulweapon>(), Stage.Current.Layers().Last(layer => layer is Popup or pop_hero_soulweapon));
    }

    [Fact]
    public void TheTimeOverPanelLeadsToTheSoulWeaponSheetInTheHub()
    {
        using var game = InHub(Preset.Mid, Arm, "go_soul", "list4/go");
        game.Await("dungeon_4");
        // Moving the server clock past the end of the run saves waiting for it.
        DEF.gServerTime += 12_000;
        game.Await("timeover");
        game.Tap("timeover/hero");
        Assert.True(game.Shows("pop_hero_soulweapon") && game.Shows("list4") && !game.Shows("dungeon_4"));
    }

    [Fact]
    public void EnteringTellsTheServerOfAChangedLoadoutAtOnce()
    {
        using var game = InHub(Preset.Mid, Arm, "go_soul");
        int uploads = 0;
        // The counter is attached after the hub has opened, so uploads made on the way there are
        // not counted.
        game.Meddler = command =>
        {
            if (command == "qz_soulweaponInfo_ver3") uploads++;
            return null;
        };
        // Taking off the wing makes the loadout differ from the one the server was last told.
        DEF.SetFocusSoulWeapon((int)DEF.SoulWeapon.WING, null);
        game.Tap("list4/go");
        game.WaitUntil(() => game.Shows("dungeon_4"));
        Assert.Equal(1, uploads);
    }

    [Fact]
    public void AKillingBlowInTheLastMomentIsNoTimeOut()
    {
        using var game = InHub(Preset.Mid, Arm, "go_soul", "list4/go");
        game.WaitUntil(() => game.Shows("dungeon_4"));
        // This brings the run to just before the killing blow. The clock then jumps close to the
        // end, and the kill has to land within the next half second, so a change to the attack
        // timing calls for new waits.
        game.Wait(1.15);
        DEF.gServerTime += 11_000;
        game.Wait(0.5);
        Assert.Equal((1, false), (SoulBox.Chosen.Kills, game.Shows("timeover")));
    }

    private static void Arm()
    {
        // The charge checks above count down from this number.
        DEF.gSoulItemBase = 25;
        for (int kind = 0; kind < DEF_Balancing_SoulMode.PART_COUNT; kind++)
        {
            // The same piece is added to the list and then put on, so every part is both owned and
            // worn.
            var piece = new struct_soulmode_weapon(kind, grade: 5, plus: 0, level: 0, exp: 0);
            DEF.SoulWeaponListAdd(kind, piece);
            DEF.SetFocusSoulWeapon(kind, piece);
        }
    }
}
