using System.Text.Json;

namespace Tallowmere.Platform;

/// <summary>
/// Every setting of the build, with a working default. A <c>settings.json</c> in the profile folder
/// overrides any of them by name; its "Server" section belongs to the embedded server.
/// </summary>
public sealed record Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public static Settings Default { get; } = new();

    // Network. A relative address lies on the game server, embedded or not.

    /// <summary>The game server to join; empty for the embedded one.</summary>
    public string ServerAddress { get; init; } = "";
    public string GateUrl { get; init; } = "qz_gate_ver2";
    public string SecondGateUrl { get; init; } = "qz_gate_ver2";
    public string SpecialEditionGateUrl { get; init; } = "special/qz_gate_ver2";
    public string RestoreGateUrl { get; init; } = "qz_gate_ver2";
    public string ProbeUrl { get; init; } = "probe";
    public string BannerInfoUrl { get; init; } = "banner/Tallowmere.jsp";
    public string AndroidPromotionListUrl { get; init; } = "promotions/android";
    public string IosPromotionListUrl { get; init; } = "promotions/ios";
    public double RequestTimeoutSeconds { get; init; } = 10;

    // Saved games

    /// <summary>Keys of the preference store's hash. A store written under other keys reads as damaged.</summary>
    public string[] IntegrityKeys { get; init; } = ["tw7Qm2xe", "Lr4vN8ka", "c9HsZ3pd", "Yb6uE1wg", "f5JoT0ni"];

    // Editions

    public string GooglePackage { get; init; } = "com.morrowfen.tallowmere";
    public string VipPackage { get; init; } = "com.morrowfen.tallowmere.vip";
    public string SecondGooglePackage { get; init; } = "com.morrowfen.tallowmere.special";
    public string OneStorePackage { get; init; } = "com.morrowfen.tallowmere.onestore";
    public string OneStoreAppId { get; init; } = "OA00000001";
    public string IosPackage { get; init; } = "com.morrowfen.tallowmere.ios";
    public string SecondIosPackage { get; init; } = "com.morrowfen.tallowmere.ios.vip";
    public int VersionCode { get; init; } = 305;
    public string VersionName { get; init; } = "1.205";
    public string PlaceholderDeviceNumber { get; init; } = "00000000000";

    // Rules

    /// <summary>The ranking ids that are promised three relics in the last soul field.</summary>
    public string[] FavouredRankingIds { get; init; } = [];

    /// <summary>The ranking ids that one-time repairs are meant for. An empty one matches nobody.</summary>
    public string RepairPlayer1 { get; init; } = "";
    public string RepairPlayer2 { get; init; } = "";
    public string RepairPlayer3 { get; init; } = "";
    public string RepairPlayerPrefix { get; init; } = "";

    /// <summary>The coupon that pays without asking the server.</summary>
    public string BuiltInCoupon { get; init; } = "KOVRET";

    /// <summary>The word that a push message's gift must end with.</summary>
    public string GiftWord { get; init; } = "vesko";

    // Advertising

    public double VideoSeconds { get; init; } = 5;

    /// <summary>Accounts that get the real video even as video VIPs.</summary>
    public string[] VideoTestRankingIds { get; init; } = [];

    /// <summary>Players to whom the event shop sells no more than five small VIP packages of a kind in a month.</summary>
    public string[] SmallPackageLimitedRankingIds { get; init; } = [];

    // Game service

    public string ResetsBoard { get; init; } = "board.resets";
    public string ResetEmblemsBoard { get; init; } = "board.reset_emblems";
    public string DungeonSoulBoard { get; init; } = "board.dungeon_soul";
    public string TimeDungeonBoard { get; init; } = "board.time_dungeon";
    public string BestStageBoard { get; init; } = "special.board.best_stage";
    public string IosStageBoard { get; init; } = "board.stage";

    /// <summary>An achievement's name is appended to make its id in the game service.</summary>
    public string AchievementIdPrefix { get; init; } = "achievement.";
    public string SecondAchievementIdPrefix { get; init; } = "special.achievement.";

    // Links. An empty one hides its button.

    public string SupportMail { get; init; } = "support@tallowmere.example";
    public string CommunityUrl { get; init; } = "https://tallowmere.example/community";

    /// <summary>A social page's id is appended.</summary>
    public string SocialPageUrl { get; init; } = "https://tallowmere.example/social/";
    public string SocialPageId { get; init; } = "tallowmere";
    public string KoreanSocialPageId { get; init; } = "tallowmere.kr";
    public string KoreanCommunityUrl { get; init; } = "https://tallowmere.example/ko/community";
    public string PrivacyUrl { get; init; } = "https://tallowmere.example/privacy";
    public string KoreanPrivacyUrl { get; init; } = "https://tallowmere.example/ko/privacy";
    public string BetaTestUrl { get; init; } = "https://tallowmere.example/beta";
    public string KoreanTermsUrl { get; init; } = "https://tallowmere.example/ko/terms";

    /// <summary>A package id is appended.</summary>
    public string StorePageUrl { get; init; } = "https://tallowmere.example/store/details?id=";
    public string OneStoreUrl { get; init; } = "https://tallowmere.example/store/onestore";
    public string IosStoreUrl { get; init; } = "https://tallowmere.example/store/ios";
    public string MoreGamesUrl { get; init; } = "https://tallowmere.example/games";

    /// <summary>The defaults, overridden by the profile's settings file if it has one.</summary>
    /// <exception cref="ProfileException">The file is not valid.</exception>
    public static Settings Load(string profileFolder)
    {
        string path = Path.Combine(profileFolder, FileName);
        if (!File.Exists(path)) return Default;
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(path), Format) ?? Default;
        }
        catch (JsonException error)
        {
            throw new ProfileException($"{path} is not valid: {error.Message}", error);
        }
    }
}
