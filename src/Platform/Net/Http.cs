using System.Diagnostics;
using System.Net;

namespace Tallowmere.Platform;

/// <summary>Form posts and downloads, each with a time-out. A relative address lies on the game server.</summary>
public sealed class Http : IDisposable
{
    /// <summary>Carries the account's token, to the game's own servers only.</summary>
    public const string TokenHeader = "X-Installation";

    private const int MaxReplyBytes = 16 << 20;
    private static readonly Uri EmbeddedAddress = new("http://embedded.invalid/");
    private static readonly TimeSpan GraceAtExit = TimeSpan.FromSeconds(2);

    private static long unawaitedTicks;

    private readonly PhoneOptions options;
    private readonly Settings settings;
    private readonly string token;
    private readonly Uri server;
    private readonly TimeSpan timeout;
    private readonly List<Task> transfers = [];
    private readonly Action<Notice> tell;
    private int toldOfForeignId;
    private HttpClient? embedded;
    private HttpClient? network;

    internal Http(PhoneOptions options, Settings settings, string token, Action<Notice> tell)
    {
        this.options = options;
        this.tell = tell;
        this.settings = settings;
        this.token = token;
        server = ServerAddress(options.ServerUrl ?? settings.ServerAddress);
        timeout = TimeSpan.FromSeconds(Math.Clamp(settings.RequestTimeoutSeconds, 0.01, 3600));
    }

    /// <summary>
    /// In simulated runs, which exchange every request on the game's thread as it is made, how long the exchanges have
    /// taken in this process that the game did not then block on. Elsewhere such an exchange runs on a worker while the
    /// frames go on, so a measure of what a frame costs the player leaves this time out.
    /// </summary>
    public static TimeSpan UnawaitedExchanges => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref unawaitedTicks));

    /// <summary>While false, every request fails as on a phone without a network.</summary>
    public bool LinkUp { get; set; } = true;

    /// <summary>Sees each request's address and form (null for a download). A reply that it returns stands in for the server's.</summary>
    public Func<string, Form?, Reply?>? Intercept { get; set; }

    /// <summary>Posts to the game server's gate.</summary>
    public HttpRequest Post(Form form) => Post(settings.GateUrl, form);

    public HttpRequest Post(string url, Form form) => Start(url, form);

    public HttpRequest Get(string url) => Start(url, null);

    /// <summary>Gives a backup or a log that is still on its way a moment to arrive.</summary>
    public void Dispose()
    {
        Task.WhenAny(Task.WhenAll(transfers), Task.Delay(GraceAtExit)).Wait();
        embedded?.Dispose();
        network?.Dispose();
    }

    private static Uri ServerAddress(string text)
    {
        if (text.Length == 0) return EmbeddedAddress;
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && IsWeb(address)) return address;
        throw new ProfileException($"The server address \"{text}\" is not an http or https URL.", new UriFormatException());
    }

    private static bool IsWeb(Uri address) => address.Scheme is "http" or "https";

    private HttpRequest Start(string url, Form? form)
    {
        var substitute = Intercept?.Invoke(url, form);
        long exchanged = 0;
        var transfer = substitute is null ? Send(url, form, ref exchanged)
            : ReferenceEquals(substitute, Reply.Never) ? null
            : Task.FromResult(substitute);
        return new HttpRequest(transfer, options, timeout, exchanged == 0 ? null : () => Interlocked.Add(ref unawaitedTicks, -exchanged));
    }

    /// <param name="exchanged">In a simulated run, set to how long the exchange took, in timestamp ticks.</param>
    private Task<Reply> Send(string url, Form? form, ref long exchanged)
    {
        if (!Uri.TryCreate(server, url, out var address) || !IsWeb(address)) return Task.FromResult(Reply.Failure("Malformed URL"));
        if (!LinkUp || ClientFor(address) is not { } client) return Task.FromResult(Reply.Unresolved(address));

        var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null)
        {
            message.Content = new FormUrlEncodedContent(form);
            message.Headers.Add(TokenHeader, token);
        }
        if (options.Simulated)
        {
            long start = Stopwatch.GetTimestamp();
            var reply = Heed(Exchange(client, message).GetAwaiter().GetResult(), address);
            exchanged = Math.Max(1, Stopwatch.GetTimestamp() - start);
            Interlocked.Add(ref unawaitedTicks, exchanged);
            return Task.FromResult(reply);
        }

        // WaitAsync also cuts off a handler that ignores cancellation.
        var transfer = Task.Run(() => Exchange(client, message)).WaitAsync(timeout)
            .ContinueWith(done => done.Exception?.InnerException is TimeoutException ? Reply.TimedOut : Heed(done.Result, address), TaskScheduler.Default);
        transfers.RemoveAll(earlier => earlier.IsCompleted);
        transfers.Add(transfer);
        return transfer;
    }

    /// <summary>
    /// A hosted server refuses the player's ids once their account file is lost, since another token made them. The
    /// player is told so, once a run, rather than left with what looks like a network error.
    /// </summary>
    private Reply Heed(Reply reply, Uri address)
    {
        if (reply.Status == (int)HttpStatusCode.Forbidden && address.Host != EmbeddedAddress.Host && Interlocked.Exchange(ref toldOfForeignId, 1) == 0)
            tell(Notice.IdOfAnotherInstallation);
        return reply;
    }

    private HttpClient? ClientFor(Uri address)
    {
        if (address.Host != EmbeddedAddress.Host)
            return network ??= NewClient(new SocketsHttpHandler { AllowAutoRedirect = false }, ownsHandler: true);
        return options.EmbeddedServer is { } handler ? embedded ??= NewClient(handler, ownsHandler: false) : null;
    }

    private HttpClient NewClient(HttpMessageHandler handler, bool ownsHandler) =>
        new(handler, ownsHandler) { Timeout = timeout, MaxResponseContentBufferSize = MaxReplyBytes };

    private static async Task<Reply> Exchange(HttpClient client, HttpRequestMessage message)
    {
        try
        {
            using var response = await client.SendAsync(message).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            byte[] body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new Reply(status, body, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (HttpRequestException error) when (error.HttpRequestError == HttpRequestError.NameResolutionError)
        {
            return Reply.Unresolved(message.RequestUri!);
        }
        catch (OperationCanceledException)
        {
            return Reply.TimedOut;
        }
        catch (Exception error) when (error is HttpRequestException or IOException or ObjectDisposedException)
        {
            return Reply.Failure(error.Message);
        }
        finally
        {
            message.Dispose();
        }
    }
}
