/*
 * Holds the five whole-number stats of one weapon row, all 0 until LoadData reads them.
 */
namespace Tallowmere.Game;

/// <summary>A row of a weapon table.</summary>
public class struct_weapon
{
    public int mATTACK;
    public int mCRITICAL;
    public int mHP;
    public int mDEFENCE;
    public int mLUCK;

    public int ATTACK => mATTACK;
    public int CRITICAL => mCRITICAL;
    public int HP => mHP;
    public int DEFENCE => mDEFENCE;
    public int LUCK => mLUCK;

    public void LoadData(string[] cells, int row)
    {
        // Row 3 takes cells 15 to 19; a cell such as "1.5" throws FormatException.
        var cell = new TableRow(cells, row, width: 5);
        mATTACK = cell.Int(0);
        mCRITICAL = cell.Int(1);
        mHP = cell.Int(2);
        mDEFENCE = cell.Int(3);
        mLUCK = cell.Int(4);
    }
}
