namespace Tallowmere.Game;

// TODO(dungeons): stands in until the class is built.
public partial class pop_select_dungeon : Popup
{
    public void Init() { }
    public void Open() { }
    public void TutorialOpen() { }
    public void UpdateFreeButton() { }
    public void BackgroundUpdate() { }
}
