namespace Tallowmere.Game;

// TODO(soulfield): stands in until the class is built. The soul gear sheet owns it; its close button is the sheet's OnClick_Shop_Close.
public partial class pop_soul_shop : Popup
{
    public void Init(pop_hero_soulweapon nScreen) { }

    public void Open() { }

    public void Close() => Hide();
}
