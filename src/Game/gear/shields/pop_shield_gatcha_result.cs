/*
 * Shows a finished draw as a timed reveal of its cells. Open sorts the codes into the cells, hides
 * them and sets the timer to 0; OnFixedStep then advances the timer and works out each cell's
 * opacity and size from it alone. The buttons hand their clicks to the draw popup, which may call
 * Open again and so restart the reveal.
 */
namespace Tallowmere.Game;

/// <summary>Reveals ten drawn shields one after another, the best first. Its buttons wait until the last has settled.</summary>
public class pop_shield_gatcha_result : Popup
{
    private const int StepsBetweenCells = 5;
    private const int StepsToSettle = 20;

    private readonly pop_shield_gatcha draw;
    private readonly PopupFrame m_UIFrame;
    private readonly scroll_item_shield[] m_UICells;
    private readonly Row m_UINormalButtons;
    private readonly Row m_UIBlessButtons;
    private int m_Timer;

    public pop_shield_gatcha_result(pop_shield_gatcha draw)
    {
        this.draw = draw;
        Content = Kit.Popup(default, WhenSettled(OnClick_Close),
            pop_shield_gatcha.Balances(),
            Kit.Well(new Grid(pop_shield_gatcha.Results / 2).As(out var cells)).Pad(16, 28),
            pop_shield_gatcha.NormalButtons(WhenSettled(draw.OnClick_NormalOpen)).As(out m_UINormalButtons),
            pop_shield_gatcha.BlessButtons(
                WhenSettled(() => draw.OnClick_BlessGatcha_From_Result(nPoint: false)),
                WhenSettled(() => draw.OnClick_BlessGatcha_From_Result(nPoint: true))).As(out m_UIBlessButtons)).As(out m_UIFrame);
        m_UICells = cells.Rows(pop_shield_gatcha.Results, _ => new scroll_item_shield(100));
    }

    /// <summary>
    /// The last of ten cells starts after 9 * 5 = 45 steps and takes 20 to settle, so this turns
    /// true at step 65.
    /// </summary>
    private bool IsSettled => m_Timer >= (m_UICells.Length - 1) * StepsBetweenCells + StepsToSettle;

    public void Open(int[] tList, bool nBless)
    {
        // Blessed codes lie above 100 and so come first: 110 stands before 14.
        foreach (var (cell, code) in m_UICells.Zip(tList.OrderDescending()))
        {
            cell.Refresh(code);
            cell.Alpha = 0;
        }
        m_Timer = 0;
        m_UIFrame.Title.Text = GLOBAL.GetStringGlobal(nBless ? TAG.TEXT_SHIELD_BLESS : TAG.TEXT_SHIELD_NORMAL);
        (m_UINormalButtons.Visible, m_UIBlessButtons.Visible) = (!nBless, nBless);
        Show();
    }

    protected override void OnFixedStep()
    {
        if (IsSettled) return;
        m_Timer++;
        foreach (var (place, cell) in m_UICells.Index())
        {
            int t = m_Timer - place * StepsBetweenCells;
            cell.Alpha = t > 0 ? 1 : 0;
            // The cell swells from 0.92 at t = 1 to 1.1 at t = 10, then shrinks back to 1 at t =
            // 20.
            cell.Scale = t switch { <= 0 or >= StepsToSettle => 1, < 10 => 0.9f + 0.02f * t, _ => 1.1f - 0.01f * (t - 10) };
        }
    }

    private void OnClick_Close()
    {
        Hide();
        draw.OnClick_Close();
    }

    private Action WhenSettled(Action handler) => () =>
    {
        // Tested at each click, not when the button is built, as m_UICells is filled only after
        // the buttons exist.
        if (IsSettled) handler();
    };
}
