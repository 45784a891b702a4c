namespace Tallowmere.Game;

// What the pet screens ask about a pet.
public partial class struct_save_pet
{
    public const int EmblemSort = 6, NecklaceSort = 7;

    public bool IsStored => mIndex >= 0 && mState == InStorage;

    /// <summary>These pets take no gold, emblems or stones: the player's achievements open and double their skills.</summary>
    public bool GrowsByDeeds => Sort is EmblemSort or NecklaceSort;

    public bool HasSkill(int slot) => mLevel >= DEF.SKILL_LEVEL[slot] && mSkill >= slot;

    /// <summary>Whether the achievement that opens a slot of such a pet has been made.</summary>
    public bool HasDeedFor(int slot) => Sort switch
    {
        EmblemSort => DEF_Balancing_Pet.IsPetSort6SkillOpen(slot),
        NecklaceSort => DEF_Balancing_Pet.IsPetSort7SkillOpen(slot),
        _ => false,
    };
}
