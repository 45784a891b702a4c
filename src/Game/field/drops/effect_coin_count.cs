namespace Tallowmere.Game;

/// <summary>The gold of a kill: paid at once, and shown rising where the monster stood.</summary>
public sealed class effect_coin_count : Node, IRisingNumber
{
    private const int Lifetime = 100;
    private const float RisePerFrame = 0.5f;

    /// <summary>The dimension item that may double the gold of a one-hit kill.</summary>
    private const int OneKillGoldItem = 1;
    private const int JackpotChance = 15;
    private const int JackpotFactor = 5;

    private const float Size = 0.62f;

    private readonly GlyphText m_UINum = new GlyphText().Scaled(Size);
    private int m_StartTime;

    public effect_coin_count() => this.Hidden().Add(m_UINum);

    /// <summary>Where a counter starts, over the monster; it rises from there.</summary>
    public static Vector2 Start => FieldPlaces.MonsterChest - new Vector2(0, 40);

    /// <summary>Half the width of the widest counter, three digits with a point and two unit letters behind the coin.</summary>
    public static float WidestHalfWidth => GlyphText.ExtentOf("9.99aa", withIcon: true) * Size / 2;

    private static CostumePiece JackpotHelmet => new(DEF_COSTUME.SORT.HELMET, 7);

    /// <summary>False if this counter is busy.</summary>
    public bool Make(bool nOneKill)
    {
        if (Visible) return false;
        var gold = DEF_Balancing_Monster.m_MonsterGold;
        if (nOneKill && Rng.Range(0, 10_000) % 100 < DimensionItems.Percent(OneKillGoldItem)) gold *= 2;
        if (JackpotHelmet.Counts && Rng.Range(0, 100) < JackpotChance) gold *= JackpotFactor;
        DEF.PlusCoin(gold);
        if (page_field.SAVE_BATTERY_MODE) return true;

        m_UINum.Set(DEF_String.ShowShort(gold), gold: true, "gold");
        (m_StartTime, Position, Alpha, Visible) = (1, Start, 1, true);
        return true;
    }

    public int FramesLeft => Lifetime - m_StartTime;

    public SKRect CoversAfter(int frames)
    {
        float halfWidth = m_UINum.Extent * Size / 2, halfHeight = GlyphText.LineHeight * Size / 2, y = Y + RisePerFrame * frames;
        return new SKRect(X - halfWidth, y - halfHeight, X + halfWidth, y + halfHeight);
    }

    protected override void OnFrame()
    {
        Y += RisePerFrame;
        Alpha = 1 - (float)++m_StartTime / Lifetime;
        Visible = m_StartTime < Lifetime;
    }
}
