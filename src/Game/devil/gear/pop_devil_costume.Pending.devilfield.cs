namespace Tallowmere.Game;

// TODO(devil/gear): stands in until the class is built.
public partial class pop_devil_costume : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }
}
