namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_treasure : Popup
{
    public void Open() { }
    public void OpenAlert() { }
    public void UpdateMakeKeyTime() { }
}
