using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Five packs of one kind of ruby, under an offer that renews each day.</summary>
public abstract class RubyPackTab(pop_devil_shop shop, bool bless) : DevilStoreTab(shop)
{
    private static readonly (string Product, int BonusPercent)[] Packs =
    [
        ("devil_1_dollar", 0),
        ("devil_5_dollar", 10),
        ("devil_30_dollar", 20),
        ("devil_50_dollar", 30),
        ("devil_100_dollar", 40),
    ];

    private readonly Label nextDay = Countdown(() => TIME_TO_CHECK_NEXTDAY).Wide(ShopKit.ButtonWidth);
    private KitButton dailyButton = null!;
    private Node dailyNote = null!;

    protected abstract bool DailyOfferIsOpen { get; }

    /// <summary>Lowers the tab's success flag, and answers the amount granted if it was raised.</summary>
    protected abstract int? TakeGrant();

    protected void Build(int[] packAmounts, int dailyAmount, Node dailyNote, KitButton button)
    {
        (dailyButton, this.dailyNote) = (button.Wide(ShopKit.ButtonWidth), dailyNote);
        Add(ShopKit.Row("0", RubyIcon(bless), "", dailyNote).With(row => row.Find<Label>("name").ShowAmount(dailyAmount)).Cells(dailyButton, nextDay));
        foreach (var (index, pack) in Packs.Index())
        {
            BigInteger amount = packAmounts[index];
            var heap = new Row([.. Enumerable.Range(0, index + 1).Select(_ => Kit.Icon(RubyIcon(bless), 34))]).Gap(0).Aligned(Align.Start);
            Add(ShopKit.Row($"{index + 1}", RubyIcon(bless), "", heap)
                .With(row => row.Find<Label>("name").ShowAmounts(pack.BonusPercent > 0 ? "{0} [ffdd00]({1}%)" : "{0}", amount, pack.BonusPercent))
                .Cells(ShopKit.PriceTag("buy", pack.Product, () => BuyPack(pack.Product))));
        }
    }

    protected override void OnFixedStep()
    {
        // Once the day's offer is used up, its countdown stands in for the count or the tip.
        (dailyButton.Visible, dailyNote.Visible, nextDay.Visible) = (DailyOfferIsOpen, DailyOfferIsOpen, !DailyOfferIsOpen);
        if (TakeGrant() is not { } amount) return;
        pop_devil_shop.gBuySomething = true;
        ShowGranted(bless, amount);
    }

    private void BuyPack(string product)
    {
        pop_devil_shop.gBuyJewl_IS_Bless = bless;
        Buy(product);
    }
}
