/*
 * Shows the league standings and claims the daily reward when its time comes. Open starts
 * connectRanking, which reads the list, stores the player's place and releases the countdown by
 * clearing m_Start. OnFixedStep then counts down to the deadline and starts getRankingReward,
 * which sends the claim, shows what was credited and sets the next deadline. The place must be
 * known before a claim, because the reward is computed from it. Server times and the deadline are
 * in milliseconds.
 */
namespace Tallowmere.Game;

/// <summary>The league of a player past stage 8000. While it is open it claims the day's reward by itself.</summary>
public partial class pop_ranking_over8000 : Popup
{
    /// <summary>
    /// A list reply must begin with this mark, which Parse strips before splitting the fields.
    /// </summary>
    private const string Success = "[R]";
    private const int Places = 50;

    /// <summary>The reward is asked for this long after the day turns.</summary>
    private const long ClaimDelay = 5 * TimeSpan.MillisecondsPerMinute;

    /// <summary>The error panel's first line, the same in both languages.</summary>
    private const string ErrorTitle = "ERROR PLEASE RETRY";

    /// <summary>
    /// Indexed by League, so the lowest league comes first.
    /// </summary>
    private static readonly string[] Titles = ["NO.3 SKY CASTLE", "NO.2 LEGEND", "NO.1 GOD"];

    private readonly Action onClosed;

    /// <summary>Set until a list has been read, and again after a failed claim: no countdown runs meanwhile.</summary>
    private bool m_Start;
    /// <summary>
    /// Counts from 1 and is set by connectRanking; both the player's row and the claim take their
    /// reward from it.
    /// </summary>
    private int m_MyRanking;
    private int m_MyStage;

    public void Open()
    {
        FetchDayBase();
        Show();
        m_UIError.Hide();
        m_UIReward.Hide();
        m_UILevel.Text = Titles[League];
        m_UIEmblem.Icon.SpriteName = "ranking/league_" + League;
        m_UIScroll.Offset = 0;
        // Zero means no deadline has been set yet. An existing one is kept, so a reward already
        // due is claimed once the list is in.
        if (DEF.gRankingOver8000Time == 0) WaitForNextDay();
        // Set before the request starts, so that no claim goes out with a place left from an
        // earlier opening.
        m_Start = true;
        m_UIStandings.Visible = false;
        StartTask(connectRanking());
    }

    public void OnClick_Close()
    {
        Hide();
        onClosed();
    }

    /// <summary>
    /// Redraws the player's row from the stored place and stage, so a change of pass shows without
    /// another request.
    /// </summary>
    public void RefreshRankingOverSkyPass()
    {
        (m_UIPass.Text, m_UIPass.Visible) = ($"x{PassFactor}", DEF.gRankingOverSkyPass > 0);
        m_UIMyInfo.Refresh(m_MyRanking, DEF.gRankingID, $"{m_MyStage}", ("{0}P", GET_REWARD_POINT(m_MyRanking, true)), GET_REWARD_CASH(m_MyRanking));
    }

    protected override void OnFixedStep()
    {
        // The network panel is up while a claim is under way, which keeps later steps from
        // starting a second one.
        if (m_Start || m_UIReward.Visible || m_UINetwork.Visible) return;
        // Whole seconds, rounded down: 1500 ms left shows 1, and 900 ms gives 0 and starts the
        // claim.
        long left = (long)((DEF.gRankingOver8000Time + ClaimDelay - DEF.gServerTime) * 0.001f);
        if (left >= 1) m_UITime.Text = DEF.GetIngTimeFormat(left, false) ?? "-";
        else StartTask(getRankingReward());
    }

    private static void FetchDayBase()
    {
        MyCheckTimeCheat.GetInstance().getServerTime();
        MyCheckTimeCheat.GetInstance().getTimeBase();
    }

    /// <summary>
    /// Counts from the server's day base, not from the moment of the claim, so a late claim does
    /// not push later ones back. With ClaimDelay the next falls 24 hours and 5 minutes after that
    /// base.
    /// </summary>
    private static void WaitForNextDay() => DEF.gRankingOver8000Time = DEF.gServerTimeBase + TimeSpan.MillisecondsPerDay;

    /// <summary>
    /// Adds the fields that the list request and the claim have in common; the list request passes
    /// 0 points.
    /// </summary>
    private static Form WithPlayer(Form form, int points) => form
        .Add("id", DEF.gRankingID)
        .Add("stage", DEF.gNewBestStage)
        .Add("BestStage", DEF.gNewBestStage)
        .Add("reset", DEF.gResetCount)
        .Add("cash", DEF.gCash)
        .Add("soul", DEF.gSoul)
        .Add("ruby", DEF.gRuby)
        .Add("GameVersion", DEF_DEVICE.gVERSION_CODE)
        .Add("Package", DEF_DEVICE.gPackage)
        .Add("point", points)
        .Add("purchase", DEF.gPurchaseMoney);

