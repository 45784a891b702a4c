namespace Tallowmere.Platform.Tests;

public sealed class NativeHeapTests
{
    /// <summary>The allocator answers 0 for an option that it does not know, and the heaps' holes would then stay resident unnoticed.</summary>
    [Fact]
    public void TheSystemsAllocatorTakesTheOptionOnLinux() => Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Settle());
}
