namespace Tallowmere.Game;

// Tickets grow back by the server's clock. The field ticks this whether the hub is open or not.
public partial class pop_select_dungeon
{
    /// <summary>Seconds per ticket.</summary>
    public const int DUNGEON_TICKET_MAKE_TIME = 600;

    /// <summary>Seconds since the last tick; the first call ticks at once.</summary>
    private float m_CheckFrame = 1;
    private int m_ShowTicket = -1;

    /// <summary>"3 / 5", with an empty stock in red. Bought tickets may pass the cap, which only stops the regrowth; a stock above it
    /// reads as a surplus, in the colour of gains.</summary>
    internal static string TicketText => DEF.gDungeonTicket switch
    {
        < 1 => $"[ff0000]{DEF.gDungeonTicket}[-]",
        var count when count > DEF.DungeonTicketMax => $"{Hue.GainMark}{count}[-]",
        var count => $"{count}",
    } + $" / {DEF.DungeonTicketMax}";

    /// <summary>A countdown's text, which is empty in its last second.</summary>
    internal static string Countdown(long milliseconds) => DEF.GetIngTimeFormat(milliseconds / TimeSpan.MillisecondsPerSecond, false) ?? "";

    public void OnClick_BuyTicket() => m_POPBuyTicket.Open();

    public void UpdateFreeButton()
    {
        if (DEF.gDungeonTicket != m_ShowTicket) DrawTicketCount();
        m_CheckFrame += Time.Delta;
        if (m_CheckFrame < 1) return;
        m_CheckFrame = 0;
        if (DEF.gServerTime <= 0) return;
        m_UIPOP_pvp.UpdateFreeButton();
        RegrowTicket();
    }

    public void RefreshTicketButton()
    {
        foreach (var card in cards) ShowPrice(card.Go, EntryCash);
        ShowPrice(m_UIDungeon4Button, SoulEntryCash);
        m_UIDungeonList1.Go.Available = DEF.gTimeDungeonReward == 0;
        m_UIDungeonList2.Go.Available = DEF.gDungeon2Reward == 0;
        m_UIDungeonList3.Go.Available = HasBossEntry;
        m_UIDungeonList3.Go.Price.Parent!.ShowInReach(HasBossEntry);
    }

    private static void ShowPrice(PriceButton go, int cash) =>
        (go.Icon.SpriteName, go.Price.Text) = DEF.gDungeonTicket != 0 ? ("ticket", "1") : ("cash", $"{cash}");

    private void DrawTicketCount()
    {
        m_ShowTicket = DEF.gDungeonTicket;
        m_UITicket.Count.Text = m_POPSelectDungeon.Tickets.Count.Text = TicketText;
        if (DEF.gDungeonTicket >= DEF.DungeonTicketMax) DrawTicketTime("MAX");
        RefreshTicketButton();
    }

    private void DrawTicketTime(string text) => m_UITicket.Time.Text = m_POPSelectDungeon.Tickets.Time.Text = text;

    private void RegrowTicket()
    {
        if (DEF.gDungeonTicket >= DEF.DungeonTicketMax)
        {
            DEF.gDungeonTime = DEF.gServerTime;
            return;
        }
        long left = DUNGEON_TICKET_MAKE_TIME * TimeSpan.MillisecondsPerSecond - (DEF.gServerTime - DEF.gDungeonTime);
        DrawTicketTime(Countdown(left));
        if (left > 0) return;
        DEF.MakeDungeonTicket();
        DEF.gDungeonTime = DEF.gDungeonTicket >= DEF.DungeonTicketMax ? -1 : DEF.gServerTime;
        DEF.SAVE();
        RefreshTicketButton();
    }
}
