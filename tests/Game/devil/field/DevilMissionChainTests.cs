/*
 * Walks guided missions 1 to 12 in one long run on a single GameDriver. Follow waits for a
 * mission's arrow and taps the button that goes with it, TakeResult sees a fight through to its
 * result, and Claim checks that the expected mission is current, waits until it is met and
 * collects the reward. The order of the steps is fixed, since later ones live on the rewards and
 * the current mission that earlier ones leave behind.
 */
using static Tallowmere.Game.DEF_DEVIL;
using static Tallowmere.Game.DEF_DEVIL_MISSION;

namespace Tallowmere.Game.Tests;

/// <summary>A new hero walks the guided missions by taps, with nothing but what they hand out.</summary>
public sealed class DevilMissionChainTests : IDisposable
{
    private const string Weapons = "ui_list_weapon";
    private const string AlertOk = "pop_devil_alert/ok";
    private const string Result = "pop_devil_dungeon_result";
    private const string StageBanner = "pop_devil_stage_move";

    private readonly GameDriver game = GameDriver.Started(Preset.Late);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheArrowsLeadFromTheFirstLevelToTheFirstRelic()
    {
        Presets.EnterDevilWorld(game);
        Claim(MAIN.NO1_HERO_LEVELUP);
        GrowStronger();
        WinAndWearAWeapon();
        UseBothSkillsAndAssemble();
        WinAndWearRunes();
        LevelARelic();
        Assert.Equal(MAIN.NO13_STAGE_CLEAR, Current);
    }

    private void GrowStronger()
    {
        Follow("arrow_no2", "hero_info");
        Follow("arrow_no2_1", "ability_0/up");
        game.Back();
        Claim(MAIN.NO2_HERO_ATT);

        Follow("arrow_no3", Weapons);
        for (int level = 0; level < 10; level++) game.Tap("level_up");
        game.Tap("pop_devil_weapon/close");
        Claim(MAIN.NO3_LEVELUP_WEAPON);
        // Needs no taps of its own: Claim waits while the hero goes on fighting until the level is
        // reached.
        Claim(MAIN.NO4_HERO_LV10);
    }

    private void WinAndWearAWeapon()
    {
        Follow("arrow_no5", "button_dungeon");
        Follow("arrow_no5_1", "normal/start");
        game.Tap("pop_confirm/start");
        TakeResult();
        Claim(MAIN.NO5_CLEAR_DUNGEON);

        Follow("arrow_no6", Weapons);
        game.Tap("tap_bag", "pop_devil_weapon_bag/item_0", "equip", "pop_devil_weapon/close");
        Claim(MAIN.NO6_CHNAGE_WEAPON);
    }

    private void UseBothSkillsAndAssemble()
    {
        Follow("arrow_no7", "button_skill");
        game.Tap("button_time", AlertOk, "pop_devil_change_mode/close", AlertOk);
        Claim(MAIN.NO7_TEMPTATION_SKILL);

        Follow("arrow_no8", "menu/button_shop");
        Follow("arrow_no8_1", "tab_item");
        Follow("arrow_no8_1", "box_common/buy");
        game.Tap(AlertOk, "pop_devil_shop/close");
        Follow("arrow_no8_2", Weapons);
        game.Tap("tap_make", "choose", "color_0", "select_ok");
        game.Tap("make", "pop_devil_weapon_make_result/ok", "pop_devil_weapon/close");
        Claim(MAIN.NO8_MAKE_WEAPON);

        Follow("arrow_no9", "button_skill_speed");
        game.Tap("button_cash", "pop_confirm/button");
        Claim(MAIN.NO9_SPEED_SKILL);
    }

    private void WinAndWearRunes()
    {
        Follow("arrow_no10", "button_dungeon");
        Follow("arrow_no10_1", "tower/start");
        TakeResult();
        game.Tap(AlertOk, "button_get", $"{Result}/button", "pop_devil_dungeon/close");
        Claim(MAIN.NO10_CLEAR_TOWER);

        Follow("arrow_no11", "menu/rune");
        game.Tap("change", "pop_devil_rune_bag/item_0", "pop_devil_rune_bag/ok", "slot_1", "change");
        // Tries the spare runes in turn until two are worn. One that cannot be worn beside the
        // first raises an alert, which has to be closed before the next try.
        for (int spare = 0; GET_EQUIP_RUNE_COUNT() < 2; spare++)
        {
            game.Tap($"pop_devil_rune_bag/item_{spare}", "pop_devil_rune_bag/ok");
            if (game.Shows(AlertOk)) game.Tap(AlertOk);
        }

        game.Back();
        Claim(MAIN.NO11_EQUIP_RUNE);
        game.Tap(AlertOk);
    }

    private void LevelARelic()
    {
        Follow("arrow_no12", "menu/relic");
        game.Tap("draw_0/scroll", "pop_devil_relic_result/ok");
        // The draw is random, so the relic is looked up afterwards. Grade and kind are folded into
        // one number, at = grade * RelicKinds + kind, and taken apart again by division and
        // remainder; First throws if nothing was drawn.
        int drawn = Enumerable.Range(0, RelicGrades * RelicKinds).First(at => GET_RELIC_HAVE_COUNT(at / RelicKinds, at % RelicKinds) > 0);
        game.Tap($"pop_devil_relic/tab_{drawn / RelicKinds}", $"pop_devil_relic/item_{drawn % RelicKinds}/button");
        game.Back();
        Claim(MAIN.NO12_LEVEL_UP_RELIC);
    }

    /// <summary>
    /// Waits until no level-up popup covers the arrow. After a banner has swallowed the tap it
    /// calls itself with the same arguments, so the button is pressed again once the arrow is back.
    /// </summary>
    private void Follow(string arrow, string button)
    {
        game.WaitUntil(() => game.Shows(arrow) && !game.Shows("pop_devil_level_up"));
        game.Tap(button);
        game.Wait(0.5);

        // A stage that clears just as the button is pressed lays its banner over the tap, and the arrow comes back after it.
        if (!game.Shows(StageBanner)) return;
        game.WaitUntil(() => !game.Shows(StageBanner));
        Follow(arrow, button);
    }

    private void TakeResult()
    {
        // The limit is the full length of a fight plus ten seconds, so even one that lasts to the
        // end shows its result in time.
        game.WaitUntil(() => game.Shows(Result), page_devil_field_dungeon.FightSeconds + 10);
        game.Wait(0.5);
        game.Tap($"{Result}/button");
        game.Wait(0.5);
    }

    private void Claim(MAIN step)
    {
        Assert.Equal(step, Current);
        // Being met is not enough: an open popup would cover the mission text, so the tap waits
        // until none is left.
        game.WaitUntil(() => MAIN_MISSION_IS_CLEAR((int)step) && Popup.Topmost is null, 60);
        game.Tap("ui_devil_text_mission", "pop_devil_main_mission_reward/button");
    }
}
