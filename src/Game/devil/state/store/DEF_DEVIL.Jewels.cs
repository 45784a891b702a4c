namespace Tallowmere.Game;

// The sockets of the equipment slots, and the loose jewels: rubies for the attack slots, emeralds for the others.
public static partial class DEF_DEVIL
{
    private const int JewelsPerMerge = 3;
    private const int BestSuggestedJewel = 4;
    private const int UnreachableGrade = 30;

    /// <summary>The socketed jewels' levels, each counted from 1.</summary>
    public static int TOTAL_JEWEL_LEVEL => WEAPON_JEWEL.Cast<int>().Sum(level => level + 1);

    public static bool IS_ATTACK_JEWEL(int nWeapon) => (WEAPON)nWeapon is WEAPON.SWORD or WEAPON.GLOVE or WEAPON.SHOES;

    public static bool DATA_JEWEL_IS_RUBY(int nCostume) => IS_ATTACK_JEWEL(nCostume);

    public static int GET_WEAPON_JEWEL_COUNT(bool nRuby, int nLevel) => LooseJewels(nRuby)[nLevel];

    public static void USE_WEAPON_JEWEL_COUNT(bool nRuby, int nLevel, int nCount) => LooseJewels(nRuby)[nLevel] += nCount;

    public static void ACQUIRE_WEAPON_JEWEL(bool nRuby, int nLevel) => USE_WEAPON_JEWEL_COUNT(nRuby, nLevel, 1);

    public static int GET_WEAPON_JEWEL_LEVEL(int nCostume, int nSlot) => WEAPON_JEWEL[nCostume, nSlot];

    public static void SET_WEAPON_JEWEL_INFO(int nCostume, int nSlot, int nLevel) => WEAPON_JEWEL[nCostume, nSlot] = nLevel;

    /// <summary>The weapon grade that opens a socket.</summary>
    public static int DATA_GRADE_FOR_JEWEL_OPEN(int nSlot) => nSlot is >= 0 and < SocketsPerSlot ? 2 * nSlot : UnreachableGrade;

    public static bool IS_JEWEL_LOCK(int nGrade, int nSlot) => nGrade < DATA_GRADE_FOR_JEWEL_OPEN(nSlot);

    /// <summary>Whether loose jewels can improve a socket at this level (-1: empty), by a better jewel or by merging up to one.</summary>
    public static bool IS_JEWEL_READY(int nCostume, int nJewelLevel)
    {
        int[] stock = LooseJewels(DATA_JEWEL_IS_RUBY(nCostume));
        for (int level = nJewelLevel + 1; level <= BestSuggestedJewel; level++)
        {
            if (stock[level] > 0) return true;
        }
        if (nJewelLevel < 0) return false;

        int merged = 0;
        for (int level = 0; level < nJewelLevel; level++) merged = (stock[level] + merged) / JewelsPerMerge;
        return 1 + stock[nJewelLevel] + merged >= JewelsPerMerge;
    }

    private static int[] LooseJewels(bool ruby) => ruby ? DEF_WEAPON_JEWEL_RUBY : DEF_WEAPON_JEWEL_EMERALD;
}
