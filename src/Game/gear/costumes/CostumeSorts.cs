/*
 * Extends SORT with the captions, sprite names and box details that the costume lists show. The
 * tests and array lookups rest on the numeric order of the enum, so reordering its members would
 * change their results.
 */
using SORT = Tallowmere.Game.DEF_COSTUME.SORT;

namespace Tallowmere.Game;

/// <summary>What the costume tab calls each sort, and its magic box.</summary>
public static class CostumeSorts
{
    /// <summary>
    /// Holds for MANAGER_DRESS, 7, and all after it; a sort appended to the enum would count as an
    /// outfit part.
    /// </summary>
    public static bool IsOutfitPart(this SORT sort) => sort >= SORT.MANAGER_DRESS;

    /// <summary>
    /// The wand needs its own test because WING stands between it and the outfit parts.
    /// </summary>
    public static bool IsManagers(this SORT sort) => sort == SORT.MANAGER_WAND || sort.IsOutfitPart();

    public static string Word(this SORT sort) => sort switch
    {
        SORT.ARMOR => GLOBAL.WORD_ARMOR,
        SORT.HELMET => GLOBAL.WORD_HELMET,
        SORT.SHIRT => GLOBAL.WORD_SHIRTS,
        SORT.PANTS => GLOBAL.WORD_PANTS,
        SORT.SOCK => GLOBAL.WORD_SOCKs,
        SORT.WING => GLOBAL.WORD_WING,
        SORT.MANAGER_WAND => Caption.Get("guard.wand"),
        SORT.MANAGER_DRESS => GLOBAL.MANAGER_ARMOR_NAME,
        SORT.MANAGER_TIARA => GLOBAL.MANAGER_TIARA_NAME,
        SORT.MANAGER_GLOVE => GLOBAL.MANAGER_GLOVE_NAME,
        SORT.MANAGER_SHOES => GLOBAL.MANAGER_SHOES_NAME,
        _ => GLOBAL.MANAGER_CAPE_NAME,
    };

    /// <summary>
    /// The index counts from 0 but these sprite names count from 1: dress 0 gives
    /// "manager_dress_1". The knight's five sorts leave the name to SetPiece.
    /// </summary>
    public static string Sprite(this SORT sort, int index) => sort switch
    {
        SORT.WING => "icon_wing_" + (index + 1),
        SORT.MANAGER_WAND => "manager_wand_" + (index + 1),
        SORT.MANAGER_DRESS => "manager_dress_" + (index + 1),
        SORT.MANAGER_TIARA => "manager_tiara_" + (index + 1),
        SORT.MANAGER_GLOVE => "manager_gloves_" + (index + 1),
        SORT.MANAGER_SHOES => "manager_shoes_" + (index + 1),
        SORT.MANAGER_CAPE => "manager_cape_" + (index + 1),
        _ => new SetPiece(sort, index).Sprite(),
    };

    /// <summary>
    /// Outfit parts share one text with their word put in for [I]; the sorts from ARMOR, 0, to
    /// WING, 6, index the array directly.
    /// </summary>
    public static string BoxName(this SORT sort) =>
        sort.IsOutfitPart() ? GLOBAL.MANAGER_MAGIC_BOX_NAME.Replace("[I]", sort.Word()) : GLOBAL.COSTUME_BOX_NAME[(int)sort];

    public static string BoxText(this SORT sort) =>
        sort.IsOutfitPart() ? GLOBAL.MANAGER_MAGIC_BOX_TEXT.Replace("[I]", sort.Word()) : GLOBAL.COSTUME_BOX_TEXT[(int)sort];

    public static bool BoxCostsCash(this SORT sort) => sort is SORT.ARMOR or SORT.HELMET;
}
