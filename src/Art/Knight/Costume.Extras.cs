/*
 * Draws the costume's wings, on the figure and as an icon, and the icons for shirt, pants and
 * socks. The wing methods place or flip the single shape from OneWing; the garment icons work
 * around 0,0 and end with Glitter, so its sparkles lie on top.
 */
namespace Tallowmere.Art;

// The wings, and the pieces that are worn out of sight and so exist only as icons.
public sealed partial record Costume
{
    public void WingsOnBack(Painter p)
    {
        // The far wing, scaled to 0.8, goes first so that the full-size near wing overlaps it.
        FarWing(p);
        NearWing(p);
    }

    public void FarWing(Painter p) => p.At(14, -80, 0.8f, 8, () => OneWing(p));

    public void NearWing(Painter p) => p.At(-20, -78, () => p.Flip(() => OneWing(p)));

    public void WingsIcon(Painter p) => p.Mirror(() => p.At(3, 0, 1, -22, () => OneWing(p)));

    public void ShirtIcon(Painter p)
    {
        p.Part(Sym("M0-26Q10-26 13-35L28-31L44-8L31 2L24-7V36H0"), Main, () =>
        {
            p.Mirror(() => p.Line("M44-10L29 1", Edging, 11));
            p.Line("M-26 33H26M-14-35Q0-16 14-35", Edging, 9);
        });
        // A shirt without an emblem gets a jewel, so its chest is not left bare; pants and socks
        // pass the emblem on unchanged.
        p.Emblem(Emblem == Emblem.None ? Emblem.Jewel : Emblem, 0, 4, 14, Cloth);
        Glitter(p);
    }

    public void PantsIcon(Painter p)
    {
        p.Part(Sym("M0-34H25L35 38H9L0-2"), Main, () => p.Mirror(() =>
        {
            p.Line("M22-30L31 34", Cloth, 5);
            p.Line("M6 35H38", Edging, 10);
        }));
        p.Flat(Box(-27, -38, 54, 12), Edging);
        p.Emblem(Emblem, 0, -27, 12, Cloth);
        Glitter(p);
    }

    public void SocksIcon(Painter p)
    {
        // The second sock overlaps the first and carries the emblem.
        foreach (var (x, y) in ((float, float)[])[(-17, -4), (9, 4)])
        {
            p.At(x, y, () => p.Part("M-14-36H12V6L26 14C38 24 26 40 12 34L-8 24Q-15 20-14 8Z", Main, () =>
            {
                p.Line("M-16-31H14", Edging, 12);
                p.Fill(Circle(28, 28, 13) + Circle(-14, 20, 10), Cloth);
            }));
        }
        p.Emblem(Emblem, 8, -3, 10, Cloth);
        Glitter(p);
    }

    /// <summary>
    /// Feather wings pair with Main and turn white when Cloth is red; other forms use Cloth with
    /// Trim.
    /// </summary>
    private void OneWing(Painter p) =>
        Wing.Draw(p, Wings, Wings == WingForm.Feather && Cloth == Red ? White : Cloth, Wings == WingForm.Feather ? Main : Trim);

    private void Glitter(Painter p)
    {
        if (Super)
        {
            p.Sparkle(33, -33, 12, Gold.Light);
            p.Sparkle(-35, 26, 9, Gold.Light);
        }
    }
}
