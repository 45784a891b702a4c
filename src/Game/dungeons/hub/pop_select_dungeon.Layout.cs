/*
 * Builds the hub's screens, cards, popups, run overlays and covers, in the constructor. Popups
 * that the cards' handlers need come first, then runs and cards, then the dialog that holds the
 * cards. The builder methods return nodes and, through As(out ...), also store the labels, toggles
 * and buttons that the refresh and draw methods write to later. Levels and rewards are passed as
 * functions over DEF, not as fixed numbers.
 */
namespace Tallowmere.Game;

public partial class pop_select_dungeon
{
    /// <summary>The boss dungeon's entry once today's fights are spent: darkened, its price faint.</summary>
    private static readonly SKColor BossSpentTint = new(100, 100, 100);

    private readonly pop_select_dungeon_mode m_POPSelectDungeon;
    private readonly pop_select_dungeon_pvp m_UIPOP_pvp;
    private readonly pop_soul_field m_UIPOPField = new();
    private readonly pop_hero_soulweapon m_POPHeroSoulWeapon = new();
    private readonly pop_auto_use m_POPAutoUse;
    private readonly pop_auto_upgrade m_POPAutoUpgrade;
    private readonly pop_boss_reset m_POPBossReset;
    private readonly pop_buy_ticket m_POPBuyTicket;
    private readonly pop_soulbox_result m_POPSoulBoxResult;
    private readonly Dialog m_UIPOP_dungeon, m_POPYet, m_POPNeedID, m_POPWait;

    /// <summary>The normal dungeons' overlays and cards, by <see cref="Monster"/>'s dungeon indices.</summary>
    private readonly DungeonRun[] runs;
    /// <summary>
    /// The focused dungeon's number indexes this array and runs alike, so both must keep the same
    /// order.
    /// </summary>
    private readonly DungeonCard[] cards;
    private readonly dungeon_4 m_UIDungeonMain4;
    private readonly dungeon_pvp m_UIDungeonMainPVP;

    private readonly DungeonCard m_UIDungeonList1, m_UIDungeonList2, m_UIDungeonList3;
    private readonly Column normalLists;
    private readonly TicketBar m_UITicket;
    private readonly Node ticketCover, m_UIEffectTicket, m_UIEffectTicketBack, m_UIEffect;
    /// <summary>
    /// These are set through As(out ...) in the builder methods, which C# forbids for readonly
    /// fields outside the constructor. They are null until their builder has run.
    /// </summary>
    private Label m_DimentionKeyCount = null!, m_DimentionKeyLevel = null!, m_DimentionKeyMax = null!;
    private Label m_UIDungeon3Time = null!;
    private Sprite m_UIDungeonList1Clear = null!;
    private KitButton m_UIDungeon3TimeButton = null!;
    private Toggle autoInfinity = null!, autoBoss = null!;

