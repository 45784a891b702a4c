/*
 * Checks which stage achievements reach the game service as the stage rises by kills, rebirth,
 * offline earnings, the tutorial or a loaded save. The constructor hooks the static Log.Lines and
 * collects the service's answers in a list; Dispose puts the former hook back. A test signs in,
 * sets or plays to a kill count, then compares Reported(), which keeps duplicates so that a second
 * report of one stage shows up. Five kills make a stage, so 50 kills mean stage 11, with stage 10
 * passed.
 */
using System.Globalization;

namespace Tallowmere.Game.Tests;

public class StageAchievementTests : IDisposable
{
    private const string AndroidAbove120 = "150_stage 200_stage 300_stage 400_stage 500_stage 1000_stage";
    private const string IosAbove120 = "150STAGE 250STAGE 350STAGE 450STAGE 550STAGE 650STAGE 750STAGE 850STAGE 950STAGE 1050STAGE";

    private readonly List<string> reported = [];
    /// <summary>
    /// The initializer runs before the constructor body, so this holds the hook that was there
    /// before the test's own.
    /// </summary>
    private readonly Action<string>? lines = Log.Lines;
    private GameDriver? game;

    public StageAchievementTests() => Log.Lines = line =>
    {
        // The game service's answer to each report that it took.
        if (line.StartsWith("Clear : ", StringComparison.Ordinal) && line.Contains("stage", StringComparison.OrdinalIgnoreCase)) reported.Add(line[8..]);
    };

