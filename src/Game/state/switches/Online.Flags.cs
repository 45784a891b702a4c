namespace Tallowmere.Game;

public static partial class DEF_DEVICE
{
    public static string? gANDROID_VERSION;

    /// <summary>The game-service id, once signed in.</summary>
    public static string gGameID = "";

    public static string gVERSION_CODE = "0";

    public static string gVERSION_NAME = "0";

    /// <summary>The time-zone offset without "+" and ":", such as "0900".</summary>
    public static string gGMT = "null";

    /// <summary>The oldest version that may still play, as the server says.</summary>
    public static int gForceUpdateCode;

    public static string gForceUpdateCodeName = "0";

    /// <summary>The newest version, as the server says.</summary>
    public static int gNowUpdateCode;

    public static string gNowUpdateCodeName = "0";
}

public partial class MyCheckTimeCheat
{
    /// <summary>Raised while the server is unreachable or under maintenance. The hero does not attack meanwhile.</summary>
    public static bool SERVERSTOP;
}

public static partial class MyCloud
{
    /// <summary>Whether a call is running; a second one is refused meanwhile.</summary>
    public static bool m_CloudSaveProcess;

    /// <summary>Whether the last backup did not arrive or was refused.</summary>
    public static bool m_CloudError;
}

public static partial class Datamanager
{
    /// <summary>Whether each buff is running, as of its widget's last check. The formulas read these.</summary>
    public static bool gATTUse;

    public static bool gSPDUse;

    public static bool gPETUse;

    public static bool gJewelUse;

    public static struct_pet_info[] m_PetInfo = [];
}

public static partial class DEF_EVENT
{
    /// <summary>Asks the field's event widget to redraw; the widget clears it.</summary>
    public static bool gRefresh;
}
