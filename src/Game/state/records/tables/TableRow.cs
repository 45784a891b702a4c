using System.Globalization;

namespace Tallowmere.Game;

/// <summary>One row of a table that is given as a flat array of cell texts.</summary>
internal readonly struct TableRow(string[] cells, int row, int width)
{
    private readonly ArraySegment<string> texts = new(cells, row * width, width);

    public string Text(int column) => texts[column];

    public int Int(int column) => int.Parse(texts[column], CultureInfo.InvariantCulture);

    public long Long(int column) => long.Parse(texts[column], CultureInfo.InvariantCulture);

    public float Float(int column) => (float)double.Parse(texts[column], CultureInfo.InvariantCulture);

    public override string ToString() => string.Concat(texts.Select(text => text + " : "));
}
