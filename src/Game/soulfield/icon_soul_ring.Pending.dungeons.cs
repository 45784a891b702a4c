namespace Tallowmere.Game;

// TODO(soulfield): stands in until the class is built. The dungeon menu shows eight, four to a line in 320 units.
public partial class icon_soul_ring(float size = 60) : Slot(size)
{
    public void Refresh(int nCode) { }
}
