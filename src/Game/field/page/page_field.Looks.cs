/*
 * Turns the worn gear in DEF and the pages into attachment names and puts them on the rigs of the
 * knight, the manager and the father. Open picks the event costume or the ordinary gear;
 * ChangeCostume runs the single knight parts in turn, and each ends in Wear. CostumeLook gives
 * armor and helmet their shared numbering. Most indices count from 0 with a negative value for
 * nothing worn, while attachment names count from 1 and are capped at the last existing look.
 */
namespace Tallowmere.Game;

// The worn gear as attachments of the three figures. Each operation rebuilds its part from the game's state.
public partial class page_field
{
    private const string KnightRig = "knight";
    private const string EventKnightRig = "knight_event";
    public const int OutfitLooks = 6;

    /// <summary>
    /// Highest attachment numbers, except that SoulSwordLooks also bounds an index from 0: 7 is the
    /// last one accepted.
    /// </summary>
    private const int SwordLooks = 221, ShieldLooks = 21, SoulSwordLooks = 8, WandLooks = 23;

    /// <summary>This tiara is a hood, which replaces the manager's hair.</summary>
    private const int HoodTiara = 6;

    /// <summary>A slot is its prefix followed by 1. The upper limbs have no awakened form.</summary>
    private static readonly (string Prefix, bool HasSuper)[] ArmorParts =
    [
        ("Arm_L_Lower_", true), ("Arm_R_Lower_", true), ("Arm_L_Upper_", false), ("Arm_R_Upper_", false),
        ("Shoulder_L_", true), ("Shoulder_R_", true), ("Body_Upper_", true), ("Body_Lower_", true),
        ("Leg_R_Upper_", false), ("Leg_R_Lower_", true), ("Leg_L_Upper_", false), ("Leg_L_Lower_", true),
    ];

    /// <summary>
    /// Each prefix names both the slot, with 1 added, and the attachment, with the look added, so
    /// the spelling has to match the rig.
    /// </summary>
    private static readonly string[] FatherParts =
        ["shield_", "head_", "sword_", "nacklace_", "arm_left_", "body_", "arm_right_", "shoes_left_", "shoes_right_", "cape_"];

    /// <summary>
    /// The values are stored as numbers in DEF.gCostumeMode, ORIGINAL as 0 and NEW as 1, so their
    /// order must not change.
    /// </summary>
    public enum COSTUME_MODE { ORIGINAL, NEW }

    /// <summary>Dresses the knight as the save left him.</summary>
    public void Open()
    {
        if (DEF.gCostumeMode == (int)COSTUME_MODE.NEW) LoadHeroSkeleton(COSTUME_MODE.NEW);
        else if (DEF.gCostumeMode == (int)COSTUME_MODE.ORIGINAL) ChangeCostume();
    }

    public void LoadHeroSkeleton(COSTUME_MODE nMode)
    {
        // The mode is stored before the rig is loaded and the hero's data is set up, so whatever
        // runs from here on already sees the new mode.
        DEF.gCostumeMode = (int)nMode;
        m_HeroSkeleton.Load(Rigs.Get(nMode == COSTUME_MODE.NEW ? EventKnightRig : KnightRig));
        m_EffectHeroSkeletonNewCostume.Visible = nMode == COSTUME_MODE.NEW;
        InitHeroData();
    }

    /// <summary>Any change of gear takes the event costume off.</summary>
    public void ChangeCostume()
    {
        // The rig goes first, so that the gear below is put on the ordinary knight and not on the
        // event rig.
        if (DEF.gCostumeMode == (int)COSTUME_MODE.NEW) LoadHeroSkeleton(COSTUME_MODE.ORIGINAL);
        ChangeSword();
        ChangeDefence();
        ChangeArmor();
        ChangeHelmet();
        ChangeWing();
    }

    /// <summary>
    /// Dresses the knight for soul mode with a soul sword. The wing and the costume mode stay as
    /// they are; SoulModeOff returns to the ordinary gear through ChangeCostume.
    /// </summary>
    public void ChangeCostume_Soul()
    {
        ChangeSword(nSoulMode: true);
        ChangeDefence();
        ChangeArmor();
        ChangeHelmet();
    }

    public void SoulModeOff()
    {
        m_EffectSoulMode.Off();
        ChangeCostume();
    }

    public void ChangeSword(bool nSoulMode = false)
    {
        if (!nSoulMode)
        {
            // An event sword, marked by an index of 0 or more, takes precedence over the hero's
            // own sword.
            bool eventSword = pop_event_sword.gSword >= 0;
            Wear("Sword", eventSword ? $"event_sword_{pop_event_sword.gSword + 1}" : $"Sword_{Math.Min(page_hero.gSword + 1, SwordLooks)}");
        }
        else if (DEF.GetSoulWeaponInList_OLD(DEF.gSoulFocusSword) is >= 0 and < SoulSwordLooks and var sword)
        {
            Wear("Sword", $"soul_sword_{sword + 1}");
        }
    }

    /// <summary>
    /// A sum of 15 gives defense_5; sums of 11 or less give defense_1, and 31 or more give
    /// defense_21.
    /// </summary>
    public void ChangeDefence() => Wear("defense_1", $"defense_{Math.Clamp(DEF.gShieldCostume + DEF.gBestDefense - 10, 1, ShieldLooks)}");

