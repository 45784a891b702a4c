using SkiaSharp;

namespace Tallowmere.Playtest;

/// <summary>A way of giving the game a player's input, such as a real window's mouse and keyboard.</summary>
public interface IInputDevice
{
    /// <summary>Presses a point of the stage, keeps it pressed while the game plays on for so long, and lets go.</summary>
    void Press(Vector2 point, double seconds);

    void Type(string text);

    void Back();
}

// A target is a button's path, or as much of its end as tells it apart ("pop_bank/close" skips the nodes between),
// or a text on the button in double quotes. Everything goes through the real hit-testing.
public sealed partial class GameDriver
{
    /// <summary>Many buttons act a moment after their tap; a tap plays on until they have.</summary>
    private const double AfterTapSeconds = 0.25;

    private static readonly (float X, float Y)[] TapPoints = [(0.5f, 0.5f), (0.2f, 0.5f), (0.8f, 0.5f), (0.5f, 0.15f), (0.5f, 0.85f), (0.06f, 0.5f)];

    /// <summary>Taps each target in turn.</summary>
    public void Tap(params ReadOnlySpan<string> targets)
    {
        foreach (string target in targets) Hold(target, 0);
    }

    /// <summary>Taps without playing on afterwards, as the first half of a double tap does.</summary>
    public void QuickTap(string target) => Press(Aim(target), 0);

    public void Hold(string target, double seconds)
    {
        Press(Aim(target), seconds);
        Wait(AfterTapSeconds);
    }

    /// <summary>Clicks the middle of what is seen of a node, as a mouse does: whatever is on top there takes the click.</summary>
    public void Click(Node node)
    {
        var screen = SKRect.Create(-Stage.Width / 2, -Stage.Height / 2, Stage.Width, Stage.Height);
        var seen = SKRect.Intersect(node.ScreenBounds, screen);
        if (seen.IsEmpty) throw new PlaytestException($"{node.Path} is off the screen.");
        Press(new Vector2(seen.MidX, seen.MidY), 0);
        Wait(AfterTapSeconds);
    }

    /// <summary>Presses a point of the screen for at least one frame.</summary>
    public void Press(Vector2 point, double seconds)
    {
        seconds = Math.Max(seconds, 1.0 / Time.FramesPerSecond);
        if (Device is not null)
        {
            Device.Press(point, seconds);
        }
        else
        {
            var pointer = Stage.Pointer;
            pointer.Press(point);
            Wait(seconds);
            pointer.Release(point);
        }
        ThrowCaughtErrors();
    }

    public void Type(string text)
    {
        if (Stage.Keyboard.Focus is null) throw new PlaytestException("No text input has the keyboard; tap one first.");
        if (Device is not null) Device.Type(text);
        else Stage.Keyboard.Type(text);
        Step();
    }

    public void Back()
    {
        if (Device is not null) Device.Back();
        else Stage.Keyboard.Back();
        Wait(AfterTapSeconds);
    }

    /// <summary>Whether a shown node has this path, or a shown label contains this quoted text.</summary>
    public bool Shows(string target) => Unquoted(target) is { } text
        ? Shown<Label>().Any(label => label.PlainText.Contains(text))
        : Shown<Node>().Any(node => HasPath(node, target));

    /// <summary>The text of the shown label with this path, or of the labels inside the shown node with it.</summary>
    public string TextOf(string path) =>
        TextIn(Shown<Node>().LastOrDefault(node => HasPath(node, path)) ?? throw new PlaytestException($"Nothing shown is called {path}."));

    /// <summary>The shown nodes of a kind, in the order of the tree.</summary>
    public IEnumerable<T> Shown<T>() where T : Node => ShownIn(Stage.Root).OfType<T>();

    /// <summary>A point at which a tap reaches the button as things stand, if there is one.</summary>
    public Vector2? PointOn(Button button)
    {
        SKRect box = button.ScreenBounds;
        foreach (var (x, y) in TapPoints)
        {
            var point = new Vector2(box.Left + box.Width * x, box.Top + box.Height * y);
            bool onScreen = Math.Abs(point.X) < Stage.Width / 2 && Math.Abs(point.Y) < Stage.Height / 2;
            if (onScreen && Stage.Pointer.HitTest(point) == button) return point;
        }
        return null;
    }

    public static string TextIn(Node node) => string.Join(' ', ShownIn(node).OfType<Label>().Select(label => label.PlainText));

    /// <summary>The node and what is shown below it.</summary>
    public static List<Node> ShownIn(Node top)
    {
        List<Node> found = [];
        Collect(top);
        return found;

        void Collect(Node node)
        {
            if (!node.IsShown) return;
            found.Add(node);
            foreach (var child in node.Children) Collect(child);
        }
    }

    /// <summary>Whether a popup opened by itself and still ignores taps (see <see cref="Popup.ShowUnasked"/>).</summary>
    private static bool Settles(Popup? popup) => popup is not null && popup.Children.Any(child => child is { Name: "settling" });

    private static string? Unquoted(string target) => target is ['"', .., '"'] ? target[1..^1] : null;

    private static bool HasPath(Node node, string path)
    {
        string[] names = path.Split('/');
        if (node.Name != names[^1]) return false;
        int next = names.Length - 2;
        for (var above = node.Parent; above is not null && next >= 0; above = above.Parent)
            if (above.Name == names[next]) next--;
        return next < 0;
    }

    private List<Button> ButtonsFor(string target)
    {
        if (Unquoted(target) is not { } text) return [.. Shown<Button>().Where(button => HasPath(button, target))];
        var labels = Shown<Label>().Where(label => label.PlainText.Contains(text)).OrderBy(label => label.PlainText != text);
        return [.. labels.Select(ButtonAround).OfType<Button>()];

        static Button? ButtonAround(Node node) =>
            node as Button is { BlocksTaps: true } button ? button : node is { Layer: 0, Parent: { } parent } ? ButtonAround(parent) : null;
    }

    private Vector2 Aim(string target)
    {
        // A player reads a popup that has just opened by itself before clicking on it.
        if (Settles(Popup.Topmost)) WaitUntil(() => !Settles(Popup.Topmost), seconds: 1);
        var buttons = ButtonsFor(target);
        foreach (var button in buttons)
        {
            var list = button.Ancestor<ScrollList>();
            float before = list?.Offset ?? 0;
            if (PointOn(button) is null) list?.Reveal(button);
            if (PointOn(button) is { } point) return point;
            list?.Offset = before;
        }
        if (buttons.Count == 0) throw new PlaytestException($"No shown button is {target}. On top: {Popup.Topmost?.Path ?? "no popup"}.");
        var cover = Stage.Pointer.HitTest(buttons[0].ScreenPosition);
        throw new PlaytestException($"{buttons[0].Path} is {(cover is null ? "off the screen" : "covered by " + cover.Path)}.");
    }
}
