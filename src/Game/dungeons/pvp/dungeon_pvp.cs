namespace Tallowmere.Game;

/// <summary>A fought duel. Both sides strike once a second, tenfold, and after the countdown defence no longer helps.</summary>
public partial class dungeon_pvp : Popup
{
    private const int m_Power = 10;
    private const int LatePhaseMilliseconds = 11_000;
    private const float SwingInterval = 1;
    private const float NumberDelay = 0.3f, HitDelay = 0.2f;

    private readonly pop_select_dungeon m_POPDungeon;

    /// <summary>The server time at which the late phase begins.</summary>
    private long m_StartTime = -1;
    private bool resultTaken;

    /// <summary>The damage of the hit being made.</summary>
    private BigInteger tDamage;

    private bool MayStrike => dungeon_4.gStart && hero.Fighter.IsAlive && opponent.Fighter.IsAlive;

    public void Open()
    {
        Show();
        dungeon_4.gStart = true;
        resultTaken = win.Visible = lose.Visible = hellMode.Visible = false;
        streak.Text = winInfo.Text = pop_pvp_reward.StreakText(DEF.gPVPWin + 1);
        rewardCount.Text = $"{pop_pvp_reward.RewardCount(DEF.gPVPWin + 1)}";
        m_StartTime = DEF.gServerTime + LatePhaseMilliseconds;
        clock.Visible = true;
        hero.Enter(DEF.gRankingID, Combatant.Hero(inDuel: true));
        opponent.Enter(DEF.gPVPUser, pop_select_dungeon_pvp.Opponent);
        hero.Figure.DressAsPlayer();
        opponent.Figure.DressAsOpponent();
    }

    public void Close()
    {
        Hide();
        dungeon_4.gStart = false;
    }

    public void OnClick_OK()
    {
        if (resultTaken) return;
        resultTaken = true;
        After(pop_select_dungeon.EffectStep, SendResult);
    }

    /// <summary>Takes the damage from the player's hero, and answers the share of his HP that is left.</summary>
    public float HeroHP(BigInteger damage) => hero.TakeHit(damage);

    /// <summary>Takes the damage from the opponent, and answers the share of his HP that is left.</summary>
    public float EnermyHP(BigInteger damage) => opponent.TakeHit(damage);

    protected override void OnFixedStep()
    {
        UpdateHero();
        UpdateMonster();
        UpdatePowerUP();
    }

    private void UpdateHero()
    {
        if (MayStrike && hero.Fighter.Swings(Time.FixedDelta, SwingInterval)) HeroAttack();
    }

    private void UpdateMonster()
    {
        if (MayStrike && opponent.Fighter.Swings(Time.FixedDelta, SwingInterval)) EnermyAttack();
    }

    private void HeroAttack()
    {
        if (Strike(hero, opponent)) StartTask(RefreshEnermyGage(tDamage));
    }

    private void EnermyAttack()
    {
        if (Strike(opponent, hero)) StartTask(RefreshHeroGage(tDamage));
    }

    /// <summary>Works out a hit into <see cref="tDamage"/>; false if no number was free to show it, and the hit is lost.</summary>
    private bool Strike(Side attacker, Side target)
    {
        var fighter = attacker.Fighter;
        attacker.Figure.Play("attack");
        bool critical = fighter.RollCritical();
        var defence = hellMode.Visible ? 0 : target.Fighter.Defence;
        tDamage = m_Power * (critical ? fighter.Attack + fighter.Critical : BigInteger.Max(0, fighter.Attack - defence));
        return target.Numbers.Show(tDamage, critical, NumberDelay);
    }

    private IEnumerator RefreshEnermyGage(BigInteger damage)
    {
        yield return Wait.Seconds(HitDelay);
        EnermyHP(damage);
        if (!opponent.Fighter.IsAlive) win.Show();
    }

    private IEnumerator RefreshHeroGage(BigInteger damage)
    {
        yield return Wait.Seconds(HitDelay);
        HeroHP(damage);
        if (!hero.Fighter.IsAlive) lose.Show();
    }

    private void UpdatePowerUP()
    {
        if (win.Visible || lose.Visible) return;
        hellMode.Visible = m_StartTime < DEF.gServerTime;
        clock.Visible = !hellMode.Visible;
    }

    /// <summary>A duel in which both fall is lost.</summary>
    private void SendResult()
    {
        if (hero.Fighter.IsAlive) DEF.gPVPWin++;
        else (pop_pvp_reward.gLastWin, DEF.gPVPWin) = (DEF.gPVPWin, 0);
        m_POPDungeon.OnClick_Out_Dungeon();
    }
}
