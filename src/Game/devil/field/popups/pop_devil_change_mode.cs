/*
 * Adds time to the temptation skill, either through a free use with a waiting time or through the
 * ruby offers of the base class. Both ways end in AddTime, which switches the field's mode if the
 * skill was not running, adds the seconds and saves. On opening, the free use is covered until the
 * server's time has been read. Starting the skill during its tutorial step also leaves a notice
 * due, which is given when the popup closes. Init must supply the page before any time is added.
 */
namespace Tallowmere.Game;

/// <summary>Gives and sells time of the temptation skill, under which monsters pay fivefold and drop potions.</summary>
public sealed class pop_devil_change_mode : SkillPopup
{
    /// <summary>The skill's time until its first use, which also opens the costume, pet and guardian menus.</summary>
    public const long NeverUsed = -100;

    private const int FreeSeconds = 300;
    /// <summary>
    /// Fifteen minutes, in the milliseconds of gServerTime, counted from the moment of use and not
    /// from the end of the free 300 seconds.
    /// </summary>
    private const long FreeWaitMilliseconds = 900_000;

    private readonly DevilFigure m_Skeleton = new DevilFigure("monster").Scaled(1.1f);
    private readonly Row cover;
    private page_devil_ui m_PageDevilDungeon = null!;
    /// <summary>
    /// Set when the skill is started during the tutorial step, and cleared when the closing popup
    /// gives the notice, so one start leads to one notice.
    /// </summary>
    private bool menuNoticeDue;

    public pop_devil_change_mode()
        : base(DevilTag.TITLE_SKILL_TEMPTATION, DevilTag.TIP_SKILL_TEMPTATION_GOLD, "devil/temptation", () => DEF_DEVIL.FREE_EXITING_TOTAL_TIME)
    {
        cover = new Row(Kit.Icon("icon/clock"), Kit.Text(Caption.Get("devil.free_in")), new LiveLabel<long>(SecondsToFreeUse, Clock).Named("time"))
            .Named("wait").Showing(Kit.Chrome("button", Role.Grey)).Pad(14, 6, 14, 12).Overlay();
        ShowOff(m_Skeleton);
        AddOffer(Kit.Go("button_time", Caption.Get("devil.free_use"), OnClick_OK).Fill().Holding(cover));
    }

    private static bool IsTutorialStep => DEF_DEVIL_MISSION.Current == DEF_DEVIL_MISSION.MAIN.NO7_TEMPTATION_SKILL;

    public void Init(page_devil_ui nPage) => m_PageDevilDungeon = nPage;

    /// <summary>The free use stays covered until the server has confirmed that its wait is over.</summary>
    public void Open()
    {
        Show();
        Cover(true);
        // If the server cannot be reached, the popup closes and the cover is not lifted.
        pop_devil_network.ConnectNetwork(this, OnClick_Close, () => Cover(DEF_DEVIL.FREE_EXITING_WAIT_TIME >= DEF.gServerTime));
        DEF_DEVIL.LoadMonsterSkeleton(m_Skeleton, object_devil_monster.StageLook);
        DEF_DEVIL.ChangeMonsterSkeleton(m_Skeleton, pop_devil_dungeon.DUNGEON.BOSS, DEF_DEVIL.STAGE);
    }

    /// <summary>The free use.</summary>
    public void OnClick_OK()
    {
        // The cover is the lock itself: while it is visible, a click does nothing.
        if (cover.Visible) return;
        // The new wait is set before AddTime, because AddTime saves and the wait has to be in that
        // save.
        DEF_DEVIL.FREE_EXITING_WAIT_TIME = DEF.gServerTime + FreeWaitMilliseconds;
        Cover(true);
        AddTime(FreeSeconds);
    }

    public override void OnClick_Close()
    {
        Hide();
        if (!IsTutorialStep || !menuNoticeDue) return;
        menuNoticeDue = false;
        pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.ALERT_OPEN_HERO_PET_GAURDIAN_MENU);
        m_PageDevilDungeon.RefreshMenuUI();
    }

    protected override void Bought(int seconds)
    {
        // When the purchase starts the skill, the popup stays open under the alert. When it only
        // extends a running skill, the popup closes at once.
        if (!AddTime(seconds)) OnClick_Close();
    }

    /// <summary>
    /// The fraction of a second is cut off and a past time gives 0: 90,500 milliseconds left show
    /// as 90 seconds.
    /// </summary>
    private static long SecondsToFreeUse() => Math.Max((long)((DEF_DEVIL.FREE_EXITING_WAIT_TIME - DEF.gServerTime) * 0.001f), 0);

    /// <summary>
    /// The cover's parent is the free-use button, as set up in the constructor. Its label is hidden
    /// while covered, so the two texts do not overlap.
    /// </summary>
    private void Cover(bool covered) => (cover.Visible, ((KitButton)cover.Parent!).Label.Visible) = (covered, !covered);

    /// <summary>True if this started the skill, false if it was running already.</summary>
    private bool AddTime(int seconds)
    {
        // The marker must not count as time: adding 300 seconds to -100 would leave only 200.
        if (DEF_DEVIL.FREE_EXITING_TOTAL_TIME == NeverUsed) DEF_DEVIL.FREE_EXITING_TOTAL_TIME = 0;
        bool starts = DEF_DEVIL.FREE_EXITING_TOTAL_TIME <= 0;
        // The mode is changed only on a start, as a running skill has the field in that mode
        // already.
        if (starts) m_PageDevilDungeon.ChangeModeToExp();
        DEF_DEVIL.FREE_EXITING_TOTAL_TIME += seconds;
        DEF_DEVIL.SAVE(1);
        if (!starts) return false;

        pop_devil_alert.GetInstance().Open(DEF_DEVIL_GLOBAL.ALERT_TEMPTATION_SKILL);
        menuNoticeDue |= IsTutorialStep;
        return true;
    }
}
