/*
 * Paints the game's pictures and rig attachments and holds the pixels to rules: nothing blank, no
 * look mistaken for another, no seam in a background. Most tests go through Pixels, which
 * rasterises a picture at a chosen size, then compare the colours whole, through Changed, or by
 * alpha alone. The last two tests paint each picture in two ways and compare raw bitmap bytes, so
 * there a single differing bit fails. Theories over families name only the family and loop over
 * its names inside the test.
 */
using SkiaSharp;
using Tallowmere.Engine;

namespace Tallowmere.Art.Tests;

public class PictureTests
{
    public static TheoryData<string> PictureFamilies => [.. Pictures.Families.Keys];

    public static TheoryData<string> RigFamilies => [.. Rigs.Families.Keys];

    [Fact]
    public void No_name_is_claimed_twice()
    {
        // Pictures and rigs are counted apart: a picture and a rig may share a name, but two
        // families of pictures may not.
        foreach (var families in new[] { Pictures.Families, Rigs.Families })
        {
            Assert.Empty(families.Values.SelectMany(names => names).CountBy(name => name).Where(claims =>
                claims.Value > 1).Select(claims => claims.Key));
        }
    }

    [Theory]
    [MemberData(nameof(PictureFamilies))]
    public void Every_picture_paints_something(string family) =>
        Assert.All(Pictures.Families[family], name => Assert.Contains(Pixels(Pictures.Get(name), 24, 24), pixel => pixel.Alpha > 0));

    [Theory]
    [MemberData(nameof(RigFamilies))]
    public void Every_attachment_can_be_drawn_and_every_slot_starts_with_one_of_its_own(string family)
    {
        foreach (var slot in Rigs.Families[family].SelectMany(name => Rigs.Get(name).Slots))
        {
            // A slot may start empty, with a null Initial; a start that is named must be among the
            // slot's own attachments.
            Assert.True(slot.Initial == null || slot.Has(slot.Initial), slot.Name);
            Assert.All(slot.AttachmentNames, name => Assert.True(slot.Get(name).Picture.Width > 0));
        }
    }

    [Fact]
    public void No_two_rungs_of_the_sword_ladder_look_alike()
    {
        var sword = Rigs.Get("knight").Slots.Single(slot => slot.Name == "Sword");
        // Each look is the 576 colours of a 24 by 24 painting joined into one string, so a single
        // differing pixel is enough to tell two rungs apart.
        var looks = Enumerable.Range(1, 221).Select(rung => string.Concat(Pixels(sword.Get($"Sword_{rung}").Picture, 24, 24)));
        Assert.Equal(221, looks.Distinct().Count());
    }

    /// <summary>Lists whose neighbours must tell apart at a glance, not by a shade.</summary>
    public static TheoryData<string[]> Neighbours =>
    [
        Series("topaz_{0}", 5), Series("emerald_{0}", 5), Series("world_boss_{0}", 5), Series("rune_{0}", 8),
        Series("mission_icon{0}", 6, from: 7), Series("achievement/stage_{0}", 11), Series("hud/bless_{0}", 4),
        Series("soul_relic/{0}", 5, from: 16), Series("accesory/0_{0}", 7), Series("pet_stone_{0}_4", 5),
        ["weapon_2", "rune_lv_2", "n_box_2"], ["devil/ruby", "devil/ruby_bless", "devil/runestone"],
    ];

    [Theory]
    [MemberData(nameof(Neighbours))]
    public void Neighbours_in_a_list_differ_by_more_than_a_shade(string[] names)
    {
        const int Side = 48;
        var looks = names.Select(name => Pixels(Pictures.Get(name), Side, Side)).ToList();
        foreach (var (before, after, index) in looks.Zip(looks.Skip(1)).Select((pair, index) => (pair.First, pair.Second, index)))
        {
            int changed = Changed(before, after);
            // The integer bound is 2304 / 40 = 57, so at least 58 pixels must change.
            Assert.True(changed > Side * Side / 40, $"{names[index]} and {names[index + 1]} differ in only {changed} pixels");
        }
    }

