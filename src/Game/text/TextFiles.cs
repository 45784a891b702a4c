namespace Tallowmere.Game;

/// <summary>Reads the text files embedded from text/data. Their format is described in text/data/README.md.</summary>
internal static class TextFiles
{
    private const string ResourceRoot = "text/data/";

    /// <summary>Every row, by key, of the files whose path under text/data begins with <paramref name="path"/>.</summary>
    public static Dictionary<string, Bilingual> Load(string path)
    {
        var assembly = typeof(TextFiles).Assembly;
        var rows = new Dictionary<string, Bilingual>();
        foreach (string resource in assembly.GetManifestResourceNames())
        {
            if (!resource.Replace('\\', '/').StartsWith(ResourceRoot + path, StringComparison.Ordinal))
                continue;
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            Parse(resource, reader.ReadToEnd(), rows);
        }
        return rows;
    }

    /// <summary>Adds the rows of one file to <paramref name="rows"/>; a malformed line or a repeated key is an error.</summary>
    public static void Parse(string fileName, string content, Dictionary<string, Bilingual> rows)
    {
        foreach (var (index, line) in content.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            string[] cells = line.Split('|', StringSplitOptions.TrimEntries);
            if (cells is not [{ Length: > 0 } key, var korean, var english])
                throw new InvalidDataException($"{fileName}, line {index + 1}: expected \"key | Korean | English\".");
            if (!rows.TryAdd(key, new Bilingual(Unescape(korean), Unescape(english))))
                throw new InvalidDataException($"{fileName}, line {index + 1}: {key} is already defined.");
        }
    }

    private static string Unescape(string cell) => (cell is ['"', .. var inner, '"'] ? inner : cell).Replace("\\n", "\n");
}
