/*
 * Lets the shared growth screens work on the pet's static game state. The ref properties lead to
 * the stored variables, so changes made by a screen need no copying back, but they do need a save,
 * which the screens make themselves. The methods forward to the pet's own functions.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>The pet, as the growth screens see it.</summary>
public sealed class PetMember : GrowthMember
{
    /// <summary>
    /// Only the largest book is shown for the pet. That is also the size EnhanceLevel counts, and
    /// further skin levels depend on it. HasSuperUse keeps its default of true, so the ruby button
    /// is offered.
    /// </summary>
    public override GrowthLine Line { get; } =
        new(DevilTag.TITLE_DEVIL_PET, "devil/potion_pet_", SET_UI_ICON_PET_REINFOCE, STAGE_REPEAT.PET_LEVELUP, STAGE_REPEAT.PET_ENHANCE)
        {
            SmallestBook = PotionSizes - 1,
            Companion = new(ChangePetSkeleton, DevilTag.TIP_EQUIP_PET, () => ALERT_GET_PET),
        };

    public override ref int Exp => ref EXP_PET;

    public override ref int Level => ref GRADE_PET;

    public override ref int WornSkin => ref PET_SKIN_INDEX;

    public override ref int SkinCounter => ref PET_SKIN_LEVEL;

    public override ref int SkinScrolls => ref PET_SKIN_LEVEL_UP_SCROLL;

    public override int CompleteSkins => GET_PET_SKIN_BEST_INDEX();

    public override int Potions(int size) => GET_EXP_PET_POTION_COUNT(size);

    public override void SpendPotion(int size) => USE_EXP_PET_POTION_COUNT(size, -1);

    public override int Books(int size) => GET_SUPER_PET_POTION_COUNT(size);

    public override int BooksUsed(int size) => GET_SUPER_PET_POTION_USED_COUNT(size);

    /// <summary>
    /// The count passed is -1 whether or not the use is doubled; the flag alone tells the two
    /// apart.
    /// </summary>
    public override void SpendBook(int size, bool doubled) => USE_SUPER_PET_POTION_COUNT(size, -1, nSuccess: true, doubled);

    public override string AbilityName(int line) => TEXT_PET_ABILITY(line);

    public override long AbilityValue(int line) => DATA_PET_ABILITY_TOTAL_VALUE(line, Level);

    public override long AbilityStep(int line) => DATA_PET_ABILITY_VALUE(line, 1);

    public override string EnhancedAbilityName(int line) => TEXT_PET_REINFORCE_ABILITY(line);

    public override string SkinName(int skin) => PET_SET_NAME[skin];

    public override string SkinPicture(int skin) => TEXT_PET_IMAGE_NAME(skin);

    public override int SkinLevel(int skin) => GET_PET_SKIN_LEVEL(skin);

    /// <summary>
    /// The level is a parameter and not read from the pet, because the skin screen asks for the
    /// value at the present level and at level 1.
    /// </summary>
    public override long SkinAbility(RUNE ability, int level, int skin) => DATA_PET_SKIN_ABILITY(ability, level, skin);
}
