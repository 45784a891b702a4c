using System.Globalization;

namespace Tallowmere.Game;

/// <summary>Reading the server's replies. A reply is parsed whole before any of it is used, so a garbled one changes nothing.</summary>
internal static class Wire
{
    public static int Int(string text) => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    public static long Long(string text) => long.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>What <paramref name="parse"/> makes of a reply, or null if a field is missing or is not the number it should be.</summary>
    public static T? Read<T>(Func<T?> parse) where T : class
    {
        try
        {
            return parse();
        }
        catch (Exception error) when (error is FormatException or OverflowException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// Why a request failed, as a player may read it: the link's own words for a timeout or an unknown server are
    /// English, so those two are said in the player's language; anything else is shown as it came.
    /// </summary>
    public static string Failure(string? error) => error switch
    {
        null or "" => "",
        _ when error == Reply.TimedOut.Error || error == Reply.Never.Error => Caption.Get("ranking.timed_out"),
        _ when error.StartsWith("Could not resolve host", StringComparison.Ordinal) => Caption.Get("ranking.no_server"),
        _ => Shown(error),
    };

    /// <summary>A reply as a player may read it: its start alone, on printable characters, so that a garbled one cannot flood a label.</summary>
    public static string Shown(string reply)
    {
        const int Longest = 120;
        string start = reply.Length > Longest ? reply[..Longest] + "…" : reply;
        return string.Concat(start.Select(letter => char.IsControl(letter) && letter != '\n' ? ' ' : letter));
    }

    public static bool Begins(this string reply, string keyword) => reply.StartsWith(keyword, StringComparison.Ordinal);

    /// <summary>Whether the request failed, or brought an error page in place of a reply.</summary>
    public static bool IsFailure(this HttpRequest request) => !request.Succeeded || request.Text.Begins("<");
}
