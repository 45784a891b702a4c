/*
 * Weighs abilities into one combat power number and works out what slot levels, jewels, relics and
 * god goals contribute to them. The formula is fed through a lookup by RUNE or, for the hero, from
 * the HERO_ methods, and only the hero's result is stored, together with the full HP. The bonus
 * methods that take nIndex answer for one displayed line, while those that take a RUNE sum over
 * slots or goals. For slot levels both kinds rely on SlotLevelLine to say which ability a line
 * raises.
 */
using static Tallowmere.Game.DEF_DEVIL_DATA;

namespace Tallowmere.Game;

// Combat power, and what slot levels, jewels and god goals add to the hero. The screens list two lines (nIndex) for each.
public static partial class DEF_DEVIL
{
    /// <summary>
    /// The position here is the nIndex of GET_RELIC_LEVEL_TOTAL_GAB, so reordering changes which
    /// bonus a line gets.
    /// </summary>
    private static readonly RUNE[] RelicBonusLines = [RUNE.ATTACK, RUNE.CRITICAL, RUNE.DEF, RUNE.REGISTANCE];

    /// <summary>
    /// All parameters are long, so two swapped arguments still compile; keep the callers in exactly
    /// this order.
    /// </summary>
    public static long GET_COMBAT_POWER(
        long nATTACK, long nCRITICAL, long nCRT_RATE, long nPIERCE, long nHP, long nDEF, long nAVOID, long nREGISTANCE,
        long nATTACK_X2, long nCRITICAL_X2, long nDAMAGE_REDUCE, long nATTACK_INCREASE, long nCRITICAL_INCREASE, long nHP_INCREASE)
    {
        // HP weighs half a point where the other flat abilities weigh ten. An odd HP rounds down,
        // so 1001 gives 500, and the HP increase below works on this halved value.
        long halfHp = nHP / 2;
        long flat = 10 * (nATTACK + nCRITICAL + nDEF + nCRT_RATE + nPIERCE + nAVOID + nREGISTANCE + nATTACK_X2 + nCRITICAL_X2) + halfHp;
        // The increases are thousandths: attack 200 with an increase of 50 adds 10 * 200 * 50 /
        // 1000 = 100 to its flat 2000. Multiplying before dividing keeps an increase below 1000
        // from truncating to 0. Damage reduction is weighed against defence.
        return flat
            + 10 * nDEF * nDAMAGE_REDUCE / 1000
            + 10 * nATTACK * nATTACK_INCREASE / 1000
            + 10 * nCRITICAL * nCRITICAL_INCREASE / 1000
            + halfHp * nHP_INCREASE / 1000;
    }

    /// <summary>The combat power of anything that has abilities: the hero, a weapon, a skin.</summary>
    public static long CombatPowerOf(Func<RUNE, long> ability) => GET_COMBAT_POWER(
        ability(RUNE.ATTACK), ability(RUNE.CRITICAL), ability(RUNE.CRT_RATE), ability(RUNE.PIERCE),
        ability(RUNE.HP), ability(RUNE.DEF), ability(RUNE.AVOID), ability(RUNE.REGISTANCE),
        ability(RUNE.ATTACK_X2), ability(RUNE.CRITICAL_X2), ability(RUNE.DAMAGE_REDUCE),
        ability(RUNE.ATTACK_INCREASE), ability(RUNE.CRITICAL_INCREASE), ability(RUNE.HP_INCREASE));

    /// <summary>Of the bare weapon, without slot levels and jewels.</summary>
    public static long GET_COMBAT_POWER_FOR_WEAPON(int nGrade, int nColorBack, int nWeapon) =>
        CombatPowerOf(ability => DATA_WEAPON(nGrade, nColorBack, ability, nWeapon));

    /// <summary>Recomputes the hero. The fights see a change of gear only after this.</summary>
    public static long GET_TOTAL_COMBAT_POWER()
    {
        // HP and its increase go in separately because the formula applies the increase itself.
        // The mission check comes last, when both stored fields already hold their new values.
        COMBAT_POWER = GET_COMBAT_POWER(
            HERO_ATTACK(), HERO_CRITICAL(), HERO_CRITICAL_RATE(), HERO_PIERCE(),
            HERO_MAX_HP(), HERO_DEF(), HERO_AVOID(), HERO_REGISTANCE(),
            HERO_ATTACK_X2(), HERO_CRITICAL_X2(), HERO_REDUCE_DAMAGE(),
            HERO_INCREASE_ATTACK(), HERO_INCREASE_CRITICAL(), HERO_INCREASE_HP());
        HERO_MAXHP = HERO_FULL_HP();
        DEF_DEVIL_MISSION.REPEAT_BLESS_MISSION_CHECK_CLEAR();
        return COMBAT_POWER;
    }

