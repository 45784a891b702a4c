namespace Tallowmere.Game;

/// <summary>
/// Shows what the shop has given, its amounts in plain digits and gold and jewels short. Goods that are still owed are credited when the player takes them, or when the popup is
/// replaced, hidden or the game ends first.
/// </summary>
public abstract class ShopResult : RewardDialog
{
    private Action? owed;

    protected ShopResult()
        : base("", Caption.Get("shop.reward")) => Name = GetType().Name;

    public void OnClick_Get() => Hide();

    protected void Present(Prize[] prizes, Action? credit = null, string text = "")
    {
        Settle();
        owed = credit;
        Open(prizes, text);
    }

    /// <summary>A result stays until it is taken.</summary>
    protected override void OnBack()
    {
    }

    protected override void OnHide() => Settle();

    protected override void OnQuit() => Settle();

    private void Settle()
    {
        if (owed is not { } credit) return;
        owed = null;
        credit();
        DEF.SAVE();
        DEF.SAVE_DEVICE();
    }
}

public class pop_shop_cash : ShopResult
{
    /// <param name="nSave">Whether the cash is still to be credited.</param>
    public void Open(int nCash, bool nSave) => OpenWithRuby(nCash, 0, nSave);

    public void OpenWithRuby(int nCash, int nRuby, bool nSave) =>
        Present(new Goods(nCash, Ruby: nRuby).Prizes(AmountForm.Plain), nSave ? () => DEF.UseCash(nCash) : null);
}

public class pop_shop_cash_soul : ShopResult
{
    public void Open(int nCash, int nSoul) => Present(new Goods(nCash, nSoul).Prizes(AmountForm.Plain));
}

public class pop_shop_cash_soul_ruby : ShopResult
{
    public void Open(int nSoul, int nCash, int nRuby) => Present(new Goods(nCash, nSoul, nRuby).Prizes(AmountForm.Plain));
}

public class pop_shop_ruby_soul : ShopResult
{
    /// <param name="second">The currency of the second amount.</param>
    public void Open(int nRuby, int nSoul, Premium second = Premium.Soul) => Present((Goods.Of(second, nSoul) with { Ruby = nRuby }).Prizes(AmountForm.Plain));
}

public class pop_shop_coin : ShopResult
{
    public void Open(BigInteger nCoin) => Present([Prize.Of("shop/gold_3", nCoin, AmountForm.Short)], () => DEF.PlusCoin(nCoin));
}

public class pop_shop_key : ShopResult
{
    public void Open(int nCount) => Present([new("key", $"{nCount}", Form: AmountForm.Plain)], () => DEF.gKey = Saturating.Add(DEF.gKey, nCount));
}

public class pop_shop_jewel : ShopResult
{
    public void Open()
    {
        var (kind, count) = (page_shop.gJewelSort, page_shop.gVideoJewel);
        // The shop offers a sack of mixed materials; the result names the one that came out of it.
        Present([Prize.Of("jewel_" + (kind + 1), count, AmountForm.Short)], () => DEF.UseJewel(kind, count), GLOBAL.NAME_JEWEL[kind]);
    }
}
