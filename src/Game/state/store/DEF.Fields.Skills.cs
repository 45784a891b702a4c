namespace Tallowmere.Game;

// Saved state: buffs, passive skills, relics and runes.
public static partial class DEF
{
    /// <summary>Start (local ticks) of the attack, speed, jewel and pet buffs.</summary>
    public static long gATTTime;
    public static long gSPDTime;
    public static long gGOLDTime;
    public static long gPETTime;

    /// <summary>Duration of each buff in seconds.</summary>
    public static long gATTTimeMax;
    public static long gSPDTimeMax;
    public static long gGOLDTimeMax;
    public static long gPETTimeMax;

    /// <summary>Levels of the 20 relics.</summary>
    public static readonly int[] gRelic = new int[20];

    /// <summary>Unused; they only hold their places in the saved record.</summary>
    public static long gSkillATTFreeTime;
    public static long gSkillSPDFreeTime;
    public static long gSkillPETFreeTime;
    public static long gSkillJEWELFreeTime;

    /// <summary>End time (server ms) of each of the four passive skills, 0 unset.</summary>
    public static readonly long[] gSkillPassiveTime = new long[4];

    /// <summary>"SKILL_VIP" once the permanent buff package is owned.</summary>
    public static string gSkillVIP = "SKILL_NO";

    /// <summary>Free (video) uses taken of the jewel, attack, speed and pet buffs.</summary>
    public static int gSkillJEWELFreeCount;
    public static int gSkillATTFreeCount;
    public static int gSkillSPDFreeCount;
    public static int gSkillPETFreeCount;

    /// <summary>Rune levels and rune stones per rune.</summary>
    public static readonly int[] RUNE = new int[10];
    public static readonly int[] RUNE_COUNT = new int[10];

    /// <summary>Rune bag level.</summary>
    public static int RUNE_BAG_LEVEL;
}
