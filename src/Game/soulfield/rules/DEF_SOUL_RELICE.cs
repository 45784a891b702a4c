namespace Tallowmere.Game;

/// <summary>
/// Soul relics: each sort gives its bonus while it lies in its own slot. A code is 10 × sort + star (0 to 4). Nothing here saves.
/// </summary>
public static partial class DEF_SOUL_RELICE
{
    public const int ITEM_COUNT = 37;
    public const int StarCount = 5;
    public const int LockedSlot = -100;
    public const int EmptySlot = -1;

    /// <summary>The highest power-up level of a slot: the slot itself first, then the relic in it.</summary>
    public const int RelicPoweredUp = 2;

    /// <summary>A slot's power-up level, 0 to <see cref="RelicPoweredUp"/>.</summary>
    public static readonly Bound<int> SlotLevelBound = Bound<int>.Level(0, RelicPoweredUp);

    // The rows of a draw.
    public const int DrawnStarRow = 0;
    public const int DrawnSortRow = 1;

    private const int DrawSize = 10;
    private const int SmallestStore = 500;

    /// <summary>
    /// The most relics of one code that a record may hold: the soul field drops about ten of a code a day, so this is
    /// centuries of play, and a break-up of every code at this count still adds up within 32 bits.
    /// </summary>
    public const int MostOfACode = 1_000_000;

    /// <summary>The relics held of one code: see <see cref="MostOfACode"/>.</summary>
    public static readonly Bound<int> HeldOfACode = Bound<int>.Level(0, MostOfACode);

    private static readonly int[] KnightSoulYields = [120, 240, 480, 1200, 6000];
    private static readonly int[] SoulPieceYields = [50, 150, 1200, 6000, 12000];
    private static readonly int[] DoubleYieldCash = [100, 200, 1000, 2000, 5000];

    /// <summary>The relics owned outside the slots.</summary>
    public static int HAVE_LIST_COUNT => (int)Math.Min(DEF.gNewSoulReliceHaveList.Where(count => count >= 0).Sum(count => (long)count), int.MaxValue);

    /// <summary>How many relics may be owned outside the slots.</summary>
    public static int StoreCapacity => Math.Max(SmallestStore, DEF_SOUL_RING.SIZE_BAG_RELICE(DEF.gSoulReliceBagLevel));

    /// <summary>Whether a cell of the older store may hold the code: a relic of a sort and star that exist, or none.</summary>
    public static bool IsRelicOrNone(int code) =>
        code is LockedSlot or EmptySlot || (code >= 0 && GET_ITEM_SORT(code) < ITEM_COUNT && GET_ITEM_STAR(code) < StarCount);

    /// <summary>What a cell of the older store may hold: see <see cref="IsRelicOrNone"/>.</summary>
    public static readonly Bound<int> RelicOrNone = Bound<int>.Fitting(LockedSlot, GET_ITEM_INDEX(ITEM_COUNT - 1, StarCount - 1), IsRelicOrNone).FailingTo(EmptySlot);

    /// <summary>
    /// Whether the slot of sort <paramref name="slot"/> may hold the code: locked, and for a sort that exists open and
    /// empty or a relic of that sort. The slots past the sorts stay locked.
    /// </summary>
    public static bool FitsSlot(int slot, int code) =>
        code == LockedSlot || (slot is >= 0 and < ITEM_COUNT && (code == EmptySlot || (code >= 0 && GET_ITEM_SORT(code) == slot && GET_ITEM_STAR(code) < StarCount)));

    private static readonly Bound<int>[] SlotBounds =
    [
        .. Enumerable.Range(0, DEF.gSoulReliceSettingSlot.Length).Select(slot => Bound<int>
            .Fitting(LockedSlot, slot < ITEM_COUNT ? GET_ITEM_INDEX(slot, StarCount - 1) : LockedSlot, code => FitsSlot(slot, code))
            .FailingTo(LockedSlot)),
    ];

    /// <summary>
    /// What a slot may hold (<see cref="FitsSlot"/>). One that fails is locked, as a new game holds it: an open slot is
    /// bought with ruby, so a value that does not say which it was cannot open one.
    /// </summary>
    public static Bound<int> SlotBound(int sort) => SlotBounds[sort];

    public static int GET_ITEM_INDEX(int sort, int star) => sort * 10 + star;

    public static int GET_ITEM_SORT(int code) => code / 10;

    public static int GET_ITEM_STAR(int code) => code % 10;

    /// <summary>A relic's bonus; with the power-ups of its slot unless <paramref name="applySlot"/> is 0.</summary>
    public static int ABILITY(int sort, int star, int applySlot)
    {
        int value = gAbility[sort, star];
        int slotLevel = applySlot != 0 ? DEF.gSoulReliceSlotLevel[sort] : 0;
        if (slotLevel >= 1) value += value * POWER_UP_SLOT_ABILITY(sort) / 100;
        if (slotLevel >= 2) value += value * POWER_UP_RELIC_ABILITY(sort) / 100;
        return value;
    }

