namespace Tallowmere.Game;

// The gold and cash that buy a weapon's next level.
public static partial class DEF_Balancing_Weapon
{
    /// <summary>Past the table the price grows tenfold for this many levels, and a hundredfold after them.</summary>
    private const int TenfoldLevels = 19;

    /// <summary>A necklace or shield level costs what a sword of three times that level does.</summary>
    private const int SwordLevelsPerLevel = 3;

    private static readonly BigInteger[] SwordGold =
    [
        1580, 20_590, 432_430, 6_486_480, 19_459_440, 408_648_200, 1_495_130_400, 12_426_956_000, 137_134_780_000,
        1_108_482_780_000, 12_688_175_010_000, 251_096_775_510_000, 2_553_290_926_530_000, 38_299_358_897_950_000,
        344_694_230_081_550_000, 1_034_082_090_244_700_000, Steps.Big("12408993082936000000"), Steps.Big("553751271326010000000"),
        Steps.Big("23732198771115000000000"), Steps.Big("751519561085300000000000"), Steps.Big("20060784443412000000000000"),
        Steps.Big("1003039722170600000000000000"), Steps.Big("75151956108530000000000000000"),
        Steps.Big("1500303972217060000000000000000"), Steps.Big("30060784443412000000000000000000"),
        Steps.Big("601215688868240000000000000000000"), Steps.Big("1202431577736500000000000000000000"),
        Steps.Big("24048621554730000000000000000000000"), Steps.Big("487879884027133000000000000000000000"),
        Steps.Big("5578798840271330000000000000000000000"), Steps.Big("67787988402713300000000000000000000000"),
        Steps.Big("587879884027133000000000000000000000000"), Steps.Big("6478798840271330000000000000000000000000"),
        Steps.Big("72787988402713300000000000000000000000000"), Steps.Big("617879884027133000000000000000000000000000"),
        Steps.Big("7278798840271330000000000000000000000000000"), Steps.Big("61787988402713300000000000000000000000000000"),
        Steps.Big("737879884027133000000000000000000000000000000"), Steps.Big("6178798840271330000000000000000000000000000000"),
        Steps.Big("72787988402713300000000000000000000000000000000"),
    ];

    public static BigInteger gWeaponUpGoldSword =>
        CostumeBonus.CutSwordGold(getWeaponUpGoldSword(Bonus.SwordLevel).Discount(Bonus.Upgrade(DEF.EMBLE_WEAPON_GOLD)));

    public static BigInteger gWeaponUpGoldNeckless => SideWeaponGold(DEF.WEAPON.NECKLESS, DEF.EMBLE_NECKLESS_GOLD);

    public static BigInteger gWeaponUpGoldDefense => SideWeaponGold(DEF.WEAPON.DEFENCE, DEF.EMBLE_DEFENSE_GOLD);

    /// <summary>The gold for the weapon's next level, after all discounts.</summary>
    public static BigInteger getWeapon_UpGold(DEF.WEAPON weapon) => weapon switch
    {
        DEF.WEAPON.SWORD => gWeaponUpGoldSword,
        DEF.WEAPON.DEFENCE => gWeaponUpGoldDefense,
        _ => gWeaponUpGoldNeckless,
    };

    public static int getWeapon_UpCash(DEF.WEAPON weapon) => (DEF.GetHeroWeaponPlus(weapon) + 1) * (weapon == DEF.WEAPON.SWORD ? 10 : 20);

    /// <summary>The chance that an upgrade breaks the weapon: it never does.</summary>
    public static float getWeapon_UpCrash(DEF.WEAPON weapon) => 0;

    /// <summary>The gold for leaving a sword level, before any discount.</summary>
    public static BigInteger getWeaponUpGoldSword(int plus)
    {
        if (plus < SwordGold.Length) return SwordGold[plus];
        if (plus >= MAX_ORIGINAL_SWORD)
            return getWeaponUpGoldSword(MAX_ORIGINAL_SWORD - 1) * Steps.Power(20, DEF.SWORD_SUPER_ENHANCE_COUNT + 1);
        int pastTable = plus - SwordGold.Length + 1;
        return SwordGold[^1] * Steps.Power(10, Math.Min(pastTable, TenfoldLevels)) * Steps.Power(100, pastTable - TenfoldLevels);
    }

    private static BigInteger SideWeaponGold(DEF.WEAPON weapon, int discountUpgrade) =>
        getWeaponUpGoldSword(SwordLevelsPerLevel * DEF.GetHeroWeaponPlus(weapon)).Discount(Bonus.Upgrade(discountUpgrade));
}
