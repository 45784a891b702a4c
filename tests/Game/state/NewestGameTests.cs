using System.Text;

namespace Tallowmere.Game.Tests;

/// <summary>
/// Faults in several copies of the store at once, as a run of bad starts leaves them: the newest game that any copy
/// holds is the one that loads, whichever file holds it, and no file that alone holds some of it is removed.
/// </summary>
public sealed class NewestGameTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-newest-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    private string Dat => Path.Combine(profile, Preferences.FileName);

    /// <summary>
    /// A damaged store file set aside at one start, and the one written after it cut at the next: the file set aside
    /// holds the newer game, though the copy beside the store comes first by where it lies.
    /// </summary>
    [Fact]
    public void AFileSetAsideOutranksAnOlderCopyBesideTheStore()
    {
        using (Started(kills: 55_000, gems: 2_200_000)) SaveCheck.SaveBoth();
        using (var game = new GameDriver(Options))
        {
            (DEF.gHeroMonsterKillCount, DEF.gCash) = (55_555, 2_222_222);
            SaveCheck.SaveBoth();
        }
        Cut(Dat, File.ReadAllBytes(Dat).Length - 40);
        using (new GameDriver(Options)) Assert.Equal((55_555, 2_222_222L), (DEF.gHeroMonsterKillCount, DEF.gCash));
        Cut(Dat, RecordStart(File.ReadAllBytes(Dat), DEF.Record.Key) + 9_000);

        using (new GameDriver(Options)) Assert.Equal((55_555, 2_222_222L), (DEF.gHeroMonsterKillCount, DEF.gCash));
    }

    /// <summary>
    /// The newest game alone in a kept file with one control byte in it, eight older kept files beside it, and the
    /// store and its copy cut short before the older game's text, so that only their notes before it stand: the kept
    /// file loads, and the bound on kept files leaves the game.
    /// </summary>
    [Fact]
    public void AKeptFileThatAloneHoldsTheNewestGameStaysAndLoads()
    {
        byte[] older, newer;
        using (Started(kills: 55_000, gems: 2_200_000))
        {
            SaveCheck.SaveBoth();
            older = File.ReadAllBytes(Dat);
            (DEF.gHeroMonsterKillCount, DEF.gCash) = (55_555, 2_222_222);
            SaveCheck.SaveBoth();
            newer = File.ReadAllBytes(Dat);
        }
        var now = DateTime.UtcNow;
        for (int kept = 1; kept <= 8; kept++)
        {
            File.WriteAllBytes($"{Dat}.unreadable-{kept}", older);
            File.SetLastWriteTimeUtc($"{Dat}.unreadable-{kept}", now.AddDays(kept - 20));
        }
        newer[TokenOffset(newer, DEF.Record.Key, 5_000)] = 0x11;
        File.WriteAllBytes($"{Dat}.damaged-1", newer);
        File.SetLastWriteTimeUtc($"{Dat}.damaged-1", now.AddDays(-1));
        File.WriteAllBytes(Dat, older[..(RecordStart(older, DEF.Record.Key) - 40)]);
        File.WriteAllBytes(Dat + ".bak", older[..(RecordStart(older, DEF.Record.Key) - 30)]);

        using (new GameDriver(Options)) Assert.Equal((55_555, 2_222_222L), (DEF.gHeroMonsterKillCount, DEF.gCash));
        using (new GameDriver(Options))
        {
            Assert.Equal((55_555, 2_222_222L), (DEF.gHeroMonsterKillCount, DEF.gCash));
            Assert.Empty(Host.Phone.Notices);
        }
    }

    /// <summary>
    /// The first soul gear list's count in both copies made something no count is: the items are counted by their
    /// shape, and the game loads whole.
    /// </summary>
    [Theory]
    [InlineData("x", "y")]
    [InlineData("99999", "88888")]
    [InlineData("3", "1")]
    public void AListCountThatDoesNotFitItsItemsInEachCopyLosesOnlyItself(string inStore, string inCopy)
    {
        string whole;
        using (Started(kills: 55_555, gems: 2_222_222))
        {
            DEF.gSoulWeaponSword.Clear();
            for (int i = 0; i < 6; i++) DEF.gSoulWeaponSword.Add(new struct_soulmode_weapon(6 * (i % 2), 1, i, i, 0));
            SaveCheck.SaveBoth();
            whole = DEF.Record.Write();
            StoreWithCount(whole, inCopy);
            StoreWithCount(whole, inStore);
        }

        using (new GameDriver(Options))
        {
            Assert.Equal(whole, DEF.Record.Write());
            Assert.Equal(Notice.SaveMended, Assert.Single(Host.Phone.Notices).Notice);
        }
    }

    private DriverOptions Options => new(Profile: profile);

    private GameDriver Started(int kills, long gems)
    {
        var game = GameDriver.Started(Preset.Devil, options: Options);
        (DEF.gHeroMonsterKillCount, DEF.gCash) = (kills, gems);
        DEF_DEVIL.BEST_STAGE = 7_777;
        return game;
    }

    /// <summary>Stores the record with the first soul gear list's count made <paramref name="count"/>, its writer's count of tokens beside it, and writes it.</summary>
    private static void StoreWithCount(string whole, string count)
    {
        string[] tokens = whole[..^1].Split('+');
        int at = DEF.Record.TokenNames().ToList().IndexOf("gSoulWeaponSword.Count");
        tokens[at] = count;
        Host.Prefs.Put(DEF.Record.Key, new StoredText(string.Concat(tokens.Select(token => token + "+")), tokens.Length));
        Host.Prefs.SetString("writes", $"{Guid.NewGuid()}");
        Host.Prefs.Flush();
    }

    private static void Cut(string file, int length) => File.WriteAllBytes(file, File.ReadAllBytes(file)[..length]);

    /// <summary>Where the text of the record under the key starts in a store file.</summary>
    private static int RecordStart(byte[] file, string key) => file.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{key}\":\"")) + key.Length + 4;

    /// <summary>Where the token at <paramref name="position"/> of the record under the key starts in a store file.</summary>
    private static int TokenOffset(byte[] file, string key, int position)
    {
        int at = RecordStart(file, key);
        for (int token = 0; token < position; token++) at = file.AsSpan(at).IndexOf((byte)'+') + at + 1;
        return at;
    }
}
