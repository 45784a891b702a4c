namespace Tallowmere.Game;

/// <summary>
/// The numbers of soul gear and of the soul dungeon. Its tables are constants and its words are looked up
/// when asked for, so it needs no initialising. A weapon index is 6 × set + part.
/// </summary>
public static partial class DEF_Balancing_SoulMode
{
    public const int PART_COUNT = 6;
    public const int WEAPON_COUNT = 18;
    public const int GRADE_MAX = 6;
    public const int WEAPON_SET = 4;

    private const int SetBonusPercent = 50;

    public enum OPTION { ATT, DEF, HP, CRT, LUK, SPD }

    /// <summary>The columns of the weapon and monster tables.</summary>
    public enum Stat { ATT, CRT, DEF, HP }

    public static readonly int[] GRADE_EXP = [22, 105, 280, 800, 1800, 3500];
    public static readonly int[] GRADE_LEVEL_EXP = [10, 40, 150, 420, 1050, 2200];
    public static readonly int[] GRADE_LEVEL_MAX = [10, 15, 20, 25, 30, 40];

    /// <summary>Base stats by weapon index and <see cref="Stat"/>.</summary>
    public static readonly int[,] WEAPON_INFO =
    {
        // The Dimensional Knight's sword, shield, helmet, armor, wings and necklace
        { 120, 0, 0, 0 }, { 0, 0, 10, 0 }, { 0, 0, 0, 4000 }, { 0, 0, 20, 8000 }, { 0, 60, 0, 0 }, { 20, 0, 0, 0 },
        // The Light Knight's
        { 80, 0, 0, 0 }, { 0, 0, 20, 0 }, { 0, 0, 0, 8000 }, { 0, 0, 40, 15000 }, { 0, 40, 0, 0 }, { 20, 0, 0, 0 },
        // The nameless third set, and the empty fourth
        { 100, 0, 0, 0 }, { 0, 0, 20, 0 }, { 0, 0, 0, 5000 }, { 0, 0, 30, 10000 }, { 0, 200, 0, 0 }, { 0, 0, 0, 0 },
        { 0, 0, 0, 0 }, { 0, 0, 0, 0 }, { 0, 0, 0, 0 }, { 0, 0, 0, 0 }, { 0, 0, 0, 0 }, { 0, 0, 0, 0 },
    };

    private static readonly int[] FeedBaseItems = [20, 50, 100, 200, 300, 500];
    private static readonly int[] GradeUpCash = [300, 500, 1000, 1500, 2000, 5000];

    /// <summary>By grade and present plus, in hundredths of a percent. A row's last chance holds from there on.</summary>
    private static readonly int[][] PlusChances =
    [
        [10000, 9000, 8000, 7000, 6000, 5000, 4000, 3000, 2000, 1800, 1500],
        [9000, 8000, 7000, 6000, 5000, 4000, 3000, 2000, 1800, 1500],
        [8000, 7000, 6000, 5000, 4000, 3000, 2000, 1800, 1500],
        [7000, 6000, 5000, 4000, 3000, 2000, 1500, 1200],
        [6000, 5000, 4000, 3000, 2000, 1500, 1000],
        [5000, 4000, 3000, 2000, 1500, 1000],
    ];

    /// <summary>The values that one option roll can give, from grade 1 up.</summary>
    private static readonly (int Lowest, int Count)[] OptionValues = [(1, 3), (2, 4), (4, 4), (6, 5), (9, 12)];

    /// <summary>The experience that a piece gives when it is fed to another.</summary>
    public static int CardExp(struct_soulmode_weapon piece)
    {
        int exp = GRADE_EXP[piece.Grade];
        return exp + piece.Level * (exp / 6) + piece.Plus * (exp / 3);
    }

    /// <summary>The experience of one level.</summary>
    public static int CardLevelExpBounce(struct_soulmode_weapon piece) => GRADE_LEVEL_EXP[piece.Grade];

    public static int CardLevelMax(struct_soulmode_weapon piece) => GRADE_LEVEL_MAX[piece.Grade];

    /// <summary>The soul base items that feeding this piece takes.</summary>
    public static int CardBase(struct_soulmode_weapon piece) => FeedBaseItems.AtOrLast(piece.Grade);

