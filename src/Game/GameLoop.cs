using System.Runtime.CompilerServices;

namespace Tallowmere.Game;

/// <summary>One run of the game on one phone: what the window and the playtest tool both drive.</summary>
public sealed class GameLoop
{
    /// <summary>
    /// A second into the game, when the first frame is long shown, the big scenery starts to be recorded ahead, and what
    /// the first claim of a run needs is readied.
    /// </summary>
    private const int AheadFrame = Time.FramesPerSecond;

    private static int aheadStarted;
    private readonly Phone phone;
    private int steps;

    public GameLoop(Phone phone)
    {
        Host.Phone = this.phone = phone;

        // A reply to what the player asked for is asked for too.
        phone.Carry = callback => Stage.AskedAt is var asked && asked == long.MinValue ? callback : () => Stage.AskedFor(asked, callback);
        Sprite.Atlas = Pictures.Find;
        Stage.Current = Stage;
        Stage.Define(Scenes.Start, StartScene.Build);
        Stage.Define(Scenes.Main, () => new RootInit());
        Stage.Define(Scenes.Devil, DevilScene.Build);
    }

    public Stage Stage { get; } = new();

    /// <summary>Fills the texts and rule tables and defines both modes' state from the saved records, without any scene.</summary>
    public static void PrepareState()
    {
        GLOBAL.Init();
        Datamanager.LoadData();
        DEF_Balancing_Village.Init();
        DEF.Define();
    }

    /// <summary>
    /// Reads the text files of both languages into their tables, which no saved state or setting decides, so that a
    /// worker can do it while the profile opens; <see cref="PrepareState"/> then only picks the phone's language.
    /// </summary>
    public static void ReadTexts()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GLOBAL).TypeHandle);
        RuntimeHelpers.RunClassConstructor(typeof(Caption).TypeHandle);
    }

    /// <summary>Runs one logic frame.</summary>
    public void Step()
    {
        try
        {
            phone.Pump();
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
        var scene = Stage.Root;
        Stage.Step();
        if (Stage.Root != scene) SettleMemory();
        if (++steps == AheadFrame && Interlocked.Exchange(ref aheadStarted, 1) == 0)
        {
            new Thread(Pictures.RecordAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Recording pictures" }.Start();
            Task.Run(ServerClaims.PrepareAhead);
        }
    }

    /// <summary>
    /// Frees the scene just left and moves the one just built among the long-lived objects, in the frame that loads it.
    /// Left to the collector, the thousands of new nodes are copied in a later frame, often the one that opens
    /// the first popup, which then takes 10 to 27 ms longer. Twice: each collection promotes the survivors one generation.
    /// </summary>
    private static void SettleMemory()
    {
        GC.Collect();
        GC.Collect();
    }
}
