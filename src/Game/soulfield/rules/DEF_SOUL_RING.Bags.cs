namespace Tallowmere.Game;

// Soul gold, potions and bags. A loot bag holds nothing: it counts what the present run has found.
public static partial class DEF_SOUL_RING
{
    public static readonly int[] DATA_SIZE_BAG_POTION = [20, 40, 60, 80, 100, 150, 200, 300, 500, 1000];

    // By bag level; the three loot bags grow alike.
    public static readonly int[] DATA_SIZE_BAG_RING =
        [10, 20, 30, 40, 50, 75, 100, 150, 250, 500, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4500, 5000, 6000];

    public static readonly int[] DATA_SIZE_BAG_WEAPON = [.. DATA_SIZE_BAG_RING];
    public static readonly int[] DATA_SIZE_BAG_RELICE = [.. DATA_SIZE_BAG_RING];

    /// <summary>A bag's level is a row of its capacity table: the potion bag's, and the one that the three loot bags share.</summary>
    public static readonly Bound<int> PotionBagBound = Bound<int>.Level(0, DATA_SIZE_BAG_POTION.Length - 1);

    public static readonly Bound<int> LootBagBound = Bound<int>.Level(0, DATA_SIZE_BAG_RING.Length - 1);

    private static readonly int[] PotionPrices =
        [100, 500, 1000, 2000, 3000, 5000, 7000, 8000, 10000, 12000, 15000, 20000, 25000, 30000, 35000, 40000, 50000, 100000, 200000];

    public static long GOLD { get => DEF.gSoulGold; set => DEF.gSoulGold = value; }

    public static int LEVEL_BAG_POTION { get => DEF.gSoulPotionBagLevel; set => DEF.gSoulPotionBagLevel = value; }

    public static int LEVEL_BAG_RING { get => DEF.gSoulRingBagLevel; set => DEF.gSoulRingBagLevel = value; }

    public static int LEVEL_BAG_WEAPON { get => DEF.gSoulWeaponBagLevel; set => DEF.gSoulWeaponBagLevel = value; }

    public static int LEVEL_BAG_RELICE { get => DEF.gSoulReliceBagLevel; set => DEF.gSoulReliceBagLevel = value; }

    public static int COUNT_RING { get => DEF.gSoulRingFieldCount; set => DEF.gSoulRingFieldCount = value; }

    public static int COUNT_WEAPON { get => DEF.gSoulWeaponFieldCount; set => DEF.gSoulWeaponFieldCount = value; }

    public static int COUNT_RELICE { get => DEF.gSoulReliceFieldCount; set => DEF.gSoulReliceFieldCount = value; }

    /// <summary>The field of the present run, or -1.</summary>
    public static int FIELD { get => DEF.gSoulFieldIndex; set => DEF.gSoulFieldIndex = value; }

    public static int BEST_FIELD { get => DEF.gSoulFieldBest; set => DEF.gSoulFieldBest = value; }

    public static int COUNT_POTION(int nField) => DEF.gSoulPotionFieldCount[nField];

    /// <summary>Adds potions of a field, or spends them when the count is negative.</summary>
    public static void POTION_USE(int nField, int nCount) => DEF.gSoulPotionFieldCount[nField] = Saturating.Add(DEF.gSoulPotionFieldCount[nField], nCount);

    public static int SIZE_BAG_POTION(int nLevel) => DATA_SIZE_BAG_POTION[nLevel];

    public static int SIZE_BAG_RING(int nLevel) => DATA_SIZE_BAG_RING[nLevel];

    public static int SIZE_BAG_WEAPON(int nLevel) => DATA_SIZE_BAG_WEAPON[nLevel];

    public static int SIZE_BAG_RELICE(int nLevel) => DATA_SIZE_BAG_RELICE[nLevel];

    /// <summary>The soul gold that one potion of the field costs.</summary>
    public static int Balancing_POTION_GOLD(int nField) => PotionPrices.AtOr(nField, 1_000_000_000);

    /// <summary>The cash that raises a bag from this level.</summary>
    public static int Balancing_CASH_UPGRADE(int tLevel) => Math.Min(30000 + 5000 * tLevel, 50000);

    public static void SAVE() => DEF.SAVE();
}
