/*
 * Paints the forms up to Rock, which Draw sends to Blade and then covers at the foot with Hilt.
 * BladeShape gives the outline, Blade fills it and shades one half, and Markings adds what is
 * particular to the form, ending in Inlay for those without a case of their own. The outlines end
 * near y = -14, within the span of the guard, so the hilt has to be painted after the blade.
 */
namespace Tallowmere.Art;

// The blades that sit on a hilt.
public sealed partial record Weapon
{
    private string BladeShape() => Form switch
    {
        WeaponForm.Dagger => Sym("M0-76Q16-52 9-14H0"),
        WeaponForm.Long => Sym("M0-120L9-102V-14H0"),
        WeaponForm.Stepped => Sym("M0-116L11-88L6-84L15-58L9-54L18-26L10-14H0"),
        WeaponForm.Great => Sym("M0-120L20-96L15-14H0"),
        WeaponForm.Saber => "M-9-14Q-4-60-14-84Q-10-104 4-118Q34-70 9-14Z",
        WeaponForm.Katana => "M-6-14Q-3-74-14-122Q4-112 7-90Q11-50 7-14Z",
        WeaponForm.Wavy => "M-10-14Q-20-28-10-42Q-4-52-12-64Q-18-78-8-90Q-2-102 0-120Q18-100 11-86Q6-76 13-64Q20-52 11-40Q5-28 10-14Z",
        WeaponForm.Jagged => Sym("M0-118L16-86L10-68L20-60L10-42L20-34L9-14H0"),
        WeaponForm.Cleaver => "M-13-14V-60L-7-66L-15-72V-116L22-98Q26-50 16-14Z",
        WeaponForm.Rapier => Sym("M0-126L5-100L6-14H0"),
        WeaponForm.Crystal => Sym("M0-122L16-92L11-56L25-66L20-36L8-14H0"),
        WeaponForm.Leaf => Sym("M0-120C30-84 20-56 9-40L12-14H0"),
        WeaponForm.Flame => "M-10-14Q-28-36-22-62L-14-52Q-22-78-12-98L-7-86Q-6-108 8-124Q6-102 16-88L21-96Q26-72 17-56L26-62Q26-34 10-14Z",
        WeaponForm.Bolt => "M-8-14L-19-54L-5-52L-20-90L-5-87L-6-126L20-72L6-74L22-38L8-41L10-14Z",
        WeaponForm.Split => Sym("M0-46Q7-48 5-62L6-120Q26-96 18-60L22-44L11-14H0"),
        WeaponForm.Feather => "M-8-14Q-22-70-6-124Q14-110 19-90L11-90Q25-80 25-64L15-66Q27-54 23-40L14-44Q20-28 8-14Z",
        WeaponForm.Hook => "M-7-14V-52Q14-62 10-82Q6-100-18-98L-12-118C36-120 44-58 8-42V-14Z",
        WeaponForm.Beam => Box(-9, -122, 18, 110, 9),
        WeaponForm.Saw => Box(-14, -114, 28, 102, 14),
        WeaponForm.Mech => "M-14-14V-44L-20-50V-78L-12-86V-122L16-100V-62L10-56L16-50V-14Z",
        WeaponForm.Fang => "M-11-14Q-4-34-20-46L-8-52Q-6-66-22-78L-8-82Q-8-104-18-124C30-104 30-56 11-14Z",
        WeaponForm.Spine => Sym("M0-122L12-100L5-94L21-90L6-76L23-70L6-57L22-50L6-38L16-30L7-14H0"),
        WeaponForm.Lance => Sym("M0-130Q6-60 20-18L0-12"),
        WeaponForm.Rock => "M-12-14L-22-44L-15-62L-21-90L-2-120L18-100L15-80L24-56L13-14Z",
        _ => Sym("M0-104L10-85V-14H0"),
    };

    private void Blade(Painter p)
    {
        if (Form == WeaponForm.Saw)
        {
            // The toothed rim goes down first, so that the bar painted next covers its middle and
            // leaves only the teeth showing.
            p.Mirror(() => p.Flat("M0-125L7-114L17-117L15-104L23-97L15-90L23-81L15-74L23-65L15-58L23-49L15-42L23-33L0-24Z", Steel));
        }
        p.Flat(BladeShape(), Main, () =>
        {
            // This shade reaches x = 50, far wider than the blades, and counts on Flat to keep it
            // within the outline. The four curved forms get a curved edge, which bows to about x =
            // 6 halfway up and leans back to -8 at the top; the others split straight at x = 1.
            p.Fill(Form is WeaponForm.Saber or WeaponForm.Fang or WeaponForm.Katana or WeaponForm.Hook
                ? "M2 0Q16-70-8-130H50V0Z" : Box(1, -130, 50, 130, 0), Main.Shade);
            Markings(p);
        });
    }

    private void Markings(Painter p)
    {
        switch (Form)
        {
            case WeaponForm.Beam:
                // Filling the whole shape again wipes out the shaded half, so that a beam looks
                // evenly lit behind its white core.
                p.Fill(BladeShape(), Main);
                p.Line("M0-112V-16", White, 7);
                break;
            case WeaponForm.Flame:
                // A dark blade takes its inner flame from Trim, as a lighter Main would hardly
                // show as fire.
                p.Fill("M-5-14Q-14-50-2-66Q-4-80 4-92Q4-70 10-56Q12-34 5-14Z", Main == Dark || Main == Night ? Trim : Main.Light);
                break;
            case WeaponForm.Mech or WeaponForm.Saw:
                p.Line("M-3-24V-56L3-64V-94", Trim.Light, 4);
                p.Line("M-20-66H-8M6-38H18", 2);
                break;
            case WeaponForm.Lance:
                p.Line("M-20-28L20-44M-20-54L20-70M-20-80L20-96", Trim, 6);
                break;
            case WeaponForm.Rock:
                p.Line("M-16-62L0-54L8-70L16-80M0-54L-3-32M-8-104L2-90", Trim.Light, 3);
                break;
            // Only forms that reach this case get the inlay, so Splendor adds none to the cases
            // above.
            default:
                p.Line("M-4-26V-84", Main.Light, 3.5f);
                Inlay(p);
                break;
        }
    }

    private void Inlay(Painter p)
    {
        if (Splendor >= 1)
        {
            p.Fill(Sym("M0-62L5-36L7-14H0"), Trim);
        }
        if (Splendor >= 3)
        {
            // Sits just above the inlay's tip at -62, and comes on top of the two sparkles that
            // Draw adds from the same level.
            p.Sparkle(1, -72, 8, Trim.Light);
        }
    }
}
