/*
 * Builds the cloud popup's panels: a prompt each for saving and loading, their success dialogs,
 * the waiting panel and the alerts. All are made once in the constructor and kept in fields, and
 * the popup's other methods show and hide them as a transfer moves on. The success dialogs get no
 * close action, so their ways on are quitting and Restart.
 */
using static Tallowmere.Game.CloudPanels;

namespace Tallowmere.Game;

public partial class pop_cloud
{
    private readonly PopupFrame m_UISave;
    private readonly PopupFrame m_UILoad;
    private readonly Dialog m_UISaveSuccess;
    private readonly Dialog m_UILoadSuccess;
    private readonly Dialog m_UINetworkIng;
    private readonly Dialog m_UINetworkError;
    /// <summary>
    /// The network error and the account alert are built without text; ShowError and CheckAccount
    /// fill these labels before showing them.
    /// </summary>
    private readonly Label m_UINetworkErrorText;
    private readonly Dialog m_UIAlertNeedGoogleID;
    private readonly Dialog m_UIAlertNoData;
    private readonly Dialog m_UIAlertDiffUser;
    private readonly Label m_UIAlertDiffUserText;
    /// <summary>
    /// Its button hides just this notice and leaves the save prompt open, whereas OnClick_Cancel
    /// hides the whole popup.
    /// </summary>
    private readonly Dialog m_POPNeedID;

    public pop_cloud() => Add(
        Prompt(TAG.SETTING_CLOUD_SAVE, "icon/arrow_up", Alert("alert_cloud_save"), GLOBAL.CLOUD_SAVE_TIP(), OnClick_Save).Named("save").As(out m_UISave),
        Prompt(TAG.SETTING_CLOUD_LOAD, "icon/arrow_down", Alert("alert_cloud_load"), GLOBAL.CLOUD_LOAD_TIP(), OnClick_Load).Named("load").As(out m_UILoad),
        Finished("save_success", Alert("alert_cloud_save_success"), Restart).As(out m_UISaveSuccess),
        Finished("load_success", Alert("alert_cloud_load_success"), Restart).As(out m_UILoadSuccess),
        Kit.Busy("network_ing", Caption.Get("cloud.wait")).As(out m_UINetworkIng),
        Kit.Notice("network_error", "icon/info", default, OnClick_Cancel, out m_UINetworkErrorText).As(out m_UINetworkError),
        Kit.Notice("alert_need_googleid", "icon/lock", GLOBAL.CLOUD_NEED_ID_TIP(), OnClick_AlertNeedGoogleID, out _).As(out m_UIAlertNeedGoogleID),
        Kit.Notice("alert_no_data", "icon/info", Alert("alert_no_data"), OnClick_Cancel, out _).As(out m_UIAlertNoData),
        Kit.Notice("alert_diffrent_user", "icon/lock", default, OnClick_Cancel, out m_UIAlertDiffUserText).As(out m_UIAlertDiffUser),
        Kit.Notice("pop_need_id", "icon/trophy", Alert("alert_need_rankid_cloud"), OnClick_CloseAlertNeedID, out _).As(out m_POPNeedID));

    /// <summary>
    /// The title also labels the confirm button, and closing the frame does the same as cancelling.
    /// </summary>
    private PopupFrame Prompt(Words title, string icon, string question, string tip, Action onConfirm) => Kit.Popup(title, OnClick_Cancel,
        Kit.Message(icon, question),
        Kit.Note(tip),
        Kit.Buttons(
            Kit.Neutral("no", Caption.Get("common.cancel"), OnClick_Cancel),
            Kit.Danger("ok", title, onConfirm)));
}
