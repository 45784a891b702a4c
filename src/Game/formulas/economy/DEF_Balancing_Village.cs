namespace Tallowmere.Game;

/// <summary>The village's economy: what its buildings cost, what they earn and how often.</summary>
public static partial class DEF_Balancing_Village
{
    private const float MaxCycleCut = 0.3f;
    private const float UnknownBuildingSeconds = 1800;
    private const int BaseGoldPerSecond = 100;

    /// <summary>The bonuses and the buildings' levels that the last recompute of every building worked from, if it still stands.</summary>
    private static VillageBonuses? refreshedWith;

    private static readonly int[] RefreshedLevels = new int[DEF.VILLAGE_MAX];

    /// <summary>Forgets the incomes until the next recompute.</summary>
    public static void Init()
    {
        Array.Clear(gVillageTotalGold);
        Array.Clear(gVillageUpGold);
        refreshedWith = null;
    }

    public static long getVillage_ManagerCash(int building) => 20L * building + 10;

    public static BigInteger getVillage_ManagerGold(int building) => MANAGER_GOLD[building];

    /// <summary>The price of opening a building (level 0) or of its next level.</summary>
    public static BigInteger getVillage_UpgradeGold(int building, int level)
    {
        var price = level == 0 ? VILLAGE_OPEN_GOLD[building] : VILLAGE_UP_GOLD[building] * (level + 1) * (level / 5 + 6);
        return price.Discount(Bonus.PetSkill(DEF_Balancing_Pet.PS3_SHOP_UP_GOLD) + Bonus.Upgrade(DEF.EMBLE_SHOP_UP_GOLD));
    }

    public static void setVillage_GetGold(int building)
    {
        refreshedWith = null;
        Refresh(building, new VillageBonuses());
    }

    /// <summary>The income per cycle or, with a flag other than 0, the gain of the next level.</summary>
    public static BigInteger getVillage_GetGold(int building, int nextLevelGain) =>
        nextLevelGain != 0 ? gVillageUpGold[building] : gVillageTotalGold[building];

    public static float getVillage_Time_Original(int building) => building >= 0 && building < Buildings.Length ? Buildings[building].CycleSeconds : UnknownBuildingSeconds;

    /// <summary>A building's cycle in seconds, shortened by the hero upgrade.</summary>
    public static double getVillage_Time(int building)
    {
        double seconds = getVillage_Time_Original(building);
        return seconds - Math.Min(Bonus.Upgrade(DEF.EMBLE_SHOP_SELL_SPD), MaxCycleCut) * seconds;
    }

    /// <summary>The gold per second of all opened buildings.</summary>
    public static BigInteger getVillage_Total_Second()
    {
        BigInteger total = BaseGoldPerSecond;
        for (int building = 0; building < DEF.VILLAGE_MAX; building++)
            if (DEF.VillageBuildingLevel(building) >= 1) total += gVillageTotalGold[building] / Math.Max((int)getVillage_Time(building), 1);
        return gVillageTotalSecond = total;
    }

    /// <summary>
    /// <see cref="setVillage_GetGold"/> for every building, reading the bonuses once. The incomes follow from nothing
    /// but the bonuses, the levels and the fixed tables, so while the first two stand as they were, so do the incomes,
    /// and their big-number chains are not worked through again.
    /// </summary>
    internal static void RefreshAllBuildings()
    {
        var bonuses = new VillageBonuses();
        if (refreshedWith is { } last && bonuses.IsSameAs(last) && LevelsAreAsRefreshed()) return;
        for (int building = 0; building < DEF.VILLAGE_MAX; building++)
        {
            Refresh(building, bonuses);
            RefreshedLevels[building] = DEF.VillageBuildingLevel(building);
        }
        refreshedWith = bonuses;
    }

    private static bool LevelsAreAsRefreshed()
    {
        for (int building = 0; building < DEF.VILLAGE_MAX; building++)
            if (DEF.VillageBuildingLevel(building) != RefreshedLevels[building]) return false;
        return true;
    }

    private static void Refresh(int building, VillageBonuses bonuses)
    {
        var gain = bonuses.LevelGain(VILLAGE_GET_GOLD[building] * 2);
        int levelsGained = Math.Max(DEF.VillageBuildingLevel(building) - 1, 0);
        gVillageUpGold[building] = gain;
        gVillageTotalGold[building] = bonuses.Income(bonuses.FirstLevel(VILLAGE_BASE_GET_GOLD[building]) + gain * levelsGained);
    }
}
