using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

// The hero's level, points and level bonuses.
public static partial class DEF_DEVIL
{
    private const int LastBonusLevel = 990;

    /// <summary>The abilities that hero points buy, in the order of the hero sheet's lines.</summary>
    public static readonly RUNE[] PointAbilities = [RUNE.ATTACK, RUNE.CRITICAL, RUNE.HP, RUNE.DEF];

    public static int HERO_LEVEL { get => gHERO_LEVEL; set => gHERO_LEVEL = value; }

    public static int HERO_LEVEL_POINT { get => gHERO_LEVEL_POINT; set => gHERO_LEVEL_POINT = value; }

    public static int HERO_BONUS_LEVEL { get => gHERO_BONUS_LEVEL; set => gHERO_BONUS_LEVEL = value; }

    /// <summary>
    /// Writing it raises as many levels as the EXP pays for, each with a point. They are counted at once, not one by one:
    /// the EXP is open above, and a great deal of it pays for millions of levels. The level stops at the end of its type,
    /// keeping the EXP that it could not spend.
    /// </summary>
    public static long HERO_EXP
    {
        get => gHERO_EXP;
        set
        {
            gHERO_EXP = value;
            int levels = LevelsPaidFor(gHERO_LEVEL, gHERO_EXP);
            if (levels == 0) return;
            gHERO_EXP -= (long)ExpOfLevels(gHERO_LEVEL, levels);
            gHERO_LEVEL = HeroLevels.Nearest(gHERO_LEVEL + levels);
            gHERO_LEVEL_POINT = int.CreateSaturating((long)gHERO_LEVEL_POINT + levels);
        }
    }

    /// <summary>How many levels from <paramref name="level"/> the EXP pays for, one after another, up to the end of the level's type.</summary>
    private static int LevelsPaidFor(int level, long exp)
    {
        long most = int.MaxValue - (long)level;
        if (most <= 0 || exp < ExpOfLevels(level, 1)) return 0;
        // The sum of the levels' EXP is a square in their number; its root is close, and the two steps make it exact.
        double linear = (double)ExpOfLevels(level, 1) - EXP_PER_LEVEL / 2.0;
        double root = (Math.Sqrt(linear * linear + 2.0 * EXP_PER_LEVEL * exp) - linear) / EXP_PER_LEVEL;
        long levels = (long)Math.Clamp(Math.Floor(root), 1, most);
        while (levels < most && ExpOfLevels(level, levels + 1) <= exp) levels++;
        while (ExpOfLevels(level, levels) > exp) levels--;
        return (int)levels;
    }

    /// <summary>Whether a level bonus waits to be claimed.</summary>
    public static bool IS_HERO_LEVEL_BONUS_UP =>
        (HERO_LEVEL_BONUS_COUNT + 1) * HeroLevelMissionGabLevel <= Math.Min(gHERO_LEVEL, LastBonusLevel);

    public static int HERO_NEXT_LEVEL_BONUS => gHERO_BONUS_LEVEL + HeroLevelMissionGabLevel;

    public static int HERO_LEVEL_BONUS_COUNT => gHERO_BONUS_LEVEL / HeroLevelMissionGabLevel;

    public static int HERO_LEVEL_ABILITY(int nIndex) => gHERO_LEVEL_ABILITY[nIndex];

    /// <summary>Raises a line of the hero sheet. The screen takes the point.</summary>
    public static void HERO_LEVEL_ABILITY_UPGRADE(int nIndex) => gHERO_LEVEL_ABILITY[nIndex]++;

    /// <summary>What the claimed level bonuses add to an ability.</summary>
    public static long GET_HERO_LEVEL_BONUS_VALUE(RUNE nABILITY) => (long)HERO_LEVEL_BONUS_COUNT * DATA_HERO_INFO_LEVEL_GAB(nABILITY);

    /// <summary>What the spent points add to an ability.</summary>
    public static int DATA_HERO_EACH_VALUE(RUNE nRune) =>
        DATA_HERO_INFO_EACH_LEVEL_GAB(nRune) * gHERO_LEVEL_ABILITY.AtOr(Array.IndexOf(PointAbilities, nRune), 0);
}
