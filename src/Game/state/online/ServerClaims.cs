using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tallowmere.Game;

/// <summary>How a reply to a claim ends it.</summary>
public enum ClaimOutcome
{
    /// <summary>The server committed it and the game has credited it.</summary>
    Credited,

    /// <summary>The server refused it; nothing is owed.</summary>
    Refused,

    /// <summary>No reply, or one that is not the command's: the claim waits and is sent again with the same key.</summary>
    Unsettled,
}

/// <summary>
/// A claim or purchase that the server commits, such as a mailbox gift or a royal item. It waits in the save under its key
/// until a reply settles it. <paramref name="Credit"/> holds what the game credits on success.
/// </summary>
public sealed record PendingClaim(string Key, string[][] Fields, string[] Credit)
{
    [JsonIgnore]
    public string Page => Field("page");

    public string Field(string name) => Array.Find(Fields, pair => pair[0] == name)?[1] ?? "";

    public Form ToForm()
    {
        var form = new Form();
        foreach (string[] field in Fields) form.Add(field[0], field[1]);
        return form.Add(ServerClaims.KeyField, Key);
    }
}

/// <summary>
/// Claims and purchases that survive a lost reply. Each is saved with a fresh key before it is sent; the server answers the same
/// key with the same reply and changes nothing again, so the game sends an unsettled one again whenever it can and credits once.
/// </summary>
public static class ServerClaims
{
    public const string KeyField = "reqkey";

    private const char Separator = '.';
    private const float ResendSeconds = 60;

    /// <summary>How each command's reply is read and credited.</summary>
    private static readonly Dictionary<string, ClaimReader> Readers = new()
    {
        [MailboxClaims.ClaimPage] = new(MailboxClaims.SettleClaim, (() => MailboxClaims.ListForm(countOnly: false), MailboxClaims.SettleByListReply)),
        [MailboxClaims.ClaimToAllPage] = new(MailboxClaims.SettleClaimToAll),
        ["qz_rankpointshop_ver3"] = new(PointShopClaims.SettleTrade),
        ["qz_ranking_over8000_rankingshop"] = new(PointShopClaims.SettleSkyPurchase),
        [LeagueClaims.Page] = new(LeagueClaims.SettleReward),
        [CouponClaims.Page] = new(CouponClaims.SettleCoupon),
    };

    /// <summary>Claims whose request is under way, so that nothing sends one twice at once.</summary>
    private static readonly HashSet<string> Underway = [];

    public static IReadOnlyList<PendingClaim> Pending => Read(DEF.gPendingClaims);

    /// <summary>The commands that the game claims under a key; the server must keep the replies of each.</summary>
    internal static IEnumerable<string> Commands => Readers.Keys;

    /// <summary>
    /// The unsettled claim that asked for the same, or else a new one, ready to <see cref="Send"/>. A player who taps again after
    /// a lost reply so gets what he asked for once.
    /// </summary>
    /// <param name="same">Whether a waiting claim asked for the same; by default, whether it has the same fields.</param>
    public static PendingClaim Resume(Form form, Func<PendingClaim, bool>? same, params object[] credit) =>
        Find(form.Page, same ?? (waiting => waiting.Fields.Select(pair => (pair[0], pair[1])).SequenceEqual(form.Select(pair => (pair.Key, pair.Value)))))
        ?? Begin(form, credit);

    /// <summary>Saves a new claim of this form.</summary>
    public static PendingClaim Begin(Form form, params object[] credit)
    {
        var claim = new PendingClaim(
            NewKey(),
            [.. form.Select(field => new[] { field.Key, field.Value })],
            [.. credit.Select(value => Invariant($"{value}"))]);
        Store([.. Pending, claim]);
        return claim;
    }

    /// <summary>
    /// Writes, reads and keys a claim that is never stored, on a worker: the first claim of a run then waits neither for
    /// the serializer to learn the record's shape nor for the system's random source to start, some 10 ms of the frame
    /// that credits it and opens its result.
    /// </summary>
    public static void PrepareAhead() => _ = Read(Encode([new PendingClaim(NewKey(), [["page", MailboxClaims.ClaimPage]], ["cash", "1"])]));

    /// <summary>An unsettled claim of this command, not under way, that <paramref name="match"/> accepts.</summary>
    public static PendingClaim? Find(string page, Func<PendingClaim, bool>? match = null) =>
        Pending.FirstOrDefault(claim => claim.Page == page && !Underway.Contains(claim.Key) && (match?.Invoke(claim) ?? true));

    public static HttpRequest Send(PendingClaim claim)
    {
        Underway.Add(claim.Key);
        return ServerGate.Post(claim.ToForm());
    }

