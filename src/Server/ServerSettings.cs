using System.Text.Json;

namespace Tallowmere.Server;

/// <summary>A text in the game's two languages.</summary>
public sealed record Wording(string English, string Korean)
{
    /// <summary>The text for a client's language, without the characters that separate fields in replies and saved games.</summary>
    internal string In(string language) => string.Concat((language == "Korean" ? Korean : English).Where(letter => !"@#$+=".Contains(letter)));
}

/// <summary>A gift in every mailbox until its end time. <paramref name="Number"/> tells it from earlier ones.</summary>
public sealed record GiftToAll(ushort Number, string Kind, long Amount, Wording Message, DateTimeOffset Until);

public sealed record OfferwallOffer(string Id, Wording Title, int Cash);

/// <summary>
/// What a hosted server lets one installation, and one client address, store and make in an hour, and all that it stores.
/// An installation's allowance is a few times what honest play needs; an address's is enough for a crowd of about a hundred
/// players behind it, as in a school or behind a carrier's shared address. Past one a command is refused with status 429
/// (507 for full storage) and changes nothing. The game embeds no bounds.
/// <para>
/// What grows the store is new ids: each keeps at most four saved games of <see cref="LargestSavedGameBytes"/> and a hundred
/// kept replies. So one address adds at most about 60 MB an hour, and takes days to fill <see cref="LargestStoredBytes"/>.
/// </para>
/// </summary>
public sealed record Bounds
{
    /// <summary>A saved game as uploaded: the main record, perhaps joined to the Devil World's. A late game's is about 22 kB.</summary>
    public int LargestSavedGameBytes { get; init; } = 256 << 10;

    /// <summary>Saved games uploaded. A backup goes at each reset, purchase and visit to the Devil World.</summary>
    public int SavedGameBytesPerInstallation { get; init; } = 8 << 20;
    public int SavedGameBytesPerAddress { get; init; } = 256 << 20;

    /// <summary>Ranking ids registered. An installation never holds more than five; a class of 50 may start at once.</summary>
    public int IdsPerAddress { get; init; } = 60;

    /// <summary>Lines of the purchase, booster and oddity logs.</summary>
    public int LogLinesPerInstallation { get; init; } = 300;
    public int LogLinesPerAddress { get; init; } = 12_000;

    /// <summary>Claims and purchases whose replies are kept for a repeat.</summary>
    public int ClaimsPerInstallation { get; init; } = 600;
    public int ClaimsPerAddress { get; init; } = 24_000;

    /// <summary>League rewards paid in a server day, each to an installation of its own.</summary>
    public int LeagueRewardsPerAddress { get; init; } = 100;

    /// <summary>All that the database may hold. Past it, new ids and log lines are refused; players who have ids go on.</summary>
    public long LargestStoredBytes { get; init; } = 4L << 30;

    /// <summary>The saved games of an id that has sent nothing for this many days are dropped, though the id stays its owner's. 0: never.</summary>
    public int PruneSavedGamesUnseenForDays { get; init; } = 365;
}

/// <summary>The server's settings, with working defaults: the "Server" section of <c>settings.json</c> in its data folder.</summary>
public sealed record ServerSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>While not empty, games are told to stop and show this text.</summary>
    public string MaintenanceText { get; init; } = "";

    public int OldestVersionCode { get; init; } = 1;
    public string OldestVersionName { get; init; } = "1.0";
    public int NewestVersionCode { get; init; } = 305;
    public string NewestVersionName { get; init; } = "1.205";
    public string CommunityUrl { get; init; } = "https://tallowmere.example/community";

    /// <summary>Where iOS players are invited to fetch the VIP edition; empty for no invitation.</summary>
    public string IosVipEventUrl { get; init; } = "";

    public string[] VipPackages { get; init; } = ["com.morrowfen.tallowmere.vip", "com.morrowfen.tallowmere.ios.vip"];
    public bool ShowMakerBanner { get; init; }

    /// <summary>Promoted games, each as "package+store link+picture address".</summary>
    public string[] AndroidPromotions { get; init; } = [];
    public string[] IosPromotions { get; init; } = [];

    /// <summary>The partner games' codes: "GR" or "TB", a level, and anything. Each is good once for each installation.</summary>
    public string[] Coupons { get; init; } = ["GR1WICK", "GR2EMBER", "GR3FLAME", "TB1REED", "TB2HERON", "TB3MARSH"];

    /// <summary>Codes among <see cref="Coupons"/> that are good only once in all, for whoever sends one first.</summary>
    public string[] CouponsOnceForEveryone { get; init; } = [];

    public GiftToAll[] GiftsToAll { get; init; } = [];

    public OfferwallOffer[] Offers { get; init; } =
    [
        new("candles", new("Visit the candle maker", "양초 장인 방문하기"), 30),
        new("survey", new("Answer the herald's survey", "전령의 설문에 답하기"), 50),
        new("ferry", new("Try the marsh ferry", "늪 나룻배 타 보기"), 100),
    ];

    /// <summary>Applied only by a hosted server.</summary>
    public Bounds Bounds { get; init; } = new();

    /// <summary>
    /// Behind a proxy, the header in which it names the client's address, such as "X-Forwarded-For" (its last entry counts).
    /// Empty: the address of the connection.
    /// </summary>
    public string ClientAddressHeader { get; init; } = "";

    /// <exception cref="InvalidDataException">The file is not valid.</exception>
    public static ServerSettings Load(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (!File.Exists(path)) return new();
        try
        {
            return JsonSerializer.Deserialize<SettingsFile>(File.ReadAllText(path), Format)?.Server ?? new();
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{path} is not valid: {error.Message}", error);
        }
    }

    private sealed record SettingsFile(ServerSettings? Server = null);
}
