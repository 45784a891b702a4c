namespace Tallowmere.Game;

/// <summary>The chest that every fiftieth monster drops. It is stored on a tap, or tries by itself every two seconds.</summary>
public sealed class effect_treasure : Sprite
{
    private const float DropSeconds = 0.2f;
    private const float RetrySeconds = 2;
    private const int FadeFrames = 20;

    private static readonly Vector2 Rest = new(FieldPlaces.MonsterX + 62, FieldPlaces.Ground + 24);

    private readonly Label m_UINumber = Kit.Heading("+1").Named("number").At(0, 52);
    private bool m_Make;
    private int m_Sort, m_GetTimer;
    private float m_Frame, age;

    public effect_treasure() => this.Sized(76).Hidden().Add(m_UINumber);

    public void Make()
    {
        if (m_Make) return;
        m_Sort = Rng.Range(0, 10_000) switch { < 500 => 1, < 7000 => 2, < 9500 => 3, _ => 4 };
        SpriteName = FieldPictures.getTreasure(m_Sort - 1);
        (m_Frame, age, m_GetTimer, Alpha, Position) = (0, 0, 0, 1, FieldPlaces.MonsterChest);
        m_UINumber.Visible = false;
        Visible = m_Make = true;
    }

    public bool IsShow() => m_Make && m_GetTimer == 0;

    public void OnClick_Touch()
    {
        if (!IsShow() || DEF.GetTreasureCount >= DEF.GetTreasureMax) return;
        m_GetTimer = 1;
        DEF.GetTreasure(m_Sort);
        m_UINumber.Visible = true;
    }

    /// <summary>The chest fades away unstored.</summary>
    public void OnClick_Remove()
    {
        if (m_Make) m_GetTimer = 1;
    }

    /// <summary>While a dungeon has the field, the chest is out of sight and its clock stands still.</summary>
    public void Suspend(bool suspended) => Visible = m_Make && !suspended;

    protected override void OnFrame()
    {
        if (m_GetTimer > 0)
        {
            Y += 3;
            Alpha = 1 - (float)++m_GetTimer / FadeFrames;
            Visible = m_Make = m_GetTimer < FadeFrames;
            return;
        }
        Position = DropArc.At(Rest, (age += Time.Delta) / DropSeconds);
        m_Frame += Time.Delta;
        if (m_Frame < RetrySeconds) return;
        m_Frame = 0;
        OnClick_Touch();
    }
}
