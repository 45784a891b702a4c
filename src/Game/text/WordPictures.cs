namespace Tallowmere.Game;

/// <summary>Pictures that carry a word, such as the mark of a critical hit, are drawn once in each language.</summary>
public static class WordPictures
{
    /// <summary>The name of the picture to show in the language of this run.</summary>
    public static string Current(string picture) => GLOBAL.IsKorean ? picture + "_ko" : picture;
}
