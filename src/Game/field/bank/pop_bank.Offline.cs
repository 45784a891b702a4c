namespace Tallowmere.Game;

// Catching up with the time spent away.
public partial class pop_bank
{
    private const int MostPvpTickets = 5;

    private OfflineEarnings earnings = new();

    /// <summary>The cash bonus; it is the only part of the earnings that waits for the claim.</summary>
    private int m_CashSave;

    /// <summary>A save time of 0, or one in another unit, has a different number of digits.</summary>
    private static bool IsSaveTimeValid => Invariant($"{DEF.gServerTime}").Length == Invariant($"{DEF.gSaveTime}").Length;

    /// <summary>Credits the time since the last save, so it must run before anything saves. It does not save by itself.</summary>
    public void CheckSaveCoin()
    {
        earnings = new OfflineEarnings();
        if (IsUnlocked && IsSaveTimeValid)
        {
            earnings = OfflineEarnings.Earn((DEF.gServerTime - DEF.gSaveTime) / TimeSpan.MillisecondsPerSecond);
            gCoinAutoSave = !earnings.IsEmpty;
        }
        m_CashSave = earnings.Kills / 2;

        const long Second = TimeSpan.MillisecondsPerSecond;
        Regrow(ref DEF.gPVPTime, DEF.gServerTime, pop_select_dungeon_pvp.PVP_TICKET_TIME * Second,
            () => DEF.gPVPTicket >= MostPvpTickets, DEF.MakePVPTicket);
        Regrow(ref DEF.gDungeonTime, DEF.gServerTime, pop_select_dungeon.DUNGEON_TICKET_MAKE_TIME * Second,
            () => DEF.gDungeonTicket >= DEF.DungeonTicketMax, DEF.MakeDungeonTicket);
        Regrow(ref DEF.gKeyTime, DEF.GetSystemTime(), pop_treasure.KeyTicks, () => DEF.gKey >= DEF.MAX_TREASURE_KEY(), DEF.MakeKey);
    }

    /// <summary>The timer moves by whole periods, so that the progress toward the next one carries over.</summary>
    private static void Regrow(ref long since, long now, long period, Func<bool> isFull, Action makeOne)
    {
        for (long due = (now - since) / period; due > 0 && !isFull(); due--)
        {
            since += period;
            makeOne();
        }
    }
}
