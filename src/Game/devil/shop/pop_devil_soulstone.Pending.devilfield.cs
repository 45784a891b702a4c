namespace Tallowmere.Game;

// TODO(devil/shop): stands in until the class is built.
public partial class pop_devil_soulstone : Popup
{
    public void Open()
    {
    }
}
