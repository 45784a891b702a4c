/*
 * Builds the field's interface as one tree of nodes and keeps references to the widgets that are
 * rewritten later. Interface calls a builder for each block, and As or an out parameter stores
 * widgets in their fields during that build; until then those fields are null. The Draw methods
 * then change text, colour and visibility without rebuilding the tree. Buttons mostly open popups
 * through lambdas, which read the popup field at the press.
 */
namespace Tallowmere.Game;

// The interface keeps to the top and the foot of the field, so that the fight in between stays in view.
public partial class page_field
{
    /// <summary>
    /// At this size a gap of 17 is left between rows and 16 between columns (320 - 246 = 74), so a
    /// medal above 74 would overlap its neighbour.
    /// </summary>
    private const float MedalSize = 58;
    private const float OuterColumn = 320;
    private const float InnerColumn = 246;
    private const float TopRow = 537;
    private const float RowPitch = 75;

    /// <summary>The stage plate's height on the screen while the mission strip is away.</summary>
    private const float StageLevelY = 532;

    /// <summary>The field's interface, with the tab bar. The title shows it and fades it in.</summary>
    private Node m_UI = null!;

    /// <summary>The event shop's button; the shop writes its badge.</summary>
    public Medallion m_UIEventShop = null!;

    /// <summary>
    /// One icon for each SKILL value, in the order of the values, so a new skill lengthens the row
    /// by itself; the button around it stays 190 wide.
    /// </summary>
    private readonly field_skill_icon[] m_UISkillIcon = [.. Enum.GetValues<Datamanager.SKILL>().Select(skill => new field_skill_icon(skill))];
    /// <summary>
    /// Index 0 holds bless_1. DrawSkillIcon uses the same index into gSkillPassiveTime, so both
    /// have to keep one order.
    /// </summary>
    private readonly Sprite[] m_UISkillPassiveIcon = [.. Enumerable.Range(1, 4).Select(n => Kit.Icon("hud/bless_" + n, 22).Named("icon_" + n))];
    private FieldTab[] m_UIDownButton = null!;
    private Node m_UIStageLevel = null!;
    private Label m_UIStageBefore = null!, m_UIStageNow = null!, m_UIStageNext = null!, m_UISpirit = null!, m_UIRuby = null!;

    /// <summary>The next stage and the line to it, which the last stage has none of.</summary>
    private Node m_UIStageNextSide = null!;

    /// <summary>Under the ranking button: what the ranking answers to <see cref="pop_ranking.FieldState"/>.</summary>
    private Label m_UIRankingState = null!;

    private Label m_UIPackageState = null!, m_UIFieldAlert = null!, m_UIMapGageName = null!, m_UIMapGagePercent = null!, m_UIDebug = null!;
    /// <summary>
    /// The bag gauge is more than display: RunMergeClock reads its Value, and holds a merge back
    /// while it is under 1 and the interval has not passed.
    /// </summary>
    private Gauge m_UIStageNowGage = null!, m_UIMapGage = null!, m_UIBagGage = null!;
    private Medallion m_UIBank = null!, m_UIBTMission = null!, m_UIManagerBT = null!, m_UIButtonReset = null!;
    private Medallion m_UIEventRing = null!, m_UIEventRing_Lv2 = null!, m_GetArmor = null!;
    private field_relic_icon m_UIRelicIcon = null!;
    private Sprite m_UIJewelArrow = null!, m_UISkillJumpIcon = null!;
    private field_event_mission m_Event = null!;
    /// <summary>
    /// Shared by the mission, manager and reset buttons: a refused press passes it the number of
    /// claimed missions needed.
    /// </summary>
    private readonly LockNote m_UILockNote = new();

