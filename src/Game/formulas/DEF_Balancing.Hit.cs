using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

// One hit of the hero: damage, critical and the knight soul that it may drop.
public static partial class DEF_Balancing
{
    private const int BaseCriticalChance = 10;
    private const int KnightSoulStage = 500;

    private static readonly (int Wing, int FromStage)[] StageWings =
        [(WING_27_DAMAGE_3000, 3000), (WING_28_DAMAGE_3500, 3500), (WING_29_DAMAGE_4000, 4000)];

    /// <summary>The damage of one hit, with the buffs, stage and costumes of this moment.</summary>
    public static BigInteger Damage
    {
        get
        {
            gDamage = DEF_Balancing_Weapon.gWeaponSword;
            CheckSkillEffect(forDamage: 1);
            gDamage = gDamage.Scale(CostumeBonus.PowerWing(Bonus.OnEvenStage ? WING_17_DAMAGE_EVEN : WING_19_DAMAGE_ODD));
            foreach (var (wing, fromStage) in StageWings)
                if (DEF.STAGE >= fromStage) gDamage = gDamage.Scale(CostumeBonus.PowerWing(wing));
            gDamage = WithFatherCostumes(gDamage);
            gDamage = CostumePiece.ComboArmor.ApplySuperGain(gDamage);
            gDamage = CostumePiece.PetAttackHelmet.ApplySuperGain(gDamage);
            return gDamage;
        }
    }

    /// <summary>Every read is a new roll: 0 on a miss, else the critical damage.</summary>
    public static BigInteger CriticalDamage
    {
        get
        {
            int roll = Rng.Range(0, 10_000) % 100;
            long chance = (long)(BaseCriticalChance + Bonus.PetSkill(DEF_Balancing_Pet.PS2_HERO_CRT_RATE) * 100)
                + (long)Bonus.Upgrade(DEF.EMBLE_CRT_RATE);
            if (roll >= chance) return BigInteger.Zero;

            gCritical = DEF_Balancing_Weapon.getCritical();
            CheckSkillEffect(forDamage: 0);
            if (Bonus.InDungeon) gCritical = gCritical.Scale(Bonus.PetSkillFactor(DEF_Balancing_Pet.PS2_HERO_CRT_DUNGEON));
            gCritical = WithFatherCostumes(gCritical);
            return gCritical;
        }
    }

    /// <summary>Always 0: the field's super-critical damage comes from the booster.</summary>
    public static BigInteger SuperCriticalDamage => BigInteger.Zero;

    /// <summary>The most knight souls that one run can drop.</summary>
    public static int MAX_KNIGHT_COUNT
    {
        get
        {
            long total = 100 + Math.Max(DEF.STAGE - KnightSoulStage, 0) / 100 * 20;
            total += Bonus.Honor(HONOR_EMBLE.KNIGHTSOUL_COUNT);
            int wing = GET_WING_LEVEL(WING_13_KNIGHT_SOUL);
            if (wing >= 1) total += 10 * wing + 10;
            total = total * (Bonus.Rune(DEF_Balancing_rune.SORT.KNIGHT_SOUL) + 100) / 100;
            return int.CreateSaturating(total);
        }
    }

    /// <summary>Applies the running buffs to <see cref="gDamage"/> (1) or to <see cref="gCritical"/> (0).</summary>
    public static void CheckSkillEffect(int forDamage)
    {
        ref var target = ref forDamage != 0 ? ref gDamage : ref gCritical;
        if (Datamanager.SkillUse(Datamanager.SKILL.ATT)) target = target.Scale(Bonus.UpgradeFactor(DEF.EMBLE_SKILL2));
        if (Bonus.BuffRunsOnField && CostumePiece.BuffHelmet.Counts) target *= 2;
    }

    /// <summary>Rolls for a knight soul: 1 when one drops, else 0.</summary>
    public static int GetKnightSoul()
    {
        if (DEF.gManagerLevel == 0 || DEF.gKnightOnceCount >= MAX_KNIGHT_COUNT) return 0;
        float speed = (Bonus.Honor(HONOR_EMBLE.KNIGHTSOUL_SPEED) + 100) / 100f;
        int outcomes = Math.Max((int)(100_000f / speed), 1);
        int roll = Rng.Range(0, 10_000_000) % outcomes;
        return roll < 2 * (DEF.STAGE - KnightSoulStage) ? 1 : 0;
    }

    private static BigInteger WithFatherCostumes(BigInteger damage)
    {
        for (int father = 1; father <= DEF_Balancing_Emble_Father.COSTUME_COUNT; father++)
            damage = damage.Raise(DEF_Balancing_Emble_Father.CostumePartAbility(DEF_Balancing_Emble_Father.GetOpenPartsCount(father)));
        return damage;
    }
}
