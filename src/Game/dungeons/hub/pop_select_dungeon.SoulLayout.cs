/*
 * Builds the soul dungeon's page from a monster card, a reward card and a row of entry buttons.
 * The builders keep the nodes that change in fields by way of As(out ...), and RefreshRewardIcon
 * later fills those with the shown monster's name, prices and reward. SoulPage therefore has to
 * run before the first refresh. Nodes that depend on progress, such as the new marks and the box
 * button, start hidden.
 */
namespace Tallowmere.Game;

public partial class pop_select_dungeon
{
    /// <summary>What the soul equipment's sheet leaves of the screen.</summary>
    private const float SoulPageHeight = 672;

    /// <summary>The buttons of a monster not reached yet all but vanish behind its lock.</summary>
    private const float LockedAlpha = 0.1f;

    private readonly Column m_UIDungeonList4;
    /// <summary>
    /// Both arrays are indexed by stage and filled by StageMark, one element of each per call.
    /// </summary>
    private readonly Sprite[] m_UIMonsterFocus = new Sprite[SoulBox.Stages], newMarks = new Sprite[SoulBox.Stages];
    /// <summary>
    /// These fields are null until MonsterCard, RewardCard and SoulPage have run; null! only quiets
    /// the compiler.
    /// </summary>
    private Sprite m_UIMonsterIcon = null!, m_UIRewardBoxEffect = null!;
    private Row m_UIMonsterLock = null!, rewardButtons = null!;
    private Gauge m_UIMonsterGage = null!;
    private StarRow monsterGrade = null!;
    private Label monsterName = null!, monsterLevel = null!, monsterReward = null!, monsterMission = null!;
    private Label rewardName = null!, rewardPercent = null!, monsterLockNote = null!;
    private Row monsterTurns = null!;
    private Slot m_UIRewardIcon = null!;
    private Node changeEffect = null!;
    private KitButton m_UIButtonGet = null!;
    private PriceButton m_UIDungeon4Button = null!, m_UIDungeon4ButtonBase = null!, changeButton = null!, skipButton = null!;
    private Toggle autoSoul = null!;

    /// <summary>
    /// Calls both card builders, so this one call sets the page's fields. The two entry buttons
    /// have fixed widths and the auto toggle takes what is left of the row. Their handlers differ
    /// in the price: one is for soul bases, the other for a ticket.
    /// </summary>
    private Column SoulPage() => new Column(
        DungeonKit.SoulBalances(),
        Kit.Even(MonsterCard(), RewardCard()).Grow(),
        new Row(
            AutoToggle(OnClick_AutoDungeonSoul).Grow().As(out autoSoul),
            DungeonKit.EnterButton("go_base", "soul_base", OnClick_Go_SoulDungeon_Bybase).DimsOutOfReach(LockedAlpha).Wide(210).As(out m_UIDungeon4ButtonBase),
            DungeonKit.EnterButton("go", "ticket", OnClick_Go_SoulDungeon).DimsOutOfReach(LockedAlpha).Wide(210).As(out m_UIDungeon4Button)))
        .Named("list4").Tall(SoulPageHeight);

    /// <summary>
    /// The figure is made without a picture and the labels without text, since DrawSoulMonster sets
    /// them on each refresh. That also replaces the lock's caption, which depends on whether a
    /// monster is chosen at all.
    /// </summary>
    private Column MonsterCard() => Kit.Card(
        Kit.Stepper(OnClick_MonsterLeft, Kit.Heading(size: 26).Named("name").As(out monsterName), OnClick_MonsterRight).As(out monsterTurns),
        new Diorama("dungeon_soul", 270, Diorama.Figure("", 230).As(out m_UIMonsterIcon)).Holding(
            Kit.Heading(size: 24).Pin(Anchor.TopLeft, 10, -8).As(out monsterLevel),
            new StarRow(24).Pin(Anchor.TopRight, -8, -8).As(out monsterGrade),
            Kit.Locked(Caption.Get("dungeon.soul_locked"), out monsterLockNote).As(out m_UIMonsterLock)),
        new Row([.. Enumerable.Range(0, SoulBox.Stages).Select(StageMark)]).Gap(16),
        Kit.Note(size: 20).Grow().As(out monsterMission),
        new Gauge(Role.Violet).As(out m_UIMonsterGage));

    /// <summary>
    /// Makes the mark for one stage and stores it at that index, with its hidden "new" sprite as a
    /// child. Node names count from 1, so stage 0 is named stage1.
    /// </summary>
    private Sprite StageMark(int stage) => new Sprite("dungeon/stage_mark", $"stage{stage + 1}").Sized(32).As(out m_UIMonsterFocus[stage])
        .Holding(new Sprite("mark/new", "new").Sized(46, 24).At(0, 20).Hidden().As(out newMarks[stage]));

    /// <summary>
    /// The change and skip buttons share their place with the button that opens the box: the latter
    /// starts hidden, and RefreshRewardIcon shows one or the other by whether the box is full. The
    /// price of a change is constant and set here once, while the skip's follows the monster and is
    /// set on refresh. The white overlay for the flash comes last in the well, after the reward
    /// that it covers.
    /// </summary>
    private Column RewardCard() => Kit.Card(
        Kit.Text("", 22).Tall(60).As(out monsterReward),
        Kit.Well(
            new Pile(
                new Sprite("ui/rays").Sized(300).Pin(Anchor.Center).As(out m_UIRewardBoxEffect),
                new Slot(140).As(out m_UIRewardIcon)).Grow(),
            Kit.Paragraph(size: 23).As(out rewardName),
            Kit.Heading(size: 32).Named("percent").As(out rewardPercent),
            new ColorBox(Hue.White).Overlay().Hidden().As(out changeEffect)).Clipped().Grow(),
        Kit.Even(
            Kit.Price("change", "cash", OnClick_ChangeSoulDungeonReward, Caption.Get("dungeon.change")).DimsOutOfReach(LockedAlpha).As(out changeButton)
                .With(button => button.SetPrice($"{ChangeRewardCash}")),
            Kit.Price("skip", "soul_base", OnClick_SkipSoulDungeonReward, Caption.Get("dungeon.skip")).DimsOutOfReach(Reach.Faint).As(out skipButton))
            .Gap(6).As(out rewardButtons),
        Kit.Go("button_reward", Caption.Get("dungeon.open_box"), OnClick_GetSoulBox).Fill().Hidden().As(out m_UIButtonGet));
}
