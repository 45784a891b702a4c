/*
 * Builds the main page's node tree and keeps the parts that other code must update. The
 * constructor makes the field's controls, the bottom panel, the two exit questions and the dungeon
 * display, then gathers everything but the popups under Hud. Popups are added after Hud, apart
 * from the scenery of the page. Live labels and gauges fetch their own values through the
 * functions given here, while badges, locks and buffs wait to be set. The helpers below the
 * constructor each build one bar, row or button.
 */
namespace Tallowmere.Game;

public sealed partial class page_devil_ui
{
    private const float TopBarHeight = 72;
    /// <summary>
    /// The field's lower controls are pinned by adding to this height, so they move along when it
    /// changes: the dungeon button sits at 324 + 98 = 422 from the bottom.
    /// </summary>
    private const float PanelHeight = 324;
    private const float WeaponSize = 84;
    /// <summary>
    /// The number of ticket sprites made up front, and so the most that can be in flight at one
    /// time.
    /// </summary>
    private const int TicketFlights = 20;

    private readonly Node[] popups;
    private readonly Dialog m_POPExit;
    private readonly Dialog m_POPDungeonExit;
    private readonly Node m_UIField;
    private readonly DungeonDisplay m_UIDungeon;
    private readonly object_devil_effect_soul[] m_ObjectEffectSoul;

    private readonly Label m_TextStage = Kit.Text(size: 40).Writes(AmountForm.Plain).Outlined().Named("now");
    private readonly Label m_TextStageBest = Kit.Text(size: 20).Colored(Hue.Secondary).Named("best");
    /// <summary>
    /// Markup is turned off so that an id containing brackets is shown as it is and cannot restyle
    /// the label.
    /// </summary>
    private readonly Label m_UIRankingID = Kit.Text(size: 20).Named("id").With(label => label.ReadsMarkup = false);
    private readonly Label m_UIRankingRank = Kit.Heading(size: 24).Named("rank");
    private readonly Row m_TextBuffExciting = Buff("text_excite", "devil/temptation", "devil.buff_temptation");
    private readonly Row m_TextBuffSpeed = Buff("text_speed", "devil/speed", "devil.buff_speed");
    private readonly Row ticketCounter = Tickets("normal", "devil/ticket", () => DEF_DEVIL.DUNGEON_TICKET);
    private readonly Row bossTicketCounter = Tickets("bless", "devil/ticket_boss", () => DEF_DEVIL.DUNGEON_TICKET_BOSS);
    private readonly Badge heroAlert = new();
    private readonly Badge m_UIMissionReady;
    private readonly Badge m_UIDailyRewardReady;
    private readonly Medallion m_IconPackage;
    private readonly KitButton stayButton;
    private readonly SkillButton temptationButton;
    private readonly SkillButton speedButton;
    private readonly MenuButton costumeMenu, petMenu, guardianMenu, runeMenu, relicMenu, godMenu;

    /// <summary>
    /// One icon for each weapon slot. KeepSpace lets an icon hold its place in the row, so the
    /// others do not shift.
    /// </summary>
    private readonly icon_devli_weapon[] m_IconWeapon =
        [.. Enumerable.Range(0, DEF_DEVIL.WeaponSlots).Select(_ => new icon_devli_weapon(WeaponSize).KeepSpace())];

