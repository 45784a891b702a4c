/*
 * Builds the duel lobby: the two figures with their name plates, the streak and its next reward,
 * the fight and search buttons, and the dialogs laid over them. A search shows loading while it
 * waits, then fills in the opponent's plate and figure, or opens searchAgain if the reply fails or
 * cannot be read. UpdateRankingInfo fills in the hero's place and passes the same standing to
 * ranking, and to reward while a streak is running. The reward popup holds this lobby and calls
 * back into it when it closes.
 */
namespace Tallowmere.Game;

public partial class pop_select_dungeon_pvp
{
    private const float FigureX = 180, FigureScale = 1.25f;

    private readonly SoulFigure m_HeroSkeleton = new SoulFigure("vs_hero").At(-FigureX, 0).Scaled(FigureScale);
    /// <summary>
    /// Mirrored by a negative ScaleX to face the hero. Both axes are set by hand for that, and
    /// their size must stay equal to FigureScale for the figures to match.
    /// </summary>
    private readonly SoulFigure m_EnermySkeleton = new SoulFigure("vs_hero_pvp") { ScaleX = -FigureScale, ScaleY = FigureScale }.At(FigureX, 0);
    private readonly TicketBar tickets = new(onBuy: null, "dungeon/pvp_ticket");
    private readonly Label heroName, heroPlace, opponentName, opponentPlace, streak, nextReward;
    /// <summary>
    /// Two ways to pay for the same fight: one ticket, or FightCash. Each has its own handler, and
    /// the cash handler is a different one from that of the confirm dialog's ok.
    /// </summary>
    private readonly PriceButton ticketButton, cashButton;
    private readonly Toggle skip;
    private readonly Dialog firstVisit, searchConfirm, fightConfirm, loading, searchAgain, equipmentCover;
    private readonly pop_pvp_reward reward;
    private readonly pop_pvp_ranking ranking;
    private readonly Diorama arena;

    public pop_select_dungeon_pvp(pop_select_dungeon hub, pop_hero_soulweapon equipment)
    {
        (m_POPDungeon, m_POPHeroWeapon) = (hub, equipment);
        Content = Kit.Screen(TAG.WORD_DUNGEON_PVP, OnClick_Back,
            DungeonKit.SoulBalances(AmountForm.Plain),
            Kit.Card(
                new Diorama("dungeon_soul", 450, m_HeroSkeleton, m_EnermySkeleton, Kit.Icon("dungeon/versus", 110).At(0, 340)).As(out arena),
                Kit.Even(NamePlate("name", out heroName, out heroPlace), NamePlate("vs_name", out opponentName, out opponentPlace)),
                Kit.Buttons(
                    Kit.Neutral("soul_weapon", TAG.WORD_SOUL_WEAPON_INVEN, OnClick_OpenHeroWeapon),
                    Priced("search", "cash", SearchCash, Caption.Get("pvp.new_opponent"), OnClick_StartSearchConfirm))),
            Kit.Strip(
                Kit.Heading(size: 32).Left().Grow().Named("win").As(out streak),
                Kit.Text(Caption.Get("pvp.next_reward")).Colored(Hue.Secondary),
                Kit.Amount("soul_base", out nextReward, 30)).Tall(72),
            Kit.Well(Kit.Icon("icon/bolt", 56), Kit.Paragraph(TAG.TEXT_SOUL_PVP_TIP, 24)).Grow(),
            new Toggle("skip", TAG.TEXT_PVP_SKIP, OnClick_Skip).As(out skip),
            Kit.Buttons(
                Kit.Neutral("ranking", Caption.Get("pvp.ranking"), OnClick_OpenRanking),
                Priced("button", "dungeon/pvp_ticket", 1, Caption.Get("pvp.fight"), OnClick_StartPVPTicket).As(out ticketButton),
                Priced("button_cash", "cash", FightCash, Caption.Get("pvp.fight"), OnClick_StartPVPConfirm).As(out cashButton)))
            .WithInBar(tickets);
        ticketButton.Role = Role.Green;

        // Closing the first-visit dialog runs OnClick_Back, the same handler as the screen's own
        // back; only its ok runs OnClick_First. The lambda for searchAgain reads the field when
        // clicked, by which time it is assigned, hence the "!".
        Add(
            firstVisit = Kit.Dialog("pop_pvp_first", TAG.WORD_DUNGEON_PVP, OnClick_Back,
                Kit.Message("dungeon/versus", TAG.TEXT_PVP_FIRST_TEXT),
                Kit.Buttons(Kit.Go("ok", Caption.Get("common.start"), OnClick_First))),
            searchConfirm = Question("pop_pvp_search_confirm", "icon/refresh", "pvp.search_ask", OnClick_CloseSearchConfirm,
                Priced("ok", "cash", SearchCash, Caption.Get("pvp.new_opponent"), OnClick_StartSearch)),
            fightConfirm = Question("pop_pvp_confirm", "dungeon/versus", "pvp.fight_ask", OnClick_ClosePVPConfirm,
                Priced("ok", "cash", FightCash, TAG.TEXT_PVP_CASH_START, OnClick_StartPVPCash)),
            searchAgain = Question("pop_pvp_search_again", "shell/cloud_off", "pvp.search_failed", () => searchAgain!.Hide(),
                Kit.Go("ok", TAG.TEXT_PVP_REFRESH, OnClick_RetrySearch)),
            loading = Kit.Busy("pop_pvp_load", TAG.TEXT_PVP_SEARCH),
            equipmentCover = Kit.Dialog("close_soul_weapon", TAG.WORD_SOUL_WEAPON_INVEN, OnClick_CloseHeroWeapon,
                Kit.Paragraph(Caption.Get("pvp.equipment")),
                Kit.Buttons(Kit.Neutral("ok", Caption.Get("common.close"), OnClick_CloseHeroWeapon))),
            reward = new pop_pvp_reward(this),
            ranking = new pop_pvp_ranking(OnClick_CloseRanking));
        // Single throws unless the dialog has exactly one PopupFrame child, so a change to how
        // Kit.Dialog nests its frame would show up here, while the lobby is being built.
        equipmentCover.Children.OfType<PopupFrame>().Single().Pin(Anchor.Center, 0, 40);
    }

    /// <summary>
    /// The id is shown literally, since an opponent's name comes from the server's reply. The two
    /// labels go out to the constructor's fields, so that later replies can rewrite them without a
    /// search through the tree.
    /// </summary>
    private static Column NamePlate(string name, out Label id, out Label place) =>
        Kit.Well(new Label("", 30) { ReadsMarkup = false }.Named("id").As(out id), Kit.Text().Named("place").As(out place))
            .Named(name).Pad(10).Gap(2);

    /// <summary>
    /// The price is written once, as text, when the screen is built. onClick receives no amount, so
    /// its handler has to charge by the same constant for the label to stay true.
    /// </summary>
    private static PriceButton Priced(string name, string currency, int price, Words caption, Action onClick) =>
        Kit.Price(name, currency, onClick, caption).With(button => button.SetPrice($"{price}"));

    /// <summary>
    /// onNo serves both the cancel button and the dialog's own close, so leaving either way has the
    /// same effect. The caller supplies the whole yes button, which lets it be a priced one or a
    /// plain one.
    /// </summary>
    private static Dialog Question(string name, string picture, string caption, Action onNo, Node yes) =>
        Kit.Dialog(name, TAG.WORD_DUNGEON_PVP, onNo,
            Kit.Message(picture, Caption.Get(caption)),
            Kit.Buttons(Kit.Neutral("no", Caption.Get("common.cancel"), onNo), yes));
}
