namespace Tallowmere.Game;

// Saved state: the soul field, its rings, relics and shop.
public static partial class DEF
{
    /// <summary>The 4 soul-box slots: box kind, 0 empty.</summary>
    public static readonly int[] gSoulBox = new int[4];

    /// <summary>Soul-box timer.</summary>
    public static long gSoulBoxTime;

    /// <summary>Soul-box slot being opened, -1 none.</summary>
    public static int gSoulBoxOpenIndex = -1;

    /// <summary>Soul-shop stock: base cards, bless stones, plus stones and armor plus stones.</summary>
    public static long gSoulItemBase;
    public static long gSoulItemBlessStone;
    public static long gSoulItemBless2Stone;
    public static long gSoulItemPlus;
    public static long gSoulItemPlusBless;
    public static long gSoulItemArmorPlus;
    public static long gSoulItemArmorPlus2;

    /// <summary>Next refresh of the soul shop's extra offer.</summary>
    public static long gSoulItemELSE_Time;

    /// <summary>The extra offer: item, amount and soul price.</summary>
    public static int gSoulItemELSE_Index;
    public static int gSoulItemELSE_Count;
    public static int gSoulItemELSE_Soul;

    /// <summary>Soul rings held, by kind.</summary>
    public static readonly int[] gSoulRingCount = new int[100];

    /// <summary>Soul ring per setting slot, -100 empty.</summary>
    public static readonly int[] gSoulRingSetting = new int[10];

    /// <summary>Unused; they only hold their places in the saved record.</summary>
    public static int gSoulRingFieldFocus;
    public static int gSoulRingField;

    /// <summary>Soul-field gold.</summary>
    public static long gSoulGold = 100;

    /// <summary>Bag levels of the soul field's potions, rings, weapons and relics.</summary>
    public static int gSoulPotionBagLevel;
    public static int gSoulRingBagLevel;
    public static int gSoulWeaponBagLevel;
    public static int gSoulReliceBagLevel;

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static int gSoulTemp;

    /// <summary>Rings, weapons and relics found by the soul field.</summary>
    public static int gSoulRingFieldCount;
    public static int gSoulWeaponFieldCount;
    public static int gSoulReliceFieldCount;

    /// <summary>Soul field running, -1 none.</summary>
    public static int gSoulFieldIndex = -1;

    /// <summary>Highest soul field reached (shown plus 1).</summary>
    public static int gSoulFieldBest;

    /// <summary>Potions per soul field.</summary>
    public static readonly int[] gSoulPotionFieldCount = new int[20];

    /// <summary>Soul relics held, -1 empty.</summary>
    public static readonly int[] gSoulReliceList = new int[200];

    /// <summary>Soul relic per setting slot, -100 empty.</summary>
    public static readonly int[] gSoulReliceSettingSlot = new int[50];

    /// <summary>Soul fields open.</summary>
    public static int gSoulFieldOpen = 2;

    /// <summary>Soul relic pieces held.</summary>
    public static int gSoulRelicPiece;

    /// <summary>Soul relics ever owned, by number.</summary>
    public static readonly int[] gNewSoulReliceHaveList = new int[500];

    /// <summary>Level of each soul relic setting slot.</summary>
    public static readonly int[] gSoulReliceSlotLevel = new int[50];

    /// <summary>Benefit check counter.</summary>
    public static int BENEFIT_CHECK_COUNT;

    /// <summary>Soul ring stones held.</summary>
    public static int SOUL_RING_STONE;

    /// <summary>Soul ring enhance level per slot.</summary>
    public static readonly int[] SOUL_RING_ENHANCE = new int[8];
}