    public void Dispose()
    {
        game?.Dispose();
        Log.Lines = lines;
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// In the first row 49 + 1 = 50 kills begin stage 11 and earn stage 10. In the fifth, 47 + 2 =
    /// 49 kills stay in stage 10 and earn nothing. In the sixth, 250 kills begin stage 51 with a
    /// best of 8, so 10, 30 and 50 come together.
    /// </summary>
    [Theory]
    [InlineData(49, 10, 1, "10_stage")]
    [InlineData(49, 15, 1, "10_stage")]
    [InlineData(49, 25, 1, "")]
    [InlineData(54, 11, 1, "")]
    [InlineData(47, 10, 2, "")]
    [InlineData(247, 8, 3, "10_stage 30_stage 50_stage")]
    [InlineData(247, 50, 3, "50_stage")]
    [InlineData(4_996, 990, 4, "1000_stage")]
    public void A_stage_begun_on_the_field_earns_each_achievement_that_the_run_has_passed(int kills, int best, int more, string earned)
    {
        SignedIn(Edition.Google, kills, best);

        for (int kill = 0; kill < more; kill++) DEF.MonsterKill(oneKill: false, refresh: true);

        Assert.Equal(earned, Reported());
    }

    [Fact]
    public void Extra_kills_of_the_stage_jump_that_pass_a_stage_earn_it()
    {
        SignedIn(Edition.Google, kills: 48, best: 10);
        // Keeps the stage jump running, so that the single kill below counts twice, 48 to 50, and
        // steps over 49.
        DEF.gJumpSkillTime = DEF.gServerTime + 60_000;

        DEF.MonsterKill(oneKill: true, refresh: true);

        Assert.Equal((50, "10_stage"), (DEF.gHeroMonsterKillCount, Reported()));
    }

    /// <summary>
    /// 745 + 5 = 750 kills begin stage 151, and 1,245 + 5 = 1,250 begin stage 251; a best of 140
    /// leaves both 150 and 250 to earn.
    /// </summary>
    [Theory]
    [InlineData(745, 150, "150STAGE")]
    [InlineData(1_245, 140, "150STAGE 250STAGE")]
    public void An_apple_device_reports_its_own_list(int kills, int best, string earned)
    {
        SignedIn(Edition.Apple, kills, best);

        for (int kill = 0; kill < 5; kill++) DEF.MonsterKill(oneKill: false, refresh: true);

        Assert.Equal(earned, Reported());
    }

    /// <summary>The Fairy Ring at its top and the relic of two thousand stages take a rebirth at stage 121 to 2,301.</summary>
    [Theory]
    [InlineData(Edition.Google, AndroidAbove120)]
    [InlineData(Edition.Apple, IosAbove120)]
    public void A_rebirths_head_start_earns_every_stage_that_it_passes_once(Edition edition, string earned)
    {
        const int Relic = (int)DEF_SOUL_RELICE.SORT.REBIRTH_SCROLL;
        game = GameDriver.Started(Preset.Mid, () => DEF.gRankingItem[(int)pop_ranking_shop.Normal.FairyRing] = 3, new DriverOptions(Edition: edition));
        SignIn();
        (DEF.gHeroMonsterKillCount, DEF.gNewBestStage) = (600, 121);
        DEF_SOUL_RELICE.SET_SettingSlot_Item(Relic, DEF_SOUL_RELICE.GET_ITEM_INDEX(Relic, 4));
        game.Tap("go_reset", "pop_reset/ok");

        game.QuickTap("confirm/yes");
        PlayOnToTheNextStage();

        // One stage is played after the rebirth, hence 2,302 rather than 2,301.
        Assert.Equal((2_302, earned), (DEF.STAGE, Reported()));
    }

    [Theory]
    [InlineData(Edition.Google, "150_stage 200_stage 300_stage 400_stage 500_stage")]
    [InlineData(Edition.Apple, "150STAGE 250STAGE 350STAGE 450STAGE 550STAGE 650STAGE 750STAGE 850STAGE")]
    public void Kills_counted_while_the_game_was_closed_earn_every_stage_that_they_pass_once(Edition edition, string earned)
    {
        SignedIn(edition, kills: 600, best: 121);
        DEF.gBankLevel = 3;
        DEF_Balancing.AllDataRefresh();
        // Set after the refresh, so this figure stands whatever the refresh works out.
        DEF_Balancing_Weapon.gWeaponSword = BigInteger.Pow(10, 300);

        OfflineEarnings.Earn(12 * 3600);
        // From stage 121 to 921 is 800 stages. The Apple list ends at 850 here because 950 has not
        // been passed.
        Assert.Equal((921, earned), (DEF.STAGE, Reported()));
        PlayOnToTheNextStage();

        Assert.Equal(earned, Reported());
    }

    [Fact]
    public void The_tutorials_jump_earns_the_stages_that_it_passes_once()
    {
        game = GameDriver.Started(Preset.Early);
        SignIn();
        Scene.Get<Tutorial>().Open(Tutorial.STAGE50);
        game.PlayTutorial();
        Assert.Equal("10_stage 30_stage", Reported());

        while (DEF.STAGE < 51) DEF.MonsterKill(oneKill: false, refresh: true);

        Assert.Equal("10_stage 30_stage 50_stage", Reported());
    }

    [Theory]
    [InlineData(Edition.Google, "10_stage 30_stage 50_stage 70_stage 100_stage 150_stage 200_stage")]
    [InlineData(Edition.Apple, "150STAGE 250STAGE")]
    public void A_saved_run_past_its_best_stage_earns_what_it_passed_when_the_field_begins_its_stage(Edition edition, string earned)
    {
        game = GameDriver.Started(Preset.Early, options: new DriverOptions(Edition: edition));
        (DEF.gHeroMonsterKillCount, DEF.gNewBestStage) = (1_250, 9);
        game.Boot();
        // Signing in comes before the title is passed, so the service is ready when the field
        // begins its stage.
        SignIn();
        game.PassTitle();
        // The tuple is evaluated from left to right: Reported() steps the game before the best
        // stage is read.
        Assert.Equal((earned, 251), (Reported(), DEF.gNewBestStage));
        PlayOnToTheNextStage();

        Assert.Equal(earned, Reported());
    }

    /// <summary>Five more kills and the field's next monster: the stage after it begins without reporting anything again.</summary>
    private void PlayOnToTheNextStage()
    {
        for (int kill = 0; kill < DEF.KillsPerStage; kill++) DEF.MonsterKill(oneKill: false, refresh: true);
        // Tests without a field scene get null here and skip the call.
        Scene.TryGet<page_field>()?.StartStage();
        game!.Step();
    }

    private void SignedIn(Edition edition, int kills, int best)
    {
        game = new GameDriver(new DriverOptions(Edition: edition));
        SignIn();
        (DEF.gHeroMonsterKillCount, DEF.gNewBestStage) = (kills, best);
    }

    private void SignIn()
    {
        RootInit.gLog = true;
        Host.Phone.GameService.Authenticate();
        game!.Step();
    }

    /// <summary>The stage achievements reported, each as often as it was, in the order of their stages.</summary>
    private string Reported()
    {
        game!.Step();
        // Sorts by the leading number, since as text "1050STAGE" would come before "150STAGE". Ids
        // that repeat stay in the list.
        return string.Join(' ', reported.OrderBy(id => int.Parse(string.Concat(id.TakeWhile(char.IsDigit)), CultureInfo.InvariantCulture)));
    }
}
