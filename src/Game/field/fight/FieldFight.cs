namespace Tallowmere.Game;

/// <summary>
/// The knight's fight on the field: the monster's HP, the attack timer and the chain from a hit to lower HP. It touches
/// no widget: the field page steps it every frame, and draws what it answers.
/// </summary>
public sealed partial class FieldFight
{
    private const float BaseInterval = 0.8f;
    private const float ShortestInterval = 0.05f;

    /// <summary>Below this interval the animations speed up.</summary>
    private const float HurriedInterval = 0.3f;
    private const float ReadyAtOnce = 2;

    private const int HitsPerKnightSoulRoll = 10;
    private const int HitsPerComboStack = 10;
    private const int OneKillsPerStep = 5;
    private const int OneKillCostume = 6;
    private const int RunTimeFromStage = 1000;
    private const int MostRunTime = 2000;

    /// <summary>Seconds towards the knight's next attack.</summary>
    private float m_AttackFrame;

    /// <summary>The knight's hits on this monster.</summary>
    private int m_CheckOneKill;
    private int m_OneKillCount, m_EventCheckOneKillMonster, m_AttackCount;

    /// <summary>Raised by a one-hit kill, each until the drop or the count that it improves.</summary>
    private bool m_OneKill_Jewel, m_OneKill_Gold, m_OneKill_Stage;

    /// <summary>How long the gauge has waited for the swing to land.</summary>
    private double m_CheckFrame;

    public BigInteger m_EnemyHP { get; set; } = 1;

    public BigInteger m_EnemyMaxHP { get; set; } = 1;

    /// <summary>How much faster than at rest the knight moves, from 1.</summary>
    public double m_MotionFast { get; private set; } = 1;

    /// <summary>How long the gauge waits for the last swing to land; 0 while nothing waits.</summary>
    public double m_WaitRefresh { get; private set; }

    /// <summary>True on the frame on which the gauge showed the knight's hit.</summary>
    public bool GetDamageEnd { get; private set; }

    public bool IsDead => m_EnemyHP.Sign <= 0;

    /// <summary>True while no hit may land.</summary>
    public bool CheckWaitAttack => DEF.gTutorial == 0 || IsDead || !DungeonStarted || MyCheckTimeCheat.SERVERSTOP;

    private static page_field.MODE Mode => page_field.gMode;

    private static bool DungeonStarted => Mode switch
    {
        page_field.MODE.Time => dungeon_1.gStart,
        page_field.MODE.Infinity => dungeon_2.gStart,
        page_field.MODE.Boss => dungeon_3.gStart,
        page_field.MODE.SoulDungeon => dungeon_4.gStart,
        _ => true,
    };

    public bool CanIAttak() => !CheckWaitAttack;

    /// <summary>Runs the knight's attack timer for one frame, and answers whether he swings.</summary>
    public bool HeroAttack(float elapsed)
    {
        double interval = AttackInterval();
        m_MotionFast = interval < HurriedInterval ? 1 + (HurriedInterval - interval) * 10 : 1;
        if (IsDead) return false;
        m_AttackFrame += elapsed;
        if (interval >= m_AttackFrame) return false;
        m_AttackFrame = 0;
        return true;
    }

    /// <summary>The first attack on a monster reached by walking comes as soon as the timer runs.</summary>
    public void ReadyAfterWalk() => m_AttackFrame = ReadyAtOnce;

    /// <summary>Applies a hit, unless none may land. <paramref name="superCritical"/> tells whether the booster added to it.</summary>
    public bool Land(BigInteger damage, BigInteger critical, bool byHero, out bool superCritical)
    {
        superCritical = false;
        if (CheckWaitAttack) return false;

        // The boss dungeon keeps its own count of the damage.
        superCritical = Mode != page_field.MODE.Boss && Wound(damage + critical, byHero);
        if (byHero) StackCombo();
        return true;
    }

    /// <summary>The knight's hit shows on the gauge once his swing lands; a pet's at once, which ends any wait.</summary>
    public void DelayGauge(bool byHero)
    {
        m_WaitRefresh = byHero ? Math.Max(0.1, 0.25 - 0.5 * (m_MotionFast - 1)) : 0;
        if (byHero) m_CheckFrame = 0;
    }

