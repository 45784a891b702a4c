namespace Tallowmere.Platform;

/// <summary>Something that happened on the device and that the player should be told.</summary>
public enum Notice
{
    /// <summary>The saved game was damaged; it was set aside and the newest good copy was loaded. The detail names the copy, then the files that keep what was damaged.</summary>
    SaveRestoredFromCopy,

    /// <summary>The saved game was damaged, and was put together from what it and its copies prove, losing nothing. The detail names the copy whose game it is, then the files that keep what was damaged.</summary>
    SaveMended,

    /// <summary>The saved game's file was gone and its copy was loaded; nothing was damaged, so nothing was set aside. The detail names the copy.</summary>
    SaveMissingCopyLoaded,

    /// <summary>The saved game held numbers out of their ranges and no copy was whole; each was set within its range. The detail gives how many and the files that keep the save as it was.</summary>
    SaveRepaired,

    /// <summary>The saved game was cut off before its end and no copy was whole; all before the cut was loaded, and the rest is as a new game has it. The detail names the files that keep the save as it was.</summary>
    SaveCutShort,

    /// <summary>The saved game was damaged and no good copy was left; the files were set aside. The detail names the files that keep it, if any do. Of the Devil World alone, it starts anew while the main game loaded.</summary>
    SaveUnreadable,

    /// <summary>The account file was damaged and no good copy was left; it was set aside and a new account made.</summary>
    AccountUnreadable,

    /// <summary>The account file was damaged; it was set aside and its copy, which holds the same ids, was loaded.</summary>
    AccountRestoredFromCopy,

    /// <summary>The game server refuses the player's ids: another installation made them, and its account file brings them back.</summary>
    IdOfAnotherInstallation,

    /// <summary>Something other than a plain file (a folder, a link to a device, a pipe) stood where a file of the game goes; it was renamed and kept, and the game saved.</summary>
    SaveObstacleMoved,

    /// <summary>The game could not be saved for lack of space. Saving is retried.</summary>
    DiskFull,

    /// <summary>The game could not be saved for another reason, which the detail gives. Saving is retried.</summary>
    SaveFailed,

    /// <summary>The data of the game's own server was damaged; it was kept aside and begun anew, and the ids come back at check-in.</summary>
    ServerDataSetAside,

    /// <summary>A link was shared, which here means copied to the clipboard.</summary>
    LinkCopied,

    /// <summary>Nothing on the system opened a link, so its address was copied to the clipboard instead.</summary>
    LinkNotOpened,
}

/// <summary>
/// A notice as the player is to read it: some name a file or give a reason, which goes into their text. A notice of
/// the saved game tells of the Devil World's record where <paramref name="DevilWorld"/> says so, and of the main game's
/// otherwise, and names in <paramref name="Kept"/> the copies of the game kept beside the store that read whole.
/// </summary>
public readonly record struct Told(Notice Notice, string Detail = "", bool DevilWorld = false, string Kept = "")
{
    public static implicit operator Told(Notice notice) => new(notice);
}
