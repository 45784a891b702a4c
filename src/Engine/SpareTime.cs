namespace Tallowmere.Engine;

/// <summary>
/// Collects the youngest generation of objects while the window waits for the next frame, once it has filled past half
/// of what the runtime lets it grow to. Left to the runtime, the collection comes when an allocation finds it full, in
/// the middle of a frame, often the one that opens a popup, which it then holds up by 5 to 15 ms.
/// </summary>
public static class SpareTime
{
    /// <summary>What the youngest generation is taken to hold until one of the runtime's own collections has shown it.</summary>
    private const long FirstBudget = 8 << 20;

    /// <summary>Less than this is not worth a collection of its own, whatever the runtime's budget.</summary>
    private const long LeastDue = 1 << 20;

    private static readonly Lock Gate = new();
    private static int collections = GC.CollectionCount(0);
    private static long allocatedAtLast = GC.GetTotalAllocatedBytes();
    private static long budget = FirstBudget;
    private static long ownIndex = -1;

    /// <summary>How many bytes allocated since the last collection make one due.</summary>
    public static long Due
    {
        get
        {
            lock (Gate) return Math.Max(LeastDue, budget / 2);
        }
    }

    /// <summary>Collects the youngest generation if it is due; answers whether it did.</summary>
    public static bool Collect()
    {
        lock (Gate)
        {
            int count = GC.CollectionCount(0);
            long allocated = GC.GetTotalAllocatedBytes();
            if (count != collections)
            {
                Learn();
                (collections, allocatedAtLast) = (count, allocated);
                return false;
            }
            if (allocated - allocatedAtLast < Math.Max(LeastDue, budget / 2)) return false;
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            ownIndex = GC.GetGCMemoryInfo(GCKind.Ephemeral).Index;
            (collections, allocatedAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
            return true;
        }
    }

    /// <summary>
    /// Takes the budget from the runtime's own last collection of the young: what the youngest generation held before
    /// it is what an allocation found full. One of ours, or a full one asked for, held less.
    /// </summary>
    private static void Learn()
    {
        var last = GC.GetGCMemoryInfo(GCKind.Ephemeral);
        if (last.Index == 0 || last.Index == ownIndex || last.Index < GC.GetGCMemoryInfo(GCKind.Any).Index) return;
        long held = last.GenerationInfo[0].SizeBeforeBytes;
        if (held > LeastDue) budget = held;
    }
}
