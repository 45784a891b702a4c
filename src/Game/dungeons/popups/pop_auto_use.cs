/*
 * Spends tickets and dimension keys to clear the infinity or boss dungeon without a run, singly or
 * up to ten at a time. Both buttons lead to ClearOnce, which tests the conditions, counts the key
 * and hands over to ClearInfinity or ClearBoss. Saving is left to the callers, so that a batch is
 * saved only once. Boss prizes also start a banner, which OnFixedStep animates through
 * m_EffectTimer.
 */
namespace Tallowmere.Game;

/// <summary>Clears the infinity or the boss dungeon without a fight, for a ticket and a dimension key each time.</summary>
public partial class pop_auto_use : Popup
{
    private const int BatchSize = 10;
    private const int BossDraws = 22;
    private const int RubyPercent = 15, SoulPercent = 20;
    private const int MostRubies = 10, MostSouls = 6;
    private const int BannerFadeStep = 39;

    /// <summary>
    /// Vertical scales for the banner's first six steps: it overshoots to 1.2, dips to 0.8 and
    /// settles at 1.
    /// </summary>
    private static readonly float[] BannerUnfolding = [0.1f, 0.2f, 0.4f, 1.2f, 0.8f, 1];

    private readonly pop_select_dungeon m_POPSelectDungeon;
    private bool m_Boss;
    /// <summary>
    /// Running totals of the boss prizes, set to zero at the start of each batch so that the banner
    /// can show the sum.
    /// </summary>
    private int m_RewardSoulBy10, m_RewardRubyBy10;

    /// <summary>The next step of the reward banner, from 1; 0 at rest.</summary>
    private int m_EffectTimer;

    private static int MetersPerClear => Math.Min(DEF.DUNGEON_INFO_SOUL_MONSTERCOUNT, dungeon_2.MostCountedKills);

    public void Open(bool nBoss)
    {
        (m_Boss, m_EffectTimer, banner.Visible) = (nBoss, 0, false);
        Show();
        Refresh();
    }

    public void Refresh()
    {
        int best = DEF.DUNGEON_INFO_SOUL_MAXLEVEL;
        keyLevel.Text = DEF_String.LevelString(DEF.gAUTO_KEY_LEVEL);
        keysLeft.Text = $"{DEF.AUTO_KEY_MAX - DEF.gAUTO_KEY_COUNT}";
        // The meter's level is held at the best level, and both are shown counting from 1: a meter
        // level of 12 with a best of 9 reads "10 / 10".
        levels.Text = $"{Math.Min(pop_select_dungeon.MeterLevel, best) + 1} / {best + 1}";
        meters.Text = $"+{MetersPerClear}";
        entries.Text = $"{DEF.gDungeon3Count} / {DEF_Balancing_Monster.getDungeon3_Max}";
        (gauge.Value, gauge.Text) = (pop_select_dungeon.gDungeon2Gage, pop_select_dungeon.gDungeon2Count);
        (bossInfo.Visible, infinityInfo.Visible) = (m_Boss, !m_Boss);

        // Each clear takes a ticket; a short stock shows in red, and a tap still says why it cannot go.
        foreach (var (button, count) in (ReadOnlySpan<(PriceButton, int)>)[(useOne, 1), (useTen, BatchSize)])
            (button.Price.Text, button.Price.Color) = ($"{count}", DEF.gDungeonTicket >= count ? Hue.White : Hue.Short);
        // An infinity run needs gDungeon2Reward to be zero. ClearInfinity writes that value, so a
        // clear made here can make this button unavailable.
        fight.Available = m_Boss ? pop_select_dungeon.HasBossEntry : DEF.gDungeon2Reward == 0;
    }

    public void OnClick_Use_One() => UseAutoTicket(true);

    public void OnClick_Use_Ten()
    {
        // The batch needs all ten tickets up front, although keys, boss entries or the level limit
        // may still end it early.
        if (DEF.gDungeonTicket < BatchSize)
        {
            DungeonKit.Alert(TAG.DUNGEON_ALERT_NOTICKET);
            return;
        }
        m_RewardSoulBy10 = m_RewardRubyBy10 = 0;
        int cleared = 0;
        while (cleared < BatchSize && ClearOnce(false)) cleared++;

        // The batch is saved once, as a whole: a save for each clear held its frame up by some 20 ms.
        if (cleared > 0) SaveAndRefresh();
        // Each boss clear has put its own prizes on the banner, so the batch's totals must be
        // written after the loop.
        ShowWinnings(m_RewardSoulBy10, m_RewardRubyBy10);
        // The loop ran with alerts off. With nothing cleared, nothing has changed, so this call
        // meets the same refusal and can give its reason. A batch cut short after 7 clears reports
        // the 7 instead.
        if (cleared == 0) UseAutoTicket(true);
        else if (cleared < BatchSize)
            pop.GetInstance().OpenByString(GLOBAL.GetStringGlobal(TAG.AUTO_KEY_ALERT_USE_COUNT).Replace("[C]", $"{cleared}"));
    }

