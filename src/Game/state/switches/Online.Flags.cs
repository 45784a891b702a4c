namespace Tallowmere.Game;

// What the device, the server and the buffs have told the game in this run. None of it is saved.

public static partial class DEF_DEVICE
{
    /// <summary>The operating system's version, as the device reports it.</summary>
    public static string? gANDROID_VERSION;

    /// <summary>The game-service id, once signed in.</summary>
    public static string gGameID = "";

    /// <summary>The installed build's version code, sent with the ranking's requests.</summary>
    public static string gVERSION_CODE = "0";

    /// <summary>The installed build's version name, shown on the title.</summary>
    public static string gVERSION_NAME = "0";

    /// <summary>The time-zone offset without "+" and ":", such as "0900".</summary>
    public static string gGMT = "null";

    /// <summary>The oldest version that may still play, as the server says.</summary>
    public static int gForceUpdateCode;

    /// <summary>The name of <see cref="gForceUpdateCode"/>, for the update prompt.</summary>
    public static string gForceUpdateCodeName = "0";

    /// <summary>The newest version, as the server says.</summary>
    public static int gNowUpdateCode;

    /// <summary>The name of <see cref="gNowUpdateCode"/>, for the update prompt.</summary>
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
    /// <summary>Whether the attack buff is running, as of its widget's last check. The formulas read it.</summary>
    public static bool gATTUse;

    /// <summary>Whether the speed buff is running, as of its widget's last check.</summary>
    public static bool gSPDUse;

    /// <summary>Whether the pet buff is running, as of its widget's last check.</summary>
    public static bool gPETUse;

    /// <summary>Whether the material buff is running, as of its widget's last check.</summary>
    public static bool gJewelUse;

    /// <summary>Each pet kind's skills, built when the game loads.</summary>
    public static struct_pet_info[] m_PetInfo = [];
}

public static partial class DEF_EVENT
{
    /// <summary>Asks the field's event widget to redraw; the widget clears it.</summary>
    public static bool gRefresh;
}
