namespace Tallowmere.Game;

// The monthly package, as the screens outside the shop ask for it.
public partial class pop_devil_shop_event
{
    public enum MONTH { SMALL = 100, MEDIUM = 200, BIG = 300 }

    /// <summary>Whether a package is running. Its kind stays stored for a while after the end, so only the time tells.</summary>
    public static bool NOW_OFFLINE_PACKAGE() => DEF.gServerTime < DEF_DEVIL.EVENT_MONTH_PACKAGE_TIME;

    /// <summary>The most hours of offline gains that a kind of package pays.</summary>
    public static int MONTH_OFF_TIME(int kind) => (MONTH)kind switch
    {
        MONTH.BIG => 12,
        MONTH.MEDIUM => 9,
        MONTH.SMALL => 6,
        _ => 3,
    };
}
