/*
 * Builds the main scene's node tree in the constructor: the game's pages first, then the system
 * screens and popups under InitGame, then sound, ads and device nodes. Nothing is initialised
 * here. Init does that from OnShow in an order of its own, so moving a line in this list changes
 * the drawing order and not the setup order.
 */
namespace Tallowmere.Game;

public partial class RootInit
{
    /// <summary>
    /// Kept in a field because the check-in coroutine drives it; the same instance has to stand in
    /// the tree below.
    /// </summary>
    private readonly pop_check_connect m_CheckInfo = new();

    /// <summary>The scene "main". Later nodes are drawn over earlier ones; popups float, and own their smaller popups.</summary>
    public RootInit()
        : base("UI Root") => Add(
        new Node("screen_game",
            new page_field(),
            new page_village(),
            new page_hero(),
            new page_pet(),
            new page_guard(),
            new page_upgrade(),
            new page_shop(),
            new page_accesory(),
            new pop_jewel(),
            new pop_skill(),
            new pop_ranking_shop(),
            new pop_skill_jump(),
            new pop_event()).Fill(),
        new InitGame(
            new MyCheckTimeCheat(),
            new RootUI(),
            new MyInHouse(),
            new screen_intro(),
            new pop_push_gift(),
            new pop_update(),
            m_CheckInfo,
            new Tutorial(),
            new pop_setting(),
            new pop_rate(),
            new pop_share(),
            new pop_first_alert(),
            new pop_cbt(),
            new pop_cancel_crash(),
            new pop_confirm(),
            new pop_game_over(),
            new pop()).Fill(),
        new MySoundPlay(),
        new MyVideoAds(),
        new MyTnk(),
        new MyLoading(),
        new DeviceSheets());
}
