/*
 * Covers the game with a lock screen and lifts it again, switching the battery mode and the
 * field's skeletons along with it. Init must have supplied the popup before any click arrives.
 * Locking goes through RefreshUnLockText, which starts from a clean attempt; OnClick_Close counts
 * the taps, and OnFrame runs the clock that cancels a slow attempt.
 */
namespace Tallowmere.Game;

/// <summary>The battery saver's lock screen, inside the quit popup. Four buttons tapped within five seconds lift it.</summary>
public sealed partial class Field_Lock : Node
{
    private const int AttemptSeconds = 5;
    private const float HintSeconds = 10;

    private pop_game_over m_POPGameOver = null!;
    private int m_CloseCount;

    /// <summary>Whole seconds left of the attempt; 0 while there is none.</summary>
    private int m_StartFrame;
    private float m_Frame, m_FrameStartLockMode;

    public bool IsLock => m_POP.Visible;

    public void Init(pop_game_over nPOP) => m_POPGameOver = nPOP;

    public void OnClick_POP()
    {
        RefreshUnLockText();
        page_field.SAVE_BATTERY_MODE = m_POPGameOver.CoversScreen = true;
        Scene.Get<page_field>().DisappearSkeleton();
    }

    public void OnClick_LockScreen() => RefreshUnLockText();

    protected override void OnFrame()
    {
        if (!m_TextUnLock.IsShown) return;
        // CountDown sets m_Frame back to 0, so each step takes a full second: 5, 4, 3, 2, 1, then
        // 0, which brings the buttons back.
        if (m_StartFrame > 0 && (m_Frame += Time.Delta) >= 1) CountDown(m_StartFrame - 1);
        // Runs only between attempts. Once the hint is hidden, a tap on the screen brings it back
        // through RefreshUnLockText.
        if (m_CloseCount == 0 && (m_FrameStartLockMode += Time.Delta) > HintSeconds) ShowHint(false);
    }

    private void RefreshUnLockText()
    {
        m_POP.Visible = true;
        CountDown(0);
        m_POPGameOver.Close_ByLock();
        ShowHint(true);
    }

    private void ShowHint(bool shown) => (m_TextUnLock.Visible, m_TextBrightness.Visible) = (shown, !shown);

    /// <summary>At 0 the attempt is over, and every button is back.</summary>
    private void CountDown(int seconds)
    {
        (m_StartFrame, m_Frame, m_FrameStartLockMode) = (seconds, 0, 0);
        (m_UITime.Text, m_UITime.Visible) = ($"{seconds}", seconds > 0);
        if (seconds > 0) return;
        m_CloseCount = 0;
        foreach (var button in m_UIClose) button.Visible = true;
    }

    private void OnClick_Close(int index)
    {
        m_UIClose[index].Visible = false;
        // Only the first tap starts the clock; later ones share the same five seconds.
        if (++m_CloseCount == 1) CountDown(AttemptSeconds);
        if (m_CloseCount < m_UIClose.Length) return;

        m_POP.Visible = false;
        m_POPGameOver.Open_ByLock();
        m_POPGameOver.Close();
        page_field.SAVE_BATTERY_MODE = m_POPGameOver.CoversScreen = false;
        Scene.Get<page_field>().AppearSkeleton();
    }
}
