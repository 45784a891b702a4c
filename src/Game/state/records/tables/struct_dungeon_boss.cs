/*
 * Holds one boss's stats and rewards, which LoadData copies out of a flat array of cell texts;
 * before that call the name is empty and the numbers are 0.
 */
namespace Tallowmere.Game;

/// <summary>A row of a dungeon boss table.</summary>
public class struct_dungeon_boss
{
    public string mNAME = "";
    public long mHP;
    public int mATT;
    public long mGOLD;
    public int mCASH;
    public int mTICKET_Sort;
    public int mTICKET_Count;

    public string NAME => mNAME;
    public long HP => mHP;
    public int ATT => mATT;
    public long GOLD => mGOLD;
    public int CASH => mCASH;
    public int TICKET_SORT => mTICKET_Sort;
    public int TICKET_COUNT => mTICKET_Count;

    public void LoadData(string[] cells, int row)
    {
        // Row 2 takes cells 14 to 20; a malformed number throws FormatException, leaving the
        // fields read before it changed.
        var cell = new TableRow(cells, row, width: 7);
        mNAME = cell.Text(0);
        mHP = cell.Long(1);
        mATT = cell.Int(2);
        mGOLD = cell.Long(3);
        mCASH = cell.Int(4);
        mTICKET_Sort = cell.Int(5);
        mTICKET_Count = cell.Int(6);
    }
}
