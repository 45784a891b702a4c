/*
 * Moves and animates the hero step by step. OnFixedStep takes a target from the page, and Engage
 * walks him to it and starts the first attack; from there the skeleton's Completed event carries
 * the chain on, dealing each hit and playing the next attack. m_TargetMonster holds the chosen
 * monster and m_DoHaveTarget says whether he may engage it yet, so the two can differ for a step.
 * His HP lives in DEF_DEVIL.
 */
using static Tallowmere.Game.page_devil_ui;

namespace Tallowmere.Game;

/// <summary>The hero of the stage field, with his pet and guardian. He walks up to a target and attacks it in chains of three.</summary>
public sealed class object_devil_hero : Node
{
    /// <summary>How far in front of a monster he stands.</summary>
    public const float FightingDistance = 0.25f * Camera.WorldUnit;

    private const float LastApproach = 0.1f * Camera.WorldUnit;
    private const float WalkingSpeed = 0.2f * Camera.WorldUnit;
    private const float NumberHeight = 0.35f * Camera.WorldUnit;
    private const float RunningPace = 1.5f;

    private static readonly Vector2 Start = new(0, -80);
    private static readonly Vector2 CameraLead = new(140, 20);

    /// <summary>Half the box around him within which his sword finds a monster.</summary>
    private static readonly Vector2 Reach = new(205, 110);

    private readonly page_devil_field m_PageField;
    private readonly Camera m_Camera;
    private readonly DevilHero m_Skeleton = new DevilHero().Scaled(0.85f);
    private readonly DevilFigure m_SkeletonPet = new DevilFigure("pet").At(-108, -18);
    private readonly DevilFigure m_SkeletonGaurdian = new DevilFigure("gaurdian").At(-112, 104);
    private readonly Regeneration regeneration = new();
    private object_devil_monster? m_TargetMonster;
    private bool m_DoHaveTarget;
    /// <summary>
    /// Set when a chain starts and kept to its end, so a change of GAME_SPEED meanwhile does not
    /// alter its later attacks.
    /// </summary>
    private float chainSpeed;

    public object_devil_hero(page_devil_field page, Camera camera)
    {
        (m_PageField, m_Camera) = (page, camera);
        Add(m_SkeletonGaurdian, m_Skeleton, m_SkeletonPet);
        m_Skeleton.Completed += AnimationCompletedEventHandler;
    }

    public bool Reaches(Vector2 point) => Math.Abs(point.X - X) <= Reach.X && Math.Abs(point.Y - Y) <= Reach.Y;

    public void ResetData()
    {
        ForgetTarget();
        DEF_DEVIL.HERO_HP = DEF_DEVIL.HERO_MAXHP = DEF_DEVIL_DATA.HERO_FULL_HP();
        ScaleX = 1;
        SetPosition(Start);
    }

    /// <summary>Moves the hero; the camera follows him sideways.</summary>
    public void SetPosition(Vector2 place)
    {
        Position = place;
        // His Y is left out, so walking up or down does not move the camera: at X 50 it looks at
        // (190, 20).
        m_Camera.Look = new Vector2(X, 0) + CameraLead;
    }

    public void RefreshPet()
    {
        m_SkeletonPet.Visible = DEF_DEVIL.GRADE_PET >= 1;
        if (m_SkeletonPet.Visible) DEF_DEVIL.ChangePetSkeleton(m_SkeletonPet, DEF_DEVIL.PET_SKIN_INDEX);
    }

    public void RefreshGaurdian()
    {
        m_SkeletonGaurdian.Visible = DEF_DEVIL.GRADE_GAURDIAN >= 1;
        if (m_SkeletonGaurdian.Visible) DEF_DEVIL.ChangeGuardianSkeleton(m_SkeletonGaurdian, DEF_DEVIL.GAURDIAN_SKIN_INDEX);
    }

    public void RefreshHeroSkeleton() => m_Skeleton.Dress();

    public void SetMotion(string nName, bool nLoop) => m_Skeleton.Play(nName, nLoop);

    public void StopMotion()
    {
        // The game-over pose lasts only while the page is paused; in an unpaused step OnFixedStep
        // would put him back to idle.
        ForgetTarget();
        SetMotion(DevilHero.GameOver, nLoop: false);
    }

