/*
 * Keeps one card unfolded and copies the saved dungeon state onto the cards. A header tap goes
 * through Focus, which folds the other cards and calls RefreshOnOff for rewards, locks and
 * buttons. RefreshButton only stores the infinity dungeon's meter text and share; DrawLists puts
 * them on the gauge, along with the time dungeon's health and the boss day.
 */
namespace Tallowmere.Game;

// The three normal dungeons' cards: which one is unfolded, and what each shows.
public partial class pop_select_dungeon
{
    /// <summary>
    /// Not a valid index: check for it before using the focus on cards or runs.
    /// </summary>
    private const int NoFocus = -1;
    private const int InfinityOpensAtStage = 300;
    private const int MetersPerLevel = 10;
    /// <summary>
    /// With a start of 0.2 and 0.02 less per step, the light reaches zero at step 10, and the last
    /// step is clamped there.
    /// </summary>
    private const int FlashSteps = 11;

    /// <summary>The unfolded card, by <see cref="Monster"/>'s dungeon indices.</summary>
    private int m_FocusDungeon = NoFocus;
    /// <summary>
    /// The health share last drawn. No real share is -1, so the first DrawLists fills the gauge.
    /// </summary>
    private float m_ShowTimeGage = -1;

    /// <summary>How far the meter is into its level.</summary>
    internal static float MeterProgress => DEF.gDungeon2Meter % MetersPerLevel / (float)MetersPerLevel;

    /// <summary>
    /// Whole levels only: a meter of 57 gives 5, and MeterProgress gives the remaining 0.7.
    /// </summary>
    internal static long MeterLevel => DEF.gDungeon2Meter / MetersPerLevel;

    internal static bool IsMeterFull => DEF.gDungeon2Meter >= DEF_Balancing_Monster.getDungeon2_Count(DEF.gDungeon2LV);

    private static bool IsTimeDungeonDone => DEF.gDungeon1LV >= DEF_Balancing_Monster.DUNGEON1_MAX_LEVEL;

    /// <summary>"12 / 20", with the meter in a colour.</summary>
    internal static string MeterText(string colorMark) =>
        Invariant($"{colorMark}{DEF.gDungeon2Meter}[-] / {DEF_Balancing_Monster.getDungeon2_Count(DEF.gDungeon2LV)}");

    /// <summary>A monster that still stands never reads 0%.</summary>
    internal static string PercentLeft(float share) => DEF_String.PercentString(share <= 0 ? 0 : Math.Max(1, (int)(share * 100)));

    /// <summary>Paints ahead the card that the normal dungeons' screen will open on, for the hub's first screen to call.</summary>
    public void PrepareLists()
    {
        // Follows the same fallback as OnClick_Select_Dungeon1, so the card painted ahead is the
        // one that will unfold.
        int focus = m_FocusDungeon != NoFocus ? m_FocusDungeon : !IsTimeDungeonDone ? Monster.TimeIndex : Monster.EndlessIndex;
        cards[focus].Prepare();
    }

    public void OnClick_Select_Dungeon1()
    {
        // Once the dungeon is done, its card can no longer unfold. The tap moves on to the
        // infinity dungeon only if no card is open, and otherwise leaves the open one alone.
        if (!IsTimeDungeonDone) Focus(Monster.TimeIndex);
        else if (m_FocusDungeon == NoFocus) OnClick_Select_Dungeon2();
    }

    public void OnClick_Select_Dungeon2() => Focus(Monster.EndlessIndex);

    public void OnClick_Select_Dungeon3() => Focus(Monster.BossIndex);

    public void OnClick_AutoDungeon2() => SwitchAuto(ref DEF.gAutoDungeon2);

    public void OnClick_AutoDungeonBoss() => SwitchAuto(ref DEF.gAutoDungeonBoss);

    public void OnClick_AutoDungeonSoul() => SwitchAuto(ref DEF.gAutoDungeonSoul);

