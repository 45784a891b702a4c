using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

/// <summary>One armor, helmet, shirt, pants or socks piece, as the formulas see it.</summary>
internal readonly record struct CostumePiece(SORT Sort, int Set)
{
    public static CostumePiece LuckyDropArmor => new(SORT.ARMOR, 0);
    public static CostumePiece VillageTimerArmor => new(SORT.ARMOR, 1);
    public static CostumePiece ComboArmor => new(SORT.ARMOR, 2);
    public static CostumePiece WeakeningArmor => new(SORT.ARMOR, 3);
    public static CostumePiece LuckyCriticalArmor => new(SORT.ARMOR, 4);
    public static CostumePiece PetSkillArmor => new(SORT.ARMOR, 5);
    public static CostumePiece DungeonArmor => new(SORT.ARMOR, 6);
    public static CostumePiece LuckyVillageArmor => new(SORT.ARMOR, 7);
    public static CostumePiece VillageUpgradeArmor => new(SORT.ARMOR, 8);
    public static CostumePiece MonsterUpgradeArmor => new(SORT.ARMOR, 9);
    public static CostumePiece RingMakerArmor => new(SORT.ARMOR, 10);

    public static CostumePiece EarlyDropHelmet => new(SORT.HELMET, 0);
    public static CostumePiece VillageHelmet => new(SORT.HELMET, 1);
    public static CostumePiece PetAttackHelmet => new(SORT.HELMET, 2);
    public static CostumePiece BuffHelmet => new(SORT.HELMET, 3);
    public static CostumePiece EvenStageHelmet => new(SORT.HELMET, 4);
    public static CostumePiece PetSkillHelmet => new(SORT.HELMET, 5);
    public static CostumePiece DungeonHelmet => new(SORT.HELMET, 6);
    public static CostumePiece RingMakerHelmet => new(SORT.HELMET, 10);

    /// <summary>The five sorts that make up a set.</summary>
    public static ReadOnlySpan<SORT> SetSorts => [SORT.ARMOR, SORT.HELMET, SORT.SHIRT, SORT.PANTS, SORT.SOCK];

    public bool IsOwned => Sort is SORT.ARMOR or SORT.HELMET ? Level(Sort, Set) > 0 : LevelElse(Sort, Set) >= 0;

    /// <summary>Owned, and either worn or covered by its sort's stone.</summary>
    public bool Counts => IsOwned && CHECK_SET(Sort, Set);

    /// <summary>The effect of a free armor at its level.</summary>
    public int Ability => (int)getAbillity(Sort, Set);

    public bool IsAwake => getAwake(Sort, Set);

    public int SuperLevel => CheckSUPER(Sort, Set);

    public int SuperAbility => AbilitySUPER(Sort, Set, SuperLevel);

    /// <summary>How many pieces of a sort the player owns.</summary>
    public static int OwnedCount(SORT sort) => Enumerable.Range(0, MAX_ELSE).Count(set => new CostumePiece(sort, set).IsOwned);

    /// <summary>The first super level gives 170 %; each further one adds the super ability again.</summary>
    public BigInteger ApplySuperGain(BigInteger value) => Compound(value, first: 170, later: 100 + SuperAbility);

    /// <summary>The first super level leaves 30 %; each further one takes the super ability off again.</summary>
    public BigInteger ApplySuperCut(BigInteger value) => Compound(value, first: 30, later: 100 - SuperAbility);

    private BigInteger Compound(BigInteger value, int first, int later)
    {
        int levels = SuperLevel;
        for (int level = 0; level < levels; level++) value = value.Scale(level == 0 ? first : later);
        return value;
    }
}
