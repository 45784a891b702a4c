/*
 * Takes a blow from the attacker to the screen, with Fight holding the state of the duel.
 * HeroAttack and PetAttack meet in Attack, where Fight.Land decides whether the blow counts before
 * anything is drawn. A pet's blow updates the gauge at once, while a hero's waits until
 * DrawHeroAttackDamage finds it due. That refresh also drops materials, so it does more than draw.
 */
namespace Tallowmere.Game;

// What the field shows of the fight: the knight's swing, the blow, the damage numbers and the monster's gauge.
public partial class page_field
{
    private const float FastestSwing = 2.5f;
    private const float WaitSpeed = 0.5f;

    /// <summary>The fight that this page shows.</summary>
    public FieldFight Fight { get; } = new();

    private static MySoundPlay m_Sound => Scene.Get<MySoundPlay>();

    public void HeroAttack()
    {
        if (Fight.HeroAttack(Time.Delta)) Attack(DEF_Balancing.Damage, DEF_Balancing.CriticalDamage, effect_damage.SORT.HERO);
    }

    public void PetAttack(BigInteger nDamage, BigInteger nCritical, BigInteger nSuperCritical) =>
        Attack(nDamage, nCritical, effect_damage.SORT.PET);

    public void MonsterAttack() => m_UIMonster.SetState(Monster.DRAW.ATTACK);

    public void Attack(BigInteger nDamage, BigInteger nCritical, effect_damage.SORT nSort)
    {
        bool byHero = nSort == effect_damage.SORT.HERO;
        if (!Fight.Land(nDamage, nCritical, byHero, out bool superCritical)) return;
        if (byHero) Swing();
        StartDamage(nDamage, nCritical, superCritical, nSort);
        if (Fight.Killed()) StartEnemyFinish();
    }

    public void StartDamage(BigInteger nDamage, BigInteger nCritical, bool nSuper, effect_damage.SORT nSort)
    {
        bool byHero = nSort == effect_damage.SORT.HERO;
        Fight.DelayGauge(byHero);
        if (!SAVE_BATTERY_MODE) ShowBlow(byHero);
        // Battery mode leaves the numbers out, except in the soul dungeon.
        if (!SAVE_BATTERY_MODE || gMode == MODE.SoulDungeon)
        {
            // The first number that accepts the blow ends the search; if none does, the blow goes
            // unnumbered.
            foreach (var number in m_EffectDamage)
                if (number.StartMotion(nSort, (float)Fight.m_WaitRefresh, nDamage, nCritical, nSuper, gMode != MODE.SoulDungeon)) break;
        }
        if (!byHero) RefreshMonsterGage();
    }

    public void RefreshMonsterGage()
    {
        // A death asks for its drop without a roll, a mere hit when JewelRate allows it.
        if (Fight.IsDead) MakeJewel(KillDrop);
        else if (DEF_Balancing_Jewel.JewelRate()) MakeJewel(HitDrop);
        FillEnemyGage();
        // The gauge is already filled by now, so a dead monster skips just the flinch and its
        // sound.
        if (Fight.IsDead) return;
        m_UIMonster.SetState(Monster.DRAW.DAMAGE);
        m_Sound.Sound_MONSTER();
    }

    public void InitHeroData() => m_HeroSkeleton.Play("wait", loop: true, WaitSpeed);

    private void Swing()
    {
        // An m_MotionFast of 4 plays at 2.5, and one of 1.8 plays at 1.8.
        if (!SAVE_BATTERY_MODE) m_HeroSkeleton.Play("attack", loop: false, (float)Math.Min(Fight.m_MotionFast, FastestSwing));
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
        slash.Play((float)Fight.m_WaitRefresh - 0.06f);
        spark.Play((float)Fight.m_WaitRefresh);
    }

    private void DrawHeroAttackDamage()
    {
        if (Fight.GaugeDue(Time.Delta)) RefreshMonsterGage();
    }

    private void FillEnemyGage()
    {
        m_UIEnemyGage.Value = DEF_String.Gage(Fight.m_EnemyHP, Fight.m_EnemyMaxHP);
        m_UIEnemyGage.ShowAmount(Fight.m_EnemyHP);
    }

    private void AnimationCompletedEventHandler(string animation)
    {
        // The waiting animation loops by itself, so handling its completion would restart it.
        if (animation == "wait") return;
        InitHeroData();
        if (animation.StartsWith("walk", StringComparison.Ordinal)) Fight.ReadyAfterWalk();
    }
}
