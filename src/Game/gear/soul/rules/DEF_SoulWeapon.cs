namespace Tallowmere.Game;

/// <summary>The super-critical hit of the main field, the soul boxes and the soul shop's extra item.</summary>
public static partial class DEF_SoulWeapon
{
    public const int SOUL_BOX_EMPTY = 0;
    public const int SOUL_BOX_GOLD = 1;
    public const int SOUL_BOX_SILVER = 2;
    public const int SOUL_BOX_IRON = 3;

    private const long HourMilliseconds = 3_600_000;
    private const int SuperHitPercent = 80;

    /// <summary>The soul items.</summary>
    public enum ELSE { BASE, BLESS, BLESS2, WEAPON, WEAPON2, ARMOR, ARMOR2 }

    private static readonly string[] ItemSprites = ["base", "bless", "bless2", "weapon", "weapon2", "armor", "armor2"];

    /// <summary>How often a soul weapon's options have been rolled again.</summary>
    public static int SOUL_OPT_CHANGE_COUT
    {
        get => DEF.gSOUL_OPT_CHANGE_COUT;
        set => DEF.gSOUL_OPT_CHANGE_COUT = value;
    }

    /// <summary>A fresh roll of the extra item's kind.</summary>
    /// <summary>The soul shop's other offer, one of the kinds of <see cref="ELSE"/>.</summary>
    public static readonly Bound<int> ElseOffer = Bound<int>.Range(0, (int)ELSE.ARMOR2);

    public static int GetShopElseRefreshIndex => (int)(Rng.Range(0, 1000) % 25 >= 20 ? ELSE.WEAPON2 : ELSE.WEAPON);

    /// <summary>A fresh roll of the extra item's price.</summary>
    public static int GetShopElseRefreshSoul => 3000 + 100 * (Rng.Range(0, 1000) % 21);

    /// <summary>A fresh roll of the extra item's stones, a few plus attempts' worth. Store the kind first: this reads it.</summary>
    public static int GetShopElseRefreshCount
    {
        get
        {
            int roll = Rng.Range(0, 1000) % 30 + 10;
            int grade = DEF.gSoulFocusSword < 0 ? 1 : GetGrade_OLD(DEF.GetSoulWeaponInList_OLD(DEF.gSoulFocusSword));
            int attempts = DEF.gSoulItemELSE_Index == (int)ELSE.WEAPON ? roll % 3 + 4 : roll % 2 + 3;
            return DEF_Balancing_SoulMode.GetNeedCountToPlus(grade, 0) * attempts;
        }
    }

    /// <summary>Whether a roll of 0 to 99 lands a super-critical hit.</summary>
    public static bool GetNowSwordSuperPercent(int roll) => roll < SuperHitPercent;

    public static BigInteger GetNowSwordSuperDamage(BigInteger enemyMaxHP) => enemyMaxHP / 100;

    public static string GetShopElseSprite(ELSE item) => "soul_item_" + ItemSprites.AtOr((int)item, "");

    public static string GetShopElseName(ELSE item) => GLOBAL.SOUL_ITEM_ELSE.AtOr((int)item, "ERROR");

    public static string GetSoulBoxSprite(int kind) => Box(kind).Sprite;

    /// <summary>The milliseconds until a box opens by itself.</summary>
    public static long GetSoulBoxTime(int kind) => Box(kind).Hours * HourMilliseconds;

    /// <summary>The soul that opens a box at once.</summary>
    public static int GetSoulBoxOpenSoul(int kind) => Box(kind).Soul;

    private static (string Sprite, int Hours, int Soul) Box(int kind) => kind switch
    {
        SOUL_BOX_GOLD => ("soul_result1", 24, 2000),
        SOUL_BOX_SILVER => ("soul_result2", 8, 1000),
        SOUL_BOX_IRON => ("soul_result3", 3, 500),
        _ => ("", 24, 3000),
    };
}
