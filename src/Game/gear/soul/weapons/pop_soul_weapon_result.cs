/*
 * Shows a piece as it was before the work, then reveals what it has become. Open draws the old
 * state and sets step to 1, and OnFixedStep counts through explosion, reveal and swell, then
 * returns step to 0, which lets Close work. Pluses and levels have been raised by the caller, so
 * Open turns their label back by the amount gained. A grade is raised in Open itself, after the
 * first drawing, so a caller has to save afterwards.
 */
using static Tallowmere.Game.DEF_Balancing_SoulMode;

namespace Tallowmere.Game;

/// <summary>Plays the outcome of work on a piece of soul gear. For a grade-up, it is also what raises the grade.</summary>
public sealed class pop_soul_weapon_result : Popup
{
    private const int ExplosionStep = 20, PlusRevealStep = 50, OtherRevealStep = 70;

    /// <summary>What was revealed grows for so many steps and shrinks for as many.</summary>
    private const int SwellSteps = 20;
    /// <summary>
    /// Twenty steps of this bring the scale to 1.2 at its peak.
    /// </summary>
    private const float SwellPerStep = 0.01f;
    private const int Sparks = 36;

    private readonly pop_soul_plus m_POPPlus;
    private readonly SoulWeaponIcon m_UIIcon = new(168);
    private readonly Particles m_FxExplosion = new("icon/sparkle", "explode");
    private readonly MainValueLines m_UIMain = new();
    private readonly info_soul_option m_Option = new();
    private readonly Label m_UIName;
    private readonly KitButton m_UIOk;
    private RESULT m_ResultSort;
    private DEF.SoulWeapon m_Sort;
    private int m_ListIndex;

    /// <summary>The step of the animation; 0 once it has ended.</summary>
    private int step;

    public pop_soul_weapon_result(pop_soul_plus plus)
    {
        m_POPPlus = plus;
        Content = Kit.Popup(Caption.Get("soul.result"), Close,
            Kit.Well(
                Kit.Radiant(m_UIIcon).Holding(m_FxExplosion.Pin(Anchor.Center)),
                Kit.Text("", 26).Outlined().Named("name").As(out m_UIName),
                m_UIMain,
                m_Option).Clipped(),
            Kit.Go("ok", Caption.Get("common.ok"), Close).Wide(260).As(out m_UIOk));
    }

    public enum RESULT { PLUS, LEVEL, GRADE }

    /// <summary>
    /// Found by position on each use, so the list must keep its order while the popup is open.
    /// </summary>
    private struct_soulmode_weapon Piece => DEF.SoulWeaponList((int)m_Sort)[m_ListIndex];

    /// <summary>What the result has changed.</summary>
    private Node Changed => m_ResultSort switch
    {
        RESULT.PLUS => m_UIIcon.PlusLabel,
        RESULT.LEVEL => m_UIIcon.LevelLabel,
        _ => m_UIIcon,
    };

    /// <param name="nAmount">The pluses or levels that the piece has just gained.</param>
    public void Open(DEF.SoulWeapon nSort, int nListIndex, RESULT nResult, int nAmount)
    {
        (m_Sort, m_ListIndex, m_ResultSort) = (nSort, nListIndex, nResult);
        Show();
        // Drawn before GradeUP, so a grade-up shows the old grade until Reveal draws it again. A
        // piece just raised from level 5 to 7 arrives with an amount of 2, and its label is put
        // back to 5.
        RefreshInfo(nAmount);
        if (nResult == RESULT.GRADE) Piece.GradeUP();
        else if (nResult == RESULT.LEVEL) m_UIIcon.LevelLabel.Text = LevelStringText(Piece.Level - nAmount);
        else m_UIIcon.PlusLabel.Text = PlusString(Piece.Plus - nAmount);
        (step, m_UIOk.Available) = (1, false);
    }

    public void RefreshInfo(int nAmount)
    {
        m_UIIcon.Show(Piece);
        m_UIIcon.PlusLabel.Color = m_UIIcon.LevelLabel.Color = Hue.White;
        m_UIName.Text = WeaponName(Piece.Weapon, Piece.Grade);
        if (m_ResultSort == RESULT.GRADE) m_UIMain.Show(Piece);
        else m_UIMain.Show(Piece, k => Invariant($"{ValueBefore(k, nAmount)}  >  {Hue.GainMark}{MainValueLines.ValueOf(Piece, k)}"));
        m_Option.Refresh(Piece);
    }

    public void Close()
    {
        // Refuses until the animation has ended, so the reveal cannot be skipped.
        if (step > 0) return;
        Hide();
        if (m_ResultSort == RESULT.PLUS) m_POPPlus.Refresh();
    }

    protected override void OnFixedStep()
    {
        if (step == 0) return;
        if (++step == ExplosionStep) m_FxExplosion.Burst(Sparks);
        int sinceReveal = step - (m_ResultSort == RESULT.PLUS ? PlusRevealStep : OtherRevealStep);
        if (sinceReveal < 0) return;
        if (sinceReveal == 0) Reveal();
        // The scale rises from 1 to 1.2 and falls back over 40 steps. A plus swells from step 50
        // to 90, a level or grade from 70 to 110.
        Changed.Scale = 1 + SwellPerStep * (SwellSteps - Math.Abs(sinceReveal - SwellSteps));
        if (sinceReveal == 2 * SwellSteps) (step, m_UIOk.Available) = (0, true);
    }

    /// <summary>
    /// Recomputes the value with the gain taken off as negative steps, because the piece already
    /// has its new plus or level.
    /// </summary>
    private long ValueBefore(int k, int amount) => m_ResultSort == RESULT.PLUS
        ? MainValueLines.ValueOf(Piece, k, plusSteps: -amount)
        : MainValueLines.ValueOf(Piece, k, levelSteps: -amount);

    private void Reveal()
    {
        if (m_ResultSort == RESULT.PLUS) m_FxExplosion.Burst(Sparks);
        // The amount is not used for a grade, so 1 has no effect. For a plus or level, Show
        // replaces the label that Open had turned back with the current number.
        if (m_ResultSort == RESULT.GRADE) RefreshInfo(1);
        else m_UIIcon.Show(Piece);
        if (Changed is Label number) number.Color = SKColors.Yellow;
    }
}
