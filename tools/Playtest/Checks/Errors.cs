namespace Tallowmere.Playtest;

public static class Errors
{
    /// <summary>One line for an exception: a refusal's own words, or the kind, the message and the innermost calls.</summary>
    public static string Describe(Exception error)
    {
        if (error is PlaytestException) return error.Message;
        var cause = error.GetBaseException();
        var calls = (cause.StackTrace ?? "").Split('\n').Where(call => call.Contains("Tallowmere.")).Take(4).Select(call => call.Trim());
        return $"{cause.GetType().Name}: {cause.Message} {string.Join(' ', calls)}";
    }
}
