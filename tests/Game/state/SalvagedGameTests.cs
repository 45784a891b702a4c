using System.Text;

namespace Tallowmere.Game.Tests;

/// <summary>
/// A game put together from two damaged copies is one that play makes: what one copy's owners say of another copy's
/// values holds (one soul piece of a kind worn, a set that wears only the rings its bag holds, in the positions it has
/// opened), and what the load stored loads again at the next start as it stands, with no notice.
/// </summary>
public sealed class SalvagedGameTests : IDisposable
{
    private readonly string profile = Directory.CreateTempSubdirectory("tallowmere-salvaged-").FullName;

    public void Dispose() => Directory.Delete(profile, recursive: true);

    private string Dat => Path.Combine(profile, Preferences.FileName);

    private string Bak => Dat + ".bak";

    /// <summary>
    /// The copy beside the store wears soul sword 0, the store sword 7; the store's block that holds sword 0 is damaged
    /// and one byte of the copy elsewhere: sword 0 comes from the copy, and the store's game loads, with sword 7 worn alone.
    /// </summary>
    [Fact]
    public void TwoCopiesThatWearTwoSwordsLoadTheNewestOnesWornAlone()
    {
        string newest;
        using (Started())
        {
            Wear(0);
            SaveCheck.SaveBoth();
            Wear(7);
            SaveCheck.SaveBoth();
            newest = DEF.Record.Write();
        }
        Hit(Dat, TokenOffset(File.ReadAllBytes(Dat), SwordAt(0)) + 1);
        Hit(Bak, TokenOffset(File.ReadAllBytes(Bak), 100));

        string loaded;
        using (new GameDriver(Options))
        {
            Assert.Equal([7], Worn());
            Assert.Same(DEF.gSoulWeaponSword[7], DEF.gFocusSoulSword);
            loaded = DEF.Record.Write();
            Assert.Equal(newest, loaded);
            var told = Assert.Single(Host.Phone.Notices);
            Assert.Equal(Notice.SaveMended, told.Notice);
            Assert.DoesNotContain(".bak", told.Detail.Split('\n')[0], StringComparison.Ordinal);
        }
        AssertLoadsAsItStands(loaded);
    }

    /// <summary>
    /// Both copies whole and holding what play never makes, as a fault once saved them: one thing twice where play holds
    /// it once (the first stays, the second is none), or a piece worn that is not owned (none is worn); and the next
    /// start loads as it stands.
    /// </summary>
    [Theory]
    [InlineData("two swords worn", "2")]
    [InlineData("a ring worn at two positions of a set", "0,-1")]
    [InlineData("a ring worn in two sets", "0,-1")]
    [InlineData("a father's item in two slots", "0,-1")]
    [InlineData("two father's items of one kind placed", "0,-1")]
    [InlineData("a dress worn that is not owned", "0")]
    public void CopiesThatHoldWhatPlayNeverMakesLoadWhatItMakes(string fault, string keeps)
    {
        using (Started())
        {
            WearRings(3);
            (DEF.gFatherItemSlotCount, DEF.gFatherItem[0], DEF.gFatherItem[1]) = (2, 103, 104);
            switch (fault)
            {
                case "two swords worn":
                    Wear(2);
                    DEF.gSoulWeaponSword[5].FocusOn();
                    break;
                case "a ring worn at two positions of a set":
                    DEF.gSetAccesory[1] = 0;
                    break;
                case "a ring worn in two sets":
                    DEF.gSetAccesory2nd[0] = 1;
                    break;
                case "a father's item in two slots":
                    (DEF.gFatherItemSetting[0], DEF.gFatherItemSetting[1]) = (0, 0);
                    break;
                case "two father's items of one kind placed":
                    (DEF.gFatherItem[1], DEF.gFatherItemSetting[0], DEF.gFatherItemSetting[1]) = (203, 0, 1);
                    break;
                default:
                    (DEF.gManagerDress[1], DEF.gFocusManagerDress) = (0, 2);
                    break;
            }
            SaveCheck.SaveBoth();
            SaveCheck.SaveBoth();
        }
        string loaded;
        using (new GameDriver(Options))
        {
            Assert.Equal(keeps, fault switch
            {
                "two swords worn" => string.Join(",", Worn()),
                "a ring worn at two positions of a set" => $"{DEF.gSetAccesory[0]},{DEF.gSetAccesory[1]}",
                "a ring worn in two sets" => $"{DEF.gSetAccesory[1] - 1},{DEF.gSetAccesory2nd[0]}",
                "a dress worn that is not owned" => $"{DEF.gFocusManagerDress}",
                _ => $"{DEF.gFatherItemSetting[0]},{DEF.gFatherItemSetting[1]}",
            });
            Assert.Equal(Notice.SaveRepaired, Assert.Single(Host.Phone.Notices).Notice);
            loaded = DEF.Record.Write();
        }
        AssertLoadsAsItStands(loaded);
    }

