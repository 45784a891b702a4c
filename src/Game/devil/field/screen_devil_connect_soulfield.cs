namespace Tallowmere.Game;

/// <summary>
/// Keeps the main game's soul-field run going, unseen, while the player is in the Devil World. A hero who falls here
/// ends the run at once, as no game-over panel is there to do it.
/// </summary>
public sealed class screen_devil_connect_soulfield : Node
{
    private readonly SoulFight fight = new() { HeroFell = SoulFight.EndRun, TalliesDropsTwiceWhenDouble = true };

    public void Init() => DEF.DEBUG(Invariant($"------ [DEVIL] DEF_SOUL_RING.FIELD : {DEF.gSoulFieldIndex}"));

    protected override void OnFixedStep()
    {
        if (pop_soul_field_ing.gStartTimer == SoulFight.Fighting) UpdateSoulField();
    }

    private void UpdateSoulField()
    {
        if (pop_soul_field_ing.gMonsterCreateTimer != 0) fight.DrawMonsterCreate();
        else fight.TradeBlows(Time.FixedDelta);
    }
}
