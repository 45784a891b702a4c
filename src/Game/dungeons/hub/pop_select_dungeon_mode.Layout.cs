/*
 * Lays out the hub's first screen as four entries, each a picture beside a title and a short
 * description, with the ticket bar in the title bar. The constructor builds the nodes once and
 * keeps those that Open later shows, hides or fills: the locks, the dimmed entries and the soul
 * field's state. Locks are only covers, and the click handlers test the conditions themselves.
 */
namespace Tallowmere.Game;

public partial class pop_select_dungeon_mode
{
    /// <summary>
    /// The grid has RingSlots / 2 columns, so eight rings stand in two rows of four.
    /// </summary>
    private const int RingSlots = 8;
    private const float PictureHeight = 236;

    /// <summary>The soul dungeon's and the Colosseum's entries while the sword is too weak for them.</summary>
    private static readonly SKColor SwordShortTint = new(158, 158, 158);

    private readonly Node m_UILockSoulDungeon, m_UILockSoulPVP, m_UILock;
    private readonly ListRow soulEntry, pvpEntry;
    /// <summary>
    /// An icon's position is its slot number, by which DrawSoulField looks up the ring to show.
    /// </summary>
    private readonly icon_soul_ring[] m_IconRing = [.. Enumerable.Range(0, RingSlots).Select(_ => new icon_soul_ring())];
    private readonly Column soulFieldState, soulFieldAbout;
    private readonly Row ready;
    private readonly Gauge m_UIPotionGage;
    private readonly Label m_TextReadyLevel;
    private readonly Sprite m_UIReadyIcon;

    /// <summary>
    /// The ticket bar and the soul field's state go into Content, so both must be built before it.
    /// </summary>
    public pop_select_dungeon_mode(pop_select_dungeon hub)
    {
        m_POPDungeon = hub;
        Tickets = new TicketBar(hub.OnClick_BuyTicket);
        // The sword's number is shown one higher than it is stored: a threshold of 34 reads as 35.
        string needsSword = Caption.Get("dungeon.needs_sword", SoulOpensAtSword + 1);
        // Of the first two parts only one shows at a time: the potion gauge during a hunt, and
        // otherwise the level and monster that are ready.
        soulFieldState = new Column(
            new Row(Kit.Icon("", 48).As(out m_UIReadyIcon), Kit.Heading(size: 26).As(out m_TextReadyLevel)).As(out ready),
            new Gauge(Role.Red).Named("potion").As(out m_UIPotionGage),
            new Grid(RingSlots / 2, [.. m_IconRing]).Gap(6)).Gap(6);
        // The soul field's state and its description are piled in one place, and Open shows
        // exactly one of them. PreparePVP and PrepareSoulField are hung on Pressed, ahead of the
        // click, to give the next screen's scenery a head start.
        Content = Kit.Screen(Caption.Get("dungeon.title"), hub.OnClick_Close,
            DungeonKit.Balances(),
            Entry("go_normal", TAG.WORD_DUNGEON_NORMAL, OnClick_GoDungeon, Window("dungeon", FieldPictures.getMonsterDungeon3()),
                About("dungeon.about_normal", "magic", "ruby")),
            Entry("go_soul", TAG.WORD_DUNGEON_4, OnClick_GoSoulDungeon,
                Window("dungeon_soul", FieldPictures.getMonsterSoulDungeon(2)).Holding(Lock(needsSword, out m_UILockSoulDungeon)),
                About("dungeon.about_soul")).DimsOutOfReach(1, SwordShortTint).As(out soulEntry),
            Entry("go_pvp", TAG.WORD_DUNGEON_PVP, OnClick_GoPVP,
                Window("desert", "dungeon/colosseum").Holding(Lock(needsSword, out m_UILockSoulPVP)),
                About("dungeon.about_pvp", "soul_base")).With(entry => entry.Pressed = PreparePVP).DimsOutOfReach(1, SwordShortTint).As(out pvpEntry),
            Entry("go_soul_field", TAG.WORD_SOUL_FIELD, OnClick_OpenSoulField,
                Window("cemetery", FieldPictures.getMonsterSoulDungeon(4)).Holding(Lock(TAG.TEXT_LOCK_SOUL_FIELD, out m_UILock)),
                new Pile(soulFieldState, About("dungeon.about_soul_field").As(out soulFieldAbout))).With(entry => entry.Pressed = PrepareSoulField))
            .WithInBar(Tickets);
    }

    /// <summary>
    /// The hub writes the ticket count and the countdown straight into this bar, along with its
    /// own.
    /// </summary>
    internal TicketBar Tickets { get; }

    private static Diorama Window(string background, string figure) =>
        new Diorama(background, PictureHeight, Diorama.Figure(figure, 210)).Wide(300);

    /// <summary>Covers an entry's picture, and lets the taps through to the entry.</summary>
    private static Node Lock(Words condition, out Node cover) => cover = Kit.Locked(condition).With(row => row.BlocksTaps = false);

    /// <summary>
    /// With no prizes given, as for the soul dungeon, the icon row is simply empty.
    /// </summary>
    private static Column About(string caption, params string[] prizes) =>
        new(Kit.Note(Caption.Get(caption), 23), new Row([.. prizes.Select(prize => Kit.Icon(prize, 48))]));

    /// <summary>
    /// The height is the picture's plus 16 of padding above and below: 236 + 32 = 268. A change to
    /// the padding needs the same change in the 32.
    /// </summary>
    private static ListRow Entry(string name, Words title, Action onClick, Node picture, Node about) =>
        new ListRow(onClick, PictureHeight + 32) { Reacts = true }.Named(name).Pad(16)
            .Cells(picture, new Column(Kit.Heading(title, 34), about).Gap(8).Grow());
}
