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

    protected override void OnFixedStep()
    {
        UpdateSide(hero, opponent, win);
        UpdateSide(opponent, hero, lose);
        UpdatePowerUP();
    }

    /// <param name="ending">The panel that the target's fall brings.</param>
    private void UpdateSide(Side attacker, Side target, Dialog ending)
    {
        var fighter = attacker.Fighter;
        if (!MayStrike || !fighter.Swings(Time.FixedDelta, SwingInterval)) return;
        attacker.Figure.Play("attack");
        bool critical = fighter.RollCritical();
        var defence = hellMode.Visible ? 0 : target.Fighter.Defence;
        var damage = m_Power * (critical ? fighter.Attack + fighter.Critical : BigInteger.Max(0, fighter.Attack - defence));
        if (!target.Numbers.Show(damage, critical, NumberDelay)) return;
        After(HitDelay, () =>
        {
            target.TakeHit(damage);
            if (!target.Fighter.IsAlive) ending.Show();
        });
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
