/*
 * Lets the shared growth screens work on the guardian's static game state. It keeps no progress of
 * its own: the ref properties hand out the stored variables, so a screen that writes
 * Member.Level++ changes the game's value directly. The methods forward to the guardian's own
 * functions, and Line supplies its title, pictures, figure and missions.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>The guardian, as the growth screens see it.</summary>
public sealed class GuardianMember : GrowthMember
{
    /// <summary>
    /// With HasSuperUse off, the enhancement screen hides its ruby button and purse. The joining
    /// alert is a function, so its text is read when the guardian joins and not when this object is
    /// made.
    /// </summary>
    public override GrowthLine Line { get; } =
        new(DevilTag.TITLE_DEVIL_GUARDIAN, "devil/potion_guardian_", SET_UI_ICON_GAURDIAN_REINFOCE, STAGE_REPEAT.GUARDIAN_LEVELUP, STAGE_REPEAT.GUARDIAN_ENHANCE)
        {
            HasSuperUse = false,
            Companion = new(ChangeGuardianSkeleton, DevilTag.TIP_EQUIP_GUARDIAN, () => ALERT_GET_GAURDIAN),
        };

    public override ref int Exp => ref EXP_GAURDIAN;

    public override ref int Level => ref GRADE_GAURDIAN;

    public override ref int WornSkin => ref GAURDIAN_SKIN_INDEX;

    public override ref int SkinCounter => ref GAURDIAN_SKIN_LEVEL;

    public override ref int SkinScrolls => ref GAURDIAN_SKIN_LEVEL_UP_SCROLL;

    public override int CompleteSkins => GET_GAURDIAN_SKIN_BEST_INDEX();

    public override int Potions(int size) => GET_EXP_GAURDIAN_POTION_COUNT(size);

    public override void SpendPotion(int size) => USE_EXP_GAURDIAN_POTION_COUNT(size, -1);

    public override int Books(int size) => GET_SUPER_GAURDIAN_POTION_COUNT(size);

    public override int BooksUsed(int size) => GET_SUPER_GAURDIAN_POTION_USED_COUNT(size);

    /// <summary>
    /// The doubled flag is ignored, in keeping with HasSuperUse being false.
    /// </summary>
    public override void SpendBook(int size, bool doubled) => USE_SUPER_GAURDIAN_POTION_COUNT(size, -1, nSuccess: true);

    public override string AbilityName(int line) => TEXT_GAURDIAN_ABILITY(line);

    public override long AbilityValue(int line) => DATA_GAURDIAN_ABILITY_TOTAL_VALUE(line, Level);

    /// <summary>
    /// Asks for the value of one level, whatever the current Level, for display as the step beside
    /// the total.
    /// </summary>
    public override long AbilityStep(int line) => DATA_GAURDIAN_ABILITY_VALUE(line, 1);

    public override string EnhancedAbilityName(int line) => TEXT_GAURDIAN_REINFORCE_ABILITY(line);

    public override string SkinName(int skin) => GAURDIAN_SET_NAME[skin];

    public override string SkinPicture(int skin) => TEXT_GAURDIAN_IMAGE_NAME(skin);

    public override int SkinLevel(int skin) => GET_GUARDIAN_SKIN_LEVEL(skin);

    public override long SkinAbility(RUNE ability, int level, int skin) => DATA_GAURDIAN_SKIN_ABILITY(ability, level, skin);
}
