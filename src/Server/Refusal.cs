using System.Net;

namespace Tallowmere.Server;

/// <summary>
/// Ends a command and undoes what it wrote. It travels as an HTTP error, because the game takes
/// any plain reply to a backup or a claim for success.
/// </summary>
internal sealed class Refusal(HttpStatusCode status, string reason) : Exception(reason)
{
    public HttpStatusCode Status => status;

    public static Refusal BadField(string name) => new(HttpStatusCode.BadRequest, $"missing or malformed field: {name}");

    public static Refusal NotYours() => new(HttpStatusCode.Forbidden, "not an id of this installation");

    public static Refusal Because(string reason) => new(HttpStatusCode.Conflict, reason);
}
