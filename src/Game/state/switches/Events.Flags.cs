namespace Tallowmere.Game;

// The timed events' choices and the store's results. No event is scheduled; none of it is saved.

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

    /// <summary>Raised once the package has been bought.</summary>
    public static bool gBuySuccess;
}

public static partial class pop_event_covid19
{
    /// <summary>The pack being bought, which names its currency in the log.</summary>
    public static int gBuyPackage;

    /// <summary>0 small, 1 medium, 2 large, 3 super.</summary>
    public static int gBuyTap;
}

public static partial class pop_event_run_point
{
    /// <summary>The running event's package being bought.</summary>
    public static int gBuyPackage;
}

public static partial class pop_event_booster
{
    /// <summary>Raised once the booster has been bought.</summary>
    public static bool gBuy;

    /// <summary>Raised once a booster video has paid.</summary>
    public static bool gVideo;
}

public static partial class pop_event_three
{
    /// <summary>Raised once one of the three packs has been bought.</summary>
    public static bool gBuySuccess;
}

public static partial class pop_event_alphabet_big
{
    /// <summary>Added to the purchase's log title.</summary>
    public static string gLog = "";

    /// <summary>Raised once the pack has been bought.</summary>
    public static bool gSuccess;
}

public static partial class pop_event_alphabet_small
{
    /// <summary>0 gem, 1 soul, 2 ruby.</summary>
    public static int gPackage;

    /// <summary>Raised once the pack has been bought.</summary>
    public static bool gSuccess;
}

public static partial class pop_event_online
{
    /// <summary>The package being bought; -1 for none.</summary>
    public static int gIAPPackageSelected = -1;

    /// <summary>Raised once a package has been bought.</summary>
    public static bool gBuySuccess;
}

public static partial class pop_event_online_superboost
{
    /// <summary>The package being bought; -1 for none.</summary>
    public static int gIAPPackageSelected = -1;

    /// <summary>Raised once a package has been bought.</summary>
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

    /// <summary>Raised once the package has been bought.</summary>
    public static bool gSuccess;
}

public partial class pop_event_dungeon
{
    /// <summary>The event costume being bought.</summary>
    public static int gIndex;

    /// <summary>Raised once the costume has been given.</summary>
    public static bool gSuccess;
}
