namespace Tallowmere.Game;

// What each saved number of the Devil World may hold, declared once: the rules that write a number keep to its bound,
// and the record's walk reads each token by the same one. A bound of our own, where the rules give none, says why play
// cannot reach it. Counts, balances and lifetime logs are open above, and times and codes keep any value.
public static partial class DEF_DEVIL
{
    /// <summary>The hero's level: from 1, and open above, as every level only asks more EXP than the one before.</summary>
    public static readonly Bound<int> HeroLevels = Bound<int>.AtLeast(1);

    /// <summary>
    /// A slot's upgrade level. Its rules leave it open above, as a level can be bought whenever the gold covers its price;
    /// ours is a tenth of an int, so that the ten slots' levels add up in one. Unreachable: from level 2,000 on each level
    /// costs 50,000 gold more than the one before, so a slot this high would have cost about 10^21 gold, a hundred times
    /// what the 64-bit purse holds.
    /// </summary>
    public static readonly Bound<int> WeaponLevels = Bound<int>.Level(0, int.MaxValue / StoredSlots);

    /// <summary>
    /// The bag cell that a slot with stats wears: such a slot always wears a weapon. One that wears no cell wears the
    /// cell that a new game gives it, its own number.
    /// </summary>
    public static readonly Bound<int>[] WornCells = [.. Enumerable.Range(0, WeaponSlots).Select(slot => Bound<int>.Range(0, BAG_SIZE - 1).FailingTo(slot))];

    /// <summary>The slots past the sixth, which never wear a weapon.</summary>
    public static readonly Bound<int> NoWornCell = Bound<int>.Range(Empty, Empty);

    /// <summary>A weapon bag cell: a weapon of a slot, colour and grade that exist, or none.</summary>
    public static readonly Bound<int> BagWeapons = Bound<int>.Fitting(Empty, MAKE_WEAPON_INFO(WeaponSlots - 1, MAX_GRADE - 1, MAX_COLOR), IsWeaponOrNone).FailingTo(Empty);

    /// <summary>
    /// The bag cell that a slot wears: a weapon of that slot, as the weapon screen puts on none but its own. One that
    /// holds anything else holds the weapon that a new game gives the slot.
    /// </summary>
    public static readonly Bound<int>[] WornWeaponCodes =
    [
        .. Enumerable.Range(0, WeaponSlots).Select(slot =>
            Bound<int>.Fitting(slot, MAKE_WEAPON_INFO(slot, MAX_GRADE - 1, MAX_COLOR), code => code >= 0 && GET_WEAPON_SORT_FROM_INFO(code) == slot && IsWeaponOrNone(code))
                .FailingTo(MAKE_WEAPON_INFO(slot, 0, 0))),
    ];

    /// <summary>A socket's jewel level, or none. Loose jewels come in ten levels.</summary>
    public static readonly Bound<int> Sockets = Bound<int>.Range(Empty, JewelLevels - 1).FailingTo(Empty);

    /// <summary>A mark that is set once and cleared by the day, or set for good: a god goal, a day's flag, the free box.</summary>
    public static readonly Bound<int> Marks = Bound<int>.Range(0, 1);

    /// <summary>The rune bag cell that a rune slot wears, or none, before the bag is known.</summary>
    public static readonly Bound<int> WornRuneCells = Bound<int>.Range(Empty, RUNE_BAG_SIZE - 1).FailingTo(Empty);

    /// <summary>The rune bag cell that a rune slot wears: one that holds a rune, or none. Made at first use, as the bag is declared in another file.</summary>
    public static Bound<int> RuneSlotWears => field ??= RuneSlotWearsOf(BAG_RUNES_INFO);

    /// <summary>
    /// What a rune slot may wear by the rune bag <paramref name="bag"/>: none, or a cell that holds a rune, as only a
    /// rune in the bag is put on. One that fails wears none, and the rune stays in its cell.
    /// </summary>
    public static Bound<int> RuneSlotWearsOf(int[] bag) => Bound<int>.Fitting(Empty, RUNE_BAG_SIZE - 1, cell => cell == Empty || bag[cell] >= 0).FailingTo(Empty);

    /// <summary>A rune bag cell: a rune of a kind and grade that exist, or none.</summary>
    public static readonly Bound<int> BagRunes = Bound<int>.Fitting(IsRuneOrNone).FailingTo(Empty);

