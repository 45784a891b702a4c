namespace Tallowmere.Game;

/// <summary>
/// What runs every frame whichever screen is open, once the player is on the field: village income, dungeon tickets,
/// treasure keys, the jewel auto-merge, the ranking's state and the soul field's run, in that order.
/// </summary>
public sealed class BackgroundTicks(pop_select_dungeon dungeons, pop_treasure treasure, pop_ranking ranking)
{
    /// <summary>Pages of the scene beside the field, found at the first tick, as they are made after it, and kept as long as it.</summary>
    private page_village? village;
    private pop_jewel? jewels;

    public void Run()
    {
        (village ??= Scene.Get<page_village>()).UpdateVillage();
        dungeons.UpdateFreeButton();
        treasure.UpdateMakeKeyTime();
        (jewels ??= Scene.Get<pop_jewel>()).UpdateAllChangeAuto();
        ranking.UpdateState();
        dungeons.BackgroundUpdate();
    }
}