    [Fact]
    public void Every_frame_of_a_blinking_icon_differs_from_every_other()
    {
        const int Side = 48;
        var names = Series("smartbanner{0}", 4);
        var frames = names.Select(name => Pixels(Pictures.Get(name), Side, Side)).ToList();
        // Gives each pair once: 0 with 1, 2 and 3, then 1 with 2 and 3, then 2 with 3. The ranges
        // are written for four frames and must change with the count given to Series.
        foreach (var (first, second) in Enumerable.Range(0, 4).SelectMany(i => Enumerable.Range(i + 1, 3 - i).Select(j => (i, j))))
        {
            // A blink lights the whole tile; a sparkle that moves is not a frame of its own.
            int changed = Changed(frames[first], frames[second]);
            Assert.True(changed > Side * Side / 8, $"{names[first]} and {names[second]} differ in only {changed} pixels");
        }
    }

    [Fact]
    public void World_bosses_differ_in_outline_and_not_only_in_colour()
    {
        const int Side = 64;
        // Reduces each boss to a mask of the pixels more than half opaque, so a change of colour
        // alone cannot pass.
        var outlines = Series("world_boss_{0}", 5).Select(name => Pixels(Pictures.Get(name), Side, Side).Select(pixel => pixel.Alpha > 128).ToArray()).ToList();
        foreach (var (first, second) in outlines.SelectMany((a, i) => outlines.Skip(i + 1).Select(b => (a, b))))
        {
            int covered = first.Zip(second).Count(pair => pair.First || pair.Second);
            int apart = first.Zip(second).Count(pair => pair.First != pair.Second);
            // More than a quarter of the pixels that either covers must be covered by just one: of
            // 2000, 501 pass and 500 fail. Two blank masks give 0 > 0 and fail too.
            Assert.True(apart * 4 > covered, $"outlines share all but {apart} of {covered} pixels");
        }
    }

    [Fact]
    public void Backgrounds_are_opaque_and_repeat_without_a_seam() => Assert.All(Pictures.Families["Backgrounds"], name =>
    {
        const int Width = 962;
        const int Height = 1280;
        var pixels = Pixels(Pictures.Get(name), Width, Height);
        Assert.True(pixels.All(pixel => pixel.Alpha == 255));
        // Column 0 is held against column 960 of the same row, so the pattern must repeat every
        // 960 pixels. Only green is compared; a row is uneven from a difference of 25, and up to 4
        // of the 1280 rows may be.
        int unevenRows = Enumerable.Range(0, Height).Count(y => Math.Abs(pixels[y * Width].Green - pixels[y * Width + 960].Green) > 24);
        Assert.InRange(unevenRows, 0, 4);
    });

