namespace Tallowmere.Game;

/// <summary>One damage number of a pool. It waits for the blow to land, then rises and fades.</summary>
public sealed class effect_damage : Node, IRisingNumber
{
    /// <summary>A longer number is shortened even where the full one is asked for.</summary>
    private const int MostDigits = 20;
    private const int Lifetime = 100;
    private const int PetCriticalLifetime = 60;
    private const int LeapFrames = 20;
    private const float Leap = 1.8f, Rise = 0.3f;
    private const float TimeDungeonLift = 110;
    private const float ScreenMargin = 10;

    /// <summary>How far a place on the monster's right keeps from the kill's gold counter, which rises over the monster.</summary>
    private const float GoldCounterGap = 8;

    /// <summary>How far a pet's number keeps from the others; more than a frame's leap, as one may move before or after another in a frame.</summary>
    private const float PetNumberGap = 4;

    /// <summary>
    /// Every number starts at the plain size, a critical one of the hero's or a monster's at nine sevenths of it; a pet's
    /// critical swells instead of rising, by a seventieth of the plain size a frame.
    /// </summary>
    private const float PlainScale = 0.8f, CriticalScale = PlainScale * 9 / 7, SwellPerFrame = PlainScale / 70;

    /// <summary>By <see cref="SORT"/>.</summary>
    private static readonly Vector2[] Places =
        [new(FieldPlaces.MonsterX, 196), new(FieldPlaces.MonsterX, 126), new(FieldPlaces.HeroX, 230), new(FieldPlaces.MonsterX + 60, 230)];

    /// <summary>The hero's numbers that follow each other take turns among these sideways nudges; rising keeps them apart.</summary>
    private static readonly float[] Scatter = [0, -11.5f, 11, -9, 10, -1];

    /// <summary>
    /// Pets strike together: each number takes the next of these places that is free, which lie a number's width apart
    /// across and a line apart down the middle, where the hero's numbers also rise. The two sides may sit higher, as
    /// nothing of the hero's rises there.
    /// </summary>
    private static readonly Vector2[] PetLanes = [new(0, 0), new(-124, 33), new(124, -33), new(0, -66), new(-124, -33), new(124, 33)];

    private static int petLane;

    private readonly GlyphText m_UINum = new();
    private readonly Sprite m_UICritical = new Sprite("mark/critical", "critical").Sized(112, 29).At(0, 36);
    private readonly Sprite m_UISuper = new Sprite("mark/super", "super").Sized(104, 33).At(0, 62);
    private SORT m_HeroDamage;
    private bool swells;
    private float m_WaitFrame, m_CheckFrame;
    private int m_DamageTimer;

    public effect_damage() => this.Hidden().Add(m_UINum, m_UICritical, m_UISuper);

    public enum SORT { HERO, PET, MONSTER, SOUL_MONSTER }

    public string Text => m_UINum.Text;

    /// <summary>Whose hit the number shows.</summary>
    internal SORT Sort => m_HeroDamage;

    /// <summary>The frames until the number ends, its wait counted.</summary>
    public int FramesLeft => WaitFramesLeft + LifeFrames - m_DamageTimer;

    /// <summary>
    /// False if this number is in use. A pet's number that finds no free place is dealt with all the same: it is not
    /// shown, as a hit shows none while every number of the pool is in use.
    /// </summary>
    public bool StartMotion(SORT nSort, float nWait, BigInteger nDamage, BigInteger nCritical, bool nSuper, bool nShort)
    {
        if (Visible) return false;
        DEF.gDamageDepth++;
        (m_HeroDamage, m_WaitFrame, m_CheckFrame, m_DamageTimer) = (nSort, nWait, 0, 0);

        bool critical = nCritical.Sign > 0, byPet = nSort == SORT.PET;
        var total = nDamage + nCritical;
        string? full = nShort ? null : total.ToString();
        m_UINum.Set(full is { Length: <= MostDigits } ? full : DEF_String.ShowShort(total), gold: critical);
        m_UICritical.Visible = critical;
        m_UISuper.Visible = critical && nSuper && !byPet;
        m_UICritical.SpriteName = WordPictures.Current("mark/critical");
        m_UISuper.SpriteName = WordPictures.Current("mark/super");
        swells = critical && byPet;
        Scale = critical && !byPet ? CriticalScale : PlainScale;
        if (byPet)
        {
            if (FreePetPlace() is not { } place) return true;
            Position = place;
        }
        else
        {
            Place(nSort);
        }

        (Alpha, Visible) = (0, true);
        BringToFront();
        return true;
    }

    public void End() => Visible = false;

    public SKRect CoversAfter(int frames) => CoversAfter(frames, Position);

    protected override void OnFrame()
    {
        m_CheckFrame += Time.Delta;
        if (m_CheckFrame < m_WaitFrame) return;
        m_DamageTimer++;
        Alpha = 1 - (float)m_DamageTimer / Lifetime;
        if (swells) Scale = PlainScale + SwellPerFrame * m_DamageTimer;
        else Y += m_DamageTimer < LeapFrames ? Leap : Rise;
        if (m_DamageTimer >= LifeFrames) End();
    }

