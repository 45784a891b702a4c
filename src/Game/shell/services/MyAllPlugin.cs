namespace Tallowmere.Game;

/// <summary>What screens ask of the phone: sharing, the clipboard, mail, the store and the maker's pages.</summary>
public class MyAllPlugin
{
    private static readonly MyAllPlugin Instance = new();

    /// <summary>The privacy policy for Korean players, and the terms and data-protection page for all others.</summary>
    public static string PrivacyLink => GLOBAL.IsKorean ? Host.Settings.KoreanPrivacyUrl : Host.Settings.PrivacyUrl;

    /// <summary>The id of the maker's social page in the player's language.</summary>
    public static string SocialPage => GLOBAL.IsKorean ? Host.Settings.KoreanSocialPageId : Host.Settings.SocialPageId;

    public static bool CanMail => Host.IsAndroid && Host.Settings.SupportMail.Length > 0;

    public static MyAllPlugin GetInstance() => Instance;

    /// <summary>Opens a link that came from a server, if it is a web or store link.</summary>
    public static void OpenForeignLink(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market")
            Host.Phone.OpenLink(link);
    }

    public void Share() => Call("ShareBox", DEF.ANDROID_ORIGINAL_URL);

    public void SetClipboard(string text)
    {
        Call("SetClipboard", text);
        MyIgaw.Log_Retention("log_send_email");
    }

    public void Email() => Call("SendEmail", DEF.ANDROID_URL);

    public void Rate() => OpenAppStore();

    public void OpenAppStore() =>
        Host.Phone.OpenLink(RootInit.MARKET == "TSTORE" ? DEF.TSTORE_URL : "market://details?id=" + DEF_DEVICE.gPackage);

    public void MoreGame() => Host.Phone.OpenLink(DEF.ANDROID_MOREGAME_URL);

    public void Android_OpenAppstore(string url) => OpenForeignLink(url);

    public void GoVeskoFacebookPage(int sort = 0) => Call("GoFacebook", SocialPage);

    private static void Call(string method, string argument) => MyAndroidPlugin.GetInstance().CallJavaFunc(method, argument);
}