    public static int CardGradeUPCash(struct_soulmode_weapon piece) => GradeUpCash.AtOrLast(piece.Grade);

    /// <summary>The plus stones that one attempt uses, the same at every plus.</summary>
    public static int GetNeedCountToPlus(int grade, int plus) => 2 * grade + 10;

    /// <summary>The chance of the next plus; 10000 is certain.</summary>
    public static int GetNeedPercentToPlus(int grade, int plus) => PlusChances.AtOrLast(grade).AtOrLast(plus);

    /// <summary>Rolls a piece's options afresh, once for each grade.</summary>
    public static void SetOption(struct_soulmode_weapon piece)
    {
        piece.ReSetOption();
        for (int i = 0; i < piece.Grade; i++)
        {
            int roll = Rng.Range(0, 100000) % 1000;
            var option = roll switch
            {
                < 120 => OPTION.ATT,
                < 240 => OPTION.DEF,
                < 560 => OPTION.HP,
                < 880 => OPTION.CRT,
                _ => OPTION.LUK,
            };
            var (lowest, count) = OptionValues.AtOrLast(piece.Grade - 1);
            piece.SetOption((int)option, option == OPTION.LUK ? piece.Grade : lowest + roll % count);
        }
    }

    /// <summary>
    /// What an option of a piece of <paramref name="grade"/> may hold: as much as all of the grade's rolls give it, each
    /// its highest. No roll gives speed.
    /// </summary>
    public static Bound<int> OptionBound(int grade, OPTION option) =>
        OptionBounds[struct_soulmode_weapon.GradeBound.Nearest(grade), Math.Clamp((int)option, 0, (int)OPTION.SPD)];

    private static readonly Bound<int>[,] OptionBounds = MakeOptionBounds();

    private static Bound<int>[,] MakeOptionBounds()
    {
        var bounds = new Bound<int>[GRADE_MAX, (int)OPTION.SPD + 1];
        for (int grade = 0; grade < GRADE_MAX; grade++)
        {
            int highest = grade == 0 ? 0 : OptionValues[grade - 1].Lowest + OptionValues[grade - 1].Count - 1;
            for (var option = OPTION.ATT; option <= OPTION.SPD; option++)
                bounds[grade, (int)option] = Bound<int>.Level(0, grade * option switch { OPTION.LUK => grade, OPTION.SPD => 0, _ => highest });
        }
        return bounds;
    }

    /// <summary>The weapon's k-th stat that is not zero, counted from 1. Only an armor has a second.</summary>
    public static Stat? MainStat(int k, int w)
    {
        for (var stat = Stat.ATT; stat <= Stat.HP; stat++)
        {
            if (WEAPON_INFO[w, (int)stat] >= 1 && --k == 0) return stat;
        }
        return null;
    }

    /// <summary>The value of the k-th main stat. The growth is in single precision, which shows in the last digit.</summary>
    public static long MainValue_Get(int k, int w, int grade, int plus, int level, int setValue)
    {
        if (MainStat(k, w) is not { } stat) return 0;
        float growth = 1f + plus * 0.2f + level * 0.1f;
        float atGrade = WEAPON_INFO[w, (int)stat] * MathF.ScaleB(1f, grade);
        long value = (long)(growth * atGrade);
        return setValue >= 1 ? value * (100 + setValue) / 100 : value;
    }

    /// <summary>How many of the worn pieces belong to the set; a bare part counts as set -1.</summary>
    public static int GetSetCount(int set) =>
        Enumerable.Range(0, PART_COUNT).Count(part => (DEF.GetFocusSoulWeapon((DEF.SoulWeapon)part)?.Set ?? -1) == set);

    /// <summary>The set bonus in force: all or nothing, whatever the part and its grade.</summary>
    public static int GetSetValue(int sort, int set, int grade) => GetSetCount(set) == PART_COUNT ? GetSetValueData(set, grade) : 0;

    /// <summary>The bonus of a whole set, the same for every set and grade.</summary>
    public static int GetSetValueData(int set, int grade) => SetBonusPercent;
}
