namespace Tallowmere.Game;

/// <summary>The Colosseum's lobby: the player's soul hero facing the next opponent, the duel tickets, and the start of a duel.</summary>
public partial class pop_select_dungeon_pvp : Popup
{
    /// <summary>Seconds per duel ticket.</summary>
    public const int PVP_TICKET_TIME = 3600;

    /// <summary>The most duel tickets that grow back.</summary>
    public const int MAX = DEF.PVP_TICKET_MAX;

    private const int SearchCash = 50;
    private const int FightCash = 200;

    private readonly pop_select_dungeon m_POPDungeon;
    private readonly pop_hero_soulweapon m_POPHeroWeapon;

    /// <param name="nFromResult">Whether a battle has just ended, whose result the server is then told.</param>
    public void Open(bool nFromResult)
    {
        Show();
        fightConfirm.Hide();
        OnSkeleton();
        skip.IsOn = DEF.PVP_SKIP >= 1;
        if (DEF.gPVPUser.Length <= 1) firstVisit.Show();
        // Also when an earlier search came to nothing, so the lobby never opens on an empty corner.
        else if (m_RefreshCount == 0 || !HasOpponent) RefreshVsInfo(true);
        RefreshTicketButton();
        RefreshHeroInfo();
        UpdateRankingInfo(!nFromResult ? "INFO" : DEF.gPVPWin >= 1 ? "WIN" : "LOSE");
    }

    /// <summary>Paints ahead the lobby's big window on the hall, which takes longer than a frame to paint, for <see cref="Open"/>.</summary>
    public void PrepareScenery() => arena.Prepare();

    public void Close()
    {
        Hide();
        foreach (var panel in Children.OfType<Popup>()) panel.Hide();
    }

    public void OnSkeleton() => m_EnermySkeleton.Visible = HasOpponent;

    public void OffSkeleton() => m_EnermySkeleton.Visible = false;

    public void RefreshHeroInfo()
    {
        heroName.Text = DEF.gRankingID;
        streak.Text = pop_pvp_reward.StreakText(DEF.gPVPWin);
        nextReward.Text = $"{pop_pvp_reward.RewardCount(DEF.gPVPWin + 1)}";
        m_HeroSkeleton.DressAsPlayer();
    }

    public void RefreshTicketButton()
    {
        ticketButton.Visible = DEF.gPVPTicket >= 1;
        cashButton.Visible = !ticketButton.Visible;
        tickets.Count.Text = $"{DEF.gPVPTicket} / {MAX}";
    }

    /// <summary>The duel tickets' tick, once a second whether the lobby is open or not.</summary>
    public void UpdateFreeButton()
    {
        if (DEF.gServerTime <= 0) return;
        if (DEF.gPVPTicket >= MAX)
        {
            DEF.gPVPTime = DEF.gServerTime;
            tickets.Time.Text = "MAX";
            return;
        }
        long left = PVP_TICKET_TIME * TimeSpan.MillisecondsPerSecond - (DEF.gServerTime - DEF.gPVPTime);
        tickets.Time.Text = pop_select_dungeon.Countdown(left);
        if (left > 0) return;
        DEF.MakePVPTicket();
        DEF.gPVPTime = DEF.gPVPTicket >= MAX ? -1 : DEF.gServerTime;
        DEF.SAVE();
        RefreshTicketButton();
    }

    public void OnClick_First()
    {
        firstVisit.Hide();
        m_POPHeroWeapon.SaveSoulWeaponInfo();
        OnClick_RefreshVsInfo();
    }

    public void OnClick_StartSearchConfirm() => searchConfirm.Show();

    public void OnClick_CloseSearchConfirm() => searchConfirm.Hide();

    public void OnClick_StartSearch()
    {
        if (!Currency.Cash.TryPay(SearchCash)) return;
        searchConfirm.Hide();
        OnClick_RefreshVsInfo();
    }

    public void OnClick_RefreshVsInfo()
    {
        if (!loading.Visible) RefreshVsInfo(false);
    }

    public void OnClick_RetrySearch()
    {
        searchAgain.Hide();
        OnClick_RefreshVsInfo();
    }

    public void OnClick_OpenRanking() => ranking.Open();

    public void OnClick_CloseRanking() => ranking.Close();

    public void OnClick_StartPVPConfirm() => fightConfirm.Show();

    public void OnClick_ClosePVPConfirm() => fightConfirm.Hide();

    public void OnClick_StartPVPTicket()
    {
        if (DEF.gPVPTicket >= 1) StartFight(pay: () => DEF.gPVPTicket--);
    }

    public void OnClick_StartPVPCash()
    {
        if (!Currency.Cash.Covers(FightCash)) return;
        fightConfirm.Hide();
        StartFight(pay: () => Currency.Cash.Take(FightCash));
    }

    public void OnClick_Skip()
    {
        DEF.PVP_SKIP = DEF.PVP_SKIP == 0 ? 1 : 0;
        skip.IsOn = DEF.PVP_SKIP == 1;
    }

    public void OnClick_OpenHeroWeapon()
    {
        equipmentCover.Show();
        m_POPHeroWeapon.Open();
    }

    public void OnClick_CloseHeroWeapon()
    {
        m_POPHeroWeapon.Close();
        equipmentCover.Hide();
        RefreshHeroInfo();
    }

    public void OnClick_Back() => m_POPDungeon.OnClick_Back();

    public void OpenReward()
    {
        OffSkeleton();
        reward.Open(DEF.gPVPWin > 0);
    }

    public void OnClick_After_Reward()
    {
        OnClick_RefreshVsInfo();
        RefreshHeroInfo();
    }

    /// <summary>Whether the player would fell the opponent in fewer plain hits than the opponent needs. A tie is a loss.</summary>
    private static bool CheckAutoBattle()
    {
        var (hero, opponent) = (Combatant.Hero(inDuel: true), Opponent);
        return opponent.Attack.Sign <= 0 || HitsToFell(hero, by: opponent) > HitsToFell(opponent, by: hero);

        static BigInteger HitsToFell(Combatant target, Combatant by) => (target.HP + target.Defence) / by.Attack;
    }

    private void StartFight(Action pay)
    {
        if (!HasOpponent)
        {
            searchAgain.Show();
            return;
        }
        bool skipped = DEF.PVP_SKIP >= 1;
        if (!skipped && !m_POPDungeon.StartPVP()) return;
        pay();
        DEF_MISSION.CLEAR_REPEAT(DEF_MISSION.REPEAT.MISSION_3_NACKLACE);
        if (!skipped) return;
        DEF.gPVPWin = CheckAutoBattle() ? DEF.gPVPWin + 1 : 0;
        OpenReward();
        RefreshTicketButton();
    }
}
