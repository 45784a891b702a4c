namespace Tallowmere.Game;

/// <summary>The table of pet kinds, the four timed buffs and the four passive skills.</summary>
public static partial class Datamanager
{
    private const int PetKinds = 100;

    /// <summary>A pet's last two skill slots multiply the others and are not summed.</summary>
    private const int SummedSkillSlots = 6;

    public static void LoadData() => DataInit_PetInfo();

    public static void DataInit_PetInfo()
    {
        m_PetInfo = new struct_pet_info[PetKinds];
        for (int kind = 0; kind < PetKinds; kind++)
        {
            m_PetInfo[kind] = new struct_pet_info();
            m_PetInfo[kind].SetInfo(kind);
        }
    }

    public static struct_pet_info getPetInfo(int nIndex) => m_PetInfo[nIndex];

    /// <summary>Whether a pet slot may hold the code: a kind of pet, or -1 for none.</summary>
    public static bool IsPetKindOrNone(int code) => code == -1 || (code is >= 0 and < PetKinds && m_PetInfo[code].m_SkillSort != 0);

    /// <summary>What a pet slot's kind may hold: see <see cref="IsPetKindOrNone"/>.</summary>
    public static readonly Bound<int> PetKindOrNone = Bound<int>.Fitting(-1, PetKinds - 1, IsPetKindOrNone).FailingTo(-1);

    /// <summary>The summed effect of a skill over the pets on the field.</summary>
    public static double getPetSkillAbillity(int nSkill)
    {
        // One running sum over every slot: adding up per-pet subtotals would round differently.
        double sum = 0;
        foreach (var pet in DEF.gPetList)
        {
            if (pet.IsOnField) sum = AddSkillEffects(sum, pet, nSkill);
        }
        return sum;
    }

    public static double getPetSkillFind(struct_save_pet nPet, int nSkill) => AddSkillEffects(0, nPet, nSkill);

    private static double AddSkillEffects(double sum, struct_save_pet pet, int skill)
    {
        var kind = getPetInfo(pet.mIndex);
        for (int slot = 0; slot < SummedSkillSlots && slot <= pet.mSkill; slot++)
        {
            if (kind.SKILL_INDEX(slot) == skill && pet.mLevel >= DEF.SKILL_LEVEL[slot]) sum += kind.SKILL_EFFECT(pet, slot);
        }
        return sum;
    }
}
