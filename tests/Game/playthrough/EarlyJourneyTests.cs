/*
 * Plays short journeys through the real screens by taps, back keys and waits, then checks the
 * balances, popups and progress they leave. Each test starts its own driver from a preset, some
 * with an action that sets up the case. The game's state sits in static fields, so a value to
 * compare is copied into a local just before the step that may change it.
 */
namespace Tallowmere.Game.Tests;

public class EarlyJourneyTests
{
    [Fact]
    public void ARefusedPurchaseKeepsTheBalanceAndEachBackKeyClosesOnePopup()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gCash = 1);
        game.Tap("go_bank", "button_up", "pop_bank/button_cash", "pop_confirm/buy");
        Assert.True(game.Shows("\"Not enough Gem\""));
        Assert.Equal((1, 0), (DEF.gCash, DEF.gBankLevel));

        // The first key closes the refused purchase and uncovers pop_bank, the second leaves no
        // popup (null), and the third, with nothing left to close, brings up pop_game_over.
        List<string?> onTop = [];
        for (int key = 0; key < 3; key++)
        {
            game.Back();
            onTop.Add(Popup.Topmost?.Name);
        }
        Assert.Equal(["pop_bank", null, "pop_game_over"], onTop);
    }

    [Fact]
    public void ThreePetsPayTheirMissionAndAFieldedOneItsHintAndARestartKeepsItAll()
    {
        using var game = GameDriver.Started(Preset.Early, () => (DEF.gCash, DEF.gTutorialTalkBox) = (50_000, field_text.PetHint));
        game.Tap("go_pet", "page_pet/tap_3");
        for (int pet = 0; pet < 3; pet++)
            game.Tap("pop_pet_buy/item_0/button_buy", "pop_confirm/buy", "pop_pet_buy/button_cash", "pop_cash_reset/ok");
        game.Tap("go_mission", $"pop_mission/item_{DEF_MISSION.MISSION1_PET_BUY}/button", "pop_mission/close");
        Assert.Equal(1000, DEF.gSoul);

        game.Tap("page_pet/tap_2", "pop_pet_savelist/item_0", "button_go");
        game.Back();
        // Read after the pets are bought and the mission is paid, so the 2000 is the hint's reward
        // alone.
        long cash = DEF.gCash;
        game.Tap("field_text/icon", "pop_field_tutorial/yes");
        Assert.Equal((2, cash + 2000), (DEF.PetFieldCount, DEF.gCash));

        // Leaves stage 1 first, so that the restart has progress to lose.
        game.WaitUntil(() => DEF.STAGE > 1, 120);
        var before = Holdings();
        game.Boot();
        Assert.Equal(before, Holdings());

        // The tuple is boxed but still compares by value, so the two snapshots match only if all
        // six parts do.
        static object Holdings() =>
            (DEF.STAGE, DEF.gCoin, DEF.gCash, DEF.gSoul, DEF.PetFieldCount, DEF.getMissionFinish(DEF_MISSION.MISSION1_PET_BUY));
    }

    [Fact]
    public void WithoutTheServerTheKnightWaitsUntilARetrySucceeds()
    {
        using var game = GameDriver.Started(Preset.Early);
        game.ServerUp = false;
        game.Boot();
        game.WaitUntil(() => game.Shows("network/retry"), 120);
        // Counted once the retry button shows; neither a minute's wait nor a failed retry may add
        // a kill.
        int kills = DEF.gHeroMonsterKillCount;
        game.Wait(60);
        game.Tap("network/retry");
        game.WaitUntil(() => game.Shows("network/retry"));
        Assert.Equal(kills, DEF.gHeroMonsterKillCount);

        game.ServerUp = true;
        game.Tap("network/retry");
        game.PlayToField();
        game.WaitUntil(() => DEF.gHeroMonsterKillCount > kills, 60);
    }

    [Fact]
    public void APlayerWithAnIdIsRefusedARecoveryAndOneWithoutLoadsTheBackupFromTheIdPopup()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("RootUI/setting", "recovery");
        Assert.True(game.Shows("pop_recovery/reject"));
        game.Back();
        // The backup is sent before the id and best stage are wiped, so "Tester" and 2000 can only
        // come back from it.
        game.Tap("send_data", "pop_send_vesko/close", "pop_setting/close");
        (DEF.gRankingID, DEF.gNewBestStage) = ("", 1);

        game.Tap("go_ranking", "pop_ranking_id/recovery", "pop_find/input");
        // "Te" alone finds no backup; the field keeps it, and "ster" completes "Tester".
        game.Type("Te");
        game.Tap("pop_find/load", "pop_load_event_fromID_error/ok", "pop_find/input");
        game.Type("ster");
        game.Tap("pop_find/load", "pop_load_success/restart");

        Assert.Equal(("Tester", 2000), (DEF.gRankingID, DEF.gNewBestStage));
    }

    [Fact]
    public void PassingStage3000BringsTheGoldBoxAndTheMissionListPaysForIt()
    {
        using var game = GameDriver.Started(Preset.Mid, () =>
        {
            // Starts just below 3000, so the stage is passed in play.
            Presets.ReachStage(2999);
            Presets.ArmForTheStage();
        });
        game.WaitUntil(() => DEF.STAGE > 3000, 120);
        game.WaitUntil(() => game.Shows("pop_gold_box"));
        game.Tap("button_open", "pop_gold_box/button", "go_mission");
        // Read after the box is emptied, so only the mission's 10,000 counts.
        long soul = DEF.gSoul;
        game.Tap($"pop_mission/item_{DEF_MISSION.MISSION11_3000STAGE}/button");
        Assert.Equal(soul + 10_000, DEF.gSoul);
    }
}
