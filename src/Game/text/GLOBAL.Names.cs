/*
 * Builds costume, cloud account and pet stone texts by replacing a token in a template. The public
 * methods only choose the template and the word; PieceName, WithAccountName and WithPetName do the
 * replacing. The tables and words must be filled first, or the results come out blank or with
 * gaps.
 */
namespace Tallowmere.Game;

// Texts that are put together when a screen asks for them.
public static partial class GLOBAL
{
    /// <summary>
    /// Kind 30 gives 30 / 10 - 1 = 2, the third entry of PET_NAME.
    /// </summary>
    private const int PetKindStep = 10;

    public static string GetSetName(int set) => PieceName(set, WORD_SET);

    public static string GetArmorName(int set, int super) => PieceName(set, WORD_ARMOR, super);

    public static string GetHelmetName(int set, int super) => PieceName(set, WORD_HELMET, super);

    public static string GetShirtsName(int set, int super) => PieceName(set, WORD_SHIRTS, super);

    public static string GetPantsName(int set, int super) => PieceName(set, WORD_PANTS, super);

    public static string GetSocksName(int set, int super) => PieceName(set, WORD_SOCKs, super);

    /// <summary>
    /// Takes no super value, so a wing name never gets the super prefix.
    /// </summary>
    public static string GetWingName(int set) => PieceName(set, WORD_WING);

    public static string CLOUD_LOAD_TIP() => WithAccountName("cloud_tip.load");

    public static string CLOUD_SAVE_TIP() => WithAccountName("cloud_tip.save");

    public static string CLOUD_NEED_ID_TIP() => WithAccountName("cloud_tip.need_id");

    public static string CLOUD_DIFFER_USER() => WithAccountName("cloud_tip.different_user");

    /// <summary>The name of a stone for pet kind 10, 20, 30, 40 or 50; other kinds have no stones.</summary>
    public static string GetPetStoneName(int petKind, int stone) => WithPetName(PET_STONE_NAME, petKind, stone);

    public static string GetPetStoneText(int petKind, int stone) => WithPetName(PET_STONE_TEXT, petKind, stone);

    private static string PieceName(int set, string part, int super = 0)
    {
        // A set outside the table's 50 entries throws.
        string name = SET_BASE_NAME[set].Replace("[%]", part);
        // Any super value but 0 adds the prefix.
        return super == 0 ? name : $"{GetStringGlobal(TAG.WORD_SUPER)} {name}";
    }

    private static string WithAccountName(string caption) => Caption.Get(caption).Replace("[ID]", TextEdition.IsIos ? ID_APPLE : ID_GOOGLE);

    /// <summary>
    /// The kind is tested first, so for another kind the stone index is not even read.
    /// </summary>
    private static string WithPetName(string[] templates, int petKind, int stone) =>
        petKind is 10 or 20 or 30 or 40 or 50 ? templates[stone].Replace("[S]", PET_NAME[petKind / PetKindStep - 1]) : "";
}
