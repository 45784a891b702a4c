namespace Tallowmere.Game;

/// <summary>The material bag on its button. It pulses at an arrival, shakes when full, and shows the grade that merging aims for.</summary>
public sealed partial class effect_bag : Sprite
{
    private const int MotionFrames = 20;

    /// <summary>Where on the screen the materials fly to.</summary>
    public static readonly Vector2 Mouth = new(322, 8);

    private readonly Sprite m_UIBagIcon = Kit.Icon("", 22).At(0, -6);
    private int m_JewelTarget = -1;

    public effect_bag()
        : base("field/bag") => this.Sized(44).At(0, 4).Add(m_UIBagIcon);

    protected override void OnFrame()
    {
        Scale = 1 + 0.04f * Jitter(ref gTimer);
        X = Jitter(ref gFullTimer);
        if (DEF.gJewelTarget != m_JewelTarget) m_UIBagIcon.SpriteName = FieldPictures.getJewel(m_JewelTarget = DEF.gJewelTarget);
    }

    /// <summary>Steps a motion: 1 and -1 in turn while it runs, else 0.</summary>
    private static int Jitter(ref int timer)
    {
        if (timer > 0) timer = (timer + 1) % MotionFrames;
        return timer == 0 ? 0 : timer % 2 * 2 - 1;
    }
}
