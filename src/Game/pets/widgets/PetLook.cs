using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>How the screens picture and name a pet.</summary>
public static class PetLook
{
    public const int TopGrade = 5;

    public static string Normal(struct_save_pet pet) => $"pet_{pet.mIndex}";

    public static string Changed(struct_save_pet pet) => $"pet_{pet.mIndex + 1}";

    public static string Awakened(struct_save_pet pet) => $"pet_{pet.mIndex + 2}";

    /// <summary>The look without the awakening.</summary>
    public static string Plain(struct_save_pet pet) => pet.Grade == TopGrade && pet.IsChange ? Changed(pet) : Normal(pet);

    public static int Category(struct_save_pet pet) => Datamanager.getPetInfo(pet.mIndex).m_SkillSort;

    public static string CategoryIcon(struct_save_pet pet) => "pet_skill_" + Category(pet) switch
    {
        PS1_SORT => "warrior",
        PS2_SORT => "hero",
        PS3_SORT => "gold",
        PS4_SORT => "complex",
        PS5_SORT => "ring",
        PS6_SORT => "emble",
        _ => "pet",
    };

    public static void ShowCategory(Label label, struct_save_pet pet) =>
        (label.Text, label.Color) = (DEF.getSkillSortText(Category(pet)), DEF.getSkillSortTextColor(Category(pet)));

    /// <summary>The colour of the slot's rim: the stars' own, and two more for the super change and the awakening.</summary>
    public static int Rim(struct_save_pet pet) => pet.Grade - 1 + (pet.IsChange ? 1 : 0) + (pet.IsAwaken ? 1 : 0);

    public static string LevelText(struct_save_pet pet) => $"LV.{pet.mLevel}" + pet.SuperLevel(pet.mExp) switch
    {
        0 => "",
        _ when pet.IsAwaken => " [68FF00FF]AWAKEN",
        _ when pet.IsChange => " [00FFEAFF]SUPER",
        var level => $" [ffdd00]({level}/8)",
    };
}
