namespace Tallowmere.Game;

// What the hero owns.
public static partial class DEF_DEVIL
{
    // Weapons, jewels and the temple
    public static readonly int[] DEF_DEVIL_WEAPON_LEVEL = new int[StoredSlots]; // upgrade level of each equipment slot
    public static readonly int[] EQUIP_WEAPONS_LIST_INDEX = new int[StoredSlots]; // bag cell equipped in each slot; -1 = none
    public static readonly int[] BAG_WEAPONS_INFO = new int[BAG_SIZE]; // weapon bag: one weapon info code per cell; -1 = empty
    public static readonly int[,] WEAPON_JEWEL = new int[StoredSlots, SocketsPerSlot]; // jewel level in [slot, socket]; -1 = empty socket
    public static readonly int[] DEF_WEAPON_JEWEL_RUBY = new int[JewelLevels]; // loose ruby jewels per jewel level
    public static readonly int[] DEF_WEAPON_JEWEL_EMERALD = new int[JewelLevels]; // loose emerald jewels per jewel level
    public static readonly int[] WEAPON_GOD_GOAL = new int[300]; // god-goal flag per (grade × 6 + slot)
    public static readonly int[] DEVIL_GOD_TEMPLE_ABILITY = new int[4]; // temple upgrade levels 0 to 3

    // Runes
    public static readonly int[] RUNE_EQUIP_LIST_INDEX = new int[10]; // rune bag cell in each rune slot; -1 = none
    public static readonly int[] BAG_RUNES_INFO = new int[RUNE_BAG_SIZE]; // rune bag: one rune info code per cell; -1 = empty

    // Costume, one element per costume part 0 to 4
    public static readonly int[] EXP_COSTUME_SKIN = new int[CostumeParts]; // EXP towards the part's next level
    public static readonly int[] GRADE_COSTUME_SKIN = new int[CostumeParts]; // part level
    public static readonly int[] COSTUME_SKIN_LEVEL = new int[CostumeParts]; // skin levels raised in all; the part's skins fill in order
    public static readonly int[] COSTUME_SKIN_INDEX = new int[CostumeParts]; // skin shown for the part
    public static readonly int[] COSTUME_SKIN_LEVEL_UP_SCROLL = new int[CostumeParts]; // skin pieces held for the part
    public static readonly int[] COSTUME_EXP_POTION_S_COUNT = new int[CostumeParts]; // EXP potions held, small, medium, big
    public static readonly int[] COSTUME_EXP_POTION_M_COUNT = new int[CostumeParts];
    public static readonly int[] COSTUME_EXP_POTION_B_COUNT = new int[CostumeParts];
    public static readonly int[] COSTUME_SUPER_POTION_S_COUNT = new int[CostumeParts]; // super (enhance) potions held per size
    public static readonly int[] COSTUME_SUPER_POTION_M_COUNT = new int[CostumeParts];
    public static readonly int[] COSTUME_SUPER_POTION_B_COUNT = new int[CostumeParts];
    public static readonly int[] COSTUME_SUPER_POTION_S_USED_COUNT = new int[CostumeParts]; // successful super-potion uses per size
    public static readonly int[] COSTUME_SUPER_POTION_M_USED_COUNT = new int[CostumeParts];
    public static readonly int[] COSTUME_SUPER_POTION_B_USED_COUNT = new int[CostumeParts];

    // The pet: the same values as one costume part
    public static int EXP_PET;
    public static int GRADE_PET;
    public static int PET_SKIN_LEVEL;
    public static int PET_SKIN_INDEX;
    public static int PET_SKIN_LEVEL_UP_SCROLL;
    public static int PET_EXP_POTION_S_COUNT;
    public static int PET_EXP_POTION_M_COUNT;
    public static int PET_EXP_POTION_B_COUNT;
    public static int PET_SUPER_POTION_S_COUNT;
    public static int PET_SUPER_POTION_M_COUNT;
    public static int PET_SUPER_POTION_B_COUNT;
    public static int PET_SUPER_POTION_S_USED_COUNT;
    public static int PET_SUPER_POTION_M_USED_COUNT;
    public static int PET_SUPER_POTION_B_USED_COUNT;

    // The guardian, likewise
    public static int EXP_GAURDIAN;
    public static int GRADE_GAURDIAN;
    public static int GAURDIAN_SKIN_LEVEL;
    public static int GAURDIAN_SKIN_INDEX;
    public static int GAURDIAN_SKIN_LEVEL_UP_SCROLL;
    public static int GAURDIAN_EXP_POTION_S_COUNT;
    public static int GAURDIAN_EXP_POTION_M_COUNT;
    public static int GAURDIAN_EXP_POTION_B_COUNT;
    public static int GAURDIAN_SUPER_POTION_S_COUNT;
    public static int GAURDIAN_SUPER_POTION_M_COUNT;
    public static int GAURDIAN_SUPER_POTION_B_COUNT;
    public static int GAURDIAN_SUPER_POTION_S_USED_COUNT;
    public static int GAURDIAN_SUPER_POTION_M_USED_COUNT;
    public static int GAURDIAN_SUPER_POTION_B_USED_COUNT;

    // Relics, indexed [relic grade 0 to 4, relic kind 0 to 5]
    public static readonly int[,] RELIC_HAVE_LIST = new int[RelicGrades, RelicKinds]; // relics held (duplicates waiting to be spent)
    public static readonly int[,] RELIC_HAVE_LEVEL = new int[RelicGrades, RelicKinds];
    public static readonly int[,] RELIC_HAVE_LOCK = new int[RelicGrades, RelicKinds]; // relic lock stage (raises the level cap)
}
