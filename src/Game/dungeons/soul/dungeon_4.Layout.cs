/*
 * Builds the soul fight's screen once, in the constructor: the arena with the hero and the damage
 * numbers, the boards of gauges and counters, and the panels that interrupt or end a run. Open
 * fills these for each run and OnFrame keeps them moving. The monster is the field's own figure,
 * so only the hero stands in the arena. ClosePanels looks for popups among the direct children,
 * which is why the panels are added straight to this one.
 */
namespace Tallowmere.Game;

public partial class dungeon_4
{
    /// <summary>
    /// Open copies this Look to the field's camera and frames both cameras alike, so that the hero
    /// here and the monster there share one view.
    /// </summary>
    private readonly Camera arena = new("arena") { Look = new Vector2(10, 0) };
    private readonly SoulFigure heroFigure = new SoulFigure("hero").At(FieldPlaces.HeroX, FieldPlaces.Ground);
    /// <summary>
    /// Shows the blows that the hero takes, from MonsterAttack; the next field shows those that the
    /// monster takes.
    /// </summary>
    private readonly DamageNumbers m_EffectHeroDamage = new(effect_damage.SORT.MONSTER);
    private readonly DamageNumbers m_EffectMonsterDamage = new(effect_damage.SORT.SOUL_MONSTER);
    private readonly DropCounter baseCounter = new("reward_base", icon_soul_reward.SORT.BASE);
    private readonly DropCounter plusCounter = new("reward_plus", icon_soul_reward.SORT.PLUS);
    private readonly DropCounter blessedCounter = new("reward_plus_bless", icon_soul_reward.SORT.PLUS_BLESS);
    private readonly Gauge heroGauge, monsterGauge, killGauge;
    private readonly Label stageLevel, clock;
    private readonly Slot rewardStone;
    private readonly Dialog fail, timeOver, pause;
    private readonly pop_dungeon4_result result;
    private readonly ContinuePanel continuePanel;

    public dungeon_4(pop_select_dungeon hub)
    {
        m_POPDungeon = hub;
        Dims = false;
        DungeonKit.Frame(arena, close: true, DungeonKit.SoulZoom, DungeonKit.SoulDrop);
        // The clock is given a function that reads m_StartTime, so a new deadline needs no call to
        // it.
        Add(
            arena.Holding(heroFigure, m_EffectHeroDamage.At(0, 40), m_EffectMonsterDamage.At(0, 20)),
            DungeonKit.Board(Anchor.Top,
                DungeonKit.RunTitle(TAG.WORD_DUNGEON_4, out stageLevel, OnClick_Pause),
                new Gauge(Role.Red, 40).Named("monster_gage").As(out monsterGauge)),
            clock = DungeonKit.Clock(() => m_StartTime).At(0, 410),
            DungeonKit.Board(Anchor.Bottom,
                DungeonKit.HeroGauge(out heroGauge),
                new Row(
                    new Slot(110).As(out rewardStone),
                    Kit.Lines(Kit.Text(Caption.Get("dungeon.soul_box")), new Gauge(Role.Violet, 38).Named("count").As(out killGauge))).Gap(16),
                Kit.Even(baseCounter, plusCounter, blessedCounter)),
            pause = DungeonKit.PausePanel(Caption.Get("dungeon.pause_soul"), OnClick_Start, OnClick_Finish),
            fail = DefeatPanel("fail", "dungeon.failed", "dungeon/defeat"),
            timeOver = DefeatPanel("timeover", "dungeon.time_over", "icon/clock"),
            result = new pop_dungeon4_result(OnClick_Out),
            continuePanel = new ContinuePanel("soul_base", TAG.TEXT_SOUL_DUNGEON_AUTO_POP, OnClick_Finish));
    }

    /// <summary>
    /// Closing the panel and its leave button both go through OnClick_Out, which offers another run
    /// if MayContinue holds; the hero button leaves at once.
    /// </summary>
    private Dialog DefeatPanel(string name, string title, string picture) => Kit.Dialog(name, Caption.Get(title), OnClick_Out,
        Kit.Message(picture, Caption.Get("dungeon.soul_failed")),
        Kit.Buttons(Kit.Neutral("hero", TAG.WORD_SOUL_WEAPON_INVEN, OnClick_GoHero), DungeonKit.LeaveButton(OnClick_Out)));
}
