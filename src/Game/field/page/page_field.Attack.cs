namespace Tallowmere.Game;

// From the knight's attack timer to the monster's gauge.
public partial class page_field
{
    private const float BaseInterval = 0.8f;
    private const float ShortestInterval = 0.05f;

    /// <summary>Below this interval the animations speed up.</summary>
    private const float HurriedInterval = 0.3f;
    private const float FastestSwing = 2.5f;
    private const float WaitSpeed = 0.5f;
    private const float ReadyAtOnce = 2;

    private const int HitsPerKnightSoulRoll = 10;
    private const int HitsPerComboStack = 10;
    private const int OneKillsPerStep = 5;
    private const int OneKillCostume = 6;
    private const int RunTimeFromStage = 1000;
    private const int MostRunTime = 2000;

    public BigInteger m_EnemyHP = 1;
    public BigInteger m_EnemyMaxHP = 1;

    /// <summary>Seconds towards the knight's next attack.</summary>
    private float m_AttackFrame;

    /// <summary>How much faster than at rest the knight moves, from 1.</summary>
    private double m_MotionFast = 1;

    /// <summary>The knight's hits on this monster.</summary>
    private int m_CheckOneKill;
    private int m_OneKillCount, m_EventCheckOneKillMonster, m_AttackCount;

    /// <summary>Raised by a one-hit kill, each until the drop or the count that it improves.</summary>
    private bool m_OneKill_Jewel, m_OneKill_Gold, m_OneKill_Stage;

    /// <summary>How long the gauge waits for the swing to land (0: nothing to show), and how long it has waited.</summary>
    private double m_WaitRefresh, m_CheckFrame;

    public BigInteger MonsterHP => m_EnemyHP;

    public BigInteger MonsterMaxHP => m_EnemyMaxHP;

    /// <summary>True on the frame on which the gauge showed the knight's hit.</summary>
    public bool GetDamageEnd { get; private set; }

    /// <summary>True while no hit may land.</summary>
    public bool CheckWaitAttack => DEF.gTutorial == 0 || m_EnemyHP.Sign <= 0 || !DungeonStarted || MyCheckTimeCheat.SERVERSTOP;

    private static bool DungeonStarted => gMode switch
    {
        MODE.Time => dungeon_1.gStart,
        MODE.Infinity => dungeon_2.gStart,
        MODE.Boss => dungeon_3.gStart,
        MODE.SoulDungeon => dungeon_4.gStart,
        _ => true,
    };

    private static MySoundPlay m_Sound => Scene.Get<MySoundPlay>();

    public bool CanIAttak() => !CheckWaitAttack;

    public void HeroAttack()
    {
        double interval = AttackInterval();
        m_MotionFast = interval < HurriedInterval ? 1 + (HurriedInterval - interval) * 10 : 1;
        if (m_EnemyHP.Sign <= 0) return;
        m_AttackFrame += Time.Delta;
        if (interval >= m_AttackFrame) return;
        m_AttackFrame = 0;
        Attack(DEF_Balancing.Damage, DEF_Balancing.CriticalDamage, effect_damage.SORT.HERO);
    }

    public void PetAttack(BigInteger nDamage, BigInteger nCritical, BigInteger nSuperCritical) =>
        Attack(nDamage, nCritical, effect_damage.SORT.PET);

    public void MonsterAttack() => m_UIMonster.SetState(Monster.DRAW.ATTACK);

    public void Attack(BigInteger nDamage, BigInteger nCritical, effect_damage.SORT nSort)
    {
        if (CheckWaitAttack) return;
        bool byHero = nSort == effect_damage.SORT.HERO;

        // The boss dungeon keeps its own count of the damage.
        bool superCritical = gMode != MODE.Boss && Wound(nDamage + nCritical, byHero);
        if (byHero)
        {
            Swing();
            StackCombo();
        }
        StartDamage(nDamage, nCritical, superCritical, nSort);
        if (m_EnemyHP.Sign > 0) return;

        if (m_CheckOneKill == 1) CountOneHitKill();
        m_CheckOneKill = 0;
        StartEnemyFinish();
    }

    public void StartDamage(BigInteger nDamage, BigInteger nCritical, bool nSuper, effect_damage.SORT nSort)
    {
        bool byHero = nSort == effect_damage.SORT.HERO;
        m_WaitRefresh = byHero ? Math.Max(0.1, 0.25 - 0.5 * (m_MotionFast - 1)) : 0;
        if (!SAVE_BATTERY_MODE) ShowBlow(byHero);
        if (!SAVE_BATTERY_MODE || gMode == MODE.SoulDungeon)
        {
            foreach (var number in m_EffectDamage)
                if (number.StartMotion(nSort, (float)m_WaitRefresh, nDamage, nCritical, nSuper, gMode != MODE.SoulDungeon)) break;
        }
        if (byHero) m_CheckFrame = 0;
        else RefreshMonsterGage();
    }

    public void RefreshMonsterGage()
    {
        if (m_EnemyHP.Sign <= 0) MakeJewel(KillDrop);
        else if (DEF_Balancing_Jewel.JewelRate()) MakeJewel(HitDrop);
        FillEnemyGage();
        if (m_EnemyHP.Sign <= 0) return;
        m_UIMonster.SetState(Monster.DRAW.DAMAGE);
        m_Sound.Sound_MONSTER();
    }

    public void InitHeroData() => m_HeroSkeleton.Play("wait", loop: true, WaitSpeed);

    private static double AttackInterval()
    {
        double petSkill = Datamanager.getPetSkillAbillity(DEF_Balancing_Pet.PS2_HERO_SPD);
        float necklace = DEF_Balancing_Weapon.getWeaponNeckless(DEF.GetHeroWeaponPlus(DEF.WEAPON.NECKLESS)) * 0.01f;
        double interval = BaseInterval / ((petSkill + 1) * necklace);
        if (Datamanager.gSPDUse && gMode == MODE.Field)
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
        bool superCritical = gMode == MODE.Field && TryBooster();
        m_EnemyHP = BigInteger.Max(m_EnemyHP, 0);
        if (gMode != MODE.Field) return false;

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

    private void Swing()
    {
        if (!SAVE_BATTERY_MODE) m_HeroSkeleton.Play("attack", loop: false, (float)Math.Min(m_MotionFast, FastestSwing));
        else if (m_HeroSkeleton.Playing() != "wait") m_HeroSkeleton.Play("wait");
    }

    private void ShowBlow(bool byHero)
    {
        if (!byHero)
        {
            petSpark.Play();
            return;
        }
        m_Sound.Sound_ATTACK();
        slash.Play((float)m_WaitRefresh - 0.06f);
        spark.Play((float)m_WaitRefresh);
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

    private void DrawHeroAttackDamage()
    {
        GetDamageEnd = m_WaitRefresh != 0 && (m_CheckFrame += Time.Delta) >= m_WaitRefresh;
        if (!GetDamageEnd) return;
        m_WaitRefresh = 0;
        RefreshMonsterGage();
    }

    private void FillEnemyGage()
    {
        m_UIEnemyGage.Value = DEF_String.Gage(m_EnemyHP, m_EnemyMaxHP);
        m_UIEnemyGage.Text = DEF_String.ShowShort(m_EnemyHP);
    }

    private void AnimationCompletedEventHandler(string animation)
    {
        if (animation == "wait") return;
        InitHeroData();
        if (animation.StartsWith("walk", StringComparison.Ordinal)) m_AttackFrame = ReadyAtOnce;
    }
}
