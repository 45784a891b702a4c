namespace Tallowmere.Game;

/// <summary>The login calendar: six rewards in turn, one for each date on which the player claims.</summary>
public partial class item_mission_daily_reward : Column
{
    /// <summary>The claims that one daily VIP package boosts.</summary>
    public const int BOOSTER_MAX_COUNT = 12;

    private const int VipFactor = 10;
    private const int NeverClaimed = 20180914;
    private const int EventRunning = 0, EventPaused = 100;

    private static readonly (Premium Kind, int Amount)[] Days =
    [
        (Premium.Cash, 4000), (Premium.Cash, 4000), (Premium.Cash, 4000), (Premium.Cash, 4000), (Premium.Soul, 4000), (Premium.Ruby, 1200),
    ];

    /// <summary>The days of the cycle, whose position the saved game keeps.</summary>
    public static int CycleDays => Days.Length;

    /// <summary>The day of the cycle whose reward is next; after the last the cycle starts again.</summary>
    public static readonly Bound<int> Day = Bound<int>.Range(0, CycleDays - 1);

    private readonly pop_event_shop m_POPEvent;

    /// <summary>The date as of the last redraw, so that a claim pays what the row shows.</summary>
    private int m_Today;

    public static bool IsReady => DEF.gRewardDaily < LocalDate.Day;

    private static bool IsDoubled => DEF.gRewardDailyEvent > 0 && DEF.gRewardDailyEventStart == EventRunning;

    public void Refresh()
    {
        m_Today = LocalDate.Day;
        m_UIEventText.Visible = IsDoubled;
        m_UIEventText.Text = Caption.Get("calendar.doubled", DEF.gRewardDailyEventMax - DEF.gRewardDailyEvent, DEF.gRewardDailyEventMax);
        m_UIEventButton.Visible = DEF.gRewardDailyEvent > 0 && !IsDoubled;
        foreach (var (day, cell) in m_UIItem.Index())
            cell.Draw(AmountOf(day), taken: day < DEF.gRewardDailyIndex, ready: day == DEF.gRewardDailyIndex && DEF.gRewardDaily < m_Today);

        m_UIButtonBooster.Visible = DEF.gRewardDailyVIP == 0;
        m_UITextIngTime.Visible = DEF.gRewardDailyVIP != 0;
        m_UITextIngTime.Text = Caption.Get("calendar.boosted", BOOSTER_MAX_COUNT - DEF.gRewardDailyVIP, BOOSTER_MAX_COUNT);
        m_UITextLateDay.Visible = DEF.gRewardDaily != NeverClaimed;
        m_UITextLateDay.Text = $"{GLOBAL.GetStringGlobal(TAG.WORD_DAILY_LAST_DATE)} {DayText(DEF.gRewardDaily)}";
    }

    /// <summary>A day kept as yyyymmdd, as a reader of the language writes a date.</summary>
    public static string DayText(int day)
    {
        if (!DateOnly.TryParseExact(day.ToString(System.Globalization.CultureInfo.InvariantCulture), "yyyyMMdd", System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var date))
            return day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return GLOBAL.IsKorean
            ? $"{date.Year}년 {date.Month}월 {date.Day}일"
            : date.ToString("MMM d, yyyy", System.Globalization.CultureInfo.InvariantCulture);
    }

    public void OnClick_DayReward()
    {
        if (DEF.gRewardDaily >= m_Today) return;
        var (kind, amount) = (Days[DEF.gRewardDailyIndex].Kind, AmountOf(DEF.gRewardDailyIndex));
        UseUpBoosts();
        Goods.Of(kind, amount).CreditEarned();
        m_POPEvent.GetDailyReward(amount, kind);
        (DEF.gRewardDaily, DEF.gRewardDailyIndex) = (m_Today, Day.Nearest((DEF.gRewardDailyIndex + 1) % Days.Length));
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh();
    }

    public void OnClick_OpenPurchaseBooster() => m_POPPurchaseBooster.Open();

    public void OnClick_OpenStartEvent()
    {
        m_POPEventConfirmText.Text = GLOBAL.GetStringGlobal(TAG.EVENT_DOUBLE_ASK).Replace("[P]", $"{DEF.gRewardDailyEvent}");
        m_POPEventConfirm.Show();
    }

    public void OnClick_Confirm_StartEvent_OK()
    {
        m_POPEventConfirm.Hide();
        DEF.gRewardDailyEventStart = EventRunning;
        Refresh();
    }

    public void OnClick_Confirm_StartEvent_Cancel() => m_POPEventConfirm.Hide();

    private static int AmountOf(int day)
    {
        int amount = Days[day].Amount;
        amount += amount * DEF_SOUL_RELICE.GET_SettingSlot_Item_Value(DEF_SOUL_RELICE.SORT.DAILY_REWARD) / 100;
        if (IsDoubled) amount *= 2;
        return DEF.gRewardDailyVIP > 0 ? amount * VipFactor : amount;
    }

    /// <summary>The doubling pauses whenever a package or a round of twelve runs out, so that it can be saved for the next package.</summary>
    private static void UseUpBoosts()
    {
        bool doubled = IsDoubled;
        if (DEF.gRewardDailyVIP > 0 && --DEF.gRewardDailyVIP == 0) DEF.gRewardDailyEventStart = EventPaused;
        if (doubled && --DEF.gRewardDailyEvent % BOOSTER_MAX_COUNT == 0 && DEF.gRewardDailyVIP == 0) DEF.gRewardDailyEventStart = EventPaused;
    }
}
