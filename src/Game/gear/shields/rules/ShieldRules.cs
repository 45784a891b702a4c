namespace Tallowmere.Game;

/// <summary>The worn shield's levels, stars and bonuses. A spare shield's code is its grade, plus 100 when it is blessed.</summary>
internal static class ShieldRules
{
    public const int ExpPerLevel = 2800;
    public const int FirstGrade = 11;
    public const int TopGrade = 21;
    public const int TopStar = 5;
    public const int BlessedOffset = 100;
    public const int EmptyCell = 0;

    // By how many grades the fed shield lies below the worn one.
    private static readonly int[] FeedExp = [10000, 5000, 2500, 1250, 625, 313, 156, 78, 39, 20];
    private static readonly int[] FeedStarPerMille = [60, 40, 20, 8, 6, 5, 4, 3, 2, 1];

    /// <summary>The level cap of the top grade, the highest of all.</summary>
    public const int TopLevel = 1000;

    /// <summary>The level cap of the worn grade.</summary>
    public static int MostLevel => LevelBound(DEF.gShieldNumber).Highest!.Value;

    /// <summary>Whether a bag cell holds a shield of a grade that exists, blessed or not, or is empty.</summary>
    public static bool IsShieldOrEmpty(int code) => code == EmptyCell || code % BlessedOffset is >= 1 and <= TopGrade && code / BlessedOffset is 0 or 1;

    /// <summary>The worn shield's grade, and the look chosen among the grades reached: the grade-up stops at the top grade.</summary>
    public static readonly Bound<int> GradeBound = Bound<int>.Level(FirstGrade, TopGrade);

    private static readonly Bound<int>[] LevelBounds =
        [.. Enumerable.Range(FirstGrade, TopGrade - FirstGrade + 1).Select(grade => Bound<int>.Level(0, grade >= TopGrade ? TopLevel : 5 * grade - 35))];

    private static readonly Bound<int>[] LookBounds = [.. Enumerable.Range(FirstGrade, TopGrade - FirstGrade + 1).Select(grade => Bound<int>.Level(FirstGrade, grade))];

    /// <summary>The level of a shield of <paramref name="grade"/>: the feed stops at the grade's last level, the top grade's being the highest.</summary>
    public static Bound<int> LevelBound(int grade) => LevelBounds[GradeBound.Nearest(grade) - FirstGrade];

    /// <summary>The look chosen while the worn shield is of <paramref name="grade"/>: one of the grades reached, as the looks list lets it be chosen.</summary>
    public static Bound<int> LookBound(int grade) => LookBounds[GradeBound.Nearest(grade) - FirstGrade];

    /// <summary>The EXP toward the next level, which wraps at each level.</summary>
    public static readonly Bound<int> ExpBound = Bound<int>.Range(0, ExpPerLevel - 1);

    /// <summary>What a bag cell of shields may hold: see <see cref="IsShieldOrEmpty"/>. The draws roll grades below the worn one, at least 2.</summary>
    public static readonly Bound<int> ShieldOrEmpty = Bound<int>.Fitting(EmptyCell, 2 * BlessedOffset - 1, IsShieldOrEmpty).FailingTo(EmptyCell);

    public static string IconSprite(int look) => Invariant($"defence_icon_{look}");

    public static float IconGage(int exp) => exp % ExpPerLevel / (float)ExpPerLevel;

    /// <summary>A percent bonus raised by a tenth for each plus, in single precision.</summary>
    public static long WithPlus(int value) => (long)((1f + DEF.gShieldPlus * 0.1f) * value);

    public static bool IsBlessed(int code) => code > BlessedOffset;

    public static int GradeOf(int code) => code % BlessedOffset;

    /// <summary>The EXP that the shield <paramref name="fed"/> gives when fed to one of grade <paramref name="worn"/>.</summary>
    public static int ExpOf(int worn, int fed) => FeedExp.AtOr(worn - GradeOf(fed), 0) * (IsBlessed(fed) ? 2 : 1);

    /// <summary>The chance of a star, per mille, that feeding the shield <paramref name="fed"/> adds.</summary>
    public static int StarPerMilleOf(int worn, int fed) => IsBlessed(fed) ? FeedStarPerMille.AtOr(worn - GradeOf(fed), 0) : 0;

    /// <summary>What each of the four percent bonuses grows by on reaching the level.</summary>
    public static int GrowthTo(int level) => (2 * DEF.gShieldNumber - 20) * (level - DEF.gShieldLevel);

    /// <summary>Puts each shield into the first empty cell of the bag; those that find none are lost.</summary>
    public static void AddToBag(int[] shields)
    {
        foreach (int code in shields)
        {
            int cell = Array.IndexOf(DEF.gShieldHaveList, EmptyCell);
            if (cell >= 0 && ShieldOrEmpty.Admits(code)) DEF.gShieldHaveList[cell] = code;
        }
    }

    /// <summary>The level that the worn shield would reach with this much more EXP.</summary>
    public static int LevelAfter(int exp) => Math.Min(DEF.gShieldLevel + (DEF.gShieldExp + exp) / ExpPerLevel, MostLevel);

    /// <summary>Feeds EXP to the worn shield; its four percent bonuses grow with the levels gained.</summary>
    public static void CommitExp(int exp)
    {
        int level = LevelAfter(exp), growth = GrowthTo(level);
        DEF.gShieldValue_Gold_Shop += growth;
        DEF.gShieldValue_Gold_Monster += growth;
        DEF.gShieldValue_Meterial_Monster += growth;
        DEF.gShieldValue_Sword += growth;
        DEF.gShieldLevel = level;
        DEF.gShieldExp = (DEF.gShieldExp + exp) % ExpPerLevel;
    }

    /// <summary>Rolls for one more star, or for one more plus once every star is there. True on success.</summary>
    public static bool RollStar(int perMille)
    {
        if (Rng.Range(0, 10000) % 1000 >= perMille) return false;
        if (DEF.SHIELDSTAR == TopStar) DEF.gShieldPlus++;
        else DEF.SHIELDSTAR = Math.Min(DEF.SHIELDSTAR + 1, TopStar);
        return true;
    }
}
