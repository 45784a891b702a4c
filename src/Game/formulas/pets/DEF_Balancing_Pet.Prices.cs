namespace Tallowmere.Game;

// What pets cost to buy, raise and house, and what they sell for.
public static partial class DEF_Balancing_Pet
{
    /// <summary>The currency codes of the shop's offers.</summary>
    public const int PriceInCash = 100, PriceInEmblems = 200, PriceInRuby = 1000;

    private const int ShopOffers = 3;
    private const int TopGrade = 5;
    private const int SteepPlus = 300;

    /// <summary>From this level on all grades pay the same.</summary>
    private const int SharedPriceLevel = 200;

    private const int SlowestPriceGrowthPerMille = 1078;

    private static readonly GrowthCurve SharedLevelPrices = new(9_213_032_096_125, (price, _) => price * SlowestPriceGrowthPerMille / 1000);

    /// <summary>The next field slot's price in soul.</summary>
    public static int getPetSlotOpenGold => DEF.gPetMaxCount switch
    {
        <= 6 and var slots => 100 * (slots - 1),
        7 => 1000,
        _ => 5000,
    };

    /// <summary>The next field slot's price in emblems.</summary>
    public static int getPetSlotOpenEmble => 1000 * (DEF.gPetMaxCount - 1);

    public static BigInteger getPet_LevelUpGold(struct_save_pet pet)
    {
        var price = pet.mLevel >= SharedPriceLevel ? SharedLevelPrices.After(pet.mLevel - SharedPriceLevel) : EarlyLevelPrice(pet);
        return price.Discount(Bonus.Upgrade(DEF.EMBLE_PET_UP_GOLD));
    }

    /// <summary>Rolls the shop's offers. At least one is for cash or ruby.</summary>
    public static void ResetPetBuyList()
    {
        for (int row = 0; row < ShopOffers; row++) SetOffer(row, RollShopKind(), forceCash: 0);

        const int last = ShopOffers - 1;
        if (Enumerable.Range(0, ShopOffers).All(row => DEF.gPetBuyList[row, 1] == PriceInEmblems))
            SetOffer(last, DEF.gPetBuyList[last, 0], forceCash: 1);
    }

    /// <summary>Rolls the price of an offer. The middle grades sometimes sell for emblems, unless cash is forced.</summary>
    public static (int Currency, int Amount) getPetBuyListJewelSortAndCount(int kind, int forceCash)
    {
        int roll = Rng.Range(0, 10_000);
        return (kind % 10) switch
        {
            1 => (PriceInCash, 100),
            2 => CashOrEmblems(cashBelow: 2000, cash: 300, emblems: 2700),
            3 => CashOrEmblems(cashBelow: 5000, cash: 600, emblems: 8200),
            4 => CashOrEmblems(cashBelow: 7000, cash: 1200, emblems: 32_000),
            _ => kind / 10 is >= 1 and <= 5 ? (PriceInCash, 2400) : (PriceInRuby, 4800),
        };

        (int, int) CashOrEmblems(int cashBelow, int cash, int emblems) =>
            roll < cashBelow || forceCash != 0 ? (PriceInCash, cash) : (PriceInEmblems, emblems);
    }

    public static long getPlusNeedEmble(struct_save_pet pet) => getPlusEmble(pet.Grade, pet.mPlus);

    /// <summary>The emblems for the step up from a plus.</summary>
    public static long getPlusEmble(int grade, int plus)
    {
        if (plus <= SteepPlus) return grade * (plus + 1) * 200;
        long beyond = plus - SteepPlus;
        return beyond * beyond * 50_000 + grade * 60_400L;
    }

    /// <summary>Selling a pet gives back a fifth of the emblems spent on its plus.</summary>
    public static long getSellMakeSoul(struct_save_pet pet)
    {
        long spent = 0;
        for (int plus = 0; plus < pet.mPlus; plus++) spent += getPlusEmble(pet.Grade, plus);
        return (long)(spent * 0.2f);
    }

    /// <summary>The family of pet stones that a category uses.</summary>
    public static int getStoneListIndex(int category) =>
        category is PS2_SORT or PS3_SORT or PS4_SORT or PS5_SORT ? category / 10 - 1 : 0;

    public static string getStoneSprite(int family, int kind) => $"pet_stone_{family + 1}_{kind + 1}";

    /// <summary>The price doubles at first, and its growth slows with every level.</summary>
    private static BigInteger EarlyLevelPrice(struct_save_pet pet)
    {
        BigInteger price = pet.Grade * 700;
        if (pet.mLevel <= 1) return price;
        for (int step = 0; step < pet.mLevel; step++) price = price * Math.Max(2000 - 50 * step, SlowestPriceGrowthPerMille) / 1000;
        return price;
    }

    /// <summary>Only the top grade comes in all seven sorts; the others in the first three.</summary>
    private static int RollShopKind()
    {
        int grade = (Rng.Range(0, 100_000) % 1000) switch
        {
            < 700 => 1,
            < 900 => 2,
            < 970 => 3,
            < 990 => 4,
            _ => TopGrade,
        };
        int sort = 1 + Rng.Range(0, 10_000) % 100 % (grade == TopGrade ? 7 : 3);
        return sort * 10 + grade;
    }

    private static void SetOffer(int row, int kind, int forceCash)
    {
        DEF.gPetBuyList[row, 0] = kind;
        (DEF.gPetBuyList[row, 1], DEF.gPetBuyList[row, 2]) = getPetBuyListJewelSortAndCount(kind, forceCash);
    }
}
