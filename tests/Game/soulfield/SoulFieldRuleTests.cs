/*
 * Checks the arithmetic and drop rules of the soul rings and relics. The tests write DEF's static
 * fields and the slots directly, then call the static rule methods and compare what they return
 * and what the bags hold afterwards. Where a rule draws at random, ScriptedRolls.With runs it on a
 * fixed list of rolls, so a list must follow the order in which the rule asks for them. The border
 * cases come in pairs one apart, one roll on each side of a limit.
 */
using static Tallowmere.Game.DEF_SOUL_RING;
using Relics = Tallowmere.Game.DEF_SOUL_RELICE;

namespace Tallowmere.Game.Tests;

public class SoulFieldRuleTests : NewGameTest
{
    /// <summary>The rolls of a relic draw whose every column is of sort 1.</summary>
    private static readonly int[] DrawOfSortOne = [.. Enumerable.Repeat(10, 20)];

    /// <summary>
    /// The numbers are compared as text because an attribute cannot hold a BigInteger, and because
    /// text shows a loss of precision. At field 17 the health still fits a long while the critical,
    /// 2.5e21, does not; at field 18 neither does.
    /// </summary>
    [Theory]
    [InlineData(0, "100000", "10000")]
    [InlineData(17, "3000000000000000", "2500000000000000000000")]
    [InlineData(18, "30000000000000000000000000000000000000000000000000", "30000000000000000000000")]
    public void Monsters_outgrow_64_bits(int field, string health, string critical) =>
        Assert.Equal((health, critical), ($"{DEF_SOUL_FIELD.MONSTER_HP(field)}", $"{DEF_SOUL_FIELD.MONSTER_CRT(field)}"));

    /// <summary>
    /// A relicStar of -1 means that no relic is slotted, and 0 is the first star: ring 23 gives
    /// 5000 alone and 10000 with a one-star relic. Enhancement 3 on ring 25 is there to be ignored,
    /// as that ring is below six stars. The last row lies close to the top of a long, about
    /// 9.22e18.
    /// </summary>
    [Theory]
    [InlineData(23, 0, -1, 5000)]
    [InlineData(23, 0, 0, 10000)]
    [InlineData(25, 3, -1, 250_000)]
    [InlineData(36, 2, -1, 1_000_000_000)]
    [InlineData(46, 0, 4, 24000)]
    [InlineData(76, 5, 4, 6_100_000_000_000_000_000)]
    public void A_worn_ring_counts_with_its_relic_and_at_six_stars_its_enhancement(int ring, int enhancement, int relicStar, long percent)
    {
        int skill = SORT(ring);
        DEF.gSoulRingSetting[skill] = ring;
        DEF.SOUL_RING_ENHANCE[skill] = enhancement;
        // The relic belonging to a ring is found by offset, so the relic sorts from
        // SOULRING_PET_ATT on must stay in the order of the ring skills.
        int relic = (int)Relics.SORT.SOULRING_PET_ATT + skill;
        if (relicStar >= 0) Relics.SET_SettingSlot_Item(relic, Relics.GET_ITEM_INDEX(relic, relicStar));
        Assert.Equal(percent, Balancing_Skill_Percent(skill));
    }

    [Fact]
    public void A_locked_slot_takes_no_ring_and_the_worn_ring_is_not_free()
    {
        const int heroAttack = (int)SKILL.HERO_ATT;
        USE_HAVE_RING_INFO(21, 13);
        Assert.Equal(0, CHANGE_SETTING_INFO(heroAttack, 21));
        Assert.Equal(0, Balancing_Skill_Percent(heroAttack));

        DEF.gSoulRingSetting[heroAttack] = EmptySlot;
        Assert.Equal(1, CHANGE_SETTING_INFO(heroAttack, 21));
        // Of the 13 rings one is worn, which leaves 12: just enough for two combinations of six.
        // Both rings 22 come out and no ring 21 is left, so the worn one was not spent.
        Assert.Equal(22, Balancing_ASSEMBLE_RESULT([heroAttack, heroAttack, heroAttack, heroAttack, heroAttack, heroAttack], 1, 2));
        Assert.Equal((0, 2), (HAVE_INFO(21), HAVE_INFO(22)));
        Assert.Equal("[00FFFFFF]Soul's Ring of Power[-]\nIncreases the ATTACK of hero by 500%", TEXT_INFOMATION(heroAttack, 1, 0));
    }

