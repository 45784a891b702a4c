namespace Tallowmere.Game;

/// <summary>The hero's sword, necklace and shield: their limits, their strength and their prices.</summary>
public static partial class DEF_Balancing_Weapon
{
    public const int MAX_SWORD_UPGRADE = 278;
    public const int MAX_SWORD = 221;

    /// <summary>From this level on the sword grows by super enhancement only.</summary>
    public const int MAX_ORIGINAL_SWORD = 213;

    public const int MAX_NECKLESS = 15;
    public const int MAX_DEFENSE = 11;
    public const float WEAPON_GRADE_EFFECT = 0.1f;
    public const int tBalancing = 50;

    private const int NecklaceSpeedPerLevel = 10;

    private static readonly int[] SwordGrowthCycle = [290, 310, 300, 280, 320];
    private static readonly GrowthCurve SwordAttack = new(265, (attack, level) => attack.Scale(SwordGrowth(level)));
    private static readonly GrowthCurve ShieldDefense = new(2000, (defense, _) => defense.Scale(110));

    public static int MAX(DEF.WEAPON weapon) => weapon switch
    {
        DEF.WEAPON.SWORD => MAX_SWORD,
        DEF.WEAPON.NECKLESS => MAX_NECKLESS,
        _ => MAX_DEFENSE,
    };

    private static readonly Bound<int>[] RungBounds = [Bound<int>.Level(0, MAX_SWORD - 1), Bound<int>.Level(0, MAX_NECKLESS - 1), Bound<int>.Level(0, MAX_DEFENSE - 1)];

    /// <summary>
    /// A ladder's level, and the best level it ever reached: a rung index, from 0 to one less than the kind's count of
    /// rungs (<see cref="MAX"/> counts them), which the level popup, the super enhancement and a rebirth keep to.
    /// </summary>
    public static Bound<int> Rungs(DEF.WEAPON weapon) => RungBounds[Math.Clamp((int)weapon, 0, RungBounds.Length - 1)];

    /// <summary>
    /// The best sword as a record may hold it: any rung from 0 on. The ladder never raises it past its last rung, and the
    /// start of the main scene (<see cref="KeepBestSword"/>) brings one past <see cref="MAX_SWORD"/> back to that rung in
    /// silence, so that an older record's number is repaired without a notice.
    /// </summary>
    public static readonly Bound<int> BestSwordStored = Bound<int>.AtLeast(0);

    /// <summary>
    /// The best sword at the start of the main scene: one above <see cref="MAX_SWORD"/> goes back to the last rung, and
    /// <see cref="MAX_SWORD"/> itself, one past that rung, is left as it is.
    /// </summary>
    public static int KeepBestSword(int best) => best > MAX_SWORD ? MAX_SWORD - 1 : best;

    public static string getName(DEF.WEAPON weapon, int plus) => weapon switch
    {
        DEF.WEAPON.SWORD => GLOBAL.NAME_SWORD[plus],
        DEF.WEAPON.NECKLESS => GLOBAL.NAME_NECKLACE[plus],
        _ => GLOBAL.NAME_DEFENSE[plus],
    };

    /// <summary>The necklace's attack speed, in percent of the bare speed.</summary>
    public static int getWeaponNeckless(int plus) => 100 + plus * NecklaceSpeedPerLevel;

    public static string getSPDString(int plus) => FormattableString.Invariant($"{plus * NecklaceSpeedPerLevel}");

    /// <summary>The sword's attack before any bonus.</summary>
    public static BigInteger getSwordATT(int plus) => plus < MAX_ORIGINAL_SWORD
        ? SwordAttack.After(plus)
        : SwordAttack.After(MAX_ORIGINAL_SWORD) * Steps.Power(4, DEF.SWORD_SUPER_ENHANCE_COUNT);

    /// <summary>The best shield ever reached counts, so a rebirth does not lower the defence.</summary>
    public static void setWeaponDefense() => gWeaponDefense = getDefenseDEF(Rungs(DEF.WEAPON.DEFENCE).Nearest(DEF.gBestDefense));

    public static BigInteger getWeaponDefense() => gWeaponDefense;

    public static BigInteger getDefenseDEF(int plus) =>
        ShieldDefense.After(plus).Scale(Steps.Factor(0.5 * Bonus.Upgrade(DEF.EMBLE_DEFENSE)));

    /// <summary>The percentage from one sword level to the next.</summary>
    private static int SwordGrowth(int level) => SwordGrowthCycle[level % SwordGrowthCycle.Length] * level switch
    {
        < 59 => 1,
        < 138 => 3,
        < 146 => 6 + 3 * (level - 138),
        _ => 30,
    };
}
