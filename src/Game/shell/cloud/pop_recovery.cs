/*
 * Carries a recovery across two visits by keeping its state in DEF.gLog. On the first visit the
 * player sends an id, and an accepted request is saved as the marker followed by that id. On a
 * later visit Open finds the marker and, once gRecoveryData is set, fetches the backup and stores
 * it; until then it repeats that the request was made. iOS gets a face with its id and a mail
 * button instead.
 */
namespace Tallowmere.Game;

/// <summary>Gets a lost game back by its ranking id, in two visits: the first asks for it, the second loads it.</summary>
public partial class pop_recovery : Popup
{
    /// <summary>Begins <see cref="DEF.gLog"/>, before the id, while a recovery is pending.</summary>
    public const string Marker = "recovery_";

    private const string ReadyPrefix = "OK_";

    public static bool IsPending => DEF.gLog.StartsWith(Marker, StringComparison.Ordinal);

    /// <summary>
    /// With gLog at "recovery_123" this gives "123"; without the marker it returns gLog unchanged,
    /// so check IsPending first.
    /// </summary>
    public static string PendingId => DEF.gLog.Replace(Marker, "");

    public void Open()
    {
        Show();
        m_UIIOS_ID.Text = DEF.gGooglePlayGameID.Length > 0 ? DEF.gGooglePlayGameID : DEF_DEVICE.MAKE_ID;
        if (Host.IsIos) ShowFace(m_UIPOP_IOS);
        else if (!IsPending) ShowFace(DEF.gRankingID.Length == 0 ? m_UIRecovery : m_UIReject);
        else if (!gRecoveryData) ShowFace(m_UISuccess);
        else Recovery();
    }

    public void OnClick_Recovery()
    {
        // The request starts only after a delay, so the visible wait dialog is what stops a second
        // press from sending it twice.
        if (m_POPWait.Visible) return;
        m_POPWait.Show();
        After(1, StartRecoveryRequest);
    }

    public void OnClick_Ok_FromFail() => ShowFace(m_UIRecovery);

    public void OnClick_CloseAndMail()
    {
        MyAllPlugin.GetInstance().Email();
        Close();
    }

    public void Close() => Hide();

    protected override void OnHide() => m_POPWait.Hide();

    private void StartRecoveryRequest()
    {
        string id = m_UIInput.Text;
        bool accepted = MyCloud.RecoveryRequest(id) == "SUCCESS";
        m_POPWait.Hide();
        ShowFace(accepted ? m_UISuccess : m_UIFail);
        if (!accepted) return;
        // Written only after the server accepted, so a refused id leaves no pending recovery and
        // the player can try another.
        DEF.gLog = Marker + id;
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        Scene.Get<pop_setting>().RefreshRecoveryButton();
    }

    /// <summary>Stores the backup for the next start. The running game is not reloaded.</summary>
    private void Recovery()
    {
        ShowFace(m_UISuccess);
        m_POPWait.Show();
        string reply = MyCloud.RecoveryData(PendingId, nLoad: true);
        m_POPWait.Hide();
        // The prefix is cut off before parsing; a reply without it and a copy that does not parse
        // both end on the fail face, before anything is stored.
        if (!reply.StartsWith(ReadyPrefix, StringComparison.Ordinal) || CloudCopy.Parse(reply[ReadyPrefix.Length..]) is not { } copy)
        {
            ShowFace(m_UIFail);
            return;
        }
        MyGameCenter.gResetPOP = true;
        copy.Store();
        DEF.gSaveData = copy.Main;
        // Read back from the preferences, so it has to come after Store to pick up what is there
        // by then.
        DEF_DEVIL.gDevilSaveData = Host.Prefs.GetString(DEF_DEVIL.Record.Key);
        CloudPanels.BlockSaving();
        m_UILoadSuccess.Show();
    }

    private void ShowFace(Node face)
    {
        foreach (var other in face.Parent!.Children) other.Visible = other == face;
    }
}
