namespace Tallowmere.Game;

// TODO(formulas): stands in until the class is built.
public static partial class DEF_Balancing_Pet
{
    public static void PetGet(int slot, int kind) => DEF.gPetList[slot].Init(kind);
    public static void ResetPetBuyList() { }
    public static void RefreshPetCostumeAbilityValue() { }
}
