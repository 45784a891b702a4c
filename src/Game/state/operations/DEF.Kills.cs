namespace Tallowmere.Game;

// The run's progress is one counter of kills; the stage and the boss's turn follow from it.
public static partial class DEF
{
    public const int KillsPerStage = 5;

    /// <summary>A stage's achievement is reported only until the best stage is this far past it.</summary>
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
        bool bossFell = ++gHeroMonsterKillCount % KillsPerStage == 0;
        int jumped = oneKill ? pop_skill_jump.JumpSkill() : 0;
        if (jumped > 0)
        {
            gHeroMonsterKillCount += jumped;
            if (refresh) DEF_Balancing.AllDataRefresh();
        }
        if (bossFell && refresh) ReportClearedStage(STAGE - 1);
        return 0;
    }

    private static void ReportClearedStage(int stage)
    {
        if (gNewBestStage >= stage + AchievementGraceStages) return;
        if (AndroidAchievementStages.Contains(stage)) MyGameCenter.GetInstance().ReportProgress($"{stage}_stage", AchievementComplete);
        if (IosAchievementStages.Contains(stage)) MyGameCenter.GetInstance().ReportProgress_IOS($"{stage}STAGE", AchievementComplete);
    }
}
