namespace Tallowmere.Game;

/// <summary>A kind of gift: how it looks and what it credits. Its amount is grouped as amounts are, emblems in the short form.</summary>
/// <param name="CountsOne">A friend's heart: it shows one, whatever amount the mail carries.</param>
internal sealed record GiftKind(string Keyword, string Sprite, Action<long> Credit, AmountForm Form = AmountForm.Grouped, bool CountsOne = false)
{
    private static readonly GiftKind[] All =
    [
        new("cash", "cash", amount => DEF.UseCash(amount)),
        new("soul", "magic", amount => DEF.UseSoul(amount)),
        new("ruby", "ruby", amount => DEF.UseRuby(amount)),
        new("emble", "emble", amount => DEF.UseEmble(amount), AmountForm.Short),
        new("black", "black_diamond", amount => DEF.BLACK_DIAMOND = Saturating.Add(DEF.BLACK_DIAMOND, amount)),
        new("devil", "ranking/devil_ruby", amount => DEF_DEVIL.UseDevilCashNormal((int)amount)),
        new("bless", "ranking/bless_ruby", amount => DEF_DEVIL.UseDevilCashBless((int)amount)),
        new("friend", "icon/heart", _ => { }, CountsOne: true),
    ];

    public static GiftKind? Of(string kind) => Array.Find(All, known => kind.Begins(known.Keyword));

    /// <summary>The amount that a gift of this kind shows.</summary>
    public long Shown(long amount) => CountsOne ? 1 : amount;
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
