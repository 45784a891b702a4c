global using TAG = Tallowmere.Game.GLOBAL.TAG;

namespace Tallowmere.Game;

/// <summary>Every text of the main game: sentences by tag, alerts by key, and words and name tables as fields.</summary>
public static partial class GLOBAL
{
    /// <summary>The name that the platform gives the Korean language.</summary>
    public const string Korean = "Korean";

    private static readonly Dictionary<string, Bilingual> StoreRows = TextFiles.Load("store/");
    private static readonly Dictionary<string, Bilingual> AlertRows = TextFiles.Load("alerts");

    /// <summary>The game speaks Korean on a Korean phone and English on every other.</summary>
    public static bool IsKorean => RootInit.LANGUAGE == Korean;

    /// <summary>Takes the device's language and fills every word and table in it.</summary>
    public static void Init() => SetLanguage(DEF.GetLanguage());

    /// <summary>Refills every word and table in the named language, and has the labels read their texts again.</summary>
    public static void SetLanguage(string language)
    {
        RootInit.LANGUAGE = language;
        TextFields.Fill(typeof(GLOBAL), StoreRows, IsKorean);
        ComposeTables();
        Label.RefreshBoundTexts();
    }

    /// <summary>The sentence of a key such as "alert/alert_less_gold"; a key without one comes back as it is.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(key))]
    public static string? AlertGlobal(string? key) => key is not null && AlertRows.TryGetValue(key, out var text) ? text.Current : key;
}
