/*
 * Copies the signed-in player's id and mail into the saved fields, then hands the saved id to
 * DEF_DEVICE.gGameID. A successful sign-in runs the Android or the iOS method, and gLogin makes
 * later calls return early once an id was taken. On Android a saved id is not replaced; another
 * account can at most alter the mail field.
 */
namespace Tallowmere.Game;

// Binding the signed-in account to the saved game. The first account stays; a later one is only noted.
public partial class MyGameCenter
{
    private const int LongestUnusableId = 10;
    private const int ShortestMail = 6;
    private const string NoMail = "mail";
    private const string ChangedMark = "(change)";

    public static void SetUserID()
    {
        if (Host.IsIos) SetUserID_IOS();
        else SetUserID_Android();
    }

    public static void SetUserID_Android()
    {
        if (!Service.IsAuthenticated)
        {
            DEF.DEBUG("FAIL GET GOOGLE PLAY ID : NOT authenticated");
            gLogin = false;
            return;
        }
        if (gLogin) return;

        string id = Service.PlayerId, mail = Service.Email;
        if (DEF.gGooglePlayGameID.Length > 0)
        {
            NoteMail(isBoundAccount: id == DEF.gGooglePlayGameID, mail);
        }
        else if (id.Length > LongestUnusableId)
        {
            (DEF.gGooglePlayGameID, DEF.gGooglePlayMail) = (id, mail);
            DEF.SAVE();
        }
        DEF_DEVICE.gGameID = DEF.gGooglePlayGameID;
        gLogin = id.Length > 0;
    }

    public static void SetUserID_IOS()
    {
        if (gLogin || !Service.IsAuthenticated) return;

        // An id that was bound on Android means nothing here.
        if (!DEF.gGooglePlayGameID.StartsWith("G:", StringComparison.Ordinal)) DEF.gGooglePlayGameID = Service.PlayerId;
        if (DEF.gGooglePlayMail.Length == 0) DEF.gGooglePlayMail = Service.UserName;
        DEF_DEVICE.gGameID = DEF.gGooglePlayGameID;
        gLogin = true;
    }

    private static void NoteMail(bool isBoundAccount, string mail)
    {
        string stored = DEF.gGooglePlayMail;
        DEF.DEBUG(isBoundAccount ? "EXST SAME USER" : "EXST DIFFRENT USER");
        // The bound account overwrites an empty mail, "mail" or a marked one. Another account
        // writes only over fewer than six characters: "mail" becomes "(change)" plus its address,
        // which is then too long for a second overwrite but still open to the bound account.
        bool isPlaceholder = stored is "" or NoMail || stored.StartsWith(ChangedMark, StringComparison.Ordinal);
        if (isBoundAccount && isPlaceholder) DEF.gGooglePlayMail = mail;
        else if (!isBoundAccount && stored.Length < ShortestMail) DEF.gGooglePlayMail = ChangedMark + mail;
    }
}
