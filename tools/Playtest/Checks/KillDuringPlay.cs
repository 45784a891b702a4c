using System.Diagnostics;
using System.Globalization;

namespace Tallowmere.Playtest;

/// <summary>
/// Kills the game at a random moment of ordinary play, in the main game and in the Devil World by turns, and starts it
/// again on the same profile. The time that the loaded record was saved at, against the time that the killed game had
/// reached, is the play lost; the loaded progress must be at least what the game had at that save's time.
/// </summary>
public sealed class KillDuringPlay(Random random, Action<string> finding)
{
    public const double MostLostSeconds = 5;

    /// <summary>The killed game may have played one step past its last answer, so each loss counts one step more.</summary>
    private const double StepSeconds = 0.1;

    private const int StepsSent = 3000;

    private static readonly Mode[] Modes =
    [
        new("main game", "mid", "DEF.gSaveTime", "DEF.gHeroMonsterKillCount"),
        new("Devil World", "devil", "DEF_DEVIL.gStartOffTime", "DEF_DEVIL.DEF_DEVIL_GOLD"),
    ];

    /// <summary>Answers the most play lost, in seconds.</summary>
    public double Run(int kills, TextWriter report)
    {
        string profile = Directory.CreateTempSubdirectory("tallowmere-").FullName;
        double mostLost = 0;
        (Mode Mode, List<(long Time, long Progress)> Reached)? killed = null;
        for (int run = 0; run <= kills; run++)
        {
            using var child = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillDuringPlay).Assembly.Location, "--profile", profile])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            if (killed is var (mode, reached)) mostLost = Math.Max(mostLost, Measure(child, mode, reached, run));
            if (run == kills)
            {
                child.StandardInput.Close();
                child.WaitForExit();
                break;
            }
            killed = (Modes[run % Modes.Length], Play(child, Modes[run % Modes.Length]));
        }
        Directory.Delete(profile, recursive: true);
        report.WriteLine($"soak: {kills} kills during play, most play lost {mostLost.ToString("0.00", CultureInfo.InvariantCulture)} s (at most {MostLostSeconds} s)");
        return mostLost;
    }

    /// <summary>Plays from a prepared start, is killed after a random stretch, and answers the times and progress that it told of.</summary>
    private List<(long Time, long Progress)> Play(Process child, Mode mode)
    {
        // Written alongside, since the game's answers fill their pipe long before all the commands are sent.
        var sending = Task.Run(() =>
        {
            try
            {
                child.StandardInput.WriteLine($"start {mode.Preset}");
                for (int step = 0; step < StepsSent; step++)
                    child.StandardInput.WriteLine($"wait {StepSeconds.ToString(CultureInfo.InvariantCulture)}\neval DEF.gServerTime\neval {mode.Progress}");
                child.StandardInput.Flush();
            }
            catch (IOException)
            {
                // The game was killed first.
            }
        });
        if (!IsOk(child.StandardOutput.ReadLine())) throw new PlaytestException($"the game did not start the {mode.Name}");

        List<string> lines = [];
        int awaited = 3 * random.Next(40, 400);
        while (lines.Count < awaited && child.StandardOutput.ReadLine() is { } line) lines.Add(line);
        Thread.SpinWait(random.Next(200_000));
        child.Kill();
        lines.AddRange(child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        child.WaitForExit();
        sending.Wait();

        List<(long, long)> reached = [];
        for (int at = 0; at + 2 < lines.Count; at += 3)
        {
            if (Answer(lines[at + 1], out long time) && Answer(lines[at + 2], out long progress)) reached.Add((time, progress));
        }
        return reached;
    }

    private double Measure(Process child, Mode mode, List<(long Time, long Progress)> reached, int run)
    {
        child.StandardInput.WriteLine($"eval {mode.SavedAt}\neval {mode.Progress}");
        child.StandardInput.Flush();
        if (!Answer(child.StandardOutput.ReadLine(), out long savedAt) || !Answer(child.StandardOutput.ReadLine(), out long loaded))
            throw new PlaytestException("the game did not start again after a kill");
        if (reached.Count == 0) return 0;

        double lost = (reached[^1].Time - savedAt) / 1000.0 + StepSeconds;
        if (lost > MostLostSeconds) finding($"kill {run} in the {mode.Name} lost {lost:0.00} s of play");
        // The clock moves in steps of 100 ms, so a report at the save's own time may come from just after it.
        if (reached.LastOrDefault(point => point.Time < savedAt) is { Time: > 0 } atSave && loaded < atSave.Progress)
            finding($"kill {run} in the {mode.Name}: the record saved at {savedAt} holds {loaded}, though the game had {atSave.Progress} by then");
        return lost;
    }

    private static bool IsOk(string? line) => line?.StartsWith("{\"ok\":true", StringComparison.Ordinal) == true;

    /// <summary>Reads one answer of the interpreter whose value is a number, which comes quoted.</summary>
    private static bool Answer(string? line, out long value)
    {
        value = 0;
        return IsOk(line) && long.TryParse(line!.Split('"')[^2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }

    private sealed record Mode(string Name, string Preset, string SavedAt, string Progress);
}
