namespace Tallowmere.Game;

// TODO(upgrades): stands in until the class is built.
public partial class pop_jewel
{
    public void Open() { }
    public void OnClick_Close() { }
    public void OnClick_ChangeStart() { }
    public void UpdateAllChangeAuto() { }
}
