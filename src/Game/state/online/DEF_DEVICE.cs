namespace Tallowmere.Game;

/// <summary>What the game knows of the device and the build, most of it from the native bridge.</summary>
public static partial class DEF_DEVICE
{
    private const string GameCenterPrefix = "G:";
    private const string KoreanMobilePrefix = "010";

    // The support id disguises a phone number: a letter for each digit, between two codes.
    private const string DigitLetters = "QWMRTKPXZH";

    private static readonly (string Prefix, string Suffix)[] CodesByLastDigit =
    [
        ("BLN", "C"), ("DRV", "FA"), ("GSE", "JUB"), ("NAC", "LEVY"), ("VOF", "SDIGA"),
        ("YED", "N"), ("CUL", "OB"), ("FIG", "VEC"), ("JOS", "DALF"), ("SAB", "GYNOL"),
    ];

    private static readonly (string Prefix, string Suffix)[] RandomCodes = [("ELB", "CNA"), ("OVAD", "FYS"), ("UNGLYCE", "JID")];

    /// <summary>The phone number or device id by which the server knows the player.</summary>
    public static string gTEL { get => field ?? Host.Settings.PlaceholderDeviceNumber; set; }

    /// <summary>The running package, which selects the edition and the market.</summary>
    public static string gPackage { get => field ?? Host.Settings.IosPackage; set; }

    /// <summary>The support id shown in the settings. Only a Korean mobile number gives the same one every time.</summary>
    public static string MAKE_ID
    {
        get
        {
            if (Host.IsIos)
                return Begins(DEF.gGooglePlayGameID, GameCenterPrefix) ? DEF.gGooglePlayGameID.Replace(GameCenterPrefix, "") : gTEL;
            if (Begins(gTEL, KoreanMobilePrefix))
            {
                var codes = char.IsAsciiDigit(gTEL[^1]) ? CodesByLastDigit[gTEL[^1] - '0'] : ("", "");
                return Between(codes, Disguise(gTEL[KoreanMobilePrefix.Length..]));
            }
            return Between(RandomCodes[Rng.Range(0, 100) % RandomCodes.Length], gTEL.StartsWith('0') ? Disguise(gTEL) : gTEL);
        }
    }

    /// <summary>Whether a one-time product may be bought now. On iOS, restoring it later needs a sign-in.</summary>
    public static bool CheckNonRenewableProductRestore(pop alertPopup)
    {
        if (!Host.IsIos || RootInit.LANGUAGE == "Korean" || DEF.gGooglePlayGameID.Length > GameCenterPrefix.Length) return true;
        alertPopup.OpenByString(GLOBAL.GetStringGlobal(GLOBAL.TAG.ALERT_NON_RENEWABLE_RESTORE));
        return false;
    }

    private static bool Begins(string text, string prefix) => text.StartsWith(prefix, StringComparison.Ordinal);

    private static string Between((string Prefix, string Suffix) codes, string middle) => codes.Prefix + middle + codes.Suffix;

    private static string Disguise(string number) =>
        string.Concat(number.Where(char.IsAsciiDigit).Select(digit => DigitLetters[digit - '0']));
}
