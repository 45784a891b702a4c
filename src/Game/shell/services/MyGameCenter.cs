/*
 * Sends sign-in, achievements and scores to the phone's game service, with separate paths for
 * Android and iOS. Signing in is asynchronous: Authenticate calls back, and only on success does
 * the binding method store the player id. Android reports are filtered by achievement id or by the
 * edition's boards, while iOS reports require a signed-in player. Showing a list when signed out
 * starts a sign-in instead.
 */
namespace Tallowmere.Game;

/// <summary>The phone's game service: sign-in, the player id that is bound to the saved game, achievements and leaderboards.</summary>
public partial class MyGameCenter
{
    private static readonly MyGameCenter Instance = new();

    /// <summary>The leaderboards that the running edition posts to.</summary>
    public static string[] Leaderboards => Host.Settings switch
    {
        var ids when Host.IsIos => [ids.IosStageBoard],
        var ids when DEF_DEVICE.gPackage == ids.SecondGooglePackage => [ids.BestStageBoard],
        var ids when ((string[])[ids.GooglePackage, ids.VipPackage, ids.OneStorePackage]).Contains(DEF_DEVICE.gPackage) =>
            [ids.ResetsBoard, ids.ResetEmblemsBoard, ids.DungeonSoulBoard, ids.TimeDungeonBoard],
        _ => [],
    };

    private static GameService Service => Host.Phone.GameService;

    public static MyGameCenter GetInstance() => Instance;

    /// <summary>Signs in at the start on Android. On iOS that waits until the player asks for something that needs it.</summary>
    public static void InitGameCenter()
    {
        if (Host.IsAndroid) LoginGameCenter_Android();
    }

    public static void LoginGameCenter_Android() => SignIn(SetUserID_Android);

    public static void LoginGameCenter_IOS() => SignIn(SetUserID_IOS);

    public void ReportProgress(string achievementID, double progress)
    {
        if (!Host.IsAndroid) return;
        // The game's own id is translated to the Android one first. A result shorter than two
        // characters counts as no achievement, so nothing is sent.
        string id = DEF.MISSION_ANDROID(achievementID);
        if (id.Length >= 2) Service.ReportProgress(id, progress, LogSuccess("Clear : " + achievementID));
    }

    public void ReportProgress_IOS(string achievementID, double progress)
    {
        if (IsSignedInOnIos()) Service.ReportProgress(achievementID, progress, LogSuccess("Clear : " + achievementID));
    }

    /// <param name="board">One of the board ids in the settings; another edition's is ignored.</param>
    public void ReportScore(string board, long score)
    {
        // The board list follows DEF_DEVICE.gPackage, which the device record fills in, so a
        // package that matches no edition posts nothing.
        if (Host.IsAndroid && Leaderboards.Contains(board)) Service.ReportScore(board, score, LogSuccess("Rank UP : " + score));
    }

    public void ReportScore_IOS(long score)
    {
        if (IsSignedInOnIos()) Service.ReportScore(Host.Settings.IosStageBoard, score, LogSuccess("Rank UP : " + score));
    }

    public void ShowAchievement() => ShowOrSignIn(Service.ShowAchievements);

    public void ShowLeaderBoard() => ShowOrSignIn(Service.ShowLeaderboards);

    public void OnClick_Restart()
    {
        if (Host.IsAndroid) MyAndroidPlugin.GetInstance().CallJavaFunc("RestartGame", "Restart");
        else RootInit.GameOff();
    }

    public void OnClick_Off() => RootInit.GameOff();

    private static void SignIn(Action bind) => Service.Authenticate(success =>
    {
        if (success) bind();
        else DEF.DEBUG("The sign-in failed");
    });

    /// <summary>
    /// The request to show is not kept during the sign-in: the callback only binds the account, so
    /// the player has to ask again afterwards.
    /// </summary>
    private static void ShowOrSignIn(Action show)
    {
        if (Service.IsAuthenticated) show();
        else SignIn(SetUserID);
    }

    /// <summary>
    /// Off iOS this is false without a log line; the failure is logged only for an iOS player who
    /// is not signed in.
    /// </summary>
    private static bool IsSignedInOnIos()
    {
        if (Host.IsIos && !Service.IsAuthenticated) DEF.DEBUG("FAIL : authenticated !!");
        return Host.IsIos && Service.IsAuthenticated;
    }

    private static Action<bool> LogSuccess(string line) => success =>
    {
        if (success) DEF.DEBUG(line);
    };
}
