using static Tallowmere.Game.DEF_SOUL_RING;

namespace Tallowmere.Game;

/// <summary>One of the run's four bags: its sizes by level, and the fields in which it is lit.</summary>
internal sealed record SoulBag(string Icon, int[] Sizes, Bound<int> Levels, Func<int> Level, Action<int> SetLevel, Func<int> Count, int[] LitIn)
{
    private static readonly SoulBag[] All =
    [
        new(SoulFieldKit.Potion, DATA_SIZE_BAG_POTION, PotionBagBound, () => LEVEL_BAG_POTION, level => LEVEL_BAG_POTION = level, () => COUNT_POTION(FIELD), []),
        new("ATT_5", DATA_SIZE_BAG_RING, LootBagBound, () => LEVEL_BAG_RING, level => LEVEL_BAG_RING = level, () => COUNT_RING, [0, 1, 4, 5, 8, 9, 12, 13, 16]),
        new("fight/helmet_2", DATA_SIZE_BAG_RING, LootBagBound, () => LEVEL_BAG_WEAPON, level => LEVEL_BAG_WEAPON = level, () => COUNT_WEAPON,
            [2, 4, 6, 8, 10, 12, 14, 16]),
        new("soul_relic/5", DATA_SIZE_BAG_RING, LootBagBound, () => LEVEL_BAG_RELICE, level => LEVEL_BAG_RELICE = level, () => COUNT_RELICE,
            [3, 4, 7, 8, 11, 12, 15, 16]),
    ];

    public static SoulBag Of(pop_soul_field_bag_upgrade.SORT sort) => All[(int)sort];

    /// <summary>Whether the bag is at the last row of its table, with no level left to sell.</summary>
    public bool IsAtTop => !Levels.Admits(Level() + 1);

    /// <summary>One level more, never past the last row.</summary>
    public void Raise() => SetLevel(Levels.Nearest(Level() + 1));
}
