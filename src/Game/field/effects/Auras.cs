namespace Tallowmere.Game;

/// <summary>The magic circle that turns and breathes behind the knight while he wears the event costume.</summary>
public sealed class effect_hero_circle : Sprite
{
    private const float StepSeconds = 0.05f;

    private float m_Frame;
    private int m_Timer;

    public effect_hero_circle()
        : base("fx/circle") => Visible = false;

    protected override void OnFixedStep()
    {
        m_Frame += Time.FixedDelta;
        if (m_Frame >= StepSeconds)
        {
            m_Frame = 0;
            Rotation = (Rotation + 5) % 360;
            int step = ++m_Timer % 10;
            Scale = step < 5 ? 1 - 0.02f * step : 0.92f + 0.02f * (step - 5);
        }
        if (DEF.gCostumeMode == 0) Visible = false;
    }
}

/// <summary>A violet veil over the land that flickers on.</summary>
public sealed class effect_soul_mode : ColorBox
{
    private const int FlickerFrom = 6, FlickerTo = 30;
    private const float Dim = 0.3f, Bright = 0.7f;

    private int m_Effect;

    public effect_soul_mode()
        : base(new SKColor(0xff2a1050)) => this.Fill().Hidden();

    public void On() => (Visible, Alpha, m_Effect) = (true, 0, 1);

    public void Off() => Visible = false;

    protected override void OnFrame()
    {
        if (m_Effect < FlickerTo && ++m_Effect >= FlickerFrom) Alpha = m_Effect % 4 is 1 or 2 ? Bright : Dim;
    }
}

/// <summary>
/// On the rebirth button, the honor emblems that a rebirth may pay, each kind in turn every half second at the
/// level that the current stage has earned.
/// </summary>
public sealed class effect_emble_icon_change : Sprite
{
    private const int Kinds = 10;
    private const float Interval = 0.5f;

    private int m_Index;
    private float m_Frame;

    public effect_emble_icon_change(float size)
        : base(EmblemPicture(0)) => this.Named("emble_icon").Sized(size);

    protected override void OnFixedStep()
    {
        m_Frame += Time.FixedDelta;
        if (m_Frame <= Interval) return;
        (m_Frame, m_Index) = (0, (m_Index + 1) % Kinds);
        SpriteName = EmblemPicture(m_Index);
    }

    private static string EmblemPicture(int kind) => DEF_Balancing_Emble.getSpriteEmble(
        (DEF_Balancing_Emble.HONOR_EMBLE)kind, DEF_Balancing_Emble.getHonorEmbleLevel(DEF.STAGE));
}
