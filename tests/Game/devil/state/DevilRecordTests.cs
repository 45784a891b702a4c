using System.Globalization;
using System.Reflection;
using static System.FormattableString;
using static Tallowmere.Game.DEF_DEVIL;

namespace Tallowmere.Game.Tests;

public class DevilRecordTests : NewGameTest
{
    private const int FullLength = 1355;

    /// <summary>
    /// The numbers whose range is narrower than their position: the slots that never wear a weapon, the bags (a worn cell
    /// holding a weapon of its slot), sockets,
    /// god goals and worn runes, skin levels and worn skins, the day's flags, the gift's weapon, the world boss chosen
    /// (no higher than the highest opened) and its tickets, and the monthly package. The numbered record gives them a
    /// value that fits.
    /// </summary>
    private static readonly (int Position, int Value)[] NarrowValues =
    [
        .. Enumerable.Range(45, 4).Select(position => (position, Empty)),
        .. Enumerable.Range(49, 600).Select(position => (position, WornCell(position) is >= 0 and var slot ? slot : 0)),
        .. Enumerable.Range(670, 300).Select(position => (position, 0)),
        .. Enumerable.Range(971, 110).Select(position => (position, 0)),
        .. Enumerable.Range(1091, 10).Select(position => (position, 0)),
        .. Enumerable.Range(1280, 10).Select(position => (position, 0)),
        (1153, 0), (1154, 0), (1167, 0), (1168, 0), (1278, 0), (1305, 0), (1306, 0), (1322, 0), (1323, 0), (1342, 0), (1345, 0), (1353, 100),
    ];

    /// <summary>The slot that wears the bag cell at a position of the numbered record, whose worn cells are 40 to 45, or -1.</summary>
    private static int WornCell(int position) => position - 49 - 40 is >= 0 and < WeaponSlots and var slot ? slot : -1;