    public void OnClick_Open_Dimention_Key() => m_POPAutoUpgrade.Open();

    public void RefreshOnOff()
    {
        m_UIDungeonList1.ShowReward(IsTimeDungeonDone ? 0 : DEF.gTimeDungeonReward);
        m_UIDungeonList2.ShowReward(DEF.gDungeon2Reward);
        m_UIDungeonList1Clear.Visible = IsTimeDungeonDone;
        m_UIDungeonList1.Go.Visible = !IsTimeDungeonDone;
        m_UIDungeonList2.Locked = DEF.gNewBestStage < InfinityOpensAtStage;
        m_UIDungeonList3.Locked = DEF.gManagerLevel == 0;
        RefreshTicketButton();
    }

    public void RefreshButton()
    {
        gDungeon2Count = MeterText(IsMeterFull ? "[ffdd00]" : "");
        // A full meter is pinned to 1, since MeterProgress falls back to 0 at each multiple of
        // ten: 20 of 20 would look empty.
        gDungeon2Gage = IsMeterFull ? 1 : MeterProgress;
        RefreshTicketButton();
    }

    public void RefreshDimentionCount()
    {
        m_DimentionKeyCount.Text = $"{DEF.AUTO_KEY_MAX - DEF.gAUTO_KEY_COUNT}";
        // Shown as stored, without the 1 that the dungeon levels add.
        m_DimentionKeyLevel.Text = DEF_String.LevelString(DEF.gAUTO_KEY_LEVEL);
        m_DimentionKeyMax.Text = $"MAX  {DEF.AUTO_KEY_MAX}";
    }

    public void StartDungeonRefreshEffect(int nDungeon) => StartTask(Flash(cards[nDungeon].Flash, from: 0.2f, by: 0.02f, FlashSteps));

    private static IEnumerator Flash(Node light, float from, float by, int steps)
    {
        light.Visible = true;
        for (int step = 1; step <= steps; step++)
        {
            light.Alpha = Math.Max(0, from - by * step);
            yield return Wait.Seconds(EffectStep);
        }
        light.Visible = false;
    }

    private void Focus(int dungeon)
    {
        // Target reads the focus again when the run starts and when the field is handed over, so a
        // change during an entry would open a different dungeon from the one paid for.
        if (IsEntering || dungeon == m_FocusDungeon) return;
        m_FocusDungeon = dungeon;
        foreach (var (index, card) in cards.Index()) card.Unfolded = index == dungeon;
        RefreshOnOff();
    }

    private void SwitchAuto(ref int flag)
    {
        // Without a manager the flag stays as it was and an alert opens instead.
        if (DEF.gManagerLevel == 0) pop.GetInstance().Open("alert_need_manager");
        else flag = flag == 0 ? 1 : 0;
        DrawAutoToggles();
    }

    private void DrawAutoToggles()
    {
        autoInfinity.IsOn = DEF.gAutoDungeon2 != 0;
        autoBoss.IsOn = DEF.gAutoDungeonBoss != 0;
        autoSoul.IsOn = DEF.gAutoDungeonSoul != 0;
    }

    private void DrawLists()
    {
        if (gTimeDungeonHP != m_ShowTimeGage)
        {
            m_UIDungeonList1.Gauge.Value = m_ShowTimeGage = gTimeDungeonHP;
            m_UIDungeonList1.Gauge.Text = PercentLeft(gTimeDungeonHP);
        }
        (m_UIDungeonList2.Gauge.Value, m_UIDungeonList2.Gauge.Text) = (gDungeon2Gage, gDungeon2Count);
        // DrawBossDay also ends a day that has run out and saves that, so it does more than draw.
        if (m_FocusDungeon == Monster.BossIndex) DrawBossDay();
        if (m_SoulDungeon) m_UIRewardBoxEffect.Rotation += m_UIButtonGet.Visible ? 1 : 0.1f;
    }
}
