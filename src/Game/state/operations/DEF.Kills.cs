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

    /// <summary>The kill that begins a stage reports its achievement again until the best stage is this far past it.</summary>
    private const int AchievementGraceStages = 10;
    private const double AchievementComplete = 100.0;

    private static readonly int[] AndroidAchievementStages = [10, 30, 50, 70, 100, 150, 200, 300, 400, 500, 1000];
    internal static readonly int[] IosAchievementStages = [150, 250, 350, 450, 550, 650, 750, 850, 950, 1050];

    /// <summary>
    /// The stage achievements that this run of the game has reported. Not saved: the best stage is the saved record of
    /// what the run passed, and this only covers the time until the field next begins a stage and raises the best.
    /// </summary>
    private static readonly HashSet<string> reportedAchievements = [];

    public static int MonsterKillCount => gHeroMonsterKillCount;

    public static int STAGE => gHeroMonsterKillCount / KillsPerStage + 1;

    /// <summary>Whether the next monster is the stage's boss.</summary>
    public static bool CheckStageBoss => gHeroMonsterKillCount % KillsPerStage == KillsPerStage - 1;

    /// <summary>
    /// Counts a kill. The offline payout passes no <paramref name="refresh"/>: it neither recomputes nor reports, and the
    /// payout reports what its kills passed once at its end.
    /// </summary>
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
        if (refresh && STAGE > stageBefore) ReportStages(byKill: true);
        return 0;
    }

    /// <summary>Adds kills to the run, up to the top of <see cref="KillBound"/>.</summary>
    public static void AddKills(long kills) =>
        gHeroMonsterKillCount = KillBound.Nearest((int)Math.Clamp(gHeroMonsterKillCount + Math.Clamp(kills, int.MinValue, int.MaxValue), int.MinValue, int.MaxValue));

    /// <summary>
    /// Reports the achievement of every stage that the run has passed beyond the best stage, once: after a rebirth's head
    /// start, the tutorial's jump, the kills counted while the game was closed, or before the field records a new best.
    /// </summary>
    public static void ReportPassedStages() => ReportStages(byKill: false);

    /// <summary>
    /// An achievement is earned once the run passes its stage, however it got there. A kill that begins the stage after
    /// it also reports it again while the best stage is less than <see cref="AchievementGraceStages"/> past it.
    /// </summary>
    private static void ReportStages(bool byKill)
    {
        int stage = STAGE;
        var service = MyGameCenter.GetInstance();
        foreach (int cleared in AndroidAchievementStages) Report(cleared, $"{cleared}_stage", service.ReportProgress);
        foreach (int cleared in IosAchievementStages) Report(cleared, $"{cleared}STAGE", service.ReportProgress_IOS);

        void Report(int cleared, string id, Action<string, double> report)
        {
            bool earned = byKill && cleared + 1 == stage
                ? gNewBestStage < cleared + AchievementGraceStages
                : gNewBestStage <= cleared && cleared < stage && !reportedAchievements.Contains(id);
            if (!earned) return;
            reportedAchievements.Add(id);
            report(id, AchievementComplete);
        }
    }
}
