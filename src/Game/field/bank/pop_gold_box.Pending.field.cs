namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_gold_box : Popup
{
    public void Init() { }
    public void CheckGet() { }
    public void OnClick_Open() { }
}
