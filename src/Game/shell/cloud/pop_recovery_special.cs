/*
 * Asks the server for the game kept under a typed id and puts it in place of the local one. One
 * handler does the whole path: check the id, ask, parse, store, reload and report. Init records
 * which screen holds the popup, and that only changes a field of the request.
 */
namespace Tallowmere.Game;

/// <summary>Loads the game that the special edition keeps under a ranking id.</summary>
public partial class pop_recovery_special : Popup
{
    private const int ShortestId = 3;

    /// <summary>1 in the ranking-id popup, 0 in the settings.</summary>
    private int m_RankingPOP;

    public void Init(int nRankingPOP) => m_RankingPOP = nRankingPOP;

    public void Refresh() => Hide();

    public void OnClick_Open() => Show();

    public void OnClick_Close() => Hide();

    public void OnClick_Mail() => MyAllPlugin.GetInstance().Email();

    public void OnClick_Load_EventData_From_ID()
    {
        string id = m_InputEventID.Text;
        // An id of 0 to 2 characters is not sent. The null it leaves here lets the next branch
        // tell "too short" from the server's "NO", though both open the same dialog.
        var reply = id.Length < ShortestId ? null : ServerGate.Ask(LoadForm(id), Host.Settings.SecondGateUrl);
        if (reply is null or { Text: "NO" })
        {
            ShowError(TAG.TEXT_RECOVERY_EVENTDATA_TITLE, Caption.Get(reply is null ? "cloud.special_short" : "cloud.special_unknown"));
        }
        else if (CloudCopy.Parse(reply.Text) is not { } copy)
        {
            ShowError(TAG.NETWORK_FAIL);
        }
        else
        {
            // Runs only once the copy has parsed, so a failed load leaves saving as it was;
            // LOAD_DATA follows Store because it is to read the new copy.
            CloudPanels.BlockSaving();
            (copy with { Devil = null }).Store();
            DEF.LOAD_DATA();
            m_POPLoadSuccess.Show();
        }
    }

    private Form LoadForm(string id) => new("qz_movedata_event_by_tel_ver4")
    {
        { "rankid", id },
        { "tel", DEF_DEVICE.gTEL },
        { "version", DEF_DEVICE.gVERSION_CODE },
        { "data", m_RankingPOP == 1 ? "InRanking" : "InSetting" },
        { "lasttime", DEF.gServerTime },
        { "mode", "LOAD_ID" },
    };

    /// <summary>What went wrong first, when there is more to say than the prompt.</summary>
    private void ShowError(TAG text, string? cause = null)
    {
        // With a cause, the cause stands on the first line between Hue.ShortMark and [-], and the
        // general text follows below it.
        m_POPLoadEventFromIDErrorText.Text = cause is null ? GLOBAL.GetStringGlobal(text) : $"{Hue.ShortMark}{cause}[-]\n{GLOBAL.GetStringGlobal(text)}";
        m_POPLoadEventFromIDError.Show();
    }

    private void CloseError() => m_POPLoadEventFromIDError.Hide();
}
