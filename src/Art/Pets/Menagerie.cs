/*
 * Lists the numbered pets and the gold dragon's costumes as Pet records, which hold what to draw
 * and in which tones. All crosses each kind with its ranks: a kind in Transformations yields three
 * pets, in its own coat and then in the two listed there, and any other kind yields one. The
 * costumes are copies of GoldDragon with some properties replaced.
 */
namespace Tallowmere.Art;

/// <summary>The pets by number: the sort in the tens, the grade in the units, with 6 for changed and 7 for awakened.</summary>
internal static class Menagerie
{
    /// <summary>
    /// The grade that has size 1. Each grade below it takes off 0.03 and each rank adds 0.03, so
    /// pet 11 is 0.88 and pet 17 is 1.06.
    /// </summary>
    private const int TopGrade = 5;
    /// <summary>
    /// Each array in Transformations needs this many coats, because All reads entry rank - 1.
    /// </summary>
    private const int HighestRank = 2;

    /// <summary>
    /// Must stay above Kinds and GoldCostumes, which read it: static initialisers run in the order
    /// in which they are written.
    /// </summary>
    private static readonly Pet GoldDragon = new(PetBodies.Dragon, Gold, WingForm.Bat, Orange);

    private static readonly Dictionary<int, Pet> Kinds = new()
    {
        [11] = new(PetBodies.Slime, Gold),
        [12] = new(PetBodies.Chick, Yellow, WingForm.Feather, Yellow),
        [13] = new(PetBodies.Piggy, Pink),
        [14] = new(PetBodies.LuckyCat, White),
        [15] = GoldDragon,
        [21] = new(PetBodies.Bunny, Pink.Paler),
        [22] = new(PetBodies.Owl, Violet, WingForm.Feather, Lilac),
        [23] = new(PetBodies.Jellyfish, Magenta, WingForm.Fairy, Ice),
        [24] = new(PetBodies.Fox, Orange),
        [25] = new(PetBodies.Unicorn, White, WingForm.Feather, Pink.Paler),
        [31] = new(PetBodies.Bat, Ice, WingForm.Bat, Blue),
        [32] = new(PetBodies.Beetle, Lime, WingForm.Fairy, Ice.Paler),
        [33] = new(PetBodies.Wolf, Steel),
        [34] = new(PetBodies.Griffin, Bronze, WingForm.Feather, Cream),
        [45] = new(PetBodies.Phoenix, Blue, WingForm.Flame, Ice),
        [55] = new(PetBodies.RingGenie, Red, WingForm.Crystal, Pink),
        [65] = new(PetBodies.Lion, Gold, WingForm.Feather, Teal),
        [75] = new(PetBodies.Whale, Violet, WingForm.Fairy, Lilac),
    };

    /// <summary>The coats of the changed and of the awakened form, for the kinds that have them.</summary>
    private static readonly Dictionary<int, Tone[]> Transformations = new()
    {
        [15] = [Orange, Cream],
        [25] = [Lilac, Ice.Paler],
        [45] = [Teal, Violet],
        [55] = [Magenta, Navy.Paler],
    };

    /// <summary>Every pet but the warrior, who is a little knight: see <see cref="WarriorPet"/>.</summary>
    public static IEnumerable<(int Number, Pet Pet)> All =>
        from kind in Kinds
        from rank in Enumerable.Range(0, Transformations.ContainsKey(kind.Key) ? HighestRank + 1 : 1)
        let coat = rank == 0 ? kind.Value.Coat : Transformations[kind.Key][rank - 1]
        select (kind.Key + rank, kind.Value with { Rank = rank, Coat = coat, Size = 1 - (TopGrade - kind.Key % 10 - rank) * 0.03f });

    /// <summary>
    /// PetIcons numbers these from 1 by position, so inserting one renames those after it. What a
    /// line leaves out, such as the wing tone of the fourth, stays as in GoldDragon.
    /// </summary>
    public static IReadOnlyList<Pet> GoldCostumes { get; } =
    [
        GoldDragon with { Coat = Dark.Paler, WingTone = Red, Accessory = Shades }, // Bad Boy
        GoldDragon with { Coat = Steel, Wings = WingForm.Machine, WingTone = Ice, Accessory = Visor }, // Wonder 2080
        GoldDragon with { Body = PetBodies.Octopus, Coat = Magenta, Wings = WingForm.Fairy, WingTone = Teal }, // Octous
        GoldDragon with { Coat = Red, Wings = WingForm.Flame, Accessory = p => p.Flame(1, -78, 16, Orange) }, // Flame Warrior
        GoldDragon with { Body = PetBodies.TwinDragon, Coat = Violet, WingTone = Gold, Rank = 1 }, // Double Power
    ];

    private static void Shades(Painter p)
    {
        p.Part("M-24-58Q-2-88 24-60L40-56Q10-54-24-58Z", Red);
        // Runs from x = -18 to 28, so its middle is at 5, where DragonHead centres the face.
        p.Fill("M-18-55H28L24-43H10L5-50L0-43H-14Z", Ink);
        p.Tube("M-12-26Q2-12 16-24", Gold, 3);
    }

    private static void Visor(Painter p)
    {
        // The bar covers y from -57 to -44, across the face that DragonHead puts at (5, -50).
        p.Flat(Box(-16, -57, 44, 13, 6), Navy, () => p.Line("M-8-50H20", Lime, 3));
        p.Stud(-20, -49, 7, Orange);
        p.Stud(3, -14, 6, Lime);
    }
}
