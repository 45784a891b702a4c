namespace Tallowmere.Game;

// Saved state: costumes of the hero and the manager.
public static partial class DEF
{
    /// <summary>Per armor costume: 1 once its free awakening was granted.</summary>
    public static readonly int[] gArmorAwake = new int[10];

    /// <summary>Levels of the ten free costumes (numbers 0-9), one row per costume sort 0-2.</summary>
    public static readonly int[,] gCostumeAuto = new int[3, 10];

    /// <summary>Per costume sort 0-2: a 30-entry table kept in the saved record.</summary>
    public static readonly int[,] gCostumeCash = new int[3, 30];

    /// <summary>Levels of the emblem costumes (numbers 5-34 at column number - 5), one row per sort.</summary>
    public static readonly int[,] gCostumeEmble = new int[3, 30];

    /// <summary>Costume worn in the armor and helmet sorts, -1 none.</summary>
    public static int gFocusArmor = -1;
    public static int gFocusHelmet = -1;

    /// <summary>Manager wand worn (index into gManagerWeapon).</summary>
    public static int gFocusManager;

    /// <summary>The one-time "stone" of each sort: -1 not bought.</summary>
    public static int gStoneArmor = -1;
    public static int gStoneHelmet = -1;
    public static int gStoneManager = -1;

    /// <summary>Per free costume: a standing value read by the field and the weapon formulas.</summary>
    public static readonly int[] gCostumeAutoStatic = new int[10];

    /// <summary>Manager wands and manager dresses: 1 when owned, 0 not owned.</summary>
    public static readonly int[] gManagerWeapon = new int[50];
    public static readonly int[] gManagerArmor = new int[50];

    /// <summary>Counters of the eleventh armor and helmet costume.</summary>
    public static int gCheckArmor11;
    public static int gCheckHelmet11;

    /// <summary>Owned shirts, pants and socks.</summary>
    public static readonly int[] gCostumeShirt = new int[50];
    public static readonly int[] gCostumePants = new int[50];
    public static readonly int[] gCostumeSock = new int[50];

    /// <summary>The sort's one-time stone, -1 not bought.</summary>
    public static int gStoneShirt = -1;
    public static int gStonePants = -1;
    public static int gStoneSock = -1;

    /// <summary>Item worn in the sort, -1 none.</summary>
    public static int gFocusShirt = -1;
    public static int gFocusPants = -1;
    public static int gFocusSock = -1;

    /// <summary>Wing worn, -1 none.</summary>
    public static int gFocusWing = -1;

    /// <summary>Level of each wing, -1 not owned.</summary>
    public static readonly int[] gCostumeWing = new int[50];

    /// <summary>The wing sort's one-time stone, -1 not bought.</summary>
    public static int gStoneWing = -1;

    /// <summary>Super level per costume of each sort.</summary>
    public static readonly int[] gCostumeHelmetSUPER = new int[50];
    public static readonly int[] gCostumeArmorSUPER = new int[50];
    public static readonly int[] gCostumeShirtSUPER = new int[50];
    public static readonly int[] gCostumePantsSUPER = new int[50];
    public static readonly int[] gCostumeSockSUPER = new int[50];

    /// <summary>Manager item worn per sort.</summary>
    public static int gFocusManagerDress;
    public static int gFocusManagerTiara;
    public static int gFocusManagerGlove;
    public static int gFocusManagerShoes;
    public static int gFocusManagerCape;

    /// <summary>Owned manager items per sort.</summary>
    public static readonly int[] gManagerDress = new int[50];
    public static readonly int[] gManagerTiara = new int[50];
    public static readonly int[] gManagerGlove = new int[50];
    public static readonly int[] gManagerShoes = new int[50];
    public static readonly int[] gManagerCape = new int[50];

    /// <summary>One-time stone of each manager sort, -1 not bought.</summary>
    public static int gStoneManagerDress = -1;
    public static int gStoneManagerTiara = -1;
    public static int gStoneManagerGlove = -1;
    public static int gStoneManagerShoes = -1;
    public static int gStoneManagerCape = -1;

    /// <summary>Super look worn per helmet and armor costume.</summary>
    public static readonly int[] gTakeON_HelmetSUPER = new int[50];
    public static readonly int[] gTakeON_ArmorSUPER = new int[50];

    /// <summary>Levels of the event costumes (numbers 35 and above at column number - 35), one row per costume sort 0-2.</summary>
    public static readonly int[,] gCostumeEvent = new int[3, 30];

    /// <summary>Costume mode shown on the field.</summary>
    public static int gCostumeMode;

    /// <summary>Dungeon costume worn, -1 none.</summary>
    public static int gNewCostumeIndex = -1;

    /// <summary>Dungeon costumes opened.</summary>
    public static readonly int[] gNewCostumeOpen = new int[100];
}
