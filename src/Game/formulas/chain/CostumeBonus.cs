using static Tallowmere.Game.DEF_COSTUME;

namespace Tallowmere.Game;

/// <summary>What costumes, wings and the manager's outfit do to attack and income, as percentages to scale by in turn.</summary>
internal static partial class CostumeBonus
{
    private const int Neutral = 100;
    private const int CollectorSet = 10;
    private const int CollectorPieces = 10;
    private const int FirstThemeSet = 11;
    private const int AttackSet = 25;
    private const int AttackSetPartner = 26;
    private const int RingSet = 19;
    private const int RingPositions = 14;
    private const int RingSetMinGrade = 3;

    /// <summary>The sets whose bonus grows with a progress count, and the percent that each count gives.</summary>
    private static readonly (int Set, int PerCount)[] ProgressSets =
        [(0, 10), (1, 10), (2, 10), (3, 100), (5, 100), (6, 10), (7, 10), (8, 10), (9, 10)];

    private static readonly int[] SuperIncomeSets =
        [SUPER_SET_2, SUPER_SET_3, SUPER_SET_7, SUPER_SET_8, SUPER_SET_9, SUPER_SET_10, SUPER_SET_11, SUPER_SET_12];

    /// <summary>Per manager outfit: the percentage of one part, and what the cape of the whole outfit multiplies it by.</summary>
    private static readonly (int Percent, int WithCape)[] ManagerOutfits = [(500, 2), (500, 2), (2000, 4), (2000, 4), (2000, 4)];

    private static bool HasManager => DEF.gManagerLevel != 0;
    private static bool IsEarlyStage => DEF.STAGE <= 1000;
    private static bool HasLateSword => Bonus.SwordLevel >= 39;
    private static bool HasBothAttackSets => CheckFullSet(AttackSet) && CheckFullSet(AttackSetPartner);
    private static bool KnightSoulsInCredit => DEF.gKnightSoul >= 0;
    private static bool PassiveSkillRuns => DEF.gSkillPassiveTime.Any(end => end > 0);
    private static bool HasFiveWings => DEF.gCostumeWing.Count(level => level > 0) >= 5;

    /// <summary>Shirts raise the village's income, pants the monsters' gold and socks their materials, all by the same rules.</summary>
    public static IEnumerable<long> Income(SORT sort, DEF.SoulStone stone)
    {
        foreach (var (set, perCount) in ProgressSets)
        {
            int count = LevelElse(sort, set);
            if (count > 0 && CHECK_SET(sort, set)) yield return 100 + count * perCount;
        }
        if (sort == SORT.SOCK && new CostumePiece(sort, CollectorSet).Counts)
            yield return CostumePiece.OwnedCount(sort) < CollectorPieces ? 200 : 300;
        for (int set = FirstThemeSet; set < MAX_ELSE; set++)
            if (new CostumePiece(sort, set).Counts) yield return ThemeIncome(set, stone);
        foreach (int set in SuperIncomeSets)
        {
            var piece = new CostumePiece(sort, set);
            if (piece.SuperLevel > 0) yield return 100 + piece.SuperAbility;
        }
    }

    /// <summary>The one set whose five pieces raise the hero's attack.</summary>
    public static IEnumerable<long> Attack()
    {
        for (var sort = SORT.ARMOR; sort <= SORT.SOCK; sort++)
        {
            if (!new CostumePiece(sort, AttackSet).Counts) continue;
            yield return sort <= SORT.HELMET ? ByFullSet(AttackSet, 200, 150) : ByFullSet(AttackSet, 150, 120);
        }
    }

    /// <summary>The manager's dresses, tiaras, gloves or shoes that are in force.</summary>
    public static IEnumerable<long> Manager(SORT part)
    {
        int rings = DEF_Accesory.get6RingMakeCount;
        for (int outfit = MANAGER_SET_1; outfit < MAX_MANAGER_SET; outfit++)
        {
            if (LevelManagerElse(part, outfit) < 1 || !InForce(part, outfit)) continue;
            var (percent, withCape) = ManagerOutfits[outfit];
            yield return LevelManagerElseSet(outfit) && InForce(SORT.MANAGER_CAPE, outfit) ? percent * withCape : percent;
        }

        bool InForce(SORT sort, int outfit) => rings >= MANAGER_NEED_6RING_COUNT(sort, outfit) && CHECK_SET(sort, outfit + 1);
    }

