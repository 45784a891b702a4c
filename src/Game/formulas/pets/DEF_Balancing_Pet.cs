using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>The pets' numbers: attack and critical here; prices, unlock rules and costumes in the other files.</summary>
public static partial class DEF_Balancing_Pet
{
    /// <summary>A new pet's attack before its grade and category.</summary>
    public const int BASE_DPS = 400;

    private const int WarriorSort = 3;
    private const int BaseCriticalChance = 10;

    internal static IEnumerable<struct_save_pet> OwnedPets => DEF.gPetList.Where(pet => pet.mIndex >= 0);

    internal static IEnumerable<struct_save_pet> FieldPets => DEF.gPetList.Where(pet => pet.IsOnField);

    /// <summary>Sets a level-1 pet's stored attack, or grows it by one level: call it once for every level gained.</summary>
    public static void setPet_DPS(struct_save_pet pet) =>
        pet.gATT = pet.mLevel < 2 ? FirstAttack(pet) : pet.gATT.Scale(LevelGrowth(pet.mLevel));

    /// <summary>The base of one hit. Fighting pets take a share of the hero's damage; the others use their stored attack.</summary>
    public static BigInteger getPet_DPS(struct_save_pet pet) => Category(pet) switch
    {
        PS1_SORT or PS5_SORT => ShareOfHeroDamage(pet, baseShare: 2000),
        PS4_SORT => ShareOfHeroDamage(pet, baseShare: 2400),
        _ => pet.gATT * (pet.mPlus + 1),
    };

    /// <summary>The damage of one hit, with every bonus.</summary>
    public static BigInteger getPet_ATT(struct_save_pet pet)
    {
        var attack = getPet_DPS(pet)
            .Scale(Steps.Factor(Datamanager.getPetSkillFind(pet, PS1_PET_ATT_ME)))
            .Scale(Bonus.PetSkillFactor(PS1_PET_ATT_WE))
            .RaiseByTenths(Bonus.Accessory(PS1_PET_ATT_WE))
            .Raise(Bonus.SoulRing(DEF_SOUL_RING.SKILL.PET_ATT))
            .Scale(Bonus.UpgradeFactor(DEF.EMBLE_ATT_PET))
            .Raise(Bonus.Honor(HONOR_EMBLE.PET_ATT))
            .RaiseIfPositive(DEF.getStoneValue(DEF.SoulStone.PET_ATT))
            .RaiseIfPositive(Bonus.Rune(DEF_Balancing_rune.SORT.PET_ATT));
        if (Datamanager.gPETUse && !Bonus.InDungeon) attack = attack.Scale(Bonus.UpgradeFactor(DEF.EMBLE_SKILL4));
        if (CostumePiece.PetAttackHelmet.Counts) attack *= 2;
        if (pet.Sort == WarriorSort) attack = attack.Raise(Bonus.FatherItem(DEF_Balancing_Emble_Father.PET_ATTACK));
        return attack.Raise(gPetCostumeAttack);
    }

    /// <summary>Rolls a critical: 0 on a miss, else its damage.</summary>
    public static BigInteger getPet_CRT(struct_save_pet pet)
    {
        if (Rng.Range(0, 10_000) % 100 >= CriticalChance(pet)) return BigInteger.Zero;

        long skills = (long)((Datamanager.getPetSkillFind(pet, PS1_PET_CRT_ME) + 1 + Bonus.PetSkill(PS1_PET_CRT_WE)) * 100);
        return getPet_ATT(pet)
            .ScalePair(skills, Bonus.UpgradeFactor(DEF.EMBLE_CRITICAL_DMG_PET))
            .RaiseByTenths(Bonus.Accessory(PS1_PET_CRT_WE))
            .Raise(Bonus.SoulRing(DEF_SOUL_RING.SKILL.PET_CRT))
            .Raise(Bonus.Honor(HONOR_EMBLE.PET_CRT))
            .RaiseIfPositive(DEF.getStoneValue(DEF.SoulStone.PET_CRT))
            .RaiseIfPositive(Bonus.Rune(DEF_Balancing_rune.SORT.PET_CRT))
            .Raise(DEF_Balancing_Weapon.gSwordCriticalPetValue)
            .Raise(gPetCostumeCritical);
    }

    /// <summary>Pets have no super critical.</summary>
    public static BigInteger getPet_SuperCRT(struct_save_pet pet) => BigInteger.Zero;

    /// <summary>Seconds between two attacks, by the pet's kind.</summary>
    public static float getPet_SPD(struct_save_pet pet) => pet.mIndex switch
    {
        11 => 5f,
        12 or 24 => 4.5f,
        13 => 4f,
        14 => 3.5f,
        15 => 3f,
        21 => 9f,
        22 => 7.5f,
        25 => 3.6f,
        >= 31 and <= 35 => 1.4f,
        45 => 1.2f,
        _ => 6f,
    };

    private static int Category(struct_save_pet pet) => Datamanager.getPetInfo(pet.mIndex).m_SkillSort;

    private static BigInteger FirstAttack(struct_save_pet pet)
    {
        int categoryPercent = Category(pet) switch
        {
            PS1_SORT or PS4_SORT or PS5_SORT => 250,
            PS2_SORT => 200,
            PS3_SORT => 150,
            PS6_SORT => 100,
            PS7_SORT => 120,
            _ => 1,
        };
        return new BigInteger(BASE_DPS).Scale((long)(MathF.Pow(1.5f, pet.Grade) * 100f)).Scale(categoryPercent);
    }

    private static int LevelGrowth(int level)
    {
        if (level < DEF.SKILL_LEVEL[0]) return 106;
        if (level < DEF.SKILL_LEVEL[1]) return 105;
        return level < DEF.SKILL_LEVEL[2] ? 104 : 103;
    }

    private static BigInteger ShareOfHeroDamage(struct_save_pet pet, int baseShare) =>
        DEF_Balancing.Damage * (pet.Grade * (pet.mLevel + 20 * pet.mPlus + baseShare)) / 10_000;

    private static long CriticalChance(struct_save_pet pet) =>
        (long)(Bonus.Upgrade(DEF.EMBLE_CRT_RATE_PET) + BaseCriticalChance)
        + (long)(Datamanager.getPetSkillFind(pet, PS1_PET_CRT_RATE_ME) * 100)
        + (long)(Bonus.PetSkill(PS1_PET_CRT_RATE_WE) * 100);
}
