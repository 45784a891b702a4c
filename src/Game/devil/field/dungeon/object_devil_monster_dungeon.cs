/*
 * Runs the boss's side of a dungeon fight. Create picks its look and leaves it passive, StartFight
 * lets the fixed step count towards each blow, and StopFight ends that count. The damage itself is
 * dealt by the owner's callback, and finished animations fall back to waiting.
 */
namespace Tallowmere.Game;

/// <summary>A dungeon's boss, which strikes every five seconds.</summary>
public sealed class object_devil_monster_dungeon : Node
{
    private const float BlowSeconds = 5;

    private readonly DevilFigure m_Skeleton = new DevilFigure("boss").Scaled(1.75f);
    private readonly Action dealBlow;
    private bool m_AttackStart;
    private float m_AttackFrame;

    public object_devil_monster_dungeon(Action dealBlow)
    {
        this.dealBlow = dealBlow;
        Add(m_Skeleton);
        m_Skeleton.Completed += AnimationCompletedEventHandler;
    }

    public void Create(pop_devil_dungeon.DUNGEON nDungeon, int nLevel)
    {
        m_AttackStart = false;
        // Looks repeat every ten levels, so level 12 loads look 2; the next call then adapts it to
        // the dungeon and level.
        DEF_DEVIL.LoadMonsterSkeleton(m_Skeleton, nLevel % DevilFigure.MonsterLooks);
        DEF_DEVIL.ChangeMonsterSkeleton(m_Skeleton, nDungeon, nLevel);
    }

    public void StartFight() => (m_AttackFrame, m_AttackStart) = (0, true);

    public void StopFight()
    {
        m_AttackStart = false;
        m_Skeleton.Play(DevilFigure.Wait, loop: true);
    }

    public void Damaged()
    {
        // A hit must not cut short an attack that is already playing.
        if (m_Skeleton.Playing() != DevilFigure.Attack) m_Skeleton.Play(DevilFigure.Hit);
    }

    protected override void OnFixedStep()
    {
        // The flag is tested first, so no time builds up before the fight starts.
        if (!m_AttackStart || !Countdown.Passes(ref m_AttackFrame, Time.FixedDelta, BlowSeconds)) return;
        m_Skeleton.Play(DevilFigure.Attack);
        dealBlow();
    }

    private void AnimationCompletedEventHandler(string animation)
    {
        if (animation is DevilFigure.Hit or DevilFigure.Attack) m_Skeleton.Play(DevilFigure.Wait, loop: true);
    }
}
