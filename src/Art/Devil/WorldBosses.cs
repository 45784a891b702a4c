namespace Tallowmere.Art;

/// <summary>The five demons of the world boss ladder, from the captain to the king.</summary>
internal sealed class WorldBosses : PictureFamily
{
    private static readonly Demon[] All =
    [
        new(Green, Steel, Yellow, WeaponForm.Saber, "M22-78Q44-84 42-110Q64-86 42-60Z", Wings: 0),
        new(Blue, Bronze, Ice, WeaponForm.DoubleAxe, "M26-76Q72-66 76-112Q102-52 42-50Z", Wings: 0),
        new(Stone, Teal, Lime, WeaponForm.Scythe, "M18-80L26-134L42-100L64-118L46-58Z", Wings: 0.95f),
        new(Lilac, Magenta, Ice, WeaponForm.Trident, "M20-80Q52-124 82-86Q92-52 60-42Q74-78 44-62Z", Wings: 1.1f),
        new(Red, Gold, Yellow, WeaponForm.Great, "M26-78Q66-88 56-146Q106-88 46-52Z", Wings: 1.25f, Crowned: true),
    ];

    public WorldBosses()
    {
        foreach (var (index, demon) in All.Index()) Add($"world_boss_{index + 1}", 320, 320, p => p.Fit(300, 300, q => Draw(q, demon)));
    }

    private static void Draw(Painter p, Demon demon)
    {
        if (demon.Wings > 0) p.Mirror(() => p.At(36, 0, demon.Wings, () => Wing.Draw(p, WingForm.Bat, demon.Skin.Deeper, Dark)));
        p.Matte(Sym("M0-10H52Q84 50 86 112L56 100L30 114L0 104"), demon.Armor.Deeper);
        p.Mirror(() => p.Part("M10 70H42V104Q62 108 60 124H8Z", Dark));
        p.Part(Sym("M0-10H50Q54 40 38 82H0"), demon.Armor, () => p.Line("M-44 34Q0 54 44 34"));
        p.Box(-42, 66, 84, 16, Dark);
        p.Skull(0, 72, 15, Cream);
        p.Mirror(() =>
        {
            p.Tube("M54 14L80 56", demon.Skin, 22);
            p.Part("M54-10L82-36L78 2Z", Cream);
            p.Oval(58, 8, 27, 21, demon.Armor);
        });
        p.At(-86, 58, 1.5f, -14, () => new Weapon(demon.Weapon, Steel, demon.Armor).Draw(p));
        p.Mirror(() => p.Ball(84, 58, 16, demon.Skin));
        p.Mirror(() => p.Part(demon.Horn, Cream));
        p.Part(Sym("M0-88Q52-88 50-40Q46 0 0 14"), demon.Skin);
        Faces.Burning(p, 0, -46, demon.Eyes, 1.2f);
        Faces.Fangs(p, 0, -16, 1.1f);
        if (demon.Crowned) p.Part(Sym("M0-126L14-102L34-118L30-78H0"), Gold);
    }

    private sealed record Demon(Tone Skin, Tone Armor, Tone Eyes, WeaponForm Weapon, string Horn, float Wings, bool Crowned = false);
}
