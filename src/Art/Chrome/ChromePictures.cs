/*
 * Registers interface pictures that are drawn by code at whatever size is asked for. The
 * constructor runs both surface and control registration once per theme, so the same names exist
 * under each prefix, then adds a few fixed-size pictures under "ui/" alone. Stretching pictures go
 * through Frame, which hands a box starting at 0,0 to a drawing callback. The callbacks build
 * their shapes from that box with Slab, Rounded and Shine, so borders and corners keep their
 * thickness while the middle grows.
 */
namespace Tallowmere.Art;

/// <summary>Panels, buttons, slots and gauges, which stretch to any size: "ui/..." in wood, "night/..." for the Devil World.</summary>
internal sealed class ChromePictures : PictureFamily
{
    private const int Outline = 0x24140e;

    private static readonly Theme[] Themes =
    [
        new("ui/", (0x5a3a28, 0x3a2418), (0x4b3122, 0x3b261a), Well: 0x261812, Trough: 0x1c110c, Trim: 0xc8964c, (0xf57a62, 0xcf3b30, 0x942a2a)),
        new("night/", (0x3b2a58, 0x1f1533), (0x35264f, 0x281c3e), Well: 0x150e22, Trough: 0x0e0918, Trim: 0xe8743a, (0xb03a6a, 0x7a1f4a, 0x501434)),
    ];

    private static readonly (string Name, int Top, int Bottom, int Edge)[] Roles =
    [
        ("gold", 0xffd95a, 0xeb9f22, 0xa5620f),
        ("green", 0x93dc55, 0x4aa52e, 0x2c6a1c),
        ("blue", 0x6cc6f5, 0x2f82cf, 0x1c5390),
        ("red", 0xf57a62, 0xcf3b30, 0x86211b),
        ("violet", 0xb98af5, 0x7c4fc4, 0x472a80),
        ("grey", 0x86766a, 0x66574c, 0x43372f),
    ];

    /// <summary>
    /// The position in this array becomes the number in "slot_0" to "slot_6", so inserting or
    /// reordering a colour changes what existing names show.
    /// </summary>
    private static readonly int[] GradeColors = [0x8d8378, 0x5fb04a, 0x3f94dc, 0x9a5be0, 0xf0a52a, 0xe8493c, 0x5ff0d8];

    public ChromePictures()
    {
        foreach (var theme in Themes)
        {
            AddSurfaces(theme);
            AddControls(theme);
        }
        // These fixed-size pictures are drawn around a centre at 0,0, unlike the frames, whose box
        // starts there. The glow's radius of 80 just fills its 160 square.
        Add("ui/badge", () => Painter.Picture(30, 30, p => p.Ball(0, 0, 12.5f, Red)));
        Add("ui/glow", () => Painter.Picture(160, 160, p => p.Glow(0, 0, 80, White, 0.9f)));
        Add("ui/rays", () => Painter.Picture(240, 240, Rays));
    }

    private static void Rays(Painter p)
    {
        p.Glow(0, 0, 90, 0xffe9a0, 0.55f);
        // A ray reaches 118 from the centre, inside the 120 that a 240 square allows.
        p.Radial(12, () => p.Fade("M0 0L-16-118H16Z", 0xffe9a0, 0, 0.6f));
    }

    private static void Slab(Painter p, SKRect box, float corner, (int Top, int Bottom) fill, float outline)
    {
        // Shrinking by half the outline keeps the stroke inside the picture: with an outline of 4,
        // a 128 by 80 box becomes 124 by 76, and the line covers the outer 4 units. SKRect is a
        // struct, so the caller's box is unchanged.
        box.Inflate(-outline / 2, -outline / 2);
        p.Gradient(Rounded(box, corner), fill.Top, fill.Bottom);
        if (outline > 0) p.Line(Rounded(box, corner), Outline, outline);
    }

    /// <summary>
    /// The corner is capped at half the shorter side of the inset box, so a huge value such as 99
    /// asks for fully round ends. On 128 by 80 with inset 4 it becomes 40 - 4 = 36, half of the 72
    /// that remain.
    /// </summary>
    private static string Rounded(SKRect box, float corner, float inset = 0) =>
        Box(box.Left + inset, box.Top + inset, box.Width - 2 * inset, box.Height - 2 * inset, Math.Min(corner, Math.Min(box.Width, box.Height) / 2 - inset));

    /// <summary>
    /// The highlight starts 12 in and 7 down, and stays at least 4 wide when the box is narrower
    /// than 28.
    /// </summary>
    private static void Shine(Painter p, SKRect box, float opacity, float thickness) =>
        p.Fill(Box(box.Left + 12, box.Top + 7, Math.Max(4, box.Width - 24), thickness, thickness / 2), White, opacity);

    private static void Button(Painter p, SKRect box, int top, int bottom, int edge)
    {
        Slab(p, box, 14, (edge, edge), 4);
        // The edge colour fills the whole button first, and the face stops short of the bottom by
        // this lip, which leaves a visible thickness below. A height of 45 gives 5; from 81 up it
        // stays at 9.
        float lip = Math.Min(9, box.Height / 9);
        p.Gradient(Rounded(box with { Bottom = box.Bottom - lip }, 12, 4), top, bottom);
        Shine(p, box, 0.35f, lip * 0.66f);
    }

