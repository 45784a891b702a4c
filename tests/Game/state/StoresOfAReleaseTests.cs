namespace Tallowmere.Game.Tests;

/// <summary>
/// A profile's store as a released game wrote it, saved by the game itself in play: gems, kills and a Devil World
/// marked, and the copy beside it one save older. Whatever the store's file comes to look like, these still load.
/// </summary>
public sealed class StoresOfAReleaseTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-release-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    public static TheoryData<string, string, string?> Stores => new()
    {
        { "420047f", "2222222 gems, 55555 kills, save 12, devil stage 7777, hero level 321, devil save 2", null },
        // Its copy alone, as where the store's own file went missing.
        { "420047f copy", "2200000 gems, 55001 kills, save 11, devil stage 7700, hero level 320, devil save 1", "SaveMissingCopyLoaded" },
        { "e87a36b", "2222222 gems, 55555 kills, save 10, devil stage 7777, hero level 321, devil save 2", null },
        { "e87a36b copy", "2200000 gems, 55001 kills, save 9, devil stage 7700, hero level 320, devil save 1", "SaveMissingCopyLoaded" },
        { "4891313", "2222222 gems, 55555 kills, save 10, devil stage 7777, hero level 321, devil save 2", null },
        { "4891313 copy", "2200000 gems, 55001 kills, save 9, devil stage 7700, hero level 320, devil save 1", "SaveMissingCopyLoaded" },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void AStoreThatAReleaseWroteLoads(string store, string holds, string? told)
    {
        string release = store.Split(' ')[0], folder = Path.Combine(AppContext.BaseDirectory, "state", "stores", release);
        string dat = Path.Combine(profile, Preferences.FileName);
        if (!store.EndsWith(" copy", StringComparison.Ordinal)) File.Copy(Path.Combine(folder, Preferences.FileName), dat);
        File.Copy(Path.Combine(folder, Preferences.FileName + ".bak"), dat + ".bak");
        if (File.Exists(dat)) File.SetLastWriteTimeUtc(dat + ".bak", File.GetLastWriteTimeUtc(dat).AddMinutes(-1));

        using var game = new GameDriver(new DriverOptions(Profile: profile));

        Assert.Equal(holds, $"{DEF.gCash} gems, {DEF.gHeroMonsterKillCount} kills, save {DEF.gSaveVersion}, devil stage {DEF_DEVIL.BEST_STAGE}, "
            + $"hero level {DEF_DEVIL.gHERO_LEVEL}, devil save {DEF_DEVIL.SAVE_VERSION}");
        Assert.Equal(told is null ? [] : [told], Host.Phone.Notices.Select(notice => $"{notice.Notice}"));
        // Every value that the file holds, token for token.
        string file = File.ReadAllText(Path.Combine(folder, Preferences.FileName + (File.Exists(dat) ? "" : ".bak")));
        foreach (var record in (SavedRecord[])[DEF.Record, DEF_DEVIL.Record]) Assert.Contains($"\"{record.Key}\":\"{record.Write()}\"", file, StringComparison.Ordinal);
    }
}
