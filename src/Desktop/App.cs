/*
 * Runs the desktop game from launch to exit code. Run calls Play, which sets up signal handling,
 * the launch, the window and the speaker, then hands over to Loop until something asks to end.
 * Signals and the restart callback only set flags; Loop notices them, and Run starts the new
 * process once Play has released everything.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tallowmere.Engine;
using Tallowmere.Game;
using Tallowmere.Platform;
using Tallowmere.Server;

namespace Tallowmere.Desktop;

/// <summary>The game in its window, from start to quit.</summary>
internal sealed class App
{
    /// <summary>
    /// The wait for the next frame that leaves room for collecting the young objects in it, which on a slow machine
    /// takes a few milliseconds; with less, the collection waits for a later frame.
    /// </summary>
    internal static readonly TimeSpan RoomToCollect = TimeSpan.FromMilliseconds(8);

    private readonly FramePacer pacer = new(TimeProvider.System);
    /// <summary>
    /// A field because the WhileBlocked callback reads it, and that may run while no window exists;
    /// null then makes it do nothing.
    /// </summary>
    private GameWindow? window;
    /// <summary>
    /// Volatile because signal handlers run on another thread than Loop, which polls this.
    /// </summary>
    private volatile bool signalled;
    private bool restarting;

    /// <summary>
    /// Returns 0 after any ordinary end, signals included, and 1 for the listed failures, which
    /// also skip a restart. Other exceptions pass through.
    /// </summary>
    public static int Run(PhoneOptions options)
    {
        var app = new App();
        try
        {
            app.Play(options);
        }
        catch (Exception error) when (error is ProfileException or WindowException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Console.Error.WriteLine(error.Message);
            if (error is not WindowException) GameWindow.ShowRefusal(error.Message);
            return 1;
        }
        if (app.restarting) StartAgain();
        return 0;
    }

    /// <summary>The game's state lives in statics, so a restart is a new process.</summary>
    private static void StartAgain()
    {
        string host = Environment.ProcessPath!;
        bool runByDotnet = Path.GetFileNameWithoutExtension(host) == "dotnet";
        // Under dotnet the first argument is the program's assembly and must be passed on;
        // otherwise it only repeats the host. Dispose drops the handle, not the new process.
        Process.Start(host, Environment.GetCommandLineArgs().Skip(runByDotnet ? 0 : 1)).Dispose();
    }

    private void Play(PhoneOptions options)
    {
        // Registered before the launch, so a signal during it is kept and ends Loop at its first
        // test.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal);
        using var launch = new Launch(options with
        {
            SetClipboard = GameWindow.SetClipboard,
            OpenLink = GameWindow.OpenLink,
            Restart = () => restarting = true,
            WhileBlocked = () => window?.KeepAlive(),
        });
        var game = launch.Game;
        using (window = new GameWindow(game.Stage))
        {
            using var speaker = new Speaker(game.Stage.Mixer);
            Loop(game, window, speaker);
            game.Stage.Quit();
        }
        // The launch is disposed only after this, so its callback must no longer find the disposed
        // window.
        window = null;
    }

    private void Loop(GameLoop game, GameWindow shown, Speaker speaker)
    {
        bool Ending() => signalled || restarting || shown.CloseRequested || game.Stage.QuitRequested;

        while (!Ending())
        {
            shown.HandleEvents();
            var (frames, slept) = pacer.Due();
            if (slept)
            {
                game.Stage.Pause(true);
                game.Stage.Pause(false);
            }
            // Several steps may be due but are drawn once, and an ending step drops the rest.
            for (int i = 0; i < frames && !Ending(); i++) game.Step();
            if (frames > 0) shown.Draw();
            speaker.Feed();
            if (frames > 0 && pacer.Rest(hidden: shown.IsMinimised) >= RoomToCollect) SpareTime.Collect();
            // Asks for the rest anew, since collecting may have used some of it.
            Thread.Sleep(pacer.Rest(hidden: shown.IsMinimised));
        }
    }

    /// <summary>
    /// Cancel stops the signal's default action, so the process lives long enough to leave Loop and
    /// clean up.
    /// </summary>
    private void OnSignal(PosixSignalContext context) => signalled = context.Cancel = true;
}