    /// <summary>
    /// Field initializers run before this body, so the popups and labels are ready to be used here.
    /// What the body itself assigns is null until its line has run, which makes the order of the
    /// steps below matter.
    /// </summary>
    public page_devil_ui()
    {
        var mission = Medal("button_mission", "devil/mission", "devil.mission", OnClick_OpenMission);
        // The page later needs just the badges of these two medals, so the medals themselves stay
        // local.
        var gate = Medal("button_diamond_black", "devil/gate", "devil.gate", OnClick_OpenPOPRewardTallowmere);
        (m_UIMissionReady, m_UIDailyRewardReady) = (mission.Badge, gate.Badge);
        // Hidden from the start, and the column above the field closes up or makes room for it
        // when that changes.
        m_IconPackage = Medal("icon_offline_package", "devil/package", "devil.package", OnClick_Offline_Package).Hidden();
        stayButton = Kit.Go("button", DevilTag.WORD_STAGE_GO, OnClick_ChangeGoStop).Sized(168, 64).With(button => button.Label.FontSize = 24);
        temptationButton = new("button_skill", "devil/temptation", DevilTag.TITLE_SKILL_TEMPTATION, OnClick_OpenPOPChangeMode);
        speedButton = new("button_skill_speed", "devil/speed", DevilTag.TITLE_SKILL_SPEED, OnClick_OpenPOPSpeedSkill);

        m_UIField = new Node("ui",
            new Row(RankingButton(), StagePlate(), stayButton).Named("gage_stage").Aligned(Align.Center, Align.Start).Pin(Anchor.Top, 0, -80),
            new Row(m_TextBuffExciting, m_TextBuffSpeed).Named("alert").Pin(Anchor.Top, 0, -212),
            new Column(mission, gate, m_IconPackage).Gap(24).Pin(Anchor.TopLeft, 18, -176),
            // Side by side, so that the corner ends above the highest monster's health bar as the monsters walk in.
            new Row(
                Medal("button_soulstone", "devil/soulstone", "devil.soulstone", OnClick_OpenSoulStone),
                m_POPDevilWorldBoss.FieldButton).Gap(18).Aligned(Align.End, Align.Start).Pin(Anchor.TopRight, -18, -176),
            DungeonButton().Pin(Anchor.BottomLeft, 12, PanelHeight + 98),
            new Row(temptationButton, speedButton).Gap(28).Pin(Anchor.BottomRight, -22, PanelHeight + 114),
            Kit.Even(new ui_devil_text_mission(OnClick_Mission_Reward), new ui_devil_text_mission_repeat())
                .Gap(8).Wide(696).Pin(Anchor.Bottom, 0, PanelHeight + 6));
        // The sprites are made once and hidden, to be reused for each dropped ticket instead of
        // being created in the middle of a fight.
        m_ObjectEffectSoul = m_UIField.Rows(TicketFlights, _ => new object_devil_effect_soul().Hidden(), "object_devil_effect_soul_");
        m_UIDungeon = new DungeonDisplay(OnClick_OpenPOPDungeonExit).Hidden();

        // The menu buttons are assigned to their fields while the row is being built. The shop
        // button gets no field, so the page has no handle with which to lock or mark it.
        var menu = Kit.Even(
            costumeMenu = new("hero", "devildom_helmet_1", DevilTag.TITLE_DEVIL_COSTUME, OnClick_OpenCostume),
            petMenu = new("pet", "devildom_pet_0", DevilTag.TITLE_DEVIL_PET, OnClick_OpenPet),
            guardianMenu = new("gaurdian", "devildom_guardian_1", DevilTag.TITLE_DEVIL_GUARDIAN, OnClick_OpenGuardian),
            runeMenu = new("rune", "rune_1", DevilTag.TITLE_DEVIL_RUNE, OnClick_OpenRune),
            relicMenu = new("relic", "relic_ring_3", DevilTag.TITLE_DEVIL_RELIC, OnClick_OpenRelic),
            godMenu = new("god", "devil/altar", DevilTag.TITLE_DEVIL_TEMPLE, OnClick_OpenGodCastlePOP),
            new MenuButton("button_shop", "devil/shop", DevilTag.TITLE_SHOP, OnClick_OpenShop)).Gap(4).Tall(100).Named("menu");
        // Blocking keeps touches on the panel's gaps from reaching the field behind it.
        var panel = new Column(HeroRow(), WeaponRow(), menu)
            .Showing(Kit.Chrome("bar")).Pad(8, 8, 8, 4).Sized(Stage.Width, PanelHeight).Blocking().Pin(Anchor.Bottom);

        // The lambda looks up m_ScreenDevilDungeon when yes is clicked, so the screen need not be
        // known while the page is being built.
        m_POPExit = Question("pop_exit", DevilTag.TITLE_DEVIL_DIMENSION, "devil/gate", DevilTag.DIMENSION_RETURN_TEXT,
            () => m_ScreenDevilDungeon.OnClick_GoToMain());
        m_POPDungeonExit = Question("pop_finish", Caption.Get("devil.give_up"), "devil/dungeon", DevilTag.ALERT_GO_OUT_DUNGEON, GoToField, Role.Red);
        // Must follow the assignment of m_POPExit, which is in this list; gathered earlier, the
        // list would hold a null.
        popups = PausingPopups();
        Hud = new Node("hud", TopBar(m_POPExit.Show), panel, m_UIField.Fill(), m_UIDungeon.Fill()).Fill();
        // The give-up question is added on its own because it is not one of the pausing popups.
        // The tutorial arrow comes last, after the popups it may have to point at.
        Add([Hud, .. popups, m_POPDungeonExit, m_POPTutorialArrow]);
    }

