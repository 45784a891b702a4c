using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// The row that a statement is reading. Each value is read as what the layout puts there, and nothing else is taken for it:
/// SQLite would hand a text where a number stands as 0, so a NULL, a text, a fraction or bytes in its place is damage, and
/// so is a number out of the range that the server stores.
/// </summary>
internal sealed class Row(SqliteDataReader reader, string sql)
{
    /// <exception cref="DamagedRowException">The column holds no text.</exception>
    public string Text(int column) => reader.GetValue(column) is string text ? text : throw Wrong(column, "a text");

    /// <exception cref="DamagedRowException">The column holds no whole number.</exception>
    public long Number(int column) => reader.GetValue(column) is long number ? number : throw Wrong(column, "a number");

    /// <summary>A number that the server only stores within a range, as a kind, a level or a row of a table.</summary>
    /// <exception cref="DamagedRowException">The column holds no number within the range.</exception>
    public int Whole(int column, int min, int max) =>
        Number(column) is var number && number >= min && number <= max ? (int)number : throw Wrong(column, $"a number from {min} to {max}");

    /// <summary>A number that stands for yes (anything but 0) or no.</summary>
    public bool Flag(int column) => Number(column) != 0;

    private DamagedRowException Wrong(int column, string expected) =>
        DamagedRowException.Holds(reader.GetValue(column), expected, $"column {reader.GetName(column)}", sql);
}

/// <summary>
/// A row holds what the server never stores there, or a row that the server stored is not there: the file is damaged though
/// SQLite may not know it, so the command is undone and the database checked as after any failure in storage.
/// </summary>
internal sealed class DamagedRowException(string message) : Exception(message)
{
    public static DamagedRowException Holds(object? value, string expected, string where, string sql)
    {
        string found = value switch
        {
            DBNull or null => "NULL",
            string text => $"the text \"{(text.Length > 20 ? text[..20] + "..." : text)}\"",
            byte[] bytes => $"{bytes.Length} bytes",
            IFormattable number => $"the value {number.ToString(null, CultureInfo.InvariantCulture)}",
            _ => value.GetType().Name,
        };
        return new($"a row holds {found} where {expected} stands, in {where} of {OneLine(sql)}");
    }

    public static DamagedRowException Missing(string sql) => new($"a row that the server stored is missing from {OneLine(sql)}");

    private static string OneLine(string sql) => string.Join(' ', sql.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));
}
