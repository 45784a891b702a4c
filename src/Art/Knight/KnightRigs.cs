/*
 * Builds two rigs through one shared routine; they differ in the function that picks a costume for
 * an attachment number, and in the sword, shield and wing they start with. Build calls
 * Humanoid.Build first, then adds slots from the back of the figure to the front, each with its
 * numbered pictures. Attachment numbers count from 1 and do not match Wardrobe's indices, so
 * LookOf and WingLook translate them.
 */
namespace Tallowmere.Art;

/// <summary>The knight in all his gear, and in the event costume.</summary>
internal sealed class KnightRigs : RigFamily
{
    /// <summary>
    /// One more than the sets, since the basic look has a number too: 46.
    /// </summary>
    private const int LookCount = Wardrobe.SetCount + 1;

    /// <summary>Wings from this number on come with an armor and are numbered like it; the earlier ones are sold by themselves.</summary>
    private const int FirstArmorWing = 33;

    public KnightRigs()
    {
        Add("knight", rig => Build(rig, LookOf, sword: "Sword_1", shield: "defense_1", wing: null));
        Add("knight_event", rig => Build(rig, (_, _) => Wardrobe.Pumpkin, sword: "Sword_42", shield: "defense_10", wing: "wing_1"));
    }

    /// <summary>Attachment 1 is the basic look, 3 and 2 are the first and the second set, and the rest follow in order.</summary>
    private static Costume LookOf(int number, bool super) => Wardrobe.Set(number switch { 2 => 1, 3 => 0, _ => number - 2 }, super);

    private static void Build(RigData rig, Func<int, bool, Costume> look, string sword, string shield, string? wing)
    {
        // Series counts from 0 and look from 1, hence index + 1; plain and awakened pictures share
        // the slot, which starts on plain number 1.
        void Worn(string prefix, string bone, Action<Costume, Painter> draw) => rig.Slot(prefix + 1, bone, prefix + 1)
            .Series(prefix, LookCount, (p, index) => draw(look(index + 1, false), p))
            .Series(prefix, LookCount, (p, index) => draw(look(index + 1, true), p), suffix: "_super");

        Humanoid.Build(rig);
        rig.Slot("wing", Humanoid.Wings, wing).Series("wing_", LookCount, (p, index) => WingLook(look, index + 1).WingsOnBack(p));
        Worn("Body_Lower_", Humanoid.Cape, (c, p) => c.Cape(p));
        Worn("Leg_L_Upper_", Humanoid.FarLeg, (c, p) => c.Thigh(p, Figure.FarLegX));
        Worn("Leg_L_Lower_", Humanoid.FarLeg, (c, p) => c.Boot(p, Figure.FarLegX));
        Worn("Leg_R_Upper_", Humanoid.NearLeg, (c, p) => c.Thigh(p, Figure.NearLegX));
        Worn("Leg_R_Lower_", Humanoid.NearLeg, (c, p) => c.Boot(p, Figure.NearLegX));
        Worn("Arm_L_Upper_", Humanoid.WeaponArm, (c, p) => c.WeaponArm(p));
        Worn("Body_Upper_", Humanoid.Body, (c, p) => c.Torso(p));
        Worn("Shoulder_L_", Humanoid.Body, (c, p) => c.Shoulder(p));
        Worn("Arm_R_Upper_", Humanoid.ShieldArm, (c, p) => c.ShieldArm(p));
        Worn("Shoulder_R_", Humanoid.Body, (c, p) => p.Flip(() => c.Shoulder(p)));
        Worn("Helmet_", Humanoid.Head, (c, p) => c.Head(p));
        rig.Slot("Sword", Humanoid.Weapon, sword)
            .Series("Sword_", Swords.Count, (p, rung) => Humanoid.InHand(p, () => Swords.At(rung).Draw(p)))
            .Series("event_sword_", Swords.EventCount, (p, index) => Humanoid.InHand(p, () => Swords.Event(index).Draw(p)))
            .Series("soul_sword_", Swords.SoulCount, (p, index) => Humanoid.InHand(p, () => Swords.Soul(index).Draw(p)));
        Worn("Arm_L_Lower_", Humanoid.WeaponArm, (c, p) => c.WeaponHand(p));
        Worn("Arm_R_Lower_", Humanoid.ShieldArm, (c, p) => c.ShieldHand(p));
        rig.Slot("defense_1", Humanoid.ShieldArm, shield)
            .Series("defense_", Shield.Count, (p, rung) => Humanoid.OnArm(p, () => Shield.At(rung).Draw(p)));
    }

    /// <summary>
    /// Wing 1 asks for look 3 and so set 0, wing 2 for look 2 and set 1, wing 3 for look 4 and set
    /// 2, which keeps wings 1 to 30 in step with their icons. From 33 on the wing number is the
    /// look number, so 40 gives set 38. The wings are taken from the plain form.
    /// </summary>
    private static Costume WingLook(Func<int, bool, Costume> look, int wing) =>
        look(wing switch { 1 => 3, 2 => 2, < FirstArmorWing => wing + 1, _ => wing }, false);
}
