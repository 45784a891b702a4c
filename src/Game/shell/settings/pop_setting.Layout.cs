/*
 * Lays out the settings popup: service tiles, a well of saved-game tiles, the coupon panel and a
 * strip with the player's id. Tiles either call the click handlers of this class or open a nested
 * panel directly. The coupon and iOS recovery panels sit inside the content, while the other
 * panels and the result dialogs are added to the popup itself. Labels and buttons that change
 * later are captured in fields during construction.
 */
namespace Tallowmere.Game;

public partial class pop_setting
{
    private readonly MenuTile m_UISound;
    private readonly Label m_UIID;
    private readonly Label m_UISendFailure;
    private readonly KitButton m_UIRecoveryStateButton;
    private readonly Dialog m_UIPOPLoading = Kit.Busy("pop_wait", TAG.TEXT_WAIT);
    private readonly Dialog m_POPSendComplete;
    private readonly Dialog m_POPSendEmpty;
    /// <summary>
    /// The nested panels are created in field initializers, which run before the constructor body.
    /// The tiles bind to methods such as m_POPCloud.OpenCloudSave while being built, and binding to
    /// a null panel would throw.
    /// </summary>
    private readonly pop_coupon m_POPCoupon = new();
    private readonly pop_cloud m_POPCloud = new();
    private readonly pop_recovery m_POPRecovery = new();
    private readonly pop_recovery_special m_POPRecoverySpecial = new();
    private readonly pop_ios_recovery m_POPIOSRecovery = new();
    private readonly temp_alert_move m_POPMoveToVIP = new();

    /// <summary>
    /// Conditions assigned to a tile's Visible, such as the privacy link's length, are evaluated
    /// once, here. They depend on the platform, the language and the settings, so a later change of
    /// those does not reach tiles already built.
    /// </summary>
    public pop_setting()
    {
        // Has to exist before ServiceTiles runs, because that method places this field as its
        // first tile.
        m_UISound = new MenuTile("sound", "setting_icon_6", TAG.SETTING_WORD_SOUND, OnClick_Sound);
        Content = Kit.Popup(TAG.TITLE_SETTING, Close,
            ServiceTiles(),
            Kit.Well(
                Kit.Heading(Caption.Get("settings.saved_game"), 25),
                DataTiles(),
                Kit.Go("state", TAG.SETTING_WORD_RECOVERY_FINISH, m_POPRecovery.Open).Wide(400).Hidden().As(out m_UIRecoveryStateButton),
                Kit.Neutral("vip", Caption.Get("cloud.vip_title"), () => m_POPMoveToVIP.Open()).Sized(400, 60).ShownIf(temp_alert_move.IsOffered),
                m_POPIOSRecovery).Pad(6, 12).Gap(8),
            m_POPCoupon,
            Kit.Strip(
                Kit.Text(TAG.SETTING_WORD_RECOVERY_ID, 22).Colored(Hue.Secondary).ShownIf(!Host.IsIos),
                Kit.Text(size: 22).Grow().Named("id").As(out m_UIID))).Wide(PopupFrame.Broad).Pad(26, 60, 26, 30);

        m_POPSendComplete = SendResult("pop_send_vesko", "shell/cloud_up", Kit.Paragraph(Caption.Get("settings.sent")));
        // The label starts without text and is kept in m_UISendFailure, so the reason can be
        // written when a send fails; the success dialog has a fixed caption.
        m_POPSendEmpty = SendResult("pop_send_vesko_fail", "shell/cloud_off", Kit.Paragraph().As(out m_UISendFailure));
        Add(m_UIPOPLoading, m_POPSendComplete, m_POPSendEmpty, m_POPCloud, m_POPRecovery, m_POPRecoverySpecial, m_POPMoveToVIP);
    }

    /// <summary>
    /// Both outcomes of sending data share this title and frame, and differ only in name, icon and
    /// label.
    /// </summary>
    private static Dialog SendResult(string name, string icon, Label text) =>
        Kit.Dialog(name, TAG.SETTING_WORD_BUGCHECK, Kit.Well(Kit.Icon(icon, 110), text).Pad(20, 28));

    /// <summary>The share sheet and the mail composer exist on Android only.</summary>
    private Grid ServiceTiles() => new Grid(3).Gap(8).Holding(
        m_UISound,
        new MenuTile("ranking", "icon/trophy", TAG.SETTING_WORD_RANKING, OnClick_Ranking),
        new MenuTile("mission", "shell/laurel", TAG.SETTING_WORD_MISSION, OnClick_Mission),
        new MenuTile("share", "shell/share", TAG.SHARE_TEXT_4, OnClick_Share) { Visible = Host.IsAndroid },
        new MenuTile("rate", "icon/star", TAG.SETTING_WORD_STAR, OnClick_Rate),
        new MenuTile("email", "icon/mail", TAG.SETTING_WORD_MAIL, OnClick_Email) { Visible = MyAllPlugin.CanMail },
        new MenuTile("privacy", "shell/scroll", TAG.SETTING_WORD_RAW, OnClick_Privacy) { Visible = MyAllPlugin.PrivacyLink.Length > 0 },
        new MenuTile("facebook", "shell/social", TAG.SETTING_WORD_FACEBOOK, OnClick_Facebook)
        {
            Visible = (Host.IsAndroid ? MyAllPlugin.SocialPage : DEF.FACEBOOK_URL).Length > 0,
        },
        new MenuTile("naver", GLOBAL.IsKorean ? "shell/cafe" : "setting_icon_3", TAG.SETTING_WORD_CAFE, OnClick_Naver)
        {
            Visible = CommunityLink.Length > 0,
        });

    /// <summary>
    /// Unlike the service tiles, these set no visibility condition. The cloud and recovery tiles go
    /// straight to their panels, and the two sending tiles go through handlers of this class.
    /// </summary>
    private Grid DataTiles() => new Grid(3).Gap(6).Holding(
        new MenuTile("cloud_save", "shell/phone_out", TAG.SETTING_WORD_DATA_MOVE, m_POPCloud.OpenCloudSave),
        new MenuTile("cloud_load", "shell/phone_in", TAG.SETTING_WORD_DATA_GET, m_POPCloud.OpenCloudLoad),
        new MenuTile("send_data", "shell/cloud_up", TAG.SETTING_WORD_BUGCHECK, OnClick_SendData_ToMorrowfen),
        new MenuTile("recovery", "shell/lifebuoy", TAG.SETTING_WORD_RECOVERY, m_POPRecovery.Open),
        new MenuTile("recovery_special", "icon/sparkle", TAG.WORD_EVENT_VERSION, m_POPRecoverySpecial.OnClick_Open),
        new MenuTile("recovery_info", "icon/info", Caption.Get("settings.send_info"), OnClick_SendRecoveryInfo));
}
