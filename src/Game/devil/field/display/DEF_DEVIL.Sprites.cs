/*
 * Picks the picture for an item by building its name from a prefix and a number. Indexes count
 * from 0 and most picture numbers from 1, so most methods add one. The helpers at the end differ
 * in how they treat a number out of range: Tiered falls back to the last picture, Numbered gives
 * an empty name, and ShowBook leaves the sprite as it was.
 */
namespace Tallowmere.Game;

// The pictures of weapons, jewels, runes, relics, books and skins.
public static partial class DEF_DEVIL
{
    /// <summary>Frames and jewels come in this many pictures; the last also stands for anything beyond.</summary>
    private const int PictureTiers = 5;
    /// <summary>
    /// Bounds the rune icons; abilities numbered 8 or higher get an empty name.
    /// </summary>
    private const int RuneKinds = 8;

    private static readonly string[] WeaponPictures = ["n_sword_", "n_glove_", "n_boot_", "n_helmet_", "n_armor_", "n_shield_"];

    private static readonly string[] CostumePictures =
        ["devildom_sword_", "devildom_armor_", "devildom_helmet_", "devildom_shield_", "devildom_wing_"];

    public static void SET_UI_WEAPON_BACK(Sprite nSprite, int nColor) => nSprite.SpriteName = Tiered("weapon_", nColor);

    /// <summary>
    /// Slot 2 of grade 3 shows "n_boot_4". The grade is not limited here, unlike in the frames that
    /// go through Tiered.
    /// </summary>
    public static void SET_UI_WEAPON_ICON(Sprite nSprite, int nWeapon, int nGrade) =>
        nSprite.SpriteName = WeaponPictures.AtOr(nWeapon, "") + (nGrade + 1);

    /// <summary>
    /// The flag chooses between the topaz and the emerald pictures, and levels past the fifth keep
    /// the fifth.
    /// </summary>
    public static void SET_UI_JEWEL_ICON(Sprite nSprite, bool nRuby, int nLevel) =>
        nSprite.SpriteName = Tiered(nRuby ? "topaz_" : "emerald_", nLevel);

    public static void SET_UI_RUNE_BACK(Sprite nSprite, int nGrade) => nSprite.SpriteName = Tiered("rune_lv_", nGrade);

    public static void SET_UI_RUNE_ICON(Sprite nSprite, RUNE nRune) => nSprite.SpriteName = Numbered("rune_", (int)nRune, RuneKinds);

    public static void SET_UI_RELIC_BACK(Sprite nSprite, int nGrade) => nSprite.SpriteName = Tiered("n_box_", nGrade);

    public static void SET_UI_RELIC_ICON(Sprite nSprite, int nRelic) => nSprite.SpriteName = Numbered("relic_ring_", nRelic, RelicKinds);

    public static void SET_UI_ICON_COSTUME_REINFOCE(Sprite nSprite, int nSort) => ShowBook(nSprite, nSort, 'w');

    public static void SET_UI_ICON_PET_REINFOCE(Sprite nSprite, int nSort) => ShowBook(nSprite, nSort, 'p');

    public static void SET_UI_ICON_GAURDIAN_REINFOCE(Sprite nSprite, int nSort) => ShowBook(nSprite, nSort, 'g');

    /// <summary>
    /// The index goes into the name as it is, without the shift by one used for weapons, so part 0
    /// with index 2 gives "devildom_sword_2".
    /// </summary>
    public static string TEXT_COSTUME_IMAGE_NAME(int nCostume, int nIndex) => CostumePictures.AtOr(nCostume, "") + nIndex;

    public static string TEXT_PET_IMAGE_NAME(int nIndex) => "devildom_pet_" + nIndex;

    public static string TEXT_GAURDIAN_IMAGE_NAME(int nIndex) => "devildom_guardian_" + nIndex;

    /// <summary>
    /// Tiers 0 to 4 give pictures 1 to 5. Anything else gives 5, negative numbers included.
    /// </summary>
    private static string Tiered(string prefix, int tier) => prefix + (tier is >= 0 and < PictureTiers ? tier + 1 : PictureTiers);

    /// <summary>
    /// The brackets make the sum come before the joining: index 2 gives "relic_ring_3", whereas
    /// without them it would be "relic_ring_21".
    /// </summary>
    private static string Numbered(string prefix, int index, int count) => index >= 0 && index < count ? prefix + (index + 1) : "";

    private static void ShowBook(Sprite sprite, int size, char reader)
    {
        // A size out of range changes nothing, so a reused sprite goes on showing its earlier
        // book. Size 0 for a pet gives "book_1_p".
        if (size is >= 0 and < PotionSizes) sprite.SpriteName = $"book_{size + 1}_{reader}";
    }
}
