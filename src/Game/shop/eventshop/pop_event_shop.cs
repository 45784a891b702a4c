namespace Tallowmere.Game;

/// <summary>The event shop: the login calendar, the daily missions, packages and boosters. It owns the missions' day.</summary>
public partial class pop_event_shop : Popup
{
    private const long ResetDelayMilliseconds = 60_000;

    /// <summary>How long the day's clock rests after the server has failed it.</summary>
    private const float RetrySeconds = 10;

    private readonly pop_event m_POPEvent;
    private float retryIn;
    private long shownSeconds;
    private int shownCount = -1;

    /// <summary>Whether the last booster purchase was begun here and is still unpaid.</summary>
    public bool AwaitsBooster { get; private set; }

    private static MyCheckTimeCheat Clock => MyCheckTimeCheat.GetInstance();

    /// <summary>The badge on the field's event-shop button: this shop keeps it showing how many rewards wait, open or closed.</summary>
    private static Badge m_UIAlertGiftAtIcon => Scene.Get<page_field>().m_UIEventShop.Badge;

    /// <summary>How many rewards can be claimed now. Boosters are not counted.</summary>
    public static int GetRewardCount()
    {
        ReadOnlySpan<bool> claims =
        [
            item_mission_day_stage.IsReady,
            item_mission_day_best.IsReady,
            item_mission_daily_reward.IsReady,
            item_mission_day_repeat.IsReady,
            item_mission_day_ranking.IsReady,
        ];
        return claims.Count(true);
    }

    public void Open()
    {
        Clock.getServerTime();
        pop_once_package.RefreshPackageMonthly();
        retryIn = 0;
        Show();
        m_StartPackage.Refresh();
        m_MonthPackage.Refresh();
        DrawRankingEmblem();
        RefreshCheckTimeUI();
        m_ItemDailyReward.Refresh();
        m_POPOncePackage.Open(nDoubleEvent: false);
        ShowPage(0);
    }

    public void RefreshCheckTimeUI()
    {
        m_ItemMissionDayStage.Open();
        m_ItemMissionDayBest.Refresh();
        m_ItemMissionDayRankingJump.Open();
        m_ItemDailyRepeat.Refresh();
        foreach (var booster in m_ItemBooster) booster.Refresh();
    }

    public void UpdateRewardCount()
    {
        int count = GetRewardCount();
        if (count == shownCount) return;
        shownCount = count;
        m_UIAlertGiftAtIcon.ShowCount(count);
        m_UITabs.BadgeOf(0).ShowCount(count);
    }

    /// <summary>Shows a mission's cash in plain digits, as the mission rows write it.</summary>
    public void GetMissionReward(int cash) => GetDailyReward(cash, Premium.Cash, AmountForm.Plain);

    public void GetDailyReward(BigInteger amount, Premium kind, AmountForm form = AmountForm.Grouped) => m_POPGetReward.Open(amount, kind, form);

    public void OpenConfirmBuyBooster(int row) => m_POPBoosterBuyConfirm.Open(row);

    public void BuyBooster(int row)
    {
        AwaitsBooster = true;
        Buy(item_booster_package.Tiers[row].Id, item_booster_package.Tiers[row].IosId);
    }

    public void SuccessBuyBooster(int row)
    {
        AwaitsBooster = false;
        m_UIBuyLoading.Hide();
        m_ItemBooster[row].BuySuccess();
    }

    /// <summary>Starts a purchase under the shop's waiting overlay.</summary>
    public void Buy(string product, string iosProduct) => m_UIBuyLoading.Buy(product, iosProduct);

    protected override void OnFrame() => UpdateTime();

    private void OnClick_Once_Small() => GoToPackages().OnClick_ShowStarterCash();

    private void OnClick_Once_Big() => GoToPackages().OnClick_ShowStarterCashBig();

    private void OnClick_Once_Big_Ruby() => GoToPackages().OnClick_ShowStarterRuby();

    private void OnClick_Month(MonthlyPack pack) => GoToPackages().OnClick_Monthly_Package(pack);

    private void OnClick_Month_Small(MonthlyPack pack)
    {
        bool limited = Host.Settings.SmallPackageLimitedRankingIds.Contains(DEF.gRankingID);
        if (!limited || pack.SmallCount < MonthlyPack.MostSmallCounted) GoToPackages().OnClick_Monthly_Package_Small(pack);
    }

    private page_shop GoToPackages() => m_POPEvent.LeaveForShop().With(shop => shop.OnClick_Tap_1());

    private void ShowPage(int page)
    {
        m_UITabs.Selected = page;
        foreach (var (index, scroll) in m_Pages.Index()) scroll.ShowList(index == page);
        m_Pages[page].Offset = 0;
    }

    private void DrawRankingEmblem()
    {
        m_UIRanking.Visible = DEF.gRankingLevel >= 1;
        if (!m_UIRanking.Visible) return;
        m_UIRankingIcon.SpriteName = "ranking_emblem_" + DEF.gRankingLevel;
        m_UIRankingLevel.Text = DEF_String.LevelString(DEF.gRankingLevel);
    }

    /// <summary>Counts down to the end of the missions' day, and begins the next.</summary>
    private void UpdateTime()
    {
        retryIn -= Time.Delta;
        if (retryIn > 0 || Clock.IsNetwork()) return;
        if (DEF.gDayMissionTime == 0)
        {
            if (AskDayEnd() is not { } firstEnd) return;
            DEF.gDayMissionTime = firstEnd;
        }

        long seconds = TimeLeft.Seconds(DEF.gDayMissionTime + ResetDelayMilliseconds - DEF.gServerTime);
        if (seconds > 0)
        {
            if (seconds != shownSeconds) SetTime(DEF.GetIngTimeFormat(shownSeconds = seconds, twoLines: false)!);
        }
        else if (AskDayEnd() is { } dayEnd)
        {
            if (DEF.gDayMissionTime < dayEnd) ResetDay(dayEnd);
            else CorrectClock();
        }
    }

    private long? AskDayEnd()
    {
        long dayStart = Clock.getTimeBase();
        if (dayStart >= 0) return dayStart + TimeSpan.MillisecondsPerDay;
        retryIn = RetrySeconds;
        return null;
    }

    /// <summary>The time kept here has run ahead of the server's.</summary>
    private void CorrectClock()
    {
        if (Clock.getTime() < 0) retryIn = RetrySeconds;
    }

    private void SetTime(string text)
    {
        m_UITime.Text = text;
        foreach (var booster in m_ItemBooster) booster.SetTime(text);
    }

    private void ResetDay(long dayEnd)
    {
        item_mission_day_stage.gNOW_STAGE = 0;
        DEF.gDAY_MISSION_BEST_STAGE = DEF.gNewBestStage;
        DEF_MISSION.RESET_REPEAT_MISSION();
        (DEF.gDayMissionTime, DEF.gDayMissionBest, DEF.gDayMissionIndex) = (dayEnd, 1, 0);
        foreach (var booster in m_ItemBooster) booster.ResetReward();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshCheckTimeUI();
    }
}
