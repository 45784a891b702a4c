/*
 * Turns a parsed record into the popup's rows and panels, and sends the claim from the reward
 * panel. Draw leads: it fills the header, the player's row and both lists, selects a list, and
 * stops there while the period runs. For a period that is over it goes on to the prizes and then
 * to the reward panel, whose button runs OnClick_GetReward. Amounts come from m_Reward, so
 * SetReward must run before Draw for them to be current.
 */
namespace Tallowmere.Game;

// What the popup draws from a record, and the claim at the end of a period.
public partial class pop_ranking
{
    private const int CashPlaces = 5;
    private const int TenPlaces = 10;
    private const int TopPlaces = 50;

    /// <summary>At the legendary level the cash needs this many stages more than the last rewarded period.</summary>
    private const int ImprovementForCash = 10;

    /// <summary>
    /// Matched by index with the record's QuotedStages, so both need the same length and order.
    /// </summary>
    private static readonly int[] QuotedPlaces = [20, 30, 50];

    private RewardTable m_Reward = RewardTable.Empty;

    private static bool IsBelowLegendary => DEF.gRankingLevel < RankingLevels.Legendary;

    public void OnClick_GetReward()
    {
        // An empty reward has nothing to claim, so the panel just closes.
        if (!m_UIRewardEmpty.Visible)
        {
            var reply = ServerGate.Ask(new Form("qz_rankpointget_ver3")
            {
                { "id", DEF.gRankingID },
                { "version", DEF.gRankingVer },
                { "level", DEF.gRankingLevel },
                { "today", DEF.gRankingNowStage },
                { "before", DEF.gRankingBeforeBest },
            });
            if (reply.IsFailure() || reply.Text.Length == 0)
            {
                // The reward panel stays, for the player to claim again.
                pop.GetInstance().OpenByString(GLOBAL.ALERT_NETWORK_RETRY);
                return;
            }
            // Raised only after the server has answered, since the form sends the old best and the
            // next period's improvement is measured from the new one.
            DEF.gRankingBeforeBest = Math.Max(DEF.gRankingBeforeBest, DEF.gRankingNowStage);
            m_RewardFinish = true;
        }
        m_UIReward.Hide();
    }

    /// <summary>
    /// At the legendary level the position in the top list, which is sorted by points, overrides
    /// the record's place: index 3 gives place 4. A player missing from that list, or any other
    /// level, keeps the record's place.
    /// </summary>
    private static int GetMyRanking(RankingRecord record)
    {
        int index = DEF.gRankingLevel == RankingLevels.Legendary ? Array.FindIndex(record.TopList ?? [], rank => rank.mID == DEF.gRankingID) : -1;
        return index >= 0 ? index + 1 : record.Place;
    }

    /// <summary>The points' text, with "{0}" where the row writes their amount, and the amount.</summary>
    private static (string Text, BigInteger Amount) Points(int points) =>
        ((DEF.gRankingLevel <= RankingLevels.Legendary ? "[72FF00FF]" : "[FFED00FF]") + (points != 0 ? "{0}P" : "-"), points);

    private static string StageText(int stage) => stage > 0 ? $"{stage}" : "-";

    /// <summary>
    /// Empty when nothing is locked. At level 10 the cash needs stage 100 * 10 + 200 = 1200, so
    /// place 3 is locked at stage 1199 and open at 1200.
    /// </summary>
    private static string LockText(int place, int stage)
    {
        int needed = RankingLevels.CashStage(DEF.gRankingLevel);
        return place <= CashPlaces && IsBelowLegendary && stage < needed ? GLOBAL.RANK_REWARD_LOCK.Replace("[S]", $"{needed}") : "";
    }

    private static string BestStageText() => GLOBAL.GetStringGlobal(TAG.RANKING_BEST_STAGE).Replace("[%]", $"{DEF.gRankingBeforeBest}");

    private static string TodayStageText() => GLOBAL.GetStringGlobal(TAG.RANKING_TODAY_STAGE).Replace("[%]", $"{DEF.gRankingNowStage}");

    private void SetReward()
    {
        // A text without a "v" part has no cash, and then the cash already held is kept. A text
        // that cannot be parsed changes nothing.
        if (RewardTable.Parse(DEF.gRankingReward) is { } table) m_Reward = table.Cash.Length > 0 ? table : table with { Cash = m_Reward.Cash };
    }

