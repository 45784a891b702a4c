using static Tallowmere.Game.pop_devil_dungeon;

namespace Tallowmere.Game;

/// <summary>A dungeon: three minutes of the hero against one boss, and then the result popup.</summary>
public sealed partial class page_devil_field_dungeon : Node
{
    public const int FightSeconds = 180;

    private const float NumberHeight = 0.35f * Camera.WorldUnit;

    private readonly Sprite m_UIArena = new("devil/arena");
    private readonly object_devil_hero_dungeon m_ObjectHero;
    private readonly object_devil_monster_dungeon m_ObjectBoss;
    private readonly FightEffects effects = new();
    private readonly Regeneration regeneration = new();
    private DUNGEON m_EnumDungeon;
    private float m_Frame;
    private bool decided;

    public page_devil_field_dungeon() => Add(
        m_UIArena,
        m_ObjectBoss = new object_devil_monster_dungeon(DamageToHero).At(120, -130),
        m_ObjectHero = new object_devil_hero_dungeon(DamageToMonster).At(-150, -130),
        effects);

    /// <summary>The seconds left.</summary>
    public int m_LimitTime { get; private set; }

    /// <summary>Sets the fight up and starts its clock. Nobody strikes before <see cref="StartFight"/>.</summary>
    public void Open(DUNGEON nDungeon, int nLevel)
    {
        Visible = true;
        (m_EnumDungeon, gDungeonLevel, decided) = (nDungeon, nLevel, false);
        regeneration.Restart();
        gDungeonBossHP = gDungeonBossHPMax = DUNGEON_MONSTER_MAX_HP(nLevel, nDungeon);
        gDungeonBossDEF = DUNGEON_MONSTER_DEF(nLevel, nDungeon);
        gHeroHP = DEF_DEVIL.HERO_MAXHP;
        m_ObjectHero.Create();
        m_ObjectBoss.Create(nDungeon, nLevel);
        (m_Frame, m_LimitTime) = (0, FightSeconds);
    }

    public void Close() => Visible = false;

    /// <summary>Has the arena painted ahead, as the screens that lead to a fight do: a whole screen of scenery takes longer than a frame.</summary>
    public void PrepareArena() => m_UIArena.Picture!.Prepare();

    protected override void OnCreate() => PrepareArena();

    public void StartFight()
    {
        m_ObjectHero.StartFight();
        m_ObjectBoss.StartFight();
    }

    public void DamageToMonster()
    {
        long damage = DEF_DEVIL_DATA.HERO_ATTACK_DAMAGE(gDungeonBossDEF);
        gDungeonBossHP -= damage;
        effects.MakeDamageEffect(damage, Above(m_ObjectBoss, NumberHeight), DEF_DEVIL_DATA.CRITICAL_SUCCESS, nAvoid: false);
        effects.MakeFxEffect_For_Attack(Above(m_ObjectBoss, NumberHeight / 2), DEF_DEVIL_DATA.CRITICAL_SUCCESS);
        m_ObjectBoss.Damaged();
        Scene.Get<MySoundPlay>().Sound_ATTACK();
    }

    /// <summary>A boss's blow cannot be dodged.</summary>
    public void DamageToHero()
    {
        long critical = DUNGEON_MONSTER_CRITICAL(gDungeonLevel, m_EnumDungeon);
        long damage = DEF_DEVIL_DATA.HERO_DAMAGED(
            DUNGEON_MONSTER_ATTACK(gDungeonLevel, m_EnumDungeon), critical, DUNGEON_MONSTER_CRITICAL_RATE(gDungeonLevel, m_EnumDungeon));
        effects.MakeDamageEffect(damage, Above(m_ObjectHero, NumberHeight), critical > 0, nAvoid: false);
        gHeroHP -= damage;
    }

    protected override void OnFixedStep()
    {
        if (decided) return;
        if (gDungeonBossHP <= 0 || gHeroHP <= 0 || m_LimitTime <= 0)
        {
            Finish(won: gDungeonBossHP <= 0);
            return;
        }

        regeneration.RecoveryHP(ref gHeroHP);
        if ((m_Frame += Time.FixedDelta) >= 1) (m_Frame, m_LimitTime) = (0, m_LimitTime - 1);
    }

    private static Vector2 Above(Node figure, float height) => figure.Position + new Vector2(0, height);

    /// <summary>The result pays, so it is opened once for each fight, however it is closed.</summary>
    private void Finish(bool won)
    {
        decided = true;
        if (won) m_ObjectHero.ClearFight();
        else m_ObjectHero.FailFight();
        m_ObjectBoss.StopFight();
        Scene.Get<page_devil_ui>().GetPOPDungeonReward().Open(gDungeonLevel, m_EnumDungeon, won, false);
    }
}