    /// <summary>
    /// Two saves whose owners differ (the rings' bag and the positions a set has opened, the sword worn), both damaged at
    /// random in their main record: whatever the load puts together, the next start loads it as it stands, with no notice.
    /// </summary>
    [Fact]
    public void WhatASalvageStoresLoadsAsItStandsAtTheNextStart()
    {
        byte[] older, newer;
        using (Started())
        {
            Wear(0);
            WearRings(3);
            SaveCheck.SaveBoth();
            older = File.ReadAllBytes(Dat);
            Wear(7);
            WearRings(14);
            DEF.gCash += 12_345;
            SaveCheck.SaveBoth();
            newer = File.ReadAllBytes(Dat);
        }
        var names = DEF.Record.TokenNames().ToList();
        // The tokens of the owners and of what they own: the swords, the first set's positions, the bag's first cells, the positions opened.
        (int First, int Last)[] owners =
            [(SwordAt(0), SwordAt(7)), (names.IndexOf("gSetAccesory[0]"), names.IndexOf("gSetAccesory[13]")),
             (names.IndexOf("gAccesory[0]"), names.IndexOf("gAccesory[13]")), (names.IndexOf("gAccesorySetMax"), names.IndexOf("gAccesorySetMax"))];
        var random = new Random(76);
        for (int trial = 0; trial < 24; trial++)
        {
            foreach (string file in Directory.GetFiles(profile)) File.Delete(file);
            File.WriteAllBytes(Dat, Damaged(newer, owners, random));
            File.WriteAllBytes(Bak, Damaged(older, owners, random));
            string loaded;
            using (new GameDriver(Options))
            {
                Assert.True(Worn().Length <= 1, $"Trial {trial} wears swords {string.Join(", ", Worn())}.");
                loaded = DEF.Record.Write();
            }
            AssertLoadsAsItStands(loaded, $"Trial {trial}");
        }
    }

    private void AssertLoadsAsItStands(string loaded, string trial = "")
    {
        using (new GameDriver(Options))
        {
            Assert.True(Host.Phone.Notices.IsEmpty, $"{trial} told {string.Join(", ", Host.Phone.Notices)} at the second start.");
            Assert.Equal(loaded, DEF.Record.Write());
        }
    }

    private DriverOptions Options => new(Profile: profile);

    private GameDriver Started()
    {
        var game = GameDriver.Started(Preset.Devil, options: Options);
        DEF.gSoulWeaponSword.Clear();
        for (int sword = 0; sword < 8; sword++) DEF.SoulWeaponListAdd((int)DEF.SoulWeapon.SWORD, new struct_soulmode_weapon(6 * (sword % 2), 1, sword % 4, sword, 0));
        return game;
    }

    /// <summary>Wears sword <paramref name="sword"/> of the list alone, as the soul gear screen does.</summary>
    private static void Wear(int sword)
    {
        foreach (var piece in DEF.gSoulWeaponSword) piece.FocusOff();
        DEF.gSoulWeaponSword[sword].FocusOn();
        DEF.SetFocusSoulWeapon((int)DEF.SoulWeapon.SWORD);
    }

    private static int[] Worn() => [.. DEF.gSoulWeaponSword.Index().Where(sword => sword.Item.IsFocus).Select(sword => sword.Index)];

    /// <summary>Opens <paramref name="positions"/> positions of the first ring set, each wearing a ring of its own cell of the bag.</summary>
    private static void WearRings(int positions)
    {
        DEF.gAccesorySetMax = positions;
        for (int position = 0; position < positions; position++)
        {
            DEF.gAccesory[position] = position % 5;
            DEF.gSetAccesory[position] = position;
        }
    }

    private static int SwordAt(int index) => DEF.Record.TokenNames().ToList().IndexOf("gSoulWeaponSword.Count") + 1 + index;

    /// <summary>The file with one to three bytes of its main record changed, each to another digit, in the tokens of one of <paramref name="spans"/>.</summary>
    private static byte[] Damaged(byte[] file, (int First, int Last)[] spans, Random random)
    {
        var damaged = (byte[])file.Clone();
        for (int hits = random.Next(1, 4); hits > 0; hits--)
        {
            var (first, last) = spans[random.Next(spans.Length)];
            int at = random.Next(TokenOffset(file, first), TokenOffset(file, last + 1) - 1);
            damaged[at] = (byte)(damaged[at] == (byte)'1' ? '7' : '1');
        }
        return damaged;
    }

    private static void Hit(string file, int at)
    {
        byte[] bytes = File.ReadAllBytes(file);
        bytes[at] = (byte)(bytes[at] == (byte)'9' ? '8' : '9');
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>Where the text of the record under the key starts in a store file.</summary>
    private static int RecordStart(byte[] file, string key) => file.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{key}\":\"")) + key.Length + 4;

    /// <summary>Where the token at <paramref name="position"/> of the main record starts in a store file.</summary>
    private static int TokenOffset(byte[] file, int position)
    {
        int at = RecordStart(file, DEF.Record.Key);
        for (int token = 0; token < position; token++) at = file.AsSpan(at).IndexOf((byte)'+') + at + 1;
        return at;
    }
}
