/*
 * Lists a player's waiting gifts and takes each off the list once it is claimed. A player's own
 * gifts are rows that SendCash adds and Claim deletes, while gifts to all stay in the settings and
 * a claim leaves a mark under the installation. Info and Claim both answer through Entries, which
 * words the gifts in the language stored with the player, so Info stores the language before it
 * lists.
 */
using static System.FormattableString;

namespace Tallowmere.Server;

/// <summary>Gifts that wait for a player: their own, and those to all players from the settings.</summary>
internal static class Mailbox
{
    private const int Rows = 100;
    private const int CountOnly = -100;

    /// <summary>Keeps the indexes of gifts to all apart from those of a player's own.</summary>
    private const long FirstIndexToAll = 2_000_000_000;

    public static void SendCash(Call call, string player, long amount, Wording message) => call.Db.Run(
        "INSERT INTO gifts (player, kind, amount, english, korean) VALUES (?1, 'cash', ?2, ?3, ?4)",
        player, amount, message.English, message.Korean);

    public static string Info(Call call)
    {
        bool countOnly = call.Number("ver") == CountOnly;
        List<string> entries = [];
        if (call.SenderIfAny("id") is { } player)
        {
            // A claim answers with the list but names no language.
            call.Db.Run("UPDATE players SET language = ?2 WHERE id = ?1 AND language <> ?2", player, call.Text("langauge"));
            entries = Entries(call, player);
        }
        if (countOnly) return Invariant($"c_{entries.Count}");
        return entries.Count == 0 ? "empty" : string.Concat(entries);
    }

    public static string Claim(Call call)
    {
        string player = call.Sender("id");
        // The delete is both check and claim: one row gone means that the gift was this player's
        // and still waiting. A wrong index, another player's gift or a second claim deletes
        // nothing and puts "fail$" before the list.
        bool taken = call.Db.Run("DELETE FROM gifts WHERE id = ?1 AND player = ?2", call.Number("index"), player) == 1;
        return (taken ? "" : "fail$") + string.Concat(Entries(call, player));
    }

    public static string ClaimGiftToAll(Call call)
    {
        string player = call.Sender("id");
        long index = call.Number("index");
        var gift = Running(call).FirstOrDefault(gift => Index(gift) == index);
        // HasClaimed is needed as well because it finds marks left under a player id, which
        // ClaimOnce, given the installation, would miss. An unknown or expired index gets
        // ALREADY_GET too.
        return gift is not null && !HasClaimed(call, gift) && call.ClaimOnce(ClaimName(gift), call.Installation) ? Invariant($"{index}") : "ALREADY_GET";
    }

    private static List<string> Entries(Call call, string player)
    {
        string language = call.Db.Text("SELECT language FROM players WHERE id = ?1", player);
        var toAll = Running(call)
            .Where(gift => !HasClaimed(call, gift))
            .Select(gift => Entry(Index(gift), gift.Kind + "_", gift.Amount, gift.Message) + Invariant($"#{End(gift)}"));
        var own = call.Db.Rows(
            row => Entry(row.Number(0), row.Text(1), row.Number(2), new Wording(row.Text(3), row.Text(4))),
            "SELECT id, kind, amount, english, korean FROM gifts WHERE player = ?1 ORDER BY id LIMIT ?2", player, Rows);
        // Gifts to all come first and count towards the limit: with 3 running and 100 of the
        // player's own, 97 of those show, and the rest move up as others are claimed.
        return [.. toAll.Concat(own).Take(Rows)];

        string Entry(long index, string kind, long amount, Wording message) => Invariant($"@{index}#{kind}#{amount}#{message.In(language)}");
    }

    private static IEnumerable<GiftToAll> Running(Call call) => call.Settings.GiftsToAll.Where(gift => End(gift) > call.Now);

    private static long End(GiftToAll gift) => gift.Until.ToUnixTimeMilliseconds();

    /// <summary>
    /// Gift number 7 gets index 2000000007.
    /// </summary>
    private static long Index(GiftToAll gift) => FirstIndexToAll + gift.Number;

    /// <summary>A gift to all is for each installation once, whichever of its ids takes it. Servers once recorded the id.</summary>
    private static bool HasClaimed(Call call, GiftToAll gift) => call.Db.NumberIfAny(
        "SELECT 1 FROM claims WHERE what = ?1 AND (who = ?2 OR who IN (SELECT id FROM players WHERE installation = ?2))",
        ClaimName(gift), call.Installation) is not null;

    private static string ClaimName(GiftToAll gift) => Invariant($"gift {gift.Number}");
}
