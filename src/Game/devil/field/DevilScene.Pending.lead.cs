namespace Tallowmere.Game;

// TODO(devil): stands in until the class is built.
public static partial class DevilScene
{
    public static Node Build() => new("UI Root");
}
