namespace Tallowmere.Platform;

/// <summary>Something that happened on the device and that the player should be told.</summary>
public enum Notice
{
    /// <summary>The saved game was damaged; it was set aside and the previous good copy was loaded.</summary>
    SaveRestoredFromCopy,

    /// <summary>The saved game was damaged and no good copy was left; the files were set aside.</summary>
    SaveUnreadable,

    /// <summary>The account file was damaged and no good copy was left; it was set aside and a new account made.</summary>
    AccountUnreadable,

    /// <summary>The game server refuses the player's ids: another installation made them, and its account file brings them back.</summary>
    IdOfAnotherInstallation,

    /// <summary>A folder stood where the saved game or its copy goes; it was renamed and kept, and the game saved.</summary>
    SaveObstacleMoved,

    /// <summary>The game could not be saved for lack of space. Saving is retried.</summary>
    DiskFull,

    /// <summary>The game could not be saved for another reason. Saving is retried.</summary>
    SaveFailed,

    /// <summary>The data of the game's own server was damaged; it was kept aside and begun anew, and the ids come back at check-in.</summary>
    ServerDataSetAside,

    /// <summary>A link was shared, which here means copied to the clipboard.</summary>
    LinkCopied,

    /// <summary>Nothing on the system opened a link, so its address was copied to the clipboard instead.</summary>
    LinkNotOpened,
}
