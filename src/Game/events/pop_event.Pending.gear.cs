namespace Tallowmere.Game;

// TODO(shop): keep this answer; with no timed events the costume rows sell the event sets themselves.
public partial class pop_event
{
    public bool Open_Event_Costume(int nIndex) => false;
}
