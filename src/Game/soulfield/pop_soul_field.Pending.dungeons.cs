namespace Tallowmere.Game;

// TODO(soulfield): stands in until the class is built. The dungeon hub owns it; closing calls the hub's OpenSelectPage.
public partial class pop_soul_field : Popup
{
    private pop_select_dungeon hub = null!;

    public void Init(pop_select_dungeon nHub, pop_hero_soulweapon nEquipment) => hub = nHub;

    public void Open() => hub.After(0, hub.OpenSelectPage);

    public void BackgroundUpdate() { }
}
