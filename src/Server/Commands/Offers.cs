/*
 * Lists the offers in the settings and pays a completed one as a gift through Mailbox.SendCash.
 * The payment is remembered as a claim under the installation, so its other ids are not paid again
 * that day. Both commands reply with the list.
 */
using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>The offerwall's side of the server: each offer pays into the mailbox once a day.</summary>
internal static class Offers
{
    public static string List(Call call)
    {
        call.Sender("id");
        string language = call.Text("language");
        return "OFFERS" + string.Concat(call.Settings.Offers.Select(offer =>
            Invariant($"@{offer.Id}#{offer.Title.In(language)}#{offer.Cash}#{(IsDone(call, offer) ? 1 : 0)}")));
    }

    public static string Complete(Call call)
    {
        string player = call.Sender("id");
        var offer = Array.Find(call.Settings.Offers, offer => offer.Id == call.Text("offer")) ?? throw Refusal.BadField("offer");
        if (call.ClaimOnce(ClaimName(call, offer), call.Installation)) Mailbox.SendCash(call, player, offer.Cash, offer.Title);
        return List(call);
    }

    private static bool IsDone(Call call, OfferwallOffer offer) => call.HasClaimed(ClaimName(call, offer), call.Installation);

    /// <summary>
    /// The day number makes the claim new each day: "offer a 20000" does not block "offer a 20001".
    /// </summary>
    private static string ClaimName(Call call, OfferwallOffer offer) => Invariant($"offer {offer.Id} {call.Today}");
}
