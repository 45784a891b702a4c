namespace Tallowmere.Game;

// TODO(shop): stands in until the class is built.
public partial class pop_event_month
{
    public static string gWaitTime = "";
}