    /// <summary>True on the frame on which the knight's last hit is due on the gauge.</summary>
    public bool GaugeDue(float elapsed)
    {
        GetDamageEnd = m_WaitRefresh != 0 && (m_CheckFrame += elapsed) >= m_WaitRefresh;
        if (GetDamageEnd) m_WaitRefresh = 0;
        return GetDamageEnd;
    }

    /// <summary>After a hit: true if it killed, which closes the count of the knight's hits on the monster.</summary>
    public bool Killed()
    {
        if (!IsDead) return false;
        if (m_CheckOneKill == 1) CountOneHitKill();
        m_CheckOneKill = 0;
        return true;
    }

    public bool TakeOneKillGold() => Take(ref m_OneKill_Gold);

    public bool TakeOneKillJewel() => Take(ref m_OneKill_Jewel);

    private static bool Take(ref bool flag)
    {
        bool raised = flag;
        flag = false;
        return raised;
    }

    private static double AttackInterval()
    {
        double petSkill = Datamanager.getPetSkillAbillity(DEF_Balancing_Pet.PS2_HERO_SPD);
        float necklace = DEF_Balancing_Weapon.getWeaponNeckless(DEF.GetHeroWeaponPlus(DEF.WEAPON.NECKLESS)) * 0.01f;
        double interval = BaseInterval / ((petSkill + 1) * necklace);
        if (Datamanager.gSPDUse && Mode == page_field.MODE.Field)
            interval /= DEF_Balancing_Emble.getHeroUpgradeEffect(DEF.EMBLE_SKILL1, DEF.getHeroUpgrade(DEF.EMBLE_SKILL1)) + 1;
        return Math.Max(interval, ShortestInterval);
    }

    private static void SetCostumeProgress(int costume, Func<int, int> next)
    {
        for (var sort = DEF_COSTUME.SORT.SHIRT; sort <= DEF_COSTUME.SORT.SOCK; sort++)
            DEF_COSTUME.LevelElseSet(sort, costume, next(DEF_COSTUME.LevelElse(sort, costume)));
    }

    /// <summary>Takes the HP, and answers whether the super-critical booster added to it.</summary>
    private bool Wound(BigInteger damage, bool byHero)
    {
        if (byHero) m_CheckOneKill++;
        m_EnemyHP -= damage;
        bool onField = Mode == page_field.MODE.Field;
        bool superCritical = onField && TryBooster();
        m_EnemyHP = BigInteger.Max(m_EnemyHP, 0);
        if (!onField) return false;

        if (byHero && m_CheckOneKill % HitsPerKnightSoulRoll == 0 && DEF_Balancing.GetKnightSoul() == 1)
        {
            DEF.KnightSoul++;
            DEF.gKnightOnceCount++;
        }
        DEF.gMonsterHP = m_EnemyHP;
        return superCritical;
    }

    private bool TryBooster()
    {
        int booster = DEF.SUPER_CRITICAL_BOOSTER;
        if (booster < 10 || m_CheckOneKill < 2 || DEF.gSuperCrtCount >= DEF.getStoneValue(DEF.SoulStone.SUPERCRT)) return false;
        if (!DEF_SoulWeapon.GetNowSwordSuperPercent(Rng.Range(0, 10_000) % 100) || booster is not (10 or 20 or 50)) return false;
        int strikes = booster / 10;
        DEF.gSuperCrtCount += 2 * strikes;
        m_EnemyHP -= strikes * DEF_SoulWeapon.GetNowSwordSuperDamage(m_EnemyMaxHP);
        return true;
    }

    private void StackCombo()
    {
        var armor = CostumePiece.ComboArmor;
        if (!armor.Counts || ++m_AttackCount % HitsPerComboStack != 0) return;
        DEF.gCostumeAutoStatic[armor.Set] = Math.Min(DEF.gCostumeAutoStatic[armor.Set] + 1, armor.Ability);
    }

    private void CountOneHitKill()
    {
        m_OneKill_Jewel = m_OneKill_Gold = m_OneKill_Stage = true;
        if (++m_OneKillCount % OneKillsPerStep == 0) SetCostumeProgress(OneKillCostume, count => count + 1);
        if (DEF.STAGE < RunTimeFromStage || ++m_EventCheckOneKillMonster < OneKillsPerStep) return;
        m_EventCheckOneKillMonster = 0;
        if (DEF.EVENT_RUN_TIME_BIG >= 0 && DEF.EVENT_RUN_TIME_SMALL < MostRunTime) DEF.EVENT_RUN_TIME_SMALL++;
    }
}
