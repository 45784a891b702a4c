namespace Tallowmere.Game;

// The super levels of the soul necklaces.
public partial class pop_stone_upgrade
{
    /// <summary>The cap of the super-critical total before its bonuses.</summary>
    public const int MAX_PURE_SUPERCRT = 42000;

    /// <summary>The percent that each super level adds to the necklace's bonus.</summary>
    public static int SUPER_UP_VALUE(DEF.SoulStone kind) => kind switch
    {
        DEF.SoulStone.GOLD or DEF.SoulStone.MONGOLD or DEF.SoulStone.JEWEL => 300,
        DEF.SoulStone.EMBLE => 50,
        DEF.SoulStone.SUPERCRT => 20,
        _ => 100,
    };

    /// <summary>The highest super level, the one that the last grade of stones needs.</summary>
    public const int TopSuperLevel = 5;

    /// <summary>A necklace's super level: it rises one at a time from 0 to the top, and is offered only below it.</summary>
    public static readonly Bound<int> SuperLevelBound = Bound<int>.Level(0, TopSuperLevel);

    /// <summary>The soul field, counted from 1, that must be open to leave this super level.</summary>
    public static int NEED_SOUL_FIELD_LEVEL(int level) => 3 * level + 3;

    /// <summary>The super level that a necklace needs before it takes stones of this grade.</summary>
    public static int NecklaceLevelFor(int stoneGrade) => stoneGrade switch
    {
        3 => 1,
        4 => 3,
        5 => 5,
        _ => 0,
    };
}