    /// <summary>One auto clear, saved. False if it was refused; <paramref name="nAlert"/> then says why.</summary>
    public bool UseAutoTicket(bool nAlert)
    {
        if (!ClearOnce(nAlert)) return false;
        SaveAndRefresh();
        return true;
    }

    /// <summary>One auto clear, not yet saved. False if it was refused; <paramref name="nAlert"/> then says why.</summary>
    private bool ClearOnce(bool nAlert)
    {
        if (DEF.gAUTO_KEY_COUNT >= DEF.AUTO_KEY_MAX) return false;
        if (Refusal() is { } reason)
        {
            if (nAlert) DungeonKit.Alert(reason);
            return false;
        }
        // Everything that can refuse has been tested by now, so a refused clear uses up no key.
        DEF.gAUTO_KEY_COUNT++;
        if (m_Boss) ClearBoss();
        else ClearInfinity();
        return true;
    }

    private void SaveAndRefresh()
    {
        DEF.SAVE();
        DEF.SAVE_DEVICE();
        m_POPSelectDungeon.RefreshButton();
        m_POPSelectDungeon.RefreshOnOff();
        m_POPSelectDungeon.RefreshDimentionCount();
        Refresh();
    }

    public void OnClick_JustDungeonTicketInFirst()
    {
        if (DEF.gDungeonTicket < 1)
        {
            DungeonKit.Alert(TAG.DUNGEON_ALERT_NOTICKET);
            return;
        }
        // Fighting leaves gAUTO_KEY_COUNT alone; the hub's own handler takes over the entry.
        if (m_Boss) m_POPSelectDungeon.OnClick_Go_Dungeon3();
        else m_POPSelectDungeon.OnClick_Go_Dungeon2();
        Hide();
    }

    public void OnClick_Close() => Hide();

    protected override void OnFixedStep()
    {
        if (m_EffectTimer < 1) return;
        // Step 1 reads the first scale, hence step - 1 below. Alpha stays at 1 through step 39, is
        // 0.95 at step 40 and reaches 0 at step 59, which hides the banner and returns the timer
        // to rest.
        int step = m_EffectTimer++;
        banner.ScaleY = BannerUnfolding.AtOrLast(step - 1);
        banner.Alpha = Math.Clamp(1 - 0.05f * (step - BannerFadeStep), 0, 1);
        banner.Visible = banner.Alpha > 0;
        if (!banner.Visible) m_EffectTimer = 0;
    }

    private static void ClearInfinity()
    {
        DEF.UseDungeonTicket(Monster.EndlessIndex);
        // The meter must grow before the reward is worked out, as the reward depends on its new
        // value. The saturating sum stops at the type's limit instead of wrapping round.
        DEF.gDungeon2Meter = Saturating.Add(DEF.gDungeon2Meter, MetersPerClear);
        DEF.gDungeon2Reward = DEF_Balancing_Monster.getDungeon2_Rewards(DEF.gDungeon2LV, DEF.gDungeon2Meter);
    }

    /// <summary>
    /// Null means that the clear may go ahead. Tickets are tested first, so an empty stock is the
    /// reason given even when the dungeon's own condition fails too.
    /// </summary>
    private TAG? Refusal()
    {
        if (DEF.gDungeonTicket < 1) return TAG.DUNGEON_ALERT_NOTICKET;
        if (m_Boss) return pop_select_dungeon.HasBossEntry ? null : TAG.DUNGEON_SKIP_ALERT_BOSS;
        return pop_select_dungeon.MeterLevel < DEF.DUNGEON_INFO_SOUL_MAXLEVEL ? null : TAG.DUNGEON_SKIP_ALERT_SOUL;
    }

    private void ClearBoss()
    {
        DEF.gDungeon3Count++;
        DEF.UseDungeonTicket(Monster.BossIndex);
        // Restarts the banner from its first step. A batch runs within one call, so its restarts
        // merge into a single showing.
        m_EffectTimer = 1;
        int rubies = 0, souls = 0;
        // A draw gives one prize at most, because the soul roll is made only after the ruby roll
        // has missed. With rolls spread evenly over 0 to 99, a soul comes from 85% × 20% = 17% of
        // draws. The clamp then grants at least one of each and caps a lucky run at 10 rubies and
        // 6 souls.
        for (int draw = 0; draw < BossDraws; draw++)
        {
            if (dungeon_3.RollPercent() < RubyPercent) rubies++;
            else if (dungeon_3.RollPercent() < SoulPercent) souls++;
        }
        (rubies, souls) = (Math.Clamp(rubies, 1, MostRubies), Math.Clamp(souls, 1, MostSouls));
        // The winnings are passed to UseSoul and UseRuby as positive amounts.
        DEF.UseSoul(souls);
        DEF.UseRuby(rubies);
        ShowWinnings(souls, rubies);
        m_RewardSoulBy10 += souls;
        m_RewardRubyBy10 += rubies;
    }

    private void ShowWinnings(int souls, int rubies) => (soulWon.Text, rubyWon.Text) = ($"{souls}", $"{rubies}");
}
