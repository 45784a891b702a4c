namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_dungeon_result : Popup
{
    public void Init(page_devil_ui nPage)
    {
    }

    public void Open(int nLevel, pop_devil_dungeon.DUNGEON nDungeon, bool nClear, bool nSkip) => Scene.Get<page_devil_ui>().GoToField();
}