    /// <summary>A companion's skin levels: its five skins full, one after another, and then no level-up is offered.</summary>
    public static readonly Bound<int> SkinLevels = Bound<int>.Level(0, Enumerable.Range(0, DEF_DEVIL_DATA.COSTUME_SKIN_COUNT).Sum(DEF_DEVIL_DATA.DATA_COSTUME_SKIN_MAX_LEVEL));

    /// <summary>The skin that a companion wears: one of the first four, as the fifth is not yet worn.</summary>
    public static readonly Bound<int> WornSkins = Bound<int>.Range(0, DEF_DEVIL_DATA.COSTUME_SKIN_COUNT - 2);

    private static readonly Bound<int>[] WornSkinsUpTo = [.. Enumerable.Range(0, WornSkins.Highest!.Value + 1).Select(last => Bound<int>.Range(0, last).FailingTo(0))];

    /// <summary>
    /// The skin that a companion of <paramref name="skinLevel"/> may wear: one of <see cref="WornSkins"/> that its skin
    /// levels have reached, as the skin screen lets none be worn before the skins ahead of it are full. One that fails
    /// is the first skin, which a new game wears.
    /// </summary>
    public static Bound<int> WornSkinAt(int skinLevel) => WornSkinsUpTo[Math.Min(DEF_DEVIL_DATA.SkinBeingFilled(Math.Max(skinLevel, 0)), WornSkins.Highest!.Value)];

    /// <summary>The slot of the daily gift's weapon.</summary>
    public static readonly Bound<int> OfferedSlots = Bound<int>.Range(0, WeaponSlots - 1);

    /// <summary>
    /// The grade of the daily gift's weapon. The gift offers the grade above the best once all six of the best are held;
    /// above the top grade no weapon exists, so the top grade is offered again.
    /// </summary>
    public static readonly Bound<int> OfferedGrades = Bound<int>.Range(0, MAX_GRADE - 1);

    /// <summary>
    /// A world boss's level, the highest opened and the one chosen. Ours: a boss is half as strong again at each level,
    /// and from level 83 on he has more HP than three blows of the largest combat power can take, so no boss above 82
    /// falls and no level above 83 opens.
    /// </summary>
    public static readonly Bound<int> WorldBossLevels = Bound<int>.Level(0, MostWorldBossLevels);

    /// <summary>The world boss's level chosen: none above the highest opened, <paramref name="opened"/>, as the arrows stop there.</summary>
    public static Bound<int> ChosenWorldBossLevel(int opened) => Bound<int>.Level(0, WorldBossLevels.Nearest(opened));

    /// <summary>The world boss's tickets: they come back one an hour, up to ten.</summary>
    public static readonly Bound<int> WorldBossTickets = Bound<int>.Level(0, MaxWorldBossTickets);

    /// <summary>
    /// A point shop item's level. Ours: each level costs ten times the one before, as much as the boss of that level pays,
    /// so ten levels above the last boss that falls would take ten billion wins over him, at one ticket each.
    /// </summary>
    public static readonly Bound<int> PointShopLevels = Bound<int>.Level(0, MostWorldBossLevels + 10);

    /// <summary>The monthly package running, or none.</summary>
    public static readonly Bound<int> MonthPackages = Bound<int>.Fitting(Empty, (int)pop_devil_shop_event.MONTH.BIG, IsMonthPackageOrNone).FailingTo(Empty);

    /// <summary>Far past the last world boss that can fall, and far below the end of an int.</summary>
    private const int MostWorldBossLevels = 10_000;

    /// <summary>
    /// The highest level that a rune's code can hold: the level is the code's hundreds, and with the highest kind and
    /// grade on top a rune of this level is the largest int. Ours: each level costs 2,000 rune stones, so the last one
    /// would take 43 billion, twenty times what the stones' own count holds, all spent on one rune.
    /// </summary>
    public const int MostRuneLevel = int.MaxValue / 100;

    private static bool IsWeaponOrNone(int code) =>
        code == Empty || (code >= 0 && GET_WEAPON_SORT_FROM_INFO(code) < WeaponSlots
            && GET_WEAPON_COLOR_FROM_INFO(code) <= MAX_COLOR && GET_WEAPON_GRADE_FROM_INFO(code) < MAX_GRADE);

    private static bool IsRuneOrNone(int code) =>
        code == Empty || (code >= 0 && (int)GET_RUNE_SORT(code) < RuneSlots && GET_RUNE_GRADE(code) < DEF_DEVIL_DATA.DATA_RUNE_START_ABILITY_FOR_EACH_GRADE.Length);

    private static bool IsMonthPackageOrNone(int kind) => kind == Empty || Enum.IsDefined((pop_devil_shop_event.MONTH)kind);
}