    /// <summary>The bonus in force for a sort; 0 while its slot is locked or empty.</summary>
    public static int GET_SettingSlot_Item_Value(int sort) =>
        GET_SettingSlot_Item(sort) is >= 0 and var code ? ABILITY(GET_ITEM_SORT(code), GET_ITEM_STAR(code), 1) : 0;

    public static int GET_SettingSlot_Item_Value(SORT sort) => GET_SettingSlot_Item_Value((int)sort);

    public static int GET_SettingSlot_Item(int sort) => DEF.gSoulReliceSettingSlot[sort];

    /// <summary>
    /// Writes the slot and gives true; the screens check whether it is open. A value that the slot may never hold, such as
    /// a relic of another sort, is refused and gives false.
    /// </summary>
    public static bool SET_SettingSlot_Item(int sort, int value)
    {
        if (!SlotBound(sort).Admits(value)) return false;
        DEF.gSoulReliceSettingSlot[sort] = value;
        return true;
    }

    public static bool SettingSlot_IsLock(int sort) => GET_SettingSlot_Item(sort) == LockedSlot;

    public static bool SettingSlot_IsEmpty(int sort) => GET_SettingSlot_Item(sort) == EmptySlot;

    public static void SettingSlot_Open(int sort) => SET_SettingSlot_Item(sort, EmptySlot);

    public static int GET_HAVE_COUNT(int code) => DEF.gNewSoulReliceHaveList[code];

    /// <summary>Adds relics, or takes them when the count is negative.</summary>
    public static void USE_HAVE_LIST(int code, int count) =>
        DEF.gNewSoulReliceHaveList[code] = HeldOfACode.Nearest((int)Math.Clamp((long)DEF.gNewSoulReliceHaveList[code] + count, int.MinValue, int.MaxValue));

    public static void NewItem_HAVE_LIST(int sort, int star) => USE_HAVE_LIST(GET_ITEM_INDEX(sort, star), 1);

    public static bool IsHaveItem(int sort) => Enumerable.Range(0, StarCount).Any(star => GET_HAVE_COUNT(GET_ITEM_INDEX(sort, star)) >= 1);

    public static int NEED_RUBY_TO_OPEN_SLOT(int sort) => GroupOf((SORT)sort).SlotRuby;

    public static int GET_KNIGHT_SOUL_BY_DISASSEMBLE(int star) => KnightSoulYields.AtOr(star, 0);

    public static int GET_SOUL_PIECE_BY_DISASSEMBLE(int star)
    {
        int pieces = SoulPieceYields.AtOr(star, 0);
        return pieces + pieces * GET_SettingSlot_Item_Value(SORT.SOUL_RELIC_MORE) / 100;
    }

    /// <summary>The cash that doubles what breaking up one relic yields.</summary>
    public static int NEED_CASH_TO_DISASSEMBLE(int star) => DoubleYieldCash.AtOr(star, 0);

    /// <summary>Rolls ten relics, one to a column, without adding them. Only a <paramref name="high"/> draw gives more than two stars.</summary>
    public static int[,] NEW_ITEM_FROM_GATCHA(int high)
    {
        var draw = new int[2, DrawSize];
        for (int column = 0; column < DrawSize; column++)
        {
            draw[DrawnStarRow, column] = DrawnStar(Rng.Range(0, 10000), high != 0);
            draw[DrawnSortRow, column] = DrawnSort(Rng.Range(0, 10000));
        }
        return draw;
    }

    /// <summary>The colour mark of the sort's group.</summary>
    public static string ColorOf(int sort) => GroupOf((SORT)sort).Color;

    public static string TEXT_STAR(int star) => star is >= 0 and < StarCount ? Invariant($"[FFFFFF]{star + 1}[-]") : "error";

    public static string TEXT_INFO(int sort, int star, int applySlot)
    {
        string effect = GLOBAL.SOUL_RELICE_TEXT[sort].Replace("[P]", Invariant($"{ABILITY(sort, star, applySlot)}"));
        return $"{ColorOf(sort)}{GLOBAL.SOUL_RELICE_NAME[sort]}[-]\n{effect}";
    }

    private static int DrawnStar(int roll, bool high) => high
        ? roll switch { < 8000 => 0, < 9500 => 1, < 9900 => 2, < 9995 => 3, _ => 4 }
        : roll switch { < 9500 => 0, _ => 1 };

    private static int DrawnSort(int roll) => roll switch
    {
        < 50 => (int)SORT.SOUL_TREASURE + roll / 10,
        < 1050 => (int)SORT.SOUL_FIGHT_SWORD + (roll - 50) / 100,
        < 2050 => (int)SORT.SOUL_COMBINE_LV1 + (roll - 1050) / 200,
        _ => (int)SORT.SOULRING_PET_ATT + roll % 17,
    };
}
