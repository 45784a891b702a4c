/*
 * Plays the duel part of the game through its screens: the search for an opponent, the fight, the
 * reward, the tickets and the server answers that do not read. Tests open the hub with InHub, go
 * through go_pvp and read the results from DEF and the scene. The opponent's strength sits in
 * static fields of pop_select_dungeon_pvp that a search fills, so a test changes them after the
 * search and before it taps Fight. Scripted replies to the Search command stand for the server and
 * must be set before the tap that starts the search.
 */
using static Tallowmere.Game.Tests.DungeonPlay;

namespace Tallowmere.Game.Tests;

public class ColosseumTests
{
    private const string Search = "qz_soulweaponInfo_get_ver5";
    private const string Fight = "pop_select_dungeon_pvp/button";

    /// <summary>
    /// Going through go_soul first gives the later check on pop_hero_soulweapon its point: that
    /// sheet must not show over the reward.
    /// </summary>
    [Fact]
    public void AFoughtAndASkippedWinEachPayOnceAndBringANewOpponent()
    {
        using var game = InHub(Preset.Mid, null, "go_soul", "pop_dungeon/close", "go_pvp", "pop_pvp_first/ok");
        string first = WeakenOpponent();
        game.Tap(Fight);
        game.Await("dungeon_pvp/win");
        game.QuickTap("win/ok");
        // This second OK arrives on top of the tapped one, and the win must still be counted and
        // paid once.
        Scene.Get<dungeon_pvp>().OnClick_OK();
        game.Await("pop_pvp_reward");
        Assert.Equal("3P (+3P)", game.TextOf("pop_pvp_reward/point"));
        Assert.False(game.Shows("pop_hero_soulweapon"));
        game.Tap("pop_pvp_reward/get");
        Assert.Equal((1, 2, 4), (DEF.gPVPWin, DEF.gSoulItemBase, DEF.gPVPTicket));

        string second = WeakenOpponent();
        game.Tap("pop_select_dungeon_pvp/skip", Fight, "pop_pvp_reward/get");
        // The first win took the soul items from 0 to 2 and the second added 3, at one ticket of
        // the five for each fight. A skip costs a ticket just as a fight does.
        Assert.Equal((2, 5, 3), (DEF.gPVPWin, DEF.gSoulItemBase, DEF.gPVPTicket));
        Assert.NotEqual(first, second);
        Assert.NotEqual(second, DEF.gPVPUser);
    }

    [Fact]
    public void ADuelBeginsEvenWhileTheKnightFellsEveryMonsterInOneBlow()
    {
        using var game = InHub(Preset.Late, () => DEF.gHeroMonsterKillCount = 0, "go_pvp", "pop_pvp_first/ok", Fight);
        game.WaitUntil(() => game.Shows("dungeon_pvp"), 4);
    }

    [Fact]
    public void TheFieldBehindTheLobbyKillsNothingMoreOnceADuelBegins()
    {
        using var game = InHub(Preset.Late, () => DEF.gHeroMonsterKillCount = 0, "go_pvp", "pop_pvp_first/ok");
        var fight = Scene.Get<page_field>().Fight;
        // Waiting for false and then true catches the start of a fresh kill. If the flag were
        // already true, the second wait alone could end at any point of an older one.
        game.WaitUntil(() => !fight.CheckEndAttack);
        game.WaitUntil(() => fight.CheckEndAttack);
        // The pause must end before the felled monster starts to fall, so it depends on the timing
        // of the field's fight.
        game.Wait(0.3);

        // The knight has felled the next monster, whose fall has not begun: the duel starts on the fade and its black,
        // not after a second more of the field's kill.
        game.QuickTap(Fight);
        game.WaitUntil(() => game.Shows("dungeon_pvp"), 0.75);
    }

    [Fact]
    public void ALobbyLeftWithoutAnOpponentSearchesAgainWhenItReopens()
    {
        // With an opponent's name already in DEF, go_pvp starts the search directly, without
        // pop_pvp_first.
        using var game = InHub(Preset.Mid, () => DEF.gPVPUser = "Rival");
        game.Answer(Search, Reply.Never);
        game.Tap("go_pvp");
        game.Await("pop_pvp_search_again");
        game.Tap("pop_pvp_search_again/no");
        game.Back();
        Assert.False(game.Shows("pop_select_dungeon_pvp"));

        game.Answer(Search, Reply.Ok("OK@5@Rival@13#7@1#0@2#0@3#0@4#2#0#0@-@-@9@9@9@9@33@-@-@0"));
        game.Tap("go_pvp");
        // A positive HP shows that the second search filled in the opponent's numbers; the name
        // alone was there from the start.
        game.WaitUntil(() => pop_select_dungeon_pvp.gnowEnermyHP.Sign > 0 && !game.Shows("pop_pvp_load"));
    }

