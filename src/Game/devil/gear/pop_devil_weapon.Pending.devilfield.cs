namespace Tallowmere.Game;

// TODO(devil/gear): stands in until the class is built.
public partial class pop_devil_weapon : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }

    public bool[] IS_READY_TO_EQUIP() => new bool[DEF_DEVIL.WeaponSlots];
}
