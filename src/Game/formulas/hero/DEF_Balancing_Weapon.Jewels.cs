namespace Tallowmere.Game;

// The materials that unlock a weapon's next level.
public static partial class DEF_Balancing_Weapon
{
    private const int RarestJewel = 8;
    private const int SwordLevelsPerJewel = 4;

    /// <summary>By sword level: a row of four levels for each common material, then the rarest one.</summary>
    private static readonly BigInteger[] SwordJewels =
    [
        1500, 2500, 3500, 5000,
        5000, 7500, 10_000, 15_000,
        12_500, 15_000, 17_500, 20_000,
        17_500, 20_000, 22_500, 25_000,
        22_500, 25_000, 27_500, 30_000,
        27_500, 30_000, 32_500, 35_000,
        32_500, 35_000, 37_500, 40_000,
        35_000, 45_000, 60_000, 75_000,
        5000, 15_000, 45_000, 135_000, 400_000, 1_200_000, 6_000_000, 30_000_000,
        Zeros(15, 7), Zeros(75, 7), Zeros(375, 7), Zeros(19, 9), Zeros(95, 9), Zeros(47, 10),
        Zeros(2, 12), Zeros(1, 13), Zeros(5, 13), Zeros(25, 13), Zeros(125, 13), Zeros(6, 15),
        Zeros(3, 16), Zeros(15, 16), Zeros(75, 16), Zeros(4, 18), Zeros(2, 19), Zeros(1, 20),
    ];

    /// <summary>From level 8, where the necklace and the shield begin to ask for the rarest material.</summary>
    private static readonly BigInteger[] NecklaceRareJewels =
        [900, 1000, Zeros(15, 7), Zeros(3, 9), Zeros(6, 10), Zeros(12, 11), Zeros(24, 12)];

    private static readonly BigInteger[] ShieldRareJewels = [900, 1000, 1200, 1600, 2000, 3000];

    /// <summary>
    /// Three rows of (material kind, count) for the weapon's current level, -1 marking an empty row.
    /// Null for a necklace at the top of its ladder and for anything that is not a weapon.
    /// </summary>
    public static BigInteger[,]? getNeedWeaponUPCountBase(DEF.WEAPON nWeapon)
    {
        int level = DEF.gWeaponPlus.AtOr((int)nWeapon, 0);
        int rareLevel = level - RarestJewel;
        return nWeapon switch
        {
            DEF.WEAPON.SWORD => Requirement(level / SwordLevelsPerJewel, SwordJewelCount(level)),
            DEF.WEAPON.NECKLESS or DEF.WEAPON.DEFENCE when rareLevel < 0 => Requirement(level, 5000 * (level + 1)),
            DEF.WEAPON.NECKLESS when rareLevel < NecklaceRareJewels.Length => Requirement(level, NecklaceRareJewels[rareLevel]),
            DEF.WEAPON.DEFENCE when rareLevel < ShieldRareJewels.Length => Requirement(level, ShieldRareJewels[rareLevel]),
            DEF.WEAPON.DEFENCE => Requirement(level, 1000 * level - 10_000),
            _ => null,
        };
    }

    /// <summary>The same rows after the costumes' cuts, which only the sword gets.</summary>
    public static BigInteger[,]? getNeedWeaponUPCount(DEF.WEAPON nWeapon)
    {
        var rows = getNeedWeaponUPCountBase(nWeapon);
        if (rows is not null && nWeapon == DEF.WEAPON.SWORD) rows[0, 1] = CostumeBonus.CutSwordJewels(rows[0, 1]);
        return rows;
    }

    /// <summary>A material count after the hero upgrade that lowers it.</summary>
    public static BigInteger getJewelCountByEffect(BigInteger nCount, DEF.WEAPON nWeapon) => nWeapon switch
    {
        DEF.WEAPON.SWORD => nCount.Discount(Bonus.Upgrade(DEF.EMBLE_WEAPON_UP_JEWEL)),
        DEF.WEAPON.NECKLESS => nCount.Discount(Bonus.Upgrade(DEF.EMBLE_NECKLESS_UP_JEWEL)),
        DEF.WEAPON.DEFENCE => nCount.Discount(Bonus.Upgrade(DEF.EMBLE_DEFENSE_UP_JEWEL)),
        _ => nCount,
    };

    private static BigInteger SwordJewelCount(int level)
    {
        if (level < SwordJewels.Length) return SwordJewels[level];
        if (level < MAX_ORIGINAL_SWORD) return Zeros(5, level - 38);
        return SwordJewelCount(MAX_ORIGINAL_SWORD - 1) * Steps.Power(4, DEF.SWORD_SUPER_ENHANCE_COUNT + 1);
    }

    private static BigInteger[,] Requirement(int tier, BigInteger count) =>
        new BigInteger[,] { { Math.Min(tier, RarestJewel), count }, { -1, -1 }, { -1, -1 } };

    private static BigInteger Zeros(int digits, int zeros) => digits * Steps.Power(10, zeros);
}
