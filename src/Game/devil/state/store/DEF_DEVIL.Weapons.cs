using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

// The weapon bag. A weapon is one code, slot + 10 × colour + 100 × grade, and stays in its cell while it is worn.
// Levels belong to the slots (nCostume), not to the weapons.
public static partial class DEF_DEVIL
{
    /// <summary>The best colour below the legends, which carry one to three stars.</summary>
    private const int UniqueColor = 3;

    public static int TOTAL_WEAPON_LEVEL => DEF_DEVIL_WEAPON_LEVEL.Sum();

    private static IEnumerable<int> OwnedWeapons => BAG_WEAPONS_INFO.Where(code => code >= 0);

    private static IEnumerable<int> WornWeapons => BAG_WEAPONS_INFO.Where((code, cell) => code >= 0 && IS_EQUIP_WEAPON(cell));

    private static IEnumerable<int> SpareWeapons => BAG_WEAPONS_INFO.Where((code, cell) => code >= 0 && !IS_EQUIP_WEAPON(cell));

    public static int MAKE_WEAPON_INFO(int nCostume, int nGrade, int nColorGrade) => nCostume + nColorGrade * 10 + nGrade * 100;

    public static int GET_WEAPON_SORT_FROM_INFO(int nInfo) => nInfo % 10;

    public static int GET_WEAPON_COLOR_FROM_INFO(int nInfo) => nInfo / 10 % 10;

    public static int GET_WEAPON_GRADE_FROM_INFO(int nInfo) => nInfo / 100;

    public static int GET_WEAPON_STAR_FROM_INFO(int nInfo) => Math.Max(GET_WEAPON_COLOR_FROM_INFO(nInfo) - UniqueColor, 0);

    /// <summary>False when the bag is full, and the weapon is lost, or when no weapon has the code.</summary>
    public static bool ADD_WEAPON_BAG_INFO(int nInfo) => BagWeapons.Admits(nInfo) && AddToBag(BAG_WEAPONS_INFO, nInfo);

    public static int GET_WEAPON_BAG_LIST_INFO(int nListIndex) => BAG_WEAPONS_INFO[nListIndex];

    public static void SET_WEAPON_BAG_LIST_INFO(int nListIndex, int nInfo) => BAG_WEAPONS_INFO[nListIndex] = nInfo;

    /// <summary>Whether the bag lacks room for that many more.</summary>
    public static bool IS_WEAPON_BAG_FULL(int nCount) => BAG_SIZE - OwnedWeapons.Count() < nCount;

    public static bool IS_WEAPON_IN_THE_BAG(int nWeapon, int nGrade, int nColor) =>
        BAG_WEAPONS_INFO.Contains(MAKE_WEAPON_INFO(nWeapon, nGrade, nColor));

    /// <summary>The spare weapons of a grade and colour, whatever their slot.</summary>
    public static int GET_WEAPON_HAVE_COUNT(int nGrade, int nColor) => SpareWeapons.Count(code => RankOf(code) == (nGrade, nColor));

    public static int GET_WEAPON_EQUIPED_COUNT(int nGrade, int nColor) => WornWeapons.Count(code => RankOf(code) == (nGrade, nColor));

    public static int BEST_GRADE_IN_WEAPON() => OwnedWeapons.Select(GET_WEAPON_GRADE_FROM_INFO).DefaultIfEmpty(0).Max();

    /// <summary>-1 without a weapon of the grade.</summary>
    public static int BEST_COLOR_IN_WEAPON(int nGrade) =>
        OwnedWeapons.Select(RankOf).Where(rank => rank.Grade == nGrade).Select(rank => rank.Color).DefaultIfEmpty(-1).Max();

    public static int GET_WEAPON_EQUIP_LISTINDEX(int nCostume) => EQUIP_WEAPONS_LIST_INDEX[nCostume];

    public static void SET_WEAPON_EQUIP_INFO(int nCostume, int nListIndex) => EQUIP_WEAPONS_LIST_INDEX[nCostume] = nListIndex;

    public static bool IS_EQUIP_WEAPON(int nListIndex) => EQUIP_WEAPONS_LIST_INDEX.Contains(nListIndex);

