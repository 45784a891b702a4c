namespace Tallowmere.Game;

public static partial class GLOBAL
{
    private static void ComposeTables()
    {
    }
}
