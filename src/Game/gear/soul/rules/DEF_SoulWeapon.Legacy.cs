namespace Tallowmere.Game;

// The older scheme, whose fields the saved game still carries: a weapon is a bare code, a hundred codes to a sort.
public static partial class DEF_SoulWeapon
{
    private const int CodesPerSort = 100;
    private const int NoFocus = -1;

    public enum SORT { SWRORD, DEFENSE, ARMOR, HELMET, SHIRT, PANTS, RING, NECKLESS }

    /// <summary>By grade from 1 and by plus. The last row and a row's last chance hold from there on.</summary>
    private static readonly int[][] ShownPlusChances =
    [
        [90, 80, 70, 60, 50, 40, 30, 20, 10, 8, 6, 4, 2],
        [50, 40, 30, 20, 10, 8, 6, 4, 2],
        [30, 20, 10, 8, 6, 4, 2],
        [20, 10, 8, 6, 4, 2],
        [10, 8, 6, 4, 2],
    ];

    /// <summary>The worn weapon's field of each <see cref="SORT"/>.</summary>
    private static readonly FocusField[] FocusFields =
    [
        () => ref DEF.gSoulFocusSword,
        () => ref DEF.gSoulFocusDefense,
        () => ref DEF.gSoulFocusArmor,
        () => ref DEF.gSoulFocusHelmet,
        () => ref DEF.gSoulFocusShirts,
        () => ref DEF.gSoulFocusPants,
        () => ref DEF.gSoulFocusRing,
        () => ref DEF.gSoulFocusNeckless,
    ];

    private delegate ref int FocusField();

    public static int GetFieldATT => 0;

    public static int GetMaxBase() => 100;

    public static string MaxBaseString() => Invariant($"{DEF.gSoulItemBase}[ffdd00]/{GetMaxBase()}");

    public static int GetGrade_OLD(int code) => IsSword(code) ? struct_soulweapon_sword.GRADE(code) : 1;

    /// <summary>1 for a shield, 0 for everything else.</summary>
    public static int GetWeaponSort(int code) => SortOf(code) == SORT.DEFENSE ? 1 : 0;

    public static int GetBlessBySell(int code, int plus, int level) => GetGrade_OLD(code) is >= 1 and <= 6 and var grade ? 7 * grade : 10;

    public static int GetNeedCountToBless(int grade, int level) => grade * (level + 10);

    public static int GetNeedCountToBless2(int grade) => grade * 200;

    public static int GetNeedCount1ToGradeUP(int grade) => grade * 100;

    public static int GetNeedCount2ToGradeUP(int grade) => grade * 100;

    public static int GetNeedPercentToPlusShow(int grade, int plus) => ShownPlusChances.AtOrLast(grade - 1).AtOrLast(plus);

    public static string OldSpriteName(int code) => SortOf(code) switch
    {
        SORT.SWRORD => Invariant($"soul_sword_{code}"),
        SORT.DEFENSE => Invariant($"soul_defense_{code - CodesPerSort}"),
        _ => "",
    };

    public static string OldWeaponName(int code) => struct_soulweapon_sword.Name(code);

    public static string StringTitle_OLD(int line, int code) => IsSword(code) ? struct_soulweapon_sword.Title(line, code) : "";

    public static string StringTitleVaule_OLD(int line, int code, int plus, int level) =>
        IsSword(code) ? struct_soulweapon_sword.TitleVaule(line, code, plus, level) : "";

    public static string StringTitleBaseLevel_OLD(int code) => IsSword(code) ? Invariant($"최고 검 레벨 {BaseLevel_OLD(code)} 이상 착용") : "";

    /// <summary>The best sword level from which the weapon may be worn.</summary>
    public static int BaseLevel_OLD(int code) => IsSword(code) ? struct_soulweapon_sword.BestLevel(code) : 100;

    public static int SortFocusIndex_OLD(int code) => FocusOf(SortOf(code))?.Invoke() ?? NoFocus;

    public static void SetFocus_OLD(int code)
    {
        if (FocusOf(SortOf(code)) is { } focus) focus() = code;
    }

    public static void OffFocus_OLD(SORT sort)
    {
        if (FocusOf(sort) is { } focus) focus() = NoFocus;
    }

    /// <summary>Draws a sword or a shield; there are three to a grade.</summary>
    public static int GetNewWeapon(SORT sort, int maxGrade) =>
        sort is SORT.SWRORD or SORT.DEFENSE ? (int)sort * CodesPerSort + Rng.Range(0, 1000) % (3 * maxGrade) : 0;

    /// <summary>Draws a sword of one grade by counting round them; a count of none gives the very first sword.</summary>
    public static int GetNewWeaponEqualGrade(SORT sort, int grade)
    {
        if (sort != SORT.SWRORD) return 0;
        int count = Rng.Range(0, 30);
        int[] swords = [.. Enumerable.Range(0, struct_soulweapon_sword.MAX).Where(sword => struct_soulweapon_sword.GRADE(sword) == grade)];
        return count == 0 || swords.Length == 0 ? 0 : swords[(count - 1) % swords.Length];
    }

    private static SORT SortOf(int code) => (SORT)(code / CodesPerSort);

    private static bool IsSword(int code) => code < CodesPerSort;

    private static FocusField? FocusOf(SORT sort) => FocusFields.ElementAtOrDefault((int)sort);
}
