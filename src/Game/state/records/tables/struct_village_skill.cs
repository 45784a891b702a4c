/*
 * Keeps the six texts of one village skill row just as the table spells them, in pairs for gold,
 * cash and emble.
 */
namespace Tallowmere.Game;

/// <summary>A row of a village skill table.</summary>
public class struct_village_skill
{
    public string mTextGold = "";
    public string mUpGold = "";
    public string mTextCash = "";
    public string mUpCash = "";
    public string mTextEmble = "";
    public string mUpEmble = "";

    public string TextGold => mTextGold;
    public string UpGold => mUpGold;
    public string TextCash => mTextCash;
    public string UpCash => mUpCash;
    public string TextEmble => mTextEmble;
    public string UpEmble => mUpEmble;

    public void LoadData(string[] cells, int row)
    {
        // Row 1 takes cells 6 to 11. Nothing is parsed, so an empty cell loads as an empty text.
        var cell = new TableRow(cells, row, width: 6);
        mTextGold = cell.Text(0);
        mUpGold = cell.Text(1);
        mTextCash = cell.Text(2);
        mUpCash = cell.Text(3);
        mTextEmble = cell.Text(4);
        mUpEmble = cell.Text(5);
    }
}