    public pop_select_dungeon()
    {
        Dims = false;
        // The popups receive the hub half built: the runs, cards and dialogs are still null here,
        // so their constructors may keep the reference but cannot use those fields yet.
        m_POPSelectDungeon = new(this);
        m_UIPOP_pvp = new(this, m_POPHeroSoulWeapon);
        (m_POPAutoUse, m_POPAutoUpgrade, m_POPBossReset) = (new(this), new(this), new(this));
        (m_POPBuyTicket, m_POPSoulBoxResult) = (new(this), new(this));
        runs = [new dungeon_1(this), new dungeon_2(this), new dungeon_3(this)];
        (m_UIDungeonMain4, m_UIDungeonMainPVP) = (new(this), new(this));
        // Needs m_POPBossReset to be set already: BossCard binds its Open method as a handler, and
        // binding a method of a null object throws.
        cards = [m_UIDungeonList1 = TimeCard(), m_UIDungeonList2 = InfinityCard(), m_UIDungeonList3 = BossCard()];

        m_UIPOP_dungeon = new Dialog("pop_dungeon").Holding(
            Kit.Screen(TAG.WORD_DUNGEON_NORMAL, OnClick_Close,
                new Column([DungeonKit.Balances(), .. cards, KeyBox()]).Aligned(Align.Center, Align.Start).Grow().As(out normalLists),
                SoulPage().Hidden().As(out m_UIDungeonList4))
            .WithInBar(new TicketBar(OnClick_BuyTicket).As(out m_UITicket)));
        m_POPYet = Kit.Notice("pop_yet", "icon/lock", Caption.Get("dungeon.not_yet"), OnClick_JustClose, out _);
        m_POPYet.IgnoresBack = true;
        m_POPNeedID = Kit.Notice("pop_need_id", "icon/trophy", Caption.Get("dungeon.need_id"), OnClick_JustClose, out _);
        m_POPWait = Kit.Busy("pop_wait", Caption.Get("dungeon.asking"));
        // StartTicketEffect shows this for 21 steps of 0.015 s, about a third of a second. As it
        // blocks taps, nothing else in the hub can be pressed while the ticket flies.
        ticketCover = Cover(new Node("ticket_effect",
            new ColorBox(Hue.White).Fill().As(out m_UIEffectTicketBack),
            Kit.Icon("ticket", 220).As(out m_UIEffectTicket)));
        m_UIEffect = Cover(new ColorBox(SKColors.Black, "fade"));

        Add(m_POPSelectDungeon, m_UIPOP_dungeon, m_UIPOP_pvp, m_UIPOPField, m_POPHeroSoulWeapon, m_POPYet, m_POPNeedID, m_POPWait);
        Add(m_POPAutoUse, m_POPAutoUpgrade, m_POPBossReset, m_POPBuyTicket, m_POPSoulBoxResult);
        Add([.. runs, m_UIDungeonMain4, m_UIDungeonMainPVP, new pop_dungeon_fail(), ticketCover, m_UIEffect]);
    }

    /// <summary>Floats a node over all the hub's screens, where it takes every tap.</summary>
    private static Node Cover(Node node) => node.Fill().Blocking().Hidden().With(cover => cover.Layer = Layers.Popup + 1);

    /// <summary>
    /// Stored levels count from 0 and are shown one higher: a stored 4 reads as level 5.
    /// </summary>
    private static LiveLabel<int> Level(Func<int> level) => new(level, value => DEF_String.LevelString(value + 1));

    private static Row SoulReward(Func<int> amount) => Kit.Strip(
        Kit.Text(TAG.WORD_REWARD).Colored(Hue.Secondary).Left().Grow(),
        Kit.Icon("magic"),
        new LiveLabel<int>(amount, soul => $"{soul}", 26));

    /// <summary>
    /// The click only runs the handler. What the toggle shows comes from the DEF flag, through
    /// DrawAutoToggles.
    /// </summary>
    private static Toggle AutoToggle(Action onClick) => new("auto", TAG.WORD_AUTO_DUNGEON, onClick);

    /// <summary>
    /// The level label watches the focus as well as the level, because at the top level its text
    /// changes with the focus alone.
    /// </summary>
    private DungeonCard TimeCard()
    {
        // Only the focused list owns up to the top level; folded, it reads one past it.
        var level = new LiveLabel<(int Level, bool Focused)>(
            () => (DEF.gDungeon1LV, m_FocusDungeon == Monster.TimeIndex),
            shown => shown.Focused && IsTimeDungeonDone ? "LV.MAX" : DEF_String.LevelString(shown.Level + 1));
        var card = new DungeonCard("list1", TAG.WORD_DUNGEON_1, FieldPictures.getMonsterDungeon1(), level, OnClick_Select_Dungeon1);
        card.Header.Add(Kit.Icon("icon/check", 60).Named("clear").Hidden().As(out m_UIDungeonList1Clear));
        card.Gauge.Color = Role.Red;
        // No LockedBy here, so this card has no lock cover, and setting Locked on it would fail on
        // null. RefreshOnOff hides its go button instead.
        return card.Rewarding(OnClick_OpenReward1)
            .Telling(SoulReward(() => DEF_Balancing_Monster.getDungeon1_Reward), Kit.Note(GLOBAL.DUNGEON1_TIP))
            .Entering(OnClick_Go_Dungeon1);
    }

