namespace Tallowmere.Game;

/// <summary>Gives the hero back a hundredth of his full HP, and at least one point, every second.</summary>
public sealed class Regeneration
{
    private int m_50FPS;

    public void Restart() => m_50FPS = 0;

    /// <summary>To be called once in every fixed step of a fight.</summary>
    public void RecoveryHP(ref long hp)
    {
        if (++m_50FPS < Time.StepsPerSecond) return;
        m_50FPS = 0;
        hp = Math.Min(hp + Math.Max(DEF_DEVIL_DATA.RECOVERY_HP(), 1), DEF_DEVIL.HERO_MAXHP);
    }
}

/// <summary>Walking on the field.</summary>
public static class Stride
{
    /// <summary>Where one fixed step at this speed leads, without passing the goal.</summary>
    public static Vector2 Towards(Vector2 from, Vector2 goal, float speed)
    {
        float step = speed * Time.FixedDelta;
        float distance = Vector2.Distance(from, goal);
        return distance <= step ? goal : Vector2.Lerp(from, goal, step / distance);
    }
}
