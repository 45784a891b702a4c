using System.Globalization;

namespace Tallowmere.Game;

/// <summary>
/// The mailbox's claims and the list that they leave. A gift is credited only once the server has let it go, and the list
/// that the server sends back replaces the saved one.
/// </summary>
internal static class MailboxClaims
{
    public const string ClaimPage = "qz_gift_client_get";
    public const string ClaimToAllPage = "qz_gift_client_get_all";

    /// <summary>The reply to the claim of a gift to all that the player has had already.</summary>
    public const string AlreadyTaken = "ALREADY_GET";

    private const int CountOnly = -100;
    private const string ClaimFailed = "fail$";

    public static Form ListForm(bool countOnly) => new("qz_gift_client_info4")
    {
        { "id", DEF.gRankingID },
        { "ver", countOnly ? CountOnly : 0 },
        { "market", RootInit.MARKET },
        { "langauge", RootInit.LANGUAGE },
    };

    public static Form ClaimForm(string page, MailGift gift) => new(page) { { "id", DEF.gRankingID }, { "index", gift.Index } };

    public static void SetList(string list) => (DEF.gGiftList, pop_gift.gGiftCount) = (list, MailGift.Entries(list).Length);

    public static int ClaimedIndex(PendingClaim claim) => int.TryParse(claim.Field("index"), CultureInfo.InvariantCulture, out int index) ? index : -1;

    /// <summary>
    /// Reads the reply to an ordinary claim: the list that is left, or "fail$" and the list. After the last gift the list
    /// is empty, and so is a proxy's blank page: an empty reply leaves it to <see cref="SettleByListReply"/>.
    /// </summary>
    internal static ClaimOutcome SettleClaim(PendingClaim claim, string reply)
    {
        if (reply.Length == 0) return ClaimOutcome.Unsettled;
        if (!reply.Begins(ClaimFailed)) return SettleByList(claim, reply);
        if (GiftList(string.Concat(reply.Split('$')[1..])) is { } current) SetList(current.Text);
        return ClaimOutcome.Refused;
    }

    /// <summary>Reads the list asked for after an empty reply: the claim went through if its gift is no longer in it.</summary>
    internal static ClaimOutcome SettleByListReply(PendingClaim claim, string reply) =>
        reply.Length == 0 ? ClaimOutcome.Unsettled : SettleByList(claim, reply.Begins("empty") ? "" : reply);

    /// <summary>Reads the reply to the claim of a gift to all: its index, or "ALREADY_GET".</summary>
    internal static ClaimOutcome SettleClaimToAll(PendingClaim claim, string reply)
    {
        if (reply == AlreadyTaken) return ClaimOutcome.Refused;
        if (reply != Invariant($"{ClaimedIndex(claim)}")) return ClaimOutcome.Unsettled;
        Credit(claim);
        SetList(string.Concat(MailGift.Entries(DEF.gGiftList).Where(entry => entry.Split('#')[0] != reply).Select(entry => "@" + entry)));
        return ClaimOutcome.Credited;
    }

    /// <summary>
    /// Whether the server answered the claim of a gift to all with the index of another gift. It did answer: the list stays
    /// as it is and there is nothing to tell, while the claim waits under its key as any unsettled one does.
    /// </summary>
    internal static bool AnsweredWithAnotherGift(PendingClaim claim, HttpRequest request) =>
        claim.Page == ClaimToAllPage && request.Succeeded && int.TryParse(request.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);

    private static ClaimOutcome SettleByList(PendingClaim claim, string list)
    {
        if (GiftList(list) is not { } left || left.Indexes.Contains(ClaimedIndex(claim))) return ClaimOutcome.Unsettled;
        Credit(claim);
        SetList(left.Text);
        return ClaimOutcome.Credited;
    }

    private static void Credit(PendingClaim claim)
    {
        if (GiftKind.Of(claim.Credit[0]) is { } kind && long.TryParse(claim.Credit[1], CultureInfo.InvariantCulture, out long amount)) kind.Credit(amount);
    }

    /// <summary>A list whose every entry is whole, with the indexes that it holds; null for anything else.</summary>
    private static (string Text, int[] Indexes)? GiftList(string text)
    {
        if (text.Length > 0 && !text.Begins("@")) return null;
        string[][] entries = [.. MailGift.Entries(text).Select(entry => entry.Split('#'))];
        bool whole = entries.All(fields => fields.Length >= 4 && int.TryParse(fields[0], CultureInfo.InvariantCulture, out _)
            && long.TryParse(fields[2], CultureInfo.InvariantCulture, out _));
        return whole ? (text, [.. entries.Select(fields => int.Parse(fields[0], CultureInfo.InvariantCulture))]) : null;
    }
}
