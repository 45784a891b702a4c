namespace Tallowmere.Game;

/// <summary>A fight's pools of sparks and damage numbers. What finds its pool busy is not shown.</summary>
public sealed class FightEffects : Node
{
    private const int NumberPool = 50;
    private const int FlashPool = 12;

    private readonly Flash[] flashes;
    private readonly object_devil_damage[] m_ObjectDamage;

    public FightEffects()
    {
        flashes = this.Rows(FlashPool, _ => new Flash().Hidden(), "flash_");
        m_ObjectDamage = this.Rows(NumberPool, _ => new object_devil_damage().Hidden(), "damage_");
    }

    public void MakeDamageEffect(long nDamage, Vector2 place, bool nCritical, bool nAvoid) =>
        Array.Find(m_ObjectDamage, number => !number.Visible)?.Create(nDamage, place, nCritical, nAvoid);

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
