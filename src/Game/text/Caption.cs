using System.Globalization;

namespace Tallowmere.Game;

/// <summary>The screens' own captions, from the files in text/data/captions, in the language of this run.</summary>
public static class Caption
{
    private static readonly Dictionary<string, Bilingual> Rows = TextFiles.Load("captions/");

    /// <summary>The caption of a key such as "common.ok". An unknown key is an error.</summary>
    public static string Get(string key) =>
        Rows.TryGetValue(key, out var text) ? text.Current : throw new KeyNotFoundException($"There is no caption \"{key}\".");

    public static bool Has(string key) => Rows.ContainsKey(key);

    /// <summary>The caption with its {0}, {1} ... filled in.</summary>
    public static string Get(string key, params object[] args) => string.Format(CultureInfo.InvariantCulture, Get(key), args);
}
