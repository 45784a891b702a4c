using System.Globalization;

namespace Tallowmere.Game;

// The clock's requests. The public ones block, and answer -1 after showing the network panel when they fail.
public partial class MyCheckTimeCheat
{
    private const int Failed = -1;
    private const int LongestNumberReply = 29;

    /// <summary>Fetches the server's time, in milliseconds.</summary>
    public long getTime()
    {
        if (Accept<long>(Fetch(TimeForm("qz_servertime"))) is not { } time) return Failed;
        SetServerTime(time);
        return time;
    }

    /// <summary>Fetches the moment at which the server's day began.</summary>
    public long getTimeBase()
    {
        if (Accept<long>(Fetch(TimeForm("qz_servertime_daybase"))) is not { } dayStart) return Failed;
        SERVERSTOP = false;
        DEF.gServerTimeBase = dayStart;
        return dayStart;
    }

    /// <summary>The server's number of today; a later day has a larger one.</summary>
    public int getDay() => FetchDay(DayForm("today"));

    /// <summary>The server's number of tomorrow. With <paramref name="nDebug"/> the reply is only logged.</summary>
    public int getNexDay(bool nDebug = false)
    {
        if (!nDebug) return FetchDay(DayForm("next"));
        var request = Fetch(DayForm("next").Add("debug", "DEBUG"));
        if (Accept<int>(request) is not null) DEF.DEBUG(request.Text);
        return Failed;
    }

    private static void SetServerTime(long time)
    {
        DEF.gServerTime = time;
        DEF.gClientFrame = 0;
        SERVERSTOP = false;
    }

    private static Form DayForm(string day) => new("qz_serverday") { { "info", day } };

    private static Form TimeForm(string page) => new(page)
    {
        { "id", DEF.gRankingID },
        { "cash", DEF.gCash },
        { "soul", DEF.gSoul },
        { "ruby", DEF.gRuby },
        { "cloudid", DEF.gGooglePlayGameID },
        { "language", RootInit.LANGUAGE },
        { "inapp", DEF.gPurchaseMoney },
        { "phone", DEF_DEVICE.gTEL },
        { "ver", DEF_DEVICE.gVERSION_CODE },
    };

    private static Form StateForm() => new("qz_admin_checkstop_ver2")
    {
        { "package", DEF_DEVICE.gPackage },
        { "id", DEF.gRankingID },
        { "versioncode", DEF_DEVICE.gVERSION_CODE },
        { "dungeon", DEF.gDungeon1LV },
        { "ruby", DEF.gRuby },
        { "soul", DEF.gSoul },
        { "cash", DEF.gCash },
        { "beststage", DEF.gNewBestStage },
        { "bestsword", DEF.gBestSword },
        { "market", RootInit.MARKET },
        { "language", RootInit.LANGUAGE },
    };

    private int FetchDay(Form form)
    {
        if (Accept<int>(Fetch(form)) is not { } day) return Failed;
        DEF.gClientFrame = 0;
        SERVERSTOP = false;
        return day;
    }

    /// <summary>No frame runs while the request blocks, so the wait popup is seen for a moment afterwards.</summary>
    private HttpRequest Fetch(Form form)
    {
        m_POPWait.Play();
        After(StepSeconds, m_POPWait.OnClick_Close);
        return ServerGate.Ask(form);
    }

    /// <summary>The number in a reply. Anything else means that the server is lost.</summary>
    private T? Accept<T>(HttpRequest request) where T : struct, IBinaryInteger<T>
    {
        bool plausible = request.Succeeded && request.Text.Length <= LongestNumberReply;
        if (plausible && T.TryParse(request.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)) return number;
        LoseServer();
        return null;
    }
}
