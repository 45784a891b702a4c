namespace Tallowmere.Game;

/// <summary>The strip of a pet's eight skill icons, with the locked ones dimmed.</summary>
public class pet_skill_icon : Row
{
    /// <summary>The slots from here on multiply the others.</summary>
    public const int FirstMultiplier = 6;

    private const float LockedAlpha = 0.3f;
    private const string MultiplierSprite = "skill_53";

    private readonly Sprite[] m_UIIcon;

    public pet_skill_icon() =>
        m_UIIcon = this.Gap(4).Aligned(Align.Start).Rows(struct_pet_info.SlotCount, _ => Kit.Icon("", 38).DimsOutOfReach(LockedAlpha), "skill_");

    /// <summary>The two multiplying slots share one picture.</summary>
    public static string SpriteOf(struct_save_pet pet, int slot) =>
        slot < FirstMultiplier ? $"skill_{Datamanager.getPetInfo(pet.mIndex).SKILL_INDEX(slot)}" : MultiplierSprite;

    public void InitData(struct_save_pet pet)
    {
        foreach (var (slot, icon) in m_UIIcon.Index()) icon.SpriteName = SpriteOf(pet, slot);
    }

    /// <summary>Answers the first locked slot, or -1 when all are open.</summary>
    public int RefreshData(struct_save_pet pet, bool showOnly)
    {
        int firstLocked = -1;
        for (int slot = m_UIIcon.Length - 1; slot >= 0; slot--)
        {
            bool isOpen = pet.HasSkill(slot);
            m_UIIcon[slot].ShowInReach(isOpen || showOnly);
            if (!isOpen) firstLocked = slot;
        }
        return showOnly ? 0 : firstLocked;
    }
}
