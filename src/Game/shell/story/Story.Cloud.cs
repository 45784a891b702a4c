/*
 * Decides, once the loading card is full, whether the player is offered a stored game before the
 * main scene loads. StartLoadData either opens one of two dialogs or goes straight on. Both
 * dialogs end in OnClick_Load_Cancel, which is the way into the main scene after a successful load
 * as well as after a refusal. A fetched copy goes through Install, which replaces the state in
 * DEF; a failed fetch leaves that state alone and keeps its dialog open for another try.
 */
namespace Tallowmere.Game;

// Before the main scene, a player without a ranking id may fetch the cloud copy or the special edition's record.
public partial class Story
{
    /// <summary>
    /// Shorter ids are turned down without asking the server.
    /// </summary>
    private const int ShortestEventId = 3;

    /// <summary>
    /// Set during the story and read by StartLoadData when the loading card has finished.
    /// </summary>
    private bool m_LoadFromEventVersion;

    private static string NetworkFail => GLOBAL.GetStringGlobal(TAG.NETWORK_FAIL);

    public void StartLoadData()
    {
        MyGameCenter.SetUserID();
        // The order sets the priority: a player with a ranking id is never asked, and a cloud copy
        // found for the game id comes before the special edition, even if the player chose that
        // one in the story.
        if (DEF.gRankingID.Length > 0) OnClick_Load_Cancel();
        else if (DEF.gGooglePlayGameID.Length > 1 && ServerGate.Ask(MoveForm("LOAD_CHECK")).Text == "OK") m_POPLoad.Show();
        else if (m_LoadFromEventVersion) m_POPLoadEventFromID.Show();
        else OnClick_Load_Cancel();
    }

    public void OnClick_Load_OK()
    {
        var reply = ServerGate.Ask(MoveForm("LOAD"));
        // A reply that does not parse shows its reason inside the dialog, which stays open, so the
        // player can try again or decline.
        if (CloudCopy.Parse(reply.Text) is not { } copy)
        {
            m_POPLoadError.Text = Refusal(reply);
            m_POPLoadError.Visible = true;
            return;
        }
        Install(copy);
        // The end of the move is reported only after the copy is installed. The form reads DEF
        // when it is built, so it carries the ranking id held after the load.
        ServerGate.Post(MoveForm("LOAD_END"));
        OnClick_Load_Cancel();
    }

    /// <summary>Starts the game with the state as it is.</summary>
    public void OnClick_Load_Cancel()
    {
        m_POPLoad.Hide();
        m_POPLoadEventFromID.Hide();
        Scene.Load(Scenes.Main);
    }

    public void OnClick_LoadEventVersion()
    {
        // The flag must be set before CloseTutorial, which opens the loading card that leads to
        // StartLoadData.
        m_LoadFromEventVersion = true;
        CloseTutorial();
        DEF.gPlayCount = 1;
    }

    public void OnClick_Load_EventData_From_ID()
    {
        string id = m_InputEventID.Text;
        // A short id gets the server's own refusal, "NO", so both cases share the path below. "ab"
        // ends in the short-id text; a longer id that the server refuses ends in the unknown-id
        // text. Any other reply that is not a record counts as a network failure.
        string reply = id.Length < ShortestEventId ? "NO" : AskSpecialEdition("LOAD_ID", id, DEF.gServerTime);
        if (InstallSpecial(reply))
        {
            OnClick_Load_Cancel();
            return;
        }
        string cause = Caption.Get(id.Length < ShortestEventId ? "cloud.special_short" : "cloud.special_unknown");
        m_POPLoadEventFromIDErrorText.Text = reply == "NO" ? $"{Hue.ShortMark}{cause}[-]\n{GLOBAL.GetStringGlobal(TAG.TEXT_RECOVERY_EVENTDATA_TITLE)}" : NetworkFail;
        m_POPLoadEventFromIDError.Show();
    }

    /// <summary>Loads, without a word, the special edition's record that is kept under this device's number.</summary>
    public void StartLoadDataFromEvent()
    {
        if (DEF.gRankingID.Length == 0) InstallSpecial(AskSpecialEdition("LOAD", "0", "AUTO"));
    }

    private static Form MoveForm(string mode)
    {
        var form = new Form("qz_movedata3")
        {
            { "googleid", DEF.gGooglePlayGameID },
            { "rankid", DEF.gRankingID },
            { "version", DEF_DEVICE.gVERSION_CODE },
            { "data", "" },
        };
        if (mode != "LOAD_CHECK") form.Add("lasttime", ServerGate.LocalTime);
        return form.Add("mode", mode);
    }

    /// <summary>
    /// A failed request is sorted out first, whatever its text. After that the text decides, and an
    /// unknown one gives the plain network message.
    /// </summary>
    private static string Refusal(HttpRequest reply) => reply.Text switch
    {
        _ when !reply.Succeeded => $"{NetworkFail}\n{Failure(reply)}",
        "NOUSER" => NetworkFail + "\nNot Exist User",
        "NODATA" => NetworkFail + "\nNot Exist Data",
        var text when text.StartsWith("UPGRADE@", StringComparison.Ordinal) => GLOBAL.GetStringGlobal(TAG.ALERT_NEED_UPDATE),
        _ => NetworkFail,
    };

    /// <summary>The failure in the player's words. The link's own message, in English, goes to the log.</summary>
    private static string Failure(HttpRequest reply)
    {
        Log.Debug("The cloud copy could not be fetched: " + reply.Error);
        // The first match wins, so 503 is a server failure and 404 a refusal. Below 400 the error
        // text tells a timeout from a missing link.
        return Caption.Get(reply.Status switch
        {
            >= 500 => "cloud.server_failed",
            >= 400 => "cloud.refused",
            _ when reply.Error == Reply.TimedOut.Error => "cloud.timed_out",
            _ => "cloud.no_link",
        });
    }

    private static string AskSpecialEdition(string mode, string id, object lastTime) => ServerGate.Ask(
        new Form("qz_movedata_event_by_tel")
        {
            { "rankid", id },
            { "tel", DEF_DEVICE.gTEL },
            { "version", DEF_DEVICE.gVERSION_CODE },
            { "data", "0" },
            { "lasttime", lastTime },
            { "mode", mode },
        },
        Host.Settings.SpecialEditionGateUrl).Text;

    /// <summary>
    /// Answers false, with nothing changed, when the reply is not a record.
    /// </summary>
    private static bool InstallSpecial(string reply)
    {
        if (!DEF.Record.IsRecord(reply)) return false;
        Install(new CloudCopy(reply, Devil: null));
        return true;
    }

    private static void Install(CloudCopy copy)
    {
        // The copy is stored first and LOAD_DATA comes last, so that the game reads the new state
        // and not the old one.
        copy.Store();
        RootInit.gLoadBlock = false;
        DEF.LOAD_DATA();
    }
}
