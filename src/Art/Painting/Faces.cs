namespace Tallowmere.Art;

/// <summary>Eyes and mouths for creatures, each centred on (x, y).</summary>
public static class Faces
{
    /// <summary>White eyes under slanted brows, looking left.</summary>
    public static void Angry(Painter p, float x, float y, float scale = 1) => p.At(x, y, scale, () =>
    {
        p.Mirror(() => p.Flat("M6-3L31-13C36 18 5 20 6-3Z", White));
        p.Fill(Oval(-21, 2, 5, 6.5f) + Oval(15, 2, 5, 6.5f), Ink);
        p.Mirror(() => p.Line("M4-3L34-16", 5.5f));
    });

    /// <summary>Slanted eyes that shine in the dark.</summary>
    public static void Burning(Painter p, float x, float y, Tone tone, float scale = 1) => p.At(x, y, scale, () => p.Mirror(() =>
    {
        p.Glow(18, 0, 22, tone, 0.6f);
        p.Flat("M6 2L31-11C32 12 12 14 6 2Z", tone);
    }));

    /// <summary>Big friendly eyes, cheeks and a smile.</summary>
    public static void Cute(Painter p, float x, float y, float scale = 1) => p.At(x, y, scale, () =>
    {
        Bright(p, 0, 0);
        p.Mirror(() => p.Fill(Oval(18, 8, 4.5f, 2.6f), 0xff7a7a, 0.7f));
        p.Line("M-3.5 7Q0 11 3.5 7", 2);
    });

    public static void Bright(Painter p, float x, float y) => p.At(x, y, () =>
    {
        p.Mirror(() => p.Fill(Oval(10, 0, 4.2f, 6), Ink));
        p.Fill(Circle(-8.8f, -2.2f, 1.8f) + Circle(11.2f, -2.2f, 1.8f), White);
    });

    /// <summary>An open mouth with two fangs.</summary>
    public static void Fangs(Painter p, float x, float y, float scale = 1) => p.At(x, y, scale, () =>
        p.Flat("M-20-6Q0-12 20-6Q16 15 0 15Q-16 15-20-6Z", Crimson.Shade, () =>
        {
            p.Fill(Oval(0, 15, 11, 7), Red);
            p.Mirror(() => p.Fill("M5-12H17L11 4Z", White));
        }));

    /// <summary>A wide grin full of teeth.</summary>
    public static void Grin(Painter p, float x, float y, float scale = 1) => p.At(x, y, scale, () =>
        p.Flat("M-30-8Q0 2 30-8Q22 18 0 18Q-22 18-30-8Z", White, () => p.Line("M-24-2L-16 10L-8 1L0 13L8 1L16 10L24-2", 2.5f)));
}
