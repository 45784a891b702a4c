/*
 * Draws the manager's clothes and body in pieces placed on a common figure, for rigs, icons and
 * portraits. An outfit is a handful of tones plus a Jewel, and the Jewel does double duty: it is
 * the emblem on the clothes and the key by which Tiara, FaceTouch and Arm choose what to draw.
 * Head, BackHair and Face are shared by the outfits, with later pieces painted over earlier ones.
 */
namespace Tallowmere.Art;

/// <summary>The knight's manager in one of her outfits, piece by piece, in place on a <see cref="Humanoid"/>.</summary>
internal sealed record Manager(Tone Dress, Tone Trim, Tone Cloak, Emblem Jewel, WingForm? Wings = null)
{
    /// <summary>
    /// Counts the outfits after outfit 0, so Outfits must hold one more.
    /// </summary>
    public const int OutfitCount = 6;

    private static readonly Tone Hair = new(0xfff0b8, 0xf8b858, 0xd07c34);

    /// <summary>Outfit 0 is what she owns to begin with.</summary>
    private static readonly Manager[] Outfits =
    [
        new(Teal, Cream, Forest, Emblem.None),
        new(Ice, White, Blue, Emblem.Diamond), // Crystal
        new(Pink, White, Magenta, Emblem.Heart), // Pink heart
        new(Red, Gold, Violet, Emblem.Crown), // Royal sweet
        new(White, Gold, Ice.Paler, Emblem.Wings), // White angel
        new(Night, Magenta, Crimson, Emblem.Bat, WingForm.Bat), // Black villain
        new(Lilac, White, Pink, Emblem.Paw, WingForm.Fairy), // a rabbit suit, whose hood takes the place of her head
    ];

    /// <summary>
    /// Valid from 0 to 6; other numbers throw.
    /// </summary>
    public static Manager Outfit(int number) => Outfits[number];

    public static void BackHair(Painter p) =>
        p.Matte("M-44-150Q-78-110-62-62L-50-72L-40-54L-26-70H34L48-60L54-74Q68-110 46-150Z", Hair.Mix(Hair.Deeper, 0.3f));

    public static void Head(Painter p)
    {
        p.Matte(Figure.Skull, Skin);
        Face(p);
        // The hair goes on after the face, so the fringe overlaps the brow.
        p.Part("M-36-84C-72-130-54-184 2-183C46-184 64-150 54-108Q44-128 36-150Q26-134 8-132L12-146Q-4-130-20-128Q-18-102-36-84Z", Hair);
    }

    public void Gown(Painter p)
    {
        // The hem is drawn first and the skirt covers its upper half.
        p.Matte(Puff(-1, -25, 47, 13, 11), Trim);
        p.Part("M-20-90H20L19-64Q40-48 42-28Q0-16-44-28Q-42-48-20-64Z", Dress, () => p.Flat("M2-62H12L26-18H-8Z", Dress.Paler));
        p.Flat(Box(-22, -67, 43, 8), Trim);
        p.Emblem(Jewel, 6, -63, 10, Cloak);
    }

    public void Tiara(Painter p)
    {
        // Paw replaces the head with a hood, None means a simple bow, and any other jewel gives a
        // pointed tiara.
        if (Jewel == Emblem.Paw)
        {
            RabbitHood(p);
        }
        else if (Jewel == Emblem.None)
        {
            p.At(-30, -168, 1, -35, () => p.Mirror(() => p.Matte("M0 0L22-13Q28 0 22 13Z", Dress)));
            p.Stud(-30, -168, 6, Trim);
        }
        else
        {
            // White trim becomes pale steel and a Night dress lends Red to the emblem. Outfit 1
            // thus gets Steel.Paler points with an Ice diamond, outfit 5 Magenta points with a Red
            // bat.
            p.At(4, 0, () => p.Part(Sym("M0-200L11-184L24-192L27-176L38-178L34-160Q18-170 0-170"), Trim == White ? Steel.Paler : Trim));
            p.Emblem(Jewel, 4, -186, 14, Dress == Night ? Red : Dress);
        }
    }

    /// <summary>What each outfit does to her face, drawn over it with the tiara: the outfit she begins in leaves it bare.</summary>
    public void FaceTouch(Painter p)
    {
        // This works because no two outfits share a jewel. A new outfit that reuses one would also
        // take over its face, and None matches no case.
        switch (Jewel)
        {
            case Emblem.Diamond:
                p.Gem(47, -113, 5, Ice);
                p.Gem(45, -102, 3.5f, Ice);
                p.Sparkle(52, -124, 5);
                break;
            case Emblem.Heart:
                p.Fill(Heart(-9, -104, 6.5f) + Heart(41, -104, 5), Pink);
                p.At(-38, -156, 0.5f, () => p.Part(Heart(0, 0, 19), Pink));
                break;
            case Emblem.Crown:
                p.Tube("M51-110Q62-102 55-94Q48-88 54-81", Hair, 6);
                // Nearly the same shape as the mouth in Face, so it recolours the lips and has to
                // be drawn after the head.
                p.Flat("M11-101H24Q22-93 17-93Q12-93 11-101Z", Crimson);
                p.Dot(44, -95, 2, Ink);
                break;
            case Emblem.Wings:
                p.Glow(8, -208, 34, Yellow.Light, 0.6f);
                p.Tube(Oval(8, -210, 28, 7), Yellow, 5);
                break;
            case Emblem.Bat:
                p.Line("M-4-121L-13-128M38-121L47-130", 3);
                p.Fill("M19-100L21.5-94L24-100Z", White);
                p.Dot(42, -94, 2.2f, Ink);
                break;
            case Emblem.Paw:
                // Nose and whiskers belong on the hood's face, so RabbitHood must already have run
                // through Tiara.
                p.Fill(Oval(17, -106, 4, 3), Pink);
                p.Line("M44-102L58-106M44-97L58-96M-11-102L-22-106M-11-97L-22-96", 2);
                break;
        }
    }

