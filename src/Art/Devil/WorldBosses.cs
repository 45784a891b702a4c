/*
 * Paints five large bosses and registers them under numbered names. The constructor walks the
 * array of drawing functions and fits each figure into the same square canvas, so the functions
 * can use whatever extent their figure needs. Each function works from back to front, and most
 * limbs, horns and wings are described for one side and mirrored. A mirrored hand appears on both
 * sides while the weapon is drawn once, so the weapon's position has to match one of the two
 * fists.
 */
namespace Tallowmere.Art;

/// <summary>
/// The five demons of the world boss ladder, from the captain to the king. Each has a build of its own, so that they
/// tell apart by their outline: a squat goblin, a hunched bull, a floating lich, a serpent and the armoured king.
/// </summary>
internal sealed class WorldBosses : PictureFamily
{
    /// <summary>
    /// The order sets the names: Goblin becomes world_boss_1 and King world_boss_5.
    /// </summary>
    private static readonly Action<Painter>[] All = [Goblin, Bull, Lich, Serpent, King];

    public WorldBosses()
    {
        // Fitting into 296 of 320 units leaves a margin of 12 on each side.
        foreach (var (index, draw) in All.Index()) Add($"world_boss_{index + 1}", 320, 320, p => p.Fit(296, 296, draw));
    }

    /// <summary>Short and wide, with a belly, long ears, a leather jerkin and a notched saber.</summary>
    private static void Goblin(Painter p)
    {
        p.Shadow(0, 124, 86);
        p.Mirror(() => p.Part("M14 80H44V110Q66 112 64 124H10Z", Leather));
        p.Part(Oval(0, 48, 70, 58), Green, () => p.Flat(Oval(6, 64, 44, 34), Green.Paler));
        p.Matte("M-62 20Q-30-2 0 6Q30-2 62 20L54 52Q0 30-54 52Z", Leather, () => p.Line("M-40 24L-10 44M40 24L10 44", Leather.Deeper, 3));
        p.Box(-52, 70, 104, 14, Dark);
        p.Stud(0, 77, 9, Gold);
        // The saber's frame starts at (78, 64), next to the fist at (82, 64). It is drawn before
        // the arms so that the fist closes over the grip; the mirrored fist stays empty.
        p.At(78, 64, 1.25f, 18, () => new Weapon(WeaponForm.Saber, Steel, Leather, Guard.Disc).Draw(p));
        p.Mirror(() =>
        {
            p.Tube("M58 24L82 62", Green, 20);
            p.Ball(82, 64, 15, Green);
        });
        // The ears come before the head, which covers their inner ends. The pink is an inner
        // detail of the ear and is mirrored with it.
        p.Mirror(() => p.Part("M34-30Q80-54 108-44Q78-22 40-4Z", Green, () => p.Flat("M46-26Q76-40 92-42Q72-26 48-14Z", Pink.Deeper)));
        p.Part(Oval(0, -24, 52, 44), Green);
        Faces.Burning(p, 0, -32, Yellow, 1.05f);
        p.Fill(Oval(0, -10, 8, 6), Green.Deeper);
        Faces.Fangs(p, 0, 6, 1.05f);
        p.Part("M-30-62L-18-86L0-64L18-86L30-62Q0-74-30-62Z", Steel);
    }

