using System.Text;

namespace Tallowmere.Platform;

/// <summary>How a request ended. A failed one has an error text and an empty body.</summary>
public sealed record Reply(int Status, byte[] Body, string? Error)
{
    /// <summary>For <see cref="Http.Intercept"/>: nothing comes back, so the request times out (at once, if it blocks).</summary>
    public static Reply Never { get; } = Failure("No reply");

    public static Reply TimedOut { get; } = Failure("Request timed out");

    public static Reply Ok(string text) => new(200, Encoding.UTF8.GetBytes(text), null);

    public static Reply Failure(string error, int status = 0) => new(status, [], error);

    internal static Reply Unresolved(Uri address) => Failure($"Could not resolve host: {address.Host}");
}
