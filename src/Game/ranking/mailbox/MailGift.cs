namespace Tallowmere.Game;

/// <summary>A kind of gift: how it looks and what it credits. Its amount is grouped as amounts are, emblems in the short form.</summary>
internal sealed record GiftKind(string Keyword, string Sprite, Func<long, string> Format, Action<long> Credit)
{
    private static readonly GiftKind[] All =
    [
        new("cash", "cash", Grouped, amount => DEF.UseCash(amount)),
        new("soul", "magic", Grouped, amount => DEF.UseSoul(amount)),
        new("ruby", "ruby", Grouped, amount => DEF.UseRuby(amount)),
        new("emble", "emble", amount => DEF_String.ShowShort(amount), amount => DEF.UseEmble(amount)),
        new("black", "black_diamond", Grouped, amount => DEF.BLACK_DIAMOND += amount),
        new("devil", "ranking/devil_ruby", Grouped, amount => DEF_DEVIL.UseDevilCashNormal((int)amount)),
        new("bless", "ranking/bless_ruby", Grouped, amount => DEF_DEVIL.UseDevilCashBless((int)amount)),
        new("friend", "icon/heart", _ => "1", _ => { }),
    ];

    public static GiftKind? Of(string kind) => Array.Find(All, known => kind.Begins(known.Keyword));

    private static string Grouped(long amount) => DEF_String.GetMoneyText(amount);
}

/// <summary>One entry of the mailbox.</summary>
/// <param name="EndTime">Set on a gift to all players: the server time at which it lapses.</param>
internal sealed record MailGift(int Index, GiftKind Kind, long Amount, string Message, long? EndTime)
{
    private const string FriendPrefix = "friend.";

    public long SecondsLeft => EndTime is { } end ? (long)((end - DEF.gServerTime) / 1000f) : long.MaxValue;

    /// <summary>The entries of a list. The part before the first "@" is not one.</summary>
    public static string[] Entries(string list) => list.Split('@')[1..];

    /// <summary>Null for an entry that is garbled or of an unknown kind.</summary>
    public static MailGift? Parse(string entry) => Wire.Read(() =>
    {
        string[] fields = entry.Split('#');
        if (GiftKind.Of(fields[1]) is not { } kind || Wire.Long(fields[2]) < 0) return null;
        string message = fields[3].Begins(FriendPrefix) ? Caption.Get("ranking.recommended", fields[3].Split('.')[1]) : fields[3];
        return new MailGift(Wire.Int(fields[0]), kind, Wire.Long(fields[2]), message, fields[1].EndsWith('_') ? Wire.Long(fields[4]) : null);
    });
}
