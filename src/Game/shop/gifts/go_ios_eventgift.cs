namespace Tallowmere.Game;

/// <summary>Nine gifts that open a day apart. Each is free, or fivefold for money; after the last, a new round can be bought.</summary>
public partial class go_ios_eventgift : Popup
{
    private const int PaidFactor = 5;
    private const int ResetCash = 100_000;
    private const float OpenDelay = 0.1f;

    private static readonly Goods Gems = new(Cash: 10_000);

    public static readonly Goods[] Gifts = [Gems, Gems, Gems, Gems, Gems, new(Soul: 10_000), Gems, Gems, new(Ruby: 2000)];

    /// <summary>The mark on the field's button: it calls while a gift waits, until the calendar has been looked at.</summary>
    public Node? m_UIArrow;

    private static bool IsFinished => DEF.gIOSEventGift >= Gifts.Length;

    /// <summary>Since the game started, the player has opened the calendar.</summary>
    public bool Looked { get; set; }

    /// <summary>The next gift can be taken now: a round not yet begun opens its first day at once.</summary>
    public static bool GiftWaits =>
        !IsFinished && (DEF.gIOSEventGiftTimer <= 0
            ? DEF.gIOSEventGift == 0
            : DEF.gServerTime > 0 && DEF.gServerTime - DEF.gIOSEventGiftTimer >= (DEF.gIOSEventGift + 1) * go_ios_eventgift_list.REWARD_TIME);

    /// <summary>A finished round has its reset offer up from the start, waiting for the calendar to open.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        m_POPReset.Visible = IsFinished;
    }

    public void OnClick_OpenPOP()
    {
        Looked = true;
        m_UIArrow?.Visible = false;
        bool timeKnown = MyCheckTimeCheat.GetInstance().getTime() >= 0;
        if (DEF.gIOSEventGiftTimer <= 0 && DEF.gIOSEventGift == 0)
        {
            // A round begun without the server's time would find all nine days long past.
            if (!timeKnown) return;
            BeginRound();
        }
        Parent!.After(OpenDelay, () =>
        {
            Show();
            Refresh_EventGiftListPOP();
            if (IsFinished) m_POPReset.Show();
        });
    }

    public void OnClick_ClosePOP() => Hide();

    public void Refresh_EventGiftListPOP()
    {
        foreach (var row in m_ListGift) row.Refresh();
    }

    public void OpenConfirm(long nIndex)
    {
        m_UIConfirmGift.Set(Gifts[nIndex]);
        m_UIButtonX5.Visible = nIndex > 0;
        m_POPConfirm.Show();
    }

    public void OnClick_Get_Confirm_x1() => TakeNext(1);

    public void OnClick_Get_Confirm_x5() => m_POPNetwork.Buy("event_5times_reward", "IOS_VIP_X5");

    public void OnClick_Reset() => m_POPNetwork.Buy("event_reset_reward", "IOS_VIP_RESET");

    public void Success_Getx5() => TakeNext(PaidFactor);

    public void Success_Reset()
    {
        m_POPReset.Hide();
        BeginRound();
        DEF.UseCashIAP(ResetCash);
        SaveAndRefresh();
        m_POPResult.Open(new Goods(ResetCash).Prizes());
    }

    /// <summary>Pays a gift so many times over, and shows it.</summary>
    public void OpenReward(long nIndex, int nDouble)
    {
        var gift = Gifts[nIndex];
        var paid = new Goods(gift.Cash * nDouble, gift.Soul * nDouble, gift.Ruby * nDouble);
        paid.CreditEarned();
        m_POPResult.Open(paid.Prizes(AmountForm.Plain));
    }

    private static void BeginRound() => (DEF.gIOSEventGiftTimer, DEF.gIOSEventGift) = (DEF.gServerTime - go_ios_eventgift_list.REWARD_TIME, 0);

    private void TakeNext(int factor)
    {
        m_POPConfirm.Hide();
        if (IsFinished) return;
        OpenReward(DEF.gIOSEventGift++, factor);
        SaveAndRefresh();
    }

    private void SaveAndRefresh()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Refresh_EventGiftListPOP();
    }
}
