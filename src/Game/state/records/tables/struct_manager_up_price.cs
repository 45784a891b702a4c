namespace Tallowmere.Game;

/// <summary>A row of a manager price table: a cash and a gold price for each level.</summary>
public class struct_manager_up_price
{
    public readonly int[] mGold = new int[DEF.MANAGER_MAX_LEVEL];
    public readonly int[] mCash = new int[DEF.MANAGER_MAX_LEVEL];

    public int Gold(int level) => mGold[level];

    public int Cash(int level) => mCash[level];

    public void LoadData(string[] cells, int row)
    {
        var cell = new TableRow(cells, row, width: 2 * DEF.MANAGER_MAX_LEVEL);
        for (int level = 0; level < DEF.MANAGER_MAX_LEVEL; level++)
        {
            mCash[level] = cell.Int(2 * level);
            mGold[level] = cell.Int(2 * level + 1);
        }
        DEF.DEBUG(cell.ToString());
    }
}
