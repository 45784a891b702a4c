namespace Tallowmere.Game;

/// <summary>The two VIP packages of a currency: the large one grows by a tenth with each purchase, the small one is fixed.</summary>
public sealed record MonthlyPack(Premium Kind, string Id, string IosId, int FirstAmount, int SmallAmount, TAG Name)
{
    /// <summary>The small packages' count of the month stops here.</summary>
    public const int MostSmallCounted = 5;

    private const int MostSteps = 10;

    public static readonly MonthlyPack[] All =
    [
        new(Premium.Cash, "monthly_vip_cash", "MONTH_PACKAGE_CASH", 150_000, 40_000, TAG.WORD_SHOP_MONTH_CASH),
        new(Premium.Soul, "monthly_vip_soul", "MONTH_PACKAGE_SOUL", 75_000, 20_000, TAG.WORD_SHOP_MONTH_SOUL),
        new(Premium.Ruby, "monthly_vip_ruby", "MONTH_PACKAGE_RUBY", 15_000, 4_000, TAG.WORD_SHOP_MONTH_RUBY),
    ];

    public string SmallId => Id + "_small";

    public string SmallIosId => IosId + "_SMALL";

    public ref int Count => ref Of(ref DEF.gMonthPackageCash, ref DEF.gMonthPackageSoul, ref DEF.gMonthPackageRuby);

    public ref int LastMonth => ref Of(ref DEF.gMonthPackageCashDay, ref DEF.gMonthPackageSoulDay, ref DEF.gMonthPackageRubyDay);

    public ref int SmallCount => ref Of(ref DEF.gMonthSmallCountCash, ref DEF.gMonthSmallCountSoul, ref DEF.gMonthSmallCountRuby);

    /// <summary>What the next large package pays.</summary>
    public int Amount => FirstAmount + FirstAmount / MostSteps * Steps;

    public string LevelText => $"{(Count < MostSteps ? DEF_String.LevelString(Count + 1) : "LV.MAX")} [ffffff55]+{10 * Steps}%";

    private int Steps => Math.Min(Count, MostSteps);

    private ref int Of(ref int cash, ref int soul, ref int ruby) =>
        ref Kind == Premium.Cash ? ref cash : ref Kind == Premium.Soul ? ref soul : ref ruby;
}
