/*
 * Spends hero points on abilities and claims the level bonus, then redraws the sheet. Both actions
 * check their conditions again before they hand the change to ShowGainOf, and save inside that
 * change. The sheet also follows changes made elsewhere: each fixed step compares State with what
 * was last drawn.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_DATA;
using static Tallowmere.Game.DEF_String;

namespace Tallowmere.Game;

/// <summary>The hero's sheet: his level and totals, the points to spend, and a bonus for every ten levels.</summary>
public sealed partial class pop_devil_hero_info : Popup
{
    /// <summary>The hero level that opens each line of <see cref="PointAbilities"/>.</summary>
    private static readonly int[] OpeningLevels = [0, 20, 40, 60];

    /// <summary>
    /// The State that was last drawn. Tuples compare by value, so a change in any one element
    /// causes a redraw.
    /// </summary>
    private (int, long, int, int, long) shown;

    /// <summary>What the tutorial arrow points at while this screen is on top.</summary>
    public Node AttackButton => rows[0].Button;

    /// <summary>
    /// A new figure on the sheet that can change by itself belongs in here too, or it will stay
    /// stale until something else changes.
    /// </summary>
    private static (int, long, int, int, long) State => (gHERO_LEVEL, gHERO_EXP, gHERO_LEVEL_POINT, gHERO_BONUS_LEVEL, COMBAT_POWER);

    public void Open()
    {
        Show();
        Refresh();
    }

    public void UpgradeAbility(int nIndex)
    {
        if (gHERO_LEVEL_POINT < 1 || gHERO_LEVEL < OpeningLevels[nIndex]) return;
        pop_devil_ability_up.ShowGainOf(() =>
        {
            gHERO_LEVEL_POINT--;
            HERO_LEVEL_ABILITY_UPGRADE(nIndex);
            SAVE(1);
        });
        // The main mission is checked for the attack ability alone.
        if (PointAbilities[nIndex] == RUNE.ATTACK) DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO2_HERO_ATT);
        Refresh();
    }

    public void OnClick_Get_LevelBonus()
    {
        if (!IS_HERO_LEVEL_BONUS_UP) return;
        pop_devil_ability_up.ShowGainOf(() =>
        {
            gHERO_BONUS_LEVEL = HERO_NEXT_LEVEL_BONUS;
            SAVE(1);
        });
        Refresh();
    }

    protected override void OnFixedStep()
    {
        if (shown != State) Refresh();
    }

    private void Refresh()
    {
        // Recorded before drawing, so the next fixed step finds no difference and doesn't draw
        // again.
        shown = State;
        bonusButton.Available = bonusReady.Visible = IS_HERO_LEVEL_BONUS_UP;
        points.Text = Invariant($"{gHERO_LEVEL_POINT}");
        nextBonus.Text = $"{LevelString(HERO_NEXT_LEVEL_BONUS)} ( {LevelString(gHERO_LEVEL)} )";
        bonus.Show(kind => TEXT_RUNE_NAME((RUNE)kind), kind => Invariant($"+{DATA_HERO_INFO_LEVEL_GAB((RUNE)kind)}"));
        level.Text = LevelString(gHERO_LEVEL);
        expGauge.Set(gHERO_EXP, MAX_EXP, AmountForm.Plain);
        totals.Show(kind => TEXT_RUNE_NAME((RUNE)kind), "{0}", kind => [ABILITY((RUNE)kind)]);
        foreach (var (line, row) in rows.Index()) row.Refresh(line);
    }
}
