namespace Tallowmere.Server;

/// <summary>
/// A <see cref="Server.Gate"/> inside the game's own process. It answers on the caller's thread. It serves only its own player,
/// whose ids come back as the game checks in, so a damaged database is kept aside and an empty one begun.
/// </summary>
public sealed class EmbeddedServer(GateOptions options) : HttpMessageHandler
{
    public Gate Gate { get; } = new(options with { OnePlayer = true, StartAfresh = true });

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string path = request.RequestUri!.AbsolutePath;
        string? token = request.Headers.TryGetValues(Gate.TokenHeader, out var values) ? values.First() : null;
        var reply = request.Content is { } form
            ? Gate.Post(path, await form.ReadAsByteArrayAsync(cancellationToken).ConfigureAwait(false), token)
            : Gate.Get(path);
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Text) };
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) Gate.Dispose();
        base.Dispose(disposing);
    }
}
