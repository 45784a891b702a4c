/*
 * Checks the rules that the Devil World's static store applies when its numbers change: exp that
 * turns into levels, currency, the weapon and rune bags, jewels, potions and the monthly package.
 * A test writes the static fields, calls the store's methods and compares what they leave behind.
 * Those fields are shared by the whole process, so the constructor runs Init before each test
 * case, and the expected numbers build on a new game: level 1, no exp and six worn starter
 * weapons.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

public class DevilStoreTests : NewGameTest
{
    public DevilStoreTests() => Init();

    /// <summary>
    /// Leaving level L costs 500 * L - 300 exp. A gain of 1000 pays 200 for level 1 and 700 for
    /// level 2, which leaves 100 at level 3, while 199 is one short of the first price.
    /// </summary>
    [Theory]
    [InlineData(199, 1, 199)]
    [InlineData(200, 2, 0)]
    [InlineData(1000, 3, 100)]
    public void Exp_raises_every_level_that_it_pays_for(long gain, int level, long left)
    {
        // No level-up call follows, because the assignment itself raises the level and grants a
        // point for it.
        HERO_EXP += gain;
        Assert.Equal((level, level - 1, left), (HERO_LEVEL, HERO_LEVEL_POINT, HERO_EXP));
    }

    [Theory]
    [InlineData(1, 5_000_000L)]
    [InlineData(7, 123_456_789_012L)]
    [InlineData(2_000_000_000, 3_000_000_000_000L)]
    [InlineData(int.MaxValue - 2, long.MaxValue)]
    public void Exp_pays_for_the_levels_that_one_level_at_a_time_would(int level, long exp)
    {
        (HERO_LEVEL, HERO_LEVEL_POINT) = (level, 5);
        // The level has to be set before this line, since the assignment pays from the level that
        // stands at that moment.
        HERO_EXP = exp;

        // The plain loop is the reference. Its 500L keeps the price in long, where an int product
        // would overflow at level 2,000,000,000, and its bound ends the last row at int.MaxValue
        // with exp left over.
        var (plainLevel, plainExp, plainPoints) = (level, exp, 5);
        while (plainLevel < int.MaxValue && plainExp >= plainLevel * 500L - 300) (plainExp, plainLevel, plainPoints) = (plainExp - (plainLevel * 500L - 300), plainLevel + 1, plainPoints + 1);
        Assert.Equal((plainLevel, plainExp, plainPoints), (HERO_LEVEL, HERO_EXP, HERO_LEVEL_POINT));
    }

    [Fact]
    public void The_most_exp_there_is_pays_for_its_levels_at_once()
    {
        // The prices up to level n add up to roughly 250 * n * n, so long.MaxValue ends near level
        // 192 million.
        HERO_EXP = long.MaxValue;
        Assert.Equal(192_076_777, HERO_LEVEL);
        Assert.InRange(HERO_EXP, 0, DEF_DEVIL_DATA.MAX_EXP - 1);
        Assert.Equal(HERO_LEVEL - 1, HERO_LEVEL_POINT);
    }

    /// <summary>
    /// The next bonus lies ten levels above the last one claimed: after 980 it is 990, but after
    /// 990 it would be 1000, which is past the end whatever the level.
    /// </summary>
    [Theory]
    [InlineData(0, 9, false)]
    [InlineData(0, 10, true)]
    [InlineData(980, 2000, true)]
    [InlineData(990, 2000, false)]
    public void A_level_bonus_comes_every_ten_levels_up_to_990(int claimed, int level, bool waits)
    {
        (HERO_BONUS_LEVEL, HERO_LEVEL) = (claimed, level);
        Assert.Equal(waits, IS_HERO_LEVEL_BONUS_UP);
    }

    [Fact]
    public void Only_income_is_counted_and_boss_tickets_are_capped()
    {
        UseDevilCashNormal(500);
        UseDevilCashNormal(-200);
        UseWorldBossTicket(1);
        Assert.Equal((300, 500, 10), (DevilCash, LOG_TOTAL_JEWEL, WORLD_BOSS_TICKET));
    }

    [Fact]
    public void The_weapon_bag_fills_its_first_gap_and_refuses_when_full()
    {
        // Cells 0 to 5 keep the starter weapons. The rest get code 100, and the next line opens
        // exactly two gaps, so there is room for two weapons but not for three.
        Array.Fill(BAG_WEAPONS_INFO, 100, 6, BAG_SIZE - 6);
        BAG_WEAPONS_INFO[40] = BAG_WEAPONS_INFO[499] = Empty;
        Assert.Equal((false, true), (IS_WEAPON_BAG_FULL(2), IS_WEAPON_BAG_FULL(3)));
        // 723 goes to cell 40 and 1465 to cell 499, after which 5 finds no room.
        Assert.Equal([true, true, false], new[] { 723, 1465, 5 }.Select(ADD_WEAPON_BAG_INFO).ToArray());
        Assert.Equal(MAKE_WEAPON_INFO(3, 7, 2), BAG_WEAPONS_INFO[40]);
        // A code is grade * 100 + colour * 10 + slot, so 1465 is grade 14, colour 6, slot 5. No
        // weapon of grade 3 is in the bag, hence the -1.
        Assert.Equal((14, 6, -1), (BEST_GRADE_IN_WEAPON(), BEST_COLOR_IN_WEAPON(14), BEST_COLOR_IN_WEAPON(3)));
        Assert.Equal(3, GET_WEAPON_STAR_FROM_INFO(1465));
    }

    [Fact]
    public void Spare_weapons_of_any_slot_are_material_but_not_worn_ones_nor_the_top_colour()
    {
        foreach (int code in new[] { 0, 1, 60, 61, 62 }) ADD_WEAPON_BAG_INFO(code);
        // The spares are codes 0 and 1; the six worn starters are counted apart. Codes 60 to 62
        // are three of colour 6, and would make the next check true if that colour were material.
        Assert.Equal((2, 6), (GET_WEAPON_HAVE_COUNT(0, 0), GET_WEAPON_EQUIPED_COUNT(0, 0)));
        Assert.False(IS_READY_TO_MAKE_FOR_EACH_COSTUME(0, 3));

        ADD_WEAPON_BAG_INFO(2);
        Assert.True(IS_READY_TO_MAKE(0, 0, 3) && IS_READY_TO_MAKE_FOR_EACH_GRADE(0, 3) && IS_READY_TO_MAKE_FOR_EACH_COSTUME(5, 3));
    }

    /// <summary>
    /// The first two rows differ only at index 0, 7 rubies against 2, so merges must carry up
    /// through the lower levels. A level of -1 is not ready even with three rubies in the bag.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 7, 2, 1 }, true)]
    [InlineData(2, new[] { 2, 2, 1 }, false)]
    [InlineData(2, new[] { 0, 0, 0, 0, 1 }, true)]
    [InlineData(-1, new[] { 0, 0, 0, 0, 0, 3 }, false)]
    [InlineData(5, new[] { 0, 0, 0, 0, 3, 1 }, true)]
    public void A_socket_is_ready_with_a_better_jewel_or_enough_to_merge(int level, int[] rubies, bool ready)
    {
        rubies.CopyTo(DEF_WEAPON_JEWEL_RUBY, 0);
        Assert.Equal((ready, false), (IS_JEWEL_READY(2, level), IS_JEWEL_READY(3, level)));
    }

    [Fact]
    public void Each_kind_of_rune_is_worn_once_and_the_ready_marks_follow_the_bag()
    {
        ADD_RUNE_INFO_TO_BAG(MAKE_RUNE_INFO(RUNE.HP, 2, 3));
        Assert.True(IS_THERE_UNUSED_RUNE());

        SET_EQUIP_RUNE(5, 0);
        DEF_DEVIL_RUNESTONE = 1999;
        Assert.Equal(324, FIND_EQUIPED_RUNE_INFO(RUNE.HP));
        Assert.Equal((true, false), (CHECK_EQUIPED_RUNE_INFO(5, RUNE.HP), CHECK_EQUIPED_RUNE_INFO(2, RUNE.HP)));
        Assert.False(IS_THERE_AVAILABLE_RUNE_FOR_UPGRADE);

        // The stones still stand at 1999, so this second rune alone turns the upgrade mark on. It
        // does not count as unused, because a rune of its kind is already worn.
        ADD_RUNE_INFO_TO_BAG(MAKE_RUNE_INFO(RUNE.HP, 3, 0));
        Assert.Equal((false, true), (IS_THERE_UNUSED_RUNE(), IS_THERE_AVAILABLE_RUNE_FOR_UPGRADE));
    }

    /// <summary>
    /// A change of -1 spends a potion and 5 gains some. The count starts at 0 and has no floor
    /// here, so spending leaves -1, and costume and pet must follow the same rule.
    /// </summary>
    [Theory]
    [InlineData(-1, true, true, 2)]
    [InlineData(-1, true, false, 1)]
    [InlineData(-1, false, true, 0)]
    [InlineData(5, true, true, 0)]
    public void Only_a_spent_super_potion_that_succeeds_enhances(int change, bool success, bool doubled, int uses)
    {
        const int wing = (int)COSTUME.WING;
        USE_SUPER_COSTUME_POTION_COUNT(wing, 1, change, success, doubled);
        USE_SUPER_PET_POTION_COUNT(2, change, success, doubled);
        Assert.Equal((change, uses), (COSTUME_SUPER_POTION_M_COUNT[wing], COSTUME_SUPER_POTION_M_USED_COUNT[wing]));
        Assert.Equal((change, uses), (PET_SUPER_POTION_B_COUNT, PET_SUPER_POTION_B_USED_COUNT));
    }

    [Fact]
    public void The_level_mark_needs_more_than_one_levels_exp()
    {
        const int shield = (int)COSTUME.SHIELD;
        EXP_COSTUME_SKIN[shield] = 2000;
        USE_EXP_COSTUME_POTION_COUNT(shield, 2, -1);
        Assert.False(IS_ENOUGH_COSTUME_EXP_SCROLL_TO_LEVELUP());

        USE_EXP_COSTUME_POTION_COUNT(shield, 0, 1);
        Assert.True(IS_ENOUGH_COSTUME_EXP_SCROLL_TO_LEVELUP());
    }

    [Theory]
    [InlineData(999, true)]
    [InlineData(1000, false)]
    public void A_monthly_package_is_over_from_its_end_on(long now, bool runs)
    {
        (EVENT_MONTH_PACKAGE, EVENT_MONTH_PACKAGE_TIME, DEF.gServerTime) = (300, 1000, now);
        Assert.Equal(runs, pop_devil_shop_event.NOW_OFFLINE_PACKAGE());
    }
}
