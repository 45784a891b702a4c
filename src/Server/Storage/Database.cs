using Microsoft.Data.Sqlite;

namespace Tallowmere.Server;

/// <summary>One SQLite connection, opened on first use. Statements are constants; values go in as <c>?1</c>, <c>?2</c> and so on.</summary>
internal sealed class Database(string folder, bool durable) : IDisposable
{
    public const string FileName = "server.db";

    private const int DamagedFile = 11;
    private const int NotADatabase = 26;

    private readonly Dictionary<string, SqliteCommand> prepared = [];
    private SqliteConnection? connection;
    private bool inTransaction;

    /// <summary>Runs one command's work and commits it, or undoes it if it throws. Work that runs no statement touches no file.</summary>
    public T Transact<T>(Func<T> work)
    {
        try
        {
            T result = work();
            if (inTransaction) Prepare("COMMIT", []).ExecuteNonQuery();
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

    /// <returns>The number of rows changed.</returns>
    public int Run(string sql, params object[] values) => Statement(sql, values).ExecuteNonQuery();

    public long? Number(string sql, params object[] values) => Statement(sql, values).ExecuteScalar() as long?;

    public string? Text(string sql, params object[] values) => Statement(sql, values).ExecuteScalar() as string;

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string sql, params object[] values)
    {
        using var reader = Statement(sql, values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    }

    public void Dispose()
    {
        foreach (var command in prepared.Values) command.Dispose();
        prepared.Clear();
        connection?.Dispose();
        connection = null;
    }

    private SqliteCommand Statement(string sql, object[] values)
    {
        if (!inTransaction)
        {
            connection ??= OpenOrStartAfresh();
            Prepare("BEGIN IMMEDIATE", []).ExecuteNonQuery();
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

    /// <summary>A file that is no database any more is set aside; players' ids come back as their games check in.</summary>
    private SqliteConnection OpenOrStartAfresh()
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        try
        {
            return Open(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is DamagedFile or NotADatabase)
        {
            int number = 1;
            while (File.Exists($"{path}.damaged-{number}")) number++;
            File.Move(path, $"{path}.damaged-{number}");
            if (File.Exists($"{path}-wal")) File.Move($"{path}-wal", $"{path}.damaged-{number}-wal");
            return Open(path);
        }
    }

    private SqliteConnection Open(string path)
    {
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);
        try
        {
            opened.Open();
            using var setUp = opened.CreateCommand();
            setUp.CommandText = (durable ? Schema.Durable : Schema.Quick) + Schema.Tables;
            setUp.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
