using System.Globalization;

namespace Tallowmere.Game.Tests;

public class StageAchievementTests : IDisposable
{
    private GameDriver? game;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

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

        Assert.Equal(earned, Earned("achievement."));
    }

    [Fact]
    public void Kills_counted_while_the_game_was_closed_earn_theirs_at_the_next_stage_that_the_field_begins()
    {
        SignedIn(Edition.Google, kills: 40, best: 9);

        for (int kill = 0; kill < 120; kill++) DEF.MonsterKill(oneKill: false, refresh: false);
        Assert.Equal("", Earned("achievement."));

        for (int kill = 0; kill < 5; kill++) DEF.MonsterKill(oneKill: false, refresh: true);
        Assert.Equal("10_stage 30_stage", Earned("achievement."));
    }

    [Fact]
    public void Extra_kills_of_the_stage_jump_that_pass_a_stage_earn_it()
    {
        SignedIn(Edition.Google, kills: 48, best: 10);
        DEF.gJumpSkillTime = DEF.gServerTime + 60_000;

        DEF.MonsterKill(oneKill: true, refresh: true);

        Assert.Equal((50, "10_stage"), (DEF.gHeroMonsterKillCount, Earned("achievement.")));
    }

    [Theory]
    [InlineData(745, 150, "150STAGE")]
    [InlineData(1_245, 140, "150STAGE 250STAGE")]
    public void An_apple_device_reports_its_own_list(int kills, int best, string earned)
    {
        SignedIn(Edition.Apple, kills, best);

        for (int kill = 0; kill < 5; kill++) DEF.MonsterKill(oneKill: false, refresh: true);

        Assert.Equal(earned, Earned(""));
    }

    private void SignedIn(Edition edition, int kills, int best)
    {
        game = new GameDriver(new DriverOptions(Edition: edition));
        Host.Phone.GameService.Authenticate();
        game.Step();
        (DEF.gHeroMonsterKillCount, DEF.gNewBestStage) = (kills, best);
    }

    private static string Earned(string prefix) => string.Join(' ', Host.Phone.GameService.Achievements.Keys
        .Where(id => id.StartsWith(prefix, StringComparison.Ordinal))
        .Select(id => id[prefix.Length..])
        .OrderBy(id => int.Parse(string.Concat(id.TakeWhile(char.IsDigit)), CultureInfo.InvariantCulture)));
}
