namespace Tallowmere.Game;

/// <summary>Every text of the Devil World: sentences by tag, and words and name lists as fields.</summary>
public static partial class DEF_DEVIL_GLOBAL
{
    // The platform's codes for system languages.
    private const int KoreanCode = 23;
    private const int EnglishCode = 10;

    private static readonly Dictionary<string, Bilingual> StoreRows = TextFiles.Load("devil/store");

    private static readonly Dictionary<TAG, Bilingual> TagRows =
        TextFiles.Load("devil/tags").ToDictionary(row => Enum.Parse<TAG>(row.Key), row => row.Value);

    private static bool IsKorean => RootDevil.LANGUAGE == KoreanCode;

    /// <summary>Takes the device's language and fills every word and list in it.</summary>
    public static void INIT() => SetLanguage(DEF.GetLanguage());

    /// <summary>Refills every word and list in the named language, and has the labels read their texts again.</summary>
    public static void SetLanguage(string language)
    {
        RootDevil.LANGUAGE = language == GLOBAL.Korean ? KoreanCode : EnglishCode;
        TextFields.Fill(typeof(DEF_DEVIL_GLOBAL), StoreRows, IsKorean);
        Label.RefreshBoundTexts();
    }

    /// <summary>The text of a tag in the current language; a number that is no tag gives the empty text.</summary>
    public static string GET_TEXT(int tag) => GET_TEXT((TAG)tag);

    public static string GET_TEXT(TAG tag) => tag switch
    {
        TAG.WORD_COMBAT_POWER => WORD_COMBAT_POWER,
        >= TAG.WORD_GRADE_1 and <= TAG.WORD_GRADE_5 => COLOR_GRADE_NAME[tag - TAG.WORD_GRADE_1],
        _ => TagRows.TryGetValue(tag, out var text) ? text.In(IsKorean) : "",
    };
}
