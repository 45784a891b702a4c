namespace Tallowmere.Game;

/// <summary>A dungeon that, with its automatic mode on, counts down to another try for as long as tickets last.</summary>
public abstract class RepeatingRun : DungeonRun
{
    private readonly ContinuePanel m_POPContinue;

    protected RepeatingRun(pop_select_dungeon hub, Words title, string pauseNote)
        : base(hub, title, pauseNote) => Add(m_POPContinue = new ContinuePanel("ticket", TAG.TEXT_DUNGEON_AUTO, OnClick_Finish));

    protected abstract bool ShowsResult { get; }

    /// <summary>Whether another try may follow, given a ticket.</summary>
    protected abstract bool MayRepeat { get; }

    /// <summary>Takes the ticket of a try that the countdown has started, and saves.</summary>
    protected abstract void PayForRepeat();

    protected void UpdateContinue()
    {
        if (ShowsResult)
        {
            if (HasWaited(ResultSeconds)) LeaveResult();
        }
        else if (m_POPContinue.Visible)
        {
            m_POPContinue.ShowWaited(m_ClearWaitFrame);
            if (!HasWaited(ContinuePanel.Seconds)) return;
            Open();
            PayForRepeat();
            DEF.gAverageDungeon++;
        }
    }

    private void LeaveResult()
    {
        if (DEF.gDungeonTicket < 1 || !MayRepeat)
        {
            m_POPDungeon.OnClick_Out_Dungeon();
            return;
        }
        ClosePanels();
        m_POPContinue.Open($"{DEF.gDungeonTicket}/{DEF.DungeonTicketMax}");
    }
}
