using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Tallowmere.Engine;

/// <summary>
/// Lays a raster over pixels of the same format on whole pixels, plain or faded, as Skia's copy of an image does, to the
/// same bits. Skia blends every pixel alike, clear and opaque ones too, and calls cost it half a microsecond before the
/// first pixel; here too every group of pixels is blended by the very same sums, which leave the target as it was under
/// a clear pixel and set an opaque one, as the quickest way: a figure's piece changes between clear, edge and opaque
/// pixels every few groups along a row, and a branch for each kind cost more in guesses missed than the sums it saved.
/// </summary>
/// <remarks>
/// The loops that lay pixels here and in the renderer are compiled optimised at their first call. Left to the runtime,
/// they would first run in the stand-in that it makes of a method with a loop, until it compiles them again, which it
/// puts off while the game is still compiling other code: for the first seconds of a game a copy then took some twenty
/// times as long.
/// </remarks>
internal static class Blending
{
    /// <summary>How many rows ahead of the one being laid are fetched from memory: a piece's rows are short, and half as many left its copy waiting.</summary>
    private const int RowsAhead = 8;

    // Constants rather than static fields: in a method compiled optimised at its first call, a static field is
    // checked and loaded again in every group of the loop, and the loop's vectors spilled around the check.
    private static Vector<uint> RedBlue => new(0x00FF00FF);

    private static Vector<uint> Whole => new(256);

    private static Vector<uint> Most => new(0xFFFF);

    /// <summary>
    /// Whether copies onto pixels of this kind may be laid here: Skia's own pixel format, on which it copies with the sums
    /// below, and a processor that blends many pixels at once, without which Skia's blending is the quicker.
    /// </summary>
    public static bool Takes(SKImageInfo target) =>
        target is { ColorType: var type, AlphaType: SKAlphaType.Premul, BytesPerPixel: 4 } && type == SKImageInfo.PlatformColorType && Vector.IsHardwareAccelerated;

    /// <summary>
    /// A raster's pixels as they lie in memory, if it keeps them there in Skia's own format. Found once, as a raster is
    /// made, and kept beside its image, which keeps them alive.
    /// </summary>
    public static Raster? Source(SKImage image)
    {
        using var pixels = image.PeekPixels();
        var info = pixels?.Info ?? default;
        bool takes = pixels is not null && info is { BytesPerPixel: 4, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque } && info.ColorType == SKImageInfo.PlatformColorType;
        return takes ? new Raster(pixels!.GetPixels(), info.Width, info.Height, pixels.RowBytes, info.AlphaType == SKAlphaType.Opaque) : null;
    }

    /// <summary>
    /// Premultiplied pixels over others: each channel of the target scaled by 256 less the source's alpha, shifted down
    /// by eight and added to the source's, byte by byte.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe void Over(uint* source, uint* target, int count) => OverRow(source, target, count);

