namespace Tallowmere.Game;

// Puts soul gear on a soul hero's rig: the player's own with nHero, else the given set and grade, or nothing with nEmrnyNoHave.
public partial class pop_hero_soulweapon
{
    /// <summary>The end of the attachments' names for the hero's own head and clothes.</summary>
    private const string BareLook = "0";

    private static readonly Outfit SwordSlots = new(DEF.SoulWeapon.SWORD, null, [("Sword", "sword_")]);
    private static readonly Outfit ShieldSlots = new(DEF.SoulWeapon.SHIELD, null, [("defense_1", "shield_")]);
    private static readonly Outfit HelmetSlots = new(DEF.SoulWeapon.HELMET, BareLook, [("Helmet_1", "head_")]);
    private static readonly Outfit WingSlots = new(DEF.SoulWeapon.WING, null, [("wing_left", "wing_left_"), ("wing_right", "wing_right_")]);
    private static readonly Outfit ArmorSlots = new(DEF.SoulWeapon.ARMOR, BareLook,
    [
        ("Arm_L_Lower_1", "arm_left_down_"), ("Arm_R_Lower_1", "arm_right_down_"),
        ("Arm_L_Upper_1", "arm_left_up_"), ("Arm_R_Upper_1", "arm_right_up_"),
        ("Shoulder_L_1", "shoulder_left_"), ("Shoulder_R_1", "shoulder_right_"),
        ("Body_Upper_1", "body_up_"), ("Body_Lower_1", "body_down_"),
        ("Leg_R_Upper_1", "leg_right_up_"), ("Leg_R_Lower_1", "leg_right_down_"),
        ("Leg_L_Upper_1", "leg_left_up_"), ("Leg_L_Lower_1", "leg_left_down_"),
    ]);

    /// <summary>Dresses a rig in all that the player has equipped.</summary>
    public static void Dress(Rig rig)
    {
        foreach (var outfit in (Outfit[])[SwordSlots, ArmorSlots, HelmetSlots, ShieldSlots, WingSlots])
            outfit.PutOn(rig, own: true, set: -1, grade: -1, bare: false);
    }

    public static void ChangeSword(Rig nSkeleton, bool nHero, int nSet, int nGrade, bool nEmrnyNoHave) =>
        SwordSlots.PutOn(nSkeleton, nHero, nSet, nGrade, nEmrnyNoHave);

    public static void ChangeArmor(Rig nSkeleton, bool nHero, int nSet, int nGrade, bool nEmrnyNoHave) =>
        ArmorSlots.PutOn(nSkeleton, nHero, nSet, nGrade, nEmrnyNoHave);

    public static void ChangeHelmet(Rig nSkeleton, bool nHero, int nSet, int nGrade, bool nEmrnyNoHave) =>
        HelmetSlots.PutOn(nSkeleton, nHero, nSet, nGrade, nEmrnyNoHave);

    public static void ChangeShield(Rig nSkeleton, bool nHero, int nSet, int nGrade, bool nEmrnyNoHave) =>
        ShieldSlots.PutOn(nSkeleton, nHero, nSet, nGrade, nEmrnyNoHave);

    public static void ChangeWing(Rig nSkeleton, bool nHero, int nSet, int nGrade, bool nEmrnyNoHave) =>
        WingSlots.PutOn(nSkeleton, nHero, nSet, nGrade, nEmrnyNoHave);

    /// <summary>The slots that one kind of gear fills. Without a bare look they are emptied when there is nothing to wear.</summary>
    private sealed record Outfit(DEF.SoulWeapon Kind, string? Bare, (string Slot, string Prefix)[] Slots)
    {
        public void PutOn(Rig rig, bool own, int set, int grade, bool bare)
        {
            if (!Slots.All(part => rig.HasSlot(part.Slot))) return;
            string? look = bare ? Bare
                : !own ? LookOf(set, grade)
                : DEF.GetFocusSoulWeapon(Kind) is { } worn ? LookOf(worn.Set, worn.Grade)
                : Bare;
            foreach (var (slot, prefix) in Slots)
            {
                // An opponent's numbers come from the server and may name gear that does not exist.
                if (look is not null && !rig.Data.Slots[rig.Data.SlotIndex(slot)].Has(prefix + look)) return;
                rig.SetAttachment(slot, look is null ? null : prefix + look);
            }
        }

        private static string LookOf(int set, int grade) => Invariant($"{set + 1}_{grade + 1}");
    }
}