    /// <summary>
    /// Telling and Entering append to the page, so their order is the order on screen. LockedBy
    /// lays its cover on the scenery, and Locked swaps that cover with the row of controls.
    /// </summary>
    private DungeonCard InfinityCard() =>
        new DungeonCard("list2", TAG.WORD_DUNGEON_2, FieldPictures.getMonsterDungeon2(4), Level(() => DEF.gDungeon2LV), OnClick_Select_Dungeon2)
            .Rewarding(OnClick_OpenReward2)
            .Telling(SoulReward(() => DEF_Balancing_Monster.getDungeon2_Reward), Kit.Note(GLOBAL.DUNGEON2_TIP))
            .Entering(OnClick_Go_Dungeon2, AutoToggle(OnClick_AutoDungeon2).As(out autoInfinity))
            .LockedBy(TAG.WORD_LOCK_DUNGEON2);

    /// <summary>
    /// Without Rewarding there is no reward button, so ShowReward must not be called on this card.
    /// The go and refresh buttons share one row and one handler: DrawBossDay shows one or the
    /// other, and OnClick_Go_Dungeon3 checks again whether the day is over.
    /// </summary>
    private DungeonCard BossCard() =>
        new DungeonCard("list3", TAG.WORD_DUNGEON_3, FieldPictures.getMonsterDungeon3(), Level(() => DEF.gDungeon3LV), OnClick_Select_Dungeon3)
            .With(card => card.Go.DimsOutOfReach(1, BossSpentTint).Price.Parent!.DimsOutOfReach(Reach.Faint))
            .Telling(
                Kit.Strip(
                    Kit.Icon("icon/clock", 32),
                    Kit.Text("", 26).Left().Grow().Named("time").As(out m_UIDungeon3Time),
                    Kit.Text(TAG.WORD_REWARD).Colored(Hue.Secondary),
                    Kit.Icon("ruby"),
                    Kit.Icon("magic")),
                Kit.Note(GLOBAL.DUNGEON3_TIP.Replace(")[-]", ")[-]\n"), 20),
                new LiveLabel<int>(() => DEF.gRankingItem_No4_Count, RingUses, 20).Colored(Hue.Gain))
            .Entering(OnClick_Go_Dungeon3,
                AutoToggle(OnClick_AutoDungeonBoss).As(out autoBoss),
                Kit.Neutral("reset", TAG.WORD_DUNGEON_REFRESH, m_POPBossReset.Open),
                Kit.Go("refresh", Caption.Get("dungeon.new_day"), OnClick_Go_Dungeon3)
                    .Wide(DungeonCard.GoWidth).Hidden().As(out m_UIDungeon3TimeButton))
            .LockedBy(DungeonKit.NeedsManager);

    private static string RingUses(int count) => GLOBAL.GetStringGlobal(TAG.RANKING_RING_COUNT_TEXT).Replace("[%]", $"{count}");

    /// <summary>
    /// Level, count and maximum stay empty until RefreshDimentionCount fills them.
    /// </summary>
    private ListRow KeyBox() => new ListRow(OnClick_Open_Dimention_Key, 84).Named("key").Cells(
        Kit.Icon("dungeon/key", 60),
        Kit.Text(TAG.DUNGEON_KEY_TEXT),
        Kit.Heading(size: 24).Left().Grow().As(out m_DimentionKeyLevel),
        Kit.Heading(size: 32).Named("count").As(out m_DimentionKeyCount),
        Kit.Text("", 21).Colored(Hue.Secondary).As(out m_DimentionKeyMax),
        Kit.Icon("icon/arrow_up", 40));
}
