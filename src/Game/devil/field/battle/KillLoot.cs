/*
 * Adds up what kills pay, so that several can be credited in one go: Of gathers the amounts, +
 * sums them field by field, and Credit puts the total into the player's record.
 */
using static Tallowmere.Game.object_devil_monster;

namespace Tallowmere.Game;

/// <summary>What one kill or many pay into the wallet.</summary>
public readonly record struct KillLoot(int Ruby, long Gold, int Exp, int Tickets, int BossTickets)
{
    /// <summary>
    /// Jewels and both ticket kinds follow the count, gold the stage; experience takes neither.
    /// </summary>
    public static KillLoot Of(int count, int stage) =>
        new(DATA_GET_JEWEL(count), DATA_GET_GOLD(stage), DATA_GET_EXP(), DATA_GET_TICKET(count), DATA_GET_TICKET_BOSS(count));

    public static KillLoot operator +(KillLoot a, KillLoot b) =>
        new(a.Ruby + b.Ruby, a.Gold + b.Gold, a.Exp + b.Exp, a.Tickets + b.Tickets, a.BossTickets + b.BossTickets);

    public void Credit()
    {
        DEF_DEVIL.UseDevilCashNormal(Ruby);
        DEF_DEVIL.UseDevilGold(Gold);
        DEF_DEVIL.HERO_EXP += Exp;
        DEF_DEVIL.UseDevilDungeonTicket(Tickets);
        DEF_DEVIL.UseDevilDungeonTicketBless(BossTickets);
    }
}
