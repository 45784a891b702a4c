namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class screen_intro : Node
{
    public static bool gFirstStart;
    public void Init() { Visible = false; Scene.Get<page_field>().OnClick_GoVillage(); }
}
