/*
 * Checks the ring rules by plain calls, with no screen started: how a code becomes a skill and an
 * effect, how worn rings are summed, and what the make counts are. The tests write straight into
 * the static fields of DEF and then ask DEF_Accesory for a result. They therefore build on the
 * starting state that NewGameTest leaves, and a field set in a test counts for the calls after it.
 */
using static Tallowmere.Game.DEF_Accesory;

namespace Tallowmere.Game.Tests;

public class AccessoryRuleTests : NewGameTest
{
    [Theory]
    [InlineData(107, 36, 3)]
    [InlineData(405, 31, 15)]
    [InlineData(25, 21, 1)]
    [InlineData(1057, 36, 15_000)]
    [InlineData(1957, 36, 7_680_000)]
    [InlineData(2057, 36, 768_000_000)]
    [InlineData(1054, 31, 400)]
    [InlineData(1954, 31, 760)]
    [InlineData(2054, 31, 3800)]
    public void A_code_gives_its_skill_and_effect(int code, int skill, long effect) =>
        Assert.Equal((skill, (BigInteger)effect), (AccessorySkill(code), getSkillEffect_BigInteger(code)));

    /// <summary>A code past the last tier, which no load admits, counts as the top super ring of its base, and a save with one worn ends at once.</summary>
    [Theory]
    [InlineData(7057, 6957)]
    [InlineData(999_999_957, 6957)]
    [InlineData(int.MaxValue, 6947)]
    public async Task A_code_past_the_last_tier_counts_as_the_top_one(int code, int top)
    {
        (DEF.gAccesory[0], DEF.gSetAccesory[0]) = (code, 0);
        // SAVE runs on another thread, so a loop that never ends fails the next assertion after
        // ten seconds instead of hanging the run.
        var save = Task.Run(DEF.SAVE);
        Assert.Same(save, await Task.WhenAny(save, Task.Delay(TimeSpan.FromSeconds(10))));
        // The last two digits survive the cut: int.MaxValue ends in 47 and so counts as 6947.
        Assert.Equal(getSkillEffect_BigInteger(top), getSkillEffect_BigInteger(code));
    }

    /// <summary>
    /// The effects are strings because an attribute cannot hold a BigInteger, and the largest one
    /// here has 36 digits, too many for a long.
    /// </summary>
    [Theory]
    [InlineData(0, "24")]
    [InlineData(307, "648")]
    [InlineData(506, "11664")]
    [InlineData(20, "96")]
    [InlineData(33, "16200")]
    [InlineData(36, "4860")]
    [InlineData(6952, "231131938636057647513600000000000000")]
    [InlineData(6954, "211706292")]
    public void The_wand_box_applies_every_wand_in_order(int code, string effect)
    {
        Array.Fill(DEF.gManagerWeapon, 1);
        DEF.gManagerLevel = 1;
        DEF.gStoneManager = 1;
        Assert.Equal(BigInteger.Parse(effect), getSkillEffect_BigInteger(code));
    }

    [Fact]
    public void Without_the_box_only_the_wand_of_a_found_manager_counts()
    {
        DEF.gManagerWeapon[3] = DEF.gManagerWeapon[4] = 1;
        DEF.gFocusManager = 3;
        Assert.Equal(150, getSkillEffect_BigInteger(37));

        // The level brings in the wand of manager 3: ring 37 rises from 150 to 450, while ring 36
        // stays at 150 although entry 4 is set too.
        DEF.gManagerLevel = 1;
        Assert.Equal(450, getSkillEffect_BigInteger(37));
        Assert.Equal(150, getSkillEffect_BigInteger(36));
    }

    /// <summary>
    /// The product is formed before the division by ten: code 21 gives 45 * 2 * 14 / 10 = 126.
    /// Codes 406 and 34 get the pet's tenths but no doubling.
    /// </summary>
    [Theory]
    [InlineData(406, 30 * 12 / 10)]
    [InlineData(21, 45 * 2 * 14 / 10)]
    [InlineData(35, 150 * 2 * 16 / 10)]
    [InlineData(34, 80 * 15 / 10)]
    public void The_shirt_doubles_and_the_ring_pets_skills_add_up_in_whole_tenths(int code, int effect)
    {
        DEF.gCostumeShirt[4] = 0;
        // Stone returns a reference, so this assignment writes the stored value itself.
        DEF_COSTUME.Stone(DEF_COSTUME.SORT.SHIRT) = 1;
        var pet = DEF.gPetList[0];
        (pet.mIndex, pet.mLevel, pet.mSkill, pet.mState) = (55, DEF.SKILL_LEVEL[5], 5, struct_save_pet.OnField);
        Assert.Equal(effect, getSkillEffect_BigInteger(code));
    }

    [Fact]
    public void Only_rings_worn_in_the_active_set_are_summed_and_a_top_slot_doubles()
    {
        int[] rings = [37, 23, 7, 36];
        rings.CopyTo(DEF.gAccesory, 0);
        (DEF.gSetAccesory[0], DEF.gSetAccesory[1], DEF.gSetAccesory[2], DEF.gSetAccesory2nd[2]) = (0, 1, 3, 2);
        (DEF.gSlotAccesory[0], DEF.gSlotAccesory[1]) = (2, 1);
        // Slot 0 holds ring 37, whose 150 doubles through the slot value 2, and slot 1 adds 45 for
        // ring 23. Ring 36 is worn as well but adds nothing to skill 36, and ring 7 belongs to the
        // second set.
        Assert.Equal(2 * 150 + 45, getAccesoryAbillity_BigInteger(36));

        DEF.gAccesoryListSlot = 1;
        Assert.Equal(9, getAccesoryAbillity_BigInteger(36));
    }

    [Fact]
    public void Make_counts_follow_the_rings_owned()
    {
        int[] rings = [20, 30, 2050, 16];
        rings.CopyTo(DEF.gAccesory, 0);
        Assert.Equal((21, 4, 4), (get5RingMakeCount, get6RingMakeCount, getHaveCount));
    }
}
