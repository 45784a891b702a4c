namespace Tallowmere.Game;

/// <summary>What stands in the way of saving the main record, as <see cref="SaveGate.Now"/> tells it.</summary>
[Flags]
public enum SaveHold
{
    None = 0,

    /// <summary>The server has stopped or cannot be reached, so its time may be old. The record is saved all the same.</summary>
    ServerStopped = 1,

    /// <summary>A cloud load or a recovery has replaced the stored records, and the game waits to restart. Saved all the same.</summary>
    RestartPending = 2,

    /// <summary>A record fetched by an id waits in the store for the restart that loads it: a save would write over it, so none is made.</summary>
    Blocked = 4,
}

/// <summary>
/// Whether the game may save its main record now, and if not, why. The switches behind it belong to the time check, the
/// cloud flows and the main scene; a save asks here rather than reading them. The autosave also waits, on its own
/// account, while the time away is unpaid or a bought thing is still to be given (<see cref="Autosave"/>).
/// </summary>
public static class SaveGate
{
    public static SaveHold Now =>
        (MyCheckTimeCheat.SERVERSTOP ? SaveHold.ServerStopped : SaveHold.None)
        | (MyGameCenter.gResetPOP ? SaveHold.RestartPending : SaveHold.None)
        | (RootInit.gSaveBlock ? SaveHold.Blocked : SaveHold.None);

    /// <summary>Whether a save now is made.</summary>
    public static bool Open => !Now.HasFlag(SaveHold.Blocked);
}
