namespace Tallowmere.Game;

// Tickets, keys and treasure slots. The caps stop only what the timers make: rewards and purchases may exceed them.
public static partial class DEF
{
    public const int TreasureSlots = 16;

    private const int BaseDungeonTickets = 5;
    private const int MostDungeonTickets = 91;
    private const int BossDungeonIndex = 2;
    private const int AutoKeyBonusStage = 3000;

    public static int DungeonTicket => gDungeonTicket;

    public static int DungeonTicketMax => Math.Min(
        BaseDungeonTickets
        + gRankingItem[(int)pop_ranking_shop.Normal.Beads]
        + gRankingItem_vip[(int)pop_ranking_shop.Royal.GoldenBeads]
        + DEF_COSTUME.GET_WING_LEVEL(0)
        + ShieldBonus.DungeonTicket.OnNow,
        MostDungeonTickets);

    /// <summary>Treasure boxes held.</summary>
    public static int GetTreasureCount => CountTreasureSlots(minimum: 1);

    /// <summary>Treasure slots open.</summary>
    public static int GetTreasureMax => CountTreasureSlots(minimum: 0);

    public static float TreasureGage => gHeroMonsterKillCount % TREASURE_GAGE_MAX / (float)TREASURE_GAGE_MAX;

    public static int AUTO_Infinit_Max { get => gAUTO_Infinit_Max; set => gAUTO_Infinit_Max = value; }
    public static int AUTO_KEY_LEVEL { get => gAUTO_KEY_LEVEL; set => gAUTO_KEY_LEVEL = value; }
    public static int AUTO_KEY_COUNT { get => gAUTO_KEY_COUNT; set => gAUTO_KEY_COUNT = value; }

    /// <summary>The daily allowance of automatic clears.</summary>
    public static int AUTO_KEY_MAX => 3 * gAUTO_KEY_LEVEL + 1 + 5 * (Math.Max(gNewBestStage - AutoKeyBonusStage, 0) / 100);

    public static void UseDungeonTicket(int dungeon)
    {
        gDungeonTicket--;
        if (dungeon == BossDungeonIndex) DEF_MISSION.CLEAR_REPEAT(DEF_MISSION.REPEAT.MISSION_5_BOSS_DUNGEON);
    }

    public static void MakeDungeonTicket()
    {
        if (gDungeonTicket >= DungeonTicketMax) return;
        gDungeonTicket++;
        gAverageTicket++;
    }

    public static void MakePVPTicket()
    {
        if (gPVPTicket < PVP_TICKET_MAX) gPVPTicket++;
    }

    public static int MAX_TREASURE_KEY() => MAX_KEY + 10 * gRankingItem[(int)pop_ranking_shop.Normal.SellersKey];

    public static void MakeKey()
    {
        if (gKey < MAX_TREASURE_KEY()) gKey++;
    }

    /// <summary>Stores a box of kind 1-4, unless the player has switched that kind off or no slot is free.</summary>
    public static void GetTreasure(int kind)
    {
        int slot = Array.IndexOf(gTreasure, 0, 0, TreasureSlots);
        if (slot >= 0 && gBoxOff[kind - 1] <= 0) gTreasure[slot] = TreasureBox.Cell.Nearest(kind);
    }

    /// <summary>Asked by the field's chest button every frame, so a loop rather than a query.</summary>
    private static int CountTreasureSlots(int minimum)
    {
        int count = 0;
        for (int slot = 0; slot < Math.Min(TreasureSlots, gTreasure.Length); slot++)
            if (gTreasure[slot] >= minimum) count++;
        return count;
    }
}
