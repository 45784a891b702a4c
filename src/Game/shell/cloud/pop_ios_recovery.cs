/*
 * Runs the restore as a small state machine over gIng. A press moves it from Idle to Running and
 * asks the server, whose reply either loads a copy, shows an error and returns to Idle, or starts
 * a purchase restore. After the last, OnFrame waits for gIng to hold a value from NothingRestored
 * to LastProduct and shows the matching text; OnClick_OK then makes the button usable again.
 */
namespace Tallowmere.Game;

/// <summary>The iOS edition's restore button: it loads the server's copy of the game or, if there is none, restores purchases.</summary>
public partial class pop_ios_recovery : Column
{
    public const int Idle = -1000;
    public const int Running = -100;
    public const int NothingRestored = -1;

    private const int LastProduct = 5;
    private const int ResultShown = 100;

    public void Init() => Visible = Host.IsIos;

    public void OnClick_Restore()
    {
        if (gIng != Idle) return;
        gIng = Running;
        m_UINetworkIng.Show();
        var reply = ServerGate.Ask(RestoreForm(), Host.Settings.RestoreGateUrl);
        m_UINetworkIng.Hide();
        if (reply.Text is "NOUSER" or "NOCLOUD" or "ALREADY") MyIAP_IOS.RestoreCompletedTransactions();
        else if (reply.Text.StartsWith("LOWVERSION", StringComparison.Ordinal)) Fail(GLOBAL.GetStringGlobal(TAG.ALERT_NEED_UPDATE));
        else if (CloudCopy.Parse(reply.Text) is { } copy) Load(copy);
        else Fail(GLOBAL.RANKING_NETWORK_ERROR);
    }

    public void OnClick_OK()
    {
        gIng = Idle;
        m_POPResult.Hide();
    }

    public void OnClick_NetworkError() => m_UINetworkError.Hide();

    protected override void OnFrame()
    {
        if (gIng is < NothingRestored or > LastProduct) return;
        m_POPResultText.Text = GLOBAL.GetStringGlobal(gIng == NothingRestored ? TAG.TEXT_RECOVERY_IOS_EMPTY : TAG.TEXT_RECOVERY_IOS_FINISH);
        m_POPResult.Show();
        // Takes gIng out of the range tested above, since 100 is greater than LastProduct, so the
        // popup opens once and not on each frame.
        gIng = ResultShown;
    }

    private static Form RestoreForm() => new("qz_RestoreIOS")
    {
        { "googleid", DEF.gGooglePlayGameID },
        { "rankid", DEF.gRankingID },
        { "version", RootInit.MARKET_APPLE_VER },
    };

    /// <summary>
    /// Leaves gIng at Running, so the guard in OnClick_Restore turns further presses away after a
    /// load.
    /// </summary>
    private void Load(CloudCopy copy)
    {
        (copy with { Devil = null }).Store();
        MyGameCenter.gResetPOP = true;
        DEF.LOAD_DATA();
        m_UILoadSuccess.Show();
    }

    private void Fail(string text)
    {
        gIng = Idle;
        m_UINetworkErrorText.Text = text;
        m_UINetworkError.Show();
    }
}
