namespace Tallowmere.Server;

/// <summary>Computer players who fill the rankings. They are worked out from a seed, never stored, and their names hold a "_".</summary>
internal static class Rivals
{
    /// <summary>With the player they fill a list of fifty.</summary>
    public const int Count = 49;

    /// <summary>Shares no factor with the number of names, so stepping by it repeats none.</summary>
    private const int NameStride = 37;

    private const int MinLead = 3;
    private const int MaxLead = 20;
    private const int LeadPercent = 2;
    private const int LastPercent = 40;

    private static readonly string[] Titles = ["Sir", "Dame", "Old", "Red", "Mad", "Wee", "Bold", "Sly"];

    private static readonly string[] Names =
    [
        "Alder", "Bram", "Cress", "Dunn", "Edda", "Fenn", "Gorse", "Hale", "Isolt", "Jory", "Kest", "Lark", "Moss",
        "Nesta", "Osric", "Pike", "Quill", "Rook", "Sedge", "Teal", "Ulla", "Vetch", "Wren", "Yara", "Zeph",
    ];

    public static string Name(string seed, long number)
    {
        long index = (Hash(seed) + number * NameStride) % (Titles.Length * Names.Length);
        return $"{Titles[index % Titles.Length]}_{Names[index / Titles.Length]}";
    }

    /// <summary>A field for a player at <paramref name="pace"/>: the best a few stages ahead, close at the top, thinning out below.</summary>
    public static List<Standing> Around(string seed, long pace, long lowest, long highest = long.MaxValue)
    {
        long first = Math.Min(highest, pace + Math.Clamp(pace * LeadPercent / 100, MinLead, MaxLead));
        long spread = first - Math.Max(lowest, pace * LastPercent / 100);
        return [.. Enumerable.Range(0, Count).Select(i => new Standing(Name(seed, i), first - (long)(spread * Behind(i))))];

        double Behind(int i) => i == 0 ? 0 : Math.Pow((i + Hash($"{seed} {i}") % 100 / 100.0) / Count, 2);
    }

    /// <summary>The stage that the sender had on first seeing a board today. Rivals stand around it until tomorrow.</summary>
    public static long TodaysPace(Call call, string board, long stage)
    {
        call.Db.Run(
            "INSERT INTO paces VALUES (?1, ?2, ?3, ?4) ON CONFLICT DO UPDATE SET day = ?3, stage = ?4 WHERE day <> ?3",
            call.Installation, board, call.Today, stage);
        return call.Db.Number("SELECT stage FROM paces WHERE installation = ?1 AND board = ?2", call.Installation, board);
    }

    public static (long Day, long Stage)? LastPace(Call call, string board) => call.Db.Rows<(long, long)?>(
        row => (row.Number(0), row.Number(1)),
        "SELECT day, stage FROM paces WHERE installation = ?1 AND board = ?2", call.Installation, board).FirstOrDefault();

    /// <summary>FNV-1a, folded to 31 bits: unlike the runtime's string hash it is the same in every process.</summary>
    public static long Hash(string text)
    {
        uint hash = 2166136261;
        foreach (char letter in text) hash = (hash ^ letter) * 16777619;
        return (hash ^ (hash >> 15)) & int.MaxValue;
    }
}
