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

    /// <summary>
    /// Every number starts at the plain size, a critical one of the hero's or a monster's at nine sevenths of it; a pet's
    /// critical swells instead of rising, by a seventieth of the plain size a frame.
    /// </summary>
    private const float PlainScale = 0.8f, CriticalScale = PlainScale * 9 / 7, SwellPerFrame = PlainScale / 70;

    /// <summary>By <see cref="SORT"/>.</summary>
    private static readonly Vector2[] Places =
        [new(FieldPlaces.MonsterX, 196), new(FieldPlaces.MonsterX, 126), new(FieldPlaces.HeroX, 230), new(FieldPlaces.MonsterX + 60, 230)];

    /// <summary>Numbers that follow each other take turns among these offsets, so that they can be told apart.</summary>
    private static readonly Vector2[] Scatter = [new(0, 0), new(-46, -30), new(44, -14), new(-36, 14), new(40, -44), new(-4, -58)];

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
        var scatter = Scatter[DEF.gDamageDepth % Scatter.Length];
        Position = Places[(int)sort] + (sort == SORT.PET ? scatter : new Vector2(scatter.X / 4, 0));
        if (page_field.gMode == page_field.MODE.Time) Y += TimeDungeonLift;

        // A dungeon shows the stage closer, and less of it then fits across the screen.
        float pan = (Parent as Camera)?.Look.X ?? 0, zoom = Parent?.Scale ?? 1;
        float reach = Math.Max(0, (Stage.Width / 2 - ScreenMargin) / zoom - m_UINum.Extent * Scale / 2);
        X = Math.Clamp(X, pan - reach, pan + reach);
    }
}
