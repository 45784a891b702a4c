namespace Tallowmere.Game;

/// <summary>One line of a price.</summary>
public readonly record struct GearCost(Currency Currency, int Amount)
{
    public bool IsHeld => Currency.Holds(Amount);

    /// <summary>A price without the lines that ask for nothing.</summary>
    public static GearCost[] Of(params GearCost[] lines) => Array.FindAll(lines, line => line.Amount > 0);

    /// <summary>Whether the whole price is held; if not, the first short line raises its alert.</summary>
    public static bool Check(params GearCost[] price)
    {
        int firstShort = Array.FindIndex(price, line => !line.IsHeld);
        if (firstShort >= 0) price[firstShort].Currency.AlertShort();
        return firstShort < 0;
    }

    /// <summary>Takes the whole price, or alerts and takes nothing.</summary>
    public static bool TryPay(params GearCost[] price)
    {
        if (!Check(price)) return false;
        foreach (var (currency, amount) in price) currency.Take(amount);
        return true;
    }
}

/// <summary>A price of several currencies on one line.</summary>
public sealed class CostLine : Row
{
    private readonly float size;

    public CostLine(float size = 22)
    {
        this.size = size;
        this.Named("need").Gap(14);
    }

    public void Set(GearCost[] price)
    {
        DetachChildren();
        foreach (var cost in price)
        {
            Add(Kit.Amount(cost.Currency.Sprite, out var amount, size).Named(cost.Currency.Sprite));
            amount.ShowAmount(cost.Amount);
        }
    }
}
