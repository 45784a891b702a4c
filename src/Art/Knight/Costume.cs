/*
 * Paints a costume as separately callable pieces, so that the rig can hang each on its own bone
 * while DrawFigure and ArmorIcon stack several in one picture. The costume supplies tones and
 * ornaments; limbs, cape and belt take their outlines from Figure. Edging, Armored and Glove turn
 * the record's values into materials, and Super feeds all three. Drawing stores nothing, but where
 * pieces share a picture the later call covers the earlier one.
 */
namespace Tallowmere.Art;

/// <summary>How the trunk is dressed.</summary>
public enum Garb
{
    Plate, Tunic, Robe, Coat, Fur, Machine, Scales,
}

/// <summary>One look for a <see cref="Humanoid"/>, from helmet to boots. Each piece is drawn in its place on the figure.</summary>
public sealed partial record Costume(Tone Main, Tone Trim, Tone Cloth, Garb Garb, Headgear Headgear, Crest Crest, Emblem Emblem,
    WingForm Wings)
{
    /// <summary>The awakened form: gilded, spiked, jewelled and glowing.</summary>
    public bool Super { get; init; }

    /// <summary>A further ornament, as a mark of rank.</summary>
    public Crest SecondCrest { get; init; }

    /// <summary>
    /// Gold marks the awakened form, but on a gold Main it would vanish, so that pairing gets pale
    /// ice instead.
    /// </summary>
    private Tone Edging => Super ? (Main == Gold ? Ice.Paler : Gold) : Trim;

    private bool Armored => Super || Garb is Garb.Plate or Garb.Machine or Garb.Scales;

    public void Torso(Painter p)
    {
        if (Garb is Garb.Robe or Garb.Coat or Garb.Fur)
        {
            p.Matte("M-30-50H28L38-20Q0-10-40-20Z", Main, () => p.Line("M-42-22Q0-12 40-22", Edging, 9));
        }
        else
        {
            p.Matte("M-30-44H28L34-25L14-20L6-28L-4-19L-35-25Z", Armored ? Main : Cloth);
        }
        p.Part(Figure.Trunk, Main, () => Tailoring(p));
        Figure.Belt(p, Garb == Garb.Robe ? Cloth : Leather, Garb == Garb.Fur ? Gold : Edging);
        p.Emblem(Super && Emblem == Emblem.None ? Emblem.Diamond : Emblem, 9, -64, 12, Edging);
    }

    public void Cape(Painter p)
    {
        if (Super)
        {
            p.Glow(-8, -74, 84, Cloth.Light, 0.6f);
            // A second cape, 1.04 times the size and in the edging tone, shows as a rim around the
            // cloth one painted over it.
            p.At(-6, 6, 1.04f, () => Figure.Cape(p, Edging));
        }
        Figure.Cape(p, Cloth);
    }

    /// <summary>The far shoulder; flip it for the near one.</summary>
    public void Shoulder(Painter p)
    {
        if (Super || Garb == Garb.Scales)
        {
            p.Matte("M30-90L56-104L44-78Z", Super ? Edging : Cream);
        }
        // Machine also counts as Armored, so it must be tested first or its square plate would
        // never be drawn.
        if (Garb == Garb.Machine)
        {
            p.Box(20, -95, 28, 24, Edging, 6);
        }
        else if (Armored)
        {
            Figure.Pauldron(p, Edging);
        }
        else
        {
            p.Oval(29, -80, 13, 11, Main);
        }
        if (Super)
        {
            p.Stud(35, -80, 5, Cloth);
        }
    }

    public void Thigh(Painter p, float x) => Figure.Thigh(p, x, Main.Deeper);

    public void Boot(Painter p, float x) => Figure.Boot(p, x, Armored ? Main : Leather, Edging);

    public void WeaponArm(Painter p) => Figure.WeaponArm(p, Main);

    public void ShieldArm(Painter p) => Figure.ShieldArm(p, Main);

    public void WeaponHand(Painter p) => Figure.WeaponHand(p, Glove);

    public void ShieldHand(Painter p) => Figure.ShieldHand(p, Glove);

    public void Leg(Painter p, float x)
    {
        Thigh(p, x);
        Boot(p, x);
    }

    public void WholeWeaponArm(Painter p)
    {
        WeaponArm(p);
        WeaponHand(p);
    }

    public void WholeShieldArm(Painter p)
    {
        ShieldArm(p);
        ShieldHand(p);
    }

    /// <summary>The whole figure at rest, for a still picture.</summary>
    public void DrawFigure(Painter p, Weapon? weapon, Shield? shield)
    {
        Cape(p);
        Leg(p, Figure.FarLegX);
        Leg(p, Figure.NearLegX);
        WeaponArm(p);
        Torso(p);
        WholeShieldArm(p);
        p.Mirror(() => Shoulder(p));
        Head(p);
        // The weapon goes between arm and hand so that the fingers close over its grip, while the
        // shield comes last and lies over its hand; a null weapon or shield draws nothing.
        Humanoid.InHand(p, () => weapon?.Draw(p));
        WeaponHand(p);
        Humanoid.OnArm(p, () => shield?.Draw(p));
    }

    /// <summary>The armor off the figure: trunk, sleeves and shoulders.</summary>
    public void ArmorIcon(Painter p)
    {
        p.Matte("M-26-88H24L46-26H-48Z", Cloth);
        p.Mirror(() => p.Tube("M28-78L40-56", Main, 13));
        Torso(p);
        // A dark oval over the top of the trunk reads as the empty neck hole.
        p.Flat(Oval(-1, -89, 16, 6), Main.Deeper.Shade);
        p.Mirror(() => Shoulder(p));
    }

    /// <summary>
    /// Super makes Armored true as well, so it has to be asked first for awakened gloves to get
    /// Edging.
    /// </summary>
    private Tone Glove => Super ? Edging : Armored ? Main : Garb == Garb.Fur ? Trim : Skin;

    private void Tailoring(Painter p)
    {
        switch (Garb)
        {
            case Garb.Tunic:
                p.Line("M-28-88L30-46", Trim.Deeper, 8);
                break;
            case Garb.Robe:
                p.Line("M-14-92L8-62L26-92M8-62V-28", Edging, 6);
                break;
            case Garb.Coat:
                p.Flat("M-8-92H24L16-28H0Z", White);
                p.Line("M-10-92L-2-28M26-92L18-28", Edging, 5);
                break;
            case Garb.Fur:
                p.Line("M8-92V-28M-34-84Q0-74 34-84", Edging, 11);
                break;
            case Garb.Machine:
                p.Flat(Box(-12, -80, 40, 30, 6), Main.Deeper);
                break;
            case Garb.Scales:
                // The upper row has 4 arcs of 16 from x -32 to 32, the lower 5 from -40 to 40;
                // starting half an arc earlier makes the scales interlock.
                p.Line("M-32-74q8 10 16 0q8 10 16 0q8 10 16 0q8 10 16 0M-40-60q8 10 16 0q8 10 16 0q8 10 16 0q8 10 16 0q8 10 16 0",
                    Main.Deeper.Shade, 2.5f);
                break;
            default:
                p.Line("M-34-82Q0-70 34-82", Edging, 5);
                break;
        }
    }
}
