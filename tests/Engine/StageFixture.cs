[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tallowmere.Engine.Tests;

/// <summary>Gives each test a running stage with an empty scene, and fails it on any caught exception.</summary>
public abstract class StageFixture : IDisposable
{
    protected StageFixture()
    {
        Log.Errors = Caught.Add;
        Stage.Current = Stage;
        Stage.Define("test", () => Root);
        Stage.Load("test");
        Stage.Step();
    }

    protected Stage Stage { get; } = new();

    protected Node Root { get; } = new("root");

    protected List<Exception> Caught { get; } = [];

    public void Dispose() => Assert.Empty(Caught);

    protected T Put<T>(T node) where T : Node
    {
        Root.Add(node);
        Stage.UpdateLayout();
        return node;
    }

    protected void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Stage.Step();
    }
}
