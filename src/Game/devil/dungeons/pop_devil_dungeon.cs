/*
 * Drives the dungeon list: it fills the two ticket panels and the tower's box, and turns clicks
 * into fights, sweeps or the daily rune reward. OpenConfirm sends a sweepable level to the skip
 * popup and any other to the confirm box, whose panel is kept in confirming. StartDungeon and
 * Sweep have the panel take the tickets, then hand over to the page or the result popup. Init must
 * come before these, since they go through m_PageDevil.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DevilShopKit;

namespace Tallowmere.Game;

/// <summary>The list of the Devil World's dungeons: two that cost tickets and pay weapons, and the tower that pays runes.</summary>
public sealed partial class pop_devil_dungeon : Popup
{
    public const int NEED_TICKET = 500;
    public const int NEED_TICKET_BOSS = 500;
    private const int TowerHeroLevel = 25;

    private page_devil_ui m_PageDevil = null!;
    private DungeonPanel confirming;

    /// <summary>
    /// The reward code casts these to int for its data lookups, so their order matters: NORMAL is
    /// 0, BOSS 1, INFINITE 2.
    /// </summary>
    public enum DUNGEON { NORMAL, BOSS, INFINITE }

    public Node NormalButton => normal.StartButton;

    public Node TowerButton => towerStart;

    public void Init(page_devil_ui nPage) => m_PageDevil = nPage;

    public void Open()
    {
        Show();
        Scene.Get<page_devil_field_dungeon>().PrepareArena();
        combatPower.ShowAmount(COMBAT_POWER);
        // The reward stays unclaimable until the callback below compares its time with the
        // server's.
        ShowDailyReward(ready: false);
        normal.FocusOnBestCleared();
        boss.FocusOnBestCleared();
        Refresh();
        pop_devil_network.ConnectNetwork(this, Close, () => ShowDailyReward(DUNGEON_INFINITE_REWARD_TIME < DEF.gServerTime));
    }

    public void Close()
    {
        confirm.Hide();
        m_POPSkip.Hide();
        Hide();
    }

    public void Refresh()
    {
        normal.Refresh();
        boss.Refresh();
        RefreshInfinite();
    }

    public DungeonPanel PanelOf(DUNGEON kind) => kind == DUNGEON.BOSS ? boss : normal;

    /// <summary>Pays for a fight at the panel's level and starts it, or says why not.</summary>
    public bool StartDungeon(DungeonPanel panel)
    {
        // PayTickets comes last: the checks stop at the first failure, so a full bag or missing
        // gear costs no tickets.
        if (!panel.HasBagRoom() || !panel.HasGear() || !panel.PayTickets()) return false;
        m_PageDevil.GoToDungeonField(panel.Kind, panel.Focus);
        Close();
        return true;
    }

    /// <summary>Pays for a cleared level's rewards without a fight, or says why not.</summary>
    public bool Sweep(DungeonPanel panel)
    {
        if (!panel.HasBagRoom() || !panel.PayTickets()) return false;
        m_PageDevil.m_POPDevilDungeonResult.Open(panel.Focus, panel.Kind, nClear: true, nSkip: true);
        return true;
    }

    public void StartDungeonInfinite()
    {
        m_PageDevil.GoToDungeonField(DUNGEON.INFINITE, DUNGEON_LEVEL_INFINITE);
        Close();
    }

    public void OnClick_Start_InfiniteDungeon()
    {
        if (gHERO_LEVEL >= TowerHeroLevel) StartDungeonInfinite();
    }

    public void OnClick_GetReward_InfiniteDungeon()
    {
        // The ready button's visibility stands for the reward being due; hiding it at once makes a
        // second click return here.
        if (DUNGEON_LEVEL_INFINITE == 0 || !m_ButtonReadyReward.Visible) return;
        ShowDailyReward(ready: false);
        // Set before the result popup opens, because paying the runes there also saves the record,
        // and this time should be in it.
        DUNGEON_INFINITE_REWARD_TIME = DEF.gServerTimeBase + TimeSpan.MillisecondsPerDay;
        m_PageDevil.m_POPDevilDungeonResult.OpenInFiniteReward(nDaily: true);
    }

    public void OnClick_Confirm_Start()
    {
        // The arrows may have moved to a sweepable level since OpenConfirm made the same check.
        if (!confirming.IsSweepable)
        {
            StartDungeon(confirming);
            return;
        }
        confirm.Hide();
        m_POPSkip.Open(confirming);
    }

    private void OpenConfirm(DungeonPanel panel)
    {
        if (panel.IsSweepable)
        {
            m_POPSkip.Open(panel);
            return;
        }
        // Must be set before StepConfirm, which reads it; a step of 0 fills the box for the
        // panel's present level.
        confirming = panel;
        StepConfirm(0);
        confirm.Show();
    }

    private void StepConfirm(int by)
    {
        confirming.Step(by);
        confirming.DimRightArrow(confirmStepper);
        confirmLevelBar.Value = confirming.Depth;
        confirming.Title.On(confirm.Title);
        confirmGrade.Text = TEXT_WEAPON_GRADE(confirming.Focus);
        confirming.ShowCombat(confirmCombat);
        confirmTickets.ShowAmount(confirming.Tickets);
        confirmStart.Pays(confirming.Ticket).SetPrice(confirming.Price);
    }

    private void ShowDailyReward(bool ready) => (m_ButtonReadyReward.Visible, m_ButtonFinishedReward.Visible) = (ready, !ready);

    /// <summary>
    /// With no floor cleared both labels show floor 1; with 7 cleared the daily one shows 7 and the
    /// next 8.
    /// </summary>
    private void RefreshInfinite()
    {
        static string Floor(int floor) => DEF_DEVIL_GLOBAL.WORD_STAGE.Replace("[S]", Invariant($"{floor}"));

        (dailyFloor.Text, nextFloor.Text) = (Floor(Math.Max(DUNGEON_LEVEL_INFINITE, 1)), Floor(DUNGEON_LEVEL_INFINITE + 1));
        dailyStones.ShowAmount(DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNESTONE_FROM_DUNGEON_INFINITE);
        floorStones.ShowAmount(DEF_DEVIL_DATA.GET_REWARD_DAILY_RUNESTONE_FROM_DUNGEON_INFINITE);
        m_ButtonReadyReward.Available = DUNGEON_LEVEL_INFINITE > 0;
        towerStart.Available = gHERO_LEVEL >= TowerHeroLevel;
        towerStart.Label.Text = towerStart.Available ? Say(DevilTag.WORD_TRY) : DEF_String.LevelString(TowerHeroLevel);

        int grade = DEF_DEVIL_DATA.GET_REWARD_RUNEGRADE_FROM_DUNGEON_INFINITE;
        var rune = DEF_DEVIL_DATA.GET_REWARD_RUNESORT_FROM_DUNGEON_INFINITE;
        SET_UI_WEAPON_BACK(dailyBox, grade);
        SET_UI_RUNE_BACK(floorReward, grade);
        // ERROR means the floor has no fixed rune; a box stands for the kind that FloorRunes will
        // roll.
        if (rune == RUNE.ERROR) floorReward.Icon.SpriteName = RuneBox;
        else SET_UI_RUNE_ICON(floorReward.Icon, rune);
    }
}
