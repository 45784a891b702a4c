/*
 * Checks that SpareTime.Collect runs a young collection only after enough allocation, by comparing
 * its answer after 64 KiB with that after more than SpareTime.Due.
 */
namespace Tallowmere.Engine.Tests;

public class SpareTimeTests
{
    private static byte[]? sink;

    /// <summary>Other tests allocate meanwhile and the runtime may collect by itself, so each case has a few tries.</summary>
    private const int Tries = 5;

    [Fact]
    public void CollectsTheYoungOnlyOnceEnoughHasBeenAllocated()
    {
        bool idleWhenLittle = Enumerable.Range(0, Tries).Any(_ =>
        {
            // The first call may collect what came before, so that the second leaves little
            // allocated to start from.
            SpareTime.Collect();
            SpareTime.Collect();
            Allocate(64 << 10);
            return !SpareTime.Collect();
        });
        bool collectsWhenDue = Enumerable.Range(0, Tries).Any(_ =>
        {
            SpareTime.Collect();
            SpareTime.Collect();
            int before = GC.CollectionCount(0);
            Allocate(SpareTime.Due + (64 << 10));
            return SpareTime.Collect() && GC.CollectionCount(0) > before;
        });

        Assert.True(idleWhenLittle, "collected with little allocated");
        Assert.True(collectsWhenDue, "did not collect once due");
        Assert.InRange(SpareTime.Due, 1 << 20, long.MaxValue);
    }

    private static void Allocate(long bytes)
    {
        // An array of 1000 bytes takes 1024 with its 64-bit overhead, and the store to a static
        // field keeps the allocation from being optimised away.
        for (long made = 0; made < bytes; made += 1024) sink = new byte[1000];
    }
}