    private static void Ribbon(Painter p, SKRect box, (int Top, int Bottom, int Tail) cloth)
    {
        // The tail is drawn from the right edge inwards and mirrored about the middle. It is 48
        // wide while the band starts 38 in, so 10 units tuck under the band painted next. The
        // shift of height - 61 puts its foot 3 above the bottom.
        p.At(box.MidX, 0, () => p.Mirror(() => p.At(box.Width / 2, 0, () => p.Flat(Place("M-48 0H-3L-21 29L-3 58H-48Z", 0, box.Height - 61), cloth.Tail))));
        Slab(p, new SKRect(38, 0, box.Right - 38, box.Bottom - 8), 14, (cloth.Top, cloth.Bottom), 4);
    }

    private void AddSurfaces(Theme theme)
    {
        Frame(theme, "panel", (p, box) =>
        {
            Slab(p, box, 30, theme.Panel, 5);
            p.Line(Rounded(box, 22, 12), theme.Trim, 3);
        });
        Frame(theme, "card", (p, box) =>
        {
            Slab(p, box, 18, theme.Card, 3);
            // Shine reads just the left, top and width, so a top of -2 merely lifts the highlight
            // to y 5.
            Shine(p, box with { Top = -2 }, 0.08f, 3);
        });
        Frame(theme, "card_on", (p, box) =>
        {
            Slab(p, box, 18, theme.Panel, 3);
            p.Line(Rounded(box, 15, 4), 0xffd95a, 3);
        });
        // Widening by 8 on both sides pushes the side outlines out of the picture, so a bar shows
        // lines along its top and bottom alone and meets the screen edge cleanly.
        Frame(theme, "bar", (p, box) => Slab(p, SKRect.Inflate(box, 8, 0), 0, theme.Panel, 4));
        Frame(theme, "plate", (p, box) => Slab(p, box, 18, theme.Panel, 4));
        Frame(theme, "well", (p, box) => p.Fill(Rounded(box, 18), theme.Well));
        Frame(theme, "strip", (p, box) => p.Fill(Rounded(box, 12), theme.Trough, 0.5f));
        Frame(theme, "pill", (p, box) => p.Fill(Rounded(box, 99), theme.Trough));
        Frame(theme, "shade", (p, box) => p.Fill(Rounded(box, 16), theme.Trough, 0.78f));
        Frame(theme, "ribbon", (p, box) => Ribbon(p, box, theme.Ribbon));
        Frame(theme, "bubble", (p, box) => Slab(p, box, 22, (0xfff8e6, 0xf3e0b8), 4));
    }

    private void AddControls(Theme theme)
    {
        foreach (var (role, top, bottom, edge) in Roles)
        {
            Frame(theme, "button_" + role, (p, box) => Button(p, box, top, bottom, edge));
            // The inset of 4 keeps the fill clear of the trough's outline of 3 when both are drawn
            // at the same size.
            Frame(theme, "fill_" + role, (p, box) => p.Gradient(Rounded(box, 99, 4), top, bottom));
        }
        Frame(theme, "trough", (p, box) => Slab(p, box, 99, (theme.Trough, theme.Trough), 3));
        Frame(theme, "tab", (p, box) => Slab(p, box, 14, theme.Card, 3));
        Frame(theme, "select", (p, box) => p.Line(Rounded(box, 16, 3), 0xfff0a0, 6));
        Frame(theme, "input", (p, box) =>
        {
            Slab(p, box, 14, (theme.Trough, theme.Well), 3);
            p.Line(Rounded(box, 11, 4), theme.Trim, 2);
        });
        Frame(theme, "medal", (p, box) =>
        {
            Slab(p, box, 999, theme.Panel, 4);
            p.Line(Rounded(box, 999, 6.5f), theme.Trim, 2.5f);
        });
        foreach (var (grade, color) in GradeColors.Index())
        {
            Frame(theme, "slot_" + grade, (p, box) =>
            {
                Slab(p, box, 16, (theme.Well, theme.Well), 4);
                p.Glow(box.MidX, box.MidY, Math.Min(box.Width, box.Height) * 0.48f, color, 0.8f);
                p.Line(Rounded(box, 12, 5.5f), color, 3);
            });
        }
    }

    /// <summary>
    /// The callback runs again for the size passed in at painting, so it must take its measures
    /// from the box and not assume 128 by 80.
    /// </summary>
    private void Frame(Theme theme, string name, Action<Painter, SKRect> draw) => Add(theme.Prefix + name, () => Picture.Stretching(
        128, 80, (canvas, size) => Painter.Framed(SKRect.Create(size), p => draw(p, SKRect.Create(size))).Paint(canvas)));

    /// <summary>
    /// The pairs are top then bottom, and the ribbon's three are top, bottom, tail. They match the
    /// drawing methods by position, so swapping two values compiles but flips a gradient.
    /// </summary>
    private sealed record Theme(
        string Prefix, (int, int) Panel, (int, int) Card, int Well, int Trough, int Trim, (int, int, int) Ribbon);
}
