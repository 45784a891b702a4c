/*
 * Works out the hero's attack and critical as chains of bonuses over big integers and keeps the
 * results in gWeaponSword and gCritical. setWeaponSword starts from the sword level's base attack,
 * adds the shared bonuses, then takes either the dungeon or the field branch. setCritical carries
 * that finished attack on into the critical, and getCritical applies the per-hit costume effects
 * to the stored value. A changed bonus shows only after the setters have run again, attack first.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;
using static Tallowmere.Game.DEF_Balancing_Emble_Father;
using static Tallowmere.Game.DEF_Balancing_Pet;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

// The bonus chains of the hero's attack and critical.
public static partial class DEF_Balancing_Weapon
{
    private const int EventSwords = 3;
    private const int FirstWingSwordLevel = 80;

    public static BigInteger getWeaponSword() => gWeaponSword;

    /// <summary>
    /// Starts afresh from the base attack on each call, so repeated calls do not compound earlier
    /// bonuses.
    /// </summary>
    public static void setWeaponSword()
    {
        var attack = getSwordATT(Bonus.SwordLevel)
            .ScalePair(Bonus.UpgradeFactor(DEF.EMBLE_SWORD), Bonus.PetSkillFactor(PS2_HERO_ATT))
            .RaiseByTenths(Bonus.Accessory(PS2_HERO_ATT))
            .Raise(Bonus.SoulRing(DEF_SOUL_RING.SKILL.HERO_ATT))
            .Raise(ShieldBonus.Attack.Earned)
            .Raise(Bonus.Honor(HONOR_EMBLE.ATT))
            .RaiseIfPositive(DEF.getStoneValue(DEF.SoulStone.ATT))
            .RaiseIfPositive(Bonus.Rune(DEF_Balancing_rune.SORT.HERO_ATT));
        // The factor is cut to whole tenths, and multiplying before dividing keeps that tenth: a
        // bonus of 0.25 gives 12 / 10, so 1.2 times.
        if (Bonus.InDungeon) attack = attack * (long)((1 + Bonus.Upgrade(DEF.EMBLE_DUNGEON)) * 10) / 10;
        attack = attack
            .Scale(CostumeBonus.Manager(SORT.MANAGER_DRESS))
            .Scale(CostumeBonus.ByPetSkills(CostumePiece.PetSkillArmor))
            .Scale(CostumeBonus.ByDungeon(CostumePiece.DungeonArmor));
        gWeaponSword = Bonus.InDungeon ? WithDungeonBonuses(attack) : WithFieldBonuses(attack);
    }

    /// <summary>Builds on <see cref="gWeaponSword"/>, so it runs after <see cref="setWeaponSword"/>.</summary>
    public static void setCritical()
    {
        var critical = gWeaponSword
            .ScalePair(Bonus.PetSkillFactor(PS2_HERO_CRT), Bonus.UpgradeFactor(DEF.EMBLE_CRITICAL_DMG))
            .RaiseByTenths(Bonus.Accessory(PS2_HERO_CRT))
            .Raise(Bonus.SoulRing(DEF_SOUL_RING.SKILL.HERO_CRT))
            .Raise(Bonus.Honor(HONOR_EMBLE.CRT))
            .RaiseIfPositive(DEF.getStoneValue(DEF.SoulStone.CRT))
            .RaiseIfPositive(Bonus.Rune(DEF_Balancing_rune.SORT.HERO_CRT))
            .Scale(CostumeBonus.ByPetSkills(CostumePiece.PetSkillHelmet))
            .Scale(CostumeBonus.ByDungeon(CostumePiece.DungeonHelmet))
            .Raise(Bonus.FatherItem(Bonus.OnEvenStage ? EVEN_CRITICAL : ODD_CRITICAL));
        gCritical = DEF_COSTUME_NEW.Increase_Critical(0, critical)
            .Raise(gSwordCriticalValue)
            .Raise(DEF_DEVIL_DATA.DEVIL_WORLDBOSS_POINT_ABILITY_FOR_CRT());
    }

    /// <summary>The critical of one hit, with the costume effects that change from hit to hit. Rolls a random number.</summary>
    public static BigInteger getCritical()
    {
        // Works on a copy, so one hit's multipliers do not carry over to the next.
        var critical = gCritical;
        if (CostumePiece.EvenStageHelmet.Counts && Bonus.OnEvenStage) critical *= 3;

        var lucky = CostumePiece.LuckyCriticalArmor;
        // The remainder runs from 0 to 199, so an ability of 10 succeeds about once in twenty
        // hits.
        if (lucky.Counts && Rng.Range(0, 10_000) % 200 < lucky.Ability) critical *= lucky.IsAwake ? 50 : 30;

        var combo = CostumePiece.ComboArmor;
        // Read before Counts is checked, so the set must be a valid index even when the armor does
        // not count.
        int stacks = DEF.gCostumeAutoStatic[combo.Set];
        // Three stacks multiply by 5, or by 10 when awake; no stacks leave the critical as it is.
        if (combo.Counts && stacks > 0) critical *= (stacks + 2) * (combo.IsAwake ? 2 : 1);
        return critical;
    }

    private static BigInteger WithDungeonBonuses(BigInteger attack)
    {
        attack = attack.Scale(Bonus.PetSkillFactor(PS2_HERO_ATT_DUNGEON));
        return CostumePiece.PetSkillArmor.Counts ? attack * 3 : attack;
    }

    private static BigInteger WithFieldBonuses(BigInteger attack)
    {
        attack = attack.Scale(CostumeBonus.Attack());
        // Each wing in the run needs one sword level more than the last, from 80, and their
        // factors multiply together: level 82 passes the first three.
        for (int wing = WING_21_LV80_SWORD; wing <= WING_26_LV85_SWORD; wing++)
            if (Bonus.SwordLevel >= FirstWingSwordLevel + wing - WING_21_LV80_SWORD) attack = attack.Scale(CostumeBonus.PowerWing(wing));
        attack = attack.Raise(Bonus.FatherItem(Bonus.OnEvenStage ? EVEN_ATTACK : ODD_ATTACK));
        // Each event sword owned triples the attack, so all three give 27 times.
        for (int sword = 0; sword < EventSwords; sword++)
            if (DEF.gEventSword[sword] >= 1) attack *= 3;
        attack = DEF_COSTUME_NEW.Increase_Attack(0, attack);
        for (int wand = MANAGER_WAND_19; wand <= MANAGER_WAND_22; wand++)
            if (DEF.gManagerWeapon[wand] >= 1) attack *= 10;
        return attack
            .Raise(DEF_DEVIL_DATA.DEVIL_BUFF_ABILITY_FOR_ATTACK())
            .Raise(DEF_DEVIL_DATA.DEVIL_WORLDBOSS_POINT_ABILITY_FOR_ATT());
    }
}