    /// <summary>
    /// Arguments are evaluated from left to right, so the blocks fill their fields in the order
    /// listed. The whole tree starts hidden, and the fps label is hidden on its own as well, so
    /// showing the tree does not bring it up.
    /// </summary>
    private Node Interface() => new Node("ui",
        EnemyGauge(),
        StageBlock().At(0, StageLevelY).As(out m_UIStageLevel),
        LeftButtons(),
        RightButtons(),
        new field_event_mission().As(out m_Event),
        FootRow().At(0, 0),
        TabBar(),
        m_FieldText,
        new field_tip().At(-94, 317),
        m_UILockNote.At(0, 80),
        Kit.Text("0", 20).Outlined().Named("fps").Sized(60, 24).At(320, 50).Hidden().As(out m_UIDebug)).Fill().Hidden();

    private static Medallion Medal(string name, string icon, string caption, Action onClick) =>
        new(name, icon, Caption.Get("field." + caption), onClick, MedalSize);

    /// <summary>
    /// Rows count downwards: row 0 lies at 537, row 1 at 462 and row 2 at 387.
    /// </summary>
    private static float RowY(int row) => TopRow - row * RowPitch;

    /// <summary>
    /// The mission and manager medals get a Refused handler, since DrawMissionButton and
    /// DrawManagerIcon disable them until enough missions are claimed. Both ring medals stand at
    /// the same spot and begin hidden; DrawRingOffer picks between them by gPackageRing.
    /// </summary>
    private Node LeftButtons() => new("left",
        Medal("go_bank", "hud/bank", "bank", () => m_POPBank.OnClick_Open()).At(-OuterColumn, RowY(0)).As(out m_UIBank)
            .With(bank => bank.Label.Named("level")),
        Medal("go_mission", "hud/mission", "mission", () => m_POPMission.Open()).At(-InnerColumn, RowY(0)).As(out m_UIBTMission)
            .With(medal => medal.Refused = () => m_UILockNote.Say(MissionButtonEvents)),
        new field_gift_button(() => m_POPGift.Open(), MedalSize).At(-OuterColumn, RowY(1)),
        Medal("go_manager", "hud/manager", "manager", () => m_POPManager.Open()).At(-InnerColumn, RowY(1)).As(out m_UIManagerBT)
            .With(medal => medal.Refused = () => m_UILockNote.Say(ManagerButtonEvents)),
        Medal("go_event_shop", "hud/calendar", "event_shop", () => m_POPEvent.Open_EventShop()).At(-OuterColumn, RowY(2)).As(out m_UIEventShop),
        Medal("go_ring_event", "hud/ring_offer", "ring_offer", () => m_POPEvent.OpenEventRing())
            .At(-InnerColumn, RowY(2)).Hidden().As(out m_UIEventRing),
        Medal("go_ring_event_lv2", "hud/ring_offer", "ring_offer", () => m_POPEvent.OpenEventRingLv2())
            .At(-InnerColumn, RowY(2)).Hidden().As(out m_UIEventRing_Lv2));

    /// <summary>
    /// The reset medal and its arrow have to be built before field_reset_button, which takes both,
    /// so that line stays last. The relic and armor medals share one spot and start hidden. The
    /// dungeon's Pressed handler is bound while the button is set up, unlike the click lambdas, so
    /// m_POPSelectDungeon has to exist by then.
    /// </summary>
    private Node RightButtons() => new("right",
        Medal("go_dungeon", "hud/dungeon", "dungeon", () => m_POPSelectDungeon.Open()).At(OuterColumn, RowY(0))
            .With(medal => medal.Pressed = m_POPSelectDungeon.PrepareScenery).Holding(new arrow_tutorial(), new HuntMark()),
        Medal("go_gold_box", "hud/gold_box", "gold_box", () => m_POPGoldBox.OnClick_Open()).At(OuterColumn, RowY(1)),
        Medal("go_free", "icon/video", "free", OnClick_Shop_Free).At(InnerColumn, RowY(1)),
        new go_ios_vipversion(MedalSize).At(160, RowY(2)),
        Medal("go_battery", "hud/battery", "battery", OnClick_SAVE_BETTERY_MODE).At(OuterColumn, RowY(2)),
        new field_relic_icon(() => m_POPRelics.Open(), MedalSize).At(InnerColumn, RowY(2)).Hidden().As(out m_UIRelicIcon),
        Medal("armor", "icon/armor", "guard", OpenGetArmorInfo).At(InnerColumn, RowY(2)).Hidden().As(out m_GetArmor)
            .With(armor => armor.Label.Writes(AmountForm.Plain).Named("stage").Wide(88).Pin(Anchor.Bottom, -6, -14).FontSize = 17),
        Medal("go_reset", "hud/reset", "reset", () => m_POPReset.OnClick_Open()).At(InnerColumn, RowY(0)).As(out m_UIButtonReset)
            .With(medal => medal.Refused = () => m_UILockNote.Say(ResetButtonEvents))
            .Holding(new effect_emble_icon_change(32).Pin(Anchor.TopRight, 6, 4)),
        move.Arrow("icon/hand", 64).At(InnerColumn + 4, RowY(0) - 36).As(out var resetArrow),
        new field_reset_button(m_UIButtonReset, resetArrow));

