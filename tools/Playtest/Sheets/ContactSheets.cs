using Tallowmere.Art;

namespace Tallowmere.Playtest;

/// <summary>Writes each family of pictures and rigs as one captioned PNG, for judging them side by side.</summary>
public static class ContactSheets
{
    /// <summary>
    /// Writes the sheets whose name contains <paramref name="familyFilter"/> (all, if it is null) and returns their paths.
    /// </summary>
    public static IReadOnlyList<string> Write(string dir, string? familyFilter)
    {
        Directory.CreateDirectory(dir);
        var written = new List<string>();
        foreach (var (name, cells) in Sheets().Where(sheet => sheet.Name.Contains(familyFilter ?? "", StringComparison.OrdinalIgnoreCase)))
        {
            if (cells.ToList() is { Count: > 0 } list)
            {
                written.Add(Path.Combine(dir, name + ".png"));
                Sheet.Save(written[^1], list);
            }
        }
        return written;
    }

    private static IEnumerable<(string Name, IEnumerable<Sheet.Cell> Cells)> Sheets()
    {
        foreach (var (family, names) in Pictures.Families)
        {
            yield return (family, names.Select(name => new Sheet.Cell(name, Pictures.Get(name))));
        }
        foreach (var (family, names) in Rigs.Families)
        {
            var rigs = names.Select(Rigs.Get);
            yield return (family, rigs.SelectMany(RigStrips.Frames));
            yield return (family + ".Looks", rigs.SelectMany(RigStrips.Looks));
        }
    }
}
