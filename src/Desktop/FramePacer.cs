using Tallowmere.Engine;

namespace Tallowmere.Desktop;

/// <summary>Says how many logic frames real time has made due. No frame is ever skipped, except across a long gap.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    /// <summary>Longer than any blocking request, so only the machine's sleep or a debugger counts as a gap.</summary>
    public static readonly TimeSpan LongGap = TimeSpan.FromSeconds(30);

    private long? origin;
    private long framesRun;
    private DateTimeOffset lastAsked;

    private TimeSpan Elapsed => clock.GetElapsedTime(origin ?? clock.GetTimestamp());

    public (int Frames, bool AfterGap) Due()
    {
        // On some systems the steady clock stands still during sleep, so the wall clock is asked as well.
        var now = clock.GetUtcNow();
        bool afterGap = origin is not null && (now - lastAsked > LongGap || Elapsed - TimeOf(framesRun) > LongGap);
        if (origin is null || afterGap) (origin, framesRun) = (clock.GetTimestamp(), -1);
        lastAsked = now;

        int frames = (int)(Elapsed.Ticks * Time.FramesPerSecond / TimeSpan.TicksPerSecond - framesRun);
        framesRun += frames;
        return (frames, afterGap);
    }

    /// <summary>
    /// Out of sight the frames are run in batches of this many, which spares the processor most of its waking. The
    /// speaker keeps a tenth of a second of sound ahead, which rides out the wait between batches.
    /// </summary>
    public const int HiddenBatch = 3;

    /// <summary>The wait until the next frame is due, or out of sight until the next batch.</summary>
    public TimeSpan Rest(bool hidden) => UntilFrames(hidden ? HiddenBatch : 1);

    /// <summary>The wait until this many more frames are due, rounded up to the millisecond.</summary>
    public TimeSpan UntilFrames(int count) => TimeSpan.FromMilliseconds(Math.Max(0, Math.Ceiling((TimeOf(framesRun + count) - Elapsed).TotalMilliseconds)));

    private static TimeSpan TimeOf(long frame) => TimeSpan.FromTicks(frame * TimeSpan.TicksPerSecond / Time.FramesPerSecond);
}
