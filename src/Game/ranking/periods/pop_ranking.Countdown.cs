namespace Tallowmere.Game;

// The period's clock, which runs whether the popup is open or not.
public partial class pop_ranking
{
    private const float AutoOpenFrom = 3;
    private const float AutoOpenUntil = 5;

    /// <summary>Seconds after a period's end: until the run's stage still counts, until the result is ready, and until it is lost.</summary>
    private const int StageStillCounts = 899;
    private const int ResultReady = 1201;
    private const int ResultLost = 86_400;

    /// <summary>What the field's ranking line shows: the period's countdown or state, empty until the first tick.</summary>
    public string FieldState { get; private set; } = "";

    private float m_GameStartFrame;
    private float m_Frame = 1;
    private string m_StrCountTime = "-";

    public void Init() => FieldState = "";

    public void CancelAutoOpen() => m_GameStartFrame = AutoOpenUntil;

    /// <summary>Stepped every frame on the field, whichever screen is open. In a scene's first seconds it brings a returning player into the ranking.</summary>
    public void UpdateState()
    {
        string countdown = UpdateTime();
        bool isStarting = m_GameStartFrame < AutoOpenUntil;
        FieldState = isStarting ? GLOBAL.GetStringGlobal(TAG.RANKING_WORD_READY) : countdown;
        if (!isStarting || Scene.Get<Tutorial>().Visible) return; // It would cover what the tutorial points at.
        if (m_GameStartFrame > AutoOpenFrom && DEF.gRankingID.Length > 2 && pop_bank.gNotFirstOpen && DEF.gResetCount > 0 && !OfferWaits()) Open();
    }

    /// <summary>
    /// Back from the Devil World the bank offers the stay's earnings, and the field's start check, run again, marks the
    /// bank as not opened: the offer comes first, and its claim opens the ranking.
    /// </summary>
    private static bool OfferWaits() => Scene.Get<pop_bank>().OffersEarnings;

    public string UpdateTime()
    {
        m_GameStartFrame += Time.Delta;
        m_Frame += Time.Delta;
        if (m_Frame < 1) return m_StrCountTime;
        m_Frame = 0;
        return m_UITime.Text = m_StrCountTime = AdvancePeriod() ?? m_StrCountTime;
    }

    private static void TakeCurrentStage()
    {
        if (DEF.gRankingNowStage > 0) DEF.gRankingNowStage = Math.Max(DEF.gRankingNowStage, DEF.STAGE);
    }

    /// <summary>Moves the period on by the clock and answers its text; null keeps the text as it is.</summary>
    private static string? AdvancePeriod()
    {
        if (DEF.gRankingBeforeStage == NotJoined) return GLOBAL.GetStringGlobal(TAG.RANKING_WORD_READY);
        long left = DEF.gRankingServerTime / 1000 - (long)((Host.Clock.GetUtcNow().UtcTicks - DEF.gRankClientTime) * 1e-7f);
        if (DEF.gRankingBeforeStage == Over || left < -ResultLost)
        {
            DEF.gRankPacket = DEF.RANKING_CLOSE;
            return GLOBAL.GetStringGlobal(TAG.RANKING_WORD_FINISH);
        }
        if (left >= 1)
        {
            DEF.gRankPacket = 0;
            return DEF.GetIngTimeFormat(left, false);
        }
        return AdvanceEndedPeriod(secondsSinceEnd: -left) is { } text ? GLOBAL.GetStringGlobal(text) : null;
    }

    private static TAG? AdvanceEndedPeriod(long secondsSinceEnd)
    {
        switch (DEF.gRankPacket)
        {
            case 0:
                DEF.gRankPacket = DEF.RANKING_FINISH_SEND;
                if (secondsSinceEnd <= StageStillCounts) TakeCurrentStage();
                DEF.SAVE();
                return null;
            case DEF.RANKING_FINISH:
                DEF.gRankPacket = DEF.RANKING_FINISH_SEND;
                Save();
                return TAG.RANKING_WORD_FINISH;
            case DEF.RANKING_FINISH_SEND when secondsSinceEnd >= ResultReady:
                DEF.gRankPacket = DEF.RANKING_REWARD_WAIT;
                Save();
                return TAG.RANKING_WORD_WAIT;
            case DEF.RANKING_FINISH_SEND:
                return TAG.RANKING_WORD_WAIT;
            case DEF.RANKING_REWARD_WAIT:
                return TAG.RANKING_WORD_REWARD;
            default:
                return TAG.RANKING_WORD_FINISH;
        }
    }

    private void SetTimeLeft(long milliseconds)
    {
        (DEF.gRankingServerTime, DEF.gRankClientTime) = (milliseconds, Host.Clock.GetUtcNow().UtcTicks);
        m_UITime.Text = m_StrCountTime = DEF.GetIngTimeFormat(milliseconds / 1000, false) ?? GLOBAL.GetStringGlobal(TAG.RANKING_WORD_FINISH);
    }
}
