namespace Tallowmere.Game;

/// <summary>A band across the field that tells of a failed boss fight. Its owner steps it.</summary>
public sealed class effect_bosstime : Button
{
    private const int ShortestSteps = 50;
    private const int LongestSteps = 500;

    private readonly ColorBox box = new(Hue.Ink, "black_line");
    private int m_FailEFTimer;

    public effect_bosstime()
        : base(nameof(effect_bosstime))
    {
        Clicked = OnClick_Next;
        this.Sized(Stage.Width, 80).At(0, 300).Hidden()
            .Add(box.Pin(Anchor.Center), Kit.Heading(Caption.Get("field.fail"), 34).Pin(Anchor.Center));
    }

    public void FailEffectInit() => (Visible, m_FailEFTimer) = (true, 1);

    /// <summary>One step: a line draws across, opens too wide and settles. True while there is nothing to do.</summary>
    public bool FailEffect()
    {
        if (m_FailEFTimer < 1) return true;
        int step = ++m_FailEFTimer;
        if (step <= 14) box.Sized(50 * step, 4);
        else if (step <= 28) box.Tall(4 * step - 52);
        else if (step <= 38) box.Tall(116 - 2 * step);
        else if (step == LongestSteps) OnClick_Next();
        return false;
    }

    public void OnClick_Next()
    {
        if (m_FailEFTimer > ShortestSteps) (m_FailEFTimer, Visible) = (0, false);
    }

    public void Off() => Visible = false;
}

/// <summary>A ribbon that unfolds, holds and folds, and then starts the next stage.</summary>
public sealed class effect_stageclear : Pile
{
    private const int FoldFrames = 10;
    private const int HoldUntil = 50;

    private bool m_Open;
    private int m_Timer;

    public effect_stageclear() => this.Showing(Kit.Chrome("ribbon")).Pad(52, 4, 52, 14).Sized(450, 78).At(0, 300).Hidden()
        .Add(Kit.Text(Caption.Get("field.stage_clear"), 34).Writes(AmountForm.Plain).Outlined().Named("stage"));

    public void Open() => (Visible, m_Timer, m_Open, ScaleY) = (true, 0, true, 0);

    protected override void OnFrame()
    {
        m_Timer += m_Open ? 1 : -1;
        if (m_Timer > HoldUntil) (m_Timer, m_Open) = (FoldFrames, false);
        ScaleY = Math.Min(1, (float)m_Timer / FoldFrames);
        if (m_Timer > 0) return;
        Visible = false;
        Scene.Get<page_field>().StartStage();
        DEF.gMonsterNew = true;
    }
}

/// <summary>Words that hop up over the knight for a second.</summary>
public sealed class effect_level_up : Node
{
    private const int Steps = 30;
    private const int Reward = 10;

    private readonly Label words = Kit.Heading(Caption.Get("field.level_up")).Named("level_up");
    private int m_Timer;

    public effect_level_up() => this.At(0, 280).Hidden().Add(words);

    public void Open() => (Visible, m_Timer, words.Position) = (true, 1, new Vector2(FieldPlaces.HeroX, 0));

    /// <summary>Bound to no button: it would pay on every press.</summary>
    public void OnClick_OK()
    {
        DEF.UseCash(Reward);
        DEF.SAVE();
        Visible = false;
    }

    protected override void OnFrame()
    {
        int step = ++m_Timer / 2;
        words.Y += (0.002f - 0.0001f * step) * Camera.WorldUnit;
        Visible = step < Steps;
    }
}
