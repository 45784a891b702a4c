/*
 * Holds the Devil World's formulas to worked numbers: ability totals, prices, damage, drop
 * chances, buffs and boss health. The formulas read static state, so the constructor runs
 * DEF_DEVIL.Init before every test and theory row, and each test then writes only the values its
 * formula needs. Where a formula draws at random, ScriptedRolls.With feeds it the listed rolls in
 * order, which makes the outcome exact. Tally builds on that to count the results over a whole
 * range of rolls.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game.Tests;

public class DevilBalanceTests : NewGameTest
{
    public DevilBalanceTests() => DEF_DEVIL.Init();

    [Fact]
    public void A_hero_with_something_of_everything_has_the_totals_worked_out_separately()
    {
        GiveWeaponsAndRunes();
        GiveCompanionsAndRelics();
        HERO_BONUS_LEVEL = 35;
        new[] { 1, 2, 3, 4 }.CopyTo(gHERO_LEVEL_ABILITY, 0);
        new[] { 5, 6, 7, 8 }.CopyTo(DEVIL_GOD_TEMPLE_ABILITY, 0);

        Assert.Equal(45_964_427, GET_TOTAL_COMBAT_POWER());
        Assert.Equal([308342, 322479, 296447, 291484, 13903674, 416492, 1321608, 921187, 10890, 12330, 0, 0, 0, 0], ABILITY_TOTAL);
        // Only the maximum follows the fifth total; the health itself stays at 1000, so a higher
        // maximum does not heal.
        Assert.Equal((13_903_674, 1000), (HERO_MAXHP, HERO_HP));
    }

    [Fact]
    public void Each_increase_of_the_combat_power_is_rounded_down_alone()
    {
        Assert.Equal(23250, GET_COMBAT_POWER(1000, 500, 0, 0, 10000, 200, 0, 0, 0, 0, 0, 100, 0, 50));
        Assert.Equal(201, GET_COMBAT_POWER(10, 10, 0, 0, 3, 0, 0, 0, 0, 0, 0, 9, 9, 0));
    }

    /// <summary>
    /// Doubling the level from 999 to 1999 makes the price about six times as high. The last row
    /// lies above int.MaxValue (2,147,483,647), so the price has to be worked out in 64 bits.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(999, 1_999_000)]
    [InlineData(1999, 11_991_000)]
    [InlineData(50_000, 2_412_001_000)]
    public void The_level_price_steepens_and_never_wraps(int level, long gold)
    {
        DEF_DEVIL_WEAPON_LEVEL[(int)WEAPON.GLOVE] = level;
        Assert.Equal(gold, DATA_NEED_GOLD_FOR_LEVELUP((int)WEAPON.GLOVE, 0, 0));
    }

    [Fact]
    public void Temple_and_sacrifice_points_outgrow_32_bits()
    {
        Assert.Equal(4_002_200_100, DATA_DEVIL_GOD_SHOP_NEED_POINT(0, 20_000));
        Assert.Equal(644_245_094_400, DATA_SELL_WEAPON_GOD_POINT(14, 6));
    }

    /// <summary>
    /// A low grade is not the only case that pays nothing: colour 9 gives 0 even at grade 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(3, 4, 3840)]
    [InlineData(5, 9, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(-15, 5, 0)]
    public void A_sacrifice_pays_nothing_for_a_grade_below_zero(int grade, int color, long points) =>
        Assert.Equal(points, DATA_SELL_WEAPON_GOD_POINT(grade, color));

    /// <summary>
    /// A step is 50 levels, and the goal is the next multiple of 50: 949 / 50 gives 18 steps and a
    /// goal of 950. Steps stop at 20 and the goal at 1000, however high the total.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 50)]
    [InlineData(949, 18, 950)]
    [InlineData(950, 19, 1000)]
    [InlineData(5000, 20, 1000)]
    public void Total_level_steps_end_at_twenty(int total, int steps, int goal)
    {
        DEF_DEVIL_WEAPON_LEVEL[(int)WEAPON.EARING] = total;
        Assert.Equal((steps, goal), (TOTAL_WEAPON_LEVEL_MISSION_LEVEL, TOTAL_WEAPON_LEVEL_NEXT_GOAL));
    }

    /// <summary>
    /// The skins take 5, 6, 7, 8 and 9 levels in turn, so a counter of 12 fills two and puts 1 in
    /// the third. The filling index runs on past the five skins: 44 gives 5, and 999 stops at 20,
    /// so it cannot be used as a skin's index unchecked.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 0, 0, 0, 0 }, 0)]
    [InlineData(11, new[] { 5, 6, 0, 0, 0 }, 2)]
    [InlineData(12, new[] { 5, 6, 1, 0, 0 }, 2)]
    [InlineData(44, new[] { 5, 6, 7, 8, 9 }, 5)]
    [InlineData(999, new[] { 5, 6, 7, 8, 9 }, 20)]
    public void One_counter_fills_the_skins_in_order(int counter, int[] levels, int filling)
    {
        PET_SKIN_LEVEL = counter;
        Assert.Equal(levels, Enumerable.Range(0, PET_SKIN_COUNT).Select(GET_PET_SKIN_LEVEL));
        Assert.Equal(filling, GET_PET_SKIN_BEST_INDEX());
    }

    /// <summary>
    /// Without a critical the rows come to 1,150 less the defence: 300 leaves 850 and 1,140 leaves
    /// 10. At 1,141 only 9 would be left, so a second roll is drawn and its 4 becomes the damage. A
    /// first roll below 2,000 is critical, which adds 500 here.
    /// </summary>
    [Theory]
    [InlineData(300, new[] { 2000 }, 850, false)]
    [InlineData(300, new[] { 1999 }, 1350, true)]
    [InlineData(1140, new[] { 2000 }, 10, false)]
    [InlineData(1141, new[] { 2000, 4 }, 4, false)]
    public void The_heros_hit(long defence, int[] rolls, long damage, bool critical)
    {
        new long[] { 1000, 500, 2000, 50 }.CopyTo(ABILITY_TOTAL, 0);
        Assert.Equal((damage, critical), (ScriptedRolls.With(rolls, () => HERO_ATTACK_DAMAGE(defence)), CRITICAL_SUCCESS));
    }

    /// <summary>
    /// A first roll below 3,000 blocks and ends the draw: 1000 - 200 = 800. From 3,000 on a second
    /// roll decides the critical, where 999 is one and 1,000 is not. In the last row 100 - 200
    /// would be negative and is held at 0.
    /// </summary>
    [Theory]
    [InlineData(1000, new[] { 2999 }, 800, false)]
    [InlineData(1000, new[] { 3000, 1000 }, 850, false)]
    [InlineData(1000, new[] { 3000, 999 }, 1350, true)]
    [InlineData(100, new[] { 2999 }, 0, false)]
    public void A_hit_taken_can_be_blocked_and_never_heals(long attack, int[] rolls, long damage, bool critical)
    {
        (ABILITY_TOTAL[(int)RUNE.DEF], ABILITY_TOTAL[(int)RUNE.REGISTANCE]) = (200, 3000);
        Assert.Equal((damage, critical), (ScriptedRolls.With(rolls, () => HERO_DAMAGED(attack, 500, 1000)), HERO_DATMADED_WITH_CRITICAL));
    }

    [Theory]
    [InlineData(10, new[] { 1000, 0, 0, 0, 0 })]
    [InlineData(40, new[] { 500, 300, 200, 0, 0 })]
    [InlineData(80, new[] { 500, 0, 100, 400, 0 })]
    [InlineData(125, new[] { 500, 0, 0, 0, 500 })]
    public void The_daily_rune_improves_with_the_infinite_dungeon(int level, int[] perMille)
    {
        DUNGEON_LEVEL_INFINITE = level;
        // The draw is a property, so the lambda reads it afresh for each roll.
        Assert.Equal(perMille, Tally(1000, 5, () => GET_REWARD_DAILY_RUNEGRADE_FROM_DUNGEON_INFINITE));
    }

    [Fact]
    public void The_draws_have_their_advertised_chances()
    {
        Assert.Equal([400, 550, 49, 1], Tally(1000, 4, () => GET_REWARD_WEAPON_GRADE_FROM_DUNGEON(0)));
        Assert.Equal([0, 4000, 5800, 195, 4, 1], Tally(10000, 6, () => GET_REWARD_WEAPON_GRADE_FROM_DUNGEON(1)));
        Assert.Equal([0, 700, 250, 40, 10], Tally(1000, 5, () => GET_RELIC_FROM_GATCHA(HighScroll)));
        Assert.Equal([20, 10, 40, 300, 305, 20, 5, 300], Tally(1000, 8, () => (int)GET_REWARD_DAILY_RUNESORT_FROM_DUNGEON_INFINITE));
        Assert.Equal([10, 5, 5, 1, 50, 0, 0, 0, 250, 50, 50, 50, 10], Tally(481, 13, () => (int)GET_BLESS_GIFT_FROM_SHOP()));
        // The tally above stops at 481, the sum of its counts, because this next roll asks for a
        // second one, which Tally does not supply.
        Assert.Equal(Gift.PetExpPotions, ScriptedRolls.With([481, 5000], GET_BLESS_GIFT_FROM_SHOP));
    }

    /// <summary>
    /// The attack buff begins exactly at stage 1,900 and is still 300 at stage 3,000,000, where the
    /// other two have outgrown 32 bits.
    /// </summary>
    [Theory]
    [InlineData(1899, 0, 0, 0)]
    [InlineData(1900, 300, 0, 0)]
    [InlineData(12_000, 300, 2000, 500)]
    [InlineData(3_000_000, 300, 200_000_000_000, 20_000_000_000)]
    public void The_best_stage_buffs_the_main_game(int stage, long attack, long village, long monster)
    {
        BEST_STAGE = stage;
        Assert.Equal(attack, DEVIL_BUFF_ABILITY_FOR_ATTACK());
        Assert.Equal((village, monster), (DEVIL_BUFF_ABILITY_FOR_SHOP(), DEVIL_BUFF_ABILITY_FOR_MONSTER()));
    }

    [Fact]
    public void A_point_shop_effect_keeps_its_first_value_until_the_refresh()
    {
        // Level 2 is worth 20 + 40 = 60 and level 3 adds another 60, so reading 60 again after the
        // level has risen shows that the remembered value was used.
        WORLD_BOSS_SHOP_ITEM_LEVEL[(int)PointItem.Attack] = 2;
        Assert.Equal(60, DEVIL_WORLDBOSS_POINT_ABILITY_FOR_ATT());
        WORLD_BOSS_SHOP_ITEM_LEVEL[(int)PointItem.Attack] = 3;
        Assert.Equal(60, DEVIL_WORLDBOSS_POINT_ABILITY_FOR_ATT());
        DEVIL_POINT_ABILITY_REFRESH();
        Assert.Equal(120, DEVIL_WORLDBOSS_POINT_ABILITY_FOR_ATT());

        // An item at level 0 has nothing to remember, so its first purchase counts at the next read.
        Assert.Equal(0, DEVIL_WORLDBOSS_POINT_ABILITY_FOR_JEWEL());
        WORLD_BOSS_SHOP_ITEM_LEVEL[(int)PointItem.Jewels] = 1;
        Assert.Equal(20, DEVIL_WORLDBOSS_POINT_ABILITY_FOR_JEWEL());
    }

    /// <summary>
    /// Level 79 has 81 × 10^17, which still fits a long; level 80 has 12 × 10^18, which does not.
    /// Hence the BigInteger.
    /// </summary>
    [Theory]
    [InlineData(0, 15, 5)]
    [InlineData(10, 72, 5)]
    [InlineData(30, 19, 9)]
    [InlineData(79, 81, 17)]
    [InlineData(80, 12, 18)]
    [InlineData(300, 67, 56)]
    public void The_world_boss_keeps_growing_in_two_digits(int level, int digits, int zeros) =>
        Assert.Equal(digits * BigInteger.Pow(10, zeros), DEF_DEVIL_DATA.WORLD_BOSS_COMBAT(level));

    /// <summary>How often each result comes up over all the rolls below a limit.</summary>
    private static int[] Tally(int rolls, int results, Func<int> draw)
    {
        var counts = new int[results];
        // Each roll below the limit is played once, so the counts are exact chances and not
        // samples. A result outside the expected range throws at the index instead of going
        // unnoticed.
        for (int roll = 0; roll < rolls; roll++) counts[ScriptedRolls.With([roll], draw)]++;
        return counts;
    }

    private static void GiveWeaponsAndRunes()
    {
        for (int slot = 0; slot < WeaponSlots; slot++)
        {
            // Grade, colour and level differ from slot to slot, so mixing up two slots would
            // change the totals.
            SET_WEAPON_BAG_LIST_INFO(slot, MAKE_WEAPON_INFO(slot, slot + 3, slot));
            DEF_DEVIL_WEAPON_LEVEL[slot] = 100 + slot;
            SET_WEAPON_JEWEL_INFO(slot, 0, slot);
            SET_WEAPON_JEWEL_INFO(slot, 9, 9);
            SET_WEAPON_GOD_GOAL(2 * slot, slot, 1);
        }
        for (int slot = 0; slot < RuneSlots; slot++)
        {
            ADD_RUNE_INFO_TO_BAG(MAKE_RUNE_INFO((RUNE)slot, slot % 5, slot + 1));
            // The bag index equals the slot only because the runes were added in this order to a
            // bag that starts empty.
            SET_EQUIP_RUNE(slot, slot);
        }
    }

    private static void GiveCompanionsAndRelics()
    {
        for (int part = 0; part < CostumeParts; part++)
        {
            (GRADE_COSTUME_SKIN[part], COSTUME_SKIN_LEVEL[part]) = (10 + part, 8 * part + 3);
            COSTUME_SUPER_POTION_S_USED_COUNT[part] = part + 1;
            (COSTUME_SUPER_POTION_M_USED_COUNT[part], COSTUME_SUPER_POTION_B_USED_COUNT[part]) = (2, 3);
        }
        (GRADE_PET, PET_SKIN_LEVEL, PET_SUPER_POTION_M_USED_COUNT) = (7, 12, 4);
        (GRADE_GAURDIAN, GAURDIAN_SKIN_LEVEL, GAURDIAN_SUPER_POTION_B_USED_COUNT) = (9, 40, 5);
        // Every relic is held, from level 1 at grade 0 and kind 0 upwards, so each one adds to the
        // totals.
        for (int grade = 0; grade < RelicGrades; grade++)
        {
            for (int kind = 0; kind < RelicKinds; kind++) RELIC_HAVE_LEVEL[grade, kind] = grade + kind + 1;
        }
    }
}
