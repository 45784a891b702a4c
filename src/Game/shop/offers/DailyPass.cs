namespace Tallowmere.Game;

/// <summary>A lifetime pass that pays one currency once per server day, and twice as much after its upgrade.</summary>
public sealed record DailyPass(Premium Kind, string IosId, int UpgradedMark, int Daily, int UpgradeBonus, TAG Name)
{
    public const int Bought = 1;

    private const int HighestPlainMark = 99;

    public static readonly DailyPass[] All =
    [
        new(Premium.Cash, "IOS_EVERYDAY_CASH", 1011101, Daily: 1000, UpgradeBonus: 200_000, TAG.WORD_PACKAGE_DAY_TEXT),
        new(Premium.Soul, "IOS_EVERYDAY_SOUL", 2022202, Daily: 500, UpgradeBonus: 100_000, TAG.WORD_PACKAGE_DAY_SOUL),
        new(Premium.Ruby, "IOS_EVERYDAY_RUBY", 3033303, Daily: 50, UpgradeBonus: 20_000, TAG.WORD_PACKAGE_DAY_RUBY),
    ];

    /// <summary>0, <see cref="Bought"/> or <see cref="UpgradedMark"/>.</summary>
    public ref int Mark => ref Kind == Premium.Cash ? ref DEF.gVIP : ref Kind == Premium.Soul ? ref DEF.gVIPSoul : ref DEF.gVIPRuby;

    /// <summary>The server time at which the day of the last claim ends; 0 once it has.</summary>
    public ref long DayEnd =>
        ref Kind == Premium.Cash ? ref DEF.gCashVIPTime : ref Kind == Premium.Soul ? ref DEF.gSoulVIPTime : ref DEF.gRubyVIPTime;

    public bool IsOwned => Mark != 0;

    public bool IsUpgraded => Mark > HighestPlainMark;

    public int Amount => IsUpgraded ? 2 * Daily : Daily;

    public string IosUpgradeId => IosId + "_UPGRADE";

    public string Picture => "shop/pass_" + Goods.SpriteOf(Kind);

    /// <summary>Gives the pass, with its first claim open at once.</summary>
    public void Start(int mark) => (Mark, DayEnd) = (mark, 0);

    /// <summary>Asks the server for its day and marks that day as claimed. False if it already was, or if the server is lost.</summary>
    public bool ClaimToday()
    {
        long dayStart = MyCheckTimeCheat.GetInstance().getTimeBase();
        if (dayStart < 0 || DayEnd - TimeSpan.MillisecondsPerDay >= dayStart) return false;
        DayEnd = dayStart + TimeSpan.MillisecondsPerDay;
        return true;
    }
}
