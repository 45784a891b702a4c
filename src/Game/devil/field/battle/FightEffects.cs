namespace Tallowmere.Game;

/// <summary>A fight's pools of sparks and damage numbers. What finds its pool busy is not shown.</summary>
public sealed class FightEffects : Node
{
    private const int NumberPool = 50;
    private const int FlashPool = 12;

    /// <summary>The least room between two numbers, more than a step's rise of one number over another.</summary>
    private const float NumberGap = 8;

    private readonly Flash[] flashes;
    private readonly object_devil_damage[] m_ObjectDamage;

    public FightEffects()
    {
        flashes = this.Rows(FlashPool, _ => new Flash().Hidden(), "flash_");
        m_ObjectDamage = this.Rows(NumberPool, _ => new object_devil_damage().Hidden(), "damage_");
    }

    public void MakeDamageEffect(long nDamage, Vector2 place, bool nCritical, bool nAvoid) =>
        Array.Find(m_ObjectDamage, number => !number.Visible)?.Create(nDamage, place, nCritical, nAvoid);

    /// <summary>
    /// The numbers of quick blows, or of monsters that stand together, would pile up where they rise; each stands clear
    /// above those below it, from the lowest up, so that every number can be read.
    /// </summary>
    protected override void OnFixedStep()
    {
        var shown = m_ObjectDamage.Where(number => number.Visible).OrderBy(number => number.Y).ToList();
        for (int i = 1; i < shown.Count; i++)
            for (int below = 0; below < i; below++) shown[i].StandAbove(shown[below], NumberGap);
    }

    public void MakeFxEffect_For_Attack(Vector2 place, bool heavy) => Play("fx/hit", place, heavy ? 1.5f : 0.7f);

    public void MakeFxEffect_For_Die(Vector2 place) => Play("devil/burst", place, 1);

    private void Play(string sprite, Vector2 place, float size) => Array.Find(flashes, flash => !flash.Visible)?.Play(sprite, place, size);

    /// <summary>A picture that swells and fades.</summary>
    private sealed class Flash : Sprite
    {
        private const float Seconds = 0.3f;

        public void Play(string sprite, Vector2 place, float size)
        {
            (SpriteName, Position, Visible) = (sprite, place, true);
            this.Animate(Seconds, t => (Scale, Alpha) = (size * (0.6f + 0.5f * Easing.Out(t)), 1 - Easing.In(t)), done: () => Visible = false);
        }

        protected override void OnHide() => Visible = false;
    }
}