    private void Draw(RankingRecord record)
    {
        // A finished period is drawn with the stage that counted for it, a running one with the
        // current stage.
        int level = DEF.gRankingLevel, stage = record.Result?.Stage ?? DEF.gRankingNowStage;
        m_UIPOP.Visible = true;
        m_UILevelIcon.Icon.SpriteName = RankingLevels.Emblem(level);
        m_UILevelIcon.Corner.Text = DEF_String.LevelString(level);
        m_UILevel.Text = RankingLevels.Name(level);
        m_UIBonusIcon.Refresh();
        (m_UITip.Text, m_UITip.Visible) = (BestStageText(), level == RankingLevels.Legendary);

        // A record that brings only the top list leaves the player's own panel and prizes as the last one drew them.
        bool hasTenPlaces = record.TenPlaces is not null;
        // Place 1 reads index 0. Place 0, or one past the end of the table, gives 0.
        int cash = m_Reward.Cash.ElementAtOrDefault(DEF.gMyRank - 1);
        string myLock = LockText(DEF.gMyRank, stage);
        if (hasTenPlaces) m_UIMyInfo.Refresh(DEF.gMyRank, DEF.gRankingID, $"{stage}", Points(record.Points), cash, myLock);
        DrawTenPlaces(record);
        DrawTopList(record.TopList);
        m_UITabs.Visible = record is { TenPlaces: not null, TopList: not null };
        SelectList(hasTenPlaces ? 0 : 1);
        if (record.Result is null) return;
        // A lock arises only within the cash places, so below the legendary level the prize is
        // empty when the place is too low or the stage too small. From that level on it is never
        // empty.
        if (hasTenPlaces) DrawPrizes(record.Points, cash, isEmpty: IsBelowLegendary && (myLock.Length > 0 || DEF.gMyRank > CashPlaces));
        DrawResult(cash);
    }

    private void DrawTenPlaces(RankingRecord record)
    {
        // Leaves the rows as they are, whereas DrawTopList clears its own when the record has no
        // top list.
        if (record.TenPlaces is not { } ranks) return;
        m_UITenRows.ShowRows(TenPlaces + QuotedPlaces.Length, () => new RankRow(), (row, i) =>
        {
            // Rows 0 to 9 are places 1 to 10; rows 10, 11 and 12 are places 20, 30 and 50, which
            // have a stage but no player id.
            int place = i < TenPlaces ? i + 1 : QuotedPlaces[i - TenPlaces];
            var (id, stage) = i < TenPlaces ? ranks.ElementAtOrDefault(i) ?? new Rank("", 0) : new Rank("", record.QuotedStages[i - TenPlaces]);
            int cash = place <= CashPlaces ? m_Reward.Cash.ElementAtOrDefault(i) : 0;
            row.Refresh(place, id, StageText(stage), Points(m_Reward.PointsOrConsolation(place)), cash, cash > 0 ? LockText(place, stage) : "");
        });
    }

    private void DrawTopList(Rank[]? ranks) => m_UITopRows.ShowRows(ranks is null ? 0 : TopPlaces, () => new RankRow(), (row, i) =>
    {
        var (id, stage) = ranks!.ElementAtOrDefault(i) ?? new Rank("", 0);
        // Cash places beyond the table repeat its last amount: with three amounts, places 4 and 5
        // show the third. An empty table makes the index -1, which gives 0.
        int cash = i < CashPlaces ? m_Reward.Cash.ElementAtOrDefault(Math.Min(i, m_Reward.Cash.Length - 1)) : 0;
        row.Refresh(i + 1, id, StageText(stage), Points(m_Reward.PointsFor(i + 1)), cash);
    });

    private void DrawPrizes(int points, int cash, bool isEmpty)
    {
        m_UIRewardPlace.Text = Caption.Get("ranking.final_place", DEF.gMyRank);
        (m_UIRewardEmpty.Visible, m_UIRewardPrizes.Visible) = (isEmpty, !isEmpty);
        var (text, amount) = Points(points);
        m_UIRewardPoints.ShowAmounts(text, amount);
        m_UIRewardCash.ShowAmount(cash);
    }

    private void DrawResult(int cash)
    {
        bool isLegendary = DEF.gRankingLevel == RankingLevels.Legendary;
        // Overwrites the amount that DrawPrizes wrote, so it must come after it. With an earlier
        // best of 3000, stage 3009 shows dashes and 3010 keeps the cash.
        if (isLegendary && DEF.gRankingNowStage < DEF.gRankingBeforeBest + ImprovementForCash) m_UIRewardCash.Text = "----";
        (m_UIRewardTip.Text, m_UIRewardTip.Visible) = ($"{BestStageText()}\n{TodayStageText()}", isLegendary);
        m_UIReward.Show();
    }

    private void SelectList(int tab)
    {
        m_UITabs.Selected = tab;
        (m_UITenRows.Visible, m_UITopRows.Visible) = (tab == 0, tab == 1);
        m_UIScroll.Offset = 0;
    }
}
