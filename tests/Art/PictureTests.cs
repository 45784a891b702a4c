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
            Assert.True(slot.Initial == null || slot.Has(slot.Initial), slot.Name);
            Assert.All(slot.AttachmentNames, name => Assert.True(slot.Get(name).Picture.Width > 0));
        }
    }

    [Fact]
    public void No_two_rungs_of_the_sword_ladder_look_alike()
    {
        var sword = Rigs.Get("knight").Slots.Single(slot => slot.Name == "Sword");
        var looks = Enumerable.Range(1, 221).Select(rung => string.Concat(Pixels(sword.Get($"Sword_{rung}").Picture, 24, 24)));
        Assert.Equal(221, looks.Distinct().Count());
    }

    [Fact]
    public void Backgrounds_are_opaque_and_repeat_without_a_seam() => Assert.All(Pictures.Families["Backgrounds"], name =>
    {
        const int Width = 962;
        const int Height = 1280;
        var pixels = Pixels(Pictures.Get(name), Width, Height);
        Assert.True(pixels.All(pixel => pixel.Alpha == 255));
        int unevenRows = Enumerable.Range(0, Height).Count(y => Math.Abs(pixels[y * Width].Green - pixels[y * Width + 960].Green) > 24);
        Assert.InRange(unevenRows, 0, 4);
    });

    private static SKColor[] Pixels(Picture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, new SKSize(width, height));
        return bitmap.Pixels;
    }
}
