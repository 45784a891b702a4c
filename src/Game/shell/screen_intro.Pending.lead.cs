namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public partial class screen_intro : Node
{
    public static bool gFirstStart;
    public void Init() { Visible = false; var page = Scene.Get<page_field>(); page.OnClick_GoVillage(); page.m_UI.Visible = true; page.StartGame(); }
}
