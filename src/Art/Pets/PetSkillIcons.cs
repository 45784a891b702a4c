/*
 * Builds two sets of tiles when the registry creates the class: rounded squares for single skills
 * and circles for the categories they belong to. The constructor's rows feed Skills and Category,
 * which turn them into named pictures. The strings are names of other pictures, stamped onto the
 * tile by name when it is drawn, so renaming one of those pictures means changing it here too.
 */
namespace Tallowmere.Art;

/// <summary>A pet skill is a tile in its category's colour with what it raises, and in the corner for whom or where.</summary>
internal sealed class PetSkillIcons : PictureFamily
{
    private const string Attack = "icon/sword", Critical = "icon/bolt", Chance = "icon/star", Material = "jewel_7";
    private const string Quest = "icon/village", Pets = "icon/paw", Dungeon = "key";
    private const string Ring = "hud/ring", Emblem = "emble", Necklace = "neckless_5";

    public PetSkillIcons()
    {
        Skills(Forest,
            (11, Attack, null), (12, Chance, null), (13, Critical, null), (14, Attack, Pets), (15, Chance, Pets), (16, Critical, Pets));
        Skills(Magenta, (21, Attack, null), (23, Critical, null), (24, Attack, Dungeon), (25, Chance, null), (26, Critical, Dungeon));
        Skills(Bronze, (31, Emblem, null), (32, Quest, "gold"), (35, Material, null), (36, "gold", null));
        Skills(Crimson,
            (51, Ring, Quest), (52, Ring, Material), (53, Ring, Attack), (54, Ring, Emblem), (55, Ring, Chance), (56, Ring, "icon/star_red"));
        Skills(Teal,
            (61, Pets, Emblem), (62, Critical, Emblem), (63, Attack, Emblem), (64, Quest, Emblem), (65, Material, Emblem), (66, "gold", Emblem));
        Skills(Violet,
            (71, Necklace, Quest), (72, Necklace, Critical), (73, Necklace, Pets),
            (74, Necklace, "gold"), (75, Necklace, Material), (76, Necklace, Attack));
        Skills(Stone, (0, Pets, null));

        // The tones repeat those of the rows above, so recolour both together. Blue has no row of
        // skills, and the Stone row has no category.
        Category("warrior", Forest, Attack);
        Category("hero", Magenta, "icon/heart");
        Category("gold", Bronze, "gold");
        Category("complex", Blue, Chance);
        Category("ring", Crimson, Ring);
        Category("emble", Teal, Emblem);
        Category("pet", Violet, Pets);
    }

    /// <summary>
    /// Adds a picture for each row, named by its code: (24, Attack, Dungeon) becomes skill_24, a
    /// sword with a key in the corner.
    /// </summary>
    private void Skills(Tone tone, params (int Code, string Subject, string? Corner)[] skills)
    {
        foreach (var (code, subject, corner) in skills)
        {
            Icon($"skill_{code}", p =>
            {
                p.Matte(Box(-44, -44, 88, 88, 18), tone);
                if (corner is null)
                {
                    p.Stamp(subject, 0, 0, 72);
                    return;
                }
                // The subject shrinks from 72 to 66 and moves up and left to make room. The two
                // still overlap, so the corner is stamped last to stay whole.
                p.Stamp(subject, -8, -8, 66);
                p.Stamp(corner, 21, 21, 48);
            });
        }
    }

    private void Category(string name, Tone tone, string subject) => Icon($"pet_skill_{name}", p =>
    {
        p.Matte(Circle(0, 0, 43), tone);
        p.Stamp(subject, 0, 0, 66);
    });
}
