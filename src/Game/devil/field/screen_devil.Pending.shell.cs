namespace Tallowmere.Game;

// TODO(devil): stands in until the class is built.
public partial class screen_devil
{
    public static bool LOAD_FROM_DEVIL;
}
