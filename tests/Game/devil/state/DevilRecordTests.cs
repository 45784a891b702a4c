using System.Globalization;
using System.Reflection;
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

public class DevilRecordTests : NewGameTest
{
    private const int FullLength = 1355;

    /// <summary>
    /// The stages, the mission indices, the world boss levels, the weapon levels, worn cells, bag, sockets, worn runes and
    /// the rune bag, the worn skins and the gift's weapon slot: numbers that are read only within their range, so the
    /// numbered record gives them 0.
    /// </summary>
    private static readonly HashSet<int> Ranged =
        [0, 1, .. Enumerable.Range(29, 620), .. Enumerable.Range(670, 300), .. Enumerable.Range(971, 110), .. Enumerable.Range(1096, 5), 1154, 1168, 1269, 1272, 1275, 1305, 1341, 1342];

    [Fact]
    public void A_first_save_holds_the_starter_weapons_and_empty_bags()
    {
        Init();
        SAVE(0);
        string[] tokens = Host.Prefs.GetString("gDevilSave").Split('+');

        Assert.Equal(FullLength + 1, tokens.Length);
        Assert.Equal("0 1 2 3 4 5 -1 -1 -1 -1 0 1 2 3 4 5", string.Join(' ', tokens[39..55]));
        Assert.All([.. tokens[55..649], .. tokens[971..1081]], token => Assert.Equal("-1", token));
        Assert.Equal(("1", ""), (tokens[1324], tokens[^1]));
    }

    [Fact]
    public void Every_token_has_its_own_field_and_is_written_back_under_any_culture()
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NegativeSign = "~" } };
        try
        {
            Load(Numbered(FullLength));
            Assert.Equal(Numbered(FullLength), DEF_DEVIL.Record.Write());
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        Assert.Equal(Numbered(FullLength), getSaveData());
        long[] landmarks =
        [
            DEF_DEVIL_GOLD, DEF_WEAPON_JEWEL_RUBY[0], (long)DEF_DEVIL_GODPOINT, DEF_DEVIL_RUNESTONE, EXP_PET, EXP_GAURDIAN,
            RELIC_HAVE_LEVEL[1, 0], TIME_TO_CHECK_NEXTDAY, gStartOffTime, (long)WORLD_BOSS_REWARD, EVENT_MONTH_PACKAGE_TIME,
        ];
        Assert.Equal([24, 649, 669, 970, 1151, 1165, 1215, 1277, 1334, 1347, 1354], landmarks.Select(value => -value - 1));
    }

    [Fact]
    public void No_number_of_the_store_is_missing_from_the_record()
    {
        Load(Numbered(FullLength));
        var untouched = typeof(DEF_DEVIL).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => !field.IsLiteral && field.GetValue(null) is int and >= 0 or long and >= 0)
            .Select(field => field.Name);
        Assert.Equal(
            [
                nameof(BEST_STAGE), nameof(STAGE), nameof(COMBAT_POWER), nameof(TUTORIAL_MISSION_CLEAR), nameof(TUTORIAL_REPEAT_MISSION_CLEAR),
                nameof(TUTORIAL_REPEAT_BLESS_MISSION_CLEAR), nameof(SHOP_DAY_WEAPON_SORT), nameof(WORLD_BOSS_MAX), nameof(WORLD_BOSS_LEVEL),
                nameof(PET_SKIN_INDEX), nameof(GAURDIAN_SKIN_INDEX),
            ],
            untouched);
    }

    [Theory]
    [InlineData(1322, 0)]
    [InlineData(1326, -1326)]
    public void An_older_record_leaves_the_later_fields_alone(int length, int purchases)
    {
        Load(Numbered(length));
        Assert.Equal((-3, purchases, 10), (gHERO_LEVEL, gPurchaseMoney, AUTO_WATCH));
    }

    [Theory]
    [InlineData(1321, "", "")]
    [InlineData(1327, "", "")]
    [InlineData(FullLength, "-1355+", "-135")]
    [InlineData(FullLength, "+-1300+", "++")]
    [InlineData(FullLength, "+-1354+", "+3000000000+")]
    public void A_damaged_record_changes_nothing_and_outlives_the_next_save(int length, string token, string damage)
    {
        string damaged = token == "" ? Numbered(length) : Numbered(length).Replace(token, damage);
        string before = DEF_DEVIL.Record.Write();

        Load(damaged);
        Assert.Equal(before, DEF_DEVIL.Record.Write());
        var told = Assert.Single(Host.Phone.Notices, told => told.Notice == Notice.SaveUnreadable);

        SAVE(0);
        Assert.Contains(damaged, File.ReadAllText(Path.Combine(Host.Phone.ProfileFolder, told.Detail)));
    }

    [Fact]
    public void Only_a_save_from_inside_starts_the_offline_time_and_a_blocked_one_does_nothing()
    {
        DEF.gServerTime = 5000;
        SAVE(0);
        Assert.Equal(0, gStartOffTime);

        SAVE(1);
        gSaveBlock = true;
        DEF.gServerTime = 6000;
        SAVE(1);
        Assert.Equal((5000, 2), (gStartOffTime, SAVE_VERSION));
    }

    /// <summary>A record whose token at position p is -(p + 1).</summary>
    private static string Numbered(int length) =>
        string.Concat(Enumerable.Range(1, length).Select(number => Ranged.Contains(number - 1) ? "0+" : $"-{number}+"));

    private static void Load(string text)
    {
        Host.Prefs.SetString("gDevilSave", text);
        LOAD();
    }
}
