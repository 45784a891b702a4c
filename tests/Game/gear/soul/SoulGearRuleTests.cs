/*
 * Checks the numbers and texts behind the soul gear, without a screen. Gear goes on through Wear,
 * and costumes through UseCostumeList; nowATT, nowDEF and nowHP then combine both. ScriptedRolls
 * replaces chance with a given list of rolls, so drawn results can be compared exactly. What is
 * worn lives in static state, so later steps in a test build on earlier ones.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;
using Fight = Tallowmere.Game.DEF_SoulWeapon_fight;

namespace Tallowmere.Game.Tests;

public class SoulGearRuleTests : NewGameTest
{
    /// <summary>
    /// The last argument is a percentage on top: 26880 with a set bonus of 50 becomes 40320.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5, 10, 40, 0, 26880)]
    [InlineData(1, 0, 5, 10, 40, 50, 40320)]
    [InlineData(1, 0, 0, 0, 11, 0, 251)]
    [InlineData(2, 9, 1, 0, 0, 0, 30000)]
    [InlineData(2, 0, 5, 0, 0, 0, 0)]
    public void Main_stats_grow_in_single_precision(int k, int weapon, int grade, int plus, int level, int set, long value) =>
        Assert.Equal(value, MainValue_Get(k, weapon, grade, plus, level, set));

    /// <summary>
    /// The times are 24, 8 and 3 hours in milliseconds. The unlisted kind 7 is treated like the
    /// empty box.
    /// </summary>
    [Theory]
    [InlineData(DEF_SoulWeapon.SOUL_BOX_EMPTY, 86_400_000, 3000)]
    [InlineData(DEF_SoulWeapon.SOUL_BOX_GOLD, 86_400_000, 2000)]
    [InlineData(DEF_SoulWeapon.SOUL_BOX_SILVER, 28_800_000, 1000)]
    [InlineData(DEF_SoulWeapon.SOUL_BOX_IRON, 10_800_000, 500)]
    [InlineData(7, 86_400_000, 3000)]
    public void A_soul_box_opens_by_itself_or_for_soul(int kind, long milliseconds, int soul) =>
        Assert.Equal((milliseconds, soul), (DEF_SoulWeapon.GetSoulBoxTime(kind), DEF_SoulWeapon.GetSoulBoxOpenSoul(kind)));

    /// <summary>
    /// With original at 1 the costume's fifth is left out: 8025 * 1.2 = 9630 and 24020 * 1.2 =
    /// 28824. The dungeon flag adds 9600 defence and 24 health when the costume counts.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 28800)]
    [InlineData(1, 0, 9630, 28824)]
    [InlineData(1, 1, 8025, 24020)]
    public void The_flags_decide_how_the_armor_and_the_costume_count(int dungeon, int original, int defence, int health)
    {
        Wear(3);
        Fight.UseCostumeList(Fight.SORT.SHOULDER, 0, 1);
        Fight.UseCostumeList(Fight.SORT.HELMET, 5, 1); // idle without a soul helmet
        Assert.Equal(defence, nowDEF(dungeon, original));
        Assert.Equal(health, nowHP(dungeon, original));
    }

    [Fact]
    public void Only_a_whole_set_adds_half_and_options_come_last()
    {
        // Weapon 11 fills the last part but comes from another set, so no set bonus applies.
        // Wear(5) replaces it and completes the set, and 120 and 20 become 180 and 30.
        Wear(0, 1, 2, 3, 4, 11);
        Assert.Equal(5 + 120 + 20, nowATT(1, 1));

        Wear(5);
        Assert.Equal(5 + 180 + 30, nowATT(1, 1));

        DEF.GetFocusSoulWeapon(DEF.SoulWeapon.WING)!.m_OptionATT = 10;
        Fight.UseCostumeList(Fight.SORT.SWORD, 0, 1);
        Fight.UseCostumeList(Fight.SORT.GLOVE, 0, 1);
        // The option's 10 percent is taken from the finished sum of 481 and cut to 48, so it must
        // be applied after the set and the costumes.
        Assert.Equal(481 + 48, nowATT(0, 0));
    }

    [Fact]
    public void Options_are_rolled_once_per_grade_and_add_up()
    {
        // Grade 5 uses up five rolls. Two of them land on option 0, whose values add up to 29.
        var piece = ScriptedRolls.With([119, 99_000, 120, 879, 880], () => new struct_soulmode_weapon(0, 5, 0, 0, 0));
        Assert.Equal([20 + 9, 9, 0, 12, 5, 0], Enumerable.Range(0, 6).Select(piece.GetOption));
    }

    [Theory]
    [InlineData(0, 0, 10000)]
    [InlineData(0, 9, 1800)]
    [InlineData(0, -1, 1500)]
    [InlineData(3, 7, 1200)]
    [InlineData(5, 4, 1500)]
    [InlineData(9, 5, 1000)]
    public void The_plus_chance_falls_to_a_floor(int grade, int plus, int chance) => Assert.Equal(chance, GetNeedPercentToPlus(grade, plus));

    /// <summary>
    /// Monster 30 is the first past the list: 5,583,469 * 1.3, cut to a whole number, is 7,258,509.
    /// </summary>
    [Theory]
    [InlineData(29, 5_583_469)]
    [InlineData(30, 7_258_509)]
    [InlineData(59, 14_628_647_885)]
    public void Later_monsters_grow_from_the_last_listed_one(int monster, long attack) => Assert.Equal(attack, nowMonsterATT(monster));

    [Fact]
    public void The_costume_wears_its_best_grade_and_is_raised_by_accessory_and_relic()
    {
        Fight.UseCostumeList(Fight.SORT.SHIRTS, 0, 1);
        Fight.UseCostumeList(Fight.SORT.SHIRTS, 3, 2);
        Fight.UseCostumeList(Fight.SORT.RING, 0, 1);
        DEF_SOUL_RELICE.SET_SettingSlot_Item((int)DEF_SOUL_RELICE.SORT.SOUL_FIGHT_SHOULDER, 100);

        // Three entries are added but only two sorts are filled, so the equip count is 2. Of the
        // two shirts, the one of grade 3 is worn.
        Assert.Equal((2, 3, 2), (DEF.gFightCostumeList_new[13], Fight.FocusCostume(Fight.SORT.SHIRTS), Fight.getCountOfEquip()));
        Assert.Equal(150, Fight.Ability(Fight.SORT.SWORD, 0));
        Assert.Equal(130, Fight.Ability(Fight.SORT.SHOULDER, 2));
        Assert.Equal(980 * 6, Fight.Ability(Fight.SORT.PANTS, 3));
    }

    [Fact]
    public void Names_and_sprites_are_put_together_from_their_parts()
    {
        Assert.Equal("[5DFF00][Magical] Armor of the Light Knight", WeaponName(9, 2));
        Assert.Equal("[FFDD00][Advanced] ", WeaponName(14, 1));
        Assert.Equal("armor_2-3", SpriteNameWeapon(9, 2));
        Assert.Equal("S-HP", MainValue_Title(2, 3));
        // The colour tags are part of the expected text. A full set of six shows its bonus in
        // place of the count.
        Assert.Equal(("SET [ffdd00]4[-]/6", "SET [ffdd00]+50%"), (SetCountString(4, 0, 0), SetCountString(6, 1, 3)));
        Assert.Equal("A Piece of Power", PieceName(DEF.SoulStone.ATT, -1));
        Assert.Equal(("{0}%", "{0}"), (getStoneValueText(DEF.SoulStone.ATT), getStoneValueText(DEF.SoulStone.SUPERCRT)));
    }

    /// <summary>
    /// From level 11 the grown value is doubled: attack goes from 30 to 31 and so to 62. At level
    /// 40 attack and rate stop at 100, while the maximum keeps growing.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 30, 15, 600)]
    [InlineData(0, 11, 62, 32, 1300)]
    [InlineData(12, 11, 96, 72, 3900)]
    [InlineData(12, 40, 100, 100, 12600)]
    public void Old_swords_double_above_level_ten(int sword, int level, int attack, int rate, int most)
    {
        Assert.Equal(attack, struct_soulweapon_sword.SuperATT(sword, level));
        Assert.Equal(rate, struct_soulweapon_sword.SuperRATE(sword, level));
        Assert.Equal(most, struct_soulweapon_sword.SuperMax(sword, level));
    }

    [Fact]
    public void The_old_scheme_keeps_one_focus_per_sort_and_draws_by_grade()
    {
        DEF_SoulWeapon.SetFocus_OLD(405);
        // Index 499 falls into the same sort as 405 and finds its focus; 800 belongs to a sort
        // with none and gives -1.
        Assert.Equal((405, 405, -1), (DEF.gSoulFocusShirts, DEF_SoulWeapon.SortFocusIndex_OLD(499), DEF_SoulWeapon.SortFocusIndex_OLD(800)));
        Assert.Equal(4, ScriptedRolls.With([5], () => DEF_SoulWeapon.GetNewWeaponEqualGrade(DEF_SoulWeapon.SORT.SWRORD, 2)));

        DEF.gSoulItemELSE_Index = 4;
        // The count is drawn when the property is read, so the read has to happen inside the
        // scripted call.
        Assert.Equal(48, ScriptedRolls.With([31], () => DEF_SoulWeapon.GetShopElseRefreshCount));
    }

    /// <summary>
    /// Puts plain pieces on, with grade, plus and level at zero. The part is the remainder by
    /// PART_COUNT, so a later weapon for the same part replaces the earlier one.
    /// </summary>
    private static void Wear(params int[] weapons)
    {
        foreach (int weapon in weapons) DEF.SetFocusSoulWeapon(weapon % PART_COUNT, new struct_soulmode_weapon(weapon, 0, 0, 0, 0));
    }
}