    private void Place(SORT sort)
    {
        Position = PlaceOf(sort) + new Vector2(Scatter[DEF.gDamageDepth % Scatter.Length], 0);
        var (left, right) = Reach();
        X = Math.Clamp(X, left, right);
    }

    private static Vector2 PlaceOf(SORT sort) => Places[(int)sort] + new Vector2(0, page_field.gMode == page_field.MODE.Time ? TimeDungeonLift : 0);

    /// <summary>
    /// Where the middle of this number may stand, for all of it to show at the size that it ends at. A dungeon shows the
    /// stage closer, and less of it then fits across the screen.
    /// </summary>
    private (float Left, float Right) Reach()
    {
        float pan = (Parent as Camera)?.Look.X ?? 0, zoom = Parent?.Scale ?? 1;
        float reach = Math.Max(0, (Stage.Width / 2 - ScreenMargin) / zoom - NumberWidth(LargestScale) / 2);
        return (pan - reach, pan + reach);
    }

    /// <summary>
    /// The next of the pets' places, in turn, where this number shows whole on the screen, keeps clear of the gold counter
    /// and meets none of the pets' numbers still on the field for as long as both last; none where every place is taken.
    /// Rather than be pushed onto a neighbour, a place that does not fit on the screen is not used.
    /// </summary>
    private Vector2? FreePetPlace()
    {
        var (left, right) = Reach();
        float clearOfGold = effect_coin_count.Start.X + effect_coin_count.WidestHalfWidth + GoldCounterGap + NumberWidth(LargestScale) / 2;
        var others = Parent?.Children.Where(node => node.Visible && IsObstacle(node)).Cast<IRisingNumber>().ToArray() ?? [];
        for (int tried = 0; tried < PetLanes.Length; tried++)
        {
            int lane = (petLane + tried) % PetLanes.Length;
            var place = PlaceOf(SORT.PET) + PetLanes[lane];
            if (PetLanes[lane].X > 0) place.X = Math.Max(place.X, clearOfGold);
            if (place.X < left || place.X > right || others.Any(other => Meets(place, other))) continue;
            petLane = lane + 1;
            return place;
        }
        return null;
    }

    /// <summary>
    /// What a pet's number keeps clear of: the other pets' numbers, and the gold counters over the monster. The hero's
    /// numbers come with every blow and rise just above the pets' places: they would leave the pets little room.
    /// </summary>
    private static bool IsObstacle(Node node) => node is effect_damage { m_HeroDamage: SORT.PET } or effect_coin_count;

    /// <summary>Whether this number, started at <paramref name="place"/>, would overlap the other at any frame while both show.</summary>
    private bool Meets(Vector2 place, IRisingNumber other)
    {
        int life = FramesLeft, otherLife = other.FramesLeft;
        for (int frame = 0; frame <= Math.Min(life, otherLife); frame++)
        {
            var box = CoversAfter(frame, place);
            box.Inflate(PetNumberGap, PetNumberGap);
            if (box.IntersectsWith(other.CoversAfter(frame))) return true;
        }
        return false;
    }

    private int LifeFrames => swells ? PetCriticalLifetime : Lifetime;

    private int WaitFramesLeft => (int)Math.Ceiling(Math.Max(0, m_WaitFrame - m_CheckFrame) * Time.FramesPerSecond);

    /// <summary>The box that the digits will cover so many frames from now, for a number that stands at <paramref name="position"/> now.</summary>
    private SKRect CoversAfter(int frames, Vector2 position)
    {
        int timer = m_DamageTimer + Math.Max(0, frames - WaitFramesLeft);
        float scale = swells ? PlainScale + SwellPerFrame * timer : Scale;
        float rise = swells ? 0 : RiseBy(timer) - RiseBy(m_DamageTimer);
        return BoxAt(position + new Vector2(0, rise), scale);
    }

    /// <summary>How far a rising number has risen by the frame of its motion given.</summary>
    private static float RiseBy(int timer) => Leap * Math.Min(timer, LeapFrames - 1) + Rise * Math.Max(0, timer - (LeapFrames - 1));

    private float LargestScale => swells ? PlainScale + SwellPerFrame * PetCriticalLifetime : Scale;

    private float NumberWidth(float scale) => m_UINum.Extent * scale;

    /// <summary>The box that the number's digits cover in its parent, with y up: now, or once it has swelled to its end.</summary>
    internal SKRect Covers(bool atLargest = false) => BoxAt(Position, atLargest ? LargestScale : Scale);

    private SKRect BoxAt(Vector2 middle, float scale)
    {
        float halfWidth = NumberWidth(scale) / 2, halfHeight = GlyphText.LineHeight * scale / 2;
        return new SKRect(middle.X - halfWidth, middle.Y - halfHeight, middle.X + halfWidth, middle.Y + halfHeight);
    }
}
