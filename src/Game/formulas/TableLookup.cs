namespace Tallowmere.Game;

/// <summary>Reads balance tables that have an answer for every index.</summary>
public static class TableLookup
{
    public static bool Has<T>(this T[] table, int index) => index >= 0 && index < table.Length;

    public static T AtOr<T>(this T[] table, int index, T outside) => table.Has(index) ? table[index] : outside;

    /// <summary>The entry at the index; the last entry stands for every index outside the table, on either side.</summary>
    public static T AtOrLast<T>(this T[] table, int index) => table.AtOr(index, table[^1]);

    /// <summary>Fills a table from a rule for its cells.</summary>
    public static T[,] Grid<T>(int rows, int columns, Func<int, int, T> cell)
    {
        var grid = new T[rows, columns];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++) grid[row, column] = cell(row, column);
        }
        return grid;
    }
}
