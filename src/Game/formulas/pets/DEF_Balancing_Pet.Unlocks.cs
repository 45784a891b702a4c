namespace Tallowmere.Game;

// The skills of emblem pets (sort 6) and necklace pets (sort 7) open and double by achievements, not by plus.
public static partial class DEF_Balancing_Pet
{
    /// <summary>Each super-changed pet counts once, and once more when it is awakened.</summary>
    public static int getSuperUPCount => OwnedPets.Count(pet => pet.IsChange) + getSuperCombineCount;

    /// <summary>The number of awakened pets.</summary>
    public static int getSuperCombineCount => OwnedPets.Count(pet => pet.IsAwaken);

    public static bool IsPetSort6SkillOpen(int slot) => slot switch
    {
        >= 0 and <= 2 => DEF_Accesory.get5RingMakeCount >= 3 * (slot + 1),
        >= 3 and <= 5 => DEF_Accesory.get6RingMakeCount >= 3 * (slot - 2),
        6 => DEF_Accesory.get6RingMakeCount >= 10,
        7 => DEF_Accesory.get6RingMakeCount >= 20,
        _ => false,
    };

    public static bool IsPetSort7SkillOpen(int slot) => slot switch
    {
        >= 0 and <= 5 => getSuperUPCount >= slot + 1,
        6 => getSuperUPCount >= 10,
        7 => getSuperUPCount >= 15,
        _ => false,
    };

    /// <summary>The best stage from which a slot is doubled.</summary>
    public static int IsPetSort6SkillDoubleByStage(int slot) => slot switch
    {
        0 => 2000,
        1 => 3000,
        2 => 4000,
        3 => 5000,
        4 => 5500,
        5 => 6000,
        6 => 6500,
        _ => 7000,
    };

    /// <summary>The number of awakened pets from which a slot is doubled.</summary>
    public static int IsPetSort7SkillDoubleByCombine(int slot) => slot is >= 0 and <= 6 ? slot + 1 : 8;
}