    public void Cape(Painter p)
    {
        // The same cape in the trim tone, shifted by -4,4 and drawn first, shows past the cloak as
        // an edging.
        p.At(-4, 4, () => Figure.Cape(p, Trim));
        Figure.Cape(p, Cloak);
        p.Emblem(Jewel, -52, -38, 9, Trim);
    }

    /// <summary>
    /// Wings is null for outfits without a form of their own, and Feather stands in for it.
    /// </summary>
    public void CapeWings(Painter p) => p.At(-20, -78, 0.8f, () => p.Flip(() => Wing.Draw(p, Wings ?? WingForm.Feather, Cloak, Trim)));

    /// <summary>
    /// Both feet use this shape at a different x, unmirrored, so both toes point right.
    /// </summary>
    public void Shoe(Painter p, float x) => p.At(x, 0, () =>
    {
        p.Flat(Box(-6, -30, 13, 24), Skin);
        p.Part("M-9-15Q2-8 9-13Q22-10 21 0H-9Z", Dress);
        p.Stud(10, -11, 4, Trim);
    });

    /// <summary>
    /// The sign of x picks the side: the rig passes -24 and 24, while icons and portraits mirror
    /// 24.
    /// </summary>
    public void Sleeve(Painter p, float x) => p.Matte(Puff(x, -80, 13, 11, 7), Dress);

    public void WandArm(Painter p) => Arm(p, "M24-78Q32-62 48-60", 52, -60);

    public void FreeArm(Painter p) => Arm(p, "M-24-78Q-38-70-34-56", -33, -51);

    public void GloveIcon(Painter p)
    {
        p.Part(Union(Box(-17, -34, 36, 56, 17), Place(Oval(0, 0, 8, 16), -21, 0, 1, -35)), Dress,
            () => p.Line("M-5-34V-14M7-34V-14", 2.5f));
        p.Matte(Puff(1, 26, 26, 11), Trim);
        p.Emblem(Jewel, 1, 2, 10, Cloak);
    }

    public void ShoeIcon(Painter p)
    {
        p.Part("M-34-30Q-24-34-18-22Q-6 4 14 2Q38 6 40 22H0Q-10 20-22-2L-24 24H-31Q-42-14-34-30Z", Dress);
        p.Emblem(Jewel, 16, 2, 12, Trim);
    }

    public void CapeIcon(Painter p)
    {
        p.Part(Sym("M0-32H16Q36-4 42 32Q28 26 20 36Q10 28 0 36"), Cloak, () => p.Flat("M0-28L18 40H-18Z", Cloak.Deeper));
        p.Matte(Puff(0, -30, 26, 11), Trim);
        p.Emblem(Jewel, 0, -22, 11, Dress);
    }

    /// <summary>The whole figure at rest, for a still picture.</summary>
    public void DrawFigure(Painter p)
    {
        // Goes from back to front: arms before sleeves, so the puffs hide the shoulder ends, and
        // the tiara last, over the hair. Cape, wand and FaceTouch are left out, so an outfit above
        // 0 appears without its face details.
        BackHair(p);
        Shoe(p, Figure.FarLegX);
        Shoe(p, Figure.NearLegX);
        Gown(p);
        WandArm(p);
        FreeArm(p);
        p.Mirror(() => Sleeve(p, 24));
        Head(p);
        Tiara(p);
    }

    private static void Face(Painter p)
    {
        // The eyes at 2 and 32 centre on 17, like the mouth, which turns the face to the right.
        // They are looped and not mirrored so that both highlights sit on the same side.
        foreach (float x in (float[])[2, 32])
        {
            p.Fill(Oval(x, -116, 7, 9.5f), Ink);
            p.Fill(Oval(x, -112, 4.5f, 4), Teal);
            p.Dot(x + 2, -120, 2.8f, White);
        }
        p.Line("M-4-122L-9-125M38-122L43-125", 2.5f);
        p.Fill(Oval(-9, -103, 6.5f, 3.5f) + Oval(41, -103, 4, 3), 0xf59a82);
        p.Flat("M11-101H24Q22-92 17-92Q12-92 11-101Z", Red);
    }

    private void Arm(Painter p, string line, float handX, float handY)
    {
        // Jewel None means bare arms and hands; other outfits get a Dress sleeve and a Trim glove.
        p.Tube(line, Jewel == Emblem.None ? Skin : Dress, 10);
        p.Ball(handX, handY, 9.5f, Jewel == Emblem.None ? Skin : Trim);
    }

    private void RabbitHood(Painter p)
    {
        // The ears reach down to about -164 and the hood's top is at -178, so the hood, drawn
        // next, hides their roots.
        p.Mirror(() => p.At(22, -196, 1, 12, () => p.Matte(Oval(0, 0, 13, 32), Dress, () => p.Fill(Oval(0, 0, 6, 22), Pink))));
        p.Part(Oval(0, -130, 55, 48), Dress);
        p.Flat(Oval(15, -118, 36, 31), Skin, () => p.Flat("M-24-124Q0-128 12-142Q28-126 54-126V-154H-24Z", Hair));
        Face(p);
    }
}
