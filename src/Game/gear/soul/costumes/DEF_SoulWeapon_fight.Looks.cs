/*
 * Turns a part and a grade into sprite names, texts and a price, and hangs the costume on a rig.
 * Grades count from 0 to GradeCount - 1 while picture and attachment names count from 1, hence the
 * + 1 steps. Dress calls one Change method per drawn part, and each hands its slot names to PutOn,
 * which reads the worn grade from FocusCostume; a negative grade means the part is not owned.
 */
namespace Tallowmere.Game;

// The fight costume's pictures and texts, and how it is put on the hero.
public static partial class DEF_SoulWeapon_fight
{
    /// <summary>The parts that are drawn on the hero. He changes into the costume once he owns them all.</summary>
    public const int DrawnPartCount = 9;
    public const int GradeCount = 6;

    /// <summary>
    /// Indexed by (int)part, so the words must keep the order of SORT's values, or parts get each
    /// other's pictures.
    /// </summary>
    private static readonly string[] IconWords =
        ["sword", "shield", "helmet", "armor_up", "armor_down", "arm", "shoulder", "shoes", "wing", "ring", "necklace", "shirt"];

    public static bool IsWorn => getCountOfEquip() >= DrawnPartCount;

    /// <summary>
    /// The grade is that of the pieces spent, not of the one made: 500 at grade 0, 1500 at grade 2,
    /// 2500 at grade 4.
    /// </summary>
    public static int NEED_CASH_TO_MAKE(int grade) => 500 * grade + 500;

    /// <summary>
    /// Grades 1 to 5 give backs 2 to 6; grade 0 and anything out of range, such as -1 or 6, give
    /// back 1.
    /// </summary>
    public static string SpriteGradeBack(int grade) => Invariant($"iconback_grade{(grade is >= 1 and < GradeCount ? grade + 1 : 1)}");

    /// <summary>
    /// Grade 2 gives "_3", and the cap keeps grade 6 and above at "_6". There is no lower cap, so
    /// icon_fight_costume_setting passes 0 for a locked part.
    /// </summary>
    public static string IconName(SORT part, int grade) => Invariant($"fight/{IconWords[(int)part]}_{Math.Min(grade + 1, GradeCount)}");

    public static void SetIcon(Slot slot, SORT part, int grade) => slot.Set(IconName(part, grade), SoulWeaponIcon.RimOf(grade), grade + 1);

    public static string TextName(SORT part, int grade) =>
        $"{DEF_Balancing_SoulMode.GradeColor(grade)}[{DEF_Balancing_SoulMode.GradeName(grade, 0)}] {GLOBAL.NAME_FIGHT_WEAPON[(int)part]}[-]";

    public static void SetTextInfo(Label label, SORT part, int grade) =>
        label.Text = $"{TextName(part, grade)}\n{GLOBAL.ULTRA_WEAPON_ABILITY[(int)part].Replace("[P]", Invariant($"{Ability(part, grade)}"))}";

    public static void Dress(Rig hero)
    {
        ChangeSword(hero);
        ChangeShield(hero);
        ChangeArmorUP(hero);
        ChangeArmorDOWN(hero);
        ChangeHelmet(hero);
        ChangeShoulder(hero);
        ChangeGlove(hero);
        ChangeShoes(hero);
        ChangeWing(hero);
    }

    public static void ChangeSword(Rig hero) => PutOn(hero, SORT.SWORD, ["sword"]);

    public static void ChangeShield(Rig hero) => PutOn(hero, SORT.SHIELD, ["shield"]);

    public static void ChangeHelmet(Rig hero) => PutOn(hero, SORT.HELMET, ["helmet"]);

    public static void ChangeArmorUP(Rig hero) => PutOn(hero, SORT.ARMOR, ["armor_up"]);

    public static void ChangeArmorDOWN(Rig hero) => PutOn(hero, SORT.PANTS, ["armor_down"]);

    public static void ChangeGlove(Rig hero) => PutOn(hero, SORT.GLOVE, ["arm_left_down", "arm_right_down"]);

    public static void ChangeShoulder(Rig hero) => PutOn(hero, SORT.SHOULDER, ["arm_left_up", "arm_right_up"]);

    public static void ChangeShoes(Rig hero) => PutOn(hero, SORT.SHOES, ["shoes_left", "shoes_right"]);

    /// <summary>
    /// Both wings share one look: at grade 2 each slot gets wing_3, whereas the shoes get
    /// shoes_left_3 and shoes_right_3.
    /// </summary>
    public static void ChangeWing(Rig hero) => PutOn(hero, SORT.WING, ["wing_left", "wing_right"], sharedLook: "wing");

    private static void PutOn(Rig hero, SORT part, string[] slots, string? sharedLook = null)
    {
        int grade = FocusCostume(part);
        // Checked before any slot changes, so a rig that lacks one of a pair is left alone rather
        // than half dressed.
        if (!slots.All(hero.HasSlot) || grade >= GradeCount) return;
        foreach (string slot in slots) hero.SetAttachment(slot, grade < 0 ? null : Invariant($"{sharedLook ?? slot}_{grade + 1}"));
    }
}
