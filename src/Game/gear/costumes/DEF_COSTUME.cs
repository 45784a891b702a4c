namespace Tallowmere.Game;

/// <summary>
/// The rules of the knight's costumes and the manager's outfits. The pieces themselves are kept in <see cref="DEF"/>;
/// this class knows where, and what their numbers mean. "Else" in a name stands for shirts, pants and socks.
/// </summary>
public static partial class DEF_COSTUME
{
    private const int MaxManagerLevel = 5;
    private const int UpgradeCountSet = 3;
    private const int UpgradeLevelsPerCount = 10_000;
    private const int RingCountSet = 5;
    private const int NoCount = -1;

    /// <summary>A shirt's, pants', socks' or wing's number: -1 until it is owned, and then its count or level, which no rule caps.</summary>
    public static readonly Bound<int> OwnedCount = Bound<int>.Level(NoCount, int.MaxValue);

    /// <summary>An armor's or a helmet's level; 0 when it is not owned.</summary>
    public static int Level(SORT nSort, int nIndex) =>
        nIndex < MAX_AUTOGET ? Math.Min(LevelCell(nSort, nIndex), FreeArmorTopLevel) : LevelCell(nSort, nIndex);

    /// <summary>Buys an armor or a helmet, or its next level.</summary>
    public static int Buy(SORT nSort, int nIndex)
    {
        LevelCell(nSort, nIndex)++;
        return 1;
    }

    /// <summary>The progress count of a shirt, pants or socks; -1 when not owned. Reading brings the stored count up to date.</summary>
    public static int LevelElse(SORT nSort, int nIndex)
    {
        ref int count = ref Counts(nSort)[nIndex];
        if (nIndex == RingCountSet && count >= 0) count = DEF_Accesory.get5RingMakeCount;
        if (count > 0) count = Math.Min(count, Math.Max(getMaxCheckCount(nSort, nIndex), 0));
        return count;
    }

    /// <summary>Sets the progress count of a piece, if it is owned.</summary>
    public static void LevelElseSet(SORT nSort, int nIndex, long nCount)
    {
        ref int count = ref Counts(nSort)[nIndex];
        if (count < 0) return;
        int cap = getMaxCheckCount(nSort, nIndex);
        count = OwnedCount.Nearest(cap >= 1 ? Math.Min((int)nCount, cap) : (int)nCount);
    }

    /// <summary>The cap of a piece's progress count; -1 when the piece counts nothing.</summary>
    public static int getMaxCheckCount(SORT nSort, int nIndex) => nSort is < SORT.SHIRT or > SORT.SOCK ? NoCount : nIndex switch
    {
        0 => 8, // pets on the field
        1 => 10, // rebirths
        2 => 20, // hundreds of stages
        UpgradeCountSet => 5,
        RingCountSet => 5 * SuperCapFactor(CheckSUPER(nSort, nIndex)),
        6 => 50 * SuperCapFactor(CheckSUPER(nSort, nIndex)), // one-hit kills
        7 or 8 or 9 => 30, // lucky rebirths, hero upgrades and ring makes
        _ => NoCount,
    };

    public static void BuyElse(SORT nSort, int nIndex)
    {
        Counts(nSort)[nIndex] = 0;
        if (nIndex != UpgradeCountSet) return;
        int upgrade = nSort switch
        {
            SORT.SHIRT => DEF.EMBLE_SHOP_SELL_GOLD,
            SORT.PANTS => DEF.EMBLE_MON_GOLD,
            _ => DEF.EMBLE_JEWEL_GET,
        };
        LevelElseSet(nSort, nIndex, DEF.gHeroUpgrade[upgrade] / UpgradeLevelsPerCount);
    }

    /// <summary>Above 0 when the manager owns that part of an outfit.</summary>
    public static int LevelManagerElse(SORT nSort, int nIndex) =>
        OutfitLevels(nSort) is { } levels ? levels[nIndex] = Math.Min(levels[nIndex], MaxManagerLevel) : 0;

    /// <summary>Gives the manager a part of an outfit, or a wand.</summary>
    public static void BuyManager(SORT sort, int index) => (OutfitLevels(sort) ?? DEF.gManagerWeapon)[index] = 1;

    /// <summary>Whether the manager owns all five parts of an outfit.</summary>
    public static bool LevelManagerElseSet(int nIndex)
    {
        for (var part = SORT.MANAGER_DRESS; part <= SORT.MANAGER_CAPE; part++)
            if (LevelManagerElse(part, nIndex) < 1) return false;
        return true;
    }

    /// <summary>The six-star rings that must have been made before an outfit part has any effect.</summary>
    public static int MANAGER_NEED_6RING_COUNT(SORT nSort, int nIndex) =>
        nSort is >= SORT.MANAGER_DRESS and <= SORT.MANAGER_CAPE && nIndex is >= 0 and < MAX_MANAGER_SET
            ? 9 + 5 * nIndex + (nSort - SORT.MANAGER_DRESS)
            : 10_000;

    /// <summary>Whether the set is first offered by an event.</summary>
    public static bool EVENT_COSTUME(int nIndex) => nIndex is >= SET_31 and <= SET_44;

    /// <summary>Whether all five pieces of a set are owned, worn or not.</summary>
    public static bool CheckFullSet(int nIndex) =>
        LevelElse(SORT.SHIRT, nIndex) >= 0 && LevelElse(SORT.PANTS, nIndex) >= 0 && LevelElse(SORT.SOCK, nIndex) >= 0
        && Level(SORT.ARMOR, nIndex) >= 1 && Level(SORT.HELMET, nIndex) >= 1;

    public static bool CheckFullSet_11() => CheckFullSet(11);
    public static bool CheckFullSet_12() => CheckFullSet(12);
    public static bool CheckFullSet_13() => CheckFullSet(13);
    public static bool CheckFullSet_25() => CheckFullSet(25);
    public static bool CheckFullSet_26() => CheckFullSet(26);
    public static bool CheckFullSet_34_titan() => CheckFullSet(SET_34);
    public static bool CheckFullSet_37_Micheal() => CheckFullSet(SET_37);
    public static bool CheckFullSet_38_SkelSanta() => CheckFullSet(SET_38);
    public static bool CheckFullSet_40_RedDevil() => CheckFullSet(SET_40);

    private static int SuperCapFactor(int superLevel) => superLevel switch
    {
        0 => 1,
        TopSuperLevel => 30,
        _ => superLevel + 9,
    };

    private static ref int LevelCell(SORT sort, int index)
    {
        if (index < MAX_AUTOGET) return ref DEF.gCostumeAuto[(int)sort, index];
        if (index < MAX_AUTOGET + MAX_EMBLE) return ref DEF.gCostumeEmble[(int)sort, index - MAX_AUTOGET];
        return ref DEF.gCostumeEvent[(int)sort, index - MAX_AUTOGET - MAX_EMBLE];
    }

    private static int[]? OutfitLevels(SORT sort) => sort switch
    {
        SORT.MANAGER_DRESS => DEF.gManagerDress,
        SORT.MANAGER_TIARA => DEF.gManagerTiara,
        SORT.MANAGER_GLOVE => DEF.gManagerGlove,
        SORT.MANAGER_SHOES => DEF.gManagerShoes,
        SORT.MANAGER_CAPE => DEF.gManagerCape,
        _ => null,
    };

    private static int[] Counts(SORT sort) => sort switch
    {
        SORT.SHIRT => DEF.gCostumeShirt,
        SORT.PANTS => DEF.gCostumePants,
        _ => DEF.gCostumeSock,
    };
}
