namespace Tallowmere.Game;

// The boss day: 24 hours of server time in which boss entries, keys and bought resets are counted.
public partial class pop_select_dungeon
{
    private static readonly SKColor DayOver = new(255, 0, 0);

    private (long Seconds, int Entries, int Limit) shownBossDay = (-1, -1, -1);

    internal static bool HasBossEntry => DEF.gDungeon3Count < DEF_Balancing_Monster.getDungeon3_Max;

    /// <summary>Whether the day has run out and waits for its refresh.</summary>
    public bool IsDungeon3Finished() => DEF.gDungeon3Time == 0 && DEF.gManagerLevel >= 1;

    public void OnClick_Dungeon3_Refresh()
    {
        if (m_POPWait.Visible) return;
        m_POPWait.Show();
        After(EffectStep, Start_Dungeon3_Refresh);
    }

    /// <summary>Asks the server when its day began, and clears the day's counters if that is a new day or the reset was bought.</summary>
    public void ResetBossDungeon(bool nByCash)
    {
        var clock = MyCheckTimeCheat.GetInstance();
        clock.getTime();
        long dayBase = clock.getTimeBase();
        if (DEF.gDungeon3Time < dayBase || nByCash)
        {
            DEF.gDungeon3Count = DEF.gRankingItem_No4_Count = DEF.gAUTO_KEY_COUNT = 0;
            RefreshDimentionCount();
        }
        // Storing a failure would end the day, and its refresh would hand out the day's resets again.
        if (dayBase >= 0) DEF.gDungeon3Time = dayBase;
    }

    private void Start_Dungeon3_Refresh()
    {
        ResetBossDungeon(false);
        m_POPWait.Hide();
        DEF.gBossResetCount = 0;
        RefreshTicketButton();
    }

    private void DrawBossDay()
    {
        long seconds = TimeSpan.SecondsPerDay - (DEF.gServerTime - DEF.gDungeon3Time) / TimeSpan.MillisecondsPerSecond;
        if (DEF.gDungeon3Time != 0 && seconds <= 0 && DEF.gServerTime > 0)
        {
            DEF.gDungeon3Time = 0;
            DEF.SAVE();
        }
        bool finished = IsDungeon3Finished();
        m_UIDungeon3TimeButton.Visible = finished;
        m_UIDungeonList3.Go.Visible = !finished;
        m_UIDungeonList3.Gauge.Label.Color = finished ? DayOver : Hue.White;

        (long Seconds, int Entries, int Limit) day =
            (DEF.gDungeon3Time == 0 ? long.MinValue : DEF.gServerTime <= 0 ? 0 : seconds, DEF.gDungeon3Count, DEF_Balancing_Monster.getDungeon3_Max);
        if (day == shownBossDay) return;
        shownBossDay = day;
        // Without the server's clock, or once the day has run out, the countdown stays blank.
        m_UIDungeon3Time.Text = DEF.gDungeon3Time == 0 ? "00:00:00" : DEF.GetIngTimeFormat(day.Seconds, false) ?? "";
        m_UIDungeonList3.Gauge.Set(day.Entries, day.Limit);
    }
}
