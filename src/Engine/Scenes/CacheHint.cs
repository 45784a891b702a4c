using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tallowmere.Engine;

/// <summary>
/// Asks memory for the start of an object that a loop is about to come to. After the sleep between frames the scene has
/// left the caches, and most of what a frame does with each node is so short that the wait for its fields is most of its
/// cost. It is only a hint: an object that the collector moves meanwhile makes it miss, and nothing more.
/// </summary>
internal static class CacheHint
{
    public static unsafe void Fetch(object target, int lines)
    {
        if (!Sse.IsSupported) return;
        byte* at = *(byte**)Unsafe.AsPointer(ref target);
        for (int line = 0; line < lines; line++) Sse.Prefetch0(at + line * 64);
    }
}
