/*
 * Runs one monster from entry to death, again and again, as the same object is reused from the
 * field's pool. Create makes it visible and loads its look and the strength of the present stage;
 * OnFixedStep then walks it to its place beside the hero and times its blows. Damaged takes the
 * hero's hits and, once HP is gone, calls Die, which pays the rewards and hides it. Visibility is
 * the only mark of being alive, so a hidden monster is free to enter again.
 */
using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

/// <summary>One of the stage field's pooled monsters: walks up to the hero, strikes every two seconds, and pays when it dies.</summary>
public sealed partial class object_devil_monster : Node
{
    public const int HeaviestHit = 4;

    private const int StagesPerLook = 10;
    private const float EntryDistance = 500;
    private const float DistanceBehindHero = 0.15f * Camera.WorldUnit;
    private const float ArrivalSlack = 0.01f * Camera.WorldUnit;
    private const float WalkingSpeed = 0.1f * Camera.WorldUnit;
    private const float ChestHeight = 0.1f * Camera.WorldUnit;
    private const float BlowSeconds = 2;
    private const int KnockBackPercent = 20;
    private const float FigureScale = 0.8f;

    private readonly page_devil_field m_PageField;
    private readonly DevilFigure m_Skeleton = new DevilFigure("monster").Scaled(FigureScale);
    /// <summary>
    /// Shows HP as a share of MAXHP; UpdateHPGage has to be called after a change of HP, as nothing
    /// binds the two.
    /// </summary>
    private readonly Gauge m_ImageGage = new Gauge(Role.Red, 18).Wide(96).At(0, 168);
    /// <summary>
    /// The look now loaded. It starts at -1, which no stage gives, so the first Create is sure to
    /// load a skeleton.
    /// </summary>
    private int m_SkeletonIndex = -1;
    private DUNGEON m_MonterType;
    /// <summary>
    /// True while the monster stands to the right of the hero. It sets the facing, the side it
    /// fights from and the direction of a knock-back.
    /// </summary>
    private bool m_MoveRight;
    /// <summary>
    /// Game seconds gathered towards the next blow. They grow only while the monster stands in its
    /// place.
    /// </summary>
    private float m_AttackFrame;
    private long m_DEF, m_ATTACK, m_CRITICAL, m_CRT_RATE;

    public object_devil_monster(page_devil_field page)
    {
        m_PageField = page;
        this.Hidden().Add(m_Skeleton, m_ImageGage);
        m_Skeleton.Completed += AnimationCompletedEventHandler;
    }

    public long HP { get; private set; }

    public long MAXHP { get; private set; }

    /// <summary>
    /// The field prefers wounded monsters as targets and tells them apart by this.
    /// </summary>
    public bool IS_MAXHP => HP == MAXHP;

    public bool IS_LIVE => Visible;

    /// <summary>Whether it has come within the hero's reach. From then on every hit strikes it.</summary>
    public bool CHECK { get; set; }

    /// <summary>The look of the monsters of the present stage.</summary>
    public static int StageLook => DEF_DEVIL.STAGE / StagesPerLook % DevilFigure.MonsterLooks;

    private Vector2 Chest => Position + new Vector2(0, ChestHeight);

    /// <summary>Enters the field ahead of the hero. False if it is on the field already.</summary>
    public bool Create()
    {
        if (IS_LIVE) return false;
        Visible = true;
        // Loading leaves the figure in its waiting animation, so Move has to be played afterwards,
        // and Dress needs the skeleton index that is set here.
        LoadSkeleton();
        ResetData();
        m_Skeleton.Play(DevilFigure.Move, loop: true);
        Position = new Vector2(m_PageField.HERO.X + EntryDistance, 100 - Rng.Range(0, 300));
        Dress(IsTempted ? DUNGEON.BOSS : DUNGEON.NORMAL);
        return true;
    }

    public void Remove() => Visible = false;

    public void ChangeSkeleton(DUNGEON nType)
    {
        // Hidden monsters are passed over because Create dresses them anew when they enter.
        if (IS_LIVE && m_MonterType != nType) Dress(nType);
    }