    [Fact]
    public void DefenceStopsHelpingInTheLatePhase()
    {
        using var game = InHub(Preset.Mid, null, "go_pvp", "pop_pvp_first/ok");
        // This call comes before the three settings below, which overwrite its weak values and
        // keep its critical value of 0.
        WeakenOpponent();
        pop_select_dungeon_pvp.gnowEnermyDEF = long.MaxValue;
        pop_select_dungeon_pvp.gnowEnermyHP = 1000 * DEF_Balancing_SoulMode.nowATT(1, 1);
        // With no attack the opponent cannot end the long duel before defence loses its effect.
        pop_select_dungeon_pvp.gnowEnermyATT = 0;
        game.Tap(Fight);
        game.Await("dungeon_pvp");
        game.Wait(10);
        // The late phase begins between 10 and 11.5 seconds into the duel, and the two waits check
        // both sides of it.
        Assert.False(game.Shows("hellmode"));
        game.Wait(1.5);
        Assert.True(game.Shows("hellmode"));

        // A hundred plain hits fell him; the critical ones alone would take ten times as long.
        game.WaitUntil(() => game.Shows("dungeon_pvp/win"), 105);
    }

    [Fact]
    public void ADuelTicketGrowsBackAfterAnHourAndReplacesTheCashPrice()
    {
        using var game = InHub(Preset.Mid, null);
        DEF.gPVPTicket = 0;
        game.Tap("go_pvp", "pop_pvp_first/ok");
        // The argument is in days, so this is 59 minutes. With the waits of 1.1 and 60 seconds the
        // total is one hour and about a second, just past the moment when a ticket returns.
        game.PassDays(59.0 / (24 * 60));
        game.Wait(1.1);
        Assert.Equal((0, true), (DEF.gPVPTicket, game.Shows("button_cash")));
        game.Wait(60);
        Assert.Equal((1, false), (DEF.gPVPTicket, game.Shows("button_cash")));
    }

    /// <summary>
    /// The rows are an empty reply, a web page, one that ends early, a name with a plus sign, a
    /// negative number and a word in a number's place. After each, DEF must still hold the starting
    /// name E and all five tickets.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("OK@5@Rival@-@-")]
    [InlineData("OK@5@Ri+val@0#0@1#0@2#0@3#0@4#0@-@-@9@9@9@9@10@-@-@0")]
    [InlineData("OK@5@Rival@0#-1@1#0@2#0@3#0@4#0@-@-@9@9@9@9@10@-@-@0")]
    [InlineData("OK@5@Rival@0#0@1#0@2#0@3#0@4#0@-@-@9@many@9@9@10@-@-@0")]
    public void AGarbledSearchKeepsNoOpponentAndSellsNoFight(string reply)
    {
        using var game = InHub(Preset.Mid, null, "go_pvp");
        game.Answer(Search, Reply.Ok(reply));
        // The last tap finds no opponent, so it has to lead back to the search notice instead of a
        // fight.
        game.Tap("pop_pvp_first/ok", "pop_pvp_search_again/no", Fight);
        Assert.True(game.Shows("pop_pvp_search_again"));
        Assert.Equal(("E", 5), (DEF.gPVPUser, DEF.gPVPTicket));
    }

    [Fact]
    public void ASilentServerEndsTheSearchWithARetry()
    {
        using var game = InHub(Preset.Mid, null, "go_pvp");
        game.Answer(Search, Reply.Never);
        game.Tap("pop_pvp_first/ok");
        Assert.True(game.Shows("pop_pvp_load"));
        game.Await("pop_pvp_search_again");
    }

    /// <summary>
    /// The reply gives a critical rate of 33. When the last piece is a dash that number is dropped
    /// and 20 stands instead, while the sword is still read.
    /// </summary>
    [Theory]
    [InlineData("4#2#0#0", 33)]
    [InlineData("-", 20)]
    public void TheServersNumbersHoldUnlessAPieceIsMissing(string wing, long criticalPercent)
    {
        using var game = InHub(Preset.Mid, null, "go_pvp");
        game.Answer(Search, Reply.Ok($"OK@5@Rival@13#7@1#0@2#0@3#0@{wing}@-@-@9@9@9@9@33@-@-@0"));
        game.Tap("pop_pvp_first/ok");
        Assert.Equal((1, 5), (pop_select_dungeon_pvp.gSwordSet, pop_select_dungeon_pvp.gSwordGrade));
        Assert.Equal((criticalPercent, "1th place"), (pop_select_dungeon_pvp.gnowEnermyCRTRate, game.TextOf("vs_name/place")));
    }

    /// <summary>
    /// Makes the opponent fall to one blow and returns the name, so that a caller can tell whether
    /// the next search brought someone else. It needs a finished search, which would otherwise
    /// overwrite the values.
    /// </summary>
    private static string WeakenOpponent()
    {
        pop_select_dungeon_pvp.gnowEnermyATT = pop_select_dungeon_pvp.gnowEnermyHP = 1;
        pop_select_dungeon_pvp.gnowEnermyDEF = pop_select_dungeon_pvp.gnowEnermyCRT = 0;
        return DEF.gPVPUser;
    }
}
