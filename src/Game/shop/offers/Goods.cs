namespace Tallowmere.Game;

/// <summary>The three currencies that the shop sells.</summary>
public enum Premium { Cash, Soul, Ruby }

/// <summary>What a package holds of the three premium currencies.</summary>
public readonly record struct Goods(int Cash = 0, int Soul = 0, int Ruby = 0)
{
    public static readonly Premium[] Kinds = Enum.GetValues<Premium>();

    private static readonly string[] Sprites = ["cash", "magic", "ruby"];

    public int this[Premium kind] => kind switch { Premium.Cash => Cash, Premium.Soul => Soul, _ => Ruby };

    public static Goods Of(Premium kind, int amount) => kind switch
    {
        Premium.Cash => new(Cash: amount),
        Premium.Soul => new(Soul: amount),
        _ => new(Ruby: amount),
    };

    public static string SpriteOf(Premium kind) => Sprites[(int)kind];

    /// <summary>A picture of a currency, from a few pieces (1) to a full chest (5).</summary>
    public static string HoardOf(Premium kind, int size) => $"shop/{SpriteOf(kind)}_{size}";

    public void CreditBought()
    {
        DEF.UseCashIAP(Cash);
        DEF.UseSoulIAP(Soul);
        DEF.UseRubyIAP(Ruby);
    }

    /// <summary>Credits the goods as won in play, which also counts them in the lifetime figures.</summary>
    public void CreditEarned()
    {
        DEF.UseCash(Cash);
        DEF.UseSoul(Soul);
        DEF.UseRuby(Ruby);
    }

    /// <summary>The goods as a reward panel shows them, each amount in the form that the panel's screen gives it.</summary>
    public Prize[] Prizes(AmountForm form = AmountForm.Grouped)
    {
        var goods = this;
        return [.. Kinds.Where(kind => goods[kind] > 0).Select(kind => new Prize(SpriteOf(kind), Amounts.Write(goods[kind], form), Form: form))];
    }
}
