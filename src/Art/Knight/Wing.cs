/*
 * Paints one wing in any of seven forms through a single switch, with Feather as the default case.
 * The wing leaves the origin to the right, so a caller places it with At and gets the other side
 * with Mirror or Flip. The tone fills the main surface and the trim, where it is used, the
 * accents. Forms made of blades that fan out from the root go through Spread.
 */
namespace Tallowmere.Art;

public enum WingForm
{
    Feather, Bat, Fairy, Machine, Flame, Crystal, Quill,
}

/// <summary>A single wing, rooted at the origin and spread up and to the right, about 100 units long.</summary>
public static class Wing
{
    public static void Draw(Painter p, WingForm form, Tone tone, Tone trim)
    {
        switch (form)
        {
            case WingForm.Bat:
                p.Matte("M0 0Q16-50 52-70Q94-52 102-6Q84-24 72 2Q56-16 44 12Q24-4 0 14Z", tone,
                    () => p.Line("M52-66L72 2M52-66L44 12", tone.Shade, 3));
                p.Tube("M2 0Q16-50 52-70Q88-54 100-12M52-70L54-82", trim, 5);
                break;
            case WingForm.Fairy:
                // A butterfly's: a small hind wing, and a fore wing with a dark rim, veins and eyespots.
                p.Matte("M0 4C30-10 84 6 66 34C46 52 14 30 0 4Z", trim.Paler, () => p.Line("M0 4L58 26M0 4L36 36", trim.Shade, 2.5f));
                p.Part("M0 0C10-60 80-96 98-62C108-24 50 4 0 0Z", tone, () =>
                {
                    // Strokes the outline of the fore wing a second time to make its dark rim, so
                    // the two path strings must change together.
                    p.Line("M0 0C10-60 80-96 98-62C108-24 50 4 0 0Z", tone.Deeper, 11);
                    p.Line("M0 0L60-70M0 0L88-44M0 0L70-14", tone.Deeper, 3);
                    p.Fill(Circle(74, -52, 11) + Circle(46, -30, 7), trim.Light);
                    p.Fill(Circle(74, -52, 5), tone.Deeper);
                });
                break;
            case WingForm.Machine:
                Spread(p, () => p.Matte("M-7-10L-11-70L0-104L10-76L7-10Z", tone, () => p.Line("M0-40V-80", trim.Light, 4)));
                p.Tube("M0 0L30-36", Dark, 11);
                p.Stud(30, -36, 10, trim);
                break;
            case WingForm.Flame:
                p.Flat("M0 6Q6-50 48-66Q76-74 88-96Q96-66 78-50Q94-50 106-60Q102-28 74-22Q86-14 98-16Q80 10 50 2Q56 14 66 20Q26 30 0 6Z",
                    tone, () => p.Fill("M0 4Q20-42 66-54Q58-40 48-34L76-36Q62-18 42-14L52-2Q24 12 0 4Z", tone.Light));
                break;
            case WingForm.Crystal:
                Spread(p, () => p.Stretch(0.55f, 1, () => p.Crystal(0, -58, 48, tone)));
                p.Stud(16, -12, 10, trim);
                break;
            case WingForm.Quill:
                // A bird's wing: long pointed feathers that hang from a bony arm.
                foreach (var (x, y, length) in ((float, float, float)[])[(96, -58, 46), (80, -60, 56), (62, -56, 62), (44, -46, 60), (24, -30, 50)])
                {
                    // The feather is drawn 60 long, so length / 60 scales it to the wanted length:
                    // 46 gives about 0.77 and a tip at y -12, from a root at -58.
                    p.At(x, y, length / 60, () => p.Part("M-8 0Q-10 36 0 60Q10 36 8 0Z", tone, () => p.Line("M0 4V54", trim.Light, 2.5f)));
                }
                p.Tube("M0 0Q30-56 100-64", tone.Deeper, 12);
                p.Stud(100, -64, 6, trim);
                break;
            default:
                p.Matte("M0 4Q10-50 54-62Q82-68 100-86Q106-58 86-46Q98-44 100-40Q92-20 72-20Q80-14 82-10Q68 4 50-2Q54 6 52 12Q24 22 0 4Z",
                    tone, () => p.Line("M86-46L58-38M72-20L48-22M50-2L34-10", tone.Shade, 3));
                p.Part("M0 4Q8-50 56-62Q58-46 44-42Q46-28 32-26Q32-10 18-10Q16 4 0 4Z", trim);
                break;
        }
    }

    /// <summary>
    /// Draws the blade three times about its root, turned 100, 72 and 44 degrees from upright and
    /// growing from 0.74 to 1.05, each lying over the one before. The blade must therefore stand
    /// upright on the origin: the machine's, 104 long, comes out at about 77, 96 and 109.
    /// </summary>
    private static void Spread(Painter p, Action blade)
    {
        p.At(0, 0, 0.74f, 100, blade);
        p.At(0, 0, 0.92f, 72, blade);
        p.At(0, 0, 1.05f, 44, blade);
    }
}
