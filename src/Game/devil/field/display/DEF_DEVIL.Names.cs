/*
 * Turns indexes of abilities, weapon slots, grades, colours and relics into the words shown on
 * screen. Most methods first ask the data tables which ability belongs to a line and then pass it
 * to TEXT_RUNE_NAME, the one place where an ability becomes a word. Methods with a guard answer an
 * unknown index with an empty text or "ERROR"; the others index their lists directly and need a
 * valid one. Some results carry colour marks in square brackets, which the text display has to
 * understand.
 */
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;

namespace Tallowmere.Game;

// The words for abilities, weapons, colours and relics, so that every screen uses the same ones. nIndex is a line of a list.
public static partial class DEF_DEVIL
{
    private const string UnknownCode = "ERROR";
    /// <summary>
    /// The first legend colour. Higher colours share its name and differ only in the number of
    /// stars.
    /// </summary>
    private const int LegendColor = UniqueColor + 1;

    /// <summary>
    /// By colour. AtOrLast lets colours beyond the list share the last mark.
    /// </summary>
    private static readonly string[] ColorMarks = ["[FFFFFF]", "[007DFF]", "[DC07FF]", "[FF6C06]", "[FF0617]"];
    private static readonly string[] KoreanSlotNames = ["검", "장갑", "신발", "투구", "갑옷", "방패"];

    /// <summary>The two abilities that a weapon gives, by slot.</summary>
    private static readonly RUNE[][] WeaponAbilities =
    [
        [RUNE.ATTACK, RUNE.PIERCE],
        [RUNE.ATTACK, RUNE.PIERCE],
        [RUNE.CRITICAL, RUNE.CRT_RATE],
        [RUNE.HP, RUNE.DEF],
        [RUNE.HP, RUNE.DEF],
        [RUNE.AVOID, RUNE.REGISTANCE],
    ];

    /// <summary>
    /// The enum's number is the position in ABILITY_NAME, so the order of the two must stay the
    /// same.
    /// </summary>
    public static string TEXT_RUNE_NAME(RUNE nRune) => ABILITY_NAME[(int)nRune];

    public static string UI_GET_WEAPON_ABILITY_TITLE_TOTAL_LEVELUP(int nIndex) => TEXT_RUNE_NAME(nIndex == 0 ? RUNE.ATTACK : RUNE.PIERCE);

    /// <summary>
    /// The guard keeps slots outside the six of WeaponAbilities away from SlotLevelLine and answers
    /// them with an empty text.
    /// </summary>
    public static string UI_GET_WEAPON_ABILITY_TITLE_LEVELUP(int nWeapon, int nIndex) =>
        WeaponAbilities.Has(nWeapon) ? TEXT_RUNE_NAME(SlotLevelLine(nWeapon, nIndex)) : "";

    public static string UI_GET_JEWEL_ABILITY_TITLE_TOTAL_LEVELUP(int nIndex) => TEXT_RUNE_NAME(nIndex == 0 ? RUNE.ATTACK : RUNE.CRITICAL);

    public static string UI_GET_JEWEL_ABILITY_TITLE_LEVELUP(int nWeapon, int nIndex) =>
        WeaponAbilities.Has(nWeapon) ? TEXT_RUNE_NAME(DATA_JEWEL_ABILITY_TITLE(IS_ATTACK_JEWEL(nWeapon), nIndex == 0 ? 0 : 1)) : "";

    public static string UI_GET_RELIC_ABILITY_TITLE_TOTAL_LEVELUP(int nIndex) => TEXT_RUNE_NAME(RelicBonusLines.AtOrLast(nIndex));

    public static string TEXT_COSTUME_ABILITY(int nCostume, int nIndex) => TEXT_RUNE_NAME(DATA_COSTUME_ABILITY_TITLE(nCostume, nIndex));

    public static string TEXT_COSTUME_REINFORCE_ABILITY(int nCostume, int nIndex) =>
        TEXT_RUNE_NAME(DATA_COSTUME_REINFORCE_ABILITY_TITLE(nCostume, nIndex));

