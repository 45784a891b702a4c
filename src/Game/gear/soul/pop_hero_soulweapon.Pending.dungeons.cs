namespace Tallowmere.Game;

// TODO(soulgear): stands in until the class is built. The dungeon hub owns it and shows it UNDER the soul dungeon's page, both usable
// at once: keep it a floating sheet over the bottom 500 units (not a Popup: no dimming, no back key). Its lists may be full popups.
// In the Colosseum the lobby puts a dimmed cover and a close button behind it (pop_select_dungeon_pvp.OnClick_CloseHeroWeapon).
public partial class pop_hero_soulweapon : Node
{
    public pop_hero_soulweapon() => this.Sized(Stage.Width, 500).Pin(Anchor.Bottom).Blocking().Hidden().Layer = Layers.Popup;

    public void Open() => Visible = true;

    public void Close() => Visible = false;

    public void SaveSoulWeaponInfo() { }
}
