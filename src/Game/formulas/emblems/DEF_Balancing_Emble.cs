namespace Tallowmere.Game;

/// <summary>Everything about emblems: the hero upgrades that they buy, the rebirth that pays them, and the honor necklaces.</summary>
public static partial class DEF_Balancing_Emble
{
    /// <summary>The parts of a rebirth's reward.</summary>
    public enum EMBLE { WEAPON, NECKLESS, DEFENCE, STAGE, PET }

    private const int PriceBandLevels = 10_000;
    private const int SharedPetLevel = 2000;

    /// <summary>
    /// An upgrade's effect, mostly as a fraction. It is worked out in single precision and only then widened,
    /// so that many levels land just beside the round number: the balance has always been so.
    /// </summary>
    public static double getHeroUpgradeEffect(int index, long level) => index switch
    {
        DEF.EMBLE_SKILL1 => BuffEffect(level * 0.2f, DEF_COSTUME.WING_3_EMBLE_SKILL1),
        DEF.EMBLE_SKILL2 => BuffEffect(level * 0.5f, DEF_COSTUME.WING_4_EMBLE_SKILL2),
        DEF.EMBLE_SKILL3 => BuffEffect(level * 0.2f, DEF_COSTUME.WING_5_EMBLE_SKILL3),
        DEF.EMBLE_SKILL4 => BuffEffect(level * 0.5f, DEF_COSTUME.WING_6_EMBLE_SKILL4),
        DEF.EMBLE_BONUS or DEF.EMBLE_MON_GOLD or DEF.EMBLE_JEWEL_GET => level * 0.1f,
        (>= DEF.EMBLE_CRITICAL_DMG and <= DEF.EMBLE_ATT_PET) or DEF.EMBLE_SHOP_SELL_GOLD => level * 0.2f,
        DEF.EMBLE_JEWEL => level * 0.02f,
        DEF.EMBLE_CRT_RATE or DEF.EMBLE_CRT_RATE_PET => (float)level,
        >= DEF.EMBLE_WEAPON_UP_JEWEL and <= DEF.EMBLE_DEFENSE_GOLD => level * 0.01f,
        _ => 1f,
    };

    /// <summary>The emblems for the step up from a level. The endless upgrades get steeper every 10,000 levels.</summary>
    public static BigInteger getHeroUpgradeHonor(int index, long level)
    {
        if (index is < DEF.EMBLE_CRITICAL_DMG or > DEF.EMBLE_JEWEL_GET) return 300 * level + 100;

        BigInteger band = level / PriceBandLevels;
        var bandStart = band < 10
            ? band * (band + 1) / 2 * 1_000_000 + 100
            : (100 + (band + 1) * (band / 2)) * 1_000_000;
        return bandStart + 100 * (band + 1) * (level % PriceBandLevels);
    }

    /// <summary>The cash for the step up from a level; -1 when the upgrade is not sold for cash.</summary>
    public static int getHeroUpgradeCash(int index, long level) =>
        index is >= DEF.EMBLE_SKILL1 and <= DEF.EMBLE_BONUS ? 300 * (int)level + 100 : -1;

    public static long getHeroUpgradeMax(int index) => index switch
    {
        < DEF.EMBLE_BONUS => 10,
        <= DEF.EMBLE_JEWEL_GET => 1_000_000_000_000,
        _ => 30,
    };

    /// <summary>One part of what a rebirth would pay now, before its bonuses.</summary>
    public static long getEmbleCount(EMBLE part) => part switch
    {
        EMBLE.WEAPON => WeaponReward(DEF.WEAPON.SWORD, perLevel: 2, offset: 5),
        EMBLE.NECKLESS => WeaponReward(DEF.WEAPON.NECKLESS, perLevel: 4, offset: 10),
        EMBLE.DEFENCE => WeaponReward(DEF.WEAPON.DEFENCE, perLevel: 4, offset: 10),
        EMBLE.STAGE => Math.Max(((DEF.STAGE - 100) / 10 + 1) * DEF.STAGE, 0),
        EMBLE.PET => PetReward(),
        _ => 0,
    };

    /// <summary>The cash rebirth costs the same whatever it pays.</summary>
    public static int getEmbleCash(BigInteger emblems) => 500;

    private static float BuffEffect(float fromLevels, int wing)
    {
        float wingFactor = DEF_COSTUME.GET_WING_LEVEL(wing) switch
        {
            < 1 => 1f,
            < 10 and var level => 1.5f + (level - 1) * 0.1f,
            _ => 4f,
        };
        return (1f + fromLevels) * wingFactor * (DEF.HasSkillVIP ? 2f : 1f);
    }

    private static int WeaponReward(DEF.WEAPON weapon, int perLevel, int offset)
    {
        int weight = perLevel * DEF.GetHeroWeaponPlus(weapon);
        return weight * (weight + offset);
    }

    /// <summary>Once all ordinary field pets have reached level 2000, every field pet counts as the best of them.</summary>
    private static long PetReward()
    {
        var pets = DEF_Balancing_Pet.FieldPets.ToList();
        int best = pets.Select(pet => pet.mLevel).DefaultIfEmpty().Max();
        bool allBest = !pets.Any(pet => pet.mLevel < SharedPetLevel && pet.Sort is >= 1 and <= 5);
        if (allBest) DEF.DEBUG($"Best Level : {best}");
        return pets.Select(pet => allBest ? best : pet.mLevel).Sum(level => (long)((level / 50 + 1) * (level / 5 + 1)));
    }
}
