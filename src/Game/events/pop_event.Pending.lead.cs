namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class pop_event : Popup
{
    public void Init() { }
    public void RefreshMonthTime() { }
}
