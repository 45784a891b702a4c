namespace Tallowmere.Game;

// TODO(shell): stands in until the class is built.
public static partial class StartScene
{
    public static Node Build() { GameLoop.PrepareState(); Scene.Load(Scenes.Main); return new Node("UI Root"); }
}
