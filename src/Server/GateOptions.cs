using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>What a host gives to open a <see cref="Gate"/>.</summary>
public sealed record GateOptions
{
    /// <summary>Holds the database and the settings file. Created if absent.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Commits do not wait for the disk. For simulated runs.</summary>
    public bool Simulated { get; init; }

    /// <summary>
    /// The server lies in its player's own profile and serves no one else, so an id that an earlier installation token of
    /// that profile made is still the player's after a lost account file: it passes to the new token.
    /// </summary>
    public bool OnePlayer { get; init; }

    /// <summary>Serves players who need not trust each other, so the settings' <see cref="Bounds"/> apply.</summary>
    public bool Hosted { get; init; }

    /// <summary>Replaces the data folder's settings file.</summary>
    public ServerSettings? Settings { get; init; }

    /// <summary>
    /// A damaged database is set aside, kept under a name of its own, and an empty one begun. Otherwise a hosted server refuses
    /// to open it, and one that finds damage while it runs refuses every write.
    /// </summary>
    public bool StartAfresh { get; init; }

    /// <summary>Hears of a command that failed on the server's side. The client gets status 500.</summary>
    public Action<Exception> OnError { get; init; } = error => Console.Error.WriteLine($"Game server: {error.Message}");

    /// <summary>Hears what the operator must know: a damaged database, storage that is full, saved games pruned.</summary>
    public Action<string> Log { get; init; } = line => Console.Error.WriteLine($"Game server: {line}");

    /// <summary>Hears the name under which a damaged database has been kept after the server started afresh.</summary>
    public Action<string>? OnSetAside { get; init; }

    /// <summary>Runs on each connection to the database as it opens, before anything is read: a test takes the disk's room away there.</summary>
    internal Action<SqliteConnection>? OnConnected { get; init; }
}