    public void ChangeArmor()
    {
        var (number, super) = CostumeLook(DEF_COSTUME.SORT.ARMOR, DEF.gTakeON_ArmorSUPER);
        // With armor 0 worn awakened, slot Arm_L_Lower_1 gets Arm_L_Lower_3_super, but
        // Arm_L_Upper_1 gets plain Arm_L_Upper_3.
        foreach (var (prefix, hasSuper) in ArmorParts) Wear(prefix + 1, prefix + number + (hasSuper ? super : ""));
    }

    public void ChangeHelmet()
    {
        var (number, super) = CostumeLook(DEF_COSTUME.SORT.HELMET, DEF.gTakeON_HelmetSUPER);
        Wear("Helmet_1", $"Helmet_{number}{super}");
    }

    public void ChangeWing()
    {
        int armor = DEF_COSTUME.getFocus(DEF_COSTUME.SORT.ARMOR);
        // These armors bring their own wings, which override the chosen ones: armor 31 shows
        // wing_33 and armor 44 shows wing_46. Otherwise a focus of -1 becomes 0 and clears the
        // slot.
        bool armorHasWings = armor is (>= 31 and <= 34) or (>= 39 and <= 44);
        int wing = armorHasWings ? armor + 2 : DEF_COSTUME.getFocus(DEF_COSTUME.SORT.WING) + 1;
        Wear("wing", wing < 1 ? null : $"wing_{wing}");
    }

    /// <summary>
    /// A negative index skips its part, so what the manager wore there stays on.
    /// </summary>
    public void ChangeManagerCostume()
    {
        if (DEF.gFocusManager >= 0) m_ManagerSkeleton.SetAttachment("weapon", $"weapon{Math.Min(DEF.gFocusManager + 1, WandLooks)}");
        DressManager(DEF.gFocusManagerDress, "body");
        // Indices 0 to 5 give tiaras 1 to 6, the last being the hood; from 6 on the look falls
        // back to 5, not to the hood.
        if (DEF.gFocusManagerTiara >= 0) CrownManager(DEF.gFocusManagerTiara >= OutfitLooks ? 5 : DEF.gFocusManagerTiara + 1);
        DressManager(DEF.gFocusManagerGlove, "glove_left", "glove_right", "shoulder_right");
        DressManager(DEF.gFocusManagerShoes, "shoes_left", "shoes_right");
        DressManager(DEF.gFocusManagerCape, "cap_back", "shoulder_left");
        if (DEF.gFocusManagerCape < 0) return;
        int cape = Math.Min(DEF.gFocusManagerCape + 1, OutfitLooks);
        // Only capes 5 and 6 have this extra piece; for the others the slot is cleared, or the
        // piece of an earlier cape would remain.
        m_ManagerSkeleton.SetAttachment("cap_back_1", cape >= 5 ? $"cap_back_{cape}_1" : null);
    }

    public void ChangeFatherCostume()
    {
        if (DEF.gFatherLevel >= 1) DressFather(m_FatherSkeleton, DEF.gFatherCostumeIndex);
    }

    /// <summary>
    /// Takes the rig as an argument and reads no page state, so it can dress any father figure.
    /// Costume 0 gives look 1, and from 5 on the look is 6.
    /// </summary>
    public static void DressFather(Rig father, int costume)
    {
        int look = Math.Min(costume + 1, OutfitLooks);
        foreach (string prefix in FatherParts) father.SetAttachment(prefix + 1, prefix + look);
    }

    /// <summary>The attachment number of the worn armor or helmet (the first two are swapped), and its suffix if worn awakened.</summary>
    private static (int Number, string Super) CostumeLook(DEF_COSTUME.SORT sort, int[] wornAwakened)
    {
        int worn = DEF_COSTUME.getFocus(sort);
        // The check for a worn piece comes first because a negative index would fail in
        // wornAwakened.
        bool awakened = worn >= 0 && DEF_COSTUME.CheckSUPER(sort, worn) > 0 && wornAwakened[worn] > 0;
        // Nothing worn, -1, gives look 1; pieces 0, 1 and 2 give 3, 2 and 4.
        return (worn switch { 0 => 3, 1 => 2, _ => worn + 2 }, awakened ? "_super" : "");
    }

    private void Wear(string slot, string? attachment) => m_HeroSkeleton.SetAttachment(slot, attachment);

    private void DressManager(int worn, params ReadOnlySpan<string> slots)
    {
        if (worn < 0) return;
        foreach (string slot in slots) m_ManagerSkeleton.SetAttachment(slot, $"{slot}_{Math.Min(worn + 1, OutfitLooks)}");
    }

    private void CrownManager(int tiara)
    {
        m_ManagerSkeleton.SetAttachment("tiara", $"tiara_{tiara}");
        // Both hair slots are written for every tiara, so that changing from the hood to another
        // one brings the hair back.
        m_ManagerSkeleton.SetAttachment("14_head", tiara == HoodTiara ? "empty_head" : "14_head");
        m_ManagerSkeleton.SetAttachment("1_backhair", tiara == HoodTiara ? "empty_backhair" : "1_backhair");
    }
}