    /// <summary>The sums of <see cref="Over(uint*, uint*, int)"/>, taken into the loop that lays a raster's rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static unsafe void OverRow(uint* source, uint* target, int count)
    {
        int i = 0;
        if (count > Vector<uint>.Count && count % Vector<uint>.Count != 0)
        {
            // A row that ends within a group: its last whole group is blended from the target as it was, before the
            // groups before it overlap it, and stored last, so that its overlapped pixels get the very sums that their
            // own group gave them (the source is never the target's memory). Masked loads and stores cost a row as
            // much as several whole groups.
            int last = count - Vector<uint>.Count;
            var end = Over(Vector.Load(source + last), Vector.Load(target + last));
            for (; i < last; i += Vector<uint>.Count) Over(Vector.Load(source + i), Vector.Load(target + i)).Store(target + i);
            end.Store(target + last);
            return;
        }
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count) Over(Vector.Load(source + i), Vector.Load(target + i)).Store(target + i);
        if (i == count) return;
        if (TakesEnds)
        {
            var ends = Ends(count - i);
            var pixels = Avx2.MaskLoad(source + i, ends).AsVector();
            Avx2.MaskStore(target + i, ends, Over(pixels, Avx2.MaskLoad(target + i, ends).AsVector()).AsVector256());
            return;
        }
        for (; i < count; i++)
        {
            uint pixel = source[i];
            if (pixel == 0) continue;
            uint scale = 256 - (pixel >> 24), under = target[i];
            uint redBlue = ((under & 0x00FF00FF) * scale >> 8) & 0x00FF00FF, alphaGreen = ((under >> 8) & 0x00FF00FF) * scale & 0xFF00FF00;
            target[i] = pixel + (redBlue | alphaGreen);
        }
    }

    /// <summary>The sums above for a group of pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> pixels, Vector<uint> under)
    {
        Vector<ushort> scales;
        if (Shuffles)
        {
            // Each pixel's alpha shuffled into both halves of its word in one step, and 256 less it in one more: the
            // subtraction cannot saturate, and written plainly it is compiled as three steps.
            scales = Avx2.SubtractSaturate(Vector256.Create((ushort)256), Avx2.Shuffle(pixels.AsVector256().AsByte(), AlphaInHalves).AsUInt16()).AsVector();
        }
        else
        {
            var scale = Whole - Vector.ShiftRightLogical(pixels, 24);
            scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
        }
        var redBlue = Vector.AsVectorUInt32(Vector.ShiftRightLogical(Vector.AsVectorUInt16(under & RedBlue) * scales, 8));
        var alphaGreen = Vector.AndNot(Vector.AsVectorUInt32(Vector.ShiftRightLogical(Vector.AsVectorUInt16(under), 8) * scales), RedBlue);
        return Vector.AsVectorUInt32(Vector.AsVectorByte(pixels) + Vector.AsVectorByte(redBlue | alphaGreen));
    }

    /// <summary>
    /// Whether the last pixels of a row, fewer than a group, may be loaded and stored as a group with the rest masked off,
    /// which touches no memory beyond the row's end.
    /// </summary>
    private static bool TakesEnds => Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count;

    /// <summary>Whether a group of pixels is one vector whose bytes the processor can shuffle.</summary>
    private static bool Shuffles => Avx2.IsSupported && Vector<uint>.Count == Vector256<uint>.Count;

    /// <summary>For a shuffle, where the low byte of each half of a pixel's word is taken from: its alpha; the high bytes are cleared.</summary>
    private static Vector256<byte> AlphaInHalves
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => Vector256.Create((byte)3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80, 3, 0x80, 3, 0x80, 7, 0x80, 7, 0x80, 11, 0x80, 11, 0x80, 15, 0x80, 15, 0x80);
    }

    /// <summary>The mask of the first <paramref name="count"/> pixels of a group.</summary>
    private static Vector256<uint> Ends(int count) => Vector256.LessThan(Vector256.Create(0u, 1, 2, 3, 4, 5, 6, 7), Vector256.Create((uint)count));

    /// <summary>
    /// Premultiplied pixels faded by <paramref name="alpha"/> over others: the source's channels scaled by one more than
    /// the alpha, the target's by what the faded source leaves of 256, their sum shifted down by eight.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static unsafe void Over(uint* source, uint* target, int count, uint alpha)
    {
        uint sourceScale = alpha + 1;
        var sourceScales = new Vector<ushort>((ushort)sourceScale);
        int i = 0;
        if (count > Vector<uint>.Count && count % Vector<uint>.Count != 0)
        {
            // As above: the last group from the target as it was, stored last.
            int last = count - Vector<uint>.Count;
            var end = Over(Vector.Load(source + last), Vector.Load(target + last), sourceScale, sourceScales);
            for (; i < last; i += Vector<uint>.Count) Over(Vector.Load(source + i), Vector.Load(target + i), sourceScale, sourceScales).Store(target + i);
            end.Store(target + last);
            return;
        }
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
            Over(Vector.Load(source + i), Vector.Load(target + i), sourceScale, sourceScales).Store(target + i);
        if (i == count) return;
        if (TakesEnds)
        {
            var ends = Ends(count - i);
            var pixels = Avx2.MaskLoad(source + i, ends).AsVector();
            Avx2.MaskStore(target + i, ends, Over(pixels, Avx2.MaskLoad(target + i, ends).AsVector(), sourceScale, sourceScales).AsVector256());
            return;
        }
        for (; i < count; i++)
        {
            uint pixel = source[i];
            if (pixel == 0) continue;
            uint left = 0xFFFF - (pixel >> 24) * sourceScale, scale = (left + (left >> 8)) >> 8, under = target[i];
            uint redBlue = (pixel & 0x00FF00FF) * sourceScale + (under & 0x00FF00FF) * scale;
            uint alphaGreen = ((pixel >> 8) & 0x00FF00FF) * sourceScale + ((under >> 8) & 0x00FF00FF) * scale;
            target[i] = ((redBlue >> 8) & 0x00FF00FF) | (alphaGreen & 0xFF00FF00);
        }
    }

    /// <summary>The sums of a faded copy for a group of pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> Over(Vector<uint> pixels, Vector<uint> under, uint sourceScale, Vector<ushort> sourceScales)
    {
        var left = Most - Vector.ShiftRightLogical(pixels, 24) * sourceScale;
        var scale = Vector.ShiftRightLogical(left + Vector.ShiftRightLogical(left, 8), 8);
        var scales = Vector.AsVectorUInt16(scale | Vector.ShiftLeft(scale, 16));
        var redBlue = Vector.AsVectorUInt16(pixels & RedBlue) * sourceScales + Vector.AsVectorUInt16(under & RedBlue) * scales;
        var alphaGreen = Vector.ShiftRightLogical(Vector.AsVectorUInt16(pixels), 8) * sourceScales + Vector.ShiftRightLogical(Vector.AsVectorUInt16(under), 8) * scales;
        return Vector.AsVectorUInt32(Vector.ShiftRightLogical(redBlue, 8)) | Vector.AndNot(Vector.AsVectorUInt32(alphaGreen), RedBlue);
    }

    /// <summary>
    /// A raster multiplied by an opaque colour, as Skia's modulating colour filter draws it, to the bit: each channel's
    /// product divided by 255 and rounded. Null where the raster is not in Skia's own format or the colour lets
    /// something through, which the canvas must then tint.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe SKImage? Tinted(Raster source, SKImageInfo info, SKColor tint)
    {
        if (tint.Alpha != 255 || info is not { BytesPerPixel: 4 } || info.ColorType != SKImageInfo.PlatformColorType || info.Size != new SKSizeI(source.Width, source.Height)) return null;
        using var surface = SKSurface.Create(info);
        using var pixels = surface.PeekPixels();
        uint color = info.ColorType == SKColorType.Bgra8888 ? (uint)tint : (uint)tint & 0xFF00FF00 | ((uint)tint & 0xFF) << 16 | ((uint)tint >> 16) & 0xFF;
        Vector.Widen(Vector.AsVectorByte(new Vector<uint>(color)), out var tintLow, out var tintHigh);
        var half = new Vector<ushort>(128);
        var (target, bytes) = (pixels.GetPixels(), source.Width * 4);
        for (int y = 0; y < source.Height; y++)
        {
            byte* from = (byte*)(source.Address + y * source.RowBytes), to = (byte*)(target + y * pixels.RowBytes);
            int i = 0;
            for (; i <= bytes - Vector<byte>.Count; i += Vector<byte>.Count)
            {
                Vector.Widen(Vector.Load(from + i), out var low, out var high);
                Vector.Narrow(Rounded(low * tintLow + half), Rounded(high * tintHigh + half)).Store(to + i);
            }
            for (; i < bytes; i++)
            {
                uint product = from[i] * ((color >> (i % 4 * 8)) & 0xFF) + 128;
                to[i] = (byte)((product + (product >> 8)) >> 8);
            }
        }
        return surface.Snapshot();

        // A product plus a half, divided by 255: the sum stays within 16 bits.
        static Vector<ushort> Rounded(Vector<ushort> product) => Vector.ShiftRightLogical(product + Vector.ShiftRightLogical(product, 8), 8);
    }

    /// <summary>
    /// Where a raster's pixels lie, and where each band of its rows has ink: a turned piece is clear in its corners and a
    /// figure's piece around its outline, so a row is laid only from the first pixel that is not clear in its band to the
    /// last. Bands of rows, not single rows, keep this to a few bytes for a raster of a hundred rows.
    /// </summary>
    internal sealed unsafe class Raster
    {
        /// <summary>How many rows share where their ink starts and ends.</summary>
        private const int BandShift = 3;

        private readonly nint address;
        private readonly int rowBytes;

        public nint Address => address;

        public int RowBytes => rowBytes;

        /// <summary>For each band of rows, where its ink starts and where it ends; none for an opaque raster.</summary>
        private readonly ushort[]? inked;

        public Raster(nint address, int width, int height, int rowBytes, bool opaque)
        {
            (this.address, this.rowBytes, Width, Height, Opaque) = (address, rowBytes, width, height, opaque);
            Ink = SKRectI.Create(width, height);
            if (opaque) return;
            inked = new ushort[((height + (1 << BandShift) - 1) >> BandShift) * 2];
            var ink = SKRectI.Empty;
            for (int band = 0; band < inked.Length / 2; band++)
            {
                int start = width, end = 0;
                for (int y = band << BandShift; y < Math.Min(height, (band + 1) << BandShift); y++)
                {
                    var row = new ReadOnlySpan<uint>((void*)(address + y * rowBytes), width);
                    int first = row.IndexOfAnyExcept(0u);
                    if (first < 0) continue;
                    (start, end) = (Math.Min(start, first), Math.Max(end, row.LastIndexOfAnyExcept(0u) + 1));
                    ink = ink.IsEmpty ? new SKRectI(start, y, end, y + 1) : new SKRectI(Math.Min(ink.Left, start), ink.Top, Math.Max(ink.Right, end), y + 1);
                }
                (inked[2 * band], inked[2 * band + 1]) = ((ushort)Math.Min(start, end), (ushort)end);
            }
            Ink = ink;
        }

        /// <summary>How far past its start the object's own fields reach, at most, in bytes.</summary>
        public const int Reach = 63;

        public int Width { get; }

        public int Height { get; }

        /// <summary>
        /// The box of its pixels that are not clear, outside which a copy of it leaves the target as it was: a figure's
        /// piece that moves changes only these pixels, not its raster's clear margins. Empty for a raster all clear.
        /// </summary>
        public SKRectI Ink { get; }

        /// <summary>Whether it is marked opaque, and so copied whatever its alpha says, as Skia does.</summary>
        public bool Opaque { get; }

        /// <summary>Asks memory for where its rows' ink lies, a frame's copies being told ahead which rasters they will lay.</summary>
        public void FetchInk()
        {
            if (inked is not { } bands || !Sse.IsSupported) return;
            Sse.Prefetch0((void*)Unsafe.As<ushort[], nint>(ref bands));
        }

        /// <summary>
        /// Lays the raster with its top left corner at (<paramref name="left"/>, <paramref name="top"/>) of the target,
        /// within <paramref name="box"/>, which lies inside both, faded by <paramref name="alpha"/>; one marked opaque only
        /// unfaded, as Skia fades it by other sums.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization | MethodImplOptions.NoInlining)]
        public void Lay(int left, int top, nint target, int targetRowBytes, SKRectI box, byte alpha)
        {
            Debug.Assert(alpha == 255 || !Opaque);

            // Where the box's first row starts in the raster and in the target, stepped on a band at a time.
            nint step = rowBytes, onStep = targetRowBytes;
            byte* from = (byte*)address + (box.Top - top) * step, onto = (byte*)target + box.Top * onStep + left * 4;
            for (int y = box.Top; y < Math.Min(box.Top + RowsAhead, box.Bottom); y++)
            {
                var (start, end) = Inked(y);
                if (start < end) Fetch(from + (y - box.Top) * step + start * 4, onto + (y - box.Top) * onStep + start * 4, (end - start) * 4);
            }

            // The rows of a band share where their ink lies, so it is looked up once for each band, and once for the
            // band after it, into which the rows fetched ahead reach.
            for (int y = box.Top; y < box.Bottom;)
            {
                int bandEnd = inked is null ? box.Bottom : Math.Min(box.Bottom, top + (((y - top) >> BandShift) + 1 << BandShift));
                var (start, end) = Inked(y);
                var (aheadStart, aheadEnd) = inked is null ? (start, end) : bandEnd < box.Bottom ? Inked(bandEnd) : default;
                var rows = new Rows(from, onto, step, onStep, bandEnd - y, Math.Clamp(box.Bottom - RowsAhead - y, 0, bandEnd - y), aheadStart, aheadEnd);
                if (Opaque) rows.Lay<Copying>(start, end, alpha);
                else if (alpha == 255) rows.Lay<Blended>(start, end, alpha);
                else rows.Lay<Faded>(start, end, alpha);
                from += (bandEnd - y) * step;
                onto += (bandEnd - y) * onStep;
                y = bandEnd;
            }

            // Of a row of the box, the columns of the raster to lay.
            (int Start, int End) Inked(int y)
            {
                int start = box.Left - left, end = box.Right - left;
                if (inked is null) return (start, end);
                int band = (y - top) >> BandShift << 1;
                return (Math.Max(start, inked[band]), Math.Min(end, inked[band + 1]));
            }
        }

        /// <summary>
        /// A run of rows that share their columns: where the first starts in the raster and in the target, how far apart
        /// rows lie in each, how many there are, for how many of them the row <see cref="RowsAhead"/> further down is
        /// fetched meanwhile, and that row's columns.
        /// </summary>
        private readonly ref struct Rows(byte* from, byte* onto, nint step, nint onStep, int count, int fetching, int aheadStart, int aheadEnd)
        {
            /// <summary>
            /// Lays the columns from <paramref name="start"/> to <paramref name="end"/> of each row by the sums of
            /// <typeparamref name="TRow"/>, taken into this loop so that the loop keeps its addresses in registers
            /// rather than saving them around a call for every row.
            /// </summary>
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            public void Lay<TRow>(int start, int end, byte alpha) where TRow : struct, IRow
            {
                int pixels = end - start, ahead = aheadEnd - aheadStart;
                uint* row = (uint*)from + start, laid = (uint*)onto + start;
                byte* fetched = from + RowsAhead * step + aheadStart * 4, fetchedOnto = onto + RowsAhead * onStep + aheadStart * 4;
                for (int i = 0; i < count; i++)
                {
                    if (i < fetching && ahead > 0) Fetch(fetched, fetchedOnto, ahead * 4);
                    if (pixels > 0) TRow.Lay(row, laid, pixels, alpha);
                    row = (uint*)((byte*)row + step);
                    laid = (uint*)((byte*)laid + onStep);
                    fetched += step;
                    fetchedOnto += onStep;
                }
            }
        }

        // A frame comes after a sleep in which other work has taken the caches: each row of a piece, a few lines
        // wide, would wait for memory in turn, so the rows a little further down are asked for meanwhile. Only the
        // first and the last line of each are asked for, which costs a row four instructions: a row waits at its
        // first line, and asking for every line between cost more than it saved.
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void Fetch(byte* row, byte* onto, int bytes)
        {
            if (!Sse.IsSupported) return;
            Sse.Prefetch0(row);
            Sse.Prefetch0(onto);
            Sse.Prefetch0(row + bytes - 1);
            Sse.Prefetch0(onto + bytes - 1);
        }
    }

    /// <summary>How a row of a raster is laid over the target's.</summary>
    private interface IRow
    {
        static abstract unsafe void Lay(uint* row, uint* laid, int count, byte alpha);
    }

    /// <summary>An opaque raster's row, copied.</summary>
    private readonly struct Copying : IRow
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static unsafe void Lay(uint* row, uint* laid, int count, byte alpha) => Buffer.MemoryCopy(row, laid, count * 4, count * 4);
    }

    /// <summary>A row blended over the target.</summary>
    private readonly struct Blended : IRow
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static unsafe void Lay(uint* row, uint* laid, int count, byte alpha) => OverRow(row, laid, count);
    }

    /// <summary>A row faded and blended over the target.</summary>
    private readonly struct Faded : IRow
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public static unsafe void Lay(uint* row, uint* laid, int count, byte alpha) => Over(row, laid, count, alpha);
    }
}
