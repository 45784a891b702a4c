namespace Tallowmere.Game;

// The sorts of costume, how many pieces each has, and the indices that have a name.
public static partial class DEF_COSTUME
{
    /// <summary>The first five sorts make up the knight's sets: the same index means the same set in each.</summary>
    public enum SORT
    {
        ARMOR, HELMET, SHIRT, PANTS, SOCK, MANAGER_WAND, WING, MANAGER_DRESS, MANAGER_TIARA, MANAGER_GLOVE, MANAGER_SHOES, MANAGER_CAPE,
    }

    public enum TEXT { NAME, TEXT }

    /// <summary>The armors and helmets come in this order: free, cash, emblem and event pieces.</summary>
    public const int MAX_AUTOGET = 5, MAX_CASH = 0, MAX_EMBLE = 30, MAX_EVENT = 10;

    /// <summary>The number of armors, and of helmets.</summary>
    public const int ArmorCount = MAX_AUTOGET + MAX_EMBLE + MAX_EVENT;

    /// <summary>The number of shirts, of pants and of socks.</summary>
    public const int MAX_ELSE = 45;

    public const int MAX_WING = 29;
    public const int MAX_MANAGER_WEAPON = 23;
    public const int MAX_MANAGER_SET = 5;

    public const int MANAGER_SET_1 = 0, MANAGER_SET_2 = 1, MANAGER_SET_3 = 2, MANAGER_SET_4 = 3, MANAGER_SET_5 = 4;

    // These two are named by their place in the list; the later wands by their index.
    public const int MANAGER_WAND18 = 17, MANAGER_WAND19 = 18;
    public const int MANAGER_WAND_19 = 19, MANAGER_WAND_20 = 20, MANAGER_WAND_21 = 21, MANAGER_WAND_22 = 22;

    public const int
        SUPER_SET_2 = 2, SUPER_SET_3 = 3, SUPER_SET_5 = 5, SUPER_SET_6 = 6, SUPER_SET_7 = 7, SUPER_SET_8 = 8, SUPER_SET_9 = 9,
        SUPER_SET_10 = 10, SUPER_SET_11 = 11, SUPER_SET_12 = 12;

    public const int
        SET_14 = 14, SET_17 = 17, SET_23 = 23, SET_24 = 24, SET_27 = 27, SET_28 = 28, SET_29 = 29, SET_30 = 30, SET_31 = 31,
        SET_32 = 32, SET_33 = 33, SET_34 = 34, SET_35 = 35, SET_36 = 36, SET_37 = 37, SET_38 = 38, SET_39 = 39, SET_40 = 40,
        SET_41 = 41, SET_42 = 42, SET_43 = 43, SET_44 = 44;

    public const int
        WING_0_TICKET_MAX = 0, WING_1_RESET_500 = 1, WING_2_RESET_1000 = 2, WING_3_EMBLE_SKILL1 = 3, WING_4_EMBLE_SKILL2 = 4,
        WING_5_EMBLE_SKILL3 = 5, WING_6_EMBLE_SKILL4 = 6, WING_7_RESET_1500 = 7, WING_8_RESET_2000 = 8,
        WING_9_PET_WARRIOR = 9, WING_10_PET_HERO = 10, WING_11_PET_GOLD = 11, WING_12_PET_RING = 12, WING_13_KNIGHT_SOUL = 13,
        WING_14_RESET_2500 = 14, WING_15_RESET_3000 = 15, WING_16_SHOP = 16, WING_17_DAMAGE_EVEN = 17,
        WING_18_MONSTER_GOLD = 18, WING_19_DAMAGE_ODD = 19, WING_20_MONSTER_JEWEL = 20, WING_21_LV80_SWORD = 21,
        WING_22_LV81_SWORD = 22, WING_23_LV82_SWORD = 23, WING_24_LV83_SWORD = 24, WING_25_LV84_SWORD = 25,
        WING_26_LV85_SWORD = 26, WING_27_DAMAGE_3000 = 27, WING_28_DAMAGE_3500 = 28, WING_29_DAMAGE_4000 = 29;
}
