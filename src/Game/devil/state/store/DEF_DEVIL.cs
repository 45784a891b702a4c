namespace Tallowmere.Game;

/// <summary>
/// The Devil World's persistent state and the small rules that its screens share.
/// No operation checks a balance or saves: the screens do both.
/// </summary>
public static partial class DEF_DEVIL
{
    public const int BAG_SIZE = 500;
    public const int RUNE_BAG_SIZE = 100;
    public const int MAX_COLOR = 6;
    public const int MAX_GRADE = 15;

    /// <summary>The index of the last costume part.</summary>
    public const int COSTUME_MAX_COUNT = 4;

    public const int CostumeParts = COSTUME_MAX_COUNT + 1;
    public const int WeaponSlots = 6;
    public const int SocketsPerSlot = 10;
    public const int JewelLevels = 10;
    public const int RuneSlots = 8;
    public const int RelicGrades = 5;
    public const int RelicKinds = 6;
    public const int MaxWorldBossTickets = 10;

    /// <summary>An empty bag cell, slot or socket.</summary>
    public const int Empty = -1;

    private const int StoredSlots = 10;
    private const long DayMilliseconds = 86_400_000;

    /// <summary>The equipment slots. Only the first six ever hold a weapon.</summary>
    public enum WEAPON { SWORD, GLOVE, SHOES, HELMET, ARMOR, SHIELD, RING, NECLACE, BRACELET, EARING }

    /// <summary>The hero's abilities. The first eight are also the kinds of rune; REGISTANCE is the chance to block.</summary>
    public enum RUNE
    {
        ERROR = -1,
        ATTACK, CRITICAL, CRT_RATE, PIERCE, HP, DEF, AVOID, REGISTANCE,
        ATTACK_X2, CRITICAL_X2, DAMAGE_REDUCE, ATTACK_INCREASE, CRITICAL_INCREASE, HP_INCREASE,
    }

    public enum COSTUME { SWORD, ARMOR, HELMET, SHIELD, WING }

    public enum RELIC { ATTACK, CRITICAL, HP, ATTACK_X2, CRITICAL_X2, DEF }

    /// <summary>Empties the bags and hands out the six starter weapons. A saved record is loaded over this.</summary>
    public static void Init()
    {
        Array.Fill(EQUIP_WEAPONS_LIST_INDEX, Empty);
        Array.Fill(BAG_WEAPONS_INFO, Empty);
        Array.Fill(RUNE_EQUIP_LIST_INDEX, Empty);
        Array.Fill(BAG_RUNES_INFO, Empty);
        for (int slot = 0; slot < StoredSlots; slot++)
        {
            for (int socket = 0; socket < SocketsPerSlot; socket++) WEAPON_JEWEL[slot, socket] = Empty;
        }

        DEF_DEVIL_GLOBAL.INIT();

        for (int slot = 0; slot < WeaponSlots; slot++)
        {
            ADD_WEAPON_BAG_INFO(MAKE_WEAPON_INFO(slot, 0, 0));
            SET_WEAPON_EQUIP_INFO(slot, slot);
        }
    }

    /// <summary>The daily reset. The server's day base must have been fetched.</summary>
    public static void RefreshDayData()
    {
        TIME_TO_CHECK_NEXTDAY = DEF.gServerTimeBase + DayMilliseconds;
        SHOP_DAY_EXCHANGE = 0;
        SHOP_DAY_VIDEO_JEWEL = 0;
        Array.Clear(SHOP_DAY_NORMAL_ITEM);
        Array.Clear(SHOP_DAY_ITEM);
        DAILY_REWARD_STAGE = 0;
    }

    /// <summary>Stores the code in the bag's first empty cell; false when there is none.</summary>
    private static bool AddToBag(int[] bag, int code)
    {
        int cell = Array.FindIndex(bag, held => held < 0);
        if (cell >= 0) bag[cell] = code;
        return cell >= 0;
    }
}
