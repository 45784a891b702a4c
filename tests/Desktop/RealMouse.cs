using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;
using Tallowmere.Engine;
using Tallowmere.Playtest;

namespace Tallowmere.Desktop.Tests;

/// <summary>
/// A driven game shown in a real window on an X display, whose every tap is a click of the display's pointer at a pixel:
/// the X server, the window's events and the game's own hit-testing decide what it reaches. The game's clock stands
/// still while a click travels, so a busy machine changes nothing but the time that the test takes.
/// </summary>
internal sealed class RealMouse : IInputDevice, IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly GameDriver game;
    private readonly string display;
    private readonly GameWindow window;
    private readonly string windowId;
    private readonly int width, height;

    public RealMouse(GameDriver game, string display)
    {
        (this.game, this.display) = (game, display);
        // The window's library reads the process's own environment, which the runtime's copy does not reach.
        if (SetNativeVariable("DISPLAY", display, 1) != 0 || UnsetNativeVariable("WAYLAND_DISPLAY") != 0) throw new InvalidOperationException("The display cannot be set.");
        window = new GameWindow(game.Stage);
        window.HandleEvents();
        windowId = Xdotool("search", "--sync", "--onlyvisible", "--name", "Tallowmere").Trim();
        Xdotool("windowfocus", "--sync", windowId);
        int[] size = [.. Xdotool("getwindowgeometry", "--shell", windowId).Split('\n')[3..5].Select(line => int.Parse(line.Split('=')[1]))];
        (width, height) = (size[0], size[1]);
    }

    /// <summary>The last thing done, to say where a journey stopped.</summary>
    public string LastInput { get; private set; } = "nothing yet";

    public int Clicks { get; private set; }

    public void Press(Vector2 point, double seconds)
    {
        var (x, y) = Pixel(point);
        LastInput = $"a click at pixel ({x}, {y}) on {Stage.Current.Pointer.HitTest(point)?.Path ?? "nothing"}";
        Show();
        Send(["mousemove", "--window", windowId, $"{x}", $"{y}", "mousedown", "1"]);
        game.Wait(seconds);
        Send(["mouseup", "1"]);
        Clicks++;
    }

    public void Type(string text)
    {
        LastInput = $"typing \"{text}\"";
        Show();
        foreach (char letter in text) Send(["type", "--delay", "0", $"{letter}"]);
    }

    public void Back()
    {
        LastInput = "the Escape key";
        Show();
        Send(["key", "Escape"]);
    }

    public void Dispose() => window.Dispose();

    /// <summary>Draws the screen as it stands, on the stage that the game has now: a restart brings a new one.</summary>
    private void Show()
    {
        if (window.Stage != game.Stage) window.Stage = game.Stage;
        window.HandleEvents();
        window.Draw();
    }

    /// <summary>The window's pixel at a point of the stage, where the 9:16 picture fills the window's middle.</summary>
    private (int X, int Y) Pixel(Vector2 point)
    {
        float scale = Math.Min(width / Stage.Width, height / Stage.Height);
        return ((int)MathF.Round(width / 2f + point.X * scale), (int)MathF.Round(height / 2f - point.Y * scale));
    }

    /// <summary>Sends one input through the X server, and waits until the window has handed it to the game.</summary>
    private void Send(string[] input)
    {
        long before = window.InputsHandled;
        Xdotool(input);
        for (var waited = Stopwatch.StartNew(); window.InputsHandled == before; Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience) throw new TimeoutException($"The window never received {LastInput} (xdotool {string.Join(' ', input)}).");
            window.HandleEvents();
        }
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetNativeVariable(string name);

    private string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        using var tool = Process.Start(start)!;
        string output = tool.StandardOutput.ReadToEnd();
        if (!tool.WaitForExit(Patience)) tool.Kill();
        if (tool.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd()}");
        return output;
    }
}
