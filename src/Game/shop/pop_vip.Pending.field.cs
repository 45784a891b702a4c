namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class pop_vip : Popup
{
    public void Init(page_field nField) { }
    public void Open() { }
}
