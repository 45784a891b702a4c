/*
 * Offers videos and hands out what they earn. A tap goes through Watch to MyVideoAds, and the
 * result comes back as a static flag, one for each reward, which UpdateVideoResult polls.
 * TakeReward clears the flag and starts the cool-down in the same DEF field that the reward's row
 * counts down from. The tab also sells the video pass and opens the offerwall.
 */
namespace Tallowmere.Game;

// The free tab: rewards for videos, the pass that skips them, and the offerwall.
public partial class page_shop
{
    private const int VideoCash = 200, VideoKeys = 3, VideoJewelKills = 5;
    private const long CoolDown = 10 * TimeSpan.TicksPerMinute;

    public void OnClick_Tap_3()
    {
        ShowTab(Tab.Free);
        RefreshGold();
        // Worked out anew at each opening of the tab, so the row shows the present yield of five
        // kills.
        gVideoJewel = VideoJewelKills * DEF_Balancing_Jewel.getFromMonster(0);
        m_FreeJewel.Amount.ShowAmount(gVideoJewel);
        m_UIPromotion.Visible = RootInit.gMorrowfenBanner != 0;
        RefreshVideoVIP();
    }

    public void OnClick_FreeCash() => Watch(MyVideoAds.FROM.BUY_FREE_CASH);

    public void OnClick_Video() => Watch(MyVideoAds.FROM.BUY_FREE_COIN);

    public void OnClick_FreeJewelSmall() => Watch(MyVideoAds.FROM.BUY_FREE_JEWEL);

    public void OnClick_FreeKey() => Watch(MyVideoAds.FROM.BUY_FREE_KEY);

    public void OnClick_Video_VIP() => m_POPVideo.Open();

    public void BuyInVideoVIP(int nEvent)
    {
        if (nEvent == 0) m_UILoading.Buy("video_vip", "IOS_VIP_VIDEO");
        else m_UILoading.Buy("event_video_vip", "IOS_VIP_VIDEO_EVENT");
    }

    public void RefreshVideoVIP()
    {
        // Exactly one of the owned mark and the price button shows, and the icon is in reach only
        // for owners.
        m_UIVideoOwned.Visible = DEF.gVideoVIP == pop_shop_vip_video.Owned;
        m_UIVideoBuy.Visible = !m_UIVideoOwned.Visible;
        m_UIVideoIcon.ShowInReach(m_UIVideoOwned.Visible);
    }

    /// <summary>The offerwall has offers in Korean only.</summary>
    private static bool HasOfferwall => !Host.IsIos && RootInit.LANGUAGE == "Korean";

    private void OnClick_Offerwall_2() => OnClick_Buy(Scene.Get<MyTnk>().OnClick_Open_Offerwall);

    private void Watch(MyVideoAds.FROM source) => OnClick_Buy(() => MyVideoAds.Offer(source));

    /// <summary>
    /// The checks are independent, so several waiting rewards are all handed out in one call.
    /// </summary>
    private void UpdateVideoResult()
    {
        if (TakeReward(ref gFreeCoin, ref DEF.gCoinFreeTime)) m_POPCoin.Open(m_VideoCoin);
        if (TakeReward(ref gFreeJewel, ref DEF.gJewelFreeTime)) GetFreeJewel_Video();
        if (TakeReward(ref gFreeCash, ref DEF.gCashFreeTime)) GetFreeCash_Video();
        if (TakeReward(ref gFreeKey, ref DEF.gKeyFreeTime)) m_POPKey.Open(VideoKeys);
    }

    /// <summary>Whether a reward was waiting. If so, its row's cool-down begins.</summary>
    private static bool TakeReward(ref bool waiting, ref long readyAt)
    {
        // The flag is cleared before the caller opens its pop-up, so the next poll cannot pay the
        // same reward again. The cool-down is 10 * 600,000,000 = 6,000,000,000 ticks from now.
        if (!waiting) return false;
        (waiting, readyAt) = (false, DEF.GetSystemTime() + CoolDown);
        return true;
    }

    private void GetFreeJewel_Video()
    {
        // Set before the pop-up opens, since Open is passed no jewel sort.
        gJewelSort = DEF_Balancing_Jewel.MakeJewel();
        m_POPJewel.Open();
    }

    private void GetFreeCash_Video()
    {
        GetCash(VideoCash);
        DEF.gFreeViedoCashCount++;
    }
}
