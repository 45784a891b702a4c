/*
 * Loads the rigs of pets, guardians and monsters and puts attachments into the slots of a rig to
 * dress it. The hero's skins are numbers that become attachment names, while a monster's parts are
 * numbered and take a normal or a boss prefix. All dressing goes through ChangeAttackment, which
 * passes over slots that a rig lacks, so one list of slots can serve different rigs. A monster has
 * to be loaded before it is dressed, since the attachments go onto the rig then in place.
 */
namespace Tallowmere.Game;

// Dressing the mode's figures.
public static partial class DEF_DEVIL
{
    private const int UsualMonsterParts = 7;

    /// <summary>
    /// The number of parts by look, counted from 0. Looks beyond the list use UsualMonsterParts.
    /// </summary>
    private static readonly int[] MonsterParts = [7, 9, 7, 9, 7, 9, 7, 7, 7, 6];
    private static readonly string[] WingSlots = ["Wing_C", "Wing_L", "Wing_R"];
    private static readonly string[] TrailSlots = ["Effect_01", "Effect_02", "Effect_03"];

    /// <summary>By sword skin. The later swords keep whichever trails the hero has.</summary>
    private static readonly string[][] SwordTrails = [["Effect_00", "Effect_02", "Effect_03"], ["Effect_01", "Effect_00_2", "Effect_00_3"]];

    private static readonly string[] ArmorSlots =
    [
        "Underbody", "Chest", "Shoulder_L", "Shoulder_R", "Forearm_L", "Glove_L", "Glove_R_b", "Glove_R_f",
        "Thigh_L", "Thigh_R", "Calf_L", "Calf_R", "Shoe_L", "Shoe_R",
    ];

    public static void SET_HERO_SKELETON(Rig nSkeleton, int nSword, int nArmor, int nHelmet, int nShield, int nWing)
    {
        Wear(nSword, "Sword");
        // Zip stops at the shorter list, so a sword without trails of its own brings an empty list
        // and changes no slot.
        foreach (var (slot, trail) in TrailSlots.Zip(SwordTrails.AtOr(nSword, []))) ChangeAttackment(nSkeleton, slot, trail);
        Wear(nArmor, ArmorSlots);
        Wear(nHelmet, "Helmet");
        Wear(nShield, "Shield");
        Wear(nWing, WingSlots);

        void Wear(int skin, params string[] slots)
        {
            // The slot's name is also the stem of the attachment's name, so skin 2 puts
            // "Helmet_02" into the slot "Helmet".
            foreach (string slot in slots) ChangeAttackment(nSkeleton, slot, TEXT_SKELETON_PARTS_NAME(slot, skin));
        }
    }

    /// <summary>
    /// Skins 0, 2 and 3 carry a number, as in "Sword_02"; any other, 1 among them, uses the bare
    /// name "Sword".
    /// </summary>
    public static string TEXT_SKELETON_PARTS_NAME(string nName, int nIndex) => nIndex is 0 or 2 or 3 ? $"{nName}_0{nIndex}" : nName;

    public static void ChangeAttackment(Rig nSkeleton, string nSlot, string nAttachment)
    {
        if (nSkeleton.HasSlot(nSlot)) nSkeleton.SetAttachment(nSlot, nAttachment);
    }

    public static void ChangePetSkeleton(Rig nSkeleton, int nIndex) => LoadFigure(nSkeleton, $"devil/pet_{nIndex}");

    public static void ChangeGuardianSkeleton(Rig nSkeleton, int nIndex) => LoadFigure(nSkeleton, $"devil/gaurdian_{nIndex}");

    /// <summary>
    /// Looks count from 0 but the rigs' names from 1, so look 0 loads "devil/monster_1". Pets and
    /// guardians use their index unchanged.
    /// </summary>
    public static void LoadMonsterSkeleton(Rig nSkeleton, int nIndex) => LoadFigure(nSkeleton, $"devil/monster_{nIndex + 1}");

    /// <summary>Every kind but the normal one wears the boss look.</summary>
    public static void ChangeMonsterSkeleton(Rig nSkeleton, pop_devil_dungeon.DUNGEON nDungeon, int nIndex)
    {
        string look = nDungeon == pop_devil_dungeon.DUNGEON.NORMAL ? "mon_b_" : "mon_r_";
        // Parts count from 1, so the last one is included in the loop.
        for (int part = 1; part <= MonsterParts.AtOr(nIndex, UsualMonsterParts); part++)
        {
            ChangeAttackment(nSkeleton, $"{part}", look + part);
            // The second slot of a part shows the same picture as the first; if the rig has no
            // such slot, nothing happens.
            ChangeAttackment(nSkeleton, $"{part}_1", look + part);
        }
    }

    /// <summary>Leaves the figure waiting. One that does not exist shows nothing.</summary>
    private static void LoadFigure(Rig skeleton, string name)
    {
        // Falling back to the Nobody rig keeps the skeleton usable, so the Play below and later
        // dressing still have a rig to work on.
        skeleton.Load(Rigs.Find(name) ?? Rigs.Get(DevilFigure.Nobody));
        skeleton.Play(DevilFigure.Wait, loop: true);
    }
}
