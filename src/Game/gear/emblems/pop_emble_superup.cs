/*
 * Turns ten top-level emblems of a kind, one ticket and a fixed sum of cash into that kind's super
 * emblem. Open shows the trade and what is held of each need, with shortfalls coloured. The button
 * checks cash, ticket and emblems in that order before it spends anything, so a refused upgrade
 * costs nothing; a completed one is saved and redrawn by the necklace tab.
 */
using static Tallowmere.Game.DEF_Balancing_Emble;

namespace Tallowmere.Game;

/// <summary>Makes a kind's super emblem out of ten of the top level, a ticket and cash.</summary>
public class pop_emble_superup : Popup
{
    public const string TicketSprite = "ranking/royal_8";

    private const int Needed = 10;
    private const int Cash = 50_000;
    /// <summary>
    /// The ticket's index in the list of ranking item names, used for its name in the stat line and
    /// in the alert.
    /// </summary>
    private const int TicketItem = 8;

    private readonly pop_nacklace m_POPNacklace;
    private readonly PopupFrame frame;
    private readonly EmblemCard m_UIBefore = new(), m_UIAfter = new();
    private readonly Label m_UITip, m_UIHeld, m_UITickets;
    private readonly PriceButton m_UIButton;
    private HonorEmblem emblem;

    public pop_emble_superup(pop_nacklace necklace)
    {
        m_POPNacklace = necklace;
        Content = Kit.Popup("", Hide,
            Kit.Well(Kit.Becomes(m_UIBefore, m_UIAfter), Kit.Paragraph().Colored(Hue.Gain).As(out m_UITip)).Pad(24),
            Kit.Stat(Caption.Get("emblems.top_held"), out m_UIHeld),
            Kit.Stat(TicketName, out m_UITickets),
            Kit.Buttons(
                Kit.Neutral("no", Caption.Get("common.cancel"), Hide),
                Kit.Price("ok", "cash", OnClick_SUPER, TAG.WORD_SUPER).Pays(Currency.Cash).As(out m_UIButton))).As(out frame);
    }

    private static string TicketName => GLOBAL.RANKING_ITEM_NAME_VIP[TicketItem];

    public void Open(HonorEmblem held)
    {
        emblem = held;
        // Changes just the number in the tip: 100 for these three kinds, 500 for the rest. The
        // bonus itself is not set here.
        bool modest = emblem.Kind is HONOR_EMBLE.EMBLE or HONOR_EMBLE.KNIGHTSOUL_COUNT or HONOR_EMBLE.KNIGHTSOUL_SPEED;
        frame.Title.Text = emblem.Name;
        m_UITip.Text = GLOBAL.GetStringGlobal(TAG.WORD_SUPERUP_EMBLE_TIP).Replace("[P]", modest ? "100" : "500");
        m_UIBefore.Show(emblem, Needed, enough: emblem.Held >= Needed);
        m_UIAfter.Show(emblem with { Level = SUPER_LEVEL });
        ShowNeed(m_UIHeld, emblem.Held, Needed);
        ShowNeed(m_UITickets, DEF.gEMBLE_TICKET, 1);
        m_UIButton.SetPrice(Cash);
        Show();
    }

    public void OnClick_SUPER()
    {
        // Covers is asked here and Take is called further down, because paying at once would lose
        // the cash when the ticket or the emblems turn out to be missing.
        if (!Currency.Cash.Covers(Cash)) return;
        if (DEF.gEMBLE_TICKET < 1) Tell.Text(GLOBAL.GetStringGlobal(TAG.ALERT_NEED_EMBLETICKET).Replace("[I]", TicketName));
        else if (emblem.Held < Needed) Tell.Tag(TAG.ALERT_NEED_EMBLEHONOR_10);
        else
        {
            DEF.gEMBLE_TICKET--;
            Currency.Cash.Take(Cash);
            emblem.Remove(Needed);
            // SUPER_LEVEL is the first super level, which HonorEmblem counts as SUPER LV.1.
            EmbleNacklaceADD(emblem.Kind, SUPER_LEVEL);
            Hide();
            m_POPNacklace.Commit();
        }
    }

    /// <summary>
    /// With 7 held of 10 needed this writes "7 / 10" in the shortage colour; from 10 on it is
    /// white.
    /// </summary>
    private static void ShowNeed(Label label, int held, int needed) =>
        (label.Text, label.Color) = (Invariant($"{held} / {needed}"), held < needed ? Hue.Short : Hue.White);
}
