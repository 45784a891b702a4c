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

    /// <summary>The partner games' codes: "GR" or "TB", a level, and anything. Each is good once.</summary>
    public string[] Coupons { get; init; } = ["GR1WICK", "GR2EMBER", "GR3FLAME", "TB1REED", "TB2HERON", "TB3MARSH"];

    public GiftToAll[] GiftsToAll { get; init; } = [];

    public OfferwallOffer[] Offers { get; init; } =
    [
        new("candles", new("Visit the candle maker", "양초 장인 방문하기"), 30),
        new("survey", new("Answer the herald's survey", "전령의 설문에 답하기"), 50),
        new("ferry", new("Try the marsh ferry", "늪 나룻배 타 보기"), 100),
    ];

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
