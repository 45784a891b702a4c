namespace Tallowmere.Game;

/// <summary>Which store's wording and prices this copy of the game shows.</summary>
internal static class TextEdition
{
    public static bool IsIos => Host.IsIos;

    public static bool IsSecondIos => IsIos && RootInit.IOS_PACKAGE_NAME == Host.Settings.SecondIosPackage;

    public static bool IsOneStore => Host.IsAndroid && RootInit.MARKET == "TSTORE";
}
