namespace Tallowmere.Game;

// The run's progress is one counter of kills; the stage and the boss's turn follow from it.
public static partial class DEF
{
    public const int KillsPerStage = 5;

    /// <summary>The last stage that a run's kills can reach.</summary>
    public const int TopStage = 100_000;

    /// <summary>
    /// The kills of a run stop at stage <see cref="TopStage"/>. This top is ours, and far past play: a monster's HP grows
    /// 7 % a stage without end, so one of stage 100,000 has over 10^2,900 HP, while a hero at the top of every ladder,
    /// each endless upgrade two billion levels up, hits for less than 10^360 at the luckiest critical: some 10^2,500 hits
    /// a monster. It keeps every stage's numbers small enough to work out at once: the HP of a billion kills would take
    /// gigabytes.
    /// </summary>
    public static readonly Bound<int> KillBound = Bound<int>.Level(0, TopStage * KillsPerStage - 1);

    /// <summary>A stage's achievement is reported again only until the best stage is this far past it.</summary>
    private const int AchievementGraceStages = 10;
    private const double AchievementComplete = 100.0;

    private static readonly int[] AndroidAchievementStages = [10, 30, 50, 70, 100, 150, 200, 300, 400, 500, 1000];
    internal static readonly int[] IosAchievementStages = [150, 250, 350, 450, 550, 650, 750, 850, 950, 1050];

    public static int MonsterKillCount => gHeroMonsterKillCount;

    public static int STAGE => gHeroMonsterKillCount / KillsPerStage + 1;

    /// <summary>Whether the next monster is the stage's boss.</summary>
    public static bool CheckStageBoss => gHeroMonsterKillCount % KillsPerStage == KillsPerStage - 1;

    /// <summary>Counts a kill. The offline payout passes no <paramref name="refresh"/>: it neither recomputes nor reports.</summary>
    /// <param name="oneKill">Whether the monster fell to a single hit, which lets the stage-jump skill add kills.</param>
    public static int MonsterKill(bool oneKill, bool refresh)
    {
        int stageBefore = STAGE;
        AddKills(1);
        int jumped = oneKill ? pop_skill_jump.JumpSkill() : 0;
        if (jumped > 0)
        {
            AddKills(jumped);
            if (refresh) DEF_Balancing.AllDataRefresh();
        }
        if (refresh && STAGE > stageBefore) ReportClearedStages(STAGE);
        return 0;
    }

    /// <summary>Adds kills to the run, up to the top of <see cref="KillBound"/>.</summary>
    public static void AddKills(long kills) =>
        gHeroMonsterKillCount = KillBound.Nearest((int)Math.Clamp(gHeroMonsterKillCount + Math.Clamp(kills, int.MinValue, int.MaxValue), int.MinValue, int.MaxValue));

    /// <summary>
    /// A kill that begins a stage, with the stage-jump skill's extra kills, reports the achievement of the stage just
    /// cleared, and that of every stage that the run has now passed beyond the best stage. The best stage is written only
    /// when the field begins a stage, so a run taken past a stage without a report (the tutorial's jump, the kills
    /// counted while the game was closed) earns that stage's achievement at the next stage that the field begins.
    /// </summary>
    private static void ReportClearedStages(int stage)
    {
        foreach (int cleared in AndroidAchievementStages)
            if (Earned(cleared)) MyGameCenter.GetInstance().ReportProgress($"{cleared}_stage", AchievementComplete);
        foreach (int cleared in IosAchievementStages)
            if (Earned(cleared)) MyGameCenter.GetInstance().ReportProgress_IOS($"{cleared}STAGE", AchievementComplete);

        bool Earned(int cleared) => cleared + 1 == stage
            ? gNewBestStage < cleared + AchievementGraceStages
            : gNewBestStage <= cleared && cleared < stage;
    }
}