    /// <summary>Everything on the page but its popups.</summary>
    public Node Hud { get; }

    private static Row TopBar(Action onExit) => Kit.Bar(
            Kit.Wallet("devil/gold", () => DEF_DEVIL.DEF_DEVIL_GOLD).Named("gold").Wide(null).Grow(1.4f),
            Kit.Wallet("devil/ruby", () => DEF_DEVIL.DEF_DEVIL_CASH).Named("diamond").Wide(null).Grow(),
            Kit.Wallet("devil/ruby_bless", () => DEF_DEVIL.DEF_DEVIL_CASH_BLESS).Named("diamond_super").Wide(null).Grow(),
            Kit.IconButton("exit", "devil/exit", onExit, Role.Blue))
        .Named("ui_down").Pad(12, 4).Sized(Stage.Width, TopBarHeight).Pin(Anchor.Top);

    private static Medallion Medal(string name, string icon, string caption, Action onClick) => new(name, icon, Caption.Get(caption), onClick, 76);

    /// <summary>
    /// Starts hidden; the page shows it while its buff is running.
    /// </summary>
    private static Row Buff(string name, string icon, string caption) =>
        new Row(Kit.Icon(icon, 28), Kit.Text(Caption.Get(caption), 20).Colored(Hue.Gain))
            .Named(name).Showing(Kit.Chrome("pill")).Pad(8, 4, 14, 4).Gap(6).Hidden();

    /// <summary>
    /// The count is passed as a function and asked again, so the label follows tickets gained or
    /// spent without a refresh.
    /// </summary>
    private static Row Tickets(string name, string icon, Func<int> count) =>
        new Row(Kit.Icon(icon, 26), new LiveAmount(() => count(), 20).Left().Grow()).Gap(4).Named(name);

    /// <summary>A yes or no; <paramref name="yes"/> is red where yes throws something away.</summary>
    private static Dialog Question(string name, Words title, string icon, Words text, Action onYes, Role yes = Role.Green)
    {
        // The dialog is made before its content, because the no button and the popup's own close
        // both need its Hide. Yes runs just onYes, so whatever should happen to the dialog then is
        // up to that callback.
        var dialog = new Dialog(name);
        return dialog.Holding(Kit.Popup(title, dialog.Hide,
            Kit.Well(Kit.Icon(icon, 128), Kit.Paragraph(text, 28)).Pad(20, 28),
            Kit.Buttons(Kit.Neutral("no", Caption.Get("common.no"), dialog.Hide), new KitButton("yes", yes, Caption.Get("common.yes"), onYes))));
    }

    /// <summary>
    /// The dimmed icon and padlock are only a look: the slot still takes clicks, and its handler
    /// answers with an alert.
    /// </summary>
    private static Slot Unreleased(string name, string icon, Action onClick) => new Slot(WeaponSize, icon, onClick)
        .Named(name).With(slot => slot.Icon.Alpha = 0.45f).Holding(Kit.Icon("icon/lock", 32).Pin(Anchor.BottomRight, -4, 4));

