/*
 * Lists the stops for the main field at various points of progress. Each starts from a preset,
 * changes records in Prepare where it needs to, and then waits or taps. The field-early stop waits
 * for the fight's own GetDamageEnd flag in place of a fixed time. PetsStrikeAStandingMonster steps
 * the game frame by frame, because it has to restore the monster between frames.
 */
namespace Tallowmere.Playtest;

internal sealed class FieldRoute : IRoute
{
    public IEnumerable<Stop> Stops =>
    [
        new("field-early", Preset.Early, game => game.WaitUntil(() => Scene.Get<page_field>().Fight.GetDamageEnd)),
        new("field-new", Preset.Early, game => game.Wait(1)) { Prepare = () => (DEF.gEventIndex, DEF.gEvent, DEF.gInfoShow) = (0, 1, 0) },
        new("field-locked", Preset.Early, "go_upgrade") { Prepare = () => (DEF.gEventIndex, DEF.gEvent, DEF.gInfoShow) = (0, 1, 0) },
        new("field-mid", Preset.Mid, game => game.Wait(2.2)),
        new("field-next-armor", Preset.Mid) { Prepare = () => DEF.gCostumeAuto[(int)DEF_COSTUME.SORT.ARMOR, 3] = 0 },
        new("field-late", Preset.Late, game => game.Wait(2.2)),
        new("field-pets", Preset.Late, PetsStrikeAStandingMonster),
        new("field-top", Preset.Late, game => game.Wait(2.2)) { Prepare = () => DEF.gHeroMonsterKillCount = DEF.KillBound.Highest!.Value },
        new("field-gift", Preset.Late, game => game.Wait(field_gift.MAKE_TIME_GAB)),
        new("field-missions", Preset.Mid, "go_mission") { Prepare = () => (DEF.gMission[0], DEF.gMission[1]) = (4, 3) },
        new("field-hint", Preset.Early, "field_text/icon") { Prepare = () => DEF.gTutorialTalkBox = field_text.PetHint },
        new("field-hint-done", Preset.Early, "field_text/icon") { Prepare = () => DEF.gTutorialTalkBox = field_text.EmblemHint + field_text.Done },
        new("field-saver", Preset.Mid, "go_battery", "close2"),
    ];

    /// <summary>Nine pets' numbers over a monster that does not fall, so that they come many at once.</summary>
    private static void PetsStrikeAStandingMonster(GameDriver game)
    {
        var fight = Scene.Get<page_field>().Fight;
        for (int frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            // Both values are written again before each step, so the damage of the last frame is
            // undone and the monster enters each frame at full health, 10 to the power 300.
            fight.m_EnemyHP = fight.m_EnemyMaxHP = BigInteger.Pow(10, 300);
            game.Step();
        }
    }
}
