namespace Tallowmere.Game;

/// <summary>One normal dungeon in the hub: a header, and below it a page that unfolds while the dungeon is the chosen one.</summary>
internal sealed class DungeonCard : Column
{
    public const float GoWidth = 230;

    private const float FigureSize = 310;

    private static readonly SKColor Folded = new(193, 193, 193);

    private readonly Column page;
    private readonly Diorama diorama;
    private readonly Sprite figure;
    private readonly Row controls = new Row().Tall(84).Gap(12);
    private PriceButton? reward;
    private Row? lockCover;

    public DungeonCard(string name, Words title, string monster, Label level, Action onSelect)
    {
        Header = new Row(new Slot(84, monster) { Grade = 2 }, Kit.Lines(Kit.Heading(title, 30), level.Named("level"))).Gap(14);
        page = new Column(new Diorama("dungeon", 350, (figure = Diorama.Figure(monster, FigureSize))).Growing().As(out diorama), Gauge).Named("focus").Gap(8).Grow();
        this.Named(name).Pad(12).Gap(8).Add(new Button("header", onSelect, Header) { Reacts = false }.Fill(), page, Flash);
        Unfolded = false;
    }

    public Row Header { get; }

    /// <summary>
    /// Paints ahead the unfolded page's scenery and monster, for a hub that is about to show this card: the backdrop seen
    /// whole takes longer than a frame to paint.
    /// </summary>
    public void Prepare()
    {
        diorama.Prepare();
        figure.Picture?.Prepare(new SKSize(FigureSize, FigureSize));
    }

    public Gauge Gauge { get; } = new(Role.Green, 36);

    public PriceButton Go { get; } = DungeonKit.EnterButton("go", "ticket", null).Wide(GoWidth);

    public Node Flash { get; } = new ColorBox(Hue.White, "flash").Overlay().Hidden();

    public bool Unfolded
    {
        set => (page.Visible, GrowWeight, SpriteName, Tint) =
            value ? (true, 1, Kit.Chrome("card_on"), Hue.White) : (false, 0, Kit.Chrome("card"), Folded);
    }

    public bool Locked
    {
        set => (lockCover!.Visible, controls.Visible) = (value, !value);
    }

    public DungeonCard Rewarding(Action onCollect)
    {
        reward = Kit.Price("reward", "magic", onCollect, Caption.Get("common.claim")).Wide(190).Hidden();
        reward.Role = Role.Green;
        Header.Add(reward);
        return this;
    }

    public DungeonCard Telling(params ReadOnlySpan<Node> lines)
    {
        page.Add(new Column(lines).Gap(6));
        return this;
    }

    public DungeonCard Entering(Action onGo, params ReadOnlySpan<Node> beside)
    {
        Go.Clicked = onGo;
        page.Add(controls.Holding([.. beside, Go]));
        return this;
    }

    public DungeonCard LockedBy(Words condition)
    {
        page.Children[0].Add(lockCover = Kit.Locked(condition).Hidden());
        return this;
    }

    /// <summary>Shows the reward button with its soul, or hides it at 0.</summary>
    public void ShowReward(int soul) => (reward!.Visible, reward.Price.Text) = (soul != 0, $"{soul}");

    /// <summary>Pulses the go button. While a reward waits it points at that instead, and answers false.</summary>
    public bool PressGo()
    {
        var answering = reward is { Visible: true } ? reward : Go;
        answering.Play();
        return answering == Go;
    }
}
