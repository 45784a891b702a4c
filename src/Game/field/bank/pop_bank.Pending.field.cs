namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_bank : Popup
{
    public static bool gCoinAutoSave;
    public void OnClick_Open() { }
    public void OnClick_Open_Start() { }
}
