/*
 * Shows a dungeon's progress on the main page, without changing the fight. Open writes the title
 * and level and starts the announcement, whose end starts the fight. From then on the live labels
 * read the clock and the boss's health from the dungeon page by themselves, while OnFrame colours
 * and fills the layered gauge. The boss's maximum health must be set before those values are read,
 * because HPLevel divides by it.
 */
using static Tallowmere.Game.page_devil_field_dungeon;

namespace Tallowmere.Game;

/// <summary>What the main page shows during a dungeon: its name and level, the clock, the boss's gauge and the way to give up.</summary>
public sealed class DungeonDisplay : Node
{
    private readonly Label title;
    private readonly Label m_TextDungeonStage;
    private readonly Sprite m_UIDungeonBossFillDown = new Sprite("devil/fill", "fill_down").Overlay();
    private readonly Sprite m_UIDungeonBossFillUP = new Sprite("devil/fill", "fill_up").Overlay();
    private readonly pop_devil_effect_dungeon_start m_POPStartDungeonEffect = new();

    public DungeonDisplay(Action onGiveUp)
        : base("ui_dungeon") => Add(
        new Column(
            new Row(
                Kit.Heading(size: 30).As(out title),
                Kit.Text(size: 30).Writes(AmountForm.Plain).Outlined().Named("now").As(out m_TextDungeonStage),
                Kit.Spacer(),
                Kit.Icon("icon/clock"),
                new LiveLabel<int>(() => Scene.Get<page_devil_field_dungeon>().m_LimitTime, Clock, 28).Named("time").Wide(124),
                Kit.Danger("give_up", Caption.Get("devil.give_up"), onGiveUp).Tall(64)),
            new Row(
                new LiveLabel<long>(() => Math.Max(HPLevel, 0), layers => DEF_String.LevelString((int)layers)).Named("level").Wide(84),
                new Pile(m_UIDungeonBossFillDown, m_UIDungeonBossFillUP, new LiveLabel<(long, long)>(BossHp, LiveGauge.Fraction, 22).Outlined())
                    .Named("hp").Showing(Kit.Chrome("trough")).Pad(12, 0).Tall(40).Grow()).Named("monster_gage_hp"))
            .Showing(Kit.Chrome("plate")).Pad(18, 14).Wide(696).Pin(Anchor.Top, 0, -80),
        m_POPStartDungeonEffect.Pin(Anchor.Center, 0, 320));

    /// <summary>
    /// Levels count from zero, so level 0 is written as 1; the announcement gets the raw level and
    /// adds its own one.
    /// </summary>
    public void Open(pop_devil_dungeon.DUNGEON kind, int level)
    {
        Visible = true;
        (title.Text, m_TextDungeonStage.Text) = (pop_devil_effect_dungeon_start.TitleOf(kind), $"{level + 1}");
        m_POPStartDungeonEffect.Open(level, kind);
    }

    protected override void OnFrame()
    {
        // The lower fill shows the colour of the next layer, and the upper one shrinks over it.
        // With 24,900 of 25,000 left, HPLevel is 99 and HPGage is 150 / 250 = 0.6, so colour 100
        // covers 60% of colour 99. On the last layer nothing lies beneath, so the lower fill
        // hides.
        long layer = HPLevel;
        (m_UIDungeonBossFillDown.Tint, m_UIDungeonBossFillDown.Visible) = (COLOR_GAGE(layer), layer > 0);
        (m_UIDungeonBossFillUP.Tint, m_UIDungeonBossFillUP.FillAmount) = (COLOR_GAGE(layer + 1), gDungeonBossHP > 0 ? HPGage : 0);
    }

    /// <summary>
    /// The last blow can take health below zero, so the written number stops at 0.
    /// </summary>
    private static (long, long) BossHp() => (Math.Max(gDungeonBossHP, 0), gDungeonBossHPMax);

    private static string Clock(int seconds) => DEF.GetIngTimeFormat(seconds, twoLines: false) ?? "";
}
