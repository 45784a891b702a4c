namespace Tallowmere.Game;

// The title, the services and the settings' prompts in this run. None of it is saved.

public static partial class MyTapjoy
{
    /// <summary>The reward source of the last video request.</summary>
    public static int gFrom;
}

public partial class MyGameCenter
{
    /// <summary>Whether a player id has been bound in this run.</summary>
    public static bool gLogin;

    /// <summary>Raised for the rest of the run once the stored game has been replaced, so that a restart is due.</summary>
    public static bool gResetPOP;
}

public partial class MyVideoAds
{
    /// <summary>Raised for a moment by each request, so that a double tap starts one video.</summary>
    public static bool gShowVideo;

    /// <summary>Fixed steps since the request; 0 when idle.</summary>
    public static int gTimer;

    /// <summary>Would make the field's treasure drop need fewer videos. Nothing sets or reads it.</summary>
    public static bool gLessVideoAD;
}

public partial class screen_intro
{
    /// <summary>Whether the title has been passed in this run.</summary>
    public static bool gFirstStart;
}

public partial class pop_coupon
{
    /// <summary>The amount of a success that the player has not yet closed; otherwise empty.</summary>
    public static string gSuccessMsg = "";
}

public partial class MyInHouse
{
    /// <summary>Whether the house banner is showing; a tap on it or its close button takes it down.</summary>
    public static bool gShowBanner;
}

public partial class pop_ios_recovery
{
    /// <summary><see cref="Idle"/>, <see cref="Running"/>, <see cref="NothingRestored"/>, or the number of the product that the store has just restored.</summary>
    public static int gIng = Idle;
}

public partial class pop_recovery
{
    /// <summary>Set by the settings once the server says that the pending recovery is ready.</summary>
    public static bool gRecoveryData;
}
