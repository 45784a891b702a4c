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

    /// <summary>Stores both records as play left them, the Devil World's as a visit to the field stores it, and writes them to the disk.</summary>
    public static void SaveBoth()
    {
        DEF_DEVIL.Store(nInDevildom: 0);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    /// <summary>
    /// Saves both records as play left them and loads them as a start does: each must load as it was saved, the newest
    /// save and no copy over it, with no value repaired and nothing told. A save that a fetched record waits behind is
    /// not made, so then there is nothing to check.
    /// </summary>
    public static void RequireLoadsAsSaved()
    {
        if (!SaveGate.Open || RootInit.gLoadBlock || DEF_DEVIL.gSaveBlock || DEF_DEVIL.gLoadBlock) return;
        SaveBoth();
        SavedRecord[] records = [DEF.Record, DEF_DEVIL.Record];
        string[] saved = [.. records.Select(record => Host.Prefs.GetString(record.Key))];
        Host.Phone.Notices.Clear();
        DEF.LOAD_DATA();
        if (Host.Phone.Notices.TryPeek(out var told)) throw new PlaytestException($"the save that play left loads with the notice {told.Notice} ({told.Detail.ReplaceLineEndings(", ")})");
        foreach (var (record, text) in records.Zip(saved))
        {
            string[] loaded = record.Write().Split('+'), stored = text.Split('+');
            int token = loaded.AsSpan().CommonPrefixLength(stored);
            if (token < Math.Max(loaded.Length, stored.Length))
                throw new PlaytestException($"{record.Key} as saved at the end loads otherwise, from token {token} ({record.TokenNames().ElementAtOrDefault(token)}) on");
        }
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
