using System.Diagnostics;
using System.Net;
using System.Web;

namespace Tallowmere.Playtest;

/// <summary>Stands between the game and its embedded server, where a proxy or a bad network would: it sees each reply once the server has committed.</summary>
internal sealed class ServerRelay(HttpMessageHandler server, Func<Func<Form, Reply?>?> meddler) : DelegatingHandler(server)
{
    private static long busyTicks;

    /// <summary>
    /// How long the embedded server has spent answering in this process, all told: work that a player's game leaves to a
    /// server on another machine, though here it is done inside the frame that asks.
    /// </summary>
    public static TimeSpan Busy => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref busyTicks));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        long start = Stopwatch.GetTimestamp();
        try
        {
            return await Relay(request, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Add(ref busyTicks, Stopwatch.GetTimestamp() - start);
        }
    }

    private async Task<HttpResponseMessage> Relay(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        // Reading the form is the relay's own work, which a player's game never does: only a meddler needs it.
        if (meddler() is not { } meddle) return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        var fields = request.Content is { } content
            ? HttpUtility.ParseQueryString(await content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false))
            : [];
        var form = new Form();
        foreach (string? name in fields.AllKeys) form.Add(name ?? "", fields[name]);
        var answered = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        if (meddle(form) is not { } substitute) return answered;
        answered.Dispose();
        if (substitute.Error is { } error) throw new HttpRequestException(error);
        return new HttpResponseMessage((HttpStatusCode)substitute.Status) { Content = new ByteArrayContent(substitute.Body) };
    }
}
