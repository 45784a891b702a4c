namespace Tallowmere.Game;

// TODO(shell): replace with the real members.
public partial class RootInit
{
    public static string LANGUAGE = "";
    public static string MARKET = "APPLE";
}
