/*
 * Shows one of two screens, chosen by the phone's game service, as a popup that the base class
 * opens and closes. Follow calls Build only while a screen is wanted, and the close button calls
 * the service, not the popup, so the sheet goes away when Service.Screen is None again.
 * Achievements are rows built from keys such as "30_stage"; leaderboards are rows built from board
 * ids and the stored scores.
 */
namespace Tallowmere.Game;

/// <summary>The game service's own screens: this account's achievements, and its best scores.</summary>
public class GameServiceSheet : DeviceSheet
{
    /// <summary>The pictures of one kind of achievement, from the first step to the grandest.</summary>
    private const int AchievementSteps = 11;

    protected override bool IsWanted => Service.Screen != GameServiceScreen.None;

    private static GameService Service => Host.Phone.GameService;

    protected override Node Build() => Service.Screen == GameServiceScreen.Achievements ? Achievements() : Leaderboards();

    private static PopupFrame Achievements()
    {
        var earned = Service.Achievements;
        // Turned into a list because it is indexed for each row and also counted for the tally.
        var all = EditionAchievements().ToList();
        var list = Kit.List(out var rows, 760);
        rows.Rows(all.Count, index => AchievementRow(all[index].Key, StepOf(all, index), earned.ContainsKey(all[index].Id)));
        string tally = $"{all.Count(achievement => earned.ContainsKey(achievement.Id))} / {all.Count}";
        return Kit.Popup(TAG.SETTING_WORD_MISSION, Service.CloseScreen, Player(tally), list.EndingOnWholeRows());
    }

    /// <summary>A key is a count and a kind, as in "30_stage".</summary>
    private static IEnumerable<(string Key, string Id)> EditionAchievements() => Host.IsIos
        ? DEF.IosAchievementStages.Select(stage => ($"{stage}_stage", $"{stage}STAGE"))
        : DEF.Achievements.Select(key => (key, Id: DEF.MISSION_ANDROID(key))).Where(achievement => achievement.Id.Length > 0);

    /// <summary>How far along its own kind an achievement is, from 1: its picture grows grander with each step.</summary>
    private static int StepOf(List<(string Key, string Id)> all, int index)
    {
        // Counts the entries of the same kind up to and including this one, so the order of the
        // list matters. For 30_stage, 50_stage, 5_reset the steps are 1, 2 and 1. The cap keeps a
        // longer kind on the last picture.
        string kind = Kind(all[index].Key);
        return Math.Min(AchievementSteps, all.Take(index + 1).Count(achievement => Kind(achievement.Key) == kind));
    }

    /// <summary>
    /// The key must contain an underscore, or the index is out of range.
    /// </summary>
    private static string Kind(string key) => key.Split('_')[1];

    private static ListRow AchievementRow(string key, int step, bool earned)
    {
        string[] parts = key.Split('_');
        // Kinds other than stage and reset share the weapon pictures, but their steps are still
        // counted for each kind apart.
        string kind = parts[1] is "stage" or "reset" ? parts[1] : "weapon";
        // For "30_stage" at step 1 the picture is "achievement/stage_1", and the caption is
        // "achievement.stage" filled with "30".
        return new ListRow(height: 92) { Highlighted = earned }.Cells(
            new Slot(72, $"achievement/{kind}_{step}") { Grade = earned ? 4 : 0 },
            Kit.Lines(Kit.Paragraph(Caption.Get("achievement." + parts[1], parts[0]), 25)),
            Kit.Icon(earned ? "icon/check" : "icon/lock", 44));
    }

    private static PopupFrame Leaderboards() => Kit.Popup(TAG.SETTING_WORD_RANKING, Service.CloseScreen,
        [Player(Caption.Get("board.best")), .. MyGameCenter.Leaderboards.Select(BoardRow)]);

    private static ListRow BoardRow(string board)
    {
        // The board ids are settings read at run time and not constants, so they are compared in
        // when clauses. An id that matches none of the four gets the stage caption and the trophy.
        var (icon, caption) = Host.Settings switch
        {
            var ids when board == ids.ResetsBoard => ("icon/refresh", "board.resets"),
            var ids when board == ids.ResetEmblemsBoard => ("emble", "board.emblems"),
            var ids when board == ids.DungeonSoulBoard => ("magic", "board.soul"),
            var ids when board == ids.TimeDungeonBoard => ("icon/clock", "board.dungeon"),
            _ => ("icon/trophy", "board.stage"),
        };
        // A board without an entry shows a note, so a missing score is not mistaken for a score of
        // 0.
        var score = Service.Scores.TryGetValue(board, out long best)
            ? Kit.Heading(size: 30).WithAmount(best)
            : Kit.Note(Caption.Get("board.none"));
        return new ListRow().Cells(new Slot(88, icon) { Grade = 2 }, Kit.Lines(Kit.Text(Caption.Get(caption), 25), score));
    }

    private static Row Player(string note) =>
        Kit.Strip(Kit.Icon("icon/shield", 40), Kit.Text(Service.UserName, 26).Left().Grow(), Kit.Heading(note, 26));
}
