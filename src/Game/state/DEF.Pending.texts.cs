namespace Tallowmere.Game;

// TODO(state): replace with the real members.
public static partial class DEF
{
    public static string GetLanguage() => Host.Phone.SystemLanguage;
}
