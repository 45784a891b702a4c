namespace Tallowmere.Game;

/// <summary>A pet stone: the family of pets that it suits (0 to 4) and what it does (a PET_STONE_ code).</summary>
public readonly record struct PetStone(int Family, int Kind)
{
    public const int Kinds = 5;
    public const int Families = 5;

    private static readonly int[] RimByKind = [1, 2, 4, 3, 5];

    public int Count => DEF.gPetStoneList[Entry];

    public string Sprite => DEF_Balancing_Pet.getStoneSprite(Family, Kind);

    public int Rim => RimByKind[Kind];

    /// <summary>The name in its family's colour, and under it the effect.</summary>
    public string Description =>
        $"{DEF.getSkillSortTextColorString(Category)}{GLOBAL.GetPetStoneName(Category, Kind)}\n[-]{GLOBAL.GetPetStoneText(Category, Kind)}";

    private int Entry => Family * Kinds + Kind;

    private int Category => (Family + 1) * 10;

    public static PetStone For(struct_save_pet pet, int kind) => new(pet.StoneSort, kind);

    public static PetStone At(int entry) => new(entry / Kinds, entry % Kinds);

    public void Add(int count) => DEF.gPetStoneList[Entry] = Saturating.Add(DEF.gPetStoneList[Entry], count);
}
