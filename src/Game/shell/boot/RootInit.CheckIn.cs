/*
 * Brings the save up to date, then reports the player's id, averages and purchase total to the
 * game server and shows the outcome in the check-in panel. Init calls CheckUserData after the
 * pages are set up. The reply coroutine and the claims loop run as tasks, so the start does not
 * wait for either. The reply decides what the panel shows, and the banner switch is fetched last,
 * whatever the outcome was.
 */
using System.Globalization;

namespace Tallowmere.Game;

// The check-in with the game server at each start of the main scene.
public partial class RootInit
{
    public void CheckUserData()
    {
        // Repairs come before the form is built: one of them zeroes averages that CheckInForm
        // reads, so the report carries the repaired numbers.
        SaveRepairs.Apply();
        StartTask(connectCheckInfo(ServerGate.Post(CheckInForm())));
        StartTask(ServerClaims.KeepSettling());
    }

    private static Form CheckInForm() => new("qz_start_check4")
    {
        { "tel", DEF_DEVICE.gTEL },
        { "rankid", DEF.gRankingID },
        { "googleid", DEF.gGooglePlayGameID },
        { "best", DEF.gNewBestStage },
        { "ticket", DEF.gAverageTicket },
        { "averdungeon", DEF.gAverageDungeon },
        { "averreset", DEF.gAverageReset },
        { "averbox", DEF.gAverageBox },
        { "averunity", DEF.gAverageVideo },
        { "aversoul", DEF.gAverageSoul },
        { "averruby", DEF.gAverageRuby },
        { "avercash", DEF.gAverageCash },
        { "aver3min", DEF.gAver3Min },
        { "powerreset", DEF.gAverResetPower },
        { "lastemble", DEF.gAverLastEmble },
        { "pushgift", DEF.gPushGiftCount },
        { "mail", DEF.gGooglePlayMail },
        { "lasttime", ServerGate.LocalTime },
        { "buymoney", DEF.gPurchaseMoney },
        { "market", MARKET },
        { "language", LANGUAGE },
    };

    private static IEnumerator FetchBannerSwitch()
    {
        var request = ServerGate.Post(new Form { { "package", "" } }, Host.Settings.BannerInfoUrl);
        yield return request.Done();
        // A failed request turns the banner off, while a reply whose first field is no number
        // leaves the old value. "1#abc" gives 1.
        if (!request.Succeeded) gMorrowfenBanner = 0;
        else if (int.TryParse(request.Text.Split('#')[0], CultureInfo.InvariantCulture, out int banner)) gMorrowfenBanner = banner;
    }

    private IEnumerator connectCheckInfo(HttpRequest request)
    {
        m_CheckInfo.ShowWaiting();
        yield return request.Done();
        if (!request.Succeeded)
        {
            // Without any network the game goes on offline; only a server that has failed is reported.
            var probe = Host.Http.Get(Host.Settings.ProbeUrl);
            yield return probe.Done();
            if (probe.Succeeded) m_CheckInfo.ShowServerError();
            else m_CheckInfo.Close();
        }
        else if (request.Text.StartsWith("OK", StringComparison.Ordinal) || request.Text.StartsWith("GET_DATA", StringComparison.Ordinal))
        {
            m_CheckInfo.Close();
        }
        else
        {
            // Blank text also ends up here, and ShowReply turns it into the server error.
            m_CheckInfo.ShowReply(request.Text);
        }
        yield return FetchBannerSwitch();
    }
}
