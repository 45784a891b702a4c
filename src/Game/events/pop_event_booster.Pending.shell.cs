namespace Tallowmere.Game;

// TODO(events): stands in until the class is built.
public partial class pop_event_booster
{
    public static int gVideo;
}
