namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class go_ios_vipversion
{
    // From the server: open it with MyAllPlugin.OpenForeignLink.
    public static string gUrlVIPEvent = "";
}
