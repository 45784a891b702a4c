using static Tallowmere.Game.DEF;

namespace Tallowmere.Game;

// Soul stones and the necklaces that they are spent on. A stone has three levels to a grade.
public static partial class DEF_Balancing_SoulMode
{
    public const int StoneLevelsPerGrade = 3;

    private static readonly int[] CommonStoneValues = [3, 20, 100, 4000, 20000, 80000];
    private static readonly int[] ScarceStoneValues = [1, 5, 10, 300, 1000, 2500];
    private static readonly int[] StoneBoxes = [1, 2, 4, 3, 5, 6];
    private static readonly int[] StoneUpgradeCash = [500, 1000, 2000, 3000, 5000, 5000, 10000, 20000, 30000, 50000];

    /// <summary>What one stone adds to the total of its kind.</summary>
    public static int getStoneValue(SoulStone kind, int level) =>
        (kind is SoulStone.EMBLE or SoulStone.SUPERCRT ? ScarceStoneValues : CommonStoneValues).AtOr(level / StoneLevelsPerGrade, 0);

    /// <summary>A stone value's place "{0}" in a text, with its unit: the pure super critical counts, the others are percents.</summary>
    public static string getStoneValueText(SoulStone kind) => kind == SoulStone.SUPERCRT ? "{0}" : "{0}%";

    /// <summary>Spending a stone takes no base items at any grade.</summary>
    public static int getNeedBaseUpgradeRing(int grade) => 0;

    public static int getNeedCashUpgradeRing(int grade) => StoneUpgradeCash.AtOrLast(grade);

    public static string SpriteNameRing(SoulStone kind) => KindSprite("necklace", kind);

    public static string SpriteNameStone(SoulStone kind) => KindSprite("piece", kind);

    public static string SpriteNameStoneBack(int grade) => Invariant($"stone_box_{StoneBoxes.AtOrLast(grade)}");

    public static string NecklaceName(SoulStone kind) => GLOBAL.NAME_SOUL_NECKLACE[(int)kind];

    public static string NecklaceText(SoulStone kind) => GLOBAL.TEXT_SOUL_NECKLACE[(int)kind];

    /// <summary>The stone's name behind its grade, or alone for a negative grade.</summary>
    public static string PieceName(SoulStone kind, int grade)
    {
        string name = GLOBAL.NAME_SOUL_STONE[(int)kind];
        return grade < 0 ? name.Replace("{G} ", "") : name.Replace("{G}", GradeBadge(grade));
    }

    public static string PieceText(SoulStone kind, int level) =>
        GLOBAL.TEXT_SOUL_STONE[(int)kind].Replace("{C}", "[FFFFFF]").Replace("{P}", Invariant($"{getStoneValue(kind, level)}"));

    public static string RingLevelName(int grade, int level) => Invariant($"{GradeColor(grade)}LV.{level + 1}");

    private static string KindSprite(string family, SoulStone kind) =>
        kind is >= SoulStone.ATT and <= SoulStone.SUPERCRT ? Invariant($"{family}_{(int)kind + 1}") : "";
}
