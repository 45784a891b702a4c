/*
 * Lays out the auto clear popup for both dungeons at once. The infinity and the boss details are
 * both built, and Refresh shows the one that fits the dungeon passed to Open. The prize banner
 * starts hidden, pinned over the top of the key's well, until a boss clear sets it going.
 */
namespace Tallowmere.Game;

public partial class pop_auto_use
{
    private readonly Label keyLevel, keysLeft, levels, meters, entries, soulWon, rubyWon;
    private readonly Node banner, bossInfo, infinityInfo;
    private readonly Gauge gauge;
    private readonly KitButton fight;
    private readonly PriceButton useOne, useTen;

    public pop_auto_use(pop_select_dungeon hub)
    {
        m_POPSelectDungeon = hub;
        // This label watches the ticket count by itself, so Refresh does not set it. The watched
        // number only triggers the update; the text comes from TicketText, with its colours and
        // cap.
        var tickets = new LiveLabel<int>(() => DEF.gDungeonTicket, _ => pop_select_dungeon.TicketText, 26);
        Content = Kit.Popup(TAG.DUNGEON_KEY_TEXT, OnClick_Close,
            Kit.Well(
                new Slot(120, "dungeon/key") { Grade = 3 },
                Kit.Heading().As(out keyLevel),
                Kit.Paragraph(TAG.AUTO_KEY_AUTOKEY_ASK, 24),
                new Row(Kit.Amount("magic", out soulWon, 48), Kit.Amount("ruby", out rubyWon, 48))
                    .Named("reward").Showing(Kit.Chrome("card_on")).Gap(50).Sized(440, 130).Pin(Anchor.Top, 0, -12).Hidden().As(out var won)),
            Kit.Stat(TAG.DUNGEON_KEY_COUNT, out keysLeft),
            Kit.Strip(Kit.Text(Caption.Get("dungeon.tickets")).Colored(Hue.Secondary).Left().Grow(), tickets),
            infinityInfo = new Column(
                Kit.Stat(TAG.DUNGEON_SKIP_INFO1, out levels),
                Kit.Stat(TAG.DUNGEON_SKIP_INFO2, out meters),
                new Gauge().As(out gauge)).Gap(12),
            bossInfo = Kit.Stat(TAG.DUNGEON_SKIP_INFO3, out entries),
            Kit.Buttons(
                Kit.Price("use_1", "ticket", OnClick_Use_One, TAG.AUTO_KEY_1_AVAILABLE).As(out useOne),
                Kit.Price("use_10", "ticket", OnClick_Use_Ten, TAG.AUTO_KEY_10_AVAILABLE).As(out useTen)),
            Kit.Go("fight", Caption.Get("dungeon.fight_instead"), OnClick_JustDungeonTicketInFirst).Fill().As(out fight));
        banner = won;
    }
}