    private IEnumerator connectRanking()
    {
        var form = new Form("qz_ranking_over8000_ver2") { { "mode", "LIST" }, { "phone", DEF_DEVICE.gTEL } };
        var request = ServerGate.Post(WithPlayer(form, points: 0).Add("cloudid", DEF.gGooglePlayGameID));
        yield return Await(request);
        // A failed request and a garbled reply both end here, before any standing is changed.
        // m_Start stays set, so no claim follows.
        if (LeagueList.Parse(request.Text) is not { } list)
        {
            ShowError(request);
            yield break;
        }
        // A listed player's place is taken from the row, where index 0 is place 1; otherwise the
        // place the server gave is used.
        int myRow = Array.FindIndex(list.Rows, row => row.mID == DEF.gRankingID);
        (gSkyPoint, m_MyRanking, m_MyStage) = (list.SkyPoints, myRow >= 0 ? myRow + 1 : list.Place, list.Stage);
        m_UITotal.Text = $"{GLOBAL.GetStringGlobal(TAG.RANKING_PEOPLE)} {list.Total}";
        // Listed rows show points without the pass factor, which belongs to this player alone.
        m_UIRows.ShowRows(list.Rows.Length, () => new RankRow(), (row, i) =>
            row.Refresh(i + 1, list.Rows[i].mID, $"{list.Rows[i].mPoint}", ("{0}P", GET_REWARD_POINT(i + 1, false)), GET_REWARD_CASH(i + 1)));
        RefreshRankingOverSkyPass();
        m_UIStandings.Visible = true;
        // Released last, once the place that a claim needs is stored.
        m_Start = false;
    }

    private IEnumerator getRankingReward()
    {
        FetchDayBase();
        // Uses the place from the last list read; the standings are not fetched again before the
        // claim.
        int points = GET_REWARD_POINT(m_MyRanking, true), cash = GET_REWARD_CASH(m_MyRanking);
        // A claim whose reply was lost is asked again, and pays what it was to pay.
        var form = WithPlayer(new Form(LeagueClaims.Page) { { "mode", "REWARD" } }, points).Add("black", DEF.TOTAL_BLACK_DIAMOND);
        // The order cash, then points, matters: the credit is read back below as index 0 for cash
        // and 1 for points.
        var claim = ServerClaims.Resume(form, same: _ => true, cash, points);
        m_UINetwork.Show();
        var request = ServerClaims.Send(claim);
        yield return request.Done();
        var outcome = ClaimOutcome.Unsettled;
        yield return ServerClaims.Settle(claim, request, settled => outcome = settled);
        m_UINetwork.Hide();
        if (outcome == ClaimOutcome.Unsettled)
        {
            // Stops the countdown, which would otherwise ask again at the next step. The deadline
            // has not moved, so reopening the popup and reading the list leads to another try.
            m_Start = true;
            ShowError(request);
            yield break;
        }
        if (outcome == ClaimOutcome.Credited)
        {
            // The amounts come from the claim and not from the locals above, since a resumed claim
            // can carry earlier ones.
            m_UIReward.Open([Prize.Of("ranking/point_sky", Wire.Int(claim.Credit[1])), Prize.Of("cash", Wire.Int(claim.Credit[0]))]);
        }
        // Reached by every settled outcome, credited or not, so that the same day is not asked for
        // again.
        WaitForNextDay();

        // Without a fresh day base the next reward would seem due at once, and be asked for again and again.
        m_Start = DEF.gRankingOver8000Time + ClaimDelay <= DEF.gServerTime;
        DEF.SAVE();
    }

    /// <summary>The server's reply and the link's error stand under the notice, for the player to pass on.</summary>
    private void ShowError(HttpRequest request)
    {
        // Empty lines are dropped below, so a request without a link error leaves no gap in the
        // notice.
        string[] lines = [ErrorTitle, Wire.Shown(request.Succeeded ? request.Text : request.RefusalText), Wire.Failure(request.Error)];
        m_UIErrorText.Text = string.Join('\n', lines.Where(line => line.Length > 0));
        m_UIError.Show();
    }

    private IEnumerator Await(HttpRequest request)
    {
        m_UINetwork.Show();
        yield return request.Done();
        m_UINetwork.Hide();
    }

    private sealed record LeagueList(int Total, int SkyPoints, int Place, int Stage, Rank[] Rows)
    {
        /// <summary>
        /// Null for a reply without the mark or with a missing or malformed field, which Wire.Read
        /// turns from an exception into null.
        /// </summary>
        public static LeagueList? Parse(string text) => !text.Begins(Success) ? null : Wire.Read(() =>
        {
            // '$' parts the groups and '#' the fields: total and sky points, then own place and
            // stage, then one id and number for each row.
            string[][] parts = [.. text.Replace(Success, "").Split('$').Select(part => part.Split('#'))];
            int total = Wire.Int(parts[0][0]);
            // Reads no more rows than the total, nor more than 50. For "[R]1#40$1#9100$a#9100$"
            // the total of 1 stops the reading before the empty group after the last '$', which
            // would fail to parse.
            Rank[] rows = [.. parts.Skip(2).Take(Math.Min(total, Places)).Select(row => new Rank(row[0], Wire.Int(row[1])))];
            return new LeagueList(total, Wire.Int(parts[0][1]), Wire.Int(parts[1][0]), Wire.Int(parts[1][1]), rows);
        });
    }
}
