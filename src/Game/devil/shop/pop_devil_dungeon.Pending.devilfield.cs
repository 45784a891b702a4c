namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_dungeon : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open()
    {
    }

    public enum DUNGEON { NORMAL, BOSS, INFINITE }

    /// <summary>What the tutorial arrow points at while this screen is on top.</summary>
    public Node? NormalButton => null;

    /// <summary>What the tutorial arrow points at while this screen is on top.</summary>
    public Node? TowerButton => null;
}
