namespace Tallowmere.Game;

// Saved state: jewels, emblems, dimension items and father items.
public static partial class DEF
{
    /// <summary>Level of the jewel bag.</summary>
    public static int gJewelBagLevel;

    /// <summary>Held count of each of the 9 jewel kinds.</summary>
    public static readonly BigInteger[] gJewel = new BigInteger[MAX_JEWEL];

    /// <summary>Level of each of the 26 hero upgrades bought with honor emblems.</summary>
    public static readonly long[] gHeroUpgrade = new long[HERO_UPGRADE_MAX];

    /// <summary>Jewel auto-merge running flag.</summary>
    public static int gAutoStart;

    /// <summary>Jewel kind that the auto-merge aims at.</summary>
    public static int gJewelTarget;

    /// <summary>Auto-merge tickets held.</summary>
    public static long gJewelAutoTicket;

    /// <summary>Next free auto-merge tickets (local ticks).</summary>
    public static long gJewelAutoFreeTime;

    /// <summary>Levels of the dimension items; positions 0-29 named by the dimension constants.</summary>
    public static readonly int[] gDimention = new int[100];

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static long gDimentionTime;

    /// <summary>Dimension draws done; the next draw needs 100 + 100 x this count dimension stones.</summary>
    public static int gDimentionCount;

    /// <summary>Step of the emblem upgrade buttons.</summary>
    public static long gEmbleUPStep = 10;

    /// <summary>Honor emblems owned, one entry per emblem sort: 1 owned.</summary>
    public static readonly int[] gEmbleBag = new int[15];

    /// <summary>Father level.</summary>
    public static int gFatherLevel;

    /// <summary>Open father item slots.</summary>
    public static int gFatherItemSlotCount;

    /// <summary>Father item per slot, -1 empty.</summary>
    public static readonly int[] gFatherItemSetting = new int[20];

    /// <summary>Father item bag, -1 empty.</summary>
    public static readonly int[] gFatherItem = new int[100];

    /// <summary>Father emblems held.</summary>
    public static int gFatherEmblem = 3;

    /// <summary>Father emblem exchanges done.</summary>
    public static int gFatherExchangeCount;

    /// <summary>Jump-skill essence of the father.</summary>
    public static long gFatherJumpSkillEssense;

    /// <summary>Jump-skill time stamp.</summary>
    public static long gJumpSkillTime;

    /// <summary>Time of the last father emblem exchange reset.</summary>
    public static long gFatherEmblemResettime;

    /// <summary>Father costumes owned.</summary>
    public static readonly int[] gFatherCostume = new int[80];

    /// <summary>Father costume worn.</summary>
    public static int gFatherCostumeIndex;

    /// <summary>Bless jump-skill essence.</summary>
    public static long gBlessJumpSkillEssense;

    /// <summary>Jump-essence levels.</summary>
    public static readonly int[] gJumpEssenceLevel = new int[50];

    /// <summary>Jump-skill time stamp of the over-8000 jump.</summary>
    public static long gJumpSkillTime8000;
}
