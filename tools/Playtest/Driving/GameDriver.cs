using System.Runtime.ExceptionServices;
using SkiaSharp;
using Tallowmere.Server;

namespace Tallowmere.Playtest;

/// <summary>
/// How a driven game is set up. Without a profile it plays in a temporary folder. <paramref name="Plain"/> draws its
/// pictures through the renderer's plain way.
/// </summary>
public sealed record DriverOptions(string Language = "en", Edition Edition = Edition.Google, int Seed = 1, string? Profile = null, string? Server = null, bool Plain = false);

/// <summary>A command that cannot be carried out, such as a tap on a covered button.</summary>
public sealed class PlaytestException(string message) : Exception(message);

/// <summary>The real game without a window, on a simulated clock, a seed and the embedded server. One at a time per process.</summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Long enough for the heavy tabs to load and the field to start.</summary>
    private const double SettleSeconds = 0.5;

    private static readonly string[] SavedFiles = [Preferences.FileName + "*", Account.FileName + "*", "server.db*"];
    private static readonly StaticSnapshot FirstValues = new(typeof(DEF).Assembly);

    private readonly DriverOptions options;
    private readonly string profile;
    private readonly List<Exception> errors = [];
    private readonly Dictionary<string, Reply?> answers = [];
    private readonly Renderer renderer = new() { Exact = true };
    private GameLoop? loop;
    private Phone? phone;
    private EmbeddedServer? server;
    private bool restartRequested;

    public GameDriver(DriverOptions? options = null)
    {
        this.options = options ?? new DriverOptions();
        renderer.Plain = this.options.Plain;
        profile = this.options.Profile ?? Directory.CreateTempSubdirectory("tallowmere-").FullName;
        Log.Errors = errors.Add;
        Launch(wipe: false);
        GameLoop.PrepareState();
    }

    public SimulatedClock Clock { get; private set; } = new();

    /// <summary>Whether requests reach the server. It stays as set across restarts of the game.</summary>
    public bool ServerUp
    {
        get;
        set => Host.Http.LinkUp = field = value;
    } = true;

    public Gate Server => server!.Gate;

    /// <summary>Whether the game has ended by itself, as after the quit popup.</summary>
    public bool HasQuit => loop is null;

    /// <summary>Runs after every frame.</summary>
    public Action? Stepped { get; set; }

    /// <summary>Sees every request's command or address, across restarts. A reply that it returns goes before any other.</summary>
    public Func<string, Reply?>? Meddler { get; set; }

    /// <summary>Sees every form once the server has answered and committed it. A reply that it returns replaces the server's.</summary>
    public Func<Form, Reply?>? AfterServer { get; set; }

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the embedded server told its operator, such as that it set a damaged database aside.</summary>
    public List<string> ServerLog { get; } = [];

    /// <summary>Where taps, typing and the back key go. Without one they go straight to the stage.</summary>
    public IInputDevice? Device { get; set; }

    public Stage Stage => loop?.Stage ?? throw new PlaytestException("The game has quit; boot it again.");

    /// <summary>A driver with the running field in a prepared state, which <paramref name="prepare"/> may change first.</summary>
    public static GameDriver Started(Preset preset, Action? prepare = null, DriverOptions? options = null)
    {
        var game = new GameDriver(options);
        game.Start(preset, prepare);
        return game;
    }

    /// <summary>As a new process on an empty profile: texts filled, tables built, a new game defined, and no scene.</summary>
    public void New()
    {
        Launch(wipe: true);
        GameLoop.PrepareState();
    }

    public void Start(Preset preset, Action? prepare = null)
    {
        New();
        StartScene.Skip();
        Presets.Apply(preset);
        prepare?.Invoke();
        if (DEF.gRankingID.Length > 0) ServerGate.Ask(new Form("qz_makeid_ver3") { { "id", DEF.gRankingID }, { "tel", DEF_DEVICE.gTEL } });
        DEF.SAVE();
        Stage.Load(Scenes.Main);
        Wait(SettleSeconds);
        Scene.Get<pop_ranking>().CancelAutoOpen();
        if (preset != Preset.Devil) return;
        Presets.EnterDevilWorld(this);
        Wait(SettleSeconds);
    }

    /// <summary>Quits if running, then starts from the first scene on the current profile.</summary>
    public void Boot() => Away(0);

    /// <summary>Quits if running, lets time pass with the game closed, and starts it again.</summary>
    public void Away(double seconds)
    {
        Quit();
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Launch(wipe: false);
        Stage.Load(Scenes.Start);
        Step();
    }

    /// <summary>Ends the game as closing its window does.</summary>
    public void Quit()
    {
        loop?.Stage.Quit();
        ShutDown();
        ThrowCaughtErrors();
    }

    /// <summary>Gives this reply to a command in the server's place, until the game restarts. Null gives the command back to the server.</summary>
    public void Answer(string command, Reply? reply) => answers[command] = reply;

    public void Wait(double seconds)
    {
        for (long frames = (long)Math.Round(seconds * Time.FramesPerSecond); frames > 0 && !HasQuit; frames--) Step();
    }

    /// <summary>Plays on until the condition holds; it is an error if it does not in time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        for (long frames = (long)(seconds * Time.FramesPerSecond); !condition(); frames--)
        {
            if (frames <= 0) throw new PlaytestException($"Still waiting after {seconds} s. On top: {Popup.Topmost?.Path ?? "no popup"}.");
            Step();
        }
    }

    /// <summary>Runs one frame, and rethrows whatever the game threw and caught in it.</summary>
    public void Step()
    {
        var stage = Stage;
        Clock.Tick();
        loop!.Step();
        Stepped?.Invoke();
        ThrowCaughtErrors();
        if (restartRequested) Boot();
        else if (stage.QuitRequested) Quit();
    }

    public void Shot(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.Width, (int)Stage.Height));
        renderer.Render(Stage, surface, SKRect.Create(Stage.Width, Stage.Height));
        ThrowCaughtErrors();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(file, png.AsSpan());
    }

    public void Dispose()
    {
        ShutDown();
        renderer.Dispose();
        if (options.Profile is null) Directory.Delete(profile, recursive: true);
    }

    private void Launch(bool wipe)
    {
        ShutDown();
        if (wipe) WipeProfile();
        FirstValues.Restore();
        errors.Clear();
        answers.Clear();
        restartRequested = false;
        Rng.Source = new Random(options.Seed);
        server = new EmbeddedServer(new GateOptions
        {
            DataFolder = Path.Combine(profile, "server"),
            Clock = Clock,
            Simulated = true,
            OnError = errors.Add,
            Log = ServerLog.Add,
            OnSetAside = _ => phone?.Notices.Enqueue(Notice.ServerDataSetAside),
        });
        phone = new Phone(new PhoneOptions
        {
            ProfileFolder = profile,
            Edition = options.Edition,
            SystemLanguage = options.Language == "ko" ? "Korean" : "English",
            Clock = Clock,
            EmbeddedServer = new ServerRelay(server, () => AfterServer),
            ServerUrl = options.Server,
            Simulated = true,
            AccountSeed = options.Seed,
            OpenLink = link =>
            {
                OpenedLinks.Add(link);
                return true;
            },
            Restart = () => restartRequested = true,
        });
        phone.Http.LinkUp = ServerUp;
        phone.Http.Intercept = (url, form) => Meddler?.Invoke(form?.Page ?? url) ?? answers.GetValueOrDefault(form?.Page ?? url);
        loop = new GameLoop(phone);
    }

    /// <summary>Removes only what a game writes: a named profile folder may hold other things.</summary>
    private void WipeProfile()
    {
        foreach (string folder in new[] { profile, Path.Combine(profile, "server") }.Where(Directory.Exists))
            foreach (string file in SavedFiles.SelectMany(pattern => Directory.GetFiles(folder, pattern))) File.Delete(file);
        Clock = new SimulatedClock();
    }

    private void ShutDown()
    {
        phone?.Dispose();
        server?.Dispose();
        (loop, phone, server) = (null, null, null);
    }

    private void ThrowCaughtErrors()
    {
        if (errors.Count == 0) return;
        var first = errors[0];
        errors.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
