/*
 * Adds up the hero's abilities from weapons, jewels, levels, runes, companions, skins, relics and
 * the temple. A HERO_ method pairs an ability with its source function, and Recompute both stores
 * the sum and returns it. ABILITY only reads the stored sum, so after a source changes, the
 * matching HERO_ method has to run before the fights see it.
 */
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game;

// The hero's fourteen totals. Each is heavy, so it leaves its result in ABILITY_TOTAL for the fights to read.
public static partial class DEF_DEVIL_DATA
{
    /// <summary>By temple upgrade. The fourth raises no ability.</summary>
    private static readonly RUNE[] TempleAbilities = [RUNE.ATTACK, RUNE.CRITICAL, RUNE.HP];

    public static long ABILITY(RUNE nRune) => ABILITY_TOTAL[(int)nRune];

    public static long HERO_ATTACK() => Recompute(RUNE.ATTACK, FromEverySource);

    public static long HERO_CRITICAL() => Recompute(RUNE.CRITICAL, FromEverySource);

    /// <summary>
    /// RollCritical rolls against 10000, so a total of 2500 lands one hit in four.
    /// </summary>
    public static long HERO_CRITICAL_RATE() => Recompute(RUNE.CRT_RATE, FromEverySource);

    public static long HERO_PIERCE() => Recompute(RUNE.PIERCE, FromEverySource);

    /// <summary>
    /// Leaves HP_INCREASE out; HERO_FULL_HP applies it on reading, so 2000 HP with an increase of
    /// 100 become 2200.
    /// </summary>
    public static long HERO_MAX_HP() => Recompute(RUNE.HP, FromEverySource);

    public static long HERO_DEF() => Recompute(RUNE.DEF, FromEverySource);

    /// <summary>
    /// Dodges roll out of 30000, so a total of 3000 is a chance of one in ten.
    /// </summary>
    public static long HERO_AVOID() => Recompute(RUNE.AVOID, FromEverySource);

    public static long HERO_REGISTANCE() => Recompute(RUNE.REGISTANCE, FromEverySource);

    /// <summary>
    /// Relics alone feed this, and HERO_ATTACK_DAMAGE adds it after the per-mille increase, which
    /// therefore does not scale it.
    /// </summary>
    public static long HERO_ATTACK_X2() => Recompute(RUNE.ATTACK_X2, DATA_RELIC_ABILITY_WITH_LEVEL);

    public static long HERO_CRITICAL_X2() => Recompute(RUNE.CRITICAL_X2, DATA_RELIC_ABILITY_WITH_LEVEL);

    public static long HERO_REDUCE_DAMAGE() => Recompute(RUNE.DAMAGE_REDUCE, FromSkins);

    public static long HERO_INCREASE_ATTACK() => Recompute(RUNE.ATTACK_INCREASE, FromSkins);

    public static long HERO_INCREASE_CRITICAL() => Recompute(RUNE.CRITICAL_INCREASE, FromSkins);

    public static long HERO_INCREASE_HP() => Recompute(RUNE.HP_INCREASE, FromSkins);

    private static long Recompute(RUNE ability, Func<RUNE, long> total) => ABILITY_TOTAL[(int)ability] = total(ability);

    // A source gives 0 to the abilities that it does not raise.
    private static long FromEverySource(RUNE ability) =>
        FromWeapons(ability)
        + GET_WEAPON_TOTAL_LEVEL_ABILITY_FOR_HERO(ability)
        + GET_JEWEL_TOTAL_ABILITY_FOR_HERO(ability)
        + TOTAL_JEWEL_LEVEL_MISSION_LEVEL * DATA_JEWEL_LEVEL_TOTAL_BONUS_GAB(ability)
        + GET_GOD_SHOP_TOTAL_BONUS_VALUE(ability)
        + GET_HERO_LEVEL_BONUS_VALUE(ability)
        + DATA_HERO_EACH_VALUE(ability)
        + FromRune(ability)
        + DATA_COSTUME_TOTAL_EACH_ABILITY_WITH_LEVEL(ability)
        + DATA_COSTUME_REINFORCE(ability)
        + DATA_PET_ABILITY_WITH_LEVEL_LEVEL(ability)
        + DATA_PET_REINFORCE(ability)
        + DATA_GAURDIAN_ABILITY_WITH_LEVEL(ability)
        + DATA_GAURDIAN_REINFORCE(ability)
        + FromSkins(ability)
        + DATA_RELIC_ABILITY_WITH_LEVEL(ability)
        + DATA_RELIC_LEVEL_TOTAL_BONUS_GAB(ability)
        + FromTemple(ability);

    /// <summary>
    /// A slot whose rank is null fails the pattern and adds nothing.
    /// </summary>
    private static long FromWeapons(RUNE ability) =>
        SumOver(WeaponSlots, slot => WornRank(slot) is var (grade, color) ? DATA_WEAPON(grade, color, ability, slot) : 0);

    /// <summary>
    /// Index 0 is a real rune; a negative one means that there is none for the ability.
    /// </summary>
    private static long FromRune(RUNE ability) =>
        FIND_EQUIPED_RUNE_INFO(ability) is >= 0 and var rune ? DATA_RUNE(GET_RUNE_GRADE(rune), GET_RUNE_LEVEL(rune), ability) : 0;

    private static long FromSkins(RUNE ability) =>
        DATA_COSTUME_SKIN_TOTAL(ability) + DATA_PET_SKIN_TOTAL(ability) + DATA_GAURDIAN_SKIN_TOTAL(ability);

    /// <summary>
    /// The place in TempleAbilities is also the index into DEVIL_GOD_TEMPLE_ABILITY, so the two
    /// orders must match.
    /// </summary>
    private static long FromTemple(RUNE ability) => Array.IndexOf(TempleAbilities, ability) is >= 0 and var upgrade
        ? DATA_DEVIL_GOD_SHOP_ABILIT_TOTAL(upgrade, DEVIL_GOD_TEMPLE_ABILITY[upgrade])
        : 0;
}
