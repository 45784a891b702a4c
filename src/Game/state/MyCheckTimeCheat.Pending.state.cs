namespace Tallowmere.Game;

// TODO(state): stands in until the class is built.
public partial class MyCheckTimeCheat
{
    public static bool SERVERSTOP;
}
