/*
 * Poses the monster with a small state machine that counts steps. Load chooses the picture and the
 * resting X and enters WAIT; SetState sets the count back to zero, and OnFixedStep passes the
 * count to the method that poses the current state. DAMAGE and ATTACK return to WAIT by
 * themselves, while the two death states last until the next SetState or Load.
 */
namespace Tallowmere.Game;

/// <summary>The one monster on the field, standing on its position, with its poses.</summary>
public sealed class Monster : Node
{
    /// <summary>What <see cref="Load"/> takes for an index inside a dungeon; any other is the soul dungeon's.</summary>
    public const int TimeIndex = 0, EndlessIndex = 1, BossIndex = 2, SoulIndex = 3;

    private const float Size = 228;
    /// <summary>
    /// 98.8 units, by which the image is raised so that the node's own position lies at the feet.
    /// </summary>
    private const float FeetBelowCentre = Size * 130 / 300;
    private const float SoulMonsterShift = 60;
    private const float SlowStep = 0.03f;
    private const int FadeSteps = 20;
    private const int ShakeSteps = 10;

    private static readonly SKColor Hurt = new(255, 170, 160);

    private readonly Sprite m_Image = new Sprite("", "image").Sized(Size).At(0, FeetBelowCentre);
    private float restX = FieldPlaces.MonsterX;
    private int m_DrawTimer;
    private float m_DrawFrame;

    public Monster()
        : base("monster") => this.At(restX, FieldPlaces.Ground).Add(m_Image);

    public enum DRAW { DAMAGE, WAIT, DIE, DIE_DUNGEON, ATTACK }

    public DRAW GetState { get; private set; } = DRAW.WAIT;

    /// <param name="nDungeon">0 for one of the field's monsters at random.</param>
    public void Load(int nIndex, int nDungeon)
    {
        m_Image.Visible = true;
        m_Image.SpriteName = nDungeon == 0 ? FieldPictures.getMonster(Rng.Range(0, 10_000) % FieldPictures.MonsterKinds) : DungeonPicture(nIndex);
        bool soul = nDungeon != 0 && nIndex is not (TimeIndex or EndlessIndex or BossIndex);
        restX = FieldPlaces.MonsterX + (soul ? SoulMonsterShift : 0);
        SetState(DRAW.WAIT);
        Scale = 1.2f;
    }

    public void SetState(DRAW nState)
    {
        // A hit does not break off a lunge; the other states, deaths included, do replace it.
        if (nState == DRAW.DAMAGE && GetState == DRAW.ATTACK) return;
        (GetState, m_DrawTimer) = (nState, 0);
        (m_Image.Tint, Alpha, X) = (Hue.White, 1, restX);
    }

    protected override void OnFixedStep()
    {
        switch (GetState)
        {
            case DRAW.WAIT:
                Breathe(++m_DrawTimer);
                break;
            case DRAW.DAMAGE:
                Flinch(++m_DrawTimer);
                break;
            case DRAW.DIE:
                // Outside the field mode the fade runs on the slower clock, so its 20 steps take
                // at least 0.6 seconds.
                Fade(page_field.gMode == page_field.MODE.Field ? ++m_DrawTimer : SlowTick());
                break;
            case DRAW.DIE_DUNGEON:
                ShakeAndFade(SlowTick());
                break;
            default:
                Lunge(++m_DrawTimer);
                break;
        }
    }

    private static string DungeonPicture(int index) => index switch
    {
        TimeIndex => FieldPictures.getMonsterDungeon1(),
        EndlessIndex => FieldPictures.getMonsterDungeon2((int)(DEF.gDungeon2Meter % FieldPictures.MonsterKinds)),
        BossIndex => FieldPictures.getMonsterDungeon3(),
        _ => FieldPictures.getMonsterSoulDungeon(DEF.gDungeonSoulFocus),
    };

    private int SlowTick()
    {
        // Between slow steps the old count is returned and the same pose drawn again. The surplus
        // is dropped: with fixed steps of 0.02 seconds, the count moves at every 0.04.
        m_DrawFrame += Time.FixedDelta;
        if (m_DrawFrame < SlowStep) return m_DrawTimer;
        m_DrawFrame = 0;
        return ++m_DrawTimer;
    }

    private void Breathe(int t)
    {
        // Rises from 0 to 10 and back over 20 steps: t = 5 and t = 15 both give 5, and t = 10
        // gives the peak, 1.02 wide and 1.04 high.
        int depth = 10 - Math.Abs(t % 20 - 10);
        (ScaleX, ScaleY) = (1 + 0.002f * depth, 1 + 0.004f * depth);
    }

    private void Flinch(int t)
    {
        // Recoil grows to 5 at t = 5, where X is 15 to the right and the scale 0.92, and is back
        // at 0 when t = 10 ends the state.
        int recoil = t <= 4 ? t : 10 - t;
        Scale = 1 - 0.016f * recoil;
        X = restX + 3 * recoil;
        m_Image.Tint = t <= 4 ? Hurt : Hue.White;
        if (t >= 10) SetState(DRAW.WAIT);
    }

    private void Fade(int t)
    {
        // Only the image is hidden at the end, and SetState does not bring it back; Load does.
        if (t >= FadeSteps) m_Image.Visible = false;
        else (Scale, Alpha) = (1 + 0.008f * t, 1 - (float)t / FadeSteps);
    }

    private void ShakeAndFade(int t)
    {
        // Odd steps shrink to 0.98 and even ones return to 1; step 10 starts the fade at 0, so the
        // image is gone at step 30.
        if (t < ShakeSteps) Scale = 1 - 0.02f * (t % 2);
        else Fade(t - ShakeSteps);
    }

    /// <summary>Draws back, darts at the hero and returns.</summary>
    private void Lunge(int t)
    {
        // Creeps right to 9, jumps to -110 at t = 10, reaches -125 at 13, comes back by 25 a step
        // from 14, and rests at 0 from 19 until the state ends.
        X = restX + t switch
        {
            <= 9 => t,
            <= 13 => -110 - 5 * (t - 10),
            <= 18 => -125 + 25 * (t - 14),
            _ => 0,
        };
        // Clears the stretch left by Breathe, since SetState leaves the scale alone.
        Scale = 1;
        if (t >= 25) SetState(DRAW.WAIT);
    }
}
