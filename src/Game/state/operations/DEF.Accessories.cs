namespace Tallowmere.Game;

// The accessory inventory holds codes; each of the three sets holds, for each position, an index into the inventory.
public static partial class DEF
{
    private const int RingsPerGrade = 5;
    private const int FirstTopGradeRing = 30;
    private const int FirstSpecialRing = 105;

    public static int getAccesoryMaxCount => ACCESORY_MAX;

    /// <summary>What a set's position wears where it wears no ring.</summary>
    public const int NoRingWorn = -1;

    /// <summary>A set's position wears an inventory entry, or <see cref="NoRingWorn"/>; one that is neither wears none.</summary>
    public static readonly Bound<int> AccessoryWorn = Bound<int>.Range(NoRingWorn, ACCESORY_MAX + ACCESORY_MAX_PLUS - 1).FailingTo(NoRingWorn);

    /// <summary>A position that a set has not opened, which wears none.</summary>
    public static readonly Bound<int> NoRingWornBound = Bound<int>.Range(NoRingWorn, NoRingWorn);

    /// <summary>How many positions a set has opened: it starts at 3, and the slot popup opens no more than a set holds.</summary>
    public static readonly Bound<int> AccessorySetSize = Bound<int>.Level(0, ACCESORY_SET_MAX);

    /// <summary>Which of the three sets is worn: one of the three set tabs.</summary>
    public static readonly Bound<int> AccessoryList = Bound<int>.Range(0, ACCESORY_SET_LISTS - 1).FailingTo(0);

    public static int getAccesorySetMax => gAccesorySetMax;

    public static bool IsAccesoryFull => !gAccesory.Contains(-1);

    public static int AccesoryList(int index) => gAccesory[index];

    public static void AccesoryListChange(int index, int code) => gAccesory[index] = code;

    /// <summary>Stores an accessory and returns its index, or -1 when the inventory is full.</summary>
    public static int AccesoryADD(int code)
    {
        int index = Array.IndexOf(gAccesory, -1);
        if (index >= 0) gAccesory[index] = code;
        return index;
    }

    public static void AccesoryREMOVE(int index) => gAccesory[index] = -1;

    public static int getAccesoryGrade(int code) => code switch
    {
        >= 100 and < 600 => code / 100,
        >= 1000 => (code - 1) / 1000 + MAX_ACCESORY_LEVEL,
        >= FirstTopGradeRing => MAX_ACCESORY_LEVEL,
        _ => code / RingsPerGrade + 1,
    };

    public static int getAccesorySuperlevel(int code) => code < 1000 ? 0 : code % 1000 / 100;

    /// <summary>Draws one of the eight accessories of grade <paramref name="grade"/> + 1, all equally likely.</summary>
    public static int AccesoryGetFromGatcha(int grade)
    {
        if (grade > 4) return FirstTopGradeRing + Rng.Range(0, 100000) % 8;
        int eighth = Rng.Range(0, 10000) % 80 / 10;
        return eighth < 3
            ? FirstSpecialRing + 100 * grade + eighth
            : RingsPerGrade * grade + Rng.Range(0, 100000) % RingsPerGrade;
    }

    public static int GetSetAccesoryBySlot(int position, int set) => WornAt(AccessorySet(set)[position]);

    public static void SetSetAccesoryBySlot(int position, int set, int index)
    {
        if (AccessoryWorn.Admits(index)) AccessorySet(set)[position] = index;
    }

    public static void setAccesorySetting(int position, int set, int index) => SetSetAccesoryBySlot(position, set, index);

    /// <summary>The inventory index worn at a position; a negative <paramref name="set"/> means the active one.</summary>
    public static int getAccesorySetting(int position, int set) => WornAt(AccessorySet(set < 0 ? gAccesoryListSlot : Math.Min(set, 2))[position]);

    /// <summary>
    /// The inventory entry that a position wears, as the screens and the effects see it: none where the entry is empty.
    /// Play never empties a worn entry; the first set is saved before the inventory, so a loaded one is not checked
    /// against it, and one that wears an empty entry wears none.
    /// </summary>
    private static int WornAt(int index) => index >= 0 && gAccesory[index] < 0 ? NoRingWorn : index;

    /// <summary>The position at which a set wears an inventory entry, or -1.</summary>
    public static int FindAccesorySetting(int index, int set) => Array.IndexOf(AccessorySet(set), index);

    public static void OpenAccesorySetMax() => gAccesorySetMax = AccessorySetSize.Nearest(gAccesorySetMax + 1);

    public static int getAccesorySlot(int position) => gSlotAccesory[position];

    public static void AccesorySlotUP(int position) => gSlotAccesory[position]++;

    public static int getSlotCount(int level) => gSlotAccesory.AsSpan().Count(level);

    public static int getSlotNextLevel() => gSlotAccesory[13] + 1;

    private static int[] AccessorySet(int set) => set switch
    {
        1 => gSetAccesory2nd,
        2 => gSetAccesory3rd,
        _ => gSetAccesory,
    };
}
