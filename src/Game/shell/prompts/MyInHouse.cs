/*
 * Downloads a promotion list, asks the phone about each listed package, and picks what to
 * advertise from the answers, which come back one at a time through the bridge. The first game
 * reported missing gets the banner; the first missing one that is not in the clicked list gets the
 * icon, which appears when the banner is closed. DEF.LOAD marks the end of the banner stage, and
 * an empty list, a finished banner load or the time limit each set it.
 */
namespace Tallowmere.Game;

/// <summary>
/// Advertises the maker's other games: a large banner for the first one that is not installed, and afterwards a small icon
/// for the first one whose icon was never tapped.
/// </summary>
public partial class MyInHouse : Node
{
    private const string ClickedListKey = "Clicked_List";
    private const float LongestWait = 10;

    /// <summary>The promotion list: for each game its package, its store link and its banner's address.</summary>
    private string[][] m_LinkList = [];
    /// <summary>
    /// Read from the preferences once, when the list arrives; a tap on the icon changes the stored
    /// text but not this copy.
    /// </summary>
    private string[] m_ClickedList = [];
    private string PACKAGE_NAME = "";
    private string SMART_INHOUSE_URL = "";
    private bool m_BannerMake;
    private bool m_ClickBanner;

    public string GetUrl_By_Package(string package) => ItemOf(package)?[1] ?? "error_url";

    public string GetBannerUrl_By_Package(string package) => ItemOf(package)?[2] ?? "error_banner_url";

    public bool FindPackage_FromClickList(string package) => m_ClickedList.Contains(package);

    /// <summary>The phone's answer for one game: "installed...", or the package when it is not.</summary>
    public void CheckPackage_Call_From_AndroidLib(string answer)
    {
        DEF.DEBUG(answer);
        // Once an icon target is set, later answers are ignored. If A was clicked before and B was
        // not, and both are missing, A's answer starts the banner and B's still gets through to
        // claim the icon.
        if (answer.StartsWith("installed", StringComparison.Ordinal) || PACKAGE_NAME.Length > 0 || !IsPackageName(answer)) return;
        if (FindPackage_FromClickList(answer)) DEF.DEBUG("already clicked");
        else (PACKAGE_NAME, SMART_INHOUSE_URL) = (answer, GetUrl_By_Package(answer));

        if (m_BannerMake) return;
        m_BannerMake = true;
        DEF.BANNER_URL = GetUrl_By_Package(answer);
        StartTask(LoadBanner(answer, GetBannerUrl_By_Package(answer)));
    }

    public void ShowIcon()
    {
        if (m_ClickBanner || SMART_INHOUSE_URL.Length == 0) return;
        m_Icon.Visible = true;
        m_Icon.StartTask(AnimateIcon());
    }

    public void HiddenIcon() => m_Icon.Visible = false;

    public void OnClick_SmartBanner()
    {
        MyAllPlugin.OpenForeignLink(SMART_INHOUSE_URL);
        m_ClickBanner = true;
        HiddenIcon();
        // Each entry ends in "$", so "com.a$com.b$" splits into two packages and an empty string,
        // which matches no valid package name.
        Host.Prefs.SetString(ClickedListKey, Host.Prefs.GetString(ClickedListKey) + PACKAGE_NAME + "$");
    }

    public void OnClick_Banner()
    {
        gShowBanner = false;
        MyAllPlugin.OpenForeignLink(DEF.BANNER_URL);
    }

    public void OnClick_BannerClose()
    {
        gShowBanner = false;
        m_Banner?.Hide();
        ShowIcon();
    }

    protected override void OnCreate()
    {
        // Listening starts before the request, so the callback is in place when the first package
        // check is sent.
        Host.Phone.Bridge.Listen(NativeCallback.PackageChecked, CheckPackage_Call_From_AndroidLib);
        StartTask(WaitForRequest(Host.Http.Get(Host.IsIos ? DEF.IOS_SMART_CHECK_URL : DEF.ANDROID_SMART_CHECK_URL)));
        After(LongestWait, () =>
        {
            if (!DEF.LOAD) EndBannerStage("[MyInHouse] ############## NO MORE WAIT BANNER ############# ");
        });
    }

    /// <summary>A package names a file of the cache, so it may hold only letters, digits, "_" and single dots.</summary>
    private static bool IsPackageName(string text) =>
        text.Split('.').All(part => part.Length > 0 && part.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_'));

    private static void EndBannerStage(string reason)
    {
        DEF.DEBUG(reason);
        DEF.LOAD = true;
    }

    /// <summary>
    /// Requiring three fields here lets the callers read indexes 1 and 2 without a check of their
    /// own.
    /// </summary>
    private string[]? ItemOf(string package) => Array.Find(m_LinkList, item => item.Length >= 3 && item[0] == package);

    private IEnumerator WaitForRequest(HttpRequest request)
    {
        yield return request.Done();
        string list = string.Concat(request.Text.Where(letter => !char.IsWhiteSpace(letter)));
        // An empty list carries on from here: it splits into one item with a single field, so the
        // loop below sends no checks.
        if (list.Length == 0) EndBannerStage(request.Error ?? "[MyInHouse] ################### Data Empty ");

        m_ClickedList = Host.Prefs.GetString(ClickedListKey).Split('$');
        m_LinkList = [.. list.Split('$').Select(item => item.Split('+'))];
        // Stops at the first item with fewer than three fields, so entries after a broken one are
        // not checked. The empty item left by a closing "$" ends the loop in the same way.
        foreach (string package in m_LinkList.TakeWhile(item => item.Length >= 3).Select(item => item[0]))
            if (package.StartsWith("com", StringComparison.Ordinal)) MyAndroidPlugin.GetInstance().CallJavaFunc("isPackageExisted", package);
    }

    private IEnumerator LoadBanner(string package, string address)
    {
        var picture = BannerCache.Read(package);
        if (picture is null)
        {
            var download = Host.Http.Get(address);
            yield return download.Done();
            picture = BannerCache.Store(package, download.Bytes);
        }
        // Set before the null check, so a banner that could not be decoded also ends the stage.
        DEF.LOAD = true;
        if (picture is null) yield break;

        gShowBanner = true;
        ShowBanner(picture);
        MyIgaw.Log_Retention("my_banner_click_banner");
    }
}
