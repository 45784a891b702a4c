namespace Tallowmere.Playtest;

public static partial class Presets
{
    /// <summary>Puts a new pet into the storage and answers it.</summary>
    public static struct_save_pet StorePet(int kind, int exp = 0)
    {
        int slot = DEF.FreePetSlot;
        DEF.PetGet(slot, kind);
        DEF.gPetList[slot].mExp = exp;
        return DEF.gPetList[slot];
    }

    /// <summary>Spare pets; in the late game also one at each step of the super path, with stones and costumes.</summary>
    private static void StockPets(Preset preset)
    {
        if (preset < Preset.Mid) return;
        StorePet(22);
        StorePet(33);
        if (preset < Preset.Late) return;

        foreach (int exp in (int[])[0, 4, 36, struct_save_pet.SUPER_CHANGE_EXP, struct_save_pet.SUPER_CHANGE_EXP]) StorePet(35, exp);
        Array.Fill(DEF.gPetStoneList, 12, 0, 18);
        DEF.PET_BALL = 500;
        Array.Fill(DEF.PET_WARRIOR_COSTUME_LEVEL, 2, 0, 12);
        Array.Fill(DEF.PET_WARRIOR_COSTUME_COUNT, 7, 0, 8);
        (DEF.GOLD_PET_COSTUME[0], DEF.GOLD_PET_COSTUME[1], DEF.GOLD_PET_COSTUME_FOCUS) = (10, 3, 1);
    }
}
