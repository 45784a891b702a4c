namespace Tallowmere.Game;

public static partial class DEF
{
    /// <summary>Puts a new pet of a kind into a slot, in storage.</summary>
    public static void PetGet(int slot, int kind)
    {
        var pet = gPetList[slot];
        pet.Init(kind);
        DEF_Balancing_Pet.setPet_DPS(pet);
        pet.MoveToSave();
    }
}
