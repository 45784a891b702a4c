/*
 * Runs the challenge on a boss: a level is chosen, then up to MAX_CHANCE attacks, each paid with a
 * ticket, wear down his HP until Win or Fail clears the count. Progress lives in static state, so
 * closing the popup does not end a challenge. RechargeTickets credits the hours that have passed
 * and sets m_CheckFinish, after which OnFixedStep adds tickets while the popup stays open.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The ladder of world bosses. An attack takes the hero's combat power off a boss, who heals unless three fell him.</summary>
public sealed partial class pop_devil_worldboss : Popup
{
    public const int MAX_CHANCE = 3;
    public const int MAX_TICKET = MaxWorldBossTickets;

    public const int MAX_WAIT_RECHARGE = 3600;
    private const long TicketMilliseconds = MAX_WAIT_RECHARGE * TimeSpan.MillisecondsPerSecond;

    private bool m_CheckFinish;

    private static BigInteger FullHp => DEF_DEVIL_DATA.WORLD_BOSS_COMBAT(WORLD_BOSS_LEVEL);

    /// <summary>
    /// A ticket time above 0 is the start of the current wait; 0 or less means that no wait is
    /// running.
    /// </summary>
    private static bool IsCountingTicket => WORLD_BOSS_TICKET < MAX_TICKET && WORLD_BOSS_TICKET_TIME > 0;

    private static long SecondsToTicket => MAX_WAIT_RECHARGE - (DEF.gServerTime - WORLD_BOSS_TICKET_TIME) / TimeSpan.MillisecondsPerSecond;

    public void Open()
    {
        m_CheckFinish = false;
        RefreshInfo();
        Show();
        pop_devil_network.ConnectNetwork(this, Close, RechargeTickets);
    }

    public void Close()
    {
        m_CheckFinish = false;
        Hide();
        RefreshUIInfo();
    }

    public void RefreshInfo()
    {
        // Either no HP left or no attack made refills the boss, so a newly chosen level also gets
        // its own HP.
        bool fresh = WORLD_BOSS_COMBAT <= 0 || WORLD_BOSS_COUNT < 1;
        if (fresh) WORLD_BOSS_COMBAT = FullHp;
        DrawBoss(fresh);
    }

    public void OnClick_Left() => Step(-1);

    public void OnClick_Right() => Step(1);

    public void OnClick_StartBattle()
    {
        if (WORLD_BOSS_TICKET > 0) attack.Show();
        else Alert(Say(DevilTag.ALERT_LESS));
    }

    public void Attack()
    {
        WORLD_BOSS_COUNT++;
        WORLD_BOSS_TICKET = WorldBossTickets.Nearest(WORLD_BOSS_TICKET - 1);
        WORLD_BOSS_COMBAT -= COMBAT_POWER;
        // A wait already running is kept, or each attack would postpone the next ticket.
        if (WORLD_BOSS_TICKET_TIME <= 0) WORLD_BOSS_TICKET_TIME = DEF.gServerTime;
        // The win is tested first, so a boss felled by the last attempt counts as beaten.
        if (WORLD_BOSS_COMBAT <= 0) Win();
        else if (WORLD_BOSS_COUNT < MAX_CHANCE) RefreshInfo();
        else Fail();
        SAVE(1);
    }

    protected override void OnFixedStep()
    {
        if (!m_CheckFinish || !IsCountingTicket || SecondsToTicket >= 0) return;
        UseWorldBossTicket(1);
        WORLD_BOSS_TICKET_TIME = WORLD_BOSS_TICKET >= MAX_TICKET ? -1 : DEF.gServerTime;
    }

    private void RechargeTickets()
    {
        m_CheckFinish = true;
        long hours = (DEF.gServerTime - WORLD_BOSS_TICKET_TIME) / TicketMilliseconds;
        // Without a running wait the hours would be counted from a meaningless start.
        if (WORLD_BOSS_TICKET_TIME <= 0 || hours < 1) return;
        UseWorldBossTicket((int)Math.Min(hours, MAX_TICKET));
        // Moves on by whole hours only: after 2.5 hours two tickets are paid and the half hour
        // still counts towards the next.
        WORLD_BOSS_TICKET_TIME += hours * TicketMilliseconds;
    }

    private void Step(int by)
    {
        // RefreshInfo does not refill HP during a challenge, so a new level would inherit the old
        // boss's wounds.
        if (WORLD_BOSS_COUNT > 0)
        {
            Alert(Say(DevilTag.ALERT_WORLD_BOSS_ALREADY));
            return;
        }
        WORLD_BOSS_LEVEL = ChosenWorldBossLevel(WORLD_BOSS_MAX).Nearest(WORLD_BOSS_LEVEL + by);
        RefreshInfo();
    }

    private void Win()
    {
        // Read before the level rises below, so the reward is that of the beaten boss.
        var points = DEF_DEVIL_DATA.WORLD_BOSS_REWARD(WORLD_BOSS_LEVEL);
        WORLD_BOSS_REWARD += points;
        reward.Open([Prize.Of("devil/boss_point", points, AmountForm.Short)], onTaken: RefreshInfo);
        if (WORLD_BOSS_LEVEL == WORLD_BOSS_MAX && WorldBossLevels.Admits(WORLD_BOSS_MAX + 1)) WORLD_BOSS_LEVEL = ++WORLD_BOSS_MAX;
        WORLD_BOSS_COUNT = 0;
    }

    private void Fail()
    {
        // Must precede RefreshInfo, which heals the boss because the count is 0.
        WORLD_BOSS_COUNT = 0;
        RefreshInfo();
        Alert("FAIL");
    }
}
