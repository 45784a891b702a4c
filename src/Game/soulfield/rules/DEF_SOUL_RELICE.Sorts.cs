/*
 * Numbers the sorts of relic and derives their bonus, power-up percent, colour and slot price from
 * those numbers. The switches compare ranges of SORT, so its order is part of the rules. gAbility
 * is filled once from AbilitiesOf; ABILITY reads it and applies the two power-up percents in turn.
 */
namespace Tallowmere.Game;

// The sorts of relic and their numbers.
public static partial class DEF_SOUL_RELICE
{
    /// <summary>In four groups, the rarest first.</summary>
    public enum SORT
    {
        /// <summary>
        /// Sorts 0 to 4. The numbers also make up relic codes and index the slots, so inserting a
        /// sort shifts what stored codes mean: 43 is SOUL_RELIC_MORE with star 3.
        /// </summary>
        SOUL_TREASURE, BOSS_DUNGEON, DAILY_REWARD, REBIRTH_SCROLL, SOUL_RELIC_MORE,

        /// <summary>
        /// DrawnSort gives each of these ten 100 values of the roll: 550 gives 5 + 5,
        /// SOUL_FIGHT_SHOULDER.
        /// </summary>
        SOUL_FIGHT_SWORD, SOUL_FIGHT_HELMET, SOUL_FIGHT_ARMOR_UP, SOUL_FIGHT_ARMOR_DOWN, SOUL_FIGHT_SHIELD,
        SOUL_FIGHT_SHOULDER, SOUL_FIGHT_GLOVE, SOUL_FIGHT_SHOES, SOUL_FIGHT_WING, SOUL_FIGHT_RING,

        SOUL_COMBINE_LV1, SOUL_COMBINE_LV2, SOUL_COMBINE_LV3, SOUL_COMBINE_LV4, SOUL_COMBINE_LV5,

        /// <summary>
        /// Sorts 20 to 36. DrawnSort picks among them by roll % 17, so that 17 must match their
        /// number.
        /// </summary>
        SOULRING_PET_ATT, SOULRING_PET_CRT, SOULRING_HERO_ATT, SOULRING_HERO_CRT,
        SOULRING_EMBLE, SOULRING_SHOP, SOULRING_MONSTER_JEWEL, SOULRING_MONSTER_GOLD,
        SOUL_NECKLACE_ATT, SOUL_NECKLACE_CRT, SOUL_NECKLACE_PET_ATT, SOUL_NECKLACE_PET_CRT, SOUL_NECKLACE_EMBLE,
        SOUL_NECKLACE_GOLD, SOUL_NECKLACE_JEWEL, SOUL_NECKLACE_MONGOLD, SOUL_NECKLACE_SUPERCRT,
    }

    /// <summary>The bonus by sort and star.</summary>
    public static readonly int[,] gAbility = TableLookup.Grid(ITEM_COUNT, StarCount, (sort, star) => AbilitiesOf((SORT)sort)[star]);

    /// <summary>The percent that the first power-up of a slot adds.</summary>
    public static int POWER_UP_SLOT_ABILITY(int sort) => (SORT)sort switch
    {
        SORT.SOULRING_EMBLE or SORT.SOUL_NECKLACE_EMBLE or SORT.SOUL_NECKLACE_SUPERCRT => 100,
        >= SORT.SOULRING_PET_ATT and <= SORT.SOUL_NECKLACE_MONGOLD => 1000,
        _ => 0,
    };

    /// <summary>The percent that the second power-up adds on top.</summary>
    public static int POWER_UP_RELIC_ABILITY(int sort) => 2 * POWER_UP_SLOT_ABILITY(sort);

    /// <summary>The bonus from one star to five.</summary>
    private static ReadOnlySpan<int> AbilitiesOf(SORT sort) => sort switch
    {
        SORT.SOUL_TREASURE => [1, 2, 3, 5, 10],
        SORT.BOSS_DUNGEON => [2, 3, 8, 15, 30],
        SORT.DAILY_REWARD => [2, 4, 6, 8, 10],
        SORT.REBIRTH_SCROLL => [100, 300, 500, 1000, 2000],
        SORT.SOUL_RELIC_MORE => [10, 15, 20, 30, 50],
        <= SORT.SOUL_FIGHT_WING => [50, 100, 200, 1000, 5000],
        SORT.SOUL_FIGHT_RING => [20, 40, 80, 200, 500],
        <= SORT.SOUL_COMBINE_LV5 => [3, 7, 15, 30, 50],
        SORT.SOULRING_EMBLE or SORT.SOUL_NECKLACE_EMBLE or SORT.SOUL_NECKLACE_SUPERCRT => [10, 20, 40, 120, 300],
        _ => [100, 200, 400, 1200, 6000],
    };

    /// <summary>
    /// Arms are tried in order, each bounded by the first sort of the next group: SOUL_FIGHT_RING,
    /// 14, fails the first and passes the second, for 3000 ruby.
    /// </summary>
    private static (string Color, int SlotRuby) GroupOf(SORT sort) => sort switch
    {
        < SORT.SOUL_FIGHT_SWORD => ("[FF1700]", 5000),
        < SORT.SOUL_COMBINE_LV1 => ("[0098FF]", 3000),
        < SORT.SOULRING_PET_ATT => ("[3FFF00]", 2000),
        _ => ("[FFCD00]", 1000),
    };
}
