namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_skill_passive : Popup
{
    public void Init(page_field nField) { }
    public void OnClick_Open() { }
    public void RefreshTime() { }
}
