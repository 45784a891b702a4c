namespace Tallowmere.Game;

/// <summary>Where screens report what the player does. Every event is dropped: no usage data leaves the device.</summary>
public static class MyIgaw
{
    /// <summary>Something that happens once in a game, such as the end of a tutorial chapter.</summary>
    public static void Log_First(string name)
    {
    }

    public static void Log_Retention(string name)
    {
    }

    public static void LogPurchased(string product, double price)
    {
    }

    /// <summary>The answer to an advertiser's exit window.</summary>
    public static void mOnBtnClickListener(bool finish)
    {
        DEF.DEBUG("mOnBtnClickListener event received : " + finish);
        if (finish) RootInit.GameOff();
    }
}

/// <summary>The hook for events with a category, which are dropped too.</summary>
public static class MyGoogleAnalytics
{
    public static void Event(string category, string action, string label, long count) => MyTapjoy.Event(category, action, label, count);
}

/// <summary>A second advertising service, which has no videos and drops its events.</summary>
public static partial class MyTapjoy
{
    public static void Event(string category, string name, string value, long count)
    {
    }

    /// <summary>Answers 0: no video is ready.</summary>
    public static int VideoShow()
    {
        DEF.DEBUG("VideoShow");
        return 0;
    }
}
