/*
 * Builds a bottom row of buttons that switch between the main scene's tab pages, and steps the
 * village each frame.
 */
namespace Tallowmere.Game;

// TODO(field): stands in until the class is built.
public partial class page_field : Node
{
    public void Init() { }
    /// <summary>
    /// The handlers run on a tap, after construction, so Only() can rely on Parent by then.
    /// </summary>
    public page_field() => this.Fill().Add(Kit.Even([.. new (string Name, Action Go)[] { ("village", OnClick_GoVillage), ("hero", () => Only().Find<page_hero>("page_hero").Open()), ("pet", () => Only().Find<page_pet>("page_pet").Open()), ("guard", () => Only().Find<page_guard>("page_guard").Open()), ("upgrade", () => Only().Find<page_upgrade>("page_upgrade").Open()), ("shop", () => Only().Find<page_shop>("page_shop").Open(0)) }.Select(tab => Kit.Neutral("go_" + tab.Name, tab.Name, tab.Go))]).Sized(720, 104).Pin(Anchor.Bottom));
    public void OnClick_GoVillage() => Only().Find<page_village>("page_village").Open();
    public void OnClick_GoShop_TapJewel(int sort) { }
    public void OnClick_GoShop_SetScroll(int height, int tap) { }
    protected override void OnFrame() => Scene.Get<page_village>().UpdateVillage();
    /// <summary>
    /// Hides each sibling TabPage before returning the parent, so the page the caller opens is the
    /// one tab showing.
    /// </summary>
    private Node Only() { foreach (var page in Parent!.Children.OfType<TabPage>()) page.Visible = false; return Parent; }
}
