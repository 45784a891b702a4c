/*
 * Leads the player by comparing the current step of the main mission chain with a list of arrows,
 * each tied to a condition and a button. Init fills that list, and OnFrame goes through it on each
 * frame, showing an arrow only while its condition holds and its button can be reached. No
 * progress is stored here: the conditions read the mission and player data afresh, so an arrow
 * goes away by itself once the data changes. Init is meant to run once, since a second call would
 * add a second set of arrows.
 */
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game;

/// <summary>The arrows that lead a new player to whatever the main chain asks for next.</summary>
public sealed class pop_devil_tutorial_arrow : Node
{
    private const float ArrowSize = 72;
    private const float Bob = 9;
    private const float BobSpeed = 8;

    private readonly List<(Sprite Arrow, Func<bool> IsDue, Func<Node?> Target)> arrows = [];

    public pop_devil_tutorial_arrow() => Layer = Layers.Tutorial;

    /// <summary>
    /// This step is judged by the ability's level and not by IsPending, so the arrow goes as soon
    /// as the first point is spent.
    /// </summary>
    private static bool NeedsAttackPoint => Current == MAIN.NO2_HERO_ATT && DEF_DEVIL.HERO_LEVEL_ABILITY(0) == 0;

    private static bool HasTakenFreeBox => DEF_DEVIL.TUTORIAL_FOR_FREE_WEAPONBOX_COUNT != 0;

    public void Init(page_devil_ui nPage)
    {
        OnPage("arrow_no2", () => NeedsAttackPoint, "hero_info");
        Point("arrow_no2_1", () => NeedsAttackPoint, () => nPage.m_POPDevilHeroInfo.AttackButton);
        OnPage("arrow_no3", () => IsPending(MAIN.NO3_LEVELUP_WEAPON), "ui_list_weapon");
        OnPage("arrow_no5", () => IsPending(MAIN.NO5_CLEAR_DUNGEON), "button_dungeon");
        Point("arrow_no5_1", () => IsPending(MAIN.NO5_CLEAR_DUNGEON), () => nPage.m_POPDevilDungeon.NormalButton);
        OnPage("arrow_no6", () => IsPending(MAIN.NO6_CHNAGE_WEAPON), "ui_list_weapon");
        OnPage("arrow_no7", () => IsPending(MAIN.NO7_TEMPTATION_SKILL), "button_skill");
        OnPage("arrow_no8", () => IsPending(MAIN.NO8_MAKE_WEAPON) && !HasTakenFreeBox, "button_shop");
        Point("arrow_no8_1", () => IsPending(MAIN.NO8_MAKE_WEAPON) && !HasTakenFreeBox, () => nPage.m_POPDevilShop.FreeBoxButton);
        OnPage("arrow_no8_2", () => IsPending(MAIN.NO8_MAKE_WEAPON) && HasTakenFreeBox, "ui_list_weapon");
        OnPage("arrow_no9", () => IsPending(MAIN.NO9_SPEED_SKILL), "button_skill_speed");
        OnPage("arrow_no10", () => IsPending(MAIN.NO10_CLEAR_TOWER), "button_dungeon");
        Point("arrow_no10_1", () => IsPending(MAIN.NO10_CLEAR_TOWER), () => nPage.m_POPDevilDungeon.TowerButton);
        OnPage("arrow_no11", () => IsPending(MAIN.NO11_EQUIP_RUNE), "menu/rune");
        OnPage("arrow_no12", () => IsPending(MAIN.NO12_LEVEL_UP_RELIC), "menu/relic");

        // The HUD button is looked up once, during Init, so the HUD must be built by then. Targets
        // inside popups are instead fetched through their lambda while the arrow is due.
        void OnPage(string name, Func<bool> isDue, string path)
        {
            var button = nPage.Hud.Find<Button>(path);
            Point(name, () => isDue() && !nPage.IS_PAUSE, () => button);
        }
    }

    protected override void OnFrame()
    {
        foreach (var (arrow, isDue, findTarget) in arrows)
        {
            var target = isDue() ? findTarget() : null;
            // A button outside any popup has no Popup ancestor, so it matches only while Topmost
            // is null too. A button inside a popup matches only while that popup is on top.
            arrow.Visible = target is { IsShown: true } && target.Ancestor<Popup>() == Popup.Topmost;
            if (!arrow.Visible) continue;
            var box = target!.ScreenBounds;
            // The offset from the box's bottom edge is 72 / 3 = 24, give or take 9, so it swings
            // between 15 and 33.
            arrow.Position = new Vector2(box.MidX, box.Bottom + ArrowSize / 3 + Bob * (float)Math.Sin(Time.Now * BobSpeed));
        }
    }

    /// <summary>
    /// Current can still name a step whose goal is already met, and the second test takes the arrow
    /// away then.
    /// </summary>
    private static bool IsPending(MAIN step) => Current == step && !MAIN_MISSION_IS_CLEAR((int)step);

    private void Point(string name, Func<bool> isDue, Func<Node?> target)
    {
        var arrow = Kit.Icon("devil/pointer", ArrowSize).Named(name).Hidden();
        arrows.Add((arrow, isDue, target));
        Add(arrow);
    }
}