    /// <summary>A ring slot wears only a ring of its own skill and a relic slot only a relic of its own sort; the slots past them never open.</summary>
    [Fact]
    public void A_slot_takes_only_its_own_sort()
    {
        const int heroAttack = (int)SKILL.HERO_ATT;
        Assert.True(CAN_OPEN_SLOT(heroAttack));
        OPEN_SLOT(heroAttack);
        // The tuple runs from left to right: the ring of another skill and the one with 7 stars
        // are refused before the right one is taken.
        Assert.Equal((0, 0, 1), (CHANGE_SETTING_INFO(heroAttack, DATA((int)SKILL.HERO_CRT, 2)), CHANGE_SETTING_INFO(heroAttack, DATA(heroAttack, 7)), CHANGE_SETTING_INFO(heroAttack, DATA(heroAttack, 2))));
        Assert.Equal(DATA(heroAttack, 2), SETTING_INFO(heroAttack));
        // LockedSlot is no ring, so a slot cannot be locked again by wearing it.
        Assert.Equal(0, CHANGE_SETTING_INFO(heroAttack, LockedSlot));
        foreach (int beyond in (int[])[8, 9])
        {
            Assert.False(CAN_OPEN_SLOT(beyond));
            // Opening is tried even after CAN_OPEN_SLOT said no, since OPEN_SLOT has to hold the
            // limit by itself.
            OPEN_SLOT(beyond);
            Assert.Equal(LockedSlot, SETTING_INFO(beyond));
        }

        Assert.False(Relics.SET_SettingSlot_Item(3, Relics.GET_ITEM_INDEX(4, 0)));
        // Star indexes start at 0, so StarCount is the first one past the end.
        Assert.False(Relics.SET_SettingSlot_Item(3, Relics.GET_ITEM_INDEX(3, Relics.StarCount)));
        Assert.True(Relics.SET_SettingSlot_Item(3, Relics.GET_ITEM_INDEX(3, 4)));
        // ITEM_COUNT is one past the last slot. Opening it must change nothing, and reading it
        // gives LockedSlot instead of failing.
        Relics.SettingSlot_Open(Relics.ITEM_COUNT);
        Assert.Equal((Relics.GET_ITEM_INDEX(3, 4), Relics.LockedSlot), (Relics.GET_SettingSlot_Item(3), Relics.GET_SettingSlot_Item(Relics.ITEM_COUNT)));
    }

    [Theory]
    [InlineData(Relics.SORT.SOULRING_PET_ATT, 1, 66000)]
    [InlineData(Relics.SORT.SOULRING_PET_ATT, 2, 1_386_000)]
    [InlineData(Relics.SORT.SOULRING_EMBLE, 2, 1800)]
    [InlineData(Relics.SORT.SOUL_NECKLACE_SUPERCRT, 1, 600)]
    [InlineData(Relics.SORT.SOUL_FIGHT_WING, 2, 5000)]
    [InlineData(Relics.SORT.SOUL_FIGHT_RING, 2, 500)]
    public void Power_ups_multiply_the_slotted_relics_of_the_common_group(Relics.SORT relic, int slotLevel, int value)
    {
        int sort = (int)relic;
        Relics.SET_SettingSlot_Item(sort, Relics.GET_ITEM_INDEX(sort, 4));
        DEF.gSoulReliceSlotLevel[sort] = slotLevel;
        Assert.Equal(value, Relics.GET_SettingSlot_Item_Value(sort));
    }

    [Fact]
    public void Relics_cheapen_combining_and_raise_the_yield_of_breaking_up()
    {
        Relics.SET_SettingSlot_Item((int)Relics.SORT.SOUL_COMBINE_LV5, 192);
        Relics.SET_SettingSlot_Item((int)Relics.SORT.SOUL_RELIC_MORE, 44);
        // Steps 4 and 6 are priced with the same relic slotted, so a discount that spilled over to
        // its neighbours would show.
        Assert.Equal((42500, 20000, 20000), (Balancing_ASSEMBLE_CASH(5), Balancing_ASSEMBLE_CASH(4), Balancing_ASSEMBLE_CASH(6)));
        Assert.Equal(18000, Relics.GET_SOUL_PIECE_BY_DISASSEMBLE(4));
    }

