namespace Tallowmere.Game;

// Saved state: soul weapons, soul stones and fight costumes.
public static partial class DEF
{
    /// <summary>The superseded soul-weapon table: code (negative when empty), level, plus and serial number of each slot.</summary>
    public static readonly int[] gSoulWeaponList = new int[100];
    public static readonly int[] gSoulWeaponLevel = new int[100];
    public static readonly int[] gSoulWeaponPlus = new int[100];
    public static readonly int[] gSoulWeaponCount = new int[100];

    /// <summary>Soul weapons ever made; the serial number of the latest.</summary>
    public static int gSoulWeaponTotal;

    /// <summary>Super-critical counter.</summary>
    public static int gSuperCrtCount;

    /// <summary>Old focus slots of the soul gear, -1 none; the sword and defence slots are still read.</summary>
    public static int gSoulFocusSword;
    public static int gSoulFocusDefense;
    public static int gSoulFocusArmor;
    public static int gSoulFocusHelmet;
    public static int gSoulFocusShirts;
    public static int gSoulFocusPants;
    public static int gSoulFocusRing;
    public static int gSoulFocusNeckless;

    /// <summary>Owned soul weapons of each sort, in the order they were made.</summary>
    public static readonly List<struct_soulmode_weapon> gSoulWeaponSword = [];
    public static readonly List<struct_soulmode_weapon> gSoulWeaponHelmet = [];
    public static readonly List<struct_soulmode_weapon> gSoulWeaponArmor = [];
    public static readonly List<struct_soulmode_weapon> gSoulWeaponShield = [];
    public static readonly List<struct_soulmode_weapon> gSoulWeaponWing = [];
    public static readonly List<struct_soulmode_weapon> gSoulWeaponAccessory = [];

    /// <summary>Owned soul stones of the nine SoulStone sorts, in that order.</summary>
    public static readonly List<struct_soulstone> gSoulStoneAtt = [];
    public static readonly List<struct_soulstone> gSoulStoneCrt = [];
    public static readonly List<struct_soulstone> gSoulStonePet = [];
    public static readonly List<struct_soulstone> gSoulStonePetCrt = [];
    public static readonly List<struct_soulstone> gSoulStoneGold = [];
    public static readonly List<struct_soulstone> gSoulStoneMonGold = [];
    public static readonly List<struct_soulstone> gSoulStoneJewel = [];
    public static readonly List<struct_soulstone> gSoulStoneEmble = [];
    public static readonly List<struct_soulstone> gSoulStoneSuperCrt = [];

    /// <summary>Stored bonus total of each soul-stone sort, in SoulStone order.</summary>
    public static long gSoulStoneAttValue;
    public static long gSoulStoneCrtValue;
    public static long gSoulStonePetValue;
    public static long gSoulStonePetCrtValue;
    public static long gSoulStoneGoldValue;
    public static long gSoulStoneMonGoldValue;
    public static long gSoulStoneJewelValue;
    public static long gSoulStoneEmbleValue;
    public static long gSoulStoneSuperCrtValue;

    /// <summary>Counts of soul-weapon draws paid with soul, with cash, and of soul-stone draws.</summary>
    public static long gSoulSoulGatcha;
    public static long gSoulCashGatcha;
    public static long gSoulStoneGatcha;

    /// <summary>Soul-weapon option changes done.</summary>
    public static int gSOUL_OPT_CHANGE_COUT;

    /// <summary>Old fight-costume table kept in the saved record.</summary>
    public static readonly int[] gFightCostumeList = new int[100];

    /// <summary>Fight costumes: best grade owned per part.</summary>
    public static readonly int[] gFightCostumeList_new = new int[20];

    /// <summary>Soul necklace level per stone sort.</summary>
    public static readonly int[] SOUL_NACKLACE_LEVEL = new int[10];

    /// <summary>Super-critical booster level.</summary>
    public static int SUPER_CRITICAL_BOOSTER = 10;
}