    /// <summary>The grade and colour of the weapon in a slot; null for a bare slot.</summary>
    public static (int Grade, int Color)? WornRank(int slot) =>
        GET_WEAPON_EQUIP_LISTINDEX(slot) is >= 0 and var cell ? RankOf(GET_WEAPON_BAG_LIST_INFO(cell)) : null;

    /// <summary>Whether there are <paramref name="nStandard"/> spare weapons of this grade and colour to assemble.</summary>
    public static bool IS_READY_TO_MAKE(int nGrade, int nColor, int nStandard) =>
        GET_WEAPON_HAVE_COUNT(nGrade, nColor) >= Math.Max(nStandard, 1);

    public static bool IS_READY_TO_MAKE_FOR_EACH_GRADE(int nGrade, int nStandard) => GradesReadyToMake(nStandard).Contains(nGrade);

    /// <summary>Materials of any slot count, so every slot gets the same answer.</summary>
    public static bool IS_READY_TO_MAKE_FOR_EACH_COSTUME(int nCostume, int nStandard) =>
        GradesReadyToMake(nStandard).Exists(grade => grade < MAX_GRADE);

    public static int GET_WEAPON_LEVEL(int nCostume) => DEF_DEVIL_WEAPON_LEVEL[nCostume];

    /// <summary>Adds a level, unless the slot has all that it may hold.</summary>
    public static void WEAPON_LEVEL_UP(int nCostume)
    {
        if (IS_WEAPON_LEVEL_OPEN(nCostume)) DEF_DEVIL_WEAPON_LEVEL[nCostume]++;
    }

    /// <summary>Whether the slot may take one more level.</summary>
    public static bool IS_WEAPON_LEVEL_OPEN(int nCostume) => DEF_DEVIL_WEAPON_LEVEL[nCostume] < WeaponLevels.Highest;

    /// <summary>Whether the slot holds a weapon and the gold for its next level is there.</summary>
    public static bool CHECK_READY_WEAPON(int nWeapon) =>
        WornRank(nWeapon) is var (grade, color) && IS_WEAPON_LEVEL_OPEN(nWeapon) && DEF_DEVIL_GOLD >= DATA_NEED_GOLD_FOR_LEVELUP(nWeapon, grade, color);

    /// <summary>1 once a legend of this grade and slot has been sacrificed in the god castle.</summary>
    public static int GET_WEAPON_GOD_GOAL(int nGrade, int nCostume) => WEAPON_GOD_GOAL[nGrade * WeaponSlots + nCostume];

    public static void SET_WEAPON_GOD_GOAL(int nGrade, int nCostume, int nValue) => WEAPON_GOD_GOAL[nGrade * WeaponSlots + nCostume] = nValue;

    public static int GET_WEAPON_GOD_GOAL_TOTAL_FOR_EACH_GRADE(int nGrade) =>
        Enumerable.Range(0, WeaponSlots).Sum(slot => GET_WEAPON_GOD_GOAL(nGrade, slot));

    private static (int Grade, int Color) RankOf(int code) => (GET_WEAPON_GRADE_FROM_INFO(code), GET_WEAPON_COLOR_FROM_INFO(code));

    /// <summary>
    /// The grades with <paramref name="needed"/> spares of one colour; nothing is made from the top colour. A plain loop:
    /// the Devil World's display asks it in its first frame, where a query over ranks would first have to be compiled.
    /// </summary>
    private static List<int> GradesReadyToMake(int needed)
    {
        // By the code without its slot, grade × 10 + colour.
        Dictionary<int, int> alike = [];
        for (int cell = 0; cell < BAG_WEAPONS_INFO.Length; cell++)
        {
            int code = BAG_WEAPONS_INFO[cell];
            if (code >= 0 && !IS_EQUIP_WEAPON(cell)) alike[code / 10] = alike.GetValueOrDefault(code / 10) + 1;
        }
        List<int> grades = [];
        foreach (var (rank, count) in alike)
            if (rank % 10 < MAX_COLOR && count >= needed) grades.Add(rank / 10);
        return grades;
    }
}
