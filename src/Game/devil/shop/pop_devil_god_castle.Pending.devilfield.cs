namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_god_castle : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }
}
