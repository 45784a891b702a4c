/*
 * Reads the Devil World's balances from shared static fields and changes them in place. A change
 * does not test whether the balance covers a spend, so callers must compare first. Cash and
 * dungeon tickets go through AddCounted, which keeps a running total of gains beside each balance.
 */
namespace Tallowmere.Game;

// The currencies. Each Use adds a signed amount, so a negative one spends; a gain stops at the top of the balance.
public static partial class DEF_DEVIL
{
    public static long DevilGold => DEF_DEVIL_GOLD;

    public static int DevilCash => DEF_DEVIL_CASH;

    public static int DevilCashBless => DEF_DEVIL_CASH_BLESS;

    public static int DevilDungeonTicket => DUNGEON_TICKET;

    public static int DevilDungeonTicketBless => DUNGEON_TICKET_BOSS;

    public static int DevilRuneStone => DEF_DEVIL_RUNESTONE;

    public static BigInteger DevilGodPoint => DEF_DEVIL_GODPOINT;

    public static void UseDevilGold(long nUSE) => DEF_DEVIL_GOLD = Saturating.Add(DEF_DEVIL_GOLD, nUSE);

    public static void UseDevilCashNormal(int nUSE) => AddCounted(ref DEF_DEVIL_CASH, ref LOG_TOTAL_JEWEL, nUSE);

    public static void UseDevilCashBless(int nUSE) => AddCounted(ref DEF_DEVIL_CASH_BLESS, ref LOG_TOTAL_JEWEL_BLESS, nUSE);

    public static void UseDevilDungeonTicket(int nUSE) => AddCounted(ref DUNGEON_TICKET, ref LOG_TOTAL_SOUL, nUSE);

    public static void UseDevilDungeonTicketBless(int nUSE) => AddCounted(ref DUNGEON_TICKET_BOSS, ref LOG_TOTAL_SOUL_BLESS, nUSE);

    public static void UseDevilGodPoint(BigInteger nUSE) => DEF_DEVIL_GODPOINT += nUSE;

    public static void UseDevilRuneStone(int nUSE) => DEF_DEVIL_RUNESTONE = Saturating.Add(DEF_DEVIL_RUNESTONE, nUSE);

    /// <summary>
    /// Nearest pulls the sum back into the permitted range, so a ticket beyond it is dropped.
    /// </summary>
    public static void UseWorldBossTicket(int nCount) => WORLD_BOSS_TICKET = WorldBossTickets.Nearest(WORLD_BOSS_TICKET + nCount);

    /// <summary>
    /// Only gains raise the total: 50 received and 20 spent leave the balance 30 higher and the
    /// total 50 higher. A gain cut short at the balance's top still counts in full.
    /// </summary>
    private static void AddCounted(ref int balance, ref long everReceived, int amount)
    {
        balance = Saturating.Add(balance, amount);
        if (amount > 0) everReceived = Saturating.Add(everReceived, amount);
    }
}
