namespace Tallowmere.Game;

/// <summary>One damage number of a pool. It waits for the blow to land, then rises and fades.</summary>
public sealed class effect_damage : Node
{
    /// <summary>A longer number is shortened even where the full one is asked for.</summary>
    private const int MostDigits = 20;
    private const int Lifetime = 100;
    private const int PetCriticalLifetime = 60;
    private const int LeapFrames = 20;
    private const float Leap = 1.8f, Rise = 0.3f;
    private const float TimeDungeonLift = 110;
    private const float ScreenMargin = 10;
    private const float GlyphHeight = 64;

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
    /// Pets strike together, and their numbers barely rise: each takes the next of these places, which lie a number's
    /// width apart across and a line apart down the middle, where the hero's numbers also rise. The two sides may sit
    /// higher, as nothing of the hero's rises there.
    /// </summary>
    private static readonly Vector2[] PetLanes = [new(0, 0), new(-124, 33), new(124, -33), new(0, -66), new(-124, -33), new(124, 33)];

    private static int petLane;

    private readonly GlyphText m_UINum = new();
    private readonly Sprite m_UICritical = new Sprite("mark/critical", "critical").Sized(112, 29).At(0, 36);
    private readonly Sprite m_UISuper = new Sprite("mark/super", "super").Sized(104, 33).At(0, 62);
    private bool swells;
    private float m_WaitFrame, m_CheckFrame;
    private int m_DamageTimer;

    public effect_damage() => this.Hidden().Add(m_UINum, m_UICritical, m_UISuper);

    public enum SORT { HERO, PET, MONSTER, SOUL_MONSTER }

    public string Text => m_UINum.Text;

    /// <summary>False if this number is in use.</summary>
    public bool StartMotion(SORT nSort, float nWait, BigInteger nDamage, BigInteger nCritical, bool nSuper, bool nShort)
    {
        if (Visible) return false;
        DEF.gDamageDepth++;
        (m_WaitFrame, m_CheckFrame, m_DamageTimer) = (nWait, 0, 0);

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
        Place(nSort);

        (Alpha, Visible) = (0, true);
        BringToFront();
        return true;
    }

    public void End() => Visible = false;

    protected override void OnFrame()
    {
        m_CheckFrame += Time.Delta;
        if (m_CheckFrame < m_WaitFrame) return;
        m_DamageTimer++;
        Alpha = 1 - (float)m_DamageTimer / Lifetime;
        if (swells) Scale = PlainScale + SwellPerFrame * m_DamageTimer;
        else Y += m_DamageTimer < LeapFrames ? Leap : Rise;
        if (m_DamageTimer >= (swells ? PetCriticalLifetime : Lifetime)) End();
    }

    private void Place(SORT sort)
    {
        Position = Places[(int)sort] + (sort == SORT.PET
            ? PetLanes[petLane++ % PetLanes.Length]
            : new Vector2(Scatter[DEF.gDamageDepth % Scatter.Length], 0));
        if (page_field.gMode == page_field.MODE.Time) Y += TimeDungeonLift;

        // A dungeon shows the stage closer, and less of it then fits across the screen. A swelling number is held
        // inside at the size that it ends at.
        float pan = (Parent as Camera)?.Look.X ?? 0, zoom = Parent?.Scale ?? 1;
        float reach = Math.Max(0, (Stage.Width / 2 - ScreenMargin) / zoom - NumberWidth(LargestScale) / 2);
        X = Math.Clamp(X, pan - reach, pan + reach);
    }

    private float LargestScale => swells ? PlainScale + SwellPerFrame * PetCriticalLifetime : Scale;

    private float NumberWidth(float scale) => m_UINum.Extent * scale;

    /// <summary>The box that the number's digits cover in its parent, with y up: now, or once it has swelled to its end.</summary>
    internal SKRect Covers(bool atLargest = false)
    {
        float scale = atLargest ? LargestScale : Scale, halfWidth = NumberWidth(scale) / 2, halfHeight = GlyphHeight * scale / 2;
        return new SKRect(X - halfWidth, Y - halfHeight, X + halfWidth, Y + halfHeight);
    }
}
