using System.ComponentModel;
using System.Diagnostics;

namespace Tallowmere.Playtest;

/// <summary>
/// An X screen in memory for a window of the game, tall enough for the 702 x 1248 window that a 1400-pixel desktop gives:
/// not the stage's own size, so that every copy and stretch is scaled.
/// </summary>
public sealed class Xvfb : IDisposable
{
    private readonly Process server;

    private Xvfb(Process server, string display) => (this.server, Display) = (server, display);

    public string Display { get; }

    /// <summary>A new screen, or null where there is no Xvfb. <paramref name="withoutGl"/> leaves OpenGL out of it.</summary>
    public static Xvfb? Start(bool withoutGl = false)
    {
        try
        {
            var server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 1280x1400x24 -nolisten tcp{(withoutGl ? " -extension GLX" : "")}")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            return server.StandardOutput.ReadLine() is { Length: > 0 } number ? new Xvfb(server, ":" + number) : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Runs this tool again with <paramref name="arguments"/> on <paramref name="display"/>, passing its output on line by
    /// line, and answers its exit code; a child still running after <paramref name="limit"/> is killed, and that is a finding.
    /// </summary>
    public static int RunTool(string[] arguments, string display, TimeSpan limit, TextWriter report, IDictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Xvfb).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;
        using var child = Process.Start(start)!;
        child.OutputDataReceived += (_, line) => { if (line.Data is not null) lock (report) report.WriteLine(line.Data); };
        child.ErrorDataReceived += (_, line) => { if (line.Data is not null) lock (report) report.WriteLine(line.Data); };
        child.BeginOutputReadLine();
        child.BeginErrorReadLine();
        if (!child.WaitForExit(limit))
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            lock (report) report.WriteLine($"{string.Join(' ', arguments)}: still running after {limit.TotalMinutes:0.#} minutes, and killed");
            return 1;
        }
        child.WaitForExit();
        return child.ExitCode;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
