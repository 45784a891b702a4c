/*
 * Makes a picture of each of six kinds of gear for every look in SoulSets.All, named like
 * sword_2-6 for set 2, grade 6. Five kinds go through Kind and draw a piece of the look itself,
 * while the accessory is built here from the shield's colours and device. Each kind also gets a
 * faint picture for the empty slot.
 */
namespace Tallowmere.Art;

/// <summary>The six kinds of soul gear by set and grade, and the ghost of each for an empty slot.</summary>
internal sealed class SoulGearIcons : PictureFamily
{
    private const int FirstWingedGrade = 5;

    public SoulGearIcons()
    {
        Kind("sword", (look, p) => look.Sword.DrawIcon(p));
        Kind("shield", (look, p) => look.Shield.Draw(p));
        Kind("helmet", (look, p) => look.Costume.Head(p));
        Kind("armor", (look, p) => look.Costume.ArmorIcon(p));
        Kind("wing", (look, p) => look.Costume.WingsIcon(p));
        foreach (var (set, grade, look) in SoulSets.All) Fitted($"accesory_{set}-{grade}", p => Accessory(p, set, grade, look));
        Ghost("accesory");
    }

    private void Kind(string kind, Action<SoulLook, Painter> draw)
    {
        foreach (var (set, grade, look) in SoulSets.All) Fitted($"{kind}_{set}-{grade}", p => draw(look, p));
        Ghost(kind);
    }

    /// <summary>
    /// Stamps the kind's first picture, so set 1, grade 1 must exist under the same spelling of the
    /// kind.
    /// </summary>
    private void Ghost(string kind) => Icon($"{kind}_empty", p => p.Translucent(0.25f, () => p.Stamp($"{kind}_1-1", 0, 0, 84)));

    /// <summary>The first set's is a necklace, the second's a bracelet.</summary>
    private static void Accessory(Painter p, int set, int grade, SoulLook look)
    {
        // The look has no accessory of its own, so a change to a shield's colours or device
        // changes this picture too.
        var (_, metal, stone, device, _) = look.Shield;
        if (set == 1) p.Tube("M0-18C-50-34-34-62 0-62C34-62 50-34 0-18", metal, 5);
        else p.Part(Cut(Oval(0, -20, 42, 31), Oval(0, -25, 29, 16)), metal, () => p.Mirror(() => p.Stud(31, -9, 5, stone)));
        if (grade >= FirstWingedGrade) p.Mirror(() => p.Matte("M14-8Q32-8 50-22Q52-6 42 0Q46 8 32 12Q28 20 16 16Z", metal));
        // Grade 1 is a plain disc of radius 21. From grade 2, a star of 5 points and radius 26, it
        // grows to 9 points and 34 at grade 6.
        p.Matte(grade == 1 ? Circle(0, 4, 21) : Star(0, 4, 22 + grade * 2, grade + 3, 0.76f), metal);
        p.Ball(0, 4, 14 + grade, stone);
        p.Emblem(device, 0, 4, 9 + grade, look.Shield.Device);
        if (grade >= FirstWingedGrade) p.Sparkle(34, 28, 9);
    }
}
