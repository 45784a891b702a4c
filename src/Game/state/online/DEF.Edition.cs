namespace Tallowmere.Game;

// The edition's links and achievement ids, which come from the settings.
public static partial class DEF
{
    /// <summary>The second Google Play edition has only the first ten achievements.</summary>
    private const int SecondEditionAchievements = 10;

    internal static readonly string[] Achievements =
    [
        "10_stage", "30_stage", "50_stage", "70_stage", "100_stage", "150_stage", "200_stage", "300_stage", "400_stage", "500_stage",
        "1000_stage",
        "1_reset", "2_reset", "3_reset", "4_reset", "5_reset", "6_reset", "7_reset", "8_reset", "9_reset", "10_reset",
        "10_weapon", "20_weapon", "30_weapon", "40_weapon", "50_weapon", "60_weapon", "70_weapon", "80_weapon", "90_weapon", "100_weapon",
    ];

    /// <summary>The in-house banner's link, once its service has fetched one.</summary>
    public static string? BANNER_URL;

    /// <summary>The store page of the running edition, once the device has said which that is.</summary>
    public static string ANDROID_URL { get => field ?? ANDROID_ORIGINAL_URL; set; }

    public static string ANDROID_ORIGINAL_URL => Host.Settings.StorePageUrl + Host.Settings.GooglePackage;
    public static string TSTORE_URL => Host.Settings.OneStoreUrl;
    public static string IOS_URL => Host.Settings.IosStoreUrl;
    public static string FACEBOOK_URL => Host.Settings.CommunityUrl;
    public static string ANDROID_MOREGAME_URL => Host.Settings.MoreGamesUrl;
    public static string IOS_MOREGAME_URL => Host.Settings.MoreGamesUrl;
    public static string ANDROID_SMART_CHECK_URL => Host.Settings.AndroidPromotionListUrl;
    public static string IOS_SMART_CHECK_URL => Host.Settings.IosPromotionListUrl;

    /// <summary>The game service's id of an achievement in the running edition.</summary>
    public static string MISSION_ANDROID(string name)
    {
        if (DEF_DEVICE.gPackage == Host.Settings.SecondGooglePackage)
            return Achievements.Take(SecondEditionAchievements).Contains(name) ? Host.Settings.SecondAchievementIdPrefix + name : "";

        string? known = Array.Find(Achievements, achievement => name.StartsWith(achievement, StringComparison.Ordinal));
        string id = known is null ? "[DEF.MISSION_ANDROID] : null mission code" : Host.Settings.AchievementIdPrefix + known;
        DEBUG("MISSION_ANDROID : " + id);
        return id;
    }
}
