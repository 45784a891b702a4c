namespace Tallowmere.Game;

public static partial class pop_event_point
{
    /// <summary>The server time at which the event ends.</summary>
    public static long gEventTime;
}

public static partial class pop_event_alphabet
{
    /// <summary>The server time at which the event ends; long past while none is scheduled.</summary>
    public static long gEventEndDay = -1;
}

public static partial class pop_event_month
{
    /// <summary>The package's state, for the line under the field's event button.</summary>
    public static string gWaitTime = "";

    public static bool gBuySuccess;
}

public static partial class pop_event_covid19
{
    public static int gBuyPackage;

    /// <summary>0 small, 1 medium, 2 large, 3 super.</summary>
    public static int gBuyTap;
}

public static partial class pop_event_run_point
{
    public static int gBuyPackage;
}

public static partial class pop_event_booster
{
    public static bool gBuy;

    public static bool gVideo;
}

public static partial class pop_event_three
{
    public static bool gBuySuccess;
}

public static partial class pop_event_alphabet_big
{
    public static string gLog = "";

    public static bool gSuccess;
}

public static partial class pop_event_alphabet_small
{
    /// <summary>0 gem, 1 soul, 2 ruby.</summary>
    public static int gPackage;

    public static bool gSuccess;
}

public static partial class pop_event_online
{
    public static int gIAPPackageSelected = -1;

    public static bool gBuySuccess;
}

public static partial class pop_event_online_superboost
{
    public static int gIAPPackageSelected = -1;

    public static bool gBuySuccess;
}

public partial class pop_event
{
    /// <summary>The running timed event. None is scheduled.</summary>
    public static string EVENT_NAME = "";
}

public partial class pop_event_costume
{
    /// <summary>The set of the package bought in the store, read by the purchase's log line.</summary>
    public static int gIndex;

    public static bool gSuccess;
}

public partial class pop_event_dungeon
{
    /// <summary>The event costume being bought, and the mark that it has been.</summary>
    public static int gIndex;

    public static bool gSuccess;
}
