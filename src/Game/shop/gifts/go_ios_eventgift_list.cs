/*
 * Shows one day as taken, next or still locked, by comparing its index with DEF.gIOSEventGift, the
 * number of gifts taken this round. Refresh sets the whole look from that and the time left, while
 * OnFixedStep keeps the next day's countdown moving. A claim goes through the calendar's confirm
 * dialog.
 */
namespace Tallowmere.Game;

/// <summary>One day of the gift calendar.</summary>
public class go_ios_eventgift_list : Column
{
    public const long REWARD_TIME = TimeSpan.MillisecondsPerDay;

    private readonly int m_Index;
    private readonly go_ios_eventgift m_GiftList;
    private readonly Label m_UITime = Kit.Text("", 22).Named("time");
    private readonly Node m_UIButtonFinish = Kit.Icon("icon/check", 60).Named("button_finish");
    private readonly Node m_UIButtonYet = Kit.Icon("icon/lock", 44).Named("button_yet");
    private readonly KitButton m_UIButtonGet;
    private long shownSeconds;

    public go_ios_eventgift_list(int nIndex, go_ios_eventgift nGiftList)
    {
        (m_Index, m_GiftList) = (nIndex, nGiftList);
        var gift = go_ios_eventgift.Gifts[nIndex];
        // Needs a gift with at least one amount above zero, or First throws. The picture grows
        // every three days: index 5 is Soul and gets "shop/magic_3".
        string picture = Goods.HoardOf(Goods.Kinds.First(kind => gift[kind] > 0), nIndex / 3 + 2);
        m_UIButtonGet = Kit.Go("button", Caption.Get("common.claim"), OnClick_Get).Tall(64);
        this.Named("event_" + (nIndex + 1)).Pad(10).Gap(2)
            .Add(m_UITime, Kit.Icon(picture, 104), new GoodsRow(gift), new Pile(m_UIButtonGet, m_UIButtonFinish, m_UIButtonYet).Tall(66));
    }

    /// <summary>
    /// Day n opens n + 1 days after the timer. A round starts with the timer one day back, so day 0
    /// waits 0 seconds and day 1 waits 86,400.
    /// </summary>
    private long SecondsToWait =>
        Math.Max(0, TimeSpan.SecondsPerDay - TimeLeft.Seconds(DEF.gServerTime - m_Index * REWARD_TIME - DEF.gIOSEventGiftTimer));

    public void Refresh()
    {
        bool taken = m_Index < DEF.gIOSEventGift, next = m_Index == DEF.gIOSEventGift;
        shownSeconds = SecondsToWait;
        m_UIButtonFinish.Visible = taken;
        m_UIButtonGet.Visible = next && shownSeconds == 0;
        m_UIButtonYet.Visible = !taken && !m_UIButtonGet.Visible;
        SpriteName = Kit.Chrome(next ? "card_on" : "card");
        m_UITime.Text = next
            ? DEF.GetIngTimeFormat(shownSeconds, twoLines: false) ?? "00 : 00 : 00"
            : (taken ? "[FFFFFF21]" : "[FFE300FF]") + Caption.Get("gifts.day", m_Index);
    }

    /// <summary>
    /// The button shows only on the card whose index equals this count, so it is the card's own
    /// day.
    /// </summary>
    public void OnClick_Get() => m_GiftList.OpenConfirm(DEF.gIOSEventGift);

    protected override void OnFixedStep()
    {
        // Redraws only when the whole second changes; at zero this also swaps the lock for the
        // claim button.
        if (m_Index == DEF.gIOSEventGift && shownSeconds != SecondsToWait) Refresh();
    }
}