    public static string TEXT_PET_ABILITY(int nIndex) => TEXT_RUNE_NAME(DATA_PET_ABILITY_TITLE(nIndex));

    public static string TEXT_PET_REINFORCE_ABILITY(int nIndex) => TEXT_RUNE_NAME(DATA_PET_REINFORCE_ABILITY_TITLE(nIndex));

    public static string TEXT_GAURDIAN_ABILITY(int nIndex) => TEXT_RUNE_NAME(DATA_GAURDIAN_ABILITY_TITLE(nIndex));

    public static string TEXT_GAURDIAN_REINFORCE_ABILITY(int nIndex) => TEXT_RUNE_NAME(DATA_GAURDIAN_REINFORCE_ABILITY_TITLE(nIndex));

    /// <summary>A weapon's two abilities as "ATT#120#PIERCE#62#".</summary>
    public static string UI_GET_WEAPON_TEXT(int nGrade, int nColor, int nWeapon) => string.Concat(WeaponAbilities.AtOr(nWeapon, [])
        .Select(ability => Invariant($"{TEXT_RUNE_NAME(ability)}#{DATA_WEAPON(nGrade, nColor, ability, nWeapon)}#")));

    /// <summary>
    /// The colour mark opens the text and "[-]" closes it, so the colour covers the name and does
    /// not run on. Slot and grade index their lists directly and must be valid.
    /// </summary>
    public static string TEXT_WEAPON_NAME(int nWeapon, int nGrade, int nColor) =>
        $"{TEXT_GRADE_COLOR(nColor)}[{TEXT_GRADE_COLOR_NAME(nColor)}] {WEAPON_SET_NAME[nGrade].Replace("[W]", WEAPON_NAME[nWeapon])}[-]";

    public static string TEXT_WEAPON_GRADE(int nGrade) => WORD_NAME_GRADE.Replace("[G]", Invariant($"{nGrade + 1}"));

    /// <summary>
    /// Stars count from the unique colour, so the first legend colour shows ★1 and the next ★2
    /// under the same name.
    /// </summary>
    public static string TEXT_WEAPON_COLOR(int nColor) => nColor switch
    {
        < 0 or > MAX_COLOR => UnknownCode,
        < LegendColor => COLOR_GRADE_NAME[nColor],
        _ => Invariant($"{COLOR_GRADE_NAME[LegendColor]}★{nColor - UniqueColor}"),
    };

    public static string TEXT_GRADE_COLOR(int nColor) => ColorMarks.AtOrLast(nColor);

    /// <summary>
    /// The cap gives all legend colours one name, without stars. A negative colour is not caught.
    /// </summary>
    public static string TEXT_GRADE_COLOR_NAME(int nColor) => COLOR_GRADE_NAME[Math.Min(nColor, LegendColor)];

    /// <summary>The set's label, which is Korean in both languages.</summary>
    public static string SET_UI_WEAPON_NAME_TEXT(int nWeapon, int nGrade) =>
        (nGrade is >= 0 and < 10 ? Invariant($"{nGrade + 1}급 세트 ") : "") + KoreanSlotNames.AtOr(nWeapon, "");

    public static string TEXT_COSTUME_NAME(int nCostume) => COSTUME_PARTS[nCostume];

    /// <summary>
    /// The check comes before RELIC_TEXT is indexed, so a number that is no relic gives the error
    /// word instead of an exception.
    /// </summary>
    public static string TEXT_RELIC_ABILITY(int nRelic, int nGrade) => Enum.IsDefined((RELIC)nRelic)
        ? RELIC_TEXT[nRelic].Replace("[P]", Invariant($"{DATA_RELIC_ABILITY_WITH_LEVEL_BY_GRADE(nRelic, nGrade)}"))
        : UnknownCode;

    public static string TEXT_RELIC_ABILITY_EACH_LEVEL(int nRelic, int nGrade) =>
        Enum.IsDefined((RELIC)nRelic) ? Invariant($"{RelicGainPerLevel(nRelic, nGrade)}") : UnknownCode;
}
