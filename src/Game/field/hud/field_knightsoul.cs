/*
 * Draws the knight soul count and two gauges from the static counters, polling them on each fixed
 * step. The last values drawn are kept, so that texts and gauges are rebuilt only after a change.
 */
namespace Tallowmere.Game;

/// <summary>The knight souls held, how many this run may still yield, and the super-critical hits spent.</summary>
public sealed partial class field_knightsoul : Button
{
    private readonly Label m_UICount;
    private readonly Gauge m_UIKnightGage = new Gauge(Role.Blue, 24).Pad(4, 0).Named("knight_gage");
    private readonly Gauge m_UISuperGage = new Gauge(Role.Red, 24).Pad(4, 0).Named("supercrt_gage");
    /// <summary>
    /// No count that starts at 0 or more equals -1, so the first step draws everything.
    /// </summary>
    private long m_CheckSoul = -1, m_CheckMax = -1, m_CheckMaxBounce = -1, m_CheckCrt = -1;

    public field_knightsoul(Action onClick)
        : base("knight_soul", onClick) => this.Showing(Kit.Chrome("plate")).Sized(196, 58).Pad(5, 4).Add(new Row(
            new Column(Kit.Icon("knight_soul", 28), Kit.Tag("0").Writes(AmountForm.Plain).Sized(76, 20).Named("count").As(out m_UICount)).Gap(0),
            new Column(m_UIKnightGage, m_UISuperGage).Gap(1).Grow()).Gap(2).Fill());

    protected override void OnFixedStep()
    {
        if (DEF.gKnightSoul != m_CheckSoul) m_UICount.Text = $"{m_CheckSoul = DEF.gKnightSoul}";

        int cap = DEF_Balancing.MAX_KNIGHT_COUNT;
        if (DEF.gKnightOnceCount != m_CheckMax || cap != m_CheckMaxBounce)
        {
            (m_CheckMax, m_CheckMaxBounce) = (DEF.gKnightOnceCount, cap);
            // The cast comes before the division: 30 of 120 gives 0.25, where whole numbers would
            // give 0 until the gauge is full.
            m_UIKnightGage.Value = (float)m_CheckMax / cap;
            m_UIKnightGage.ShowAmounts("{0}/{1}", m_CheckMax, cap);
        }

        // gOpen forces a redraw at an unchanged count, because the stone's value, which is the
        // gauge's maximum, is not compared here.
        if (DEF.gSuperCrtCount == m_CheckCrt && !pop_knight_ball.gOpen) return;
        pop_knight_ball.gOpen = false;
        m_CheckCrt = DEF.gSuperCrtCount;
        gTempBig = DEF.getStoneValue(DEF.SoulStone.SUPERCRT);
        m_UISuperGage.Value = gTempBig > 0 ? DEF_String.Gage(m_CheckCrt, gTempBig) : 0;
        m_UISuperGage.ShowAmounts("{0}/{1}", m_CheckCrt, gTempBig);
    }
}