    /// <summary>Takes a monster's blow. The main page decides when he has fallen.</summary>
    public void Damaged(long nAttack, long nCritical, long nCriticalRate)
    {
        long damage = DEF_DEVIL_DATA.HERO_DAMAGED(nAttack, nCritical, nCriticalRate);
        bool avoided = DEF_DEVIL_DATA.HERO_GET_AVOID();
        // HP may drop below zero here. An avoided blow costs none, yet its mark is still shown.
        if (!avoided) DEF_DEVIL.HERO_HP -= damage;
        var above = Position + new Vector2(0, NumberHeight);
        m_PageField.Effects.MakeDamageEffect(damage, above, DEF_DEVIL_DATA.HERO_DATMADED_WITH_CRITICAL, avoided);
    }

    protected override void OnFixedStep()
    {
        if (m_PageField.IS_PAUSE)
        {
            if (m_Skeleton.Playing() != DevilHero.GameOver) KeepPlaying(DevilHero.Idle, GAME_SPEED);
            return;
        }

        if (!m_DoHaveTarget)
        {
            // Keeps a target already noted at the end of an attack and asks the page only when
            // there is none.
            m_TargetMonster ??= m_PageField.TargetMonster;
            SetAnimationMove();
        }
        else if (m_TargetMonster is { IS_LIVE: true } target)
        {
            Engage(target);
        }
        else
        {
            // The target is no longer alive; the next step looks for another. This step does not
            // count towards healing.
            ForgetTarget();
            return;
        }
        regeneration.RecoveryHP(ref DEF_DEVIL.HERO_HP);
    }

    private void Engage(object_devil_monster target)
    {
        // The goal lies on the hero's own side of the monster. If a world unit were 100, a monster
        // at X 500 and a hero at X 0 would give 475, and the brisk walk would end within 10 of
        // that.
        var goal = target.Position + new Vector2(target.X < X ? FightingDistance : -FightingDistance, 0);
        if (Math.Abs(X - goal.X) > LastApproach) Walk(goal, WalkingSpeed * GAME_SPEED, GAME_SPEED * RunningPace);
        else if (!m_PageField.ARE_THERE_MONSTER_TO_BE_ABLE_TO_ATTACK()) Walk(goal, WalkingSpeed, GAME_SPEED);
        else if (!m_Skeleton.IsAttacking) m_Skeleton.Play(DevilHero.FirstAttack, timeScale: chainSpeed = GAME_SPEED * DevilHero.AttackSpeed);
    }

    private void Walk(Vector2 goal, float speed, float pace)
    {
        SetPosition(Stride.Towards(Position, goal, speed));
        KeepPlaying(DevilHero.Run, pace);
    }

    private void KeepPlaying(string animation, float pace)
    {
        // A loop already playing is not started again, so a new pace takes hold only with the next
        // change of animation.
        if (m_Skeleton.Playing() != animation) m_Skeleton.Play(animation, loop: true, pace);
    }

    /// <summary>Stands and faces the target, if there is one.</summary>
    private void SetAnimationMove()
    {
        m_DoHaveTarget = m_TargetMonster is not null;
        KeepPlaying(DevilHero.Idle, GAME_SPEED);
        if (m_TargetMonster is not null) ScaleX = m_TargetMonster.X < X ? -1 : 1;
    }

    private void ForgetTarget() => (m_DoHaveTarget, m_TargetMonster) = (false, null);

    /// <summary>Each attack deals its hit as it ends. A kill breaks the chain off.</summary>
    private void AnimationCompletedEventHandler(string animation)
    {
        (int hit, string? next) = animation switch
        {
            DevilHero.FirstAttack => (1, DevilHero.SecondAttack),
            DevilHero.SecondAttack => (3, DevilHero.LastAttack),
            DevilHero.LastAttack => (object_devil_monster.HeaviestHit, null),
            _ => (0, null),
        };
        // Other animations carry no hit. An attack that ends during a pause deals none either, and
        // its chain stops.
        if (hit == 0 || m_PageField.IS_PAUSE) return;

        bool killed = m_PageField.DamageToMonster(hit);
        if (!killed && next is not null)
        {
            m_Skeleton.Play(next, timeScale: chainSpeed);
            return;
        }
        // Reached after a kill or the third attack. Idle replaces the attack, so that Engage can
        // start a new chain.
        m_TargetMonster = m_PageField.TargetMonster;
        SetAnimationMove();
        // After a kill he only faces the next monster; the following step marks it for engaging.
        if (killed) m_DoHaveTarget = false;
    }
}