    /// <summary>A wing that raises damage or a pet's skills: 150 % to 230 %, and fourfold at the top level.</summary>
    public static int PowerWing(int wing) => GET_WING_LEVEL(wing) switch
    {
        < 1 => Neutral,
        < 10 and var level => 140 + 10 * level,
        _ => 400,
    };

    /// <summary>A wing that raises an income: 200 % to 600 %, and tenfold at the top level.</summary>
    public static int IncomeWing(int wing) => GET_WING_LEVEL(wing) switch
    {
        < 1 => Neutral,
        < 10 and var level => 150 + 50 * level,
        _ => 1000,
    };

    /// <summary>An armor that gives 10 % for every hundred levels of a hero upgrade, up to threefold.</summary>
    public static long ByUpgradeLevel(CostumePiece armor, int upgrade) =>
        armor.Counts ? Math.Min(100 + 10 * (DEF.getHeroUpgrade(upgrade) / 100), 300) : Neutral;

    /// <summary>A piece that grows with every opened skill slot of every pet, stored ones too.</summary>
    public static long ByPetSkills(CostumePiece piece)
    {
        if (!piece.Counts) return Neutral;
        int openSlots = DEF.gPetList.Where(pet => pet.mSkill >= 0).Sum(pet => pet.mSkill + 1);
        return 100 + openSlots * (piece.SuperLevel < 1 ? 20 : piece.SuperAbility);
    }

    /// <summary>A piece that works in dungeons, and everywhere once it is super.</summary>
    public static long ByDungeon(CostumePiece piece) =>
        piece.Counts && (Bonus.InDungeon || piece.SuperLevel >= 1) ? piece.SuperAbility : Neutral;

    private static int ThemeIncome(int set, DEF.SoulStone stone) => set switch
    {
        11 or 21 or 23 => ByFullSet(set, 400, 200),
        12 => ByFullSet(set, 200, 110),
        13 => ByFullSet(set, 300, 150),
        14 => HasManager ? 220 : 200,
        15 => (HasManager ? 400 : 150) + ByFullSet(set, 200, 0),
        16 => IsEarlyStage ? ByFullSet(set, 400, 130) : Neutral,
        17 => 200,
        18 => HasLateSword ? ByFullSet(set, 400, 200) : Neutral,
        RingSet => 100 + WornRingBonus(),
        20 => 400,
        22 => ByFullSet(set, 400, 300) + (DEF.getStoneValue(stone) >= 100 ? 20 : 0),
        24 => ByFullSet(set, 2100, 1100),
        27 => HasBothAttackSets ? 400 : 150,
        28 => KnightSoulsInCredit ? 2100 : 1100,
        29 => PassiveSkillRuns ? 1100 : 600,
        30 => HasFiveWings ? 1100 : 600,
        (>= 31 and <= 33) or (>= 41 and <= 44) => 2600,
        34 => 2100,
        35 => CheckFullSet_34_titan() ? 3100 : 2100,
        36 => CheckFullSet_37_Micheal() ? 3600 : 1600,
        37 => 1600,
        38 => CheckFullSet_38_SkelSanta() ? 3600 : 1600,
        39 or 40 => 1100,
        _ => Neutral,
    };

    private static int WornRingBonus()
    {
        int perRing = (Level(SORT.ARMOR, RingSet) > 0 ? 20 : 10) + (Level(SORT.HELMET, RingSet) > 0 ? 10 : 0);
        return perRing * Enumerable.Range(0, RingPositions)
            .Select(position => DEF.getAccesorySetting(position, -1))
            .Count(entry => entry >= 0 && DEF.getAccesoryGrade(DEF.AccesoryList(entry)) >= RingSetMinGrade);
    }

    private static int ByFullSet(int set, int complete, int incomplete) => CheckFullSet(set) ? complete : incomplete;
}
