namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public static partial class MyIgaw
{
    public static void Log_Retention(string name) { }
}
