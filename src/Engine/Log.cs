namespace Tallowmere.Engine;

/// <summary>Where debug lines and caught exceptions go. The host decides what becomes of them.</summary>
public static class Log
{
    public static Action<string>? Lines { get; set; }

    /// <summary>Receives what a handler, a task or a frame threw. The game plays on unless this throws.</summary>
    public static Action<Exception> Errors { get; set; } = error => Console.Error.WriteLine(error);

    public static void Debug(string line) => Lines?.Invoke(line);

    public static void Error(Exception error) => Errors(error);
}