    /// <summary>Huge shoulders, a small low head with wide horns, fur at the waist and a great double axe.</summary>
    private static void Bull(Painter p)
    {
        p.Shadow(0, 124, 96);
        // The axe goes behind the whole body, and only the arm and fist drawn later pass in front
        // of it. Its frame at x -108 belongs to the mirrored fist at x -100.
        p.At(-108, 40, 1.5f, -12, () => new Weapon(WeaponForm.DoubleAxe, Steel, Bronze).Draw(p));
        p.Mirror(() => p.Part("M16 70H50L56 106Q80 110 78 124H14Z", Blue.Deeper));
        // The fur is drawn before the torso, whose lower edge at y 74 covers its upper half and
        // leaves a fringe below.
        p.Matte(Puff(0, 74, 64, 18, 9), Bronze.Deeper);
        p.Part("M-80-20Q-96-70-40-74H40Q96-70 80-20L56 74H-56Z", Blue, () =>
            p.Flat(Oval(0, 14, 40, 46), Ice.Deeper, () => p.Line("M-30 0H30M-26 24H26M-20 46H20", Blue.Deeper, 3)));
        p.Mirror(() =>
        {
            p.Part(Oval(72, -40, 36, 30), Bronze);
            p.Tube("M86-20Q110 20 100 54", Blue, 30);
            p.Ball(100, 62, 22, Blue);
        });
        p.Mirror(() => p.Part("M22-62Q60-70 80-104Q100-54 40-40Z", Cream));
        p.Part(Oval(0, -46, 40, 34), Blue);
        p.Part(Oval(0, -28, 26, 16), Ice.Deeper, () =>
        {
            p.Fill(Oval(-9, -28, 4, 5) + Oval(9, -28, 4, 5), Ink);
            p.Tube(Ring(0, -14, 10, 3), Gold, 4);
        });
        Faces.Burning(p, 0, -56, Ice, 0.95f);
    }

    /// <summary>A hooded robe that floats above its shadow, bone hands, a scythe and ragged bat wings.</summary>
    private static void Lich(Painter p)
    {
        // The shadow lies at y 130 while the lowest points of the robe reach 112, and this gap
        // makes the figure float. Lengthening the robe would close it.
        p.Shadow(0, 130, 60);
        p.Mirror(() => p.At(40, -20, 1.05f, () => Wing.Draw(p, WingForm.Bat, Stone.Deeper, Dark)));
        p.At(-96, 60, 1.6f, -8, () => new Weapon(WeaponForm.Scythe, Lime.Mix(Steel, 0.6f), Dark).Draw(p));
        p.Part("M-44-56Q-70 40-64 96L-44 84L-30 108L-12 90L0 112L12 90L30 108L44 84L64 96Q70 40 44-56Z", Teal.Deeper,
            () => p.Flat("M-16-40H16L26 100H-26Z", Teal.Deeper.Deeper));
        // Sleeve and finger bones share one mirrored block, so both hands are alike. The scythe is
        // already drawn, and the fingers fall across it near x -86.
        p.Mirror(() =>
        {
            p.Part("M36-40Q76-20 84 24L64 34Q56 4 30-10Z", Teal.Deeper);
            p.Line("M74 32L86 54M80 30L96 46M68 34L72 58", Stone.Paler, 5);
        });
        p.Tube("M-30 10H30", Gold, 6);
        p.Emblem(Emblem.Skull, 0, 10, 14, Cream);
        p.Part("M-56-48Q-62-120 0-128Q62-120 56-48Q30-30 0-30Q-30-30-56-48Z", Teal.Deeper);
        p.Fill(Oval(0, -66, 38, 34), Night.Deeper);
        p.Matte(Oval(0, -68, 28, 26), Stone.Paler, () => p.Fill(Oval(0, -46, 20, 8), Stone));
        // The sockets are filled first and the bright pupils put at the same centres, (11, -72)
        // and its reflection. Move both lines together.
        p.Mirror(() => p.Fill(Oval(11, -72, 8, 9), Ink));
        p.Mirror(() => p.Dot(11, -72, 4.5f, Lime.Light));
        p.Line("M-10-48V-40M0-48V-40M10-48V-40", 2.5f);
        p.Part("M-26-120L-14-146L0-128L14-146L26-120Z", Lime);
    }

