using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>
/// One SQLite connection, opened on first use and checked whole as it opens. Statements are constants; values go in as
/// <c>?1</c>, <c>?2</c> and so on.
/// </summary>
/// <param name="startAfresh">A damaged file is set aside and an empty database begun; otherwise the server refuses to open it.</param>
/// <param name="log">Hears what the operator must know: a damaged database, and what was done about it.</param>
/// <param name="setAside">Hears the name under which a damaged file has been kept.</param>
/// <param name="connected">Runs on each connection as it opens.</param>
internal sealed class Database(
    string folder, bool durable, bool startAfresh, Action<string> log, Action<string>? setAside, Action<SqliteConnection>? connected) : IDisposable
{
    public const string FileName = "server.db";

    private const int NoPermission = 3;
    private const int ReadOnlyFile = 8;
    private const int DamagedFile = 11;
    private const int DiskFull = 13;
    private const int CannotOpen = 14;
    private const int NotADatabase = 26;

    /// <summary>The file that the connections share could not grow, which on a disk that is otherwise sound means that it is full.</summary>
    private const int NoRoomToShare = 10 | (19 << 8);
    private const int ProblemsShown = 5;

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteConnection? connection;
    private bool inTransaction;
    private bool checkedSinceSuccess;
    private bool checkedOnce;

    private string Path => System.IO.Path.Combine(folder, FileName);

    /// <summary>
    /// The database failed its check while the server ran. Reads go on, so that players can still fetch what is theirs, and
    /// every write is refused until an operator restores the file.
    /// </summary>
    public bool IsReadOnly { get; private set; }

    /// <summary>Told once each time that the stored data reaches its bound, and again only after it has fallen below.</summary>
    public bool ToldFull { get; set; }

    /// <summary>Whether the last transaction that succeeded changed a row, and so wrote to the disk.</summary>
    public bool StoredChanges { get; private set; }

    /// <summary>Whether a failure is the disk's lack of room, which passes once the operator frees some.</summary>
    public static bool IsDiskFull(Exception error) => (error as SqliteException ?? error.InnerException as SqliteException) is { } failure
        && (failure.SqliteErrorCode == DiskFull || failure.SqliteExtendedErrorCode == NoRoomToShare);

    /// <exception cref="DamagedDatabaseException">The file fails its check and may not be set aside.</exception>
    /// <exception cref="DatabaseUnavailableException">The disk or the folder refused the file.</exception>
    public void Open() => connection ??= OpenChecked();

    /// <summary>Runs one command's work and commits it, or undoes it if it throws. Work that runs no statement touches no file.</summary>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            long changedBefore = connection is null ? 0 : SQLitePCL.raw.sqlite3_total_changes(connection.Handle);
            T result = work();
            if (inTransaction) Prepare("COMMIT", []).ExecuteNonQuery();
            checkedSinceSuccess = false;
            StoredChanges = inTransaction && SQLitePCL.raw.sqlite3_total_changes(connection!.Handle) != changedBefore;
            return result;
        }
        catch when (inTransaction)
        {
            // After some errors, such as a full disk, SQLite has rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection!.Handle) == 0) Prepare("ROLLBACK", []).ExecuteNonQuery();
            throw;
        }
        finally
        {
            inTransaction = false;
        }
    }

    /// <summary>
    /// After a command failed in storage, checks the whole file: at the first failure, and at each that SQLite blames on
    /// damage, once until a command succeeds again, so that a full disk does not have the file read again and again. A file
    /// that fails is set aside where that is allowed, and otherwise only read from then on. A row that holds what the server
    /// never stores is damage whatever the check says: SQLite's check passes a NULL in a column that the layout leaves open,
    /// and a text where a number stands.
    /// </summary>
    public void CheckAfterFailure(Exception failure)
    {
        bool damagedRow = failure is DamagedRowException;
        bool blamesDamage = failure is SqliteException { SqliteErrorCode: DamagedFile or NotADatabase };
        if (connection is null || IsReadOnly || (!damagedRow && (blamesDamage ? checkedSinceSuccess : checkedOnce))) return;
        (checkedSinceSuccess, checkedOnce) = (true, true);
        string? problem = ProblemOnDisk();
        if (damagedRow) problem = problem is null ? failure.Message : $"{failure.Message}; {problem}";
        if (problem is null) return;
        if (startAfresh)
        {
            Dispose();
            connection = StartAfresh($"failed its check while the server ran ({problem})");
            return;
        }
        using (var readOnly = connection.CreateCommand())
        {
            readOnly.CommandText = "PRAGMA query_only = ON";
            readOnly.ExecuteNonQuery();
        }
        IsReadOnly = true;
        log($"THE DATABASE {Path} IS DAMAGED ({problem}). Every write is refused from now on; players can still read. "
            + RestoreAdvice);
    }

    /// <returns>The number of rows changed.</returns>
    public int Run(string sql, params object[] values) => Statement(sql, values).ExecuteNonQuery();

    /// <summary>The number in the first column of the one row that the statement must give.</summary>
    /// <exception cref="DamagedRowException">No row came, or it holds no number there.</exception>
    public long Number(string sql, params object[] values) => NumberIfAny(sql, values) ?? throw DamagedRowException.Missing(sql);

    /// <summary>The number in the first column of the first row, or null when no row came.</summary>
    /// <exception cref="DamagedRowException">The row holds no number there.</exception>
    public long? NumberIfAny(string sql, params object[] values) => Scalar(sql, values) switch
    {
        null => null,
        long number => number,
        var other => throw DamagedRowException.Holds(other, "a number", "the first column", sql),
    };

    /// <summary>The text in the first column of the one row that the statement must give.</summary>
    /// <exception cref="DamagedRowException">No row came, or it holds no text there.</exception>
    public string Text(string sql, params object[] values) => TextIfAny(sql, values) ?? throw DamagedRowException.Missing(sql);

    /// <summary>The text in the first column of the first row, or null when no row came.</summary>
    /// <exception cref="DamagedRowException">The row holds no text there.</exception>
    public string? TextIfAny(string sql, params object[] values) => Scalar(sql, values) switch
    {
        null => null,
        string text => text,
        var other => throw DamagedRowException.Holds(other, "a text", "the first column", sql),
    };

    /// <exception cref="DamagedRowException">A row holds a value that <paramref name="read"/> cannot take.</exception>
    public List<T> Rows<T>(Func<Row, T> read, string sql, params object[] values)
    {
        using var reader = Statement(sql, values).ExecuteReader();
        var row = new Row(reader, sql);
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(row));
        return rows;
    }

    /// <summary>The one row that the statement must give.</summary>
    /// <exception cref="DamagedRowException">No row came, or it holds a value that <paramref name="read"/> cannot take.</exception>
    public T OneRow<T>(Func<Row, T> read, string sql, params object[] values) =>
        Rows(read, sql, values) is [var one, ..] ? one : throw DamagedRowException.Missing(sql);

    /// <summary>The bytes that the tables and their indexes fill, less the pages that deletes have freed for reuse.</summary>
    public long StoredBytes() =>
        Number("SELECT (page_count - freelist_count) * page_size FROM pragma_page_count, pragma_freelist_count, pragma_page_size");

    public void Dispose()
    {
        foreach (var command in prepared.Values) command.Dispose();
        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    private string RestoreAdvice =>
        $"Restore {FileName} in {folder} from a backup while the server is stopped, with the backup's {FileName}-wal if it has one "
        + $"and otherwise with the {FileName}-wal and {FileName}-shm there removed, or start the server with --start-afresh, which "
        + "keeps the damaged file beside it and begins with an empty database.";

    /// <summary>Null when no row came; a NULL in the row is <see cref="DBNull"/>.</summary>
    private object? Scalar(string sql, object[] values) => Statement(sql, values).ExecuteScalar();

    private SqliteCommand Statement(string sql, object[] values)
    {
        if (!inTransaction)
        {
            Open();
            // A read-only connection may not even take the write lock.
            Prepare(IsReadOnly ? "BEGIN" : "BEGIN IMMEDIATE", []).ExecuteNonQuery();
            inTransaction = true;
        }
        return Prepare(sql, values);
    }

    private SqliteCommand Prepare(string sql, object[] values)
    {
        if (!prepared.TryGetValue(sql, out var command)) prepared[sql] = command = new SqliteCommand(sql, connection);
        command.Parameters.Clear();
        for (int i = 0; i < values.Length; i++) command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        return command;
    }

    /// <exception cref="DatabaseUnavailableException">The disk or the folder refused the file.</exception>
    private SqliteConnection OpenChecked()
    {
        try
        {
            return OpenOrSetAside();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is not (DamagedFile or NotADatabase))
        {
            // The file is not to blame, so it is neither refused nor set aside: SQLite has undone what it began, and the
            // next start, once the disk or the folder is mended, opens the same file.
            throw new DatabaseUnavailableException($"The server cannot open its database {Path}: {Cause(error)} ({error.Message.TrimEnd('.')}). "
                + "What the file holds is kept; start the server again once that is mended.", error);
        }
    }

    /// <summary>
    /// Ids are public and tied to the installation that made them, so an empty database would hand any player's id to the
    /// next stranger who asks: a hosted server will not begin one in place of a damaged file unless it is told to.
    /// </summary>
    private SqliteConnection OpenOrSetAside()
    {
        Directory.CreateDirectory(folder);
        string? problem;
        try
        {
            var opened = Connect();
            try
            {
                problem = Problem(opened);
            }
            catch
            {
                opened.Dispose();
                throw;
            }
            if (problem is null) return SetUp(opened);
            opened.Dispose();
        }
        catch (SqliteException error) when (error.SqliteErrorCode is DamagedFile or NotADatabase)
        {
            problem = error.Message;
        }
        if (!startAfresh)
            throw new DamagedDatabaseException($"The database {Path} is damaged ({problem}), so the server will not start on it. {RestoreAdvice}");
        return StartAfresh($"is damaged ({problem})");
    }

    /// <summary>What an operator can mend, in the words of the failure that SQLite met.</summary>
    private string Cause(SqliteException error) => error.SqliteErrorCode switch
    {
        _ when IsDiskFull(error) => "the disk is full",
        ReadOnlyFile or CannotOpen or NoPermission => $"{folder} or a file in it may not be written by this user, or lies on a read-only disk",
        _ => "the disk failed to read or write it",
    };

    /// <param name="what">What is wrong with the file, for the log.</param>
    private SqliteConnection StartAfresh(string what)
    {
        int number = 1;
        while (File.Exists($"{Path}.damaged-{number}")) number++;
        string kept = $"{Path}.damaged-{number}";
        File.Move(Path, kept);
        foreach (string companion in (string[])["-wal", "-shm"])
        {
            if (File.Exists(Path + companion)) File.Move(Path + companion, kept + companion);
        }
        log($"the database {Path} {what}. It has been kept as {kept}, and an empty database begun.");
        setAside?.Invoke(kept);
        return SetUp(Connect());
    }

    /// <summary>
    /// What is wrong with the file as it lies on disk now. The server's own connection may answer from pages that it read
    /// before the damage, so the check opens a connection of its own.
    /// </summary>
    private string? ProblemOnDisk()
    {
        try
        {
            using var fresh = Connect(SqliteOpenMode.ReadOnly);
            return Problem(fresh);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is DamagedFile or NotADatabase)
        {
            return error.Message;
        }
    }

    private SqliteConnection Connect(SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Path, Pooling = false, Mode = mode }.ConnectionString);
        try
        {
            opened.Open();
            connected?.Invoke(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    private SqliteConnection SetUp(SqliteConnection opened)
    {
        try
        {
            // SQLite opens a file that it may not write for reading alone, and would fail each change later.
            if (SQLitePCL.raw.sqlite3_db_readonly(opened.Handle, "main") == 1)
                throw new SqliteException("the file may be read but not written", ReadOnlyFile);
            using var setUp = opened.CreateCommand();
            setUp.CommandText = (durable ? Schema.Durable : Schema.Quick) + Schema.Tables;
            // Each statement is stepped here: ExecuteNonQuery stops reading at the journal mode's answer and runs the rest
            // without telling of a failure, so a full disk would leave the tables unmade and unmentioned.
            using (var results = setUp.ExecuteReader())
            {
                while (results.NextResult()) { }
            }
            Schema.Upgrade(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>What is wrong with the file, or null when it is whole. A file too damaged to be checked at all fails too.</summary>
    private static string? Problem(SqliteConnection opened)
    {
        try
        {
            using var check = opened.CreateCommand();
            check.CommandText = $"PRAGMA integrity_check({ProblemsShown})";
            List<string> problems = [];
            using var reader = check.ExecuteReader();
            while (reader.Read()) problems.Add(reader.GetString(0));
            // SQLite puts a heading on a line of its own; the server tells of the damage in one line.
            return problems is ["ok"] ? null : string.Join("; ", problems.SelectMany(problem => problem.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        }
        catch (SqliteException error) when (error.SqliteErrorCode is DamagedFile or NotADatabase)
        {
            return error.Message;
        }
    }
}

/// <summary>The disk or the folder under the server's database refused it, so that it could not be opened: the file is not to blame.</summary>
public sealed class DatabaseUnavailableException(string message, Exception inner) : IOException(message, inner);

/// <summary>The server's database fails its check, and the server was not told to set it aside and start afresh.</summary>
public sealed class DamagedDatabaseException(string message) : IOException(message);
