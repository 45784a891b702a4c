/*
 * Offers a pack of 10 and a pack of 100 tickets, each with its own price button. Both buttons lead
 * to Buy, which takes the cash, adds the tickets, saves, refreshes the hub's ticket button and
 * closes the popup. If the payment is refused, Buy changes nothing and the popup stays open.
 */
namespace Tallowmere.Game;

/// <summary>Sells dungeon tickets for cash, beyond the cap.</summary>
public sealed class pop_buy_ticket : Popup
{
    private const int CashPerTicket = 50;
    private const int SmallPack = 10, LargePack = 100;

    private readonly pop_select_dungeon m_POPDungeon;

    public pop_buy_ticket(pop_select_dungeon hub)
    {
        m_POPDungeon = hub;
        Content = Kit.Popup(Caption.Get("dungeon.tickets"), Close,
            Kit.Paragraph(TAG.TEXT_BUY_DUNGEON_TICKET),
            Kit.Even(Offer(SmallPack, "dungeon/tickets_few", OnClick_Buy_10), Offer(LargePack, "dungeon/tickets_many", OnClick_Buy_100)));
    }

    public void Open() => Show();

    public void Close() => Hide();

    public void OnClick_Buy_10() => Buy(SmallPack);

    public void OnClick_Buy_100() => Buy(LargePack);

    /// <summary>
    /// The price shown is the same product that Buy charges, 10 * 50 = 500 or 100 * 50 = 5,000, so
    /// the two must change together.
    /// </summary>
    private static Column Offer(int tickets, string picture, Action onBuy) => Kit.Well(
        Kit.Icon(picture, 130),
        Kit.Heading($"x{tickets}", 34),
        Kit.Price($"buy_{tickets}", "cash", onBuy).Fill().With(button => button.SetPrice(tickets * CashPerTicket)));

    private void Buy(int tickets)
    {
        if (!Currency.Cash.TryPay(tickets * CashPerTicket)) return;
        DEF.gDungeonTicket = Saturating.Add(DEF.gDungeonTicket, tickets);
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_POPDungeon.RefreshTicketButton();
        MyGoogleAnalytics.Event("Dungeon", "TicketBuy", "", 0);
        Close();
    }
}
