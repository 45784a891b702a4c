namespace Tallowmere.Game;

// TODO(devil): replace with the real members.
public partial class RootDevil
{
    public static int LANGUAGE;
}
