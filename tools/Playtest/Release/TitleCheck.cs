using SkiaSharp;
using System.Buffers.Binary;

namespace Tallowmere.Playtest;

/// <summary>
/// Tells whether a screenshot of a real window shows the title screen: the window's picture and the title as this tool
/// draws it are each averaged over a coarse grid, which the title's moving parts and the system's smoothing barely change.
/// </summary>
public static class TitleCheck
{
    /// <summary>Where the story's Skip button lies, in the stage's pixels from the top left.</summary>
    public static readonly SKPoint Skip = new(631, 45);

    private const int Columns = 9, Rows = 16;

    /// <summary>The largest average difference of a cell's colour, out of 255, that still counts as the same screen.</summary>
    private const double Tolerance = 24;

    /// <summary>Compares the window's box in an X framebuffer dump with the story's first page and with the title.</summary>
    public static int Run(DriverOptions options, string framebuffer, SKRectI window, bool expectStory, string? saveAs, TextWriter report)
    {
        using var shot = ReadXwd(File.ReadAllBytes(framebuffer));
        using var seen = new SKBitmap(window.Width, window.Height);
        if (!shot.ExtractSubset(seen, window)) throw new PlaytestException($"The window {window} lies outside the screen of {shot.Width} x {shot.Height}.");
        if (saveAs is not null) Save(seen, saveAs);

        var (story, title) = Drawn(options);
        double fromTitle = Difference(Grid(seen), Grid(title)), fromStory = Difference(Grid(seen), Grid(story));
        var (expected, other) = expectStory ? (fromStory, fromTitle) : (fromTitle, fromStory);
        bool passed = expected <= Tolerance && expected < other;
        report.WriteLine($"{(passed ? "shows" : "does not show")} the {(expectStory ? "story" : "title")}: differs from the title by {fromTitle:0.0} and from the story by {fromStory:0.0} (at most {Tolerance})");
        story.Dispose();
        title.Dispose();
        return passed ? 0 : 1;
    }

    /// <summary>Reads a ZPixmap dump with true colour, as Xvfb keeps its screen with -fbdir.</summary>
    public static SKBitmap ReadXwd(byte[] file)
    {
        uint Field(int index) => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(index * 4));
        int headerSize = (int)Field(0), width = (int)Field(4), height = (int)Field(5), bitsPerPixel = (int)Field(11);
        int bytesPerLine = (int)Field(12), colours = (int)Field(19);
        bool lsbFirst = Field(7) == 0;
        uint[] masks = [Field(14), Field(15), Field(16)];
        if (Field(1) != 7 || Field(2) != 2 || bitsPerPixel != 32 || masks.Any(mask => mask == 0))
            throw new PlaytestException("The screen dump is not a 32-bit true-colour picture.");

        var pixels = file.AsSpan(headerSize + colours * 12);
        if (pixels.Length < bytesPerLine * height) throw new PlaytestException("The screen dump is cut short.");
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var at = pixels.Slice(y * bytesPerLine + x * 4, 4);
                uint value = lsbFirst ? BinaryPrimitives.ReadUInt32LittleEndian(at) : BinaryPrimitives.ReadUInt32BigEndian(at);
                bitmap.SetPixel(x, y, new SKColor(Channel(value, masks[0]), Channel(value, masks[1]), Channel(value, masks[2])));
            }
        }
        return bitmap;
    }

    private static byte Channel(uint value, uint mask) => (byte)((value & mask) >> System.Numerics.BitOperations.TrailingZeroCount(mask));

    /// <summary>The story's first page and the title, as a new player sees them.</summary>
    private static (SKBitmap Story, SKBitmap Title) Drawn(DriverOptions options)
    {
        string folder = Directory.CreateTempSubdirectory("tallowmere-title-").FullName;
        try
        {
            using var game = new GameDriver(options with { Profile = Path.Combine(folder, "profile") });
            game.Boot();
            game.WaitUntil(() => game.Shows("story/skip"));
            game.Wait(1);
            string story = Path.Combine(folder, "story.png"), title = Path.Combine(folder, "title.png");
            game.Shot(story);
            game.Tap("story/skip");
            game.WaitUntil(() => game.Shows("intro/setting"));
            game.Wait(2);
            game.Shot(title);
            game.Quit();
            return (SKBitmap.Decode(story), SKBitmap.Decode(title));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The average red, green and blue of each cell.</summary>
    private static double[] Grid(SKBitmap picture)
    {
        var sums = new double[Columns * Rows * 3];
        var counts = new int[Columns * Rows];
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                int cell = y * Rows / picture.Height * Columns + x * Columns / picture.Width;
                var pixel = picture.GetPixel(x, y);
                (sums[cell * 3], sums[cell * 3 + 1], sums[cell * 3 + 2]) = (sums[cell * 3] + pixel.Red, sums[cell * 3 + 1] + pixel.Green, sums[cell * 3 + 2] + pixel.Blue);
                counts[cell]++;
            }
        }
        return [.. sums.Select((sum, i) => sum / Math.Max(1, counts[i / 3]))];
    }

    private static double Difference(double[] first, double[] second) => first.Zip(second, (a, b) => Math.Abs(a - b)).Average();

    private static void Save(SKBitmap picture, string file)
    {
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
