using System.Globalization;
using System.Numerics;

namespace Tallowmere.Server;

/// <summary>A soul hero as the arena knows it.</summary>
/// <param name="Gear">Sword, shield, helmet, armor and wing joined by "@": each "index#grade#plus#level", or "-" for none.</param>
internal sealed record Fighter(string Id, string Gear, long Attack, long Critical, long Defence, long Health, long CriticalRate)
{
    private const string NoPiece = "-";
    private const int KindsPerSet = 6;
    private const int WeakestRivalPercent = 70;
    private const int StrongestRivalPercent = 105;

    /// <summary>Leaves room to take percentages within 64 bits.</summary>
    private const long MaxStat = long.MaxValue / 200;

    private static readonly string[] GearFields = ["no1_sword", "no2_shield", "no3_helmet", "no4_armor", "no5_wing"];

    public static Fighter FromUpload(Call call) => new(
        call.Sender("rankid"),
        string.Join('@', GearFields.Select(name => Piece(call, name))),
        Stat(call, "data_ATT"),
        Stat(call, "data_CRT"),
        Stat(call, "data_DEF"),
        Stat(call, "data_HP"),
        Stat(call, "data_CRTRate"));

    public static Fighter Read(Row row) =>
        new(row.Text(0), row.Text(1), row.Number(2), row.Number(3), row.Number(4), row.Number(5), row.Number(6));

    /// <summary>One without gear: the game makes up its looks and numbers from the player's own.</summary>
    public static Fighter Unknown(string id) => new(id, string.Join('@', GearFields.Select(_ => NoPiece)), 1, 0, 0, 1, 0);

    /// <summary>A computer rival cut to this fighter's measure, mostly a little weaker.</summary>
    public Fighter Rival(string name)
    {
        long percent = WeakestRivalPercent + Rivals.Hash(name) % (StrongestRivalPercent - WeakestRivalPercent + 1);
        var gear = Gear.Split('@').Select((piece, kind) => $"{kind + KindsPerSet * (Rivals.Hash(name + kind) % 2)}#{GradeOf(piece)}#0#0");
        return new(name, string.Join('@', gear), Scale(Attack), Scale(Critical), Scale(Defence), Scale(Health), CriticalRate);

        long Scale(long stat) => Math.Max(1, stat * percent / 100);
    }

    private static string GradeOf(string piece) => piece == NoPiece ? "0" : piece.Split('#')[1];

    private static string Piece(Call call, string name)
    {
        string piece = call.Text(name);
        bool sound = piece == NoPiece || (piece.Split('#') is { Length: >= 2 } parts && parts.All(IsCount));
        return sound ? piece : throw Refusal.BadField(name);

        static bool IsCount(string part) => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out _);
    }

    private static long Stat(Call call, string name) =>
        BigInteger.TryParse(call.Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out var value)
            ? (long)BigInteger.Min(value, MaxStat)
            : throw Refusal.BadField(name);
}
