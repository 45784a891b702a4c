namespace Tallowmere.Game;

// TODO(soul): stands in until the class is built.
public partial class pop_knight_ball : Popup
{
    public static bool gOpen;
    public void OnClick_Open() { }
}
