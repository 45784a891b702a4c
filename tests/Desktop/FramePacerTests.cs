/*
 * Drives FramePacer by a clock that moves only when a test sets it, so hours pass at once and no
 * result hangs on the machine's speed.
 */
namespace Tallowmere.Desktop.Tests;

public class FramePacerTests
{
    private readonly ManualClock clock = new();

    [Theory]
    [InlineData(4)]
    [InlineData(40)]
    [InlineData(2500)]
    public void TenSecondsAreSixHundredFramesHoweverSlowTheDrawing(int millisecondsPerDrawing)
    {
        var pacer = new FramePacer(clock);
        pacer.Due();
        int frames = 0;
        for (int spent = 0; spent < 10_000; spent += millisecondsPerDrawing)
        {
            clock.Now += TimeSpan.FromMilliseconds(millisecondsPerDrawing);
            // At 2500 ms there are four calls, which must bring 150 frames each on average.
            frames += pacer.Due().Frames;
        }

        Assert.Equal(600, frames);
    }

    [Fact]
    public void TheMachinesSleepIsAPauseAndNotAFloodOfFrames()
    {
        var pacer = new FramePacer(clock);
        pacer.Due();
        clock.Now += TimeSpan.FromHours(8);

        Assert.Equal((1, true), pacer.Due());
    }

    private sealed class ManualClock : TimeProvider
    {
        public TimeSpan Now { get; set; }

        /// <summary>
        /// Timestamps are ticks of Now, so the frequency must be that of ticks or elapsed times
        /// come out wrong.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Now.Ticks;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch + Now;
    }
}
