namespace Tallowmere.Game;

// What costumes, stones, wands, wings and super levels cost.
public static partial class DEF_COSTUME
{
    /// <summary>A price above this means the excess in a rarer currency: ruby for a piece, knight souls for a wand.</summary>
    public const int RareCurrencyMark = 100_000;

    private const int UnknownArmorPrice = 123_456;
    private const int UnknownPrice = 10_000;
    private const int NeverAffordable = 10_000_000;

    /// <summary>By set, five to a line. The free armors cost cash, the rest soul or ruby.</summary>
    private static readonly (int Armor, int Helmet, int Clothes)[] PiecePrices =
    [
        (300, 20, 500), (500, 50, 1000), (700, 100, 1500), (1100, 200, 2400), (1300, 300, 3200),
        (700, 500, 3800), (900, 700, 100_500), (1200, 900, 4200), (1800, 1200, 6400), (3200, 2400, 5800),
        (2000, 2000, 4200), (4800, 4800, 5200), (100_300, 100_300, 300), (100_500, 100_500, 1200), (900, 900, 900),
        (101_000, 101_000, 5000), (500, 8000, 1000), (100_010, 100_010, 100_050), (100_800, 100_800, 4000), (100_500, 100_500, 3000),
        (4800, 4800, 4800), (7800, 7800, 100_500), (4800, 4800, 100_500), (8200, 8200, 2400), (12_000, 12_000, 102_000),
        (101_800, 101_800, 12_000), (5000, 103_000, 2000), (3000, 3000, 3000), (12_000, 12_000, 12_000), (18_000, 18_000, 101_500),
        (18_000, 18_000, 101_500), (107_000, 107_000, 103_000), (107_000, 107_000, 103_000), (70_000, 70_000, 30_000), (70_000, 70_000, 30_000),
        (70_000, 70_000, 30_000), (70_000, 70_000, 30_000), (35_000, 35_000, 15_000), (107_000, 107_000, 103_000), (70_000, 70_000, 30_000),
        (35_000, 35_000, 15_000), (70_000, 70_000, 30_000), (70_000, 70_000, 30_000), (70_000, 70_000, 30_000), (70_000, 70_000, 30_000),
    ];

    private static readonly int[] WandOpenPrices = [300, 500, 600, 1100, 1300, 300, 300, 100, 200];

    private static readonly (int Soul, int Ruby, int BlackDiamond)[] WandPrices =
    [
        (0, 0, 0), (2000, 200, 0), (4000, 500, 0), (4000, 500, 0), (4000, 500, 0),
        (4000, 700, 0), (4000, 700, 0), (4000, 700, 0), (4000, 700, 0), (8000, 100_100, 0),
        (8000, 100_300, 0), (8000, 100_500, 0), (12_000, 101_000, 0), (12_000, 101_000, 0), (12_000, 101_000, 0),
        (15_000, 102_000, 0), (15_000, 5000, 0), (50_000, 20_000, 0), (50_000, 20_000, 0), (0, 0, 5000),
        (0, 0, 5000), (0, 0, 5000), (0, 0, 5000),
    ];

    /// <summary>The ruby that buys a wing, and the knight souls or soul of each of its levels.</summary>
    private static readonly (int Ruby, int KnightSoul, int Soul)[] WingPrices =
    [
        (500, 200, 3000), (1200, 500, 3000), (2000, 500, 3000), (2000, 500, 3000), (2000, 500, 3000),
        (2000, 500, 3000), (2000, 500, 3000), (3000, 2000, 4000), (3000, 2000, 4000), (3000, 2000, 4000),
        (3000, 1000, 4000), (3000, 1000, 4000), (3000, 1000, 4000), (2000, 500, 3000), (4000, 3000, 6000),
        (4000, 3000, 6000), (3500, 2000, 5000), (3000, 1000, 3000), (3500, 2000, 5000), (3000, 1000, 3000),
        (3500, 2000, 5000), (5500, 2000, 5000), (5500, 2000, 5000), (5500, 2000, 5000), (5500, 2000, 5000),
        (5500, 2000, 5000), (5500, 2000, 5000), (5500, 2000, 5000), (5500, 2000, 5000), (5500, 2000, 5000),
    ];

    /// <summary>The price of first buying a piece.</summary>
    public static int getOpenCash(SORT nSort, int nIndex)
    {
        var prices = PiecePrices.AtOr(nIndex, (Armor: UnknownArmorPrice, Helmet: UnknownArmorPrice, Clothes: UnknownPrice));
        return nSort switch
        {
            SORT.ARMOR => prices.Armor,
            SORT.HELMET => prices.Helmet,
            SORT.SHIRT or SORT.PANTS or SORT.SOCK => prices.Clothes,
            SORT.MANAGER_WAND => WandOpenPrices.AtOr(nIndex, UnknownPrice),
            _ => UnknownPrice,
        };
    }

    /// <summary>The cash for a free armor's next level.</summary>
    public static int getUpgradeCash(int nIndex) => getOpenCash(SORT.ARMOR, nIndex) + 100 * Level(SORT.ARMOR, nIndex);

    /// <summary>How many paid level-ups an armor has.</summary>
    public static int CostumeMax(int nIndex) => nIndex is >= 0 and <= MAX_AUTOGET ? FreeArmorTopLevel - 1 : 0;

    /// <summary>The price of the stone that makes every owned piece of a sort count as if worn.</summary>
    public static int getStoneCash(SORT nSort) => nSort switch
    {
        SORT.ARMOR or SORT.HELMET => 300,
        SORT.WING => 5000,
        SORT.MANAGER_WAND or (>= SORT.MANAGER_DRESS and <= SORT.MANAGER_CAPE) => 3000,
        _ => 1000,
    };

    public static int getManagerWeaponSoul(int m_Index) => WandPrices.AtOr(m_Index, default).Soul;

    public static int getManagerWeaponRuby(int m_Index) => WandPrices.AtOr(m_Index, default).Ruby;

    public static int getManagerWeaponBlack(int m_Index) => WandPrices.AtOr(m_Index, default).BlackDiamond;

    public static int WING_RUBY(int nIndex) => WingPrice(nIndex).Ruby;

    public static int WING_LEVELUP_KNIGHT(int nIndex) => WingPrice(nIndex).KnightSoul;

    public static int WING_LEVELUP_SOUL(int nIndex) => WingPrice(nIndex).Soul;

    public static int WING_MAX_LEVEL(int nIndex) => 10;

    /// <summary>The cash that makes an armor or a helmet super.</summary>
    public static int GET_SUPER_UP_CASH(int nIndex) => IsSUPER(nIndex) ? 70_000 : NeverAffordable;

    /// <summary>The soul that makes a shirt, pants or socks super.</summary>
    public static int GET_SUPER_UP_SOUL(int nIndex) => IsSUPER(nIndex) ? 30_000 : NeverAffordable;

    public static int GET_SUPER_UP_TICKET(int nIndex) => 1;

    /// <summary>The chance, in percent, of the bonus that a rebirth from this stage rolls for.</summary>
    public static int GET_PERCENT_TO_GET(int nStage) => nStage < 5000 ? 0 : 60;

    private static (int Ruby, int KnightSoul, int Soul) WingPrice(int wing) => WingPrices.AtOr(wing, (UnknownPrice, 20_000, 20_000));
}
