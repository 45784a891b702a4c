/*
 * Works out the soul hero's attack, critical, defence and HP from the gear worn at the moment of
 * asking; no total is kept, so a change of gear shows in the next call. Each stat starts from a
 * bare constant and adds its parts through WornValue. The costume's abilities may then change the
 * sum, and WithOptions comes last. Abilities and options are handed the sum so far, so the order
 * of the steps matters.
 */
using static Tallowmere.Game.DEF_SoulWeapon_fight;
using Part = Tallowmere.Game.DEF.SoulWeapon;

namespace Tallowmere.Game;

// The soul hero's stats. The soul field asks with the flags (0, 0), the soul dungeon with (1, 0), PvP with (1, 1):
// the first lets an armor's DEF and HP count toward both stats, and the two together leave the fight costume out.
public static partial class DEF_Balancing_SoulMode
{
    private const int BareAttack = 5;
    private const int BareCritical = 10;
    private const int BareDefence = 5;
    private const int BareHealth = 16000;

    /// <summary>
    /// Positions for MainStat, which counts a weapon's nonzero stats from 1: an armor of { 0, 0,
    /// 20, 8000 } has DEF first and HP second.
    /// </summary>
    private const int ArmorDefence = 1;
    private const int ArmorHealth = 2;

    public static int nowCRTRate => 10;

    public static float nowATTACK_SPEED => 1f;

    public static BigInteger nowATT(int onlyDungeon, int onlyOriginal)
    {
        BigInteger sum = BareAttack + WornValue(Part.SWORD) + WornValue(Part.ACCESSORY);
        if (CostumeCounts(onlyDungeon, onlyOriginal)) sum = Ability_SWORD_ATT(sum);
        return WithOptions(sum, OPTION.ATT);
    }

    public static BigInteger nowCRT(int onlyDungeon, int onlyOriginal)
    {
        BigInteger sum = BareCritical + WornValue(Part.WING);
        if (CostumeCounts(onlyDungeon, onlyOriginal) && Wears(Part.WING)) sum = Ability_WING_CRT(sum);
        return WithOptions(sum, OPTION.CRT);
    }

    public static BigInteger nowDEF(int onlyDungeon, int onlyOriginal)
    {
        bool costume = CostumeCounts(onlyDungeon, onlyOriginal);
        BigInteger sum = BareDefence + WornValue(Part.SHIELD);
        // The shield's ability gets only the bare value and the shield; the armor joins
        // afterwards, and its own ability gets the whole sum.
        if (costume && Wears(Part.SHIELD)) sum = Ability_SHIELD_DEF(sum);
        sum += WornValue(Part.ARMOR, ArmorDefence);
        if (onlyDungeon == 1) sum += WornValue(Part.ARMOR, ArmorHealth);
        if (costume && Wears(Part.ARMOR)) sum = Ability_ARMOR_DEF(sum);
        return WithOptions(sum, OPTION.DEF);
    }

    public static BigInteger nowHP(int onlyDungeon, int onlyOriginal)
    {
        bool costume = CostumeCounts(onlyDungeon, onlyOriginal);
        BigInteger sum = BareHealth + WornValue(Part.HELMET);
        if (costume && Wears(Part.HELMET)) sum = Ability_HELMET_HP(sum);
        if (onlyDungeon == 1) sum += WornValue(Part.ARMOR, ArmorDefence);
        sum += WornValue(Part.ARMOR, ArmorHealth);
        if (costume && Wears(Part.ARMOR)) sum = Ability_ARMOR_HP(sum);
        return WithOptions(sum, OPTION.HP);
    }

    private static bool CostumeCounts(int onlyDungeon, int onlyOriginal) => onlyDungeon != 1 || onlyOriginal != 1;

    /// <summary>
    /// Keeps an ability out while its slot is empty, since the sum holds the bare value even then.
    /// </summary>
    private static bool Wears(Part part) => DEF.GetFocusSoulWeapon(part) is not null;

    /// <summary>
    /// An empty slot gives 0. A first-set sword of grade 2, plus 0 and level 5 gives 120 × 4 × 1.5
    /// = 720, or 1080 when all six parts are of its set.
    /// </summary>
    private static long WornValue(Part part, int k = 1) =>
        DEF.GetFocusSoulWeapon(part) is { } piece
            ? MainValue_Get(k, piece.Weapon, piece.Grade, piece.Plus, piece.Level, GetSetValue((int)part, piece.Set, piece.Grade))
            : 0;

    private static BigInteger WithOptions(BigInteger sum, OPTION option) => sum + DEF.OPTION_VALUE(sum, option);
}
