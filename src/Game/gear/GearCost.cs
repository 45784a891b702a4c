namespace Tallowmere.Game;

/// <summary>Something that gear is paid with: its picture, its balance, and what to say when there is too little.</summary>
public sealed record GearCurrency(string Sprite, Func<long> Balance, Action<int> Add, Action AlertShort)
{
    public static GearCurrency Cash => new("cash", () => DEF.gCash, count => DEF.UseCash(count), Alert("alert_less_cash"));

    public static GearCurrency Soul => new("magic", () => DEF.gSoul, count => DEF.UseSoul(count), Alert("alert_less_soul"));

    public static GearCurrency Ruby => new("ruby", () => DEF.gRuby, count => DEF.UseRuby(count), Alert("alert_less_ruby"));

    public static GearCurrency KnightSoul =>
        new("knight_soul", () => DEF.gKnightSoul, count => DEF.KnightSoul += count, Alert("alert_less_knightsoul"));

    public static GearCurrency BlackDiamond =>
        new("black_diamond", () => DEF.BLACK_DIAMOND, count => DEF.UseBlackCash(count), Alert("alert_less_black"));

    public static GearCurrency SwordStone =>
        new("sword_stone", () => DEF.gSwordStone, count => DEF.gSwordStone += count, Alert(GLOBAL.TAG.SWORD_STONE_LESS_ALERT));

    public static GearCurrency SuperTicket => new(
        "costume_scroll",
        () => DEF.gCOSTUME_SUPER_TICKET,
        count => DEF.gCOSTUME_SUPER_TICKET += count,
        Alert(GLOBAL.TAG.ALERT_NEED_SUPER_COSTUME_TICKET));

    public static GearCurrency ManagerBag =>
        new("manager_bag", () => DEF.gMANAGER_TICKET, count => DEF.gMANAGER_TICKET += count, AlertNoManagerBag);

    public static GearCurrency[] OrcMedals =>
    [
        new("orch_1", () => DEF.Orch1, count => DEF.Orch1 += count, Alert(GLOBAL.TAG.ALERT_LESS_ORCH)),
        new("orch_2", () => DEF.Orch2, count => DEF.Orch2 += count, Alert(GLOBAL.TAG.ALERT_LESS_ORCH)),
        new("orch_3", () => DEF.Orch3, count => DEF.Orch3 += count, Alert(GLOBAL.TAG.ALERT_LESS_ORCH)),
    ];

    public GearCost Times(int amount) => new(this, amount);

    /// <summary>The balance, as a widget that keeps itself up to date.</summary>
    public Row Wallet() => Kit.Wallet(Sprite, Balance).Named(Sprite);

    private static Action Alert(string key) => () => pop.GetInstance().Open(key);

    private static Action Alert(GLOBAL.TAG tag) => () => pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(tag));

    private static void AlertNoManagerBag()
    {
        const int BagItem = 9;
        string text = GLOBAL.GetStringGlobal(GLOBAL.TAG.ALERT_NEED_EMBLETICKET);
        pop.GetInstance().OpenByString(text.Replace("[I]", GLOBAL.RANKING_ITEM_NAME_VIP[BagItem]));
    }
}

/// <summary>One line of a price.</summary>
public readonly record struct GearCost(GearCurrency Currency, int Amount)
{
    public bool IsHeld => Currency.Balance() >= Amount;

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
        foreach (var (currency, amount) in price) currency.Add(-amount);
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
            amount.Text = DEF_String.GetMoneyText(cost.Amount);
        }
    }
}
