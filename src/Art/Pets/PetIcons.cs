/*
 * Registers a picture under a name for each pet, gold dragon costume, warrior rank and warrior
 * costume, handing Fitted the method that draws it.
 */
namespace Tallowmere.Art;

/// <summary>The pets and their costumes as the lists show them.</summary>
internal sealed class PetIcons : PictureFamily
{
    public PetIcons()
    {
        foreach (var (number, pet) in Menagerie.All)
        {
            Fitted($"pet_{number}", pet.Draw);
        }
        foreach (var (index, pet) in Menagerie.GoldCostumes.Index())
        {
            Fitted($"gold_pet_costume_{index + 1}", pet.Draw);
        }
        foreach (int rank in Enumerable.Range(0, WarriorPetRigs.Ranks))
        {
            // The warrior is looked up inside the callback, so that happens when the picture is
            // drawn and not in this constructor.
            Fitted($"pet_{WarriorPetRigs.Number + rank}", p => WarriorPet.OfRank(rank).Draw(p));
        }
        foreach (var (grade, letters) in WarriorPet.Grades.Index())
        {
            foreach (int star in Enumerable.Range(1, WarriorPet.Stars))
            {
                Fitted($"{letters.ToLowerInvariant()}{star}", p => WarriorPet.InCostume(grade, star).Draw(p));
            }
        }
    }
}