    /// <summary>
    /// Kills are capped at the goal, so with a goal of 10 and 12 kills the gauge reads 10 of 10.
    /// </summary>
    private Column StagePlate() => new Column(
            new Column(m_TextStage, m_TextStageBest).Gap(0).Named("stage_level"),
            new LiveGauge(Role.Gold, 28, () => (Math.Min(MONSTER_COUNT, KillGoal), KillGoal)).Named("count"))
        .Showing(Kit.Chrome("plate")).Pad(16, 8, 16, 12).Gap(4).Sized(340, 124);

    private Button RankingButton() =>
        new Button("ranking", OnClick_OpenPOPRanking, new Row(Kit.Icon("icon/trophy", 42), Kit.Lines(m_UIRankingID, m_UIRankingRank).Gap(0)).Gap(6))
            .Showing(Kit.Chrome("card")).Pad(10, 4).Sized(168, 72);

    /// <summary>
    /// Both ticket counters sit inside the button, so a click on either opens the dungeon list.
    /// </summary>
    private Button DungeonButton() => new Button("button_dungeon", OnClick_OpenDungeon, new Row(
            Kit.Icon("devil/dungeon", 72),
            Kit.Lines(Kit.Heading(DevilTag.TITLE_DEVIL_DUNGEON, 20), ticketCounter, bossTicketCounter).Gap(0)).Gap(8))
        .Showing(Kit.Chrome("card")).Pad(10, 4).Sized(210, 96);

    private Row HeroRow()
    {
        var level = new LiveLabel<int>(() => DEF_DEVIL.gHERO_LEVEL, DEF_String.LevelString, 22).Colored(Hue.Highlight).Outlined().Named("level");
        var hero = new Button("hero_info", OnClick_HeroInfo,
            new Row(Kit.Icon("devildom_helmet_0", 76), new Column(Kit.Text(DevilTag.TITLE_HERO_INFO, 22), level).Gap(2).Grow()).Gap(4), heroAlert);
        // The health gauge reads the dungeon's own hero health while a dungeon is on and the
        // field's otherwise, against the same maximum. It stops at 0, since a blow can take more
        // than was left.
        return new Row(
            hero.Showing(Kit.Chrome("card")).Pad(10, 4).Sized(190, 104),
            new Column(
                new LiveAmount(() => DEF_DEVIL.COMBAT_POWER, 26, CombatPower).Outlined().Named("combat_power"),
                new LiveGauge(Role.Red, 32, HeroHp, "icon/heart").Named("gage_hp"),
                new LiveGauge(Role.Blue, 28, () => (DEF_DEVIL.gHERO_EXP, DEF_DEVIL_DATA.MAX_EXP), "devil/exp", AmountForm.Plain).Named("gage_exp"))
                .Gap(4).Grow()).Gap(16);

        // The doubled braces survive interpolation as {0}, the place where the label puts the
        // amount.
        static string CombatPower() => $"[83FF00]{DEF_DEVIL_GLOBAL.WORD_COMBAT_POWER}[-]   {{0}}";

        (long, long) HeroHp() => (Math.Max(IS_IN_Dungeon ? page_devil_field_dungeon.gHeroHP : DEF_DEVIL.HERO_HP, 0), DEF_DEVIL.HERO_MAXHP);
    }

    /// <summary>
    /// One button wraps the whole row of weapon icons, so each slot opens the same popup.
    /// </summary>
    private Row WeaponRow() => new Row(
        new Button("ui_list_weapon", OnClick_OpenWeaponPOP, new Row(m_IconWeapon).Gap(4)),
        Unreleased("ring", "relic_ring_6", OnClick_Yet_Ring),
        Unreleased("stone", "devil/runestone", OnClick_Yet_Stone)).Gap(4);
}
