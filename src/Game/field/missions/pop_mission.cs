/*
 * Lists the missions as rows that refresh themselves, and below them two extra rewards that this
 * popup checks and pays itself. Open brings both parts up to date before showing them. An extra
 * reward is open while its state in DEF is 0; a claim goes through PayExtra, which marks it taken,
 * pays, saves and redraws the extra rows.
 */
namespace Tallowmere.Game;

/// <summary>The list of one-time missions, which pay soul, and two more that pay ruby.</summary>
public sealed class pop_mission : Popup
{
    /// <summary>
    /// Rows are numbered from 0, so the count is one more than the last mission's number.
    /// </summary>
    private const int Missions = DEF_MISSION.MISSION11_3000STAGE + 1;
    private const int ExtraReward = 500;
    /// <summary>
    /// Being other than 0, it both hides the row and makes the Due check fail.
    /// </summary>
    private const int Taken = -1;
    private const int RankingGoal = 16;

    /// <summary>A reward whose goal is not reached yet shows faintly, a mission's as an extra one's.</summary>
    internal const float NotYetAlpha = 0.3f;

    private readonly scroll_item_field_mission[] m_UIItem;
    private readonly ListRow managerRow, level16Row;
    private readonly PriceButton managerButton, level16Button;
    private readonly Column allDone;

    public pop_mission()
    {
        Content = Kit.Popup(Caption.Get("missions.title"), OnClick_Close,
            Kit.List(out var rows, 670).With(_ => rows.Pad(4, 4)).EndingOnWholeRows(),
            managerRow = ExtraRow("mission_manager", "hud/manager", "missions.manager", OnClick_Mission_Manager, out managerButton),
            level16Row = ExtraRow("mission_lv16", "icon/trophy", "missions.level16", OnClick_Mission_Lv16, out level16Button))
            .Wide(PopupFrame.Broad);
        m_UIItem = rows.Rows(Missions, index => new scroll_item_field_mission(index));
        // Added to the same list as the rows, so that the note appears in their place.
        rows.Add(allDone = Kit.Empty(Caption.Get("missions.all_done"), "hud/mission"));
    }

    private static bool ManagerDue => DEF.gMissionManager == 0 && DEF.gManagerLevel == 1;

    /// <summary>
    /// The goal is a minimum, so a level that has passed 16 still earns the reward.
    /// </summary>
    private static bool Level16Due => DEF.gMissionLv16 == 0 && DEF.gRankingLevel >= RankingGoal;

    public void Open()
    {
        RefreshScroll();
        Refresh();
        Show();
    }

    public void OnClick_Close() => Hide();

    public void RefreshScroll()
    {
        foreach (var row in m_UIItem) row.Refresh();
        // Asked only after every row has been refreshed. The two extra rewards do not count, so
        // the note can show while one of them is still open.
        allDone.Visible = !m_UIItem.Any(row => row.Visible);
    }

    /// <summary>
    /// A row stays visible, though its button is unavailable, until the goal is reached; it goes
    /// once the reward is taken.
    /// </summary>
    public void Refresh()
    {
        (managerRow.Visible, managerButton.Available) = (DEF.gMissionManager == 0, ManagerDue);
        (level16Row.Visible, level16Button.Available) = (DEF.gMissionLv16 == 0, Level16Due);
    }

    public void OnClick_Mission_Manager()
    {
        // Checked again on the click, whatever state the button was last drawn in.
        if (ManagerDue) PayExtra(out DEF.gMissionManager);
    }

    public void OnClick_Mission_Lv16()
    {
        if (Level16Due) PayExtra(out DEF.gMissionLv16);
    }

    private static ListRow ExtraRow(string name, string icon, string caption, Action onClaim, out PriceButton button) =>
        new ListRow().Named(name).Cells(
            new Slot(88, icon) { Grade = 5 },
            Kit.Lines(Kit.Paragraph(Caption.Get(caption), 24)),
            button = new ClaimButton("ruby", ExtraReward, onClaim).DimsOutOfReach(NotYetAlpha));

    /// <summary>
    /// The out parameter writes straight into the DEF field passed by the caller, so one method
    /// serves both rewards. The state is set before the saves, which puts payment and mark on
    /// record together.
    /// </summary>
    private void PayExtra(out int state)
    {
        state = Taken;
        DEF.UseRuby(ExtraReward);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
    }
}