    private static readonly Dictionary<int, int> Narrow = NarrowValues.ToDictionary(pair => pair.Position, pair => pair.Value);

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
        Assert.Equal([24, 649, 669, 970, 1151, 1165, 1215, 1277, 1334, 1347, 1354], landmarks.Select(value => value - 1));
    }

    [Fact]
    public void No_number_of_the_store_is_missing_from_the_record()
    {
        var saved = DEF_DEVIL.Record.TokenNames().Select(name => name.Split('[')[0]).ToHashSet();
        var missing = typeof(DEF_DEVIL).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => !field.IsLiteral && field.FieldType is var type
                && (type == typeof(int) || type == typeof(long) || type == typeof(BigInteger) || type == typeof(int[]) || type == typeof(int[,])))
            .Select(field => field.Name)
            .Where(name => !saved.Contains(name));
        Assert.Equal([nameof(COMBAT_POWER)], missing);
    }

    /// <summary>With no copy behind it, a value out of its bound goes to the nearest that the bound admits, or keeps the one it had where none is near.</summary>
    [Theory]
    [InlineData(nameof(PET_SKIN_LEVEL), "-2147483648", "0")]
    [InlineData(nameof(GAURDIAN_SKIN_LEVEL), "36", "35")]
    [InlineData("COSTUME_SKIN_LEVEL[2]", "-1", "0")]
    [InlineData("EQUIP_WEAPONS_LIST_INDEX[1]", "-1", "1")]
    [InlineData("EQUIP_WEAPONS_LIST_INDEX[7]", "3", null)]
    [InlineData("BAG_WEAPONS_INFO[0]", "-1", "0")]
    [InlineData("BAG_WEAPONS_INFO[3]", "5", "3")]
    [InlineData(nameof(COSTUME_BUY_COUNT), "-1", "0")]
    [InlineData(nameof(DUNGEON_TICKET_BOSS), "-5", "0")]
    [InlineData(nameof(SHOP_DAY_WEAPON_GRADE), "15", "14")]
    [InlineData(nameof(WORLD_BOSS_TICKET), "11", "10")]
    [InlineData(nameof(EVENT_MONTH_PACKAGE), "150", "-1")]
    [InlineData(nameof(DEF_DEVIL_GODPOINT), "-5", "0")]
    [InlineData(nameof(BEST_STAGE), "-5", "0")]
    [InlineData("RELIC_HAVE_LEVEL[7]", "-2147483648", "0")]
    public void With_no_copy_a_value_out_of_its_range_is_repaired_and_the_rest_loads(string field, string damage, string? repaired)
    {
        Init();
        string[] tokens = DEF_DEVIL.Record.Write()[..^1].Split('+');
        int position = DEF_DEVIL.Record.TokenNames().ToList().IndexOf(field);
        string kept = tokens[position];
        (tokens[position], tokens[1325]) = (damage, "77");

        Load(string.Concat(tokens.Select(token => token + "+")));

        Assert.Equal((repaired ?? kept, 77), (DEF_DEVIL.Record.Write()[..^1].Split('+')[position], gPurchaseMoney));
        Assert.Equal((Notice.SaveRepaired, true), Assert.Single(Host.Phone.Notices) is var told ? (told.Notice, told.DevilWorld) : default);
    }

    /// <summary>A moment or a length of time is kept whatever it holds, as the main game's record keeps its own.</summary>
    [Fact]
    public void Every_time_loads_as_it_was_saved_even_before_1970()
    {
        Init();
        string[] tokens = DEF_DEVIL.Record.Write()[..^1].Split('+');
        var times = DEF_DEVIL.Record.TokenPolicies().Index().Where(policy => policy.Item == "time").Select(policy => policy.Index).ToList();
        foreach (int position in times) tokens[position] = Invariant($"{-100 - position}");

        string record = string.Concat(tokens.Select(token => token + "+"));
        Load(record);

        Assert.Equal(9, times.Count);
        Assert.Equal(record, DEF_DEVIL.Record.Write());
        Assert.Empty(Host.Phone.Notices);
    }

    [Theory]
    [InlineData(1322, 0)]
    [InlineData(1326, 1326)]
    public void An_older_record_leaves_the_later_fields_alone(int length, int purchases)
    {
        Load(Numbered(length));
        Assert.Equal((3, purchases, 10), (gHERO_LEVEL, gPurchaseMoney, AUTO_WATCH));
    }

    /// <summary>
    /// With no copy, a record that ends inside its fixed part or a later group, or inside a token, loads as far as its
    /// last token that reads; the rest keeps the new Devil World's values, and the record as
    /// it was is kept in a file that outlives the next save.
    /// </summary>
    [Theory]
    [InlineData(1321, "", "", 1321)]
    [InlineData(1327, "", "", 1327)]
    [InlineData(FullLength, "+1355+", "+135", 1354)]
    public void A_damaged_record_loads_as_far_as_it_reads_and_outlives_the_next_save(int length, string token, string damage, int cut)
    {
        string damaged = token == "" ? Numbered(length) : Numbered(length).Replace(token, damage);
        string[] before = DEF_DEVIL.Record.Write()[..^1].Split('+');

        Load(damaged);
        string[] loaded = DEF_DEVIL.Record.Write()[..^1].Split('+');
        Assert.Equal(damaged.Split('+')[..cut], loaded[..cut]);
        Assert.Equal(before[cut..], loaded[cut..]);
        var told = Assert.Single(Host.Phone.Notices, told => told is { Notice: Notice.SaveCutShort, DevilWorld: true });

        SAVE(0);
        Assert.Contains(damaged, File.ReadAllText(Path.Combine(Host.Phone.ProfileFolder, told.Detail)));
    }

    /// <summary>A token that does not read costs its one value, which keeps the new Devil World's, and the rest loads.</summary>
    [Theory]
    [InlineData("+1300+", "++", 1299)]
    [InlineData("+1326+", "+3000000000+", 1325)]
    public void A_token_that_does_not_read_costs_its_one_value(string token, string damage, int at)
    {
        string damaged = Numbered(FullLength).Replace(token, damage);
        string[] before = DEF_DEVIL.Record.Write()[..^1].Split('+');

        Load(damaged);

        string[] loaded = DEF_DEVIL.Record.Write()[..^1].Split('+');
        Assert.Equal(before[at], loaded[at]);
        Assert.Equal(damaged.Split('+').Where((_, position) => position != at), loaded.Append("").Where((_, position) => position != at));
        Assert.Equal((Notice.SaveRepaired, true), Assert.Single(Host.Phone.Notices) is var told ? (told.Notice, told.DevilWorld) : default);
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

    /// <summary>A record whose token at position p is p + 1, where that fits.</summary>
    private static string Numbered(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(position => Invariant($"{Narrow.GetValueOrDefault(position, position + 1)}+")));

    private static void Load(string text)
    {
        Host.Prefs.SetString("gDevilSave", text);
        LOAD();
    }
}
