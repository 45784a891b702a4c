namespace Tallowmere.Server;

/// <summary>Ranking ids. An id is public, so it only counts together with the token of the installation that made it.</summary>
internal static class Players
{
    /// <summary>More than one, so that a player who starts over can take a new id and still recover the old game.</summary>
    private const int MaxIdsPerInstallation = 5;

    public static string MakeId(Call call)
    {
        string id = Id(call, "id");
        if (Owns(call, id) || TryRegister(call, id)) return "success";
        var held = HeldIds(call);
        return held.Count >= MaxIdsPerInstallation ? "already_make#" + held[^1] : "fail";
    }

    /// <summary>A game may arrive with an id from another server. If nobody here has it, it is registered.</summary>
    public static string CheckIn(Call call)
    {
        string id = call.Text("rankid");
        if (IsWellFormed(id) && call.HasInstallation && !Owns(call, id)) TryRegister(call, id);
        return "OK";
    }

    /// <summary>The id in a field, which must be one of the sender's own.</summary>
    public static string Sender(this Call call, string field) => Id(call, field) is var id && Owns(call, id) ? id : throw Refusal.NotYours();

    /// <summary>The same, for commands that a player without an id sends too: null when the field is empty.</summary>
    public static string? SenderIfAny(this Call call, string field) => call.Text(field).Length == 0 ? null : call.Sender(field);

    public static string Id(Call call, string field) => call.Text(field) is var id && IsWellFormed(id) ? id : throw Refusal.BadField(field);

    public static bool IsWellFormed(string id) => id.Length is >= 3 and <= 10 && id.All(char.IsAsciiLetterOrDigit);

    public static bool Owns(Call call, string id)
    {
        if (!HeldIds(call).Contains(id) && !(call.OnePlayer && Adopt(call, id))) return false;
        // Once a day at most, so that a read stays a read; a damaged database, which takes no writes, is still read.
        if (!call.Db.IsReadOnly) call.Db.Run("UPDATE players SET seen = ?2 WHERE id = ?1 AND seen <> ?2", id, call.Today);
        return true;
    }

    /// <summary>True the first time that <paramref name="who"/> claims <paramref name="what"/>.</summary>
    public static bool ClaimOnce(this Call call, string what, string who) =>
        call.Db.Run("INSERT OR IGNORE INTO claims VALUES (?1, ?2)", what, who) == 1;

    public static bool HasClaimed(this Call call, string what, string who) =>
        call.Db.NumberIfAny("SELECT 1 FROM claims WHERE what = ?1 AND who = ?2", what, who) is not null;

    /// <summary>Moves every id of the installation that made <paramref name="id"/>, and what it has claimed, to the sender.</summary>
    private static bool Adopt(Call call, string id)
    {
        if (!call.HasInstallation || call.Db.TextIfAny("SELECT installation FROM players WHERE id = ?1", id) is not { } earlier) return false;
        call.Db.Run("UPDATE players SET installation = ?1 WHERE installation = ?2", call.Installation, earlier);
        call.Db.Run("UPDATE OR IGNORE claims SET who = ?1 WHERE who = ?2", call.Installation, earlier);
        call.Db.Run("DELETE FROM paces WHERE installation = ?1", earlier);
        return true;
    }

    private static List<string> HeldIds(Call call) =>
        call.Db.Rows(row => row.Text(0), "SELECT id FROM players WHERE installation = ?1 ORDER BY rowid", call.Installation);

    private static bool TryRegister(Call call, string id)
    {
        if (HeldIds(call).Count >= MaxIdsPerInstallation
            || call.Db.Run("INSERT OR IGNORE INTO players (id, installation, seen) VALUES (?1, ?2, ?3)", id, call.Installation, call.Today) == 0) return false;
        call.Spend(Meter.Ids, 1);
        return true;
    }
}
