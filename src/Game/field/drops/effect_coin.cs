namespace Tallowmere.Game;

/// <summary>A dropped gem of cash, or a black diamond. It lies for a tap or five seconds, and pays at the end of its flight.</summary>
public sealed class effect_coin : Node
{
    private const float DropSeconds = 0.2f;
    private const float LyingSeconds = 5;
    private const float FlightSeconds = 0.5f;

    private static readonly Vector2 CashCounter = new(-150, 600);
    private static readonly Vector2 DiamondCounter = new(320, 462);

    private readonly Sprite icon = Kit.Icon("cash", 42);
    private readonly Particles trailer = new("icon/sparkle", "trailer") { Speed = (20, 60), Size = (14, 26), Area = new(36), Rate = 5 };
    private bool m_Create, m_Black, m_Start;
    private float m_DropFrame, m_Frame;
    private Vector2 m_EndVec;

    public effect_coin() => this.Hidden().Add(icon, trailer);

    /// <summary>False if this coin is in use.</summary>
    public bool Make(Vector2 nPlace, bool nBlack)
    {
        if (m_Create) return false;
        (m_Black, m_EndVec, m_Start, m_DropFrame, m_Frame) = (nBlack, nPlace, false, 0, 0);
        icon.SpriteName = nBlack ? "black_diamond" : "cash";
        Position = FieldPlaces.MonsterChest;
        Visible = m_Create = true;
        return true;
    }

    /// <summary>True if the tap picked this coin up.</summary>
    public bool OnClick()
    {
        if (!m_Create || m_Start) return false;
        return m_Start = true;
    }

    /// <summary>While a dungeon has the field, the coin is out of sight and its clock stands still.</summary>
    public void Suspend(bool suspended) => Visible = m_Create && !suspended;

    protected override void OnFrame()
    {
        if (m_Start)
        {
            Fly();
            return;
        }
        m_DropFrame += Time.Delta;
        Position = DropArc.At(m_EndVec, m_DropFrame / DropSeconds);
        m_Start = m_DropFrame > LyingSeconds;
    }

    private void Fly()
    {
        m_Frame += Time.Delta;
        var counter = FieldPlaces.FromScreen(m_Black ? DiamondCounter : CashCounter);
        Position = Tween.PointOn([m_EndVec, m_EndVec + new Vector2(-60, 130), counter], Math.Min(1, m_Frame / FlightSeconds));
        if (m_Frame < FlightSeconds) return;
        Visible = m_Create = false;
        if (m_Black) DEF.UseBlackCash(1);
        else DEF.UseCash(1);
    }
}
