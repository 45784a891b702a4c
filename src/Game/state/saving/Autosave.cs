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

    /// <summary>
    /// How long after the payment a save may wait for the purchase to be given: a weapon's forging takes some 2.4 s, and
    /// this leaves the player a few seconds more to press its OK. A flow left open cannot stop the saving for longer.
    /// </summary>
    public const int MostHeldFrames = 5 * Time.FramesPerSecond;

    private int frames;

    /// <summary>What a flow that has taken a price gives only after a reveal or an OK.</summary>
    private static Action? owed;

    /// <summary>The frames since that price was taken.</summary>
    private static int heldFrames;

    /// <summary>
    /// Whether a price has been taken for something not yet given. A sudden end meanwhile should find the record from
    /// before the payment, as it did before the game saved on its own; a save that cannot wait longer, or a quit, gives it first.
    /// </summary>
    public static bool CreditOwed => owed is not null;

    /// <summary>Called by a flow as it takes a price, with what gives the purchase; its OK then calls <see cref="Settle"/>.</summary>
    public static void Owe(Action grant) => (owed, heldFrames) = (grant, 0);

    /// <summary>Gives what was paid for and not yet given, once.</summary>
    public static void Settle()
    {
        var grant = owed;
        owed = null;
        grant?.Invoke();
    }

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
        if (CreditOwed) heldFrames++;
        if (++frames < IntervalFrames) return;
        // Until the time away is paid, a save would stamp over the moment that the bank counts from.
        if (DEF.OfflineGainsPending) return;
        // Counted from the payment, so that a level paid just before a save is due waits as long as any other.
        if (CreditOwed && heldFrames < MostHeldFrames) return;
        Settle();
        frames = 0;
        save();
        Host.Prefs.FlushSoon();
    }
}
