/*
 * Builds a large and a small row for each currency's package and keeps the labels that change. The
 * amounts and levels start empty, so the owner must call Refresh before showing the rows and again
 * after a purchase.
 */
namespace Tallowmere.Game;

/// <summary>The rows of the six VIP packages, which the shop page and the event shop both show.</summary>
public sealed class MonthlyRows : Column
{
    private readonly List<(MonthlyPack Pack, GoodsRow Amount, Label Level, Label SmallCount)> rows = [];
    /// <summary>
    /// Only printed beside the count; it limits nothing here.
    /// </summary>
    private readonly int smallCountOutOf;

    public MonthlyRows(Action<MonthlyPack> buyLarge, Action<MonthlyPack> buySmall, int smallCountOutOf)
    {
        this.smallCountOutOf = smallCountOutOf;
        this.Gap(8).Add(ShopKit.Section(Caption.Get("shop.vip_packages")), Kit.Note(TAG.TEXT_SHOP_TIP3));
        List<Node> small = [];
        foreach (var (index, pack) in MonthlyPack.All.Index())
        {
            string name = "item_vip" + (index + 1);
            Add(ShopKit.OfferRow(name, pack.Id, () => buyLarge(pack),
                new GoodsRow().Left().As(out var amount), Kit.Text("", 22).Named("level").As(out var level)));
            small.Add(ShopKit.OfferRow(name + "_small", pack.SmallId, () => buySmall(pack),
                new GoodsRow(Goods.Of(pack.Kind, pack.SmallAmount)).Left(), Kit.Note().Named("count").As(out var count)));
            rows.Add((pack, amount, level, count));
        }
        // Added after the loop, so that the small packages stand below all the large ones.
        Add([.. small]);
    }

    public void Refresh()
    {
        foreach (var (pack, amount, level, smallCount) in rows)
        {
            // After three purchases the cash package pays 150,000 + 3 * 15,000 = 195,000; growth
            // stops at ten steps, 300,000.
            amount.Set(Goods.Of(pack.Kind, pack.Amount));
            level.Text = pack.LevelText;
            smallCount.Text = Caption.Get("shop.this_month", pack.SmallCount, smallCountOutOf);
        }
    }
}
