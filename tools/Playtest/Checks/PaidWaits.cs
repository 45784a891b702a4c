using System.Globalization;

namespace Tallowmere.Playtest;

/// <summary>
/// Pays for a weapon level, whose forging and OK come after the payment, and then quits or is killed at a random moment.
/// A quit must grant the level; a kill must find the level with its price, or neither.
/// </summary>
public sealed class PaidWaits(DriverOptions options, Random random, Action<string> finding)
{
    private const int Level = 30;

    public void Run(int cases, TextWriter report)
    {
        int quits = 0, kills = 0;
        for (int run = 0; run < cases; run++)
        {
            bool quit = run % 2 == 0;
            string profile = Directory.CreateTempSubdirectory("tallowmere-paid-").FullName;
            string killed = Directory.CreateTempSubdirectory("tallowmere-paid-killed-").FullName;
            try
            {
                if (Try(profile, killed, quit) is { } failure) finding($"a {(quit ? "quit" : "kill")} during a paid wait: {failure}");
                if (quit) quits++;
                else kills++;
            }
            catch (Exception error)
            {
                finding($"a {(quit ? "quit" : "kill")} during a paid wait: {Errors.Describe(error)}");
            }
            finally
            {
                Directory.Delete(profile, recursive: true);
                Directory.Delete(killed, recursive: true);
            }
        }
        report.WriteLine($"soak: {quits} quits and {kills} kills while a paid weapon level waited for its OK");
    }

    private string? Try(string profile, string killed, bool quit)
    {
        BigInteger before, paid;
        double waited;
        using (var game = GameDriver.Started(Preset.Mid, Plenty, options with { Profile = profile }))
        {
            game.Tap("go_hero");
            Scene.Get<page_field>().Visible = false; // No income from here on.
            // The prepared game is on the disk, as a game played for a while is.
            DEF.SAVE();
            DEF.SAVE_DEVICE();
            game.Wait(random.NextDouble() * 2);
            before = DEF.gCoin;
            game.Tap($"item_{Level}/button_jewel", $"item_{Level}/button", "pop_weapon_upgrade/coin");
            paid = DEF.gCoin;
            if (paid >= before) return "the level was not paid for";
            // Through the forging and the whole time that the saving waits for the OK, and a little past it.
            waited = random.NextDouble() * (Autosave.MostHeldFrames / (double)Time.FramesPerSecond + 1);
            game.Wait(waited);
            if (quit) game.Boot();
            else
            {
                foreach (string file in Directory.GetFiles(profile).Where(file => !file.EndsWith("profile.lock", StringComparison.Ordinal)))
                    File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
            }
            if (quit) return Granted(paid) ? null : $"after {Seconds(waited)} the game quit and loaded level {WeaponLadder.Sword.Level} with {Spent(before)} spent";
        }

        using (new GameDriver(options with { Profile = killed }))
        {
            if (Granted(paid) || (WeaponLadder.Sword.Level == Level && DEF.gCoin == before)) return null;
            return $"after {Seconds(waited)} the game was killed and loaded level {WeaponLadder.Sword.Level} with {Spent(before)} spent";
        }
    }

    private static bool Granted(BigInteger paid) => WeaponLadder.Sword.Level == Level + 1 && DEF.gCoin == paid;

    private static string Spent(BigInteger before) => DEF_String.ShowShort(before - DEF.gCoin);

    private static string Seconds(double seconds) => seconds.ToString("0.00 s", CultureInfo.InvariantCulture);

    private static void Plenty()
    {
        Presets.Climb(DEF.WEAPON.SWORD, Level);
        DEF.gCoin = BigInteger.Pow(10, 300);
        Array.Fill(DEF.gJewel, BigInteger.Pow(10, 300));
    }
}
