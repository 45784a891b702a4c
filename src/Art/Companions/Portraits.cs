/*
 * Registers the "face/..." pictures by drawing whole figures, or a hooded disguise, into one
 * shared frame that crops them to head and shoulders.
 */
namespace Tallowmere.Art;

/// <summary>The speakers' heads and shoulders in the dialogue box.</summary>
internal sealed class Portraits : PictureFamily
{
    /// <summary>
    /// A 192 square above the feet, which stand at y 0. After Portrait's enlargement by 1.12 and
    /// shift of 14, anything lower than about -52 on the figure is cut off, since (-44 - 14) / 1.12
    /// = -51.8.
    /// </summary>
    private static readonly SKRect Frame = new(-96, -236, 96, -44);

    public Portraits()
    {
        Portrait("hero", p => Wardrobe.Basic.DrawFigure(p, null, null));
        Portrait("father", p =>
        {
            Father.Look(1).Costume.DrawFigure(p, null, null);
            // His own head has to go over the costume's figure, which has no beard.
            Father.Look(1).Head(p);
        });
        Portrait("manager_open", p => Manager.Outfit(0).DrawFigure(p));
        Portrait("manager_hidden", p => Disguise(p, angry: false));
        Portrait("manager_angry", p => Disguise(p, angry: true));
    }

    /// <summary>The manager as the nameless guide: only her eyes and a lock of hair show under the hood.</summary>
    private static void Disguise(Painter p, bool angry)
    {
        p.Matte("M-30-96H32Q54-60 56-30H-56Q-52-60-30-96Z", Violet);
        p.Part("M-52-112Q-56-150-76-186Q-46-178-30-180Q54-198 58-122Q58-78 4-78Q-48-78-52-112Z", Violet);
        p.Flat("M-28-122Q-20-162 18-160Q56-156 55-120Q52-86 14-85Q-28-86-28-122Z", Gold);
        // The dark opening lies inside the gold shape, and the 7 to 8 units left around it at the
        // sides form the rim.
        p.Flat("M-20-121Q-14-153 18-152Q48-149 48-120Q46-93 14-92Q-20-93-20-121Z", Night.Shade);
        // Matches the middle tone of Manager's Hair, so a change of her hair colour belongs here
        // too.
        p.Matte("M-16-108Q-22-84-10-66Q-4-84-6-98Z", 0xf8b858);
        p.Stud(10, -76, 8, Teal);
        if (angry)
        {
            Faces.Burning(p, 16, -122, Red.Light, 0.8f);
            p.At(58, -182, () => p.Radial(4, () => p.Tube("M5-17Q5-5 17-5", Red, 4)));
        }
        else
        {
            p.Fill(Oval(3, -122, 5.5f, 9) + Oval(30, -122, 5.5f, 9), Yellow);
        }
    }

    private void Portrait(string speaker, Action<Painter> draw) => Add($"face/{speaker}", () => Painter.Framed(Frame, p =>
    {
        // The light side is set before anything is drawn, so it covers the whole portrait.
        p.LitFromRight = true;
        p.At(0, 14, 1.12f, () => draw(p));
    }));
}
