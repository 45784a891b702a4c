using System.Globalization;
using System.Runtime.CompilerServices;
using Tallowmere.Art;
using Tallowmere.Engine;
using Tallowmere.Game;
using Tallowmere.Platform;
using Tallowmere.Server;

namespace Tallowmere.Desktop;

/// <summary>
/// The game and what it stands on, from the player's options to its first scene, ready to step and draw: all of the
/// start but the window. The benchmark times a cold start through this too, so that it waits for what a player does.
/// </summary>
internal sealed class Launch : IDisposable
{
    /// <summary>When set, the game's debug lines go to standard output.</summary>
    private const string LogVariable = "TALLOWMERE_LOG";

    private readonly EmbeddedServer server;

    /// <exception cref="ProfileException">The profile is in use by another game, unreadable, or has bad settings.</exception>
    public Launch(PhoneOptions options)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (Environment.GetEnvironmentVariable(LogVariable) is { Length: > 0 }) (RootInit.gLog, Log.Lines) = (true, Console.WriteLine);
        PrepareAhead();
        // The server opens its data at the first request, once the phone that hears its notice is there.
        server = new EmbeddedServer(new GateOptions
        {
            DataFolder = Path.Combine(options.ProfileFolder, "server"),
            OnSetAside = _ => Phone?.Notices.Enqueue(Notice.ServerDataSetAside),
        });
        try
        {
            Phone = new Phone(options with { EmbeddedServer = server });
        }
        catch
        {
            server.Dispose();
            throw;
        }
        Game = new GameLoop(Phone);
        CheckHangul();
        Game.Stage.Load(Scenes.Start);
    }

    public Phone Phone { get; }

    public GameLoop Game { get; }

    public void Dispose()
    {
        Phone.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Readies on two workers, while the profile and the server open, what the first frame needs and no saved state
    /// decides: the registry of pictures; and the type faces, with the glyphs that tell whether Korean can be drawn, and
    /// the texts of both languages. The game's thread waits only for what is not ready when it gets there.
    /// </summary>
    private static void PrepareAhead()
    {
        Ahead("Preparing the pictures", () => RuntimeHelpers.RunClassConstructor(typeof(Pictures).TypeHandle));
        Ahead("Preparing the texts", () =>
        {
            _ = Fonts.HangulFace;
            GameLoop.ReadTexts();
        });
    }

    /// <summary>A failure is left to the game's thread, which meets it again where it would have.</summary>
    private static void Ahead(string name, Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception)
        {
        }
    })
    { IsBackground = true, Name = name }.Start();

    /// <summary>A system face that the game falls back to may lack Korean, which would then be drawn as blanks.</summary>
    private static void CheckHangul()
    {
        if (Fonts.HangulFace is { } face)
            Log.Debug($"Korean is drawn in {face}.");
        else
            Console.Error.WriteLine($"No type face with Hangul was found, so Korean text will be blank. Put {Fonts.BundledFile} in a folder \"{Fonts.BundledFolder}\" beside the program, or install the face \"BM JUA\".");
    }
}
