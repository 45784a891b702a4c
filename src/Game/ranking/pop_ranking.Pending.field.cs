namespace Tallowmere.Game;

// TODO(ranking): stands in until the class is built.
public partial class pop_ranking : Popup
{
    public void Init() { }
    public void Open() { }
    public void UpdateState() { }
}
