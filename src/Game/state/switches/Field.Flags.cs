namespace Tallowmere.Game;

// What the field's pieces keep between frames and screens. None of it is saved.

public sealed partial class field_knightsoul
{
    /// <summary>The super-critical stones' value as last read.</summary>
    public static BigInteger gTempBig;
}

public sealed partial class field_background_effect
{
    /// <summary>The name of the map that the field shows, for the stage gauge.</summary>
    public static string gMapName = "";
}

public partial class pop_bank
{
    /// <summary>Earnings are waiting to be shown.</summary>
    public static bool gCoinAutoSave;

    /// <summary>The check at the start ran and did not open the bank.</summary>
    public static bool gNotFirstOpen;
}

public sealed partial class field_event_mission
{
    /// <summary>How far the strip has come down from behind the top bar: 0 or less.</summary>
    public static int gMissionUIY;
}

public sealed partial class effect_bag
{
    /// <summary>The frame of the pulse, and of the shake, from 1; 0 at rest.</summary>
    public static int gTimer, gFullTimer;
}

public sealed partial class field_gift
{
    /// <summary>Advertising counters from the server's version reply, which nothing reads: the gift shows no ads.</summary>
    public static int gADMOB_PlayCount = 10000, gADMOB_TapCount = 10000, gADMOB_Show = 10000;
}
