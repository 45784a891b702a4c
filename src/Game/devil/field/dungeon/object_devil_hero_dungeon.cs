/*
 * Plays the hero's side of a dungeon fight as a loop driven by animation ends. StartFight plays
 * the first attack; each finished attack deals its hit through the callback and starts the next.
 * ClearFight and FailFight end the loop by playing an animation outside the chain.
 */
namespace Tallowmere.Game;

/// <summary>The hero in a dungeon. He stands his ground and attacks without a pause, whatever the game speed.</summary>
public sealed class object_devil_hero_dungeon : Node
{
    private static readonly string[] Chain = [DevilHero.FirstAttack, DevilHero.SecondAttack, DevilHero.LastAttack];

    private readonly DevilHero m_Skeleton = new DevilHero().Scaled(1.1f);
    private readonly Action dealHit;

    public object_devil_hero_dungeon(Action dealHit)
    {
        this.dealHit = dealHit;
        Add(m_Skeleton);
        m_Skeleton.Completed += AnimationCompletedEventHandler;
    }

    public void Create() => m_Skeleton.Play(DevilHero.Idle, loop: true);

    public void StartFight() => Strike(0);

    public void ClearFight() => m_Skeleton.Play(DevilHero.Idle, loop: true);

    public void FailFight() => m_Skeleton.Play(DevilHero.GameOver);

    /// <summary>
    /// The remainder wraps the chain: after link 2 comes link 3, and 3 % 3 is 0, the first attack.
    /// </summary>
    private void Strike(int link) => m_Skeleton.Play(Chain[link % Chain.Length], timeScale: DevilHero.AttackSpeed);

    private void AnimationCompletedEventHandler(string animation)
    {
        int link = Array.IndexOf(Chain, animation);
        // Idle and the defeat animation are not in the chain, so they deal no hit.
        if (link < 0) return;
        dealHit();
        Strike(link + 1);
    }
}
