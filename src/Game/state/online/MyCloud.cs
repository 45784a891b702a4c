namespace Tallowmere.Game;

/// <summary>Backs the saved game up to the server and asks for recoveries. Every call blocks until its reply is in.</summary>
public static partial class MyCloud
{
    private const string Success = "SUCCESS";
    private const string Fail = "FAIL";
    private const int ShortestRankingId = 2;
    private const int LongestKeyword = 12;

    public static bool isSaveIng() => m_CloudSaveProcess;

    public static bool isError() => m_CloudError;

    /// <summary>Saves both records and, for a player with a ranking id, uploads them, unless saving is blocked. True when the server has them.</summary>
    public static bool BackUpData(bool nTest = false)
    {
        DEF.SAVE();
        DEF_DEVIL.SAVE(0);
        DEF.SAVE_DEVICE();
        // While saving is blocked the records on hand are older than the ones stored for the restart, and would overwrite
        // the server's good copy under a ranking id that was just loaded.
        if (!SaveGate.Open) return false;
        if (DEF.gRankingID.Length < ShortestRankingId || DEF.gSaveData is null || m_CloudSaveProcess) return false;

        var reply = Ask(BackupForm());
        m_CloudError = !reply.Succeeded
            || reply.Text.StartsWith(Fail, StringComparison.Ordinal)
            || reply.Text.StartsWith("FALSE_DATA@", StringComparison.Ordinal);
        return !m_CloudError;
    }

    /// <summary>Asks the server to prepare the recovery of a ranking id: "SUCCESS" or "FAIL".</summary>
    public static string RecoveryRequest(string nID)
    {
        if (m_CloudSaveProcess) return Fail;
        var reply = Ask(new Form("qz_savedata3")
        {
            { "rankid", nID },
            { "phone", DEF_DEVICE.gTEL },
            { "lasttime", ServerGate.LocalTime },
            { "mode", "RECOVERY_REQUEST" },
        });
        return reply is { Succeeded: true, Text: "OK" } ? Success : Fail;
    }

    /// <summary>Fetches a recovery, or only asks whether it is ready. The server's reply, or "FAIL".</summary>
    public static string RecoveryData(string nID, bool nLoad)
    {
        if (m_CloudSaveProcess) return Fail;
        DEF.DEBUG("## RecoveryData Call ##");
        var reply = Ask(new Form("qz_savedata3")
        {
            { "rankid", nID },
            { "lasttime", ServerGate.LocalTime },
            { "mode", nLoad ? "RECOVERY_LOAD" : "RECOVERY_READY_CHECK" },
        });
        return reply.Succeeded ? reply.Text : Fail;
    }

    private static Form BackupForm() => new("qz_savedata4")
    {
        { "phone", DEF_DEVICE.gTEL },
        { "rankid", DEF.gRankingID },
        { "ver", DEF.gSaveVersion },
        { "ver_devil", DEF_DEVIL.SAVE_VERSION },
        { "savedata", DEF.getTotalSaveData() },
        { "savedata_devil", DEF_DEVIL.gDevilSaveData },
        { "lasttime", ServerGate.LocalTime },
        { "cloudid", DEF.gGooglePlayGameID.Length > 0 ? DEF.gGooglePlayGameID : "_EMPTY" },
        { "version", Host.IsIos ? RootInit.MARKET_APPLE_VER : DEF_DEVICE.gVERSION_CODE },
        { "mode", "SAVE" },
    };

    private static HttpRequest Ask(Form form)
    {
        m_CloudSaveProcess = true;
        m_CloudError = false;
        try
        {
            var reply = ServerGate.Ask(form);
            DEF.DEBUG($"{form["mode"]} : {Keyword(reply.Text)} ({reply.Text.Length} characters)");
            return reply;
        }
        finally
        {
            m_CloudSaveProcess = false;
        }
    }

    /// <summary>All of a reply that may be logged: the rest can hold the saved game, with the player's e-mail and account.</summary>
    private static string Keyword(string reply) =>
        string.Concat(reply.Take(LongestKeyword).TakeWhile(letter => char.IsAsciiLetterUpper(letter) || letter == '_'));
}
