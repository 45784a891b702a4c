namespace Tallowmere.Game;

// The super levels that some of the early sets can be awakened to.
public static partial class DEF_COSTUME
{
    public const int TopSuperLevel = 11;

    /// <summary>A piece's super level: 0 until it is awakened, then one step at a time up to the top.</summary>
    public static readonly Bound<int> SuperLevelBound = Bound<int>.Level(0, TopSuperLevel);

    // By super level, from 1 to 11.
    private static readonly int[] SuperPetSkillBonus = [80, 90, 105, 125, 150, 180, 215, 255, 300, 350, 600];
    private static readonly int[] SuperDungeonBonus = [300, 350, 450, 600, 800, 1050, 1350, 1700, 2100, 2550, 3000];
    private static readonly int[] SuperClothesBonus = [500, 600, 750, 950, 1200, 1500, 1850, 2250, 2700, 3200, 4000];
    private static readonly int[] SuperProgressBonus = [5000, 5100, 5300, 5600, 6000, 6500, 7100, 7800, 8600, 9500, 15_000];

    /// <summary>Whether the pieces of a set can become super.</summary>
    public static bool IsSUPER(int nIndex) => nIndex is SUPER_SET_2 or SUPER_SET_3 or (>= SUPER_SET_5 and <= SUPER_SET_12);

    /// <summary>A piece's super level; 0 when it is not super.</summary>
    public static int CheckSUPER(SORT nSort, int nIndex) => nIndex < 0 ? 0 : SuperLevels(nSort)[nIndex];

    /// <summary>One super level more, never past the top.</summary>
    public static void BuySUPER(SORT nSort, int nIndex)
    {
        var levels = SuperLevels(nSort);
        levels[nIndex] = SuperLevelBound.Nearest(levels[nIndex] + 1);
    }

    /// <summary>Above 0 when the hero shows the super look of that armor or helmet.</summary>
    public static int GetSUPER_TakeON(SORT nSort, int nIndex) => SuperLooks(nSort)[nIndex];

    public static void SetSUPER_TakeON(SORT nSort, int nIndex, int nValue) => SuperLooks(nSort)[nIndex] = nValue;

    /// <summary>Whether a set's shirt, pants and socks are all super.</summary>
    public static bool Does_it_have_all_else_set(int nIndex) =>
        CheckSUPER(SORT.SHIRT, nIndex) > 0 && CheckSUPER(SORT.PANTS, nIndex) > 0 && CheckSUPER(SORT.SOCK, nIndex) > 0;

    /// <summary>A piece's percent at a super level. Level 0 counts as level 1.</summary>
    public static int AbilitySUPER(SORT nSort, int nIndex, int nLevel)
    {
        if (!IsSUPER(nIndex)) return 0;
        return (IsClothes: nSort > SORT.HELMET, nIndex) switch
        {
            (false, SUPER_SET_5) => AtLevel(SuperPetSkillBonus),
            (false, SUPER_SET_6) => AtLevel(SuperDungeonBonus),
            (false, _) => Math.Max(nLevel, 1) + 9,
            (true, SUPER_SET_5 or SUPER_SET_6) => AtLevel(SuperProgressBonus),
            (true, _) => AtLevel(SuperClothesBonus),
        };

        int AtLevel(int[] bonuses) => bonuses.AtOr(nLevel - 1, bonuses[0]);
    }

    public static int AbilitySUPER_MAX(SORT nSort, int nIndex) => AbilitySUPER(nSort, nIndex, TopSuperLevel);

    private static int[] SuperLevels(SORT sort) => sort switch
    {
        SORT.ARMOR => DEF.gCostumeArmorSUPER,
        SORT.HELMET => DEF.gCostumeHelmetSUPER,
        SORT.SHIRT => DEF.gCostumeShirtSUPER,
        SORT.PANTS => DEF.gCostumePantsSUPER,
        _ => DEF.gCostumeSockSUPER,
    };

    private static int[] SuperLooks(SORT sort) => sort == SORT.HELMET ? DEF.gTakeON_HelmetSUPER : DEF.gTakeON_ArmorSUPER;
}
