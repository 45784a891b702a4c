namespace Tallowmere.Game;

/// <summary>The box of one of the soul dungeon's monsters: the kills towards it, and the soul stone that waits in it.</summary>
public readonly record struct SoulBox(int Stage)
{
    public const int Stages = 6;

    /// <summary>The stage chosen, or -1 for none, a choice of its own that a repair at start-up turns into the first stage.</summary>
    public static readonly Bound<int> StageOrNone = Bound<int>.Range(-1, Stages - 1);

    /// <summary>The kind of stone in a stage's box.</summary>
    public static readonly Bound<int> SortBound = Bound<int>.Range(0, (int)DEF.SoulStone.SUPERCRT);

    /// <summary>A box's grade, its stage's: the entries past the last stage are never shown, and a higher grade has no name.</summary>
    public static readonly Bound<int> GradeBound = Bound<int>.Range(0, Stages - 1);
    public const int KillsToFill = 10;

    private const int RollRange = 10_000;

    /// <summary>A roll below a row's bound gives its kind, or its second kind if the box holds the first already.</summary>
    private static readonly (int Below, DEF.SoulStone Kind, DEF.SoulStone Instead)[] Kinds =
    [
        (4000, DEF.SoulStone.CRT, DEF.SoulStone.ATT),
        (5000, DEF.SoulStone.ATT, DEF.SoulStone.PET_ATT),
        (6000, DEF.SoulStone.PET_ATT, DEF.SoulStone.PET_CRT),
        (7000, DEF.SoulStone.PET_CRT, DEF.SoulStone.GOLD),
        (8000, DEF.SoulStone.GOLD, DEF.SoulStone.MONGOLD),
        (9000, DEF.SoulStone.MONGOLD, DEF.SoulStone.JEWEL),
        (9700, DEF.SoulStone.JEWEL, DEF.SoulStone.CRT),
        (9800, DEF.SoulStone.EMBLE, DEF.SoulStone.CRT),
        (9900, DEF.SoulStone.SUPERCRT, DEF.SoulStone.CRT),
        (RollRange, DEF.SoulStone.CRT, DEF.SoulStone.CRT),
    ];

    public static SoulBox Chosen => new(DEF.gDungeonSoulFocus);

    public ref int Kills => ref DEF.gDungeonSoulGage[Stage];

    public bool IsFull => Kills >= KillsToFill;

    public DEF.SoulStone Kind => (DEF.SoulStone)DEF.gDungeonSoulRewardSort[Stage];

    public int Grade => DEF.gDungeonSoulRewardGrade[Stage];

    public int Level => DEF.gDungeonSoulRewardLevel[Stage];

    /// <summary>The power-up stones of one drop.</summary>
    public int DropSize => DEF_Balancing_SoulMode.GetNeedBaseCount(Stage);

    /// <summary>The soul pieces that an entry, a repeat or a skip costs.</summary>
    public int Price => KillsToFill * DropSize;

    public static int FirstLevel(int grade) => grade * DEF_Balancing_SoulMode.StoneLevelsPerGrade;

    private const int LevelsRolled = 3;

    private static readonly Bound<int>[] LevelBounds =
        [.. Enumerable.Range(0, Stages).Select(stage => Bound<int>.Fitting(0, FirstLevel(stage) + LevelsRolled - 1, level => level == 0 || level - FirstLevel(stage) is >= 0 and < LevelsRolled))];

    /// <summary>
    /// The level of the stone in the box of <paramref name="stage"/>: one of the three of its grade that a roll gives,
    /// or 0 before the first roll. A box past the last stage is never shown or given.
    /// </summary>
    public static Bound<int> LevelBound(int stage) => stage is >= 0 and < Stages ? LevelBounds[stage] : Bound<int>.Count;

    /// <summary>Whether a kill drops power-up stones: one in five.</summary>
    public static bool RollDrop() => Rng.Range(0, RollRange) < 2000;

    /// <summary>Whether a drop is of the blessed kind: one in five.</summary>
    public static bool RollBlessed() => Rng.Range(0, 100_000) % 1000 >= 800;

    /// <summary>Puts another stone in the box. One draw decides both its kind and its level.</summary>
    public void Roll()
    {
        int roll = Rng.Range(0, RollRange);
        var (_, kind, instead) = Kinds.First(row => roll < row.Below);
        bool capped = kind == DEF.SoulStone.SUPERCRT && DEF.gSoulStoneSuperCrtValue >= pop_stone_upgrade.MAX_PURE_SUPERCRT;
        DEF.gDungeonSoulRewardSort[Stage] = SortBound.Nearest((int)(kind == Kind || capped ? instead : kind));
        DEF.gDungeonSoulRewardGrade[Stage] = GradeBound.Nearest(Stage);
        DEF.gDungeonSoulRewardLevel[Stage] = LevelBound(Stage).Nearest(FirstLevel(Stage) + (roll < 6000 ? 0 : roll < 8500 ? 1 : 2));
    }

    /// <summary>Pays for a full gauge without a fight, and credits and answers the stones that the kills would have dropped.</summary>
    public (int Plus, int Blessed) Skip()
    {
        Currency.SoulBase.Take(Price);
        Kills += KillsToFill;
        int plus = 0, blessed = 0;
        for (int draw = 0; draw < Price; draw++)
        {
            if (!RollDrop()) continue;
            if (RollBlessed()) blessed++;
            else plus++;
        }
        DEF.gSoulItemPlus = Saturating.Add(DEF.gSoulItemPlus, plus);
        DEF.gSoulItemPlusBless = Saturating.Add(DEF.gSoulItemPlusBless, blessed);
        return (plus, blessed);
    }

    /// <summary>Empties the gauge and gives the player the box's stone at this level.</summary>
    public void Grant(int level)
    {
        Kills = 0;
        DEF.GetSoulStoneList(Kind).Add(new struct_soulstone(level));
    }
}
