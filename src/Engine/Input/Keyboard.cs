namespace Tallowmere.Engine;

/// <summary>The back key, and typing into the text input that has the focus.</summary>
public sealed class Keyboard
{
    private bool backPending;

    /// <summary>Whether the back key (Escape) was released since the frame before this one.</summary>
    public bool BackReleased { get; private set; }

    public TextInput? Focus
    {
        get => field is { IsShown: true } ? field : null;
        set
        {
            if (field != value) field?.FinishComposing();
            field = value;
        }
    }

    public void Back() => backPending = true;

    public void Type(string text) => Focus?.Append(text);

    /// <summary>Shows what the input method is still putting together.</summary>
    public void Compose(string unfinished) => Focus?.Compose(unfinished);

    public void Backspace() => Focus?.Backspace();

    public void Enter() => Stage.Current.OnPlayersBehalf(Focus?.Submitted);

    internal void BeginFrame() => (BackReleased, backPending) = (backPending, false);
}
