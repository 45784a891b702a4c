namespace Tallowmere.Game;

/// <summary>A package that each player can buy once.</summary>
public sealed record StarterPack(string Id, string IosId, Func<int> Mark)
{
    public static readonly StarterPack Small = new("package_new_starter_cash1", "IOS_EVENT_SMALL", () => DEF.gPackageCash);
    public static readonly StarterPack Big = new("ruby_100_dallor", "IOS_EVENT_BIG", () => DEF.gPackageCashBig);
    public static readonly StarterPack Ruby = new("package3_ruby_set", "IOS_EVENT_BIG_RUBY", () => DEF.gPackage3);
    public static readonly StarterPack[] All = [Small, Big, Ruby];

    public bool IsBought => Mark() > 0;

    public Goods Goods => Products.Get(Id).Goods;
}

/// <summary>The rows of the starter packages that are still to be had.</summary>
public sealed class StarterRows : Column
{
    private readonly ListRow[] rows;

    /// <param name="buy">The handlers, in the order of <see cref="StarterPack.All"/>.</param>
    public StarterRows(params Action[] buy)
    {
        rows = [.. StarterPack.All.Select((pack, i) => ShopKit.OfferRow("item_starter" + (i + 1), pack.Id, buy[i],
            new GoodsRow(pack.Goods, 21).Left(), Kit.Note(TAG.WORD_EVENT_JUST_ONCE)))];
        this.Gap(8).Add([ShopKit.Section(TAG.TEXT_TITLE_EVENTPACKAGE_1), .. rows]);
    }

    public void Refresh()
    {
        foreach (var (row, pack) in rows.Zip(StarterPack.All)) row.Visible = !pack.IsBought;
        Visible = rows.Any(row => row.Visible);
    }
}
