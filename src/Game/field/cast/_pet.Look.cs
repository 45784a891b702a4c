/*
 * Turns a saved pet into the figure on show. Folder picks the rig's name, ChangePet loads that rig
 * into the one figure this pet keeps, and ChangePetCostume then dresses it for the stars of the
 * warrior costume.
 */
namespace Tallowmere.Game;

// Which figure a pet has, by its kind, its growth and the costume worn.
public partial class _pet
{
    private const int GoldPet = 15;
    private const int WarriorPet = 35;
    private const int StarsPerGrade = 5;

    private static readonly string[] CostumeGrades = ["D", "C", "B", "A", "S", "SS", "SSS"];

    /// <summary>
    /// The focus holds grade and star in one number: 7 gives "35_C" here and star 3 in ChangePet.
    /// From 35 on it would run past the grades.
    /// </summary>
    public static string GET_WARRIOR_COSTUME_FOLDER() => $"{WarriorPet}_{CostumeGrades[DEF.PET_WARRIOR_COSTUME_FOCUS / StarsPerGrade]}";

    private static bool WearsWarriorCostume(struct_save_pet pet) => pet.mIndex == WarriorPet && DEF.PET_WARRIOR_COSTUME_FOCUS >= 0;

    private static string Folder(struct_save_pet pet)
    {
        if (WearsWarriorCostume(pet)) return GET_WARRIOR_COSTUME_FOLDER();
        // The warrior costume has been dealt with above and needs no change; the gold costume
        // below does. A changed 25 without costume becomes 26, or 27 once awakened.
        if (!pet.IsChange || pet.mIndex is not (15 or 25 or 35 or 45 or 55)) return $"{pet.mIndex}";
        if (pet.mIndex == GoldPet && DEF.GOLD_PET_COSTUME_FOCUS >= 0) return $"{GoldPet}_costume_{DEF.GOLD_PET_COSTUME_FOCUS + 1}";
        return $"{pet.mIndex + (pet.IsAwaken ? 2 : 1)}";
    }

    /// <summary>An attachment is named after its slot and the stars that wear it, such as "body_3_4"; without stars it is the first's.</summary>
    private static int FirstStar(string slot, string attachment) => attachment.Length > slot.Length ? attachment[slot.Length + 1] - '0' : 1;

    private void ChangePet(struct_save_pet pet, bool reload)
    {
        var figure = Rigs.Get("pet/" + Folder(pet));
        // Leaves a running animation alone if nothing differs. Stars of one grade share a folder,
        // so a move from focus 5 to 6 gets past this only with reload.
        if (pet.mIndex == m_PetIndex && figure == m_UIPet?.Data && !reload) return;
        m_PetIndex = pet.mIndex;
        if (m_UIPet is null)
        {
            Insert(0, m_UIPet = new Rig("figure", figure).Scaled(FigureScale));
            // Attached only on creation; later loads reuse the figure, and a second handler would
            // answer each completion twice.
            m_UIPet.Completed += AnimationCompletedEventHandlerPet;
        }
        m_UIPet.Load(figure);
        m_UIPet.Play("wait", loop: true);
        m_UIMissail.SpriteName = "missile/" + pet.Sort;
        if (WearsWarriorCostume(pet)) ChangePetCostume(m_UIPet, DEF.PET_WARRIOR_COSTUME_FOCUS % StarsPerGrade + 1);
        ResetPosition();
    }

    private static void ChangePetCostume(Rig figure, int star)
    {
        // Takes the last listed attachment whose first star is reached, so the order in the rig's
        // data decides. "body_3_4" is passed over at star 2, and a slot with no match is given
        // null.
        foreach (var slot in figure.Data.Slots)
            figure.SetAttachment(slot.Name, slot.AttachmentNames.LastOrDefault(name => FirstStar(slot.Name, name) <= star));
    }

    private void AnimationCompletedEventHandlerPet(string animation)
    {
        if (animation.StartsWith("attack", StringComparison.Ordinal)) m_UIPet!.Play("wait", loop: true);
    }
}
