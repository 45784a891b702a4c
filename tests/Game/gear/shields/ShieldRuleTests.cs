/*
 * Checks the shield rules without a screen: the bonuses by star and plus, what a fed shield is
 * worth, levelling, star rolls and the bag. The tests set the static shield fields of DEF, call
 * one rule and read the result from its return value or from the same fields.
 */
using static Tallowmere.Game.pop_shield_upgrade;
using static Tallowmere.Game.ShieldRules;

namespace Tallowmere.Game.Tests;

public class ShieldRuleTests : NewGameTest
{
    [Fact]
    public void Each_star_switches_one_more_bonus_on()
    {
        (DEF.gShieldValue_Gold_Monster, DEF.gShieldValue_DungeonTicket, DEF.gShieldValue_Gold_Shop) = (1, 2, 3);
        (DEF.gShieldValue_Meterial_Monster, DEF.gShieldValue_Sword, DEF.gShieldValue_BossDungeon) = (4, 5, 6);
        for (int star = 0; star <= TopStar; star++)
        {
            DEF.SHIELDSTAR = star;
            // The order of the calls must match the order in which stars open the lines. The
            // stored values are 1 to 6, so star 2 must give 1, 2, 3, 0, 0, 0.
            long[] bonuses =
            [
                GetShieldBonus_MONSTERGOLD(), GetShieldBonus_DungeonTicket(), GetShieldBonus_SHOPGOLD(),
                GetShieldBonus_METERIAL(), GetShieldBonus_ATT(), GetShieldBonus_BOSS(),
            ];
            Assert.Equal(Enumerable.Range(0, 6).Select(line => line <= star ? line + 1L : 0), bonuses);
        }
    }

    /// <summary>
    /// A plus adds a tenth and the result is cut to a whole number: 7 * 1.3 = 9.1 gives 9. For plus
    /// 11 the exact product is 252, but single precision falls just below it and gives 251, so
    /// switching to double would change results.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 13)]
    [InlineData(3, 7, 9)]
    [InlineData(10, 7500, 15000)]
    [InlineData(11, 120, 251)]
    public void The_plus_multiplies_in_single_precision(int plus, int value, long bonus)
    {
        (DEF.gShieldPlus, DEF.gShieldValue_Gold_Monster) = (plus, value);
        Assert.Equal(bonus, GetShieldBonus_MONSTERGOLD());
    }

    [Theory]
    [InlineData(121, 20000, 60)]
    [InlineData(116, 626, 5)]
    [InlineData(21, 10000, 0)]
    [InlineData(12, 20, 0)]
    [InlineData(111, 0, 0)]
    public void A_fed_shield_gives_by_its_distance_in_grade(int code, int exp, int perMille) =>
        Assert.Equal((exp, perMille), (GetExp(21, code), GetPercent(21, code)));

    [Fact]
    public void Feeding_stops_at_the_cap_and_keeps_the_remainder()
    {
        (DEF.gShieldLevel, DEF.gShieldExp) = (19, 2000);
        CommitExp(3000 + EXP_MAX);
        // More than EXP_MAX is fed, yet the level rises by one to 20 and stops, with 2200
        // experience left over.
        Assert.Equal((20, 2200, 2), (DEF.gShieldLevel, DEF.gShieldExp, DEF.gShieldValue_Sword));
    }

    /// <summary>
    /// The chance is 60. Roll 9059 wins and the far smaller roll 60 loses, so the size of the roll
    /// alone does not decide. With five stars already, a win goes to the plus.
    /// </summary>
    [Theory]
    [InlineData(4, 9059, 5, 0)]
    [InlineData(5, 9059, 5, 1)]
    [InlineData(4, 60, 4, 0)]
    public void A_star_roll_adds_a_star_and_then_a_plus(int before, int roll, int star, int plus)
    {
        DEF.SHIELDSTAR = before;
        ScriptedRolls.With([roll], () => RollStar(60));
        Assert.Equal((star, plus), (DEF.SHIELDSTAR, DEF.gShieldPlus));
    }

    [Fact]
    public void New_shields_fill_the_first_gaps_of_the_bag()
    {
        Array.Fill(DEF.gShieldHaveList, 1);
        DEF.gShieldHaveList[5] = DEF.gShieldHaveList[99] = EmptyCell;
        // Only two cells are free, so 7 and 8 fill them in order and 9 is dropped.
        AddList([7, 8, 9]);
        Assert.Equal((7, 8), (DEF.gShieldHaveList[5], DEF.gShieldHaveList[99]));
        Assert.DoesNotContain(9, DEF.gShieldHaveList);
    }
}
