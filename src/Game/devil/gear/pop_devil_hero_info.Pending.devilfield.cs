namespace Tallowmere.Game;

// TODO(devil/gear): stands in until the class is built.
public partial class pop_devil_hero_info : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }

    /// <summary>What the tutorial arrow points at while this screen is on top.</summary>
    public Node? AttackButton => null;
}
