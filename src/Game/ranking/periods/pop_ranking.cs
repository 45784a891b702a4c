/*
 * Runs a timed stage ranking from joining to its result. Open picks the first view from the id and
 * stages in DEF. InitRanking asks for a level if no period is joined, and Join stores it and goes
 * on to getRankingInfo. That method fixes the stage to report and posts it, unless the period has
 * just finished, and RefreshList hands the reply to a handler by its prefix. DEF holds what
 * outlives the popup: gRankPacket is the phase, and gRankingBeforeStage is the last stage settled
 * with the server or one of the markers below.
 */
namespace Tallowmere.Game;

/// <summary>The timed stage ranking: joins a period, reports the run's stage, and fetches the result at the end.</summary>
public partial class pop_ranking : Popup
{
    /// <summary>Values of <see cref="DEF.gRankingBeforeStage"/> that are not a stage.</summary>
    public const int NotJoined = -1;
    /// <summary>
    /// Written when a result arrives or the server calls the entry invalid; Open then shows the
    /// retry dialog in place of the ranking.
    /// </summary>
    public const int Over = -100;

    /// <summary>Set by an "oldpacket" reply: closing then opens the popup again, which sends anew.</summary>
    private bool m_RefreshData;
    /// <summary>
    /// Set when a finished period moves to its last report; the next record applied opens the
    /// waiting dialog and clears it.
    /// </summary>
    private bool m_SendLastPacket;
    private bool m_RewardFinish;
    /// <summary>
    /// The stage put into the request. Apply stores this copy, so a stage gained while the request
    /// travels is not taken as reported.
    /// </summary>
    private int tTempNowStage = -1;

    private static bool IsRunning => DEF.gRankPacket == 0;

    /// <summary>Whether a period's result is being counted or waits to be fetched, which bars a reset.</summary>
    public static bool IsRankingFinaling() => DEF.gRankPacket is DEF.RANKING_FINISH_SEND or DEF.RANKING_REWARD_WAIT;

    public void Open()
    {
        if (Visible || DEF.gRankPacket == DEF.RANKING_FINISH_SEND) return;
        m_RewardFinish = false;
        CancelAutoOpen();
        foreach (var panel in Children.Where(child => child is Popup or IFrame)) panel.Visible = false;
        Show();

        // The order matters: an ended period offers a retry even without an id, and a missing id
        // comes before the league choice. A best stage at FirstStage with NotJoined opens the
        // league popup, while the same best stage with a kept stage of 50 goes to InitRanking.
        if (DEF.gRankingBeforeStage == Over) m_UIRetry.Show();
        else if (DEF.gRankingID.Length == 0) m_POPID.Open();
        else if (DEF.gNewBestStage >= pop_ranking_over8000.FirstStage && DEF.gRankingBeforeStage == NotJoined) m_POPLeague.Open();
        else InitRanking();
    }

    public void OnClick_Close()
    {
        // Close clears m_RefreshData, so the flag is copied first.
        bool sendAgain = m_RefreshData;
        Close();
        if (sendAgain) Open();
    }

    public void Close()
    {
        m_RefreshData = false;
        Hide();
        if (m_RewardFinish) Scene.Get<page_field>().RefreshGift();
        m_RewardFinish = false;
        MyGameCenter.GetInstance().ReportScore(Host.Settings.BestStageBoard, DEF.gNewBestStage);
    }

    public void OnClick_OpenRankInfo() => m_POPLevelInfo.Open();

    public void OnClick_OpenBonus() => m_POPBonus.Open();

    public void InitRanking()
    {
        ShowLoading(TAG.NETWORK_ING);
        // Join leaves gRankingBeforeStage alone, so it stays NotJoined until a reply to the stage
        // report sets it; if that report fails, the next try asks for the level again.
        if (DEF.gRankingBeforeStage == NotJoined) StartTask(connectRankingLevelInfo());
        else getRankingInfo();
    }

    /// <summary>Applies the reply to a send.</summary>
    public void RefreshList(string nPacket)
    {
        string[] fields = nPacket.Split('#');
        // Known prefixes are tried before the full record. "oldpacket#120#3600" gives stage 120
        // with 3600 left; a null from Numbers or a stage above int.MaxValue fails the pattern, and
        // the text falls to RankingRecord.Parse and then to the network error.
        if (nPacket.Begins("check")) ShowMaintenance(fields);
        else if (nPacket.Begins("wait")) ShowCounting(nPacket);
        else if (nPacket.Begins("invalid")) Invalidate();
        else if (nPacket.Begins("oldpacket") && Numbers(fields, 2) is [var stage and <= int.MaxValue, var timeLeft]) CatchUp((int)stage, timeLeft);
        else if (nPacket.Begins("lastfail") && Numbers(fields, 1) is [var last and <= int.MaxValue]) RollBack((int)last);
        else if (RankingRecord.Parse(nPacket) is { } record) Apply(record, nPacket);
        else ShowLoading(TAG.NETWORK_FAIL);
    }

    protected override void OnBack() => OnClick_Close();

    private static long[]? Numbers(string[] fields, int count) => Wire.Read(() => fields[1..(count + 1)].Select(Wire.Long).ToArray());

