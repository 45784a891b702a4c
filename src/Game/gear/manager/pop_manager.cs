/*
 * Runs two claims in order, with gManagerLevel and gFatherLevel as their state: the father's popup
 * can show only once the manager's level is no longer 0. Open picks the popup and InitPOP fills in
 * goals and buttons. A claim sets its level to 1, saves, closes and opens the matching tutorial.
 * With both claimed, Open only closes.
 */
namespace Tallowmere.Game;

/// <summary>The two searches: three goals bring the manager back, and after her, stage 8000 brings the father.</summary>
public partial class pop_manager : Popup
{
    private const int ResetGoal = 10;
    private const int StageGoal = 500;
    private const int SwordGoal = 40;
    private const int FatherStage = 8000;

    /// <summary>Whether the next companion is waiting to be claimed.</summary>
    private static bool CanClaim => DEF.gManagerLevel == 0 ? HasResets && HasStage && HasSword : DEF.gFatherLevel == 0 && HasFatherStage;

    private static bool HasResets => DEF.gResetCount >= ResetGoal;

    private static bool HasStage => DEF.gNewBestStage > StageGoal;

    /// <summary>
    /// The best sword is counted from 0, so a value of 39 shows as 40 and meets the goal.
    /// </summary>
    private static bool HasSword => DEF.gBestSword + 1 >= SwordGoal;

    private static bool HasFatherStage => DEF.STAGE >= FatherStage;

    public void Open()
    {
        m_UIPOP.Visible = DEF.gManagerLevel == 0;
        m_UIPOPFather.Visible = !m_UIPOP.Visible && DEF.gFatherLevel == 0;
        if (!m_UIPOP.Visible && !m_UIPOPFather.Visible)
        {
            Close();
            return;
        }
        InitPOP();
        Show();
    }

    public void Close() => Hide();

    /// <summary>
    /// Relies on InitPOP, which shows this button only while CanClaim holds.
    /// </summary>
    public void OnClick_Clear()
    {
        DEF.gManagerLevel = 1;
        (DEF.gDungeon3Time, DEF.gDungeon3Count) = (0, 0);
        SaveAndTell(Tutorial.ENDING);
        MyIgaw.Log_Retention("log_open_manager");
    }

    public void OnClick_Father_Clear()
    {
        if (!HasFatherStage) return;
        DEF.gFatherLevel = 1;
        SaveAndTell(Tutorial.ENDING_FATHER);
        Scene.Get<page_field>().RefreshFather();
    }

    private void InitPOP()
    {
        m_UICount1.Set(DEF.gResetCount, ResetGoal, HasResets);
        m_UICount2.Set(DEF.gNewBestStage, StageGoal, HasStage);
        m_UICount3.Set(DEF.gBestSword + 1, SwordGoal, HasSword);
        m_UIStageFatherMission.Set(DEF.STAGE, FatherStage, HasFatherStage);
        // CanClaim follows the three goals while the manager's level is 0 and the father's stage
        // after that, so one value can drive the buttons of both popups.
        m_UIButton.Visible = m_UIButtonFatherMission.Available = CanClaim;
        m_UIClose.Visible = !CanClaim;
    }

    /// <summary>
    /// The new level must be set before this call, or the save would miss it.
    /// </summary>
    private void SaveAndTell(int tutorial)
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Close();
        Scene.Get<Tutorial>().Open(tutorial);
    }
}
