/*
 * Builds the node tree of the field. The initialisers first create the popups, effects, pools and
 * figures; the constructor then hangs them in layers: the view, the tap layer and the interface,
 * followed by the overlays and the popups. View puts the figures and the hit effects inside the
 * camera and leaves the background beside it. The fields marked null! are filled through As(out
 * ...) while their nodes are built, so nothing may read them earlier.
 */
namespace Tallowmere.Game;

public partial class page_field
{
    private readonly pop_bank m_POPBank = new();
    private readonly pop_levelup_bank m_POPOpenBankUP = new();
    private readonly pop_gold_box m_POPGoldBox = new();
    private readonly pop_mission m_POPMission = new();
    private readonly pop_manager m_POPManager = new();
    private readonly pop_open_armor m_POPOpenArmor = new();
    private readonly pop_reset m_POPReset = new();
    private readonly pop_relics m_POPRelics = new();
    private readonly pop_treasure m_POPTreasure = new();
    private readonly pop_skill_passive m_POPPassiveSkill = new();
    private readonly pop_knight_ball m_POPKnightBall = new();
    private readonly pop_select_dungeon m_POPSelectDungeon = new();
    private readonly pop_ranking m_POPRanking = new();
    private readonly pop_gift m_POPGift = new();
    private readonly pop_vip m_POPVIP = new();

    private readonly field_gift m_FieldGift = new();
    private readonly field_text m_FieldText = new();
    private readonly field_background_effect m_UIBackEffect = new();

    /// <summary>
    /// Each pet is made with its own index, 0 to 8. The effect pools below ignore the index.
    /// </summary>
    private readonly _pet[] m_Pet = Pool(9, index => new _pet(index));
    private readonly effect_damage[] m_EffectDamage = Pool(20, _ => new effect_damage());
    private readonly effect_coin[] m_EffectCoin = Pool(3, _ => new effect_coin());
    private readonly effect_coin_count[] m_EffectCoinCount = Pool(5, _ => new effect_coin_count());
    private readonly effect_jewel_move[] m_EffectJewelMove = Pool(10, _ => new effect_jewel_move());
    private readonly effect_treasure m_EffectTreasure = new();
    private readonly effect_hero_circle m_EffectHeroSkeletonNewCostume = new();
    private readonly effect_soul_mode m_EffectSoulMode = new();

    private readonly Flash slash = new("fx/slash", frames: 12, from: 0.8f, to: 1.1f);
    private readonly Flash spark = new("fx/hit", frames: 10, from: 0.4f, to: 0.9f);
    private readonly Flash petSpark = new("fx/hit", frames: 8, from: 0.2f, to: 0.5f);
    /// <summary>
    /// FellMonster plays this when the monster falls, except in battery saving mode.
    /// </summary>
    private readonly Flash m_UIMonterDie = new("fx/die", frames: 22, from: 0.6f, to: 1.15f);
    private readonly Particles coinShower = new("gold") { Direction = (50, 130), Speed = (260, 460), Gravity = 1500, Size = (24, 34) };
    /// <summary>
    /// Stays hidden until StartSkillEffect moves it behind the icon of the used skill and shows it
    /// for one second.
    /// </summary>
    private readonly Spinner m_FxBack = new Spinner("ui/rays", 120).Named("skillef_back").Sized(190).Hidden();

    private Node view = null!, m_Field = null!;
    private Label bossTag = null!;
    private Gauge m_UIEnemyGage = null!;

    public page_field()
    {
        // The arguments are built from left to right and added in that order, which keeps the tap
        // layer under the buttons of the interface.
        this.Fill().Add(View().As(out view), TapLayer().As(out m_Field), Interface().As(out m_UI));
        Add(new effect_bosstime(), new effect_stageclear(), new effect_level_up());
        Add(m_POPBank, m_POPOpenBankUP, m_POPGoldBox, m_POPMission, m_POPManager, m_POPOpenArmor, m_POPReset, m_POPRelics, m_POPTreasure);
        Add(m_POPPassiveSkill, m_POPKnightBall, m_POPSelectDungeon, m_POPRanking, m_POPGift, m_POPVIP);
    }

    /// <summary>The stage of the fight. Its children stand in screen units, and it pans as the party grows.</summary>
    public Camera m_DefaultCamera { get; } = new("field");

