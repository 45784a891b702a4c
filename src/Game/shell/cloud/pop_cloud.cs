/*
 * Runs both directions of a transfer from the player's click to the closing dialog. Each click
 * checks the account first, then Ask sends a form and the reply's text picks the panel to show. An
 * accepted upload empties the local save, while a download overwrites it and loads it. Both end in
 * a success dialog that offers a restart.
 */
namespace Tallowmere.Game;

/// <summary>Moves the saved game between devices: the old one uploads it and is reset, the new one downloads it.</summary>
public partial class pop_cloud : Popup
{
    private const string Command = "qz_movedata3";
    private const int ShortestRankingId = 3;

    public void OpenCloudSave()
    {
        // The popup opens first, so that a refusal can swap the prompt for its alert at once.
        // Loading checks the account on confirmation instead.
        Open(saving: true);
        CheckAccount();
    }

    public void OpenCloudLoad() => Open(saving: false);

    public void OnClick_Save()
    {
        if (!CheckAccount()) return;
        // An id under three characters is turned away before anything is saved or sent.
        if (DEF.gRankingID.Length < ShortestRankingId)
        {
            m_POPNeedID.Show();
            return;
        }
        // All three saves come before StartMoveData gathers the data to upload.
        DEF.SAVE();
        DEF_DEVIL.SAVE(0);
        DEF.SAVE_DEVICE();
        StartMoveData();
    }

    public void OnClick_Load()
    {
        if (CheckAccount()) StartLoadData();
    }

    public void OnClick_Cancel() => Hide();

    public void OnClick_AlertNeedGoogleID()
    {
        Hide();
        if (Host.IsIos) MyGameCenter.LoginGameCenter_IOS();
        else MyGameCenter.LoginGameCenter_Android();
    }

    public void OnClick_CloseAlertNeedID() => m_POPNeedID.Hide();

    protected override void OnHide()
    {
        // Alerts left open would otherwise still be there when the popup is next opened.
        foreach (var panel in Children.OfType<Dialog>()) panel.Hide();
    }

    private void Open(bool saving)
    {
        // The user id is set before CheckAccount can run.
        MyGameCenter.SetUserID();
        (m_UISave.Visible, m_UILoad.Visible) = (saving, !saving);
        Show();
    }

    /// <summary>Whether the account bound to this saved game is signed in; if not, says so.</summary>
    private bool CheckAccount()
    {
        if (!MyGameCenter.gLogin)
        {
            Refuse(m_UIAlertNeedGoogleID);
            return false;
        }
        if (Host.Phone.GameService.PlayerId == DEF.gGooglePlayGameID) return true;
        // The address is added to the alert only if one is known and it does not start with
        // "(change)".
        bool knowsMail = DEF.gGooglePlayMail.Length > 0 && !DEF.gGooglePlayMail.StartsWith("(change)", StringComparison.Ordinal);
        m_UIAlertDiffUserText.Text = GLOBAL.CLOUD_DIFFER_USER() + (knowsMail ? $"\n{Hue.HighlightMark}{DEF.gGooglePlayMail}" : "");
        Refuse(m_UIAlertDiffUser);
        return false;
    }

    /// <summary>An account alert closes the whole popup, so the prompt under it gives way rather than frame it twice.</summary>
    private void Refuse(Dialog alert)
    {
        m_UISave.Visible = m_UILoad.Visible = false;
        alert.Show();
    }

    private void StartMoveData()
    {
        // A null from UploadFailure means the server accepted the data. Any text stops here, with
        // the local save untouched.
        if (CloudPanels.UploadFailure(Ask(CloudPanels.UploadForm(Command, DEF.getTotalSaveData()))) is { } failure)
        {
            ShowError(failure);
            return;
        }
        // Saving is blocked before the records are emptied, so that no save in between can refill
        // them.
        CloudPanels.BlockSaving();
        DEF.gSaveData = DEF_DEVIL.gDevilSaveData = "";
        new CloudCopy("", "").Store();
        m_UISaveSuccess.Show();
    }

    private void StartLoadData()
    {
        var reply = Ask(new Form(Command)
        {
            { "googleid", DEF.gGooglePlayGameID },
            { "rankid", DEF.gRankingID },
            { "data", "" },
            { "version", DEF_DEVICE.gVERSION_CODE },
            { "lasttime", ServerGate.LocalTime },
            { "mode", "LOAD" },
        });
        // The server's known codes are tested before parsing. Text that is neither a code nor a
        // readable copy becomes the network error.
        if (reply.Text is "NOUSER" or "NODATA") m_UIAlertNoData.Show();
        else if (reply.Text.StartsWith("UPGRADE@", StringComparison.Ordinal)) ShowError(GLOBAL.GetStringGlobal(TAG.ALERT_NEED_UPDATE));
        else if (CloudCopy.Parse(reply.Text) is { } copy) Load(copy);
        else ShowError(GLOBAL.RANKING_NETWORK_ERROR);
    }

    private void Load(CloudCopy copy)
    {
        RootInit.gLoadBlock = false;
        // Stored before LOAD_DATA, so that loading finds the downloaded copy in place.
        copy.Store();
        DEF.LOAD_DATA();
        // Sent after the copy is stored and loaded, so the form carries the ids DEF holds by then.
        ServerGate.Post(new Form(Command)
        {
            { "googleid", DEF.gGooglePlayGameID },
            { "rankid", DEF.gRankingID },
            { "version", DEF_DEVICE.gVERSION_CODE },
            { "data", "" },
            { "lasttime", ServerGate.LocalTime },
            { "mode", "LOAD_END" },
        });
        m_UILoadSuccess.Show();
    }

    private HttpRequest Ask(Form form)
    {
        m_UINetworkIng.Show();
        var reply = ServerGate.Ask(form);
        m_UINetworkIng.Hide();
        return reply;
    }

    private void ShowError(string text)
    {
        m_UINetworkErrorText.Text = text;
        m_UINetworkError.Show();
    }
}
