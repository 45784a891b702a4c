/*
 * Works out the gold that a field monster's kill pays and keeps it in a shared field.
 * SetMonsterGold does the whole calculation and getMonsterGold only hands back its last result, so
 * a changed bonus counts only after SetMonsterGold has run again.
 */
using static Tallowmere.Game.DEF_Balancing_Pet;
using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

/// <summary>The monsters of the field and the dungeons: their HP and what they pay.</summary>
public static partial class DEF_Balancing_Monster
{
    public static BigInteger getMonsterGold => m_MonsterGold;

    /// <summary>A kill pays half a second of the village's income, raised by every bonus.</summary>
    public static void SetMonsterGold()
    {
        // Scale takes a percentage, so 50 halves the income. The amounts are whole numbers, so
        // reordering these steps can shift the result slightly.
        var gold = DEF_Balancing_Village.getVillage_Total_Second()
            .Scale(50)
            .Raise(Bonus.Honor(DEF_Balancing_Emble.HONOR_EMBLE.MONGOLD))
            .Scale(Bonus.PetSkillFactor(PS3_MONSTER_GOLD))
            .Scale(Bonus.UpgradeFactor(DEF.EMBLE_MON_GOLD))
            .RaiseByTenths(Bonus.Accessory(PS3_MONSTER_GOLD))
            .Raise(Bonus.SoulRing(DEF_SOUL_RING.SKILL.MONSTER_GOLD));
        // A whole factor, not a percentage: one gold costume at level 1 gives 1 + 200 / 100 = 3,
        // and two of them give 9.
        gold *= GET_GOLD_PET_COSTUME_ABILITY();
        gold = gold
            .Raise(ShieldBonus.MonsterGold.Earned)
            .RaiseIfPositive(DEF.getStoneValue(DEF.SoulStone.MONGOLD))
            .RaiseIfPositive(Bonus.Rune(DEF_Balancing_rune.SORT.MONSTER_GOLD));
        gold *= Bonus.PassiveSkill(Datamanager.PASSIVE.MONGOLD);
        gold = gold.Scale(CostumeBonus.ByUpgradeLevel(CostumePiece.MonsterUpgradeArmor, DEF.EMBLE_MON_GOLD));
        // The added one keeps the gold unchanged while the number is 0.
        if (CostumePiece.RingMakerArmor.IsOwned) gold *= DEF.gCheckArmor11 + 1;
        gold = gold
            .Scale(CostumeBonus.Income(SORT.PANTS, DEF.SoulStone.MONGOLD))
            .Scale(CostumeBonus.Manager(SORT.MANAGER_TIARA))
            .Scale(CostumeBonus.IncomeWing(WING_18_MONSTER_GOLD));
        m_MonsterGold = DEF_COSTUME_NEW.Increase_MonGold(0, gold)
            .Raise(DEF_Balancing.RankingBuff_MonsterGold(DEF.gRankingLevel))
            .Raise(DEF_DEVIL_DATA.DEVIL_BUFF_ABILITY_FOR_MONSTER())
            .Raise(DEF_DEVIL_DATA.DEVIL_WORLDBOSS_POINT_ABILITY_FOR_MONSTER());
    }
}
