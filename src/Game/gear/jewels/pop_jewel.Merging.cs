namespace Tallowmere.Game;

// A merge run empties one grade into the next every tenth of a second, up to the target, also while the popup is closed.
public partial class pop_jewel
{
    private const float MergeSeconds = 0.1f;

    private bool m_StartAllChangeLast;
    private int m_StartIndex;

    /// <summary>The run was started by a tap, and so goes on while the bag is full.</summary>
    private bool m_ClickChange;
    private float m_ChangeFrame;

    public void OnClick_ChangeStart()
    {
        if (!m_StartAllChangeLast) StartRun(0);
    }

    public void OnClick_ChangeFromStart(int nIndex)
    {
        if (m_StartAllChangeLast && !DEF.GetJewelBackFull) return;
        StartRun(nIndex);
        (m_ClickChange, m_ChangeFrame) = (true, 1);
    }

    public void UpdateAllChangeAuto()
    {
        if (!m_StartAllChangeLast || m_POPAuto.Visible || DEF.gJewelTarget < 1 || (!m_ClickChange && DEF.GetJewelBackFull)) return;
        m_ChangeFrame += Time.Delta;
        if (m_ChangeFrame <= MergeSeconds) return;
        m_ChangeFrame = 0;
        for (; m_StartIndex < Math.Min(DEF.gJewelTarget, TopGrade); m_StartIndex++)
            if (m_Items[m_StartIndex].OnClick_AutoChanage()) return;
        m_StartAllChangeLast = m_ClickChange = false;
        Focus(DEF.gJewelTarget - 1);
    }

    private void StartRun(int grade) => (m_StartIndex, m_StartAllChangeLast, DEF.gAutoStart) = (grade, true, 0);
}
