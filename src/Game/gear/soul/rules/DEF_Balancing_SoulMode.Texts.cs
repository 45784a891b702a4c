/*
 * Turns the numbers of a soul weapon into what the screens show: names, coloured grade badges,
 * sprite names and captions. A weapon index is split by PART_COUNT, the quotient giving the set
 * and the remainder the part, so the part order here must match that of WEAPON_INFO. Grades count
 * from 0 inside the code.
 */
using SkiaSharp;

namespace Tallowmere.Game;

// Names, colours and sprites of soul weapons.
public static partial class DEF_Balancing_SoulMode
{
    private static readonly string[] GradeColors = ["FFFFFF", "FFDD00", "5DFF00", "0080FF", "F100FF", "FF0000"];

    // Widgets wear the green and the blue the other way round from texts.
    private static readonly SKColor[] GradeTints =
        [new(255, 255, 255), new(255, 221, 0), new(0, 128, 255), new(93, 255, 0), new(241, 0, 255), new(255, 0, 0)];

    /// <summary>
    /// The spelling of each entry goes into the sprite name as it stands, so changing one asks for
    /// a different sprite.
    /// </summary>
    private static readonly string[] PartSprites = ["sword", "shield", "helmet", "armor", "wing", "accesory"];

    /// <summary>
    /// Built anew at each read, so it follows the current words; a static field would keep those of
    /// its first use.
    /// </summary>
    public static string[] m_TextGrade =>
        [GLOBAL.WORD_GRADE_1, GLOBAL.WORD_GRADE_2, GLOBAL.WORD_GRADE_3, GLOBAL.WORD_GRADE_4, GLOBAL.WORD_GRADE_5, GLOBAL.WORD_GRADE_6];

    /// <summary>By set and part. Only the first two sets have names.</summary>
    public static string[][] m_NameWeapon =>
    [
        [
            GLOBAL.WORD_SOUL_SET1_NAME_SWORD, GLOBAL.WORD_SOUL_SET1_NAME_SHIELD, GLOBAL.WORD_SOUL_SET1_NAME_HELMET,
            GLOBAL.WORD_SOUL_SET1_NAME_ARMOR, GLOBAL.WORD_SOUL_SET1_NAME_WING, GLOBAL.WORD_SOUL_SET1_NAME_ACCESSORY,
        ],
        [
            GLOBAL.WORD_SOUL_SET2_NAME_SWORD, GLOBAL.WORD_SOUL_SET2_NAME_SHIELD, GLOBAL.WORD_SOUL_SET2_NAME_HELMET,
            GLOBAL.WORD_SOUL_SET2_NAME_ARMOR, GLOBAL.WORD_SOUL_SET2_NAME_WING, GLOBAL.WORD_SOUL_SET2_NAME_ACCESSORY,
        ],
    ];

    /// <summary>The grade's colour as label markup.</summary>
    public static string GradeColor(int grade) => $"[{GradeColors.AtOrLast(grade)}]";

    public static SKColor UGGradeColor(int grade) => GradeTints.AtOrLast(grade);

    /// <summary>
    /// Needs a grade from 0 to 5: the word is indexed directly, while the colour holds at its last
    /// entry.
    /// </summary>
    public static string GradeName(int grade, int withColor) => (withColor != 0 ? GradeColor(grade) : "") + m_TextGrade[grade];

    /// <summary>
    /// Index 8 is set 1, part 2: the second set's helmet. From index 12 on there is no name, which
    /// leaves the badge and a space.
    /// </summary>
    public static string WeaponName(int w, int grade) =>
        $"{GradeBadge(grade)} {m_NameWeapon.AtOr(w / PART_COUNT, []).AtOr(w % PART_COUNT, "")}";

    /// <summary>
    /// Set and grade are written counting from 1, so index 8 at grade 2 gives "helmet_2-3".
    /// </summary>
    public static string SpriteNameWeapon(int w, int grade) => Invariant($"{PartSprites[w % PART_COUNT]}_{w / PART_COUNT + 1}-{grade + 1}");

    /// <summary>The caption of the weapon's k-th main stat.</summary>
    public static string MainValue_Title(int k, int w) => MainStat(k, w) switch
    {
        Stat.CRT => GLOBAL.WORD_SOUL_TITLE_CRT,
        Stat.DEF => GLOBAL.WORD_SOUL_TITLE_DEF,
        Stat.HP => GLOBAL.WORD_SOUL_TITLE_HP,
        _ => GLOBAL.WORD_SOUL_TITLE_ATT,
    };

    public static string PlusString(int plus) => Invariant($"{plus}");

    public static string LevelStringText(int level) => Invariant($"{level}");

    /// <summary>
    /// Shows "M" once the grade's cap is reached: at grade 0, level 9 reads "9" and level 10 reads
    /// "M".
    /// </summary>
    public static string LevelString(struct_soulmode_weapon piece) => piece.Level >= CardLevelMax(piece) ? "M" : LevelStringText(piece.Level);

    /// <summary>
    /// Switches to the bonus at six pieces, the same threshold at which GetSetValue grants it; four
    /// pieces read 4/6.
    /// </summary>
    public static string SetCountString(int count, int set, int grade) =>
        count >= PART_COUNT ? Invariant($"SET [ffdd00]+{GetSetValueData(set, grade)}%") : Invariant($"SET [ffdd00]{count}[-]/{PART_COUNT}");

    /// <summary>
    /// Set 1 alone has the second text; the unnamed sets share the first one.
    /// </summary>
    public static string SetTextString(int set, int grade) => set == 1 ? GLOBAL.WORD_SOUL_SET_TEXT_2 : GLOBAL.WORD_SOUL_SET_TEXT_1;

    /// <summary>
    /// Asks for the name without colour, as the colour already stands in front. No closing [-]
    /// follows, so the colour runs on into whatever text is appended.
    /// </summary>
    private static string GradeBadge(int grade) => $"{GradeColor(grade)}[{GradeName(grade, 0)}]";
}
