using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tallowmere.Engine;

/// <summary>
/// The painter's loops are compiled optimised at their first call, and the biggest of them took more than ten
/// milliseconds of the first frame that laid a stretch: they are compiled on a worker as soon as the first cache of
/// rasters is made, long before a frame needs them.
/// </summary>
internal static class Warming
{
    private static int started;

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) != 0) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ => CompileLoops(), null);
    }

    /// <summary>Compiles every method of the engine marked to be compiled optimised at once; one that fails is left to its first call.</summary>
    private static void CompileLoops()
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;
        foreach (var type in typeof(Warming).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared))
            {
                if (method.ContainsGenericParameters || !method.MethodImplementationFlags.HasFlag(MethodImplAttributes.AggressiveOptimization)) continue;
                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
                catch (Exception)
                {
                }
            }
        }
    }
}
