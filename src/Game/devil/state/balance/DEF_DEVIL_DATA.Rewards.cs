using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// The rolls of the dungeons and of the shop's boxes. The screen that asks grants the reward.
public static partial class DEF_DEVIL_DATA
{
    // The levels of the infinite dungeon from which it gives runes of grades 1 to 4; the last only as the daily reward.
    public const int RUNE_1_REWARD_APPEAR_STAGE = 10;
    public const int RUNE_2_REWARD_APPEAR_STAGE = 30;
    public const int RUNE_3_REWARD_APPEAR_STAGE = 60;
    public const int RUNE_4_REWARD_APPEAR_STAGE = 100;

    private const int NormalDungeon = 0;
    private const int BossDungeon = 1;

    /// <summary>The prizes of the gift shop's random box.</summary>
    public enum Gift
    {
        CostumeSkin, PetSkin, GuardianSkin, Weapon, Ruby, CostumeExpPotions, PetExpPotions, GuardianExpPotions,
        CostumeSuperPotion, PetSuperPotion, GuardianSuperPotion, HighRelicScroll, LegendRelicScroll,
    }

    /// <summary>The levels of the infinite dungeon whose clearing gives a rune.</summary>
    private static readonly (RUNE Kind, int[] Levels)[] ClearRunes =
    [
        (RUNE.HP, [0, 10, 30, 60]),
        (RUNE.REGISTANCE, [2, 14, 36, 68]),
        (RUNE.PIERCE, [4, 18, 42, 76]),
        (RUNE.CRT_RATE, [6, 22, 48, 84]),
        (RUNE.ATTACK, [8, 26, 54, 92]),
    ];

    /// <summary>Above each of these levels the daily rune reaches one more grade, 2 % oftener with each level, up to half the time.</summary>
    private static readonly int[] DailyRuneLevels =
        [RUNE_1_REWARD_APPEAR_STAGE, RUNE_2_REWARD_APPEAR_STAGE, RUNE_3_REWARD_APPEAR_STAGE, RUNE_4_REWARD_APPEAR_STAGE];

    public static int GET_REWARD_DAILY_RUNESTONE_FROM_DUNGEON_INFINITE => 100 * DUNGEON_LEVEL_INFINITE + 1000;

    /// <summary>A fresh roll.</summary>
    public static int GET_REWARD_DAILY_RUNEGRADE_FROM_DUNGEON_INFINITE
    {
        get
        {
            int roll = Rng.Range(0, 10000) % 1000;
            return DailyRuneLevels.Count(level => roll >= 1000 - Math.Clamp(20 * (DUNGEON_LEVEL_INFINITE - level), 0, 500));
        }
    }

    /// <summary>A fresh roll.</summary>
    public static RUNE GET_REWARD_DAILY_RUNESORT_FROM_DUNGEON_INFINITE => Rng.Range(0, 1000) switch
    {
        < 300 => RUNE.HP,
        < 600 => RUNE.REGISTANCE,
        < 900 => RUNE.PIERCE,
        < 940 => RUNE.CRT_RATE,
        < 960 => RUNE.ATTACK,
        < 980 => RUNE.DEF,
        < 990 => RUNE.CRITICAL,
        < 995 => RUNE.AVOID,
        _ => RUNE.HP,
    };

    /// <summary>The rune for clearing the present level, or ERROR when it gives none.</summary>
    public static RUNE GET_REWARD_RUNESORT_FROM_DUNGEON_INFINITE =>
        ClearRunes.Where(rune => rune.Levels.Contains(DUNGEON_LEVEL_INFINITE)).Select(rune => rune.Kind).FirstOrDefault(RUNE.ERROR);

    public static int GET_REWARD_RUNEGRADE_FROM_DUNGEON_INFINITE => DUNGEON_LEVEL_INFINITE switch
    {
        < RUNE_1_REWARD_APPEAR_STAGE => 0,
        < RUNE_2_REWARD_APPEAR_STAGE => 1,
        < RUNE_3_REWARD_APPEAR_STAGE => 2,
        _ => 3,
    };

    /// <summary>Rolls the colour of one weapon from a normal (0) or boss (1) dungeon or box.</summary>
    public static int GET_REWARD_WEAPON_GRADE_FROM_DUNGEON(int nDungeon) => nDungeon switch
    {
        NormalDungeon => Rng.Range(0, 1000) switch { < 400 => 0, < 950 => 1, < 999 => 2, _ => 3 },
        BossDungeon => Rng.Range(0, 10000) switch { < 4000 => 1, < 9800 => 2, < 9995 => 3, < 9999 => 4, _ => 5 },
        _ => 0,
    };

    public static int GET_REWARD_WEAPON_JEWEL_COUNT_FROM_DUNGEON(int nDungeonLevel, int nDungeon)
    {
        if (nDungeon is not (NormalDungeon or BossDungeon)) return 0;
        int count = Rng.Range(0, 1000) % (nDungeonLevel / 2 + 1) + 1;
        return Math.Min(count, nDungeon == NormalDungeon ? 5 : 3);
    }

    public static int GET_REWARD_WEAPON_JEWEL_LEVEL_FROM_DUNGEON(int nDungeon) => nDungeon == BossDungeon ? 1 : 0;

    public static bool GET_SKIN_FROM_DUNGEON() => Rng.Range(0, 5000) == 0;

    public static Gift GET_BLESS_GIFT_FROM_SHOP() => Rng.Range(0, 2000) switch
    {
        < 10 => Gift.CostumeSkin,
        < 15 => Gift.PetSkin,
        < 20 => Gift.GuardianSkin,
        20 => Gift.Weapon,
        <= 30 => Gift.LegendRelicScroll,
        <= 80 => Gift.Ruby,
        <= 330 => Gift.CostumeSuperPotion,
        <= 380 => Gift.PetSuperPotion,
        <= 430 => Gift.GuardianSuperPotion,
        <= 480 => Gift.HighRelicScroll,
        _ => Rng.Range(0, 7000) switch { < 5000 => Gift.CostumeExpPotions, < 6000 => Gift.PetExpPotions, _ => Gift.GuardianExpPotions },
    };
}
