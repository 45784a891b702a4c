namespace Tallowmere.Game;

// Saved state: currencies, the bank and the lifetime figures.
public static partial class DEF
{
    /// <summary>Gold, the main currency; never negative in play.</summary>
    public static BigInteger gCoin;

    /// <summary>Cash (diamonds).</summary>
    public static long gCash;

    /// <summary>Honor emblems, the prestige currency.</summary>
    public static BigInteger gEmble;

    /// <summary>Soul, the currency.</summary>
    public static long gSoul;

    /// <summary>Emblems earned by all resets together.</summary>
    public static BigInteger gResetEmble;

    /// <summary>1 once the bank's tutorial was shown.</summary>
    public static int gBankTutorial;

    /// <summary>Bank level, highest 9.</summary>
    public static int gBankLevel;

    /// <summary>Soul paid out by the dungeons' reward buttons in total.</summary>
    public static long gTotalSoul;

    /// <summary>Cash earned in total: the positive deltas of UseCash.</summary>
    public static long gTotalCash;

    /// <summary>Ruby, the currency.</summary>
    public static long gRuby;

    /// <summary>Cash, ruby and soul earned by play; reported at check-in.</summary>
    public static long gAverageCash;
    public static long gAverageRuby;
    public static long gAverageSoul;

    /// <summary>Reset strength ("powerreset").</summary>
    public static long gAverResetPower;

    /// <summary>Emblems of the last reset ("lastemble").</summary>
    public static BigInteger gAverLastEmble;

    /// <summary>Dungeon tickets made, dungeons, resets and boxes; reported at check-in.</summary>
    public static long gAverageTicket;
    public static long gAverageDungeon;
    public static long gAverageReset;
    public static long gAverageBox;

    /// <summary>Rewarded videos counted ("averunity").</summary>
    public static long gAverageVideo;

    /// <summary>Three-minute counter ("aver3min").</summary>
    public static long gAver3Min;

    /// <summary>Dimension stones held.</summary>
    public static long gDimentionStone;

    /// <summary>Knight soul, the currency.</summary>
    public static long gKnightSoul;

    /// <summary>Knight-soul counter of the field.</summary>
    public static long gKnightOnceCount;

    /// <summary>Emblem pieces, emblem tickets, manager tickets and costume super tickets held.</summary>
    public static int gEMBLE_PIECE;
    public static int gEMBLE_TICKET;
    public static int gMANAGER_TICKET;
    public static int gCOSTUME_SUPER_TICKET;

    /// <summary>Three material counts, shown as costs beside cash, soul, ruby and tickets.</summary>
    public static int Orch1;
    public static int Orch2;
    public static int Orch3;

    /// <summary>Counts of the doubled and tenfold emblem-payout items held; a reset that uses one takes 1.</summary>
    public static int EMBLEM_x2;
    public static int EMBLEM_x10;

    /// <summary>Black diamonds held and earned in total.</summary>
    public static long BLACK_DIAMOND;
    public static long TOTAL_BLACK_DIAMOND;

    /// <summary>Next stage whose cash drop pays a black diamond.</summary>
    public static int BLACK_DIAMOND_STAGE = 8000;
}
