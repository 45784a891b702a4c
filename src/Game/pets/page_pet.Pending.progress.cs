namespace Tallowmere.Game;

// TODO(pets): stands in until the class is built.
public partial class page_pet
{
    public void ListRefresh(bool nReset) { }
}
