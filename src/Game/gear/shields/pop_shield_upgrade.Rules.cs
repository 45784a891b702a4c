/*
 * Lets callers reach the shield's rules through the page class, each member passing straight on.
 * The bonuses, the level cap and the growth read the worn shield from DEF at each call, so their
 * results change after a feed or a grade-up.
 */
namespace Tallowmere.Game;

// The shield screen's names for the shield's rules, which live in ShieldRules and ShieldBonus.
public partial class pop_shield_upgrade
{
    public const int EXP_MAX = ShieldRules.ExpPerLevel;

    /// <summary>
    /// Depends on the worn grade: 5 * 11 - 35 = 20 for grade 11, 65 for grade 20, and 1000 for
    /// grade 21.
    /// </summary>
    public static int MAX_LEVEL => ShieldRules.MostLevel;

    public static string GetIconSprite(int nIndex) => ShieldRules.IconSprite(nIndex);

    public static float GetIconGage(int nExp) => ShieldRules.IconGage(nExp);

    /// <summary>
    /// Gives 0 until the bonus's star is reached; after that, five pluses turn a value of 250 into
    /// 375.
    /// </summary>
    public static long GetShieldBonus_MONSTERGOLD() => ShieldBonus.MonsterGold.Earned;

    public static int GetShieldBonus_DungeonTicket() => ShieldBonus.DungeonTicket.OnNow;

    public static long GetShieldBonus_SHOPGOLD() => ShieldBonus.ShopGold.Earned;

    public static long GetShieldBonus_METERIAL() => ShieldBonus.Material.Earned;

    public static long GetShieldBonus_ATT() => ShieldBonus.Attack.Earned;

    public static int GetShieldBonus_BOSS() => ShieldBonus.Boss.OnNow;

    /// <summary>
    /// nNow is a grade and nUse a bag code: for 15 and 113, two grades below gives 2500, doubled to
    /// 5000 as the shield is blessed.
    /// </summary>
    public static int GetExp(int nNow, int nUse) => ShieldRules.ExpOf(nNow, nUse);

    public static int GetPercent(int nNow, int nUse) => ShieldRules.StarPerMilleOf(nNow, nUse);

    public static int GetValueGoldShop(int nAfterLevel) => ShieldRules.GrowthTo(nAfterLevel);

    public static int GetValueGoldMonster(int nAfterLevel) => ShieldRules.GrowthTo(nAfterLevel);

    public static int GetValueMeterialMonster(int nAfterLevel) => ShieldRules.GrowthTo(nAfterLevel);

    public static int GetValueAttack(int nAfterLevel) => ShieldRules.GrowthTo(nAfterLevel);

    public static void AddList(int[] nResult) => ShieldRules.AddToBag(nResult);
}