    [Fact]
    public void The_relic_draw_splits_its_rolls_at_the_right_borders()
    {
        // The rolls go in pairs, star first and sort second. Stars change at 8000, 9500, 9900 and
        // 9995: 7999 gives star index 0 and 8000 gives 1. Sort rolls 49 and 50 give sorts 4 and 5.
        int[] rolls = [7999, 49, 8000, 50, 9499, 1049, 9500, 1050, 9899, 2049, 9900, 2050, 9994, 9999, 9995, 0, 0, 0, 0, 0];
        // Cast flattens the result: ten star indexes, then the ten sorts.
        int[] drawn = [.. ScriptedRolls.With(rolls, () => Relics.NEW_ITEM_FROM_GATCHA(1)).Cast<int>()];
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4, 0, 0], drawn[..10]);
        Assert.Equal([4, 5, 14, 15, 19, 30, 23, 0, 0, 0], drawn[10..]);
    }

    [Fact]
    public void Rings_drop_until_their_bag_is_full()
    {
        (FIELD, COUNT_RING) = (13, 9);
        Assert.Equal(NoDrop, ScriptedRolls.With([49, 901], GET_ITEM_RING));
        Assert.Equal(3, ScriptedRolls.With([49, 900, 15], GET_ITEM_RING));
        // The first two rolls are those that just dropped a ring; only the count has changed, from
        // 9 to 10, which is the full bag.
        Assert.Equal(NoDrop, ScriptedRolls.With([49, 900], GET_ITEM_RING));
        Assert.Equal((1, 10), (HAVE_INFO(73), COUNT_RING));
    }

    [Fact]
    public void Only_costume_parts_already_owned_drop()
    {
        FIELD = 15;
        // Third roll 13 lands on the shield part given here and 12 on a part not owned. The first
        // roll sets the stars: 99 gives 3 and 100 gives 2.
        DEF_SoulWeapon_fight.UseCostumeList(DEF_SoulWeapon_fight.SORT.SHIELD, 0, 1);
        Assert.Equal(NoDrop, ScriptedRolls.With([99, 29, 12], GET_ITEM_WEAPON));
        Assert.Equal(3, ScriptedRolls.With([99, 29, 13], GET_ITEM_WEAPON));
        Assert.Equal(2, ScriptedRolls.With([100, 29, 13], GET_ITEM_WEAPON));
        Assert.Equal(2, COUNT_WEAPON);
    }

    /// <summary>
    /// In field 17 the rows fit a five-star limit of 1000 plus the kills: roll 1000 misses it at 0
    /// kills and is under it at 1.
    /// </summary>
    [Theory]
    [InlineData(11, 0, 999, 3)]
    [InlineData(15, 0, 500, 3)]
    [InlineData(16, 0, 80000, 1)]
    [InlineData(17, 0, 1000, 4)]
    [InlineData(17, 1, 1000, 5)]
    [InlineData(17, 99000, 99999, 5)]
    public void A_relics_stars_follow_the_field_and_in_the_last_the_kills(int field, long kills, int roll, int stars)
    {
        FIELD = field;
        Assert.Equal(stars, ScriptedRolls.With([roll, 4, .. DrawOfSortOne], () => GET_ITEM_RELICE(kills)));
        Assert.Equal(1, Relics.GET_HAVE_COUNT(Relics.GET_ITEM_INDEX(1, stars - 1)));
    }

    [Fact]
    public void A_favoured_account_gets_its_three_relics_once()
    {
        // The settings file is written before the new game starts, and the field and account are
        // set after it.
        File.WriteAllText(Path.Combine(Host.Phone.ProfileFolder, Settings.FileName), """{ "FavouredRankingIds": ["knight"] }""");
        Game.New();
        (FIELD, DEF.gRankingID) = (17, "knight");
        // Rolls 99999 and 999 drop nothing by themselves, so each relic below comes from the
        // account's kills alone.
        Assert.Equal(NoDrop, ScriptedRolls.With([99999, 999], () => GET_ITEM_RELICE(100)));
        foreach (var (kills, stars) in new[] { (101, 4), (459, 4), (963, 5) })
            Assert.Equal(stars, ScriptedRolls.With([99999, 999, .. DrawOfSortOne], () => GET_ITEM_RELICE(kills)));
        Assert.Equal(NoDrop, ScriptedRolls.With([99999, 999], () => GET_ITEM_RELICE(5000)));
    }
}
