namespace Tallowmere.Game;

/// <summary>
/// What runs every frame whichever screen is open, once the player is on the field: the hero page's automatic weapon
/// purchase, village income, dungeon tickets, treasure keys, the jewel auto-merge, the ranking's state and the soul
/// field's run, in that order. The main scene's root steps it at the start of each frame, before the field draws.
/// </summary>
public sealed class BackgroundTicks
{
    /// <summary>Pages of the main scene, found at the first tick, as they are made after its root, and kept as long as it.</summary>
    private page_field? fieldPage;
    private screen_intro? intro;
    private page_hero? hero;
    private page_village? village;
    private pop_select_dungeon? dungeons;
    private pop_treasure? treasure;
    private pop_jewel? jewels;
    private pop_ranking? ranking;

    /// <summary>Whether a weapon step could be paid at the last tick; the field's hero tab shows its NEW mark from it.</summary>
    public bool WeaponStepReady { get; private set; }

    /// <summary>The player is on the field once the title has gone.</summary>
    private bool OnField => (fieldPage ??= Scene.Get<page_field>()).IsShown && !(intro ??= Scene.Get<screen_intro>()).Visible;

    public void Run()
    {
        if (!OnField) return;
        // Asked first and always: with auto-upgrade on, asking is what pays, one step a frame.
        WeaponStepReady = (hero ??= Scene.Get<page_hero>()).CheckNew();
        (village ??= Scene.Get<page_village>()).UpdateVillage();
        (dungeons ??= Scene.Get<pop_select_dungeon>()).UpdateFreeButton();
        (treasure ??= Scene.Get<pop_treasure>()).UpdateMakeKeyTime();
        (jewels ??= Scene.Get<pop_jewel>()).UpdateAllChangeAuto();
        (ranking ??= Scene.Get<pop_ranking>()).UpdateState();
        dungeons.BackgroundUpdate();
    }
}