    /// <summary>The stage with its neighbours, the map's progress and the dungeon currencies. It gives way to the mission strip.</summary>
    private Node StageBlock() => new("stage_level",
        new ColorBox(Hue.Ink).Sized(98, 5).At(-49, 0),
        NeighbourStage("before", out m_UIStageBefore).At(-100, 0),
        new Node("next", new ColorBox(Hue.Ink).Sized(98, 5).At(49, 0), NeighbourStage("after", out m_UIStageNext).At(100, 0)).As(out m_UIStageNextSide),
        new Column(
            Kit.Text("1", 34).Writes(AmountForm.Plain).Outlined().Sized(108, 36).Named("now").As(out m_UIStageNow),
            new Gauge(Role.Green, 16).As(out m_UIStageNowGage)).Showing(Kit.Chrome("plate")).Pad(10, 4, 10, 6).Gap(0).Sized(128, 64),
        new Gauge(Role.Blue, 26).Named("map_gage").Wide(232).At(0, -48).As(out m_UIMapGage).Holding(
            Kit.Tag("").Outlined().Left().Sized(156, 22).Pin(Anchor.Left, 12).Named("name").As(out m_UIMapGageName),
            Kit.Tag("").Outlined().Right().Sized(54, 22).Pin(Anchor.Right, -10).Named("percent").As(out m_UIMapGagePercent)),
        Purse("magic", "spirit", out m_UISpirit).At(-59, -76),
        Purse("ruby", "ruby", out m_UIRuby).At(59, -76),
        Medal("go_ranking", "icon/trophy", "ranking", () => m_POPRanking.Open()).At(-168, -4).Holding(StateLine(out m_UIRankingState)),
        Medal("go_event", "icon/gift", "event", () => m_POPEvent.Open()).At(168, -4).Holding(StateLine(out m_UIPackageState)),
        Kit.Text(Caption.Get("field.bag_full"), 22).Outlined().Sized(330, 28).At(0, -106).Named("alert").Hidden().As(out m_UIFieldAlert));

    private static Pile NeighbourStage(string name, out Label stage) =>
        new Pile(Kit.Tag("0", 19).Writes(AmountForm.Plain).Colored(Hue.Secondary).Sized(60, 24).Named(name).As(out stage)).Showing(Kit.Chrome("tab")).Sized(68, 38);

    /// <summary>
    /// The starting "0" is replaced at the first DrawDungeonIcon, whose remembered amounts begin at
    /// -1 and so differ from a balance of 0 or more.
    /// </summary>
    private static Row Purse(string icon, string name, out Label amount) =>
        new Row(Kit.Icon(icon, 24), Kit.Tag("0").Writes(AmountForm.Plain).Right().Sized(78, 22).Named(name).As(out amount))
            .Showing(Kit.Chrome("shade")).Pad(2, 0, 8, 0).Gap(2).Sized(114, 26);

