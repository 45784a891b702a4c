/*
 * Shows the ticket price of a panel's level and, on the button, has the dungeon list take payment
 * and open the result popup. Open must come first, since it sets the panel that the button sweeps.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>Offers the rewards of a cleared dungeon level for its tickets, without the fight.</summary>
public sealed class pop_devil_dungeon_skip : Popup
{
    private readonly pop_devil_dungeon m_POPDungeon;
    private readonly PriceButton button;
    private readonly Label tickets;
    private DungeonPanel panel = null!;

    public pop_devil_dungeon_skip(pop_devil_dungeon list)
    {
        m_POPDungeon = list;
        Content = Kit.Popup(Caption.Get("devil_shop.sweep"), OnClick_Close,
            Kit.Message("devil/dungeon", Caption.Get("devil_shop.sweep_tip")),
            Kit.Stat(DevilTag.WORD_BOSS_TICKET, out tickets),
            button = Kit.Price("button", "devil/ticket", OnClick_Soul, Caption.Get("devil_shop.sweep")).Writes(AmountForm.Plain).Wide(280));
    }

    public void Open(DungeonPanel swept)
    {
        panel = swept;
        tickets.ShowAmount(panel.Tickets);
        button.Pays(panel.Ticket).SetPrice(panel.Price);
        Show();
    }

    public void OnClick_Soul()
    {
        // When the sweep is refused, the offer stays open.
        if (m_POPDungeon.Sweep(panel)) Hide();
    }

    public void OnClick_Close()
    {
        Hide();
        // Open rather than Show, so that the list refreshes its panels and asks for the daily
        // reward's state again.
        m_POPDungeon.Open();
    }
}
