using Dapper;
using Microsoft.Data.Sqlite;

namespace Kickwarden.Server.Storage;

/// <summary>
/// The SQLite file in the data folder. Every change runs as one immediate transaction behind a single writer gate,
/// and commits with a full sync, so a reply is only sent for what is already on disk.
/// </summary>
internal sealed class Database
{
    public const string FileName = "kickwarden.db";

    private readonly string connectionString;
    private readonly Lock writeGate = new();

    public Database(string dataDir)
    {
        Path = System.IO.Path.Combine(dataDir, FileName);
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
        }.ToString();
    }

    public string Path { get; }

    public void Create()
    {
        using var connection = Open();
        connection.Execute("PRAGMA journal_mode = WAL;");
        connection.Execute(Schema.Sql);
        OwnerOnlyFiles.Restrict(Path);
    }

    public T Read<T>(Func<DataScope, T> query)
    {
        using var connection = Open();
        return query(new DataScope(connection, null));
    }

    public T Write<T>(Func<DataScope, T> change)
    {
        lock (writeGate)
        {
            using var connection = Open();
            using var transaction = connection.BeginTransaction(deferred: false);
            var result = change(new DataScope(connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Write(Action<DataScope> change) => Write(db =>
    {
        change(db);
        return 0;
    });

    /// <summary>Closes the pooled connections, so the file is free once the server has stopped.</summary>
    public void Release()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    private SqliteConnection Open()
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        connection.Execute("PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
        return connection;
    }
}
