namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_shop : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }

    /// <summary>What the tutorial arrow points at while this screen is on top.</summary>
    public Node? FreeBoxButton => null;

    public void OpenEventShop()
    {
    }
}
