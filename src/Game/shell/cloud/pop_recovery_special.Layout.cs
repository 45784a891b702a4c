/*
 * Builds the popup that loads a game by id, with its error and success dialogs beside it. The id
 * input and the load button share one handler. The error label starts with default text and is
 * written by ShowError before its dialog opens, while the success dialog has a fixed message and
 * is given Restart as its action.
 */
using static Tallowmere.Game.CloudPanels;

namespace Tallowmere.Game;

public partial class pop_recovery_special
{
    private readonly TextInput m_InputEventID;
    private readonly Dialog m_POPLoadEventFromIDError;
    private readonly Label m_POPLoadEventFromIDErrorText;
    private readonly Dialog m_POPLoadSuccess;

    public pop_recovery_special() => Add(
        Kit.Popup(TAG.SETTING_WORD_RECOVERY, OnClick_Close,
            Kit.Message("icon/trophy", TAG.TEXT_RECOVERY_EVENTDATA_TITLE),
            Kit.IdInput(Caption.Get("cloud.id_hint"), OnClick_Load_EventData_From_ID).As(out m_InputEventID),
            Kit.Note(Caption.Get("cloud.replaces")),
            Kit.Buttons(
                Kit.Neutral("mail", Caption.Get("cloud.mail"), OnClick_Mail),
                Kit.Go("load", TAG.SETTING_CLOUD_LOAD, OnClick_Load_EventData_From_ID))).Named("pop_find"),
        Kit.Notice("pop_load_event_fromID_error", "icon/info", default, CloseError, out m_POPLoadEventFromIDErrorText).As(out m_POPLoadEventFromIDError),
        Finished("pop_load_success", Alert("alert_cloud_load_success"), Restart).As(out m_POPLoadSuccess));
}
