namespace Tallowmere.Playtest;

/// <summary>
/// Puts something that is no plain file where each of the saved game's and the account's files goes (a pipe, links to
/// devices and to nothing, a huge file, a folder, a draft that may not be written) and starts the game again. The start
/// must come, the game and the account must be the ones saved, and the game must go on saving.
/// </summary>
public sealed class OddFiles(DriverOptions options, Action<string> finding)
{

    private static readonly string[] Places =
        [Preferences.FileName, Preferences.FileName + ".bak", Preferences.FileName + ".tmp", Account.FileName, Account.FileName + ".bak"];

    /// <summary>Many times a start, even on a busy machine.</summary>
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);

    public void Run(TextWriter report)
    {
        if (!OperatingSystem.IsLinux())
        {
            report.WriteLine("soak: odd files need Linux's pipes and devices, and were not tried");
            return;
        }
        int tried = 0;
        foreach (string place in Places)
        {
            foreach (string kind in Obstacles.Kinds)
            {
                string profile = Directory.CreateTempSubdirectory("tallowmere-odd-").FullName;
                tried++;
                try
                {
                    if (Try(profile, place, kind) is { } failure) finding($"{kind} as {place}: {failure}");
                }
                catch (StartHungException)
                {
                    finding($"{kind} as {place}: the game did not start within {StartLimit.TotalSeconds} s; the rest were not tried");
                    report.WriteLine($"soak: {tried} odd files in the profile, the last of them hung");
                    return;
                }
                catch (Exception error)
                {
                    finding($"{kind} as {place}: {Errors.Describe(error)}");
                }
                finally
                {
                    Clear(profile);
                }
            }
        }
        report.WriteLine($"soak: {tried} odd files in the profile ({Obstacles.Kinds.Length} kinds in {Places.Length} places)");
    }

    private string? Try(string profile, string place, string kind)
    {
        var here = options with { Profile = profile };
        int older, newer;
        string account;
        using (GameDriver.Started(Preset.Mid, options: here))
        {
            older = DEF.gHeroMonsterKillCount = 10_000;
            Save();
            newer = DEF.gHeroMonsterKillCount = 20_000;
            Save();
            account = Host.Phone.Account.PlayerNumber;
        }
        Obstacles.Put(Path.Combine(profile, place), kind);

        var starting = Task.Run(() => new GameDriver(here));
        if (!starting.Wait(StartLimit)) throw new StartHungException();
        int last;
        using (starting.Result)
        {
            int loaded = DEF.gHeroMonsterKillCount;
            int least = place == Preferences.FileName ? older : newer;
            if (loaded < least) return $"the game loaded {loaded} kills, though {least} were saved";
            if (Host.Phone.Account.PlayerNumber != account) return "the account was replaced";
            if (Host.Phone.Notices.Where(told => told.Notice is Notice.DiskFull or Notice.SaveFailed).ToList() is [var failed, ..])
                return $"the game told {failed}";
            bool toldOfIt = Host.Phone.Notices.Any(told => told.Notice is Notice.SaveObstacleMoved or Notice.SaveRestoredFromCopy or Notice.SaveMended or Notice.AccountRestoredFromCopy);
            if (MustBeTold(place, kind) && !toldOfIt) return "the player was not told";
            last = DEF.gHeroMonsterKillCount = loaded + 1;
            if (!Save()) return $"saving fails: {string.Join(", ", Host.Phone.Notices)}";
        }
        using (new GameDriver(here))
            if (DEF.gHeroMonsterKillCount != last) return $"the game saved after the start was not loaded: {DEF.gHeroMonsterKillCount} kills, not {last}";
        return null;
    }

    /// <summary>
    /// Whatever has a draft's name is only cleared away, as the draft is the game's own. A plain file that fails its check
    /// in the place of the saved game or the account is damage, set aside and told of; a bad copy is simply replaced by the
    /// next write.
    /// </summary>
    private static bool MustBeTold(string place, string kind) =>
        kind is "huge file" or "read-only file" ? place is Preferences.FileName or Account.FileName : !place.EndsWith(".tmp", StringComparison.Ordinal);

    private static bool Save()
    {
        DEF.SAVE();
        return Host.Prefs.Flush();
    }

    /// <summary>Deletes the profile without following any link in it.</summary>
    private static void Clear(string profile)
    {
        foreach (var entry in new DirectoryInfo(profile).EnumerateFileSystemInfos())
        {
            if (entry.LinkTarget is null && entry is DirectoryInfo folder) folder.Delete(recursive: true);
            else entry.Delete();
        }
        Directory.Delete(profile);
    }

    private sealed class StartHungException : Exception;
}
