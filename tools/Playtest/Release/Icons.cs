/*
 * Draws one vector picture afresh at each size that an icon file needs, encodes every drawing as
 * PNG, and packs the results. Write makes the folder and three files in it: a single PNG, an ICO
 * and an ICNS. Both containers are built by hand in memory, and since their heads state lengths or
 * offsets, all images are encoded before any head is written.
 */
using SkiaSharp;
using System.Buffers.Binary;
using Tallowmere.Art;

namespace Tallowmere.Playtest;

/// <summary>The program's icon in each system's own file, drawn from the picture that the window shows.</summary>
public static class Icons
{
    public const string Png = "icon.png", Ico = "icon.ico", Icns = "icon.icns";

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Png), Drawn(256));
        File.WriteAllBytes(Path.Combine(folder, Ico), IcoFile([16, 24, 32, 48, 64, 256]));

        // icp4 to ic10 hold PNG data at 16 to 1024 pixels.
        File.WriteAllBytes(Path.Combine(folder, Icns), IcnsFile([("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)]));
    }

    private static byte[] Drawn(int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The canvas has a block of its own, so that it is disposed of before the bitmap is
        // encoded.
        using (var canvas = new SKCanvas(bitmap))
        {
            // Clears to transparent, so whatever the picture leaves unpainted stays see-through.
            canvas.Clear();
            Pictures.Get("app_icon").Paint(canvas, new SKSize(side, side));
        }
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A directory of PNG images, little-endian, which Windows reads at every size.</summary>
    private static byte[] IcoFile(int[] sides)
    {
        const int HeaderSize = 6, EntrySize = 16;
        var images = sides.Select(Drawn).ToList();
        var file = new byte[HeaderSize + EntrySize * sides.Length + images.Sum(image => image.Length)];
        // Type 1 means an icon. Bytes that are not set here or in the entries stay zero from the
        // array's creation.
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)sides.Length);
        // The first image follows the whole directory: with six sizes, at 6 + 16 * 6 = 102.
        int offset = HeaderSize + EntrySize * sides.Length;
        for (int i = 0; i < sides.Length; i++)
        {
            var entry = file.AsSpan(HeaderSize + EntrySize * i, EntrySize);
            // Width and height have one byte each, and the format reads 0 as 256, so 256 is stored
            // as 0 and 48 as 48.
            entry[0] = entry[1] = (byte)(sides[i] % 256);
            // One colour plane, then 32 bits per pixel.
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)images[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            images[i].CopyTo(file, offset);
            offset += images[i].Length;
        }
        return file;
    }

    /// <summary>Typed chunks of PNG data, big-endian, each length counting its own eight-byte head.</summary>
    private static byte[] IcnsFile((string Type, int Side)[] entries)
    {
        using var file = new MemoryStream();
        // Writes only the head; the caller writes the data after it. The type must be four ASCII
        // letters to fill the first half.
        void Chunk(string type, int length)
        {
            Span<byte> head = stackalloc byte[8];
            System.Text.Encoding.ASCII.GetBytes(type, head);
            BinaryPrimitives.WriteUInt32BigEndian(head[4..], (uint)length);
            file.Write(head);
        }
        var images = entries.Select(entry => (entry.Type, Data: Drawn(entry.Side))).ToList();
        // The outer length covers its own head and every inner chunk: images of 100 and 200 bytes
        // give 8 + 108 + 208 = 324.
        Chunk("icns", 8 + images.Sum(image => 8 + image.Data.Length));
        foreach (var (type, data) in images)
        {
            Chunk(type, 8 + data.Length);
            file.Write(data);
        }
        return file.ToArray();
    }
}
