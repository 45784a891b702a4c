namespace Tallowmere.Game;

/// <summary>One cell of the treasure storage: locked, empty or holding a box.</summary>
public sealed class pop_treasure_icon(pop_treasure popup, int cell) : Slot(56, onClick: () => popup.OpenCell(cell))
{
    public void Refresh()
    {
        int kind = DEF.gTreasure[cell];
        Locked = kind == TreasureBox.Locked;
        Set(kind > TreasureBox.Empty ? TreasureBox.Sprite(kind) : "", grade: kind);
    }
}
