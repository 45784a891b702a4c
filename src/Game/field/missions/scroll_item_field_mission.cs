/*
 * Builds one row of the mission list for a fixed mission index, and pays out its reward. Refresh
 * fills the row from DEF and DEF_MISSION, so it has to run after construction and again when
 * progress changes; OnClick_GetReward settles a claim and saves it.
 */
namespace Tallowmere.Game;

/// <summary>One mission of the list. Once claimed it stays, ticked, until the list is opened again.</summary>
public sealed class scroll_item_field_mission : ListRow
{
    private readonly int m_Index;
    private readonly Gauge m_UICount = new Gauge(Role.Green, 28).Writes(AmountForm.Short).Named("count");
    private readonly PriceButton m_UIButton;
    private readonly Row m_UIClear;

    public scroll_item_field_mission(int nIndex)
    {
        m_Index = nIndex;
        Cells(
            new Slot(88, "mission_icon" + (nIndex + 1)) { Grade = nIndex < DEF_MISSION.MISSION6_500STAGE ? 2 : 4 },
            Kit.Lines(Kit.Text(DEF_MISSION.getStringMissionText(nIndex)).Tall(52).Named("title"), m_UICount.Fill()),
            m_UIButton = new ClaimButton("magic", DEF_MISSION.getMissionReward(nIndex), OnClick_GetReward).DimsOutOfReach(pop_mission.NotYetAlpha),
            m_UIClear = new Row(Kit.Icon("icon/check", 44), Kit.Heading(Caption.Get("missions.done"), 24))
                .Wide(ClaimButton.RowWidth).Named("clear"));
    }

    public void Refresh()
    {
        Visible = !DEF.getMissionFinish(m_Index);
        // The pattern fails on a null result, and the text is then emptied so that no old amounts
        // stay.
        if (DEF_MISSION.getMissionCount(m_Index) is var (done, goal)) m_UICount.ShowAmounts("{0} / {1}", done, goal);
        else m_UICount.Text = "";
        m_UICount.Value = DEF_MISSION.getStringMissionGage(m_Index);
        m_UIButton.Available = DEF_MISSION.ReadyReward(m_Index);
        ShowClaimed(!Visible);
    }

    public void OnClick_GetReward()
    {
        // Readiness is tested again here because Available dates from the last Refresh.
        if (!DEF_MISSION.ReadyReward(m_Index)) return;
        // This swaps the button for the tick but leaves Visible alone, so the row goes at the next
        // Refresh.
        ShowClaimed(true);
        DEF.UseSoul(DEF_MISSION.getMissionReward(m_Index));
        DEF.setMissionFinish(m_Index);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private void ShowClaimed(bool claimed) => (m_UIButton.Visible, m_UIClear.Visible) = (!claimed, claimed);
}
