/*
 * Lets the growth screens treat a costume part like any other member that grows, by passing each
 * request on to the shared costume data with the part's index filled in. It keeps no progress of
 * its own, so two objects for the same part see the same values. The part must be a valid index
 * into the costume arrays.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>One of the five costume parts, as the growth screens see it.</summary>
public sealed class CostumeMember(int part) : GrowthMember
{
    public override GrowthLine Line { get; } =
        new(DevilTag.TITLE_DEVIL_COSTUME, "devil/potion_costume_", SET_UI_ICON_COSTUME_REINFOCE, STAGE_REPEAT.COSTUME_LEVELUP, STAGE_REPEAT.COSTUME_ENHANCE);

    /// <summary>
    /// Returned by reference, as are the four below: a caller that assigns to it writes straight
    /// into the shared array, and no setter is needed.
    /// </summary>
    public override ref int Exp => ref EXP_COSTUME_SKIN[part];

    public override ref int Level => ref GRADE_COSTUME_SKIN[part];

    public override ref int WornSkin => ref COSTUME_SKIN_INDEX[part];

    public override ref int SkinCounter => ref COSTUME_SKIN_LEVEL[part];

    public override ref int SkinScrolls => ref COSTUME_SKIN_LEVEL_UP_SCROLL[part];

    public override int CompleteSkins => GET_COSTUME_SKIN_BEST_INDEX(part);

    public override int Potions(int size) => GET_EXP_COSTUME_POTION_COUNT(part, size);

    /// <summary>
    /// The amount is a change to the stock, so -1 takes one potion.
    /// </summary>
    public override void SpendPotion(int size) => USE_EXP_COSTUME_POTION_COUNT(part, size, -1);

    public override int Books(int size) => GET_SUPER_COSTUME_POTION_COUNT(part, size);

    public override int BooksUsed(int size) => GET_SUPER_COSTUME_POTION_USED_COUNT(part, size);

    /// <summary>
    /// Success is passed as true in every case, and only the doubling is left to the caller.
    /// </summary>
    public override void SpendBook(int size, bool doubled) => USE_SUPER_COSTUME_POTION_COUNT(part, size, -1, nSuccess: true, doubled);

    public override string AbilityName(int line) => TEXT_COSTUME_ABILITY(part, line);

    /// <summary>
    /// Level is read at the time of the call, so the value follows a level gained in between.
    /// </summary>
    public override long AbilityValue(int line) => DATA_COSTUME_ABILITY_TOTAL_VALUE(part, line, Level);

    /// <summary>
    /// A fixed 1 stands where the total above takes the level, so the step does not depend on the
    /// present level.
    /// </summary>
    public override long AbilityStep(int line) => DATA_COSTUME_ABILITY_VALUE(part, line, 1);

    public override string EnhancedAbilityName(int line) => TEXT_COSTUME_REINFORCE_ABILITY(part, line);

    /// <summary>
    /// The set's name has a place for the part: "Iron [S]" with the part "Boots" would give "Iron
    /// Boots".
    /// </summary>
    public override string SkinName(int skin) => COSTUME_SET_NAME[skin].Replace("[S]", COSTUME_PARTS[part]);

    public override string SkinPicture(int skin) => TEXT_COSTUME_IMAGE_NAME(part, skin);

    public override int SkinLevel(int skin) => GET_COSTUME_SKIN_LEVEL(part, skin);

    public override long SkinAbility(RUNE ability, int level, int skin) => DATA_COSTUME_SKIN_ABILITY(part, ability, level, skin);
}
