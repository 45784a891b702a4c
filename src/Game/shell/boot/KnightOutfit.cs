namespace Tallowmere.Game;

/// <summary>Dresses a knight for show, whatever the player owns.</summary>
public static class KnightOutfit
{
    private static readonly string[] ArmorSlots =
    [
        "Helmet_", "Arm_L_Lower_", "Arm_R_Lower_", "Arm_L_Upper_", "Arm_R_Upper_", "Shoulder_L_", "Shoulder_R_",
        "Body_Upper_", "Body_Lower_", "Leg_R_Upper_", "Leg_R_Lower_", "Leg_L_Upper_", "Leg_L_Lower_",
    ];

    /// <summary>A whole costume with its wing and no shield.</summary>
    /// <param name="skin">The costume set's number plus 2.</param>
    public static void Showcase(Rig knight, int skin, int sword)
    {
        knight.SetAttachment("Sword", "Sword_" + sword);
        knight.SetAttachment("defense_1", null);
        foreach (string slot in ArmorSlots) knight.SetAttachment(slot + 1, slot + skin);
        if (knight.HasSlot("wing")) knight.SetAttachment("wing", "wing_" + (skin - 1));
    }
}
