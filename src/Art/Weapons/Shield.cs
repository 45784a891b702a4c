namespace Tallowmere.Art;

public enum ShieldForm
{
    Round, Heater, Kite, Tower, Spiked, Horned, Winged, Crest,
}

/// <summary>A shield, drawn about its centre, some 60 units across.</summary>
public sealed record Shield(ShieldForm Form, Tone Rim, Tone Field, Emblem Emblem, Tone Device)
{
    public const int Count = 21;

    private static readonly Shield[] Ladder =
    [
        new(ShieldForm.Round, Leather, Wood, Emblem.Jewel, Steel), // Training Shield
        new(ShieldForm.Heater, Steel, Wood, Emblem.Jewel, Bronze), // Starter's Shield
        new(ShieldForm.Heater, Gold, Red, Emblem.Star, Gold), // Knight's Shield
        new(ShieldForm.Round, Bronze, Crimson, Emblem.Sun, Bronze), // Gladiator's Shield
        new(ShieldForm.Kite, Steel, Blue, Emblem.Bolt, Ice), // Shield of the Blue Energy
        new(ShieldForm.Crest, Dark, Forest, Emblem.Dragon, Lime), // Shield of Dragon Knight
        new(ShieldForm.Tower, Gold, Navy, Emblem.Crown, Gold), // Captain's Shield
        new(ShieldForm.Kite, Gold, White, Emblem.Sun, Gold), // Shield of Light
        new(ShieldForm.Winged, Gold, Teal, Emblem.Diamond, White), // Blessed Shield
        new(ShieldForm.Horned, Dark, Violet, Emblem.Eye, Red), // Devil Shield
        new(ShieldForm.Crest, Gold, Orange, Emblem.Lion, Gold), // Shield of Gold
        new(ShieldForm.Tower, Stone, Teal.Deeper, Emblem.Ankh, Gold), // Shield of Ancient Knight
        new(ShieldForm.Round, Steel, Blue, Emblem.Wolf, White), // Shield of the Viking
        new(ShieldForm.Spiked, Wood, Forest, Emblem.Skull, Cream), // Troll's Shield
        new(ShieldForm.Kite, Dark, Red, Emblem.Flame, Gold), // Shield of the Warrior
        new(ShieldForm.Winged, Gold, White, Emblem.Cross, Gold), // Holy Shield
        new(ShieldForm.Tower, White, Ice, Emblem.Snow, White), // White Shield
        new(ShieldForm.Crest, White, Pink, Emblem.Rose, White), // Shield of Chastity
        new(ShieldForm.Horned, Gold, Crimson, Emblem.Dragon, Red), // Shield of the Red Dragon
        new(ShieldForm.Winged, White, Blue, Emblem.Crown, White), // Shield of the White Knight
        new(ShieldForm.Horned, Crimson, Night, Emblem.Skull, Cream), // Shield of Devil
    ];

    public static Shield At(int rung) => Ladder[rung];

    public void Draw(Painter p)
    {
        string outline = Outline();
        if (Form == ShieldForm.Winged)
        {
            p.Mirror(() => p.Matte("M16-18Q30-22 41-38Q46-22 38-14Q42-4 33 0Q34 10 16 12Z", White));
        }
        if (Form == ShieldForm.Horned)
        {
            p.Mirror(() => p.Matte("M10-24Q26-28 27-44Q42-24 22-10ZM20 0L36 10L14 16Z", Cream));
        }
        p.Part(Form == ShieldForm.Spiked ? Star(0, 0, 37, 10, 0.74f) : outline, Rim);
        p.At(0, -0.5f, 0.72f, () => p.Flat(outline, Field, () => p.Fill(Box(-50, -50, 50, 100, 0), Field.Shade, 0.55f)));
        p.Emblem(Emblem, 0, -2, 13, Device);
    }

    private string Outline() => Form switch
    {
        ShieldForm.Round or ShieldForm.Spiked => Circle(0, 0, 29),
        ShieldForm.Kite => Sym("M0-34Q22-30 28-14Q20 18 0 39"),
        ShieldForm.Tower => Sym("M0-34L25-28V26L0 35"),
        ShieldForm.Crest => Sym("M0-36Q12-24 29-30Q22-14 29 2Q26 24 0 36"),
        _ => Sym("M0-32Q14-32 27-27Q31 16 0 35"),
    };
}
