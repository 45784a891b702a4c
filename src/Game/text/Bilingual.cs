namespace Tallowmere.Game;

/// <summary>One text in both of the game's languages.</summary>
public readonly record struct Bilingual(string Korean, string English)
{
    /// <summary>The text in the language of this run.</summary>
    public string Current => In(GLOBAL.IsKorean);

    public string In(bool korean) => korean ? Korean : English;
}
