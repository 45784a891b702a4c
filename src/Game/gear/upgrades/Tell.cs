namespace Tallowmere.Game;

/// <summary>Shows a sentence in the alert popup.</summary>
public static class Tell
{
    public static void Text(string text) => pop.GetInstance().OpenByString(text);

    public static void Tag(TAG tag) => Text(GLOBAL.GetStringGlobal(tag));
}
