/*
 * Builds the screen that the dungeon runs share: the monster's board on top, the hero's at the
 * bottom, the start caption and the pause panel. The constructor fills the gauges and labels that
 * Open and the frame code later write to. A derived constructor runs after it, so monsterInfo is
 * ready there for the dungeon's own figures.
 */
namespace Tallowmere.Game;

public abstract partial class DungeonRun
{
    protected readonly Gauge m_UIMonsterGage;

    /// <summary>The line under the monster's gauge, for each dungeon to fill.</summary>
    protected readonly Row monsterInfo;

    private readonly Gauge m_UIHeroGage;
    private readonly Label m_UIMonsterLevel, m_UIStart;
    private readonly Slot m_UISword, m_UINeckless, m_UIDefense;
    /// <summary>
    /// Its visibility is the pause state itself: IsPaused reads nothing else.
    /// </summary>
    private readonly Dialog m_UIDungeonStop;

    /// <param name="pauseNote">The caption that says what leaving now keeps.</param>
    protected DungeonRun(pop_select_dungeon hub, Words title, string pauseNote)
    {
        m_POPDungeon = hub;
        Dims = false;
        Add(
            DungeonKit.Board(Anchor.Top,
                DungeonKit.RunTitle(title, out m_UIMonsterLevel, OnClick_Pause),
                new Gauge(Role.Red, 40).Named("monster_gage").As(out m_UIMonsterGage),
                new Row().Gap(16).Tall(44).As(out monsterInfo)),
            Kit.Heading(Caption.Get("dungeon.ready"), 84).Named("start").At(0, DungeonKit.UnderFeet).As(out m_UIStart),
            DungeonKit.Board(Anchor.Bottom,
                DungeonKit.HeroGauge(out m_UIHeroGage),
                Kit.Even(Gear("dungeon.attack", out m_UISword), Gear("dungeon.speed", out m_UINeckless), Gear("dungeon.hp", out m_UIDefense))),
            m_UIDungeonStop = DungeonKit.PausePanel(Caption.Get(pauseNote), OnClick_Resume, OnClick_IngOut));
    }

    protected static Label InfoName(Words name) => Kit.Text(name).Colored(Hue.Secondary);

    /// <summary>
    /// The dialog and its leave button share OnClick_Finish. The caller must add the panel as a
    /// direct child, since ClosePanels hides only those.
    /// </summary>
    protected Dialog ResultPanel(string name, string title, params ReadOnlySpan<Node> content) =>
        Kit.Dialog(name, Caption.Get(title), OnClick_Finish, [.. content, Kit.Buttons(DungeonKit.LeaveButton(OnClick_Finish))]);

    private static Column Gear(string caption, out Slot slot) =>
        new Column(new Slot(132).As(out slot), Kit.Note(Caption.Get(caption), 22)).Gap(4);
}
