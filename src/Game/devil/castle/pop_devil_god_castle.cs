/*
 * Runs the altar around one piece of state, FOCUS_GRADE. Opening, the arrows and the clamp all go
 * through SetGradeFocus, which redraws the goals and has the bag list that grade. After a
 * sacrifice the bag calls RefreshGoal, so the count and the bonuses follow the goals just stored.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_GLOBAL;

namespace Tallowmere.Game;

/// <summary>The altar. Each grade asks for six three-star legends; after them it takes any weapon of the grade for devil points.</summary>
public sealed partial class pop_devil_god_castle : Popup
{
    public int FOCUS_GRADE { get; private set; }

    /// <summary>
    /// Decides what a sacrifice means: until it is true a legend fills a goal, and from then on
    /// weapons are given for points.
    /// </summary>
    public bool IS_ALL_SACRIFY_LEGEND() => GET_WEAPON_GOD_GOAL_TOTAL_FOR_EACH_GRADE(FOCUS_GRADE) >= WeaponSlots;

    public void Open()
    {
        Show();
        shop.Hide();
        SetGradeFocus(BEST_GRADE_IN_WEAPON());
    }

    public void OnClick_Close()
    {
        Hide();
        DEF_DEVIL_MISSION.REPEAT_MISSION_CHECK_CLEAR();
    }

    public void OnClick_OpenShop() => shop.Open();

    public void OnClick_Left() => SetGradeFocus(FOCUS_GRADE - 1);

    public void OnClick_Right() => SetGradeFocus(FOCUS_GRADE + 1);

    public void SetGradeFocus(int nGrade)
    {
        // At either end an arrow leaves the grade unchanged, but the refresh below still clears
        // the bag's selection.
        FOCUS_GRADE = Math.Clamp(nGrade, 0, MAX_GRADE - 1);
        RefreshGoal();
        bag.RefreshFirst();
    }

    public void RefreshGoal()
    {
        foreach (var (slot, icon) in goals.Index())
        {
            bool done = GET_WEAPON_GOD_GOAL(FOCUS_GRADE, slot) > 0;
            icon.Refresh(MAKE_WEAPON_INFO(slot, FOCUS_GRADE, MAX_COLOR));
            icon.Tint = icon.Icon.Tint = done ? Hue.White : Hue.Faded;
            ticks[slot].Visible = done;
        }

        int collected = GET_WEAPON_GOD_GOAL_TOTAL_FOR_EACH_GRADE(FOCUS_GRADE);
        string set = WEAPON_SET_NAME[FOCUS_GRADE].Replace("[W]", WORD_SET);
        setName.Text = Invariant($"{TEXT_GRADE_COLOR(MAX_COLOR)}[{TEXT_GRADE_COLOR_NAME(MAX_COLOR)}] {set} [-]( {collected} / {WeaponSlots} )");
        // Shows the total with the gain per goal beside it: 3 goals at a bonus of 5 read 15 (+5).
        bonuses.Show(kind => ABILITY_NAME[kind], kind => Invariant($"{Bonus(kind) * collected} [FFDD00](+{Bonus(kind)})[-]"));

        int best = BEST_GRADE_IN_WEAPON();
        // Stars are filled up to the best grade owned, and the one in focus is drawn larger.
        foreach (var (grade, mark) in gradeMarks.Index())
            (mark.SpriteName, mark.Scale) = (grade <= best ? "icon/star" : "icon/star_empty", grade == FOCUS_GRADE ? FocusedMarkScale : 1);
    }

    private long Bonus(int kind) => DEF_DEVIL_DATA.DATA_GOD_SHOP_BONUS_LEVEL_GAB((RUNE)kind, FOCUS_GRADE);
}
