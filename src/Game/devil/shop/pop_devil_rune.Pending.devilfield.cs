namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_rune : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }
}
