namespace Tallowmere.Game;

// The worn shield's levels, stars and bonuses. A spare shield's code is its grade, plus 100 when it is blessed.
public partial class pop_shield_upgrade
{
    public const int EXP_MAX = 2800;
    public const int TopGrade = 21;
    public const int TopStar = 5;
    public const int BlessedOffset = 100;
    public const int EmptyCell = 0;

    // By how many grades the fed shield lies below the worn one.
    private static readonly int[] FeedExp = [10000, 5000, 2500, 1250, 625, 313, 156, 78, 39, 20];
    private static readonly int[] FeedStarPerMille = [60, 40, 20, 8, 6, 5, 4, 3, 2, 1];

    public static int MAX_LEVEL => DEF.gShieldNumber >= TopGrade ? 1000 : 5 * DEF.gShieldNumber - 35;

    /// <summary>Whether a bag cell holds a shield of a grade that exists, blessed or not, or is empty.</summary>
    public static bool IsShieldOrEmpty(int code) => code == EmptyCell || code % BlessedOffset is >= 1 and <= TopGrade && code / BlessedOffset is 0 or 1;

    public static string GetIconSprite(int nIndex) => Invariant($"defence_icon_{nIndex}");

    public static float GetIconGage(int nExp) => nExp % EXP_MAX / (float)EXP_MAX;

    // Each star switches one more bonus on, in this order.
    public static long GetShieldBonus_MONSTERGOLD() => WithPlus(FromStar(0, DEF.gShieldValue_Gold_Monster));

    public static int GetShieldBonus_DungeonTicket() => FromStar(1, DEF.gShieldValue_DungeonTicket);

    public static long GetShieldBonus_SHOPGOLD() => WithPlus(FromStar(2, DEF.gShieldValue_Gold_Shop));

    public static long GetShieldBonus_METERIAL() => WithPlus(FromStar(3, DEF.gShieldValue_Meterial_Monster));

    public static long GetShieldBonus_ATT() => WithPlus(FromStar(4, DEF.gShieldValue_Sword));

    public static int GetShieldBonus_BOSS() => FromStar(5, DEF.gShieldValue_BossDungeon);

    /// <summary>A percent bonus raised by a tenth for each plus, in single precision.</summary>
    public static long WithPlus(int value) => (long)((1f + DEF.gShieldPlus * 0.1f) * value);

    public static bool IsBlessed(int code) => code > BlessedOffset;

    public static int GradeOf(int code) => code % BlessedOffset;

    /// <summary>The EXP that the shield <paramref name="nUse"/> gives when fed to one of grade <paramref name="nNow"/>.</summary>
    public static int GetExp(int nNow, int nUse) => FeedExp.AtOr(nNow - GradeOf(nUse), 0) * (IsBlessed(nUse) ? 2 : 1);

    /// <summary>The chance of a star, per mille, that feeding the shield <paramref name="nUse"/> adds.</summary>
    public static int GetPercent(int nNow, int nUse) => IsBlessed(nUse) ? FeedStarPerMille.AtOr(nNow - GradeOf(nUse), 0) : 0;

    public static int GetValueGoldShop(int nAfterLevel) => GrowthTo(nAfterLevel);

    public static int GetValueGoldMonster(int nAfterLevel) => GrowthTo(nAfterLevel);

    public static int GetValueMeterialMonster(int nAfterLevel) => GrowthTo(nAfterLevel);

    public static int GetValueAttack(int nAfterLevel) => GrowthTo(nAfterLevel);

    /// <summary>Puts each shield into the first empty cell of the bag; those that find none are lost.</summary>
    public static void AddList(int[] nResult)
    {
        foreach (int code in nResult)
        {
            int cell = Array.IndexOf(DEF.gShieldHaveList, EmptyCell);
            if (cell >= 0) DEF.gShieldHaveList[cell] = code;
        }
    }

    /// <summary>The level that the worn shield would reach with this much more EXP.</summary>
    public static int LevelAfter(int exp) => Math.Min(DEF.gShieldLevel + (DEF.gShieldExp + exp) / EXP_MAX, MAX_LEVEL);

    /// <summary>Feeds EXP to the worn shield; its four percent bonuses grow with the levels gained.</summary>
    public static void CommitExp(int exp)
    {
        int level = LevelAfter(exp);
        DEF.gShieldValue_Gold_Shop += GetValueGoldShop(level);
        DEF.gShieldValue_Gold_Monster += GetValueGoldMonster(level);
        DEF.gShieldValue_Meterial_Monster += GetValueMeterialMonster(level);
        DEF.gShieldValue_Sword += GetValueAttack(level);
        DEF.gShieldLevel = level;
        DEF.gShieldExp = (DEF.gShieldExp + exp) % EXP_MAX;
    }

    /// <summary>Rolls for one more star, or for one more plus once every star is there. True on success.</summary>
    public static bool RollStar(int perMille)
    {
        if (Rng.Range(0, 10000) % 1000 >= perMille) return false;
        if (DEF.SHIELDSTAR == TopStar) DEF.gShieldPlus++;
        else DEF.SHIELDSTAR = Math.Min(DEF.SHIELDSTAR + 1, TopStar);
        return true;
    }

    private static int FromStar(int star, int value) => DEF.SHIELDSTAR >= star ? value : 0;

    private static int GrowthTo(int level) => (2 * DEF.gShieldNumber - 20) * (level - DEF.gShieldLevel);
}