    public static long GET_WEAPON_LEVEL_GAB(int nWeapon, int nIndex) => DATA_WEAPON_LEVEL_GAB(SlotLevelLine(nWeapon, nIndex));

    public static long GET_WEAPON_LEVEL_ABILITY(int nWeapon, int nIndex) => GET_WEAPON_LEVEL(nWeapon) * GET_WEAPON_LEVEL_GAB(nWeapon, nIndex);

    /// <summary>
    /// The second line of the total is PIERCE, unlike a slot's own second line, which is CRITICAL
    /// or DEF.
    /// </summary>
    public static long GET_WEAPON_LEVEL_TOTAL_GAB(int nIndex) => DATA_WEAPON_LEVEL_TOTAL_GAB(nIndex == 0 ? RUNE.ATTACK : RUNE.PIERCE);

    public static long GET_WEAPON_LEVEL_TOTAL_ABILITY(int nIndex) => TOTAL_WEAPON_LEVEL_MISSION_LEVEL * GET_WEAPON_LEVEL_TOTAL_GAB(nIndex);

    /// <summary>What the slots' own levels and the steps of their total add to an ability.</summary>
    public static long GET_WEAPON_TOTAL_LEVEL_ABILITY_FOR_HERO(RUNE nRune)
    {
        // A slot's two lines differ, so its level counts once at most. Attack slots at levels 10,
        // 4 and 0 give 14 for ATTACK and the same 14 for CRITICAL; PIERCE matches no slot and gets
        // only the steps of the total.
        long levels = Enumerable.Range(0, WeaponSlots)
            .Where(slot => SlotLevelLine(slot, 0) == nRune || SlotLevelLine(slot, 1) == nRune)
            .Sum(slot => (long)GET_WEAPON_LEVEL(slot));
        return levels * DATA_WEAPON_LEVEL_GAB(nRune) + (long)TOTAL_WEAPON_LEVEL_MISSION_LEVEL * DATA_WEAPON_LEVEL_TOTAL_GAB(nRune);
    }

    public static long GET_JEWEL_LEVEL_ABILITY(bool nAttack, int nIndex, int nLevel) =>
        DATA_JEWEL_LEVEL_ABILITY(DATA_JEWEL_ABILITY_TITLE(nAttack, nIndex), nLevel);

    /// <summary>What the socketed jewels add to an ability, without the steps of their total level.</summary>
    public static long GET_JEWEL_TOTAL_ABILITY_FOR_HERO(RUNE nRune)
    {
        long sum = 0;
        // Whether a slot is an attack slot alone decides its jewels' two abilities, so a slot that
        // doesn't match is skipped before its sockets are read.
        for (int slot = 0; slot < StoredSlots; slot++)
        {
            bool attack = IS_ATTACK_JEWEL(slot);
            if (DATA_JEWEL_ABILITY_TITLE(attack, 0) != nRune && DATA_JEWEL_ABILITY_TITLE(attack, 1) != nRune) continue;
            for (int socket = 0; socket < SocketsPerSlot; socket++)
            {
                // Level 0 is a real jewel and must count; only the -1 of an empty socket is left
                // out.
                if (WEAPON_JEWEL[slot, socket] is >= 0 and var level) sum += DATA_JEWEL_LEVEL_ABILITY(nRune, level);
            }
        }
        return sum;
    }

    public static long GET_JEWEL_LEVEL_TOTAL_GAB(int nIndex) => DATA_JEWEL_LEVEL_TOTAL_BONUS_GAB(nIndex == 0 ? RUNE.ATTACK : RUNE.CRITICAL);

    public static long GET_JEWEL_LEVEL_TOTAL_ABILITY(int nIndex) => TOTAL_JEWEL_LEVEL_MISSION_LEVEL * GET_JEWEL_LEVEL_TOTAL_GAB(nIndex);

    public static long GET_RELIC_LEVEL_TOTAL_GAB(int nIndex, int nGrade) =>
        DATA_RELIC_LEVEL_TOTAL_BONUS_GAB_FOR_EACH_GRADE(RelicBonusLines.AtOrLast(nIndex), nGrade);

    /// <summary>What the god goals reached add to an ability.</summary>
    public static long GET_GOD_SHOP_TOTAL_BONUS_VALUE(RUNE nABILITY) =>
        WEAPON_GOD_GOAL.Select((goal, index) => goal > 0 ? DATA_GOD_SHOP_BONUS_LEVEL_GAB(nABILITY, index / WeaponSlots) : 0).Sum();

    /// <summary>
    /// Any line other than 0 is taken as the second one.
    /// </summary>
    private static RUNE SlotLevelLine(int slot, int line) => (IS_ATTACK_JEWEL(slot), line) switch
    {
        (true, 0) => RUNE.ATTACK,
        (true, _) => RUNE.CRITICAL,
        (false, 0) => RUNE.HP,
        (false, _) => RUNE.DEF,
    };
}