    /// <summary>A coiled tail in place of legs, a slender body, a hood of fins and a trident.</summary>
    private static void Serpent(Painter p)
    {
        p.Shadow(0, 124, 100);
        p.Mirror(() => p.At(28, -44, 0.9f, () => Wing.Draw(p, WingForm.Bat, Lilac.Deeper, Dark)));
        // The coil is a single outline, and the tip of the tail that follows starts at (100, 92)
        // on the coil's right edge, so that the two join. The slender body is drawn after both and
        // covers the place where it rises from the coil.
        p.Part("M-10 40Q-96 52-92 96Q-84 126 0 124Q96 122 100 92Q104 60 60 64Q100 80 70 100Q20 112-40 104Q-74 96-60 80Q-40 64 20 64Z", Lilac,
            () => p.Line("M-70 96Q0 110 70 96", Lilac.Shade, 3));
        p.Part("M100 92Q130 70 118 40Q140 50 136 80Q130 104 100 108Z", Lilac);
        p.Part("M-30-30Q-40 20-18 72H22Q40 20 30-30Z", Lilac, () => p.Flat("M-12-20H12L14 70H-14Z", Cream.Mix(Lilac, 0.3f),
            () => p.Line("M-12 0H12M-13 20H13M-13 40H13M-14 60H14", Lilac.Shade, 2.5f)));
        // Set at (-72, 40) to meet the mirrored fist at (-70, 44), which is painted afterwards and
        // covers the shaft.
        p.At(-72, 40, 1.5f, -6, () => new Weapon(WeaponForm.Trident, Steel, Magenta).Draw(p));
        p.Mirror(() =>
        {
            p.Part(Oval(36, -24, 18, 16), Magenta);
            p.Tube("M44-14Q66 10 70 38", Lilac, 14);
            p.Ball(70, 44, 12, Lilac);
        });
        p.Mirror(() => p.Part("M18-92Q66-118 84-96Q70-64 30-56Z", Magenta, () => p.Line("M34-82L64-98M36-70L72-84", Magenta.Deeper, 3)));
        p.Part(Oval(0, -72, 36, 36), Lilac);
        Faces.Burning(p, 0, -78, Ice, 0.95f);
        p.Tube("M-2-52L-6-36M6-52L2-36", Red, 4);
        p.Stud(0, -104, 8, Ice);
    }

    /// <summary>Plate armour, a cape, broad wings, a crown and a flaming greatsword.</summary>
    private static void King(Painter p)
    {
        // Wings and cape come before the shadow here, unlike in the other four figures, so the
        // shadow falls across the cape's lower part.
        p.Mirror(() => p.At(36, -10, 1.35f, () => Wing.Draw(p, WingForm.Bat, Red.Deeper, Dark)));
        p.Matte(Sym("M0-10H56Q92 50 96 120L62 106L32 122L0 110"), Crimson);
        p.Shadow(0, 124, 70);
        p.Mirror(() => p.Part("M10 70H42V104Q62 108 60 124H8Z", Dark));
        p.Part(Sym("M0-10H50Q54 40 38 82H0"), Gold, () => p.Line("M-44 34Q0 54 44 34"));
        p.Box(-42, 66, 84, 16, Dark);
        p.Skull(0, 72, 15, Cream);
        p.Mirror(() =>
        {
            p.Tube("M54 14L80 56", Red, 22);
            p.Part("M50-12L92-42L80 6Z", Gold);
            p.Oval(58, 8, 27, 21, Gold);
        });
        // This sword is drawn after the arms and armour and so lies in front of them. That is why
        // the fists are left out of the arm block and painted next: drawn with the arms, the left
        // one would disappear behind the grip.
        p.At(-86, 58, 1.55f, -14, () => new Weapon(WeaponForm.Flame, Red, Gold, Guard.Bat, Emblem.Skull) { Splendor = 2 }.Draw(p));
        p.Mirror(() => p.Ball(84, 58, 16, Red));
        p.Mirror(() => p.Part("M26-78Q66-88 56-146Q106-88 46-52Z", Cream));
        p.Part(Sym("M0-88Q52-88 50-40Q46 0 0 14"), Red);
        Faces.Burning(p, 0, -46, Yellow, 1.2f);
        Faces.Fangs(p, 0, -16, 1.1f);
        // The path gives the right half of the crown from the axis outwards, and Sym completes the
        // left. It comes last so that it sits over the brow and the horns.
        p.Part(Sym("M0-130L14-104L34-120L30-80H0"), Gold, () => p.Stud(0, -92, 6, Crimson));
    }
}
