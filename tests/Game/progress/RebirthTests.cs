/*
 * Drives the rebirth popup, from the offer through the question to the new run, and checks what is
 * paid, wiped and kept. The setup passed to GameDriver.Started arranges relics, tickets or stages,
 * and the tests then tap through go_reset and confirm. QuickTap returns while a press is still
 * being handled, which lets a test act in the middle of that wait. The last test opens no popup
 * and computes the payout directly.
 */
namespace Tallowmere.Game.Tests;

public class RebirthTests
{
    [Fact]
    public void ASoulRebirthPaysOnceWipesTheRunAndKeepsWhatIsPermanent()
    {
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.gRelic[0], DEF.gWeaponPlus[(int)DEF.WEAPON.DEFENCE], DEF.gWeaponLock[(int)DEF.WEAPON.DEFENCE]) = (9, 3, 3));
        game.Tap("relic", "chooser/emble", "emble_list/item_0/button", "confirm/buy", "pop_relics/close", "go_reset");
        // Taken after the relic is bought, since that spends souls too; only the cost of the
        // rebirth may show in the difference below.
        var (emblems, soul, offer) = (DEF.gEmble, DEF.gSoul, new EmblemPayout(DEF.STAGE).Total);

        game.Tap("ok_cash_dimention");
        game.QuickTap("confirm/yes");
        // A second confirmation arrives while the first is still waiting. The expected values
        // allow one payment: four times the offer, 500 souls and one more rebirth.
        Scene.Get<pop_reset>().OnClick_Confirm_Ok();
        game.Wait(1);

        Assert.Equal((emblems + offer * 4, soul - 500, 20L, 13), (DEF.gEmble, DEF.gSoul, DEF.gDimentionStone, DEF.gResetCount));
        Assert.Equal((1, 0, 0), (DEF.STAGE, DEF.gVillage[0, 0], DEF.gWeaponPlus[(int)DEF.WEAPON.SWORD]));
        // The relic started at 9 and the purchase above made it 10; the wipe leaves it and the
        // DEFENCE weapon's plus alone, while the SWORD's plus falls to 0.
        Assert.Equal((3, 10), (DEF.gWeaponPlus[(int)DEF.WEAPON.DEFENCE], DEF.gRelic[0]));
        int level = DEF_Balancing_Emble.getHonorEmbleLevel(2000);
        // Summing over the kinds demands exactly one honor emblem without saying of which kind.
        Assert.Equal(1, Enum.GetValues<DEF_Balancing_Emble.HONOR_EMBLE>().Sum(kind => DEF_Balancing_Emble.EmbleNacklaceLevelCount(kind, level)));

        game.Back();
        game.Wait(1);
        Assert.False(game.Shows("pop_reset"));
        Assert.True(game.Shows("pop_ranking"));
    }

    /// <summary>
    /// Where stones are paid they equal the stage less 1990: 2010 gives 20 and 5000 gives 3010,
    /// while 1999 is too early and gives none.
    /// </summary>
    [Theory]
    [InlineData(1999, 0, 0, 0, 0)]
    [InlineData(2010, 20, 0, 0, 0)]
    [InlineData(3200, 1210, 30, 0, 0)]
    [InlineData(5000, 3010, 2100, 150, 1)]
    public void SideRewardsFollowTheStageAtWhichTheOfferOpened(int stage, long stones, int points, int blessedPoints, long jumps)
    {
        using var game = GameDriver.Started(Preset.Mid, () => Presets.ReachStage(stage));
        game.QuickTap("go_reset");
        // The stage follows the kill count, so these kills come after the offer has opened and
        // must not change its rewards.
        DEF.gHeroMonsterKillCount += 500;

        game.Tap("pop_reset/ok", "confirm/yes");

        Assert.Equal((stones, points, blessedPoints, jumps), (DEF.gDimentionStone, DEF.gShieldPoint, DEF.gShieldPointVIP, DEF.gFatherJumpSkillEssense));
    }

    [Fact]
    public void ATicketIsUsedBeforeCashAndTheFairyRingGivesItsHeadStart()
    {
        using var game = GameDriver.Started(Preset.Mid, () => (DEF.EMBLEM_x10, DEF.gRankingItem[(int)pop_ranking_shop.Normal.FairyRing], DEF.gPetList[0].mPlus) = (1, 2, 10));
        game.Tap("go_reset", "ok_cash_power");
        long cash = DEF.gCash;

        game.QuickTap("confirm/yes");

        // The single ticket is gone and the cash is untouched, so only one of the two has paid.
        Assert.Equal((0, cash), (DEF.EMBLEM_x10, DEF.gCash));
        Assert.Equal((201, 34, 50), (DEF.STAGE, page_hero.gSword, DEF.gPetList[0].mLevel));
    }

    [Fact]
    public void AfterARebirthAutoUpgradeClimbsBackAtTheNewRunsPrices()
    {
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gAutoWeapon = 1);
        // Read before the rebirth, as the levels that auto upgrade has to climb back to.
        var best = (DEF.gBestSword, DEF.gBestNeckless);
        game.Tap("go_hero", "go_reset", "pop_reset/ok");
        game.QuickTap("confirm/yes");

        (DEF.gJewel[0], DEF.gCoin) = (1500, 1580);
        game.Wait(0.1);
        // The small purse set above takes the sword to level 1 and no further.
        Assert.Equal((1, 1), (WeaponLadder.Sword.Level, page_hero.gSword));

        // With 10^300 of coins and of each jewel, price no longer holds the climb back, and it has
        // to end exactly at the earlier bests.
        DEF.gCoin = BigInteger.Pow(10, 300);
        Array.Fill(DEF.gJewel, DEF.gCoin);
        game.Wait(8);
        Assert.Equal(best, (WeaponLadder.Sword.Level, new WeaponLadder(DEF.WEAPON.NECKLESS).Level));
    }

    [Fact]
    public void TheSoulRelicAddsItsStagesToTheHeadStart()
    {
        const int Relic = (int)DEF_SOUL_RELICE.SORT.REBIRTH_SCROLL;
        using var game = GameDriver.Started(Preset.Mid, () => DEF.gRankingItem[(int)pop_ranking_shop.Normal.FairyRing] = 2);
        DEF_SOUL_RELICE.SET_SettingSlot_Item(Relic, DEF_SOUL_RELICE.GET_ITEM_INDEX(Relic, 2));
        game.Tap("go_reset", "pop_reset/ok");

        game.QuickTap("confirm/yes");

        // Without this check a relic worth zero stages would pass the next line, because 201 is
        // already the start that the FairyRing alone gives.
        Assert.InRange(DEF.STAGE, 202, 10_000);
        Assert.Equal(201 + DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(Relic), DEF.STAGE);
    }

    [Fact]
    public void ClosingDuringAWaitLeavesTheButtonsAliveAndBackOnlyLeavesTheQuestion()
    {
        using var game = GameDriver.Started(Preset.Mid);
        game.Tap("go_reset");
        // The popup is closed during this press's wait. Opening it again and getting as far as the
        // question shows that the buttons still respond.
        game.QuickTap("pop_reset/ok");
        game.Tap("pop_reset/close", "go_reset", "pop_reset/ok");
        game.QuickTap("confirm/no");
        game.Tap("pop_reset/close", "go_reset", "pop_reset/ok");

        game.Back();
        game.Wait(0.5);

        // The offer is still open and only the question is gone, so Back closed one layer.
        Assert.Equal((true, false), (game.Shows("pop_reset/ok_cash"), game.Shows("pop_reset/confirm")));
    }

    [Fact]
    public void TheOfferStaysShutWhileARankingPeriodIsSettled()
    {
        using var game = GameDriver.Started(Preset.Mid);
        DEF.gRankPacket = DEF.RANKING_REWARD_WAIT;

        game.QuickTap("go_reset");

        // IsType accepts the exact class only, so pop_reset on top would fail here even if it
        // derives from pop.
        Assert.IsType<pop>(Popup.Topmost);
    }

    [Fact]
    public void TheUpgradeTheBlessingAndATotemApplyInThatOrder()
    {
        using var game = new GameDriver();
        Presets.Apply(Preset.Mid);
        var plain = new EmblemPayout(2000).Total;
        DEF.upHeroUpgrade(DEF.EMBLE_BONUS, 5);
        DEF.gSkillPassiveTime[(int)Datamanager.PASSIVE.EMBLE] = 1;
        DEF.gFatherLevel = 1;
        DEF_Balancing_Emble_Father.ItemSetting(0, DEF_Balancing_Emble_Father.AddNewItem(kind: 15, star: 1));

        // Five upgrade levels add half, the blessing doubles and the totem adds 80 percent of
        // that, with each division dropping its remainder: 101 becomes 151, then 302, then 302 +
        // 241 = 543.
        var blessed = (plain + plain / 2) * 2;
        Assert.Equal(blessed + blessed * 80 / 100, new EmblemPayout(2000).Total);
    }
}
