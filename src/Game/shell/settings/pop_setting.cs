/*
 * Keeps the settings popup current and carries out its buttons. Open sets the user id, refreshes
 * the coupon and recovery parts, saves, and redraws the sound icon and the device's id. Most
 * buttons hand straight over to a plugin, the game service or the phone's links. Sending the saved
 * game covers the popup with a loading notice while SendData works, and ends in one of two
 * dialogs. A pending recovery takes two steps: RefreshRecoveryButton shows its button, and
 * CheckRecoveryState lights it if the cloud answers well.
 */
namespace Tallowmere.Game;

/// <summary>The settings: sound, the game service, links, coupons, and moving or recovering the saved game.</summary>
public partial class pop_setting : Popup
{
    private static string CommunityLink => GLOBAL.IsKorean ? Host.Settings.KoreanCommunityUrl : DEF.FACEBOOK_URL;

    public void Open()
    {
        MyGameCenter.SetUserID();
        Show();
        m_POPCoupon.Open();
        m_POPRecoverySpecial.Refresh();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        RefreshSoundIcon();
        m_UIID.Text = DEF_DEVICE.MAKE_ID;

        // While the iOS recovery popup is up, the button is left as it is. Otherwise it is
        // refreshed, and the cloud is asked only if a recovery is pending.
        if (!m_POPIOSRecovery.Visible && RefreshRecoveryButton() == 1) CheckRecoveryState();
    }

    public void Close() => Hide();

    /// <summary>Shows the recovery's button, not yet lit, while one is pending; answers 1 then.</summary>
    public int RefreshRecoveryButton()
    {
        m_UIRecoveryStateButton.Visible = pop_recovery.IsPending;
        m_UIRecoveryStateButton.Available = false;
        return m_UIRecoveryStateButton.Visible ? 1 : 0;
    }

    public void CheckRecoveryState()
    {
        // Only the exact answer SUCCESS lights the button. Any other answer leaves it visible but
        // unavailable.
        pop_recovery.gRecoveryData = MyCloud.RecoveryData(pop_recovery.PendingId, nLoad: false) == "SUCCESS";
        m_UIRecoveryStateButton.Available = pop_recovery.gRecoveryData;
    }

    public void OnClick_Sound()
    {
        DEF.gSound_ON = DEF_SOUND.Switch.Nearest(DEF_SOUND.IsOn ? DEF_SOUND.Off : DEF_SOUND.On);
        RefreshSoundIcon();

        // With the sound off this stops the music.
        Scene.Get<MySoundPlay>().PlayBGM(DEF_SOUND.BG.FIELD);
        DEF.SAVE();
    }

    public void OnClick_Ranking() => MyGameCenter.GetInstance().ShowLeaderBoard();

    public void OnClick_Mission() => MyGameCenter.GetInstance().ShowAchievement();

    public void OnClick_Share()
    {
        MyAllPlugin.GetInstance().Share();
        MyIgaw.Log_Retention("log_share_setting");
    }

    public void OnClick_Rate()
    {
        MyAllPlugin.GetInstance().Rate();
        MyIgaw.Log_Retention("log_rate_setting");
    }

    public void OnClick_Email() => MyAllPlugin.GetInstance().Email();

    public void OnClick_Privacy() => Host.Phone.OpenLink(MyAllPlugin.PrivacyLink);

    public void OnClick_Facebook()
    {
        if (Host.IsAndroid) MyAllPlugin.GetInstance().GoVeskoFacebookPage(0);
        else Host.Phone.OpenLink(DEF.FACEBOOK_URL);
    }

    public void OnClick_Naver() => Host.Phone.OpenLink(CommunityLink);

    public void OnClick_SendData_ToMorrowfen()
    {
        m_UIPOPLoading.Show();
        // SendData waits for the cloud's answer in one go, so it is put off by the press delay to
        // let the loading notice appear first.
        After(Kit.PressDelay, SendData);
    }

    public void OnClick_SendRecoveryInfo()
    {
        ServerGate.Post(new Form("qz_ios_recovery")
        {
            { "phone", DEF_DEVICE.gTEL },
            { "gameid", DEF.gGooglePlayGameID },
            { "gamemail", DEF.gGooglePlayMail },
            { "rankid", DEF.gRankingID },
            { "language", DEF.GetLanguage() },
            { "time", ServerGate.LocalTime },
        });
        pop.GetInstance().OpenByString(Caption.Get("settings.info_sending"));
    }

    protected override void OnCreate()
    {
        m_POPIOSRecovery.Init();
        m_POPRecoverySpecial.Init(0);
    }

    private void RefreshSoundIcon() => m_UISound.Icon.SpriteName = DEF_SOUND.IsOn ? "setting_icon_6" : "setting_icon_6_1";

    private void SendData()
    {
        bool hasId = DEF.gRankingID.Length > 0;
        // Without a ranking id the cloud is not asked at all, and the failure text explains the id
        // instead of blaming the connection.
        bool sent = hasId && MyCloud.BackUpData();
        m_UIPOPLoading.Hide();
        m_UISendFailure.Text = hasId ? Caption.Get("server.lost") : GLOBAL.GetStringGlobal(TAG.TEXT_RECOVERY_HELP_ID3);
        (sent ? m_POPSendComplete : m_POPSendEmpty).Show();
    }
}
