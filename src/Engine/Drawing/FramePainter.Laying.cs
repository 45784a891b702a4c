using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tallowmere.Engine;

internal sealed partial class FramePainter
{
    /// <summary>
    /// Lays a copy of a raster, plain or faded, straight into the surface's pixels, within <paramref name="within"/> and
    /// the damage, where Skia would draw it with the same bits; answers false for a call that the canvas must draw.
    /// </summary>
    private static bool Lay(in Job job, in Call call, SKRectI within)
    {
        if (call is not { Kind: CallKind.Copy, Part.Mode: null, Color.Alpha: > 0 } || call.Tint != SKColors.White) return false;
        if (call.Source is not { } source || source.Opaque && call.Color.Alpha < 255) return false;
        int left = (int)call.At.X, top = (int)call.At.Y;
        var reach = SKRectI.Intersect(SKRectI.Intersect(SKRectI.Create(left, top, source.Width, source.Height), Rounded(call.Clip)), within);
        if (Scratch.IsBlank(reach)) return true;
        var (address, rowBytes) = (job.Sheet!.Value.Address, job.Sheet.Value.RowBytes);
        foreach (var box in job.Damage.Cut)
        {
            if (box.Top >= reach.Bottom) break;
            if (box.Bottom > reach.Top && box.Right > reach.Left && box.Left < reach.Right) source.Lay(left, top, address, rowBytes, SKRectI.Intersect(box, reach), call.Color.Alpha);
        }
        return true;
    }

    /// <summary>The pixels that a clip to a box takes in, rounded as the canvas rounds a clip without anti-aliasing.</summary>
    private static SKRectI Rounded(SKRect clip) => new(Round(clip.Left), Round(clip.Top), Round(clip.Right), Round(clip.Bottom));

    private static int Round(float edge) => (int)MathF.Floor(edge + 0.5f);

    /// <summary>
    /// Lays a copy cut to a bar's fill from the left or from the bottom, as <see cref="Lay"/> lays a whole one, where the
    /// bar stands upright: the canvas then clips it to the filled part of its box mapped to the canvas and rounded to
    /// whole pixels, which lies inside the same pixels here. A bar turned, or filled clockwise, is left to the canvas.
    /// </summary>
    private static bool LayPart(in Job job, in Call call, SKRectI within)
    {
        if (call.Part is not { Mode: FillMode.FromLeft or FillMode.FromBottom, Matrix: { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0 } matrix } part) return false;
        var filled = Filled(part.Box, part.Mode.Value, part.Amount);
        var pixels = new SKRectI(
            Round(filled.Left * matrix.ScaleX + matrix.TransX), Round(filled.Top * matrix.ScaleY + matrix.TransY),
            Round(filled.Right * matrix.ScaleX + matrix.TransX), Round(filled.Bottom * matrix.ScaleY + matrix.TransY));
        return Lay(job, call with { Part = default }, SKRectI.Intersect(within, pixels));
    }

    /// <summary>
    /// Fills a box straight into the surface's pixels within the damage, as the canvas fills it: an opaque one by setting
    /// them, a see-through one, as a popup's dimming or a fade to black, by blending its colour over them; answers false
    /// for any other call.
    /// </summary>
    private static bool LayBox(in Job job, in Call call, SKRectI within)
    {
        if (call.Kind != CallKind.Fill) return false;
        var box = SKRectI.Intersect(SKRectI.Intersect(Rounded(call.Box), Rounded(call.Clip)), within);
        if (Scratch.IsBlank(box) || call.Color.Alpha == 0) return true;
        uint color = Premultiplied(call.Color);
        color = SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? color : Swapped(color);
        if (call.Color.Alpha == 255) FillPixels(job, box, color);
        else ShadePixels(job, box, color);
        return true;

        static uint Swapped(uint color) => color & 0xFF00FF00 | (color & 0xFF) << 16 | (color >> 16) & 0xFF;
    }

    /// <summary>A colour with its channels scaled by its alpha and rounded, as the canvas takes a paint's colour.</summary>
    private static uint Premultiplied(SKColor color)
    {
        uint alpha = color.Alpha;
        if (alpha == 255) return (uint)color;
        return alpha << 24 | Scaled(color.Red) << 16 | Scaled(color.Green) << 8 | Scaled(color.Blue);

        uint Scaled(byte channel)
        {
            uint product = channel * alpha + 128;
            return (product + (product >> 8)) >> 8;
        }
    }

    /// <summary>
    /// Blends one premultiplied colour over the surface's pixels within a box and the damage, by the sums of a copy: each
    /// channel below scaled by 256 less the colour's alpha, shifted down by eight and added to the colour's.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void ShadePixels(in Job job, SKRectI box, uint pixel)
    {
        var (address, rowBytes) = (job.Sheet!.Value.Address, job.Sheet.Value.RowBytes);
        uint scale = 256 - (pixel >> 24);
        var (colors, scales, redBlue) = (new Vector<uint>(pixel), new Vector<uint>(scale), new Vector<uint>(0x00FF00FF));
        foreach (var part in job.Damage.Cut)
        {
            if (part.Top >= box.Bottom) break;
            var shown = SKRectI.Intersect(part, box);
            if (shown.IsEmpty) continue;
            for (int y = shown.Top; y < shown.Bottom; y++)
            {
                uint* row = (uint*)(address + y * rowBytes) + shown.Left;
                int x = 0;
                for (; x <= shown.Width - Vector<uint>.Count; x += Vector<uint>.Count)
                {
                    var under = Vector.Load(row + x);
                    var (low, high) = (Vector.ShiftRightLogical((under & redBlue) * scales, 8) & redBlue, Vector.AndNot((Vector.ShiftRightLogical(under, 8) & redBlue) * scales, redBlue));
                    (colors + (low | high)).Store(row + x);
                }
                for (; x < shown.Width; x++)
                {
                    uint under = row[x];
                    row[x] = pixel + (((under & 0x00FF00FF) * scale >> 8) & 0x00FF00FF | ((under >> 8) & 0x00FF00FF) * scale & 0xFF00FF00);
                }
            }
        }
    }

    /// <summary>Sets the surface's pixels within a box and the damage to one opaque pixel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static unsafe void FillPixels(in Job job, SKRectI box, uint pixel)
    {
        var (address, rowBytes) = (job.Sheet!.Value.Address, job.Sheet.Value.RowBytes);
        foreach (var part in job.Damage.Cut)
        {
            if (part.Top >= box.Bottom) break;
            var shown = SKRectI.Intersect(part, box);
            if (shown.IsEmpty) continue;
            for (int y = shown.Top; y < shown.Bottom; y++) new Span<uint>((uint*)(address + y * rowBytes) + shown.Left, shown.Width).Fill(pixel);
        }
    }
}
