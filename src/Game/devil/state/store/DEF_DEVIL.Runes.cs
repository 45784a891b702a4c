namespace Tallowmere.Game;

// The rune bag. A rune is one code, kind + 10 × grade + 100 × level, and stays in its cell while it is worn.
public static partial class DEF_DEVIL
{
    private const int RuneLevelPrice = 2000;

    private static readonly int[] RuneSlotLevels = [0, 25, 50, 100, 200, 300, 400, 500];

    /// <summary>Whether a worn rune can be levelled up or has a better one waiting in the bag.</summary>
    public static bool IS_THERE_AVAILABLE_RUNE_FOR_UPGRADE => RunesIn(RUNE_EQUIP_LIST_INDEX.Take(RuneSlots))
        .Any(code => DEF_DEVIL_RUNESTONE >= RuneLevelPrice || IS_THERE_HIGHER_GRADE(GET_RUNE_SORT(code), GET_RUNE_GRADE(code)));

    public static int TOTAL_RUNE_LEVEL => WornRunes.Sum(GET_RUNE_LEVEL);

    private static IEnumerable<int> OwnedRunes => BAG_RUNES_INFO.Where(code => code >= 0);

    private static IEnumerable<int> WornRunes => RunesIn(RUNE_EQUIP_LIST_INDEX);

    public static int MAKE_RUNE_INFO(RUNE nRune, int nGrade, int nLevel) => (int)nRune + nGrade * 10 + nLevel * 100;

    public static RUNE GET_RUNE_SORT(int nInfo) => (RUNE)(nInfo % 10);

    public static int GET_RUNE_GRADE(int nInfo) => nInfo / 10 % 10;

    public static int GET_RUNE_LEVEL(int nInfo) => nInfo / 100;

    /// <summary>False when the bag is full, and the rune is lost, or when no rune has the code.</summary>
    public static bool ADD_RUNE_INFO_TO_BAG(int nInfo) => BagRunes.Admits(nInfo) && AddToBag(BAG_RUNES_INFO, nInfo);

    public static int GET_RUN_BAG_INFO(int nListIndex) => BAG_RUNES_INFO[nListIndex];

    public static void SET_RUN_BAG_INFO(int nListIndex, int nInfo) => BAG_RUNES_INFO[nListIndex] = nInfo;

    public static int GET_EQUIP_RUNE_LISTINDEX(int nSlot) => RUNE_EQUIP_LIST_INDEX[nSlot];

    /// <summary>Wears the rune of a bag cell in a slot, or none; a cell that holds no rune is refused.</summary>
    public static void SET_EQUIP_RUNE(int nSlot, int nListIndex)
    {
        if (RuneSlotWears.Admits(nListIndex)) RUNE_EQUIP_LIST_INDEX[nSlot] = nListIndex;
    }

    public static bool IS_EQUIP_RUNE(int nListIndex) => RUNE_EQUIP_LIST_INDEX.Contains(nListIndex);

    /// <summary>Whether the slot may take a rune of this kind: no other slot may wear one.</summary>
    public static bool CHECK_EQUIPED_RUNE_INFO(int nSlot, RUNE nRune) =>
        RunesIn(RUNE_EQUIP_LIST_INDEX.Where((_, slot) => slot != nSlot)).All(code => GET_RUNE_SORT(code) != nRune);

    /// <summary>The code of the worn rune of a kind, or -1.</summary>
    public static int FIND_EQUIPED_RUNE_INFO(RUNE nRune) => WornRunes.FirstOrDefault(code => GET_RUNE_SORT(code) == nRune, Empty);

    public static int GET_EQUIP_RUNE_COUNT() => WornRunes.Count();

    /// <summary>The hero level that opens a rune slot.</summary>
    public static int DATA_RUNE_OPEN_LEVEL(int nSlot) => RuneSlotLevels.AtOr(nSlot, 10000);

    public static int GET_EQUIP_RUNE_SLOT_COUNT() => RuneSlotLevels.Count(level => level <= gHERO_LEVEL);

    public static bool IS_THERE_HIGHER_GRADE(RUNE nRune, int nGrade) =>
        OwnedRunes.Any(code => GET_RUNE_SORT(code) == nRune && GET_RUNE_GRADE(code) > nGrade);

    /// <summary>Whether the bag holds a kind of rune that is not worn.</summary>
    public static bool IS_THERE_UNUSED_RUNE() => OwnedRunes.Select(GET_RUNE_SORT).Except(WornRunes.Select(GET_RUNE_SORT)).Any();

    // Rune stones paid and returned, the same at every grade.
    public static int DATA_NEED_RUNESTONE_FOR_LEVELUP(int nGrade) => RuneLevelPrice;

    public static int DATA_DISASSEMBLE_RUNE_STONE(int nGrade) => 400;

    public static int DATA_ABSORB_RUNE_STONE(int nGrade, int nLevel) => nLevel * RuneLevelPrice;

    private static IEnumerable<int> RunesIn(IEnumerable<int> cells) => cells.Where(cell => cell >= 0).Select(GET_RUN_BAG_INFO);
}
