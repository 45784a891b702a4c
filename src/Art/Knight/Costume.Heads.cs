/*
 * Assembles the knight's head from back to front. Head is the entry point: it paints the aura of a
 * super costume, the rear crests, the covering chosen by Headgear, the front crests and finally
 * the super ornaments. Helm, Visor and Cheeks share one shell and differ in the face passed to
 * Helm, while the other coverings draw the whole head themselves.
 */
namespace Tallowmere.Art;

public enum Headgear
{
    Helm, Visor, Cheeks, Hood, Mask, Hair, Robot, Skull, Pumpkin,
}

// What covers the head.
public sealed partial record Costume
{
    private static readonly Tone BrownHair = 0x8a5430;

    public void Head(Painter p)
    {
        // At moves the origin to the middle of the head, so the aura can be mirrored there. It
        // comes first to stay behind everything else.
        if (Super)
        {
            p.At(0, -134, () => p.Mirror(() => p.Part("M40 14Q66 8 72-14L62-12Q76-24 74-46L62-34Q66-50 58-64Q50-36 34-26Z", Edging)));
        }
        // The second crest is drawn first behind the head and last in front of it, so in both
        // layers the main crest lies closer to the head.
        CrestBehind(p, SecondCrest)?.Invoke();
        CrestBehind(p, Crest)?.Invoke();
        // Needs no null check, unlike the crests, because the switch falls back to a bare head;
        // Hair relies on that fallback. Hair colour there follows Crest and ignores SecondCrest.
        Covering(p)();
        CrestInFront(p, Crest)?.Invoke();
        CrestInFront(p, SecondCrest)?.Invoke();
        if (Super)
        {
            p.Gem(18, -146, 11, Cloth);
            p.Sparkle(60, -172, 10);
            p.Sparkle(-58, -100, 7);
        }
    }

    private Action Covering(Painter p) => Headgear switch
    {
        Headgear.Helm => () => Helm(p, () => Figure.FramedFace(p)),
        Headgear.Visor => () => Helm(p, () => Visor(p)),
        Headgear.Cheeks => () => Helm(p, () => CheekGuards(p)),
        Headgear.Hood => () => Hood(p),
        Headgear.Mask => () => Mask(p),
        Headgear.Robot => () => Robot(p),
        Headgear.Skull => () => BareSkull(p),
        Headgear.Pumpkin => () => Pumpkin(p),
        _ => () => Figure.BareHead(p, Crest switch { Crest.Goggles => White, Crest.Collar or Crest.Fedora => Dark, _ => BrownHair }),
    };

    private void Helm(Painter p, Action face)
    {
        p.Part(Figure.Skull, Main);
        face();
        // Follows the face, since the brow band has to overlap its upper edge.
        p.Matte("M-32-143Q10-153 53-143L54-130Q10-138-30-129Z", Edging);
        p.Ball(-33, -131, 10, Edging);
    }

    private void Visor(Painter p)
    {
        p.Flat("M-20-136H50V-108H-16Z", Ink);
        Figure.Eyes(p, Cloth.Light);
        // The plate starts near y = -116 and covers the bottom of the dark opening, leaving a slit
        // for the eyes drawn just before.
        p.Matte("M-26-116Q14-104 55-114Q54-86 16-82Q-20-86-26-116Z", Main, () => p.Line("M6-102V-92M19-101V-90M32-102V-92"));
    }

    private void CheekGuards(Painter p)
    {
        Figure.FramedFace(p);
        p.Matte("M-32-134H-12Q-14-108-2-90Q-30-86-32-134Z", Edging);
        p.Matte("M14-136H24L22-116L19-112L16-116Z", Edging);
    }

    private void Hood(Painter p)
    {
        p.Part("M-48-112Q-54-140-66-160Q-44-158-34-168Q-18-180 4-178Q54-174 53-120Q54-82 4-82Q-44-82-48-112Z", Main);
        p.Flat("M-26-124Q-20-156 18-154Q54-152 54-122Q52-90 16-88Q-26-90-26-124Z", Edging);
        // The fringe reaches up to -150, past the top of the face, and is clipped to it, so its
        // jagged lower edge is what shows.
        p.Flat("M-18-122Q-14-146 18-145Q47-144 47-121Q46-96 16-95Q-18-96-18-122Z", Skin,
            () => p.Flat("M-22-124L-4-138L4-130L16-140L26-131L38-139L52-124V-150H-22Z", BrownHair));
        Figure.Features(p);
    }

    private void Mask(Painter p)
    {
        p.Part(Figure.Skull, Main);
        p.Flat("M-16-132H49Q52-118 47-107Q16-112-12-106Q-20-118-16-132Z", Skin);
        Figure.Eyes(p, Ink);
        // Both brows drop from -129 to -124 towards the nose, which gives the scowl.
        p.Line("M-5-129L11-124M41-129L27-124", 3.5f);
    }

    private void Robot(Painter p)
    {
        p.Box(-48, -174, 100, 90, Main, 28);
        p.Flat(Box(-18, -138, 72, 34, 12), Night.Deeper);
        Figure.Eyes(p, Cloth.Light);
        p.Line("M6-95H30", 3);
        p.Matte(Box(4, -178, 22, 30), Edging);
        p.Ball(-36, -122, 15, Edging);
        p.Stud(-36, -122, 6, Cloth);
    }

    private static void BareSkull(Painter p)
    {
        p.Part("M-48-124Q-50-176 0-176Q52-176 52-124Q52-104 40-100V-86H-8V-96Q-48-96-48-124Z", Cream);
        p.Fill(Oval(0, -121, 11, 12) + Oval(34, -121, 10, 12) + "M18-110L23-100H13Z", Ink);
        // The pupils sit 2 and 1 units right of their sockets' centres, so the skull looks the way
        // the figure faces.
        p.Dot(2, -120, 4, Red);
        p.Dot(35, -120, 4, Red);
        p.Line("M5-94V-87M17-94V-87M29-94V-87", 2.5f);
    }

    private static void Pumpkin(Painter p)
    {
        p.Tube("M0-170Q-2-190 12-194", Forest, 10);
        // The rib ovals are taller than the pumpkin, 50 and 52 against 47, so clipping cuts off
        // their tops and bottoms and leaves the sides as ribs.
        p.Part(Oval(0, -128, 60, 47), Orange, () => p.Line(Oval(2, -128, 38, 50) + Oval(4, -128, 14, 52), Orange.Shade, 3));
        // Eyes and mouth are closed subpaths of one string, filled together.
        p.Flat("M-14-124L0-144L10-122ZM26-122L37-143L48-124ZM-18-112L-2-106L4-112L14-104L24-112L32-106L48-113Q40-88 16-90Q-10-88-18-112Z",
            Yellow);
    }
}
