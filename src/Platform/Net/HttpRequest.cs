using System.Text;

namespace Tallowmere.Platform;

/// <summary>A request under way. Poll <see cref="IsDone"/> each frame, or block with <see cref="Wait"/>.</summary>
public sealed class HttpRequest
{
    private const int BlockedSliceMilliseconds = 4;

    private readonly Task<Reply>? transfer;
    private readonly PhoneOptions options;
    private Action? awaited;
    private readonly DateTimeOffset deadline;
    private Reply? reply;
    private string? text;

    /// <param name="transfer">Ends by itself within the time-out; null when no reply will ever come.</param>
    /// <param name="awaited">Told once if the game blocks on the request.</param>
    internal HttpRequest(Task<Reply>? transfer, PhoneOptions options, TimeSpan timeout, Action? awaited = null)
    {
        this.transfer = transfer;
        this.options = options;
        this.awaited = awaited;
        deadline = options.Clock.GetUtcNow() + timeout;
    }

    public bool IsDone => Outcome is not null;

    /// <summary>Why the request failed (no link, a time-out, a status other than success); otherwise null.</summary>
    public string? Error => Outcome?.Error;

    public bool Succeeded => Outcome is { Error: null };

    /// <summary>The HTTP status; 0 while waiting and when no answer came.</summary>
    public int Status => Outcome?.Status ?? 0;

    public byte[] Bytes => Succeeded ? Outcome!.Body : [];

    /// <summary>The reply's text; empty while waiting and after a failure.</summary>
    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes) : "";

    /// <summary>What the server said when it answered with an error status, such as why it refused; otherwise empty.</summary>
    public string RefusalText => IsDone && !Succeeded ? Encoding.UTF8.GetString(Outcome!.Body) : "";

    private Reply? Outcome => reply ??= transfer switch
    {
        { IsCompleted: true } => transfer.GetAwaiter().GetResult(),
        null when options.Clock.GetUtcNow() >= deadline => Reply.TimedOut,
        _ => null,
    };

    /// <summary>Blocks the main thread until the request is done: <c>Http.Post(form).Wait().Text</c>.</summary>
    public HttpRequest Wait()
    {
        awaited?.Invoke();
        awaited = null;
        if (transfer is null) reply = Reply.TimedOut;
        else while (!transfer.Wait(BlockedSliceMilliseconds)) options.WhileBlocked?.Invoke();
        return this;
    }
}
