namespace Tallowmere.Game;

// The settings and switches of the whole process. They outlive the scenes and are never saved.
public partial class RootInit
{
    /// <summary>"Korean", "English" or another system language; everything but Korean shows the English texts.</summary>
    public static string LANGUAGE = "";

    /// <summary>"GOOGLE", "TSTORE" (OneStore) or "APPLE".</summary>
    public static string MARKET = "APPLE";

    /// <summary>Version code and name of the iOS build.</summary>
    public static string MARKET_APPLE_VER = "305";
    public static string MARKET_APPLE_VER_NAME = "1.205";

    /// <summary>While set, <see cref="DEF.LOAD_DATA"/> loads nothing.</summary>
    public static bool gLoadBlock;

    /// <summary>While set, <see cref="DEF.SAVE"/> stores nothing.</summary>
    public static bool gSaveBlock;

    /// <summary>Whether <see cref="DEF.DEBUG"/> writes its lines.</summary>
    public static bool gLog;

    /// <summary>The shop's free tab shows the maker's banner when the server has set this to anything but 0.</summary>
    public static int gMorrowfenBanner;

    /// <summary>The game server's gate.</summary>
    public static string SERVER_URL => Host.Settings.GateUrl;

    public static string IOS_PACKAGE_NAME => Host.Settings.IosPackage;

    /// <summary>Ends the game; every quit button comes here.</summary>
    public static void GameOff() => Stage.Current.QuitRequested = true;
}
