namespace Tallowmere.Game;

// Saved state: hero weapons, accessories and shields.
public static partial class DEF
{
    /// <summary>Counter of hero-weapon upgrades bought.</summary>
    public static int gWeaponUpCount;

    /// <summary>Lock value per hero weapon slot.</summary>
    public static readonly int[] gWeaponLock = new int[WEAPON_SORT];

    /// <summary>Plus level per hero weapon slot.</summary>
    public static readonly int[] gWeaponPlus = new int[WEAPON_SORT];

    /// <summary>Unused; only holds its place in the saved record.</summary>
    public static readonly int[] gWeaponBonus = new int[WEAPON_SORT];

    /// <summary>First accessory set: inventory slot of the accessory in each set slot, -1 empty.</summary>
    public static readonly int[] gSetAccesory = new int[ACCESORY_SET_MAX];

    /// <summary>Accessory inventory: accessory code per slot, -1 empty.</summary>
    public static readonly int[] gAccesory = new int[ACCESORY_MAX + ACCESORY_MAX_PLUS];

    /// <summary>Best sword level ever.</summary>
    public static int gBestSword;

    /// <summary>Open accessory set slots.</summary>
    public static int gAccesorySetMax = 3;

    /// <summary>Best necklace and defence levels ever.</summary>
    public static int gBestNeckless;
    public static int gBestDefense;

    /// <summary>Upgrade level of each accessory position.</summary>
    public static readonly int[] gSlotAccesory = new int[ACCESORY_SET_MAX];

    /// <summary>The accessory set (0-2: gSetAccesory, gSetAccesory2nd, gSetAccesory3rd) shown and edited.</summary>
    public static int gAccesoryListSlot;

    /// <summary>Second and third accessory sets: inventory slot per set slot, -1 empty.</summary>
    public static readonly int[] gSetAccesory2nd = new int[ACCESORY_SET_MAX];
    public static readonly int[] gSetAccesory3rd = new int[ACCESORY_SET_MAX];

    /// <summary>Shield draw points, normal and VIP.</summary>
    public static int gShieldPoint;
    public static int gShieldPointVIP;

    /// <summary>The shield number reached; the shield list runs up to it.</summary>
    public static int gShieldNumber = 11;

    /// <summary>Level and experience of the shield; every 2800 experience points make one level.</summary>
    public static int gShieldLevel;
    public static int gShieldExp;

    /// <summary>Shield stars without the VIP ranking item's share.</summary>
    public static int gShieldStarOrigin;

    /// <summary>The shield's bonus values.</summary>
    public static int gShieldValue_Gold_Shop;
    public static int gShieldValue_Gold_Monster;
    public static int gShieldValue_Meterial_Monster;
    public static int gShieldValue_Sword;

    /// <summary>The shield's dungeon-ticket and boss-dungeon bonuses.</summary>
    public static int gShieldValue_DungeonTicket = 1;
    public static int gShieldValue_BossDungeon = 1;

    /// <summary>Shields owned, by number.</summary>
    public static readonly int[] gShieldHaveList = new int[100];

    /// <summary>Shield number whose look is shown.</summary>
    public static int gShieldCostume;

    /// <summary>Shield plus level.</summary>
    public static int gShieldPlus;

    /// <summary>Event swords owned.</summary>
    public static readonly int[] gEventSword = new int[30];

    /// <summary>Sword plus level.</summary>
    public static int gSwordPlus;

    /// <summary>Sword stones held.</summary>
    public static int gSwordStone;

    /// <summary>Super enhancements of the sword.</summary>
    public static int SWORD_SUPER_ENHANCE_COUNT;
}
