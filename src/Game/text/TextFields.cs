using System.Globalization;
using System.Reflection;

namespace Tallowmere.Game;

/// <summary>Copies rows of the text files into the static fields and tables that their keys name.</summary>
internal static class TextFields
{
    /// <summary>A table whose entries read as empty until they are filled.</summary>
    public static string[] Table(int length) => [.. Enumerable.Repeat("", length)];

    /// <summary>Keys are <c>FIELD</c>, <c>TABLE[3]</c>, or <c>TABLE[0-7]</c> for a run of entries that share one text.</summary>
    public static void Fill(Type store, Dictionary<string, Bilingual> rows, bool korean)
    {
        // Asked by name row after row, reflection would look through all the fields each time.
        var fields = store.GetFields(BindingFlags.Public | BindingFlags.Static).ToDictionary(field => field.Name);
        foreach (var (key, text) in rows)
        {
            string[] parts = key.Split(['[', '-', ']'], StringSplitOptions.RemoveEmptyEntries);
            var target = fields.GetValueOrDefault(parts[0]) ?? throw new InvalidDataException($"{store.Name} has no text named {parts[0]}.");
            if (target.GetValue(null) is string[] table)
                table.AsSpan(Number(parts[1])..(Number(parts[^1]) + 1)).Fill(text.In(korean));
            else
                target.SetValue(null, text.In(korean));
        }
    }

    private static int Number(string digits) => int.Parse(digits, CultureInfo.InvariantCulture);
}
