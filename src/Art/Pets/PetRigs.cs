/*
 * Registers a rig for every pet in the menagerie under its number, then pet 15's gold costumes,
 * numbered from 1.
 */
namespace Tallowmere.Art;

/// <summary>The pets that hover behind the knight.</summary>
internal sealed class PetRigs : RigFamily
{
    public PetRigs()
    {
        foreach (var (number, pet) in Menagerie.All)
        {
            Add($"pet/{number}", pet.Build);
        }
        foreach (var (index, pet) in Menagerie.GoldCostumes.Index())
        {
            Add($"pet/15_costume_{index + 1}", pet.Build);
        }
    }
}
