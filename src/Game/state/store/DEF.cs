namespace Tallowmere.Game;

/// <summary>
/// The main game's persistent state, which every screen reads and writes directly. Times are either local
/// (<see cref="GetSystemTime"/> ticks) or the server's (<see cref="gServerTime"/> milliseconds).
/// </summary>
public static partial class DEF
{
    public enum MONEY { GOLD, CASH }

    public enum WEAPON { SWORD, NECKLESS, DEFENCE, ALL_ARMOR }

    public enum HERO_STATE { ATT, HP, LUK, CRT, WIZ }

    public enum SoulStone { ATT, CRT, PET_ATT, PET_CRT, GOLD, MONGOLD, JEWEL, EMBLE, SUPERCRT }

    public enum SoulWeapon { SWORD, SHIELD, HELMET, ARMOR, WING, ACCESSORY }

    /// <summary>The pet level at which each skill slot opens.</summary>
    public static readonly int[] SKILL_LEVEL = [50, 100, 200, 400, 800, 1200, 1600, 2000];

    /// <summary>The plus that a pet needs for each skill slot.</summary>
    public static readonly int[] SKILL_PLUS = [10, 30, 50, 100, 200, 300, 400, 500];

    // What follows lives for one run of the process and is never saved.

    /// <summary>Whether the screen's shape is not a 16:9 phone's.</summary>
    public static bool gPAD;

    /// <summary>Raised by the back key; the open popup that closes on it clears it.</summary>
    public static bool gBACKKEY;

    /// <summary>Whether the in-house banner has loaded.</summary>
    public static bool LOAD;

    /// <summary>Raised when the stage-clear effect has ended and the next stage starts.</summary>
    public static bool gMonsterNew;

    /// <summary>Drawing depth of the next damage or jewel effect; starts over with each monster.</summary>
    public static int gDamageDepth = 1;

    /// <summary>Gift code handed over by the native bridge.</summary>
    public static string gGift = "";

    /// <summary>Server time in milliseconds, advanced locally between fetches.</summary>
    public static long gServerTime;

    /// <summary>Start of the server's day in milliseconds.</summary>
    public static long gServerTimeBase;

    /// <summary>Community link received with the version check.</summary>
    public static string gCafe = "";

    /// <summary>Seconds of frame time not yet added to <see cref="gServerTime"/>.</summary>
    public static float gClientFrame;

    /// <summary>The equipped soul weapon of each sort; <c>gFocusSoulWait</c> is the accessory.</summary>
    public static struct_soulmode_weapon? gFocusSoulSword;
    public static struct_soulmode_weapon? gFocusSoulHelmet;
    public static struct_soulmode_weapon? gFocusSoulArmor;
    public static struct_soulmode_weapon? gFocusSoulShield;
    public static struct_soulmode_weapon? gFocusSoulWing;
    public static struct_soulmode_weapon? gFocusSoulWait;

    /// <summary>The record that the last save built; null until the first save of this run.</summary>
    public static string? gSaveData;

    /// <summary>Counts the saves that were blocked, or made while the server or a restart was awaited.</summary>
    public static int gSaveFail;

    /// <summary>Developer switch that shows the field's debug panel.</summary>
    public static bool gCheat;
}