    private static void Save()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }

    private static void ReportOddReply(string reply) => ServerGate.Ask(new Form("qz_logsave")
    {
        { "id", DEF.gRankingID },
        { "title", "RANKING_REWARD" },
        { "log", reply },
        { "memo", "" },
        { "ver", DEF_DEVICE.gVERSION_CODE },
        { "package", DEF_DEVICE.gPackage },
    });

    private IEnumerator connectRankingLevelInfo()
    {
        var request = ServerGate.Post(new Form("qz_getlevelinfo_ver3")
        {
            { "stage", DEF.gNewBestStage },
            { "id", DEF.gRankingID },
            { "GameVersion", DEF_DEVICE.gVERSION_CODE },
            { "Package", DEF_DEVICE.gPackage },
        });
        yield return request.Done();
        if (LevelReply.Parse(request.Text) is { } level) Join(level);
        else if (request.Text.Split('#') is ["check", ..] fields) ShowMaintenance(fields);
        else ShowLoading(TAG.NETWORK_FAIL);
    }

    private void Join(LevelReply reply)
    {
        (DEF.gRankingLevel, DEF.gRankingVer, DEF.gRankingMaxLevel, DEF.gRankingReward) = reply;
        // Zero in gRankPacket makes IsRunning true, so getRankingInfo below takes the current
        // stage; zero in gRankBonus opens the bonus for the new period.
        DEF.gDayMission3Level = DEF.gRankPacket = DEF.gRankingListVer = DEF.gMyRank = DEF.gRankBonus = 0;
        DEF.gRankingNowStage = 1;
        DEF.gRankingServerTime = -1;
        Save();
        getRankingInfo();
    }

    private void getRankingInfo()
    {
        SetReward();
        if (IsRunning) TakeCurrentStage();
        tTempNowStage = DEF.gRankingNowStage;
        // No request starts on this path. The phase moves to RANKING_FINISH_SEND, which keeps Open
        // from showing the popup and makes IsRankingFinaling true.
        if (DEF.gRankPacket == DEF.RANKING_FINISH)
        {
            m_SendLastPacket = true;
            DEF.gRankPacket = DEF.RANKING_FINISH_SEND;
            ShowLoading(TAG.RANKING_WAIT_RESULT_ALERT);
            return;
        }
        StartTask(connectRankingInfo(RankingPacket()));
    }

    private HttpRequest RankingPacket() => ServerGate.Post(new Form("qz_sendranking_ver6")
    {
        { "rankver", DEF.gRankingVer },
        { "sort", "ranking" },
        { "id", DEF.gRankingID },
        { "level", DEF.gRankingLevel },
        { "rank", DEF.gMyRank },
        { "beforestage", DEF.gRankingBeforeStage },
        { "todaystage", tTempNowStage },
        { "listver", DEF.gRankingListVer },
        { "Package", DEF_DEVICE.gPackage },
        { "GameVersion", DEF_DEVICE.gVERSION_CODE },
        { "BestStage", DEF.gNewBestStage },
        { "cash", DEF.gCash },
        { "soul", DEF.gSoul },
        { "ruby", DEF.gRuby },
        { "cloudid", DEF.gGooglePlayGameID },
    });

    private IEnumerator connectRankingInfo(HttpRequest request)
    {
        yield return request.Done();
        m_UILoading.Hide();
        if (!request.Succeeded) ShowLoading(TAG.NETWORK_FAIL);
        else if (request.Text.Length == 0) ShowLoading(TAG.WORD_RETRY);
        else RefreshList(request.Text);
    }

    private void Apply(RankingRecord record, string reply)
    {
        // The pattern fails on a null Result, so a record without one belongs to a running period
        // and keeps the stage that was sent.
        if (record.Result is var (version, _))
        {
            if (reply.Split('-').Length > 10) ReportOddReply(reply);
            (DEF.gRankingVer, DEF.gRankingBeforeStage) = (version, Over);
        }
        else
        {
            DEF.gRankingBeforeStage = tTempNowStage;
        }
        (DEF.gMyRank, DEF.gRankingListVer) = (GetMyRanking(record), record.ListVersion);
        SetTimeLeft(record.TimeLeft);
        Draw(record);
        if (m_SendLastPacket)
        {
            m_UIWaitStage.Text = TodayStageText();
            m_UIWait.Show();
        }
        m_SendLastPacket = false;
        Save();
    }

    /// <summary>
    /// The refresh text stays up until the player closes the popup; OnClick_Close then finds
    /// m_RefreshData set and opens it again, which reports from the server's stage.
    /// </summary>
    private void CatchUp(int stage, long timeLeft)
    {
        ShowLoading(TAG.NETWORK_REFRESH);
        DEF.gRankingBeforeStage = DEF.gRankingNowStage = stage;
        SetTimeLeft(timeLeft);
        m_RefreshData = true;
    }

    /// <summary>The server takes the stage back to what it last kept. Nothing new is shown; the standings stay as they were.</summary>
    private void RollBack(int stage)
    {
        DEF.gRankingBeforeStage = DEF.gRankingNowStage = stage;
        m_UIPOP.Visible = true;
    }

    private void Invalidate()
    {
        (DEF.gRankingBeforeStage, DEF.gRankingServerTime) = (Over, -1);
        m_UIRetry.Show();
    }

    private void ShowCounting(string reply)
    {
        pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.RANKING_WAIT_RESULT_ALERT));
        // Hide in place of Close skips the gift refresh and the score report.
        Hide();
        ReportOddReply(reply);
    }

    private void ShowMaintenance(string[] fields)
    {
        m_UILoading.Hide();
        m_UICheckTimeText.Text = $"{GLOBAL.GetStringGlobal(TAG.RANKING_SERVER_CHECKTIME)}\n{Hue.HighlightMark}{fields.ElementAtOrDefault(1)}";
        m_UICheckTime.Show();
    }

    private void ShowLoading(TAG text)
    {
        m_UILoadingText.Text = GLOBAL.GetStringGlobal(text);
        m_UILoadingIcon.SpriteName = text is TAG.NETWORK_FAIL or TAG.WORD_RETRY ? "shell/cloud_off" : "icon/trophy";
        if (!m_UILoading.Visible) m_UILoading.Show();
    }
}
