using static Tallowmere.Game.DEF_Balancing_Pet;

namespace Tallowmere.Game;

/// <summary>What a pet stone costs. It is saved as one code: currency * 100,000 + amount.</summary>
public readonly record struct StonePrice(StonePrice.Money Currency, int Amount)
{
    private const int CodeBase = 100_000;

    public enum Money { Cash = 1, Soul, Ruby }

    public int Code => (int)Currency * CodeBase + Amount;

    public string Sprite => PaidIn.Sprite;

    private Game.Currency PaidIn => Currency switch
    {
        Money.Cash => Game.Currency.Cash,
        Money.Soul => Game.Currency.Soul,
        _ => Game.Currency.Ruby,
    };

    public static StonePrice Cash(int amount) => new(Money.Cash, amount);

    public static StonePrice Soul(int amount) => new(Money.Soul, amount);

    public static StonePrice Ruby(int amount) => new(Money.Ruby, amount);

    /// <summary>Null for a code that holds no price.</summary>
    public static StonePrice? FromCode(int code) =>
        Enum.IsDefined((Money)(code / CodeBase)) && code % CodeBase > 0 ? new((Money)(code / CodeBase), code % CodeBase) : null;

    /// <summary>Rolls a price for an offer from a save that did not keep prices yet.</summary>
    public static StonePrice Old_SetPrice(int kind) => (kind, Rng.Range(0, 1000) % 100) switch
    {
        (PET_STONE_EXP_NORMAL, < 80) => Soul(2000),
        (PET_STONE_EXP_NORMAL, _) => Soul(1000),
        (PET_STONE_EXP_SUPER, < 3) => Soul(3000),
        (PET_STONE_EXP_SUPER, < 6) => Soul(4000),
        (PET_STONE_EXP_SUPER, < 20) => Soul(5000),
        (PET_STONE_EXP_SUPER, < 40) => Soul(6000),
        (PET_STONE_EXP_SUPER, < 60) => Soul(7000),
        (PET_STONE_EXP_SUPER, _) => Ruby(800),
        (PET_STONE_CHANGE, _) => Ruby(2000),
        (PET_STONE_START, < 80) => Ruby(100),
        (PET_STONE_START, _) => Cash(3000),
        _ => Ruby(4800),
    };

    /// <summary>Takes the price, or alerts and answers false.</summary>
    public bool Pay() => PaidIn.TryPay(Amount);

    public void ShowOn(PriceButton button)
    {
        button.Icon.SpriteName = Sprite;
        button.Price.ShowAmount(Amount);
    }
}
