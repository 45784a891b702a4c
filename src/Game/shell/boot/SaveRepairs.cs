namespace Tallowmere.Game;

/// <summary>
/// The one-time repairs of a saved game, oldest first. <see cref="DEF.gBlackList"/> holds the stamp of the last one received,
/// so a new game receives them all.
/// </summary>
public static partial class SaveRepairs
{
    private static readonly Repair[] All =
    [
        new(99, 100, ClearReportedTotals),
        new(LastSwordRepair, LastSwordRepair + 1, MendTimesPointsAndSwords),
        new(20170427, 20170428, MendSoulDungeonFocus),
        new(20170918, 20170919, () => DEF.gIAPPoint += IsPlayer1 ? 150 : 0),
        new(20171023, 20171024, () => DEF.gRankingBeforeBest = DEF.gNewBestStage),
        new(20171203, 20171204, () => Array.Clear(DEF.gMission, 8, 4)),
        new(20180323, 20180324, RestoreSoulStoneValues),
        new(20180703, 20180704, RestoreShieldStar),
        new(20180900, 20180918, ResetEventCounters),
        new(20180918, 20180919, FoldEmblemLevels),
        new(20181024, 20181025, ResetEventCounters),
        new(20181211, 20181212, ResetEventCounters, EndMonthPackage, () => Array.Clear(DEF.gEventText)),
        new(20181228, 20181229, ResetEventCounters),
        new(20190129, 20190130, ResetEventCounters, EndMonthPackageByPrefix),
        new(20190215, 20190216, EndMonthPackage),
        new(20190313, 20190314, ResetEventCounters, () => Array.Clear(DEF.gSWeetEvent)),
        new(20190407, 20190408, ResetEventCounters),
        new(20190429, 20190430, () => DEF.gTutorialTalkBox = 0),
        new(20190620, 20190621, DoubleRewards(12)),
        new(20190719, 20190720, DoubleRewards(12), TenfoldForPlayer1),
        new(20190729, 20190730, () => Array.Clear(DEF.gEVENT_PACKAGE), () => DEF.gEVENT_PACKAGE_STEP = 0),
        new(20190824, 20190825, DoubleRewards(12), TenfoldForPlayer1),
        new(20190910, 20190911, DoubleRewards(12), TenfoldForPlayer1),
        new(20190927, 20190928, DoubleRewards(12), TenfoldForPlayer1),
        new(20191007, 20191008, DoubleRewards(12), TenfoldForPlayer1),
        new(20191011, 20191012, DoubleRewards(12)),
        new(201911109, 201911110, DoubleRewards(24), TenfoldForPlayer1),
        new(201911122, 201911123, DoubleRewards(24), TenfoldForPlayer1, UnequipSoulRelics, RestockOnceOnlyPackages),
        new(201911212, 201911213, DoubleRewards(36), TenfoldForPlayer1),
        new(1202010121, 1202010122, () => DEF.gGoldEventGetCount = 0),
        new(1202010122, 1202010123, () => DEF.gGoldEventPoint = IsPlayer1 ? 3000 : DEF.gGoldEventPoint),
        new(LastNecklaceRepair, LastNecklaceRepair + 1, DropStraySuperEmblems),
        new(1202010223, 1202010224, DoubleRewards(36), TenfoldForPlayer1),
        new(1202010327, 1202010328, DoubleRewards(36), TenfoldForPlayer1),
        new(1202010328, 1202010329, GiveBoosterVideos),
        new(1202010515, 1202010516, DoubleRewards(36), TenfoldForPlayer1),
        new(1202010516, 1202010517, () => DEF.PET_WARRIOR_COSTUME_FOCUS = WarriorCostume.Worn.None),
        new(1202010517, 1202010518, DoubleRewards(120), TenfoldForPlayer1),
        new(1202010518, 1202010519, LevelOwnedWarriorCostumes),
        new(1202010925, 1202010926, DoubleRewards(120), TenfoldForPlayer1),
        new(1202110523, 1202110524, DoubleRewards(360)),
    ];

    /// <summary>The highest stamp of a game whose soul swords a repair still puts right: one of an old version may wear several.</summary>
    private const int LastSwordRepair = 20170426;

    /// <summary>Whether a game of this stamp awaits the repair of its soul swords, which chooses among those it wears.</summary>
    public static bool AwaitsSwordRepair(int stamp) => stamp <= LastSwordRepair;

    /// <summary>The highest stamp of a game whose necklaces a repair still puts right: theirs may hold levels that play no longer makes.</summary>
    private const int LastNecklaceRepair = 1202010123;

    /// <summary>Whether a game of this stamp awaits a repair of its necklaces' levels.</summary>
    public static bool AwaitsNecklaceRepair(int stamp) => stamp <= LastNecklaceRepair;

    public static void Apply()
    {
        foreach (var repair in All)
        {
            if (DEF.gBlackList > repair.Threshold) continue;
            DEF.gBlackList = repair.Stamp;
            foreach (var step in repair.Steps) step();
        }
    }

    /// <param name="Threshold">The highest stamp of a game that still needs this repair.</param>
    private sealed record Repair(int Threshold, int Stamp, params Action[] Steps);
}
