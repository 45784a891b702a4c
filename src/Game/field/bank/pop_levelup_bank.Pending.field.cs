namespace Tallowmere.Game;

// TODO(progress): stands in until the class is built.
public partial class pop_levelup_bank : Popup
{
    public void Open() { }
}
