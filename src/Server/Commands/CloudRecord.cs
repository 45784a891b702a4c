namespace Tallowmere.Server;

/// <summary>The text in which a saved game travels: the main record, then perhaps a joiner and the Devil World's record.</summary>
internal static class CloudRecord
{
    private const string Joiner = "+@DEVIL@+";

    /// <summary>A main record begins with this many whole numbers.</summary>
    private const int CoreTokens = 662;

    /// <summary>The game writes at least this many tokens. Fewer means that the upload was cut short.</summary>
    private const int MinTokens = 5960;

    public static string MainOf(string record) => record.Split(Joiner, 2)[0];

    public static bool IsSound(string record) => record.Split(Joiner) switch
    {
        [var main] => IsSoundMain(main),
        [var main, var devil] => IsSoundMain(main) && IsSoundDevil(devil),
        _ => false,
    };

    public static bool IsSoundDevil(string record) => record.Length > 1 && record.EndsWith('+');

    private static bool IsSoundMain(ReadOnlySpan<char> record)
    {
        if (!record.EndsWith('+') || record.Count('+') < MinTokens) return false;
        var tokens = record.Split('+');
        for (int i = 0; i < CoreTokens && tokens.MoveNext(); i++)
        {
            if (!IsWholeNumber(record[tokens.Current])) return false;
        }
        return true;
    }

    private static bool IsWholeNumber(ReadOnlySpan<char> token)
    {
        var digits = token.StartsWith('-') ? token[1..] : token;
        return !digits.IsEmpty && !digits.ContainsAnyExceptInRange('0', '9');
    }
}