    /// <summary>
    /// Reads the reply to <see cref="Send"/>, as a step of a task, and hands on how it ends. Where the reply alone cannot
    /// tell, the command's check is asked in a later frame, so that no frame waits for the server. A claim is credited at
    /// most once, whoever reads its replies.
    /// </summary>
    public static IEnumerator Settle(PendingClaim claim, HttpRequest request, Action<ClaimOutcome> settled)
    {
        if (!Pending.Any(waiting => waiting.Key == claim.Key))
        {
            Underway.Remove(claim.Key);
            settled(ClaimOutcome.Refused);
            yield break;
        }
        var reader = Readers[claim.Page];
        var outcome = Read(claim, request, reader.Read);
        if (outcome == ClaimOutcome.Unsettled && request.Succeeded && request.Text.Length == 0 && reader.Check is { } check)
        {
            // A refused check is no refused claim.
            var answer = ServerGate.Post(check.Ask());
            yield return answer.Done();
            outcome = answer.Succeeded ? check.Read(claim, answer.Text) : ClaimOutcome.Unsettled;
        }
        Underway.Remove(claim.Key);
        // Both records reach the disk in one flush, so a gift to the Devil World is never kept apart from its settling.
        if (outcome != ClaimOutcome.Unsettled)
        {
            Store([.. Pending.Where(waiting => waiting.Key != claim.Key)], flush: false);
            DEF_DEVIL.SAVE(0);
        }
        settled(outcome);
    }

    /// <summary>Runs for as long as the main scene: sends every unsettled claim again, at once and then now and then.</summary>
    public static IEnumerator KeepSettling()
    {
        // Its notice would cover the title.
        while (Scene.TryGet<screen_intro>() is { IsShown: true }) yield return null;
        while (true)
        {
            foreach (var claim in Pending.Where(claim => !Underway.Contains(claim.Key)).ToList())
            {
                var request = Send(claim);
                yield return request.Done();
                yield return Settle(claim, request, outcome =>
                {
                    if (outcome == ClaimOutcome.Credited) pop.GetInstance().OpenByString(Caption.Get("server.claim_settled"));
                });
            }
            yield return Wait.Seconds(ResendSeconds);
        }
    }

    /// <summary>What a reply says of a claim: a page that is not the command's, such as a proxy's, says nothing.</summary>
    private static ClaimOutcome Read(PendingClaim claim, HttpRequest request, Func<PendingClaim, string, ClaimOutcome> read) =>
        request.Succeeded && !request.Text.Begins("<") ? read(claim, request.Text)
        : IsRefusal(request.Status) ? ClaimOutcome.Refused
        : ClaimOutcome.Unsettled;

    /// <summary>The server refused the request and changed nothing. A busy server and a time-out are no refusals.</summary>
    private static bool IsRefusal(int status) => status is >= 400 and < 500 and not (408 or 429);

    private static void Store(IEnumerable<PendingClaim> claims, bool flush = true)
    {
        DEF.gPendingClaims = Encode(claims);
        DEF.SAVE();
        if (flush) DEF.SAVE_DEVICE();
    }

    private static string NewKey() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    private static string Encode(IEnumerable<PendingClaim> claims) => string.Join(Separator, claims.Select(claim =>
        Base64Url.EncodeToString(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(claim, PendingClaimJson.Default.PendingClaim)))));

    /// <summary>A damaged entry is dropped: it could never be settled.</summary>
    private static List<PendingClaim> Read(string saved)
    {
        List<PendingClaim> claims = [];
        foreach (string entry in saved.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            try
            {
                if (JsonSerializer.Deserialize(Base64Url.DecodeFromChars(entry), PendingClaimJson.Default.PendingClaim) is { Key.Length: > 0 } claim
                    && claim.Fields.All(field => field.Length == 2) && Readers.ContainsKey(claim.Page))
                    claims.Add(claim);
            }
            catch (Exception error) when (error is FormatException or JsonException)
            {
                Log.Debug("A damaged pending claim is dropped: " + error.Message);
            }
        }
        return claims;
    }
}

/// <summary>How a keyed command's reply is read and credited. A reader may touch the state but never a widget.</summary>
/// <param name="Check">For a command whose empty reply may be a success or a proxy's blank page: a request whose answer tells, and its reader.</param>
internal sealed record ClaimReader(Func<PendingClaim, string, ClaimOutcome> Read, (Func<Form> Ask, Func<PendingClaim, string, ClaimOutcome> Read)? Check = null);

/// <summary>
/// The saved claims' JSON, written ahead of time: learning the record's shape by reflection would hold up the frame that
/// settles the first claim of a run by some milliseconds.
/// </summary>
[JsonSerializable(typeof(PendingClaim))]
internal sealed partial class PendingClaimJson : JsonSerializerContext;