    /// <summary>Takes a hit of the hero's chain if it is in reach. True if the hit killed it.</summary>
    public bool Damaged(int nType)
    {
        // CHECK outlives death until the next Create, so it cannot stand in for IS_LIVE.
        if (!IS_LIVE || !CHECK) return false;
        if (Rng.Range(0, 100) < KnockBackPercent) X += KnockBack(nType) * (m_MoveRight ? 1 : -1);

        long damage = DEF_DEVIL_DATA.HERO_ATTACK_DAMAGE(m_DEF);
        HP -= damage;
        m_PageField.Effects.MakeDamageEffect(damage, Chest, DEF_DEVIL_DATA.CRITICAL_SUCCESS, nAvoid: false);
        // Death returns before the gauge is updated, so the gauge is never given a negative share.
        if (HP <= 0)
        {
            Die();
            return true;
        }

        UpdateHPGage();
        m_PageField.Effects.MakeFxEffect_For_Attack(Chest, heavy: nType == HeaviestHit);
        // Only the walk gives way to the flinch; an attack already playing runs to its end.
        if (m_Skeleton.Playing() == DevilFigure.Move) m_Skeleton.Play(DevilFigure.Hit);
        return false;
    }

    protected override void OnFixedStep()
    {
        if (m_PageField.IS_PAUSE) return;
        var hero = m_PageField.HERO;
        // Or-ing keeps the mark once it is set, so a knock-back out of reach does not protect the
        // monster from later hits.
        CHECK |= hero.Reaches(Position);
        m_MoveRight = hero.X < X;
        m_Skeleton.ScaleX = m_MoveRight ? FigureScale : -FigureScale;

        var goal = hero.Position + new Vector2(m_MoveRight ? object_devil_hero.FightingDistance : -DistanceBehindHero, 0);
        // Only the horizontal distance decides arrival, so a monster may stop and fight while
        // still a little above or below the hero.
        if (Math.Abs(X - goal.X) > ArrivalSlack)
        {
            Position = Stride.Towards(Position, goal, WalkingSpeed * page_devil_ui.GAME_SPEED);
        }
        else if ((m_AttackFrame += Time.FixedDelta * page_devil_ui.GAME_SPEED) >= BlowSeconds)
        {
            m_Skeleton.Play(DevilFigure.Attack);
            m_AttackFrame = 0;
            // The damage falls as the swing starts, without waiting for the animation to end.
            hero.Damaged(m_ATTACK, m_CRITICAL, m_CRT_RATE);
        }
    }

    private static int KnockBack(int hit) => hit switch
    {
        1 => 10,
        2 => 20,
        3 => 20 + Rng.Range(0, 20),
        _ => 30 + Rng.Range(0, 50),
    };

    private void LoadSkeleton()
    {
        // Reloads only when the stage calls for another look, so most entries reuse the skeleton
        // already in place.
        if (m_SkeletonIndex != StageLook) DEF_DEVIL.LoadMonsterSkeleton(m_Skeleton, m_SkeletonIndex = StageLook);
    }

    private void Dress(DUNGEON look) => DEF_DEVIL.ChangeMonsterSkeleton(m_Skeleton, m_MonterType = look, m_SkeletonIndex);

    private void ResetData()
    {
        int stage = DEF_DEVIL.STAGE;
        CHECK = false;
        HP = MAXHP = DATA_MONSTER_HP(stage);
        m_DEF = DATA_MONSTER_DEF(stage);
        m_ATTACK = DATA_MONSTER_ATTACK(stage);
        m_CRITICAL = DATA_MONSTER_CRITICAL(stage);
        m_CRT_RATE = DATA_MONSTER_CRITICAL_RATE(stage);
        // Starting halfway makes the first blow fall after 1 second in place, and later ones after
        // 2.
        m_AttackFrame = BlowSeconds / 2;
        UpdateHPGage();
    }

    /// <summary>
    /// Dividing as double keeps the fraction; two longs would give 0 for anything below full HP.
    /// </summary>
    private void UpdateHPGage() => m_ImageGage.Value = (float)((double)HP / MAXHP);

    private void Die()
    {
        // DamageToMonster raises this count only after Damaged returns, so all rewards here see
        // the number of kills before this one.
        int count = page_devil_field.KILL_MONSTER_TOTAL_COUNT;
        DEF_DEVIL_MISSION.STAGE_REPEAT_MISSION_CLEAR(DEF_DEVIL_MISSION.STAGE_REPEAT.MONSTER, 1);
        m_PageField.Effects.MakeFxEffect_For_Die(Chest);
        m_PageField.MakeEffectSoul(DATA_GET_TICKET(count), DATA_GET_TICKET_BOSS(count), ScreenPosition);
        // Hiding comes after the effects, which take the monster's position, and frees it for the
        // next Create.
        Remove();
        KillLoot.Of(count, DEF_DEVIL.STAGE).Credit();
        DropPotions(count);
    }

    private void AnimationCompletedEventHandler(string animation)
    {
        // Returns to the looping walk, which also serves while standing; without it Damaged would
        // not see Move again and could start no further flinch.
        if (animation is DevilFigure.Hit or DevilFigure.Attack) m_Skeleton.Play(DevilFigure.Move, loop: true);
    }
}
