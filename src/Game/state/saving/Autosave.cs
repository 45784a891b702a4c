namespace Tallowmere.Game;

/// <summary>
/// Saves while the game plays. A desktop game is not always told before it ends (a crash, a killed process, a machine
/// that never wakes), so a record is kept on the disk every few seconds and such an end loses only the last of them.
/// </summary>
/// <param name="save">Stores the mode's records in the preference store; the disk write follows on a worker.</param>
public sealed class Autosave(Action save)
{
    /// <summary>With the write that follows at the next frame, a sudden end loses this much play and a little more, or, while a purchase waits to be given, at most this and <see cref="MostHeldFrames"/>.</summary>
    public const int IntervalFrames = 2 * Time.FramesPerSecond;

    /// <summary>How long a save may wait for a purchase to be given, so that a flow left open cannot stop the saving.</summary>
    public const int MostHeldFrames = 5 * Time.FramesPerSecond / 2;

    private int frames;

    /// <summary>
    /// Raised by a flow that has taken a price and gives what it bought only after a reveal or an OK. A sudden end in
    /// between should find the record from before the payment, as it did before the game saved on its own.
    /// </summary>
    public static bool CreditOwed { get; set; }

    /// <summary>The main game's: its record, whose save time the bank counts the time away from.</summary>
    public static Autosave MainGame() => new(DEF.SAVE);

    /// <summary>The Devil World's: both records, the main game's without a new save time, since its bank pays for the visit.</summary>
    public static Autosave DevilWorld() => new(() =>
    {
        DEF_DEVIL.Store(nInDevildom: 1);
        DEF.Save(stampTime: false);
    });

    /// <summary>Call once a frame.</summary>
    public void Tick()
    {
        if (++frames < IntervalFrames) return;
        // Until the time away is paid, a save would stamp over the moment that the bank counts from.
        if (DEF.OfflineGainsPending) return;
        if (CreditOwed && frames < IntervalFrames + MostHeldFrames) return;
        frames = 0;
        save();
        Host.Prefs.FlushSoon();
    }
}
