namespace Tallowmere.Platform;

/// <summary>The store that this copy of the game came from. It also decides the phone's system.</summary>
public enum Edition
{
    Google,
    OneStore,
    Apple,
}

/// <summary>What a host gives to make a <see cref="Phone"/>.</summary>
public sealed record PhoneOptions
{
    /// <summary>Holds the saved game, the account and the settings file. Created if absent.</summary>
    public required string ProfileFolder { get; init; }

    public Edition Edition { get; init; } = Edition.Google;

    /// <summary>The language's English name: "Korean", "English".</summary>
    public string SystemLanguage { get; init; } = "English";

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Replaces the profile's settings file.</summary>
    public Settings? Settings { get; init; }

    /// <summary>A game server to join instead of the one in the settings.</summary>
    public string? ServerUrl { get; init; }

    /// <summary>Answers requests in-process when no server address is given. It stays the host's to dispose.</summary>
    public HttpMessageHandler? EmbeddedServer { get; init; }

    /// <summary>No background threads and no waiting for the disk: requests and writes are over when they return.</summary>
    public bool Simulated { get; init; }

    /// <summary>Makes a new profile's account reproducible. For simulated runs only.</summary>
    public int? AccountSeed { get; init; }

    public Action<string>? SetClipboard { get; init; }

    /// <summary>Hands a link to the system; false when nothing there could open it.</summary>
    public Func<string, bool>? OpenLink { get; init; }

    /// <summary>Ends this run of the game and starts another.</summary>
    public Action? Restart { get; init; }

    /// <summary>Called every few milliseconds while a request blocks the main thread, to keep the window alive.</summary>
    public Action? WhileBlocked { get; init; }
}
