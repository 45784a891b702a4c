/*
 * Shows how a fight or sweep ended, or the daily claim, has won rewards paid, and offers the way
 * on. Open and OpenInFiniteReward first call ShowFace, which hides the repeat and continue
 * buttons; after a win, Open then brings back the one that fits. The arguments stay in m_Clear,
 * m_Dungeon and m_Skip, because the buttons act on them later. Init must run first, as the panels
 * are reached through the page.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;
using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

/// <summary>Ends a dungeon fight, a sweep or the tower's daily reward: pays what was won and leads on.</summary>
public sealed partial class pop_devil_dungeon_result : Popup
{
    private readonly PopupFrame frame;
    private readonly Column success, fail, list;
    private readonly Row ticketLine;
    private readonly Label tickets;
    private readonly PriceButton more, again;
    private readonly KitButton next;
    private page_devil_ui m_PageDevilUI = null!;
    private DUNGEON m_Dungeon;
    private bool m_Clear;
    private bool m_Skip;

    public pop_devil_dungeon_result() => Content = frame = Kit.Popup(DevilTag.WORD_REWARD_TITLE, Leave,
        success = Kit.Well(Kit.Radiant(list = new Column().Named("list"), 300).Tall(280)).Clipped().Named("success"),
        fail = Kit.Message("dungeon/defeat", Caption.Get("devil_shop.lost")).Named("fail"),
        ticketLine = Kit.Stat(DevilTag.WORD_BOSS_TICKET, out tickets),
        Kit.Buttons(
            Kit.Neutral("button", Caption.Get("common.ok"), Leave),
            more = Kit.Price("button_more", "devil/ticket", OnClick_OneMore, DevilTag.WORD_MORE).Writes(AmountForm.Plain),
            again = Kit.Price("button_again_try", "devil/ticket", OnClick_TryAgainWithTicket, Caption.Get("common.retry")),
            next = Kit.Go("button_continue_infinite", Caption.Get("devil_shop.next_floor"), OnClick_ContinueInfinite)));

    private pop_devil_dungeon Dungeons => m_PageDevilUI.m_POPDevilDungeon;

    public void Init(page_devil_ui nPage) => m_PageDevilUI = nPage;

    public void Open(int nLevel, DUNGEON nDungeon, bool nClear, bool nSkip)
    {
        (m_Clear, m_Dungeon, m_Skip) = (nClear, nDungeon, nSkip);
        ShowFace(nClear);
        // A defeat pays nothing and offers no repeat; Leave is its way out.
        if (!nClear) return;
        if (nDungeon == DUNGEON.INFINITE)
        {
            DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO10_CLEAR_TOWER);
            // Raises the tower's floor by one, so the continue button leads to the floor after
            // this one.
            RefreshSuccessInfinite(daily: false);
            next.Visible = true;
            return;
        }
        DEF_DEVIL_MISSION.MAIN_MISSION_CHECK_CLEAR(DEF_DEVIL_MISSION.MAIN.NO5_CLEAR_DUNGEON);
        RefreshSuccess(nLevel, nDungeon, nSkip);
        OfferRepeat(nSkip ? more : again, Dungeons.PanelOf(nDungeon));
    }

    public void OpenInFiniteReward(bool nDaily)
    {
        // Makes Leave merely hide the popup, as a claim is made from the list and not from a
        // fight. m_Clear and m_Dungeon keep their old values, which Leave then does not need.
        m_Skip = true;
        ShowFace(won: true);
        RefreshSuccessInfinite(nDaily);
    }

    public void OnClick_Close()
    {
        Hide();
        m_PageDevilUI.GoToField();
        // A defeat or a tower floor leads back to the dungeon list; a won ticket dungeon leaves
        // the player on the field.
        if (!m_Clear || m_Dungeon == DUNGEON.INFINITE) m_PageDevilUI.OnClick_OpenDungeon();
        // The rune alert follows only a cleared floor, and only while clearing the tower is the
        // current mission.
        if (!m_Clear || m_Dungeon != DUNGEON.INFINITE || DEF_DEVIL_MISSION.Current != DEF_DEVIL_MISSION.MAIN.NO10_CLEAR_TOWER) return;
        Alert(DEF_DEVIL_GLOBAL.ALERT_OPEN_RUNE_MENU);
        m_PageDevilUI.RefreshMenuUI();
    }

    public void OnClick_OnlyGetReward() => Hide();

    /// <summary>
    /// Sweep reopens this popup with fresh rewards once the tickets are paid, so nothing is hidden
    /// here.
    /// </summary>
    public void OnClick_OneMore() => Dungeons.Sweep(Dungeons.PanelOf(m_Dungeon));

    public void OnClick_TryAgainWithTicket()
    {
        // A refusal leaves the won rewards on show.
        if (Dungeons.StartDungeon(Dungeons.PanelOf(m_Dungeon))) Hide();
    }

    public void OnClick_ContinueInfinite()
    {
        Dungeons.StartDungeonInfinite();
        Hide();
    }

    /// <summary>After a fight the dungeon's page is still showing and must be left too.</summary>
    private void Leave()
    {
        if (m_Skip) OnClick_OnlyGetReward();
        else OnClick_Close();
    }

    private void ShowFace(bool won)
    {
        (success.Visible, fail.Visible) = (won, !won);
        frame.Title.Text = won ? Say(DevilTag.WORD_REWARD_TITLE) : Caption.Get("devil_shop.fail");
        ticketLine.Visible = more.Visible = again.Visible = next.Visible = false;
        Show();
    }

    private void OfferRepeat(PriceButton button, DungeonPanel panel)
    {
        ticketLine.Visible = button.Visible = true;
        tickets.ShowAmount(panel.Tickets);
        button.Pays(panel.Ticket).SetPrice(panel.Price);
    }
}
