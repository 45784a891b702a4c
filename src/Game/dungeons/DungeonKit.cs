namespace Tallowmere.Game;

/// <summary>Pieces that several of the dungeons' screens show.</summary>
internal static class DungeonKit
{
    /// <summary>
    /// A fight in a dungeon is seen closer than on the field and lower down, so that the figures fill the arena
    /// between the two boards instead of standing in a band under the top one.
    /// </summary>
    public const float ArenaZoom = 1.3f, ArenaDrop = 205;

    /// <summary>The soul hero and a duel's two figures come alone, so they stand closer still.</summary>
    public const float SoulZoom = 1.5f, SoulDrop = 240, DuelZoom = 1.6f, DuelDrop = 320;

    /// <summary>Where a line of words stands over the arena, below the fighters' feet.</summary>
    public const float UnderFeet = -290;

    /// <summary>Brings a stage of figures close, or gives it back to the field.</summary>
    public static void Frame(Node stage, bool close, float zoom = ArenaZoom, float drop = ArenaDrop)
    {
        stage.Scale = close ? zoom : 1;
        stage.Y = close ? -drop : 0;
    }

    public static string NeedsManager => GLOBAL.GetStringGlobal(TAG.WORD_LOCK_DUNGEON3).Replace("[%]", GLOBAL.WORD_MANAGER);

    public static Row Balances() =>
        Kit.Even(Currency.Cash.Wallet(), Currency.Soul.Wallet(), Currency.Ruby.Wallet());

    public static Row SoulBalances(AmountForm form = AmountForm.Grouped) =>
        Kit.Even(Currency.Cash.Wallet(form), Currency.Soul.Wallet(form), Currency.SoulBase.Wallet(form));

    public static PriceButton EnterButton(string name, string currency, Action? onClick) =>
        Kit.Price(name, currency, onClick, Caption.Get("dungeon.enter")).With(button => button.Role = Role.Green);

    public static KitButton LeaveButton(Action onClick) => Kit.Neutral("out", Caption.Get("dungeon.leave"), onClick);

    /// <summary>The panel along the top or the bottom edge of a run.</summary>
    public static Column Board(Anchor edge, params ReadOnlySpan<Node> content) =>
        new Column(content).Showing(Kit.Chrome("panel")).Pad(30, 26).Wide(Stage.Width - 24).Pin(edge, 0, edge == Anchor.Top ? -12 : 12);

    /// <summary>A run's name and level, and its pause button.</summary>
    public static Row RunTitle(Words title, out Label level, Action onPause) => new Row(
        Kit.Heading(title, 34),
        Kit.Text("", 28).Left().Grow().Named("level").As(out level),
        Kit.IconButton("pause", "dungeon/pause", onPause)).Gap(14);

    public static Row HeroGauge(out Gauge gauge) =>
        new(Kit.Icon("icon/heart", 44), new Gauge(Role.Green, 38).Named("hero_gage").Grow().As(out gauge));

    /// <summary>Counts down to a moment of server time.</summary>
    public static Label Clock(Func<long> deadline) => new LiveLabel<long>(
        () => (deadline() - DEF.gServerTime) / TimeSpan.MillisecondsPerSecond,
        seconds => DEF.GetIngTimeFormat(seconds, false) ?? "",
        size: 44).Outlined().Named("time");

    public static Dialog PausePanel(string note, Action onResume, Action onLeave) =>
        Kit.Dialog("pop_stop", Caption.Get("dungeon.paused"), onResume,
            Kit.Message("dungeon/pause", note),
            Kit.Buttons(Kit.Danger("out", Caption.Get("dungeon.leave"), onLeave), Kit.Go("resume", Caption.Get("dungeon.resume"), onResume)));

    public static void ShowStone(this Slot slot, DEF.SoulStone kind, int grade) =>
        slot.Set(DEF_Balancing_SoulMode.SpriteNameStone(kind), SoulWeaponIcon.RimOf(grade), stars: grade + 1);

    public static void Alert(TAG text) => pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(text));
}

/// <summary>A window on a dungeon's background, with figures standing in it.</summary>
internal sealed class Diorama : Node
{
    // The backgrounds' own size, and how far above their centre figures stand.
    private const float BackdropWidth = 962, BackdropHeight = 1280, BackdropGround = 60;
    private const float Zoom = 0.73f;
    private const float FloorHeight = 34;

    private static readonly SKSize BackdropShown = new(BackdropWidth * Zoom, BackdropHeight * Zoom);

    private readonly Node ground;
    private readonly Sprite backdrop;
    private readonly float least;

    public Diorama(string background, float height, params ReadOnlySpan<Node> figures)
        : base("diorama")
    {
        backdrop = new Sprite("background/" + background).Sized(BackdropShown.Width, BackdropShown.Height).At(0, -BackdropGround * Zoom);
        least = height;
        this.Tall(height).Clipped().Add(ground = new Node("ground", [backdrop, .. figures]).At(0, FloorHeight - height / 2));
    }

    protected override bool IsFlexible => true;

    /// <summary>
    /// Paints ahead what the window will show of the backdrop, for a screen that may open this: a few of them take longer
    /// than a frame to paint whole. All of it while the window's size is not yet known.
    /// </summary>
    public void Prepare()
    {
        float width = Width > 0 ? Width : FixedWidth ?? 0, height = Math.Max(Height, least);
        if (width <= 0)
        {
            backdrop.Picture!.Prepare(BackdropShown);
            return;
        }

        // Where the window's centre lies on the backdrop, from its top left corner, with y down.
        float x = BackdropShown.Width / 2, y = BackdropShown.Height / 2 + FloorHeight - height / 2 - BackdropGround * Zoom;
        var seen = SKRect.Intersect(new SKRect(0, 0, 1, 1), new SKRect((x - width / 2) / BackdropShown.Width, (y - height / 2) / BackdropShown.Height,
            (x + width / 2) / BackdropShown.Width, (y + height / 2) / BackdropShown.Height));
        backdrop.Picture!.Prepare(BackdropShown, seen);
    }

    /// <summary>Paints ahead the whole of a backdrop as a window that shows most of it wants it, before that window is built.</summary>
    public static void PrepareWhole(string background) => Pictures.Get("background/" + background).Prepare(BackdropShown);

    /// <summary>Takes the room that its column leaves, at least its own height, with the figures still on the floor.</summary>
    public Diorama Growing()
    {
        FixedHeight = null;
        return this.Grow();
    }

    protected override float MeasureHeight(float forWidth) => least;

    protected override void OnFrame() => ground.Y = FloorHeight - Math.Max(Height, least) / 2;

    /// <summary>A monster's picture with its feet on the ground.</summary>
    public static Sprite Figure(string monster, float size) => new Sprite(monster, "monster").Sized(size).At(0, size * 130 / 300);
}

/// <summary>The tickets held, the time until the next one, and the button that buys more.</summary>
internal sealed class TicketBar : Row
{
    public TicketBar(Action? onBuy, string icon = "ticket")
    {
        var pill = new Row(Kit.Icon(icon, 44), Count, Time).Showing(Kit.Chrome("pill")).Pad(8, 0, 16, 0).Gap(6).Sized(290, 50);
        this.Named("tickets").Gap(8).Add(pill);
        if (onBuy is not null) Add(Kit.IconButton("buy_ticket", "icon/plus", onBuy, Role.Green));
    }

    public Label Count { get; } = Kit.Text().Left().Grow().Named("count");

    public Label Time { get; } = Kit.Text("", 21).Colored(Hue.Gain).Right().Wide(104).Named("time");
}