    public Monster m_UIMonster { get; } = new();

    /// <summary>
    /// The node stays the same for the life of the page; LoadHeroSkeleton only loads another rig
    /// into it, so its place and any reference to it remain valid.
    /// </summary>
    public Rig m_HeroSkeleton { get; } = new Rig("hero", Rigs.Get(KnightRig)).At(FieldPlaces.HeroX, FieldPlaces.Ground);

    /// <summary>
    /// Hidden until RefreshManager or AppearSkeleton finds a manager level of at least 1.
    /// </summary>
    private Rig m_ManagerSkeleton { get; } =
        new Rig("manager", Rigs.Get("manager")).At(FieldPlaces.ManagerX, FieldPlaces.BackRow).Scaled(0.85f).Hidden();

    public Rig m_FatherSkeleton { get; } =
        new Rig("father", Rigs.Get("father")).At(FieldPlaces.FatherX, FieldPlaces.Ground).Scaled(0.85f).Hidden();

    /// <summary>How far above the field the view stands. The title slides it down to 0.</summary>
    public float CameraY
    {
        // The sign is turned because raising the camera moves the picture the other way: a CameraY
        // of 300 is a view.Y of -300. Both accessors need view, so they work only once the
        // constructor has set it.
        get => -view.Y;
        set => view.Y = -value;
    }

    /// <summary>
    /// Looked up in the scene at each use; the page neither creates this popup nor adds it to its
    /// own tree.
    /// </summary>
    private static pop_jewel m_POPJewel => Scene.Get<pop_jewel>();

    private static pop_event m_POPEvent => Scene.Get<pop_event>();

    /// <summary>
    /// The spread runs the lazy Select once and stores the results, so each place in the array
    /// keeps one instance. Pool(9, make) calls make with 0 to 8.
    /// </summary>
    private static T[] Pool<T>(int count, Func<int, T> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>
    /// The background and the soul effect are siblings of the camera, so panning the camera leaves
    /// them in place, while CameraY slides all three together. Every pooled effect must be added
    /// here, or it would have no parent to be drawn under.
    /// </summary>
    private Node View()
    {
        var chest = FieldPlaces.MonsterChest;
        var stage = m_DefaultCamera;
        stage.Add(m_EffectHeroSkeletonNewCostume.At(FieldPlaces.HeroX, FieldPlaces.Ground + 100));
        stage.Add(m_FatherSkeleton, m_ManagerSkeleton, m_UIMonster, m_HeroSkeleton);
        stage.Add([.. m_Pet]);
        // The hits are placed by offsets from the monster's chest, so moving
        // FieldPlaces.MonsterChest moves them all with it.
        stage.Add(slash.At(chest.X - 60, chest.Y + 10), spark.At(chest.X - 30, chest.Y), petSpark.At(chest.X - 20, chest.Y + 30));
        stage.Add(m_UIMonterDie.At(chest.X, chest.Y), coinShower.At(chest.X, chest.Y), m_EffectTreasure);
        stage.Add([.. m_EffectCoin, .. m_EffectJewelMove, .. m_EffectCoinCount, .. m_EffectDamage]);
        return new Node("view", m_UIBackEffect, m_EffectSoulMode, stage).Fill();
    }

    /// <summary>What takes the taps on the field itself, under the buttons.</summary>
    private Node TapLayer() => new Node("field",
        new effect_touch(OnClick_GetCash).Sized(Stage.Width, TabPage.FieldHeight).Pin(Anchor.Top, 0, -TabPage.TopBarHeight),
        m_FxBack,
        m_FieldGift.At(60, 300).Hidden()).Fill();

    /// <summary>
    /// The X of 110 suits a hero who stands alone: RefreshManager moves the gauge to 165 with the
    /// manager and to 260 with the father. The boss label starts hidden, and LoadMonster shows it
    /// for a boss stage in field mode. Building this node is what fills m_UIEnemyGage and bossTag.
    /// </summary>
    private Gauge EnemyGauge() => new Gauge(Role.Red, 26).Writes(AmountForm.Short).Named("enemy_gage").Wide(170).At(110, 290).As(out m_UIEnemyGage).Holding(
        Kit.Heading(Caption.Get("field.boss"), 22).Sized(90, 24).Pin(Anchor.Top, 0, 22).Hidden().As(out bossTag));
}