    /// <summary>
    /// The numbering starts at from itself: a count of 6 from 7 gives 7 to 12.
    /// </summary>
    private static string[] Series(string pattern, int count, int from = 1) =>
        [.. Enumerable.Range(from, count).Select(number => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, number))];

    /// <summary>
    /// Distance adds up four channels, so a shade 20 darker in red, green and blue makes 60 and
    /// does not count, while 21, 20 and 20 make 61 and do.
    /// </summary>
    private static int Changed(SKColor[] before, SKColor[] after) => before.Zip(after).Count(pair => Distance(pair.First, pair.Second) > 60);

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) + Math.Abs(a.Alpha - b.Alpha);

    /// <summary>A big picture is rasterised from its recorded drawing calls: at the natural size and the window's usual scale alike.</summary>
    [Fact]
    public void A_picture_played_back_from_its_recording_is_the_same_to_the_pixel_as_one_painted_afresh()
    {
        var recorded = Pictures.Families.Values.SelectMany(names => names).Select(Pictures.Get).Where(picture => picture.IsRecorded).ToList();
        // Without the lower bound, a change that left no picture recorded would empty the loop and
        // let the test pass.
        Assert.InRange(recorded.Count, 20, 400);
        foreach (var picture in recorded)
        {
            foreach (float scale in (float[])[1, 0.975f])
            {
                var size = new SKSizeI((int)MathF.Round(picture.Width * scale), (int)MathF.Round(picture.Height * scale));
                using var afresh = new SKBitmap(size.Width, size.Height);
                using (var canvas = new SKCanvas(afresh))
                {
                    canvas.Clear();
                    // The factors come from the rounded size, so that both paintings fill the same
                    // whole pixels.
                    canvas.Scale(size.Width / picture.Width, size.Height / picture.Height);
                    picture.PaintAfresh(canvas);
                }
                using var played = new SKBitmap(size.Width, size.Height);
                using (var canvas = new SKCanvas(played))
                {
                    canvas.Clear();
                    picture.Paint(canvas, size);
                }
                Assert.True(afresh.GetPixelSpan().SequenceEqual(played.GetPixelSpan()), $"{picture.Width} x {picture.Height} at {scale}");
            }
        }
    }

    /// <summary>
    /// On a raster surface, the rows that a ramp covers whole are copied from a column of it: every picture painted there
    /// matches, to the pixel, the same one painted where each pixel is shaded, at the window's usual scale, and the panels
    /// and buttons also at sizes and scales of their own.
    /// </summary>
    [Fact]
    public void A_picture_painted_on_a_surface_is_the_same_to_the_pixel_as_one_shaded_pixel_by_pixel()
    {
        float[] scales = [1, 0.975f, 1.3f];
        SKSize[] panels = [new(627, 717), new(720, 500), new(276, 78), new(96, 540)];
        var natural = Pictures.Families.Values.SelectMany(names => names).Where(name => !Pictures.Get(name).IsRecorded)
            .Select(name => (name, Scale: 0.975f, Size: new SKSize(Pictures.Get(name).Width, Pictures.Get(name).Height)));
        // Three scales by four sizes give twelve cases for each name; Distinct drops a case that
        // the natural list already has.
        var stretched = Pictures.Families["ChromePictures"].SelectMany(name => scales.SelectMany(scale => panels.Select(size => (name, Scale: scale, Size: size))));
        foreach (var (name, scale, size) in natural.Concat(stretched).Distinct())
        {
            var (picture, width, height) = (Pictures.Get(name), size.Width, size.Height);
            var info = new SKImageInfo((int)MathF.Round(width * scale), (int)MathF.Round(height * scale));
            using var shaded = new SKBitmap(info);
            using (var canvas = new SKCanvas(shaded)) Paint(canvas);
            using var surface = SKSurface.Create(info);
            Paint(surface.Canvas);
            using var copied = new SKBitmap(info);
            surface.ReadPixels(info, copied.GetPixels(), copied.RowBytes, 0, 0);
            Assert.True(shaded.GetPixelSpan().SequenceEqual(copied.GetPixelSpan()), $"{name}, {width} x {height} at {scale}");

            void Paint(SKCanvas canvas)
            {
                // A coloured ground with some alpha, rather than an empty one, brings blending
                // into the comparison.
                canvas.Clear(new SKColor(0x40204060));
                // At 0.975, 276 by 78 is 269.1 by 76.05 and rounds to 269 by 76, so the factors
                // are 269 / 276 and 76 / 78.
                canvas.Scale(info.Width / width, info.Height / height);
                picture.Paint(canvas, new SKSize(width, height));
            }
        }
    }

    /// <summary>
    /// The colours come row by row, with (x, y) at y * width + x. The canvas is cleared to
    /// transparent first, so any alpha comes from the picture.
    /// </summary>
    private static SKColor[] Pixels(Picture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, new SKSize(width, height));
        return bitmap.Pixels;
    }
}
