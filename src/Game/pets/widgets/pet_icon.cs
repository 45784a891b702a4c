namespace Tallowmere.Game;

/// <summary>A pet's picture with its stars, plus and category; a locked pet shows the lock in place of its plus.</summary>
public class pet_icon : Slot
{
    private readonly Sprite m_UISortIcon;

    public pet_icon(float size)
        : base(size)
    {
        Add(Kit.Icon("", MathF.Round(size * 0.32f)).Named("sort_icon").Pin(Anchor.TopRight, 3, 3).As(out m_UISortIcon));
    }

    public enum SHOW { PET_SETTING_LIST, PET_SELECTED, PET_HAVE_LIST, PET_GATCHA, PET_FOCUS }

    /// <summary>The pet's level, for the owner to place beside the picture.</summary>
    public Label Level { get; } = Kit.Text(size: 24).Left().Named("level");

    public void Refresh(struct_save_pet pet, SHOW show)
    {
        bool isStorage = show == SHOW.PET_SETTING_LIST;
        Set(pet.IsAwaken && !isStorage ? PetLook.Awakened(pet) : PetLook.Plain(pet), PetLook.Rim(pet), pet.Grade);
        m_UISortIcon.SpriteName = PetLook.CategoryIcon(pet);
        Corner.Text = $"+{pet.mPlus}";
        Corner.Visible = !pet.IsLocked && (isStorage || (pet.mPlus != 0 && !pet.GrowsByDeeds));
        Locked = pet.IsLocked;
        Level.Text = PetLook.LevelText(pet);
        Level.Visible = show != SHOW.PET_GATCHA;
    }
}
