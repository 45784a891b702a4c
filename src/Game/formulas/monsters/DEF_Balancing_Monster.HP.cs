namespace Tallowmere.Game;

// The HP of the field's monsters.
public static partial class DEF_Balancing_Monster
{
    private const int BaseHP = 2100;
    private const int MinHPPercentByArmor = 70;
    private const int MinHPPercentByPotion = 50;

    /// <summary>The percentage by which HP grows at each step before <c>End</c>.</summary>
    private static readonly (int End, int Percent)[] GrowthBands = [(20, 120), (40, 115), (60, 110), (1501, 105), (int.MaxValue, 107)];

    /// <summary>The dimension item that weakens the monsters while each buff runs, and the least HP percentage that it leaves.</summary>
    private static readonly (Datamanager.SKILL Buff, int Item, int Floor)[] BuffPotions =
    [
        (Datamanager.SKILL.ATT, DEF.DIMENTION_3STAR_SKILL_ATTACK, 0),
        (Datamanager.SKILL.SPEED, DEF.DIMENTION_3STAR_SKILL_SPEED, MinHPPercentByPotion),
        (Datamanager.SKILL.JEWEL, DEF.DIMENTION_3STAR_SKILL_JEWEL, MinHPPercentByPotion),
        (Datamanager.SKILL.PET, DEF.DIMENTION_3STAR_SKILL_PET, MinHPPercentByPotion),
    ];

    /// <summary>The HP of an ordinary monster of the current stage, at least 1.</summary>
    public static BigInteger getMonsterHP
    {
        get
        {
            if (m_Stage < 0) RebuildStageHP(DEF.STAGE);
            AdvanceStageHP(DEF.STAGE);

            var hp = WeakenByBuffs(WeakenByArmor(gMonsterHPOffset));
            hp = CostumePiece.WeakeningArmor.ApplySuperCut(hp);
            hp = CostumePiece.BuffHelmet.ApplySuperCut(hp);
            return gMonsterHP = BigInteger.Max(hp, 1);
        }
    }

    private static int Growth(int step)
    {
        int band = 0;
        while (step >= GrowthBands[band].End) band++;
        return GrowthBands[band].Percent;
    }

    /// <summary>The whole product with a single division, unlike the stage-by-stage advance.</summary>
    private static void RebuildStageHP(int stage)
    {
        DEF.DEBUG($"################### RESET ################### : {stage}");
        BigInteger product = BaseHP * 2;
        int start = 0;
        foreach (var (end, percent) in GrowthBands)
        {
            product *= Steps.Power(percent, Math.Min(stage, end) - start);
            start = end;
        }
        gMonsterHPOffset = product / Steps.Power(100, stage);
        m_Stage = stage;
    }

    /// <summary>Every stage passed grows at the rate of the stage arrived at.</summary>
    private static void AdvanceStageHP(int stage)
    {
        for (; m_Stage < stage; m_Stage++) gMonsterHPOffset = gMonsterHPOffset.Scale(Growth(stage));
    }

    private static BigInteger WeakenByArmor(BigInteger hp)
    {
        var armor = CostumePiece.WeakeningArmor;
        return armor.Counts && (armor.IsAwake || Bonus.BuffRunsOnField) ? Weaken(hp, armor.Ability, MinHPPercentByArmor) : hp;
    }

    private static BigInteger WeakenByBuffs(BigInteger hp)
    {
        int running = 0;
        foreach (var (buff, item, floor) in BuffPotions)
        {
            if (!Datamanager.SkillUse(buff)) continue;
            running++;
            hp = Weaken(hp, DimensionItems.Percent(item), floor);
        }
        if (running >= 3) hp = Weaken(hp, DimensionItems.Percent(DEF.DIMENTION_3STAR_SKILL_3), MinHPPercentByPotion);
        if (running >= 4) hp = Weaken(hp, DimensionItems.Percent(DEF.DIMENTION_3STAR_SKILL_4), MinHPPercentByPotion);
        return hp;
    }

    private static BigInteger Weaken(BigInteger hp, int percent, int floor) => hp.Scale(Math.Max(100 - percent, floor));
}