    /// <summary>
    /// Hidden and empty at first; DrawPackageState shows it once its text has a length.
    /// </summary>
    private static Label StateLine(out Label state) =>
        Kit.Tag("").Colored(Hue.Highlight).Outlined().Sized(100, 20).Pin(Anchor.Bottom, 0, -33).Named("state").Hidden().As(out state);

    /// <summary>
    /// The bless medal is given no icon name, and a grid of the four small icons goes in at index 0
    /// of its children instead. The jump icon starts Unlit, as DrawSkillIcon tints it while IsJump
    /// is false, and that method takes it over from then on.
    /// </summary>
    private Row FootRow() => new Row(
        new Button("skill", () => Scene.Get<pop_skill>().Open(), new Row([.. m_UISkillIcon]).Gap(2)).Sized(190, 56),
        FootMedal("skill_passive", "", "bless", () => m_POPPassiveSkill.OnClick_Open())
            .With(medal => medal.Insert(0, new Grid(2).Gap(0).Wide(44).Holding([.. m_UISkillPassiveIcon]).Pin(Anchor.Center, 0, 3))),
        FootMedal("skill_jump", "hud/jump", "jump", () => Scene.Get<pop_skill_jump>().Open())
            .With(medal => m_UISkillJumpIcon = medal.Icon.Tinted(Unlit)),
        new field_knightsoul(() => m_POPKnightBall.OnClick_Open()),
        FootMedal("go_accesory", "hud/ring", "rings", OnClick_Accesory),
        LowCaption(new field_treasure_button(() => m_POPTreasure.Open(), MedalSize)),
        new motion_button("go_jewel", () => m_POPJewel.Open()).Showing(Kit.Chrome("medal")).Sized(MedalSize).Holding(
            new Node("bag", new effect_bag()).Pin(Anchor.Center),
            new Gauge(Role.Gold, 16).Wide(MedalSize).Pin(Anchor.Bottom, 0, -3).As(out m_UIBagGage),
            new Node("hint", move.Arrow("icon/arrow_down").As(out m_UIJewelArrow)).Pin(Anchor.Top, 0, 24))).Gap(5).Named("foot");

    private static Medallion FootMedal(string name, string icon, string caption, Action onClick) =>
        LowCaption(Medal(name, icon, caption, onClick));

    /// <summary>Keeps a caption of the foot row clear of the page below.</summary>
    private static Medallion LowCaption(Medallion medal) =>
        medal.With(m => m.Label.Wide(MedalSize + 4).Pin(Anchor.Bottom, 0, -6).FontSize = 17);

    private Row TabBar()
    {
        FieldTab village = new("village", "icon/village", OnClick_GoVillage), shop = new("shop", "hud/shop", OnClick_GoShop);
        // The locked tabs are opened by DrawButtonLock at 1, 2, 4 and 6 claimed missions for hero,
        // pet, guard and upgrade; village and shop start open.
        FieldTab hero = new("hero", "icon/sword", OnClick_GoHero, locked: true), pet = new("pet", "icon/paw", OnClick_GoPet, locked: true);
        FieldTab guard = new("guard", "icon/armor", OnClick_GoGuard, locked: true);
        FieldTab upgrade = new("upgrade", "icon/arrow_up", OnClick_GoUpgrade, locked: true);
        // The array's order differs from the bar's: here pet is at 1 and hero at 2, while the bar
        // shows hero before pet. Code that picks a tab by index depends on this order, so a change
        // of looks belongs in the Even call below.
        m_UIDownButton = [village, pet, hero, guard, upgrade, shop];
        hero.Badge.Name = "new_hero";
        guard.Badge.Name = "new_armor";
        return Kit.Even(village, hero, pet, guard, upgrade, shop).Gap(2).Pad(2).Showing(Kit.Chrome("bar"))
            .Sized(Stage.Width, TabPage.TabBarHeight).Pin(Anchor.Bottom).Named("tabs");
    }
}
