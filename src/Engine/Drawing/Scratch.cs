using System.Buffers;

namespace Tallowmere.Engine;

/// <summary>
/// Room for the numbers that a loop laying pixels works through a row at a time: on the stack while it is small, as
/// nearly every box of a frame is, and from a shared pool past that, so that no box however wide can take the stack.
/// </summary>
internal ref struct Scratch
{
    /// <summary>The most words taken from the stack: a few kilobytes, far below what any thread has.</summary>
    public const int MostOnStack = 2048;

    private readonly uint[]? rented;

    /// <param name="count">How many words are wanted.</param>
    /// <param name="onStack">Room on the caller's stack, of <paramref name="count"/> words where that is at most <see cref="MostOnStack"/>, else none.</param>
    public Scratch(int count, Span<uint> onStack)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Room = count <= onStack.Length ? onStack[..count] : (rented = ArrayPool<uint>.Shared.Rent(count)).AsSpan(0, count);
    }

    public Span<uint> Room { get; }

    public readonly void Dispose()
    {
        if (rented is not null) ArrayPool<uint>.Shared.Return(rented);
    }

    /// <summary>Whether a box of pixels holds none: of no width or height, or turned inside out, as an intersection that only touches is.</summary>
    public static bool IsBlank(SKRectI box) => box.Width <= 0 || box.Height <= 0;
}
