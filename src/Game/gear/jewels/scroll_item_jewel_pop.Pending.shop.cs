namespace Tallowmere.Game;

// TODO(jewels): stands in until the class is built. It is the last row of the shop page's coin tab.
public partial class scroll_item_jewel_pop : ListRow
{
    public void Init() => Visible = false;
}
