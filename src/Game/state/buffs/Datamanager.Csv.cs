using System.Globalization;

namespace Tallowmere.Game;

// Comma-separated tables embedded in the game under "csv/".
public static partial class Datamanager
{
    /// <summary>The table's numbers. The piece after the last separator is dropped.</summary>
    public static int[] getCSVData(string nFileName) =>
        [.. CsvPieces(nFileName).SkipLast(1).Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];

    public static string[] getCSVDataToString(string nFileName) =>
        [.. CsvPieces(nFileName).Select(piece => piece.Length > 0 ? piece : "0")];

    private static string[] CsvPieces(string fileName)
    {
        using var reader = new StreamReader(typeof(Datamanager).Assembly.GetManifestResourceStream("csv/" + fileName)
            ?? throw new FileNotFoundException("There is no such table.", fileName));
        return reader.ReadToEnd().Split(',', '\n');
    }
}
