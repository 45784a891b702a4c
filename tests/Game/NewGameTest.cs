namespace Tallowmere.Game.Tests;

/// <summary>Starts each test on a new game in English, without a scene.</summary>
public abstract class NewGameTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
