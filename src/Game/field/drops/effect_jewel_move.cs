/*
 * Carries the materials of a kill to the bag and pays them there. Make starts a free flight, and
 * OnFrame moves the jewel and, on landing, either hands the count to the child effect_jewel, which
 * pays and shows it, or sets the full bag shaking.
 */
namespace Tallowmere.Game;

/// <summary>Materials on their way from the monster to the bag. They are paid on arrival, if the bag has room.</summary>
public sealed class effect_jewel_move : Node
{
    private const float FlightSeconds = 0.6f;
    private const float BusySeconds = 2;

    private readonly Sprite jewel = Kit.Icon("", 40);
    private readonly effect_jewel m_EffectJewel = new();
    private BigInteger m_Count;
    private int m_Sort;
    private float m_Frame;

    public effect_jewel_move() => this.Hidden().Add(jewel, m_EffectJewel);

    /// <summary>False if this flight is in use.</summary>
    public bool Make(int nSort, BigInteger nCount)
    {
        // Being visible is what marks a flight as in use.
        if (Visible) return false;
        (m_Sort, m_Count, m_Frame) = (nSort, nCount, 0);
        (jewel.SpriteName, jewel.Position) = (FieldPictures.getJewel(nSort), FieldPlaces.MonsterChest);
        Visible = jewel.Visible = true;
        return true;
    }

    protected override void OnFrame()
    {
        m_Frame += Time.Delta;
        // The node outlasts the 0.6 second flight because the count shown on arrival is its child
        // and would vanish with it.
        if (m_Frame >= BusySeconds) Visible = false;
        // A hidden jewel has landed, so this also keeps the delivery from being paid twice.
        if (!jewel.Visible) return;

        jewel.Position = DropArc.At(FieldPlaces.FromScreen(effect_bag.Mouth), m_Frame / FlightSeconds);
        if (m_Frame < FlightSeconds) return;
        jewel.Visible = false;
        // Compares only the total before this delivery: at 99 of 100 the whole count is still
        // passed on. With a full bag the materials are not paid.
        if (DEF.getJewelTotal < DEF_Balancing_Jewel.getJewelBagMax(DEF.gJewelBagLevel)) m_EffectJewel.Make(m_Sort, m_Count);
        else if (effect_bag.gFullTimer == 0) effect_bag.gFullTimer = 1;
    }
}

/// <summary>Pays materials that have reached the bag, and shows how many above it.</summary>
public sealed class effect_jewel : Node
{
    private const int Lifetime = 30;

    private static readonly Vector2 AboveBag = new(-34, 46);

    private readonly GlyphText m_UICount = new GlyphText().Scaled(0.5f);
    private int m_Timer;

    public effect_jewel() => this.Hidden().Add(m_UICount);

    public void Make(int nSort, BigInteger nCount)
    {
        // Comes before the battery check, so that saving mode skips the display but not the
        // payment.
        DEF.UseJewel(nSort, nCount);
        if (page_field.SAVE_BATTERY_MODE) return;
        m_UICount.Set(DEF_String.ShowShort(nCount), iconSprite: FieldPictures.getJewel(nSort));
        (m_Timer, Position, Visible) = (1, FieldPlaces.FromScreen(effect_bag.Mouth + AboveBag), true);
        if (effect_bag.gTimer == 0) effect_bag.gTimer = 1;
    }

    protected override void OnFrame()
    {
        Y += 0.64f;
        // Counts from 1, so the number is up for 29 frames and climbs about 18.6 units.
        Visible = ++m_Timer < Lifetime;
    }
}
