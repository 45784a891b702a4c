namespace Tallowmere.Game;

// TODO(field): stands in until the class is built.
public partial class page_field
{
    public void RefreshGift() { }
    public void OnClick_GoShop() { }
}
