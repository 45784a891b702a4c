namespace Tallowmere.Playtest;

/// <summary>What must be true of the state after any amount of play.</summary>
public static class SaveCheck
{
    private static readonly (string Name, Func<BigInteger> Amount)[] Balances =
    [
        ("gold", () => DEF.gCoin),
        ("cash", () => DEF.gCash),
        ("emblems", () => DEF.gEmble),
        ("soul", () => DEF.gSoul),
        ("ruby", () => DEF.gRuby),
        ("knight soul", () => DEF.gKnightSoul),
        ("dimension stones", () => DEF.gDimentionStone),
        ("pieces of soul", () => DEF.gSoulItemBase),
        ("black diamonds", () => DEF.BLACK_DIAMOND),
        ("keys", () => DEF.gKey),
        ("devil gold", () => DEF_DEVIL.DEF_DEVIL_GOLD),
        ("devil ruby", () => DEF_DEVIL.DEF_DEVIL_CASH),
        ("bless ruby", () => DEF_DEVIL.DEF_DEVIL_CASH_BLESS),
        ("devil dungeon tickets", () => DEF_DEVIL.DUNGEON_TICKET),
        ("devil boss tickets", () => DEF_DEVIL.DUNGEON_TICKET_BOSS),
        ("devil points", () => DEF_DEVIL.DEF_DEVIL_GODPOINT),
        ("rune stones", () => DEF_DEVIL.DEF_DEVIL_RUNESTONE),
        ("relic scrolls", () => Enumerable.Range(0, DEF_DEVIL.LegendScroll + 1).Min(DEF_DEVIL.GET_RELIC_SCROLL_COUNT)),
        ("hero points", () => DEF_DEVIL.gHERO_LEVEL_POINT),
        ("automatic retries", () => DEF_DEVIL.AUTO_WATCH),
        ("world boss tickets", () => DEF_DEVIL.WORLD_BOSS_TICKET),
        ("world boss points", () => DEF_DEVIL.WORLD_BOSS_REWARD),
    ];

    public static void RequireNoDebt()
    {
        foreach (var (name, amount) in Balances)
            if (amount().Sign < 0) throw new PlaytestException($"the balance of {name} is negative");
    }

    /// <summary>Both records must read back as they were written.</summary>
    public static void RequireRoundTrip()
    {
        foreach (var record in (SavedRecord[])[DEF.Record, DEF_DEVIL.Record])
        {
            string written = record.Write();
            if (!record.TryRead(written)) throw new PlaytestException($"{record.Key} does not load");
            int token = written.Split('+').AsSpan().CommonPrefixLength(record.Write().Split('+'));
            if (token != written.Count('+') + 1) throw new PlaytestException($"{record.Key} loads back differently at token {token}");
        }
    }
}
