/*
 * Runs SQL through Dapper on a connection that Database opens and disposes, so a scope must not
 * outlive the callback it was passed to.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Kickwarden.Server.Storage;

/// <summary>One open connection, inside a transaction when it changes something.</summary>
internal sealed class DataScope(SqliteConnection connection, SqliteTransaction? transaction)
{
    public int Execute(string sql, object? args = null) => connection.Execute(sql, args, transaction);

    /// <summary>
    /// No row gives the default of T, which is 0 rather than null for an int; more than one row
    /// throws.
    /// </summary>
    public T? Single<T>(string sql, object? args = null) => connection.QuerySingleOrDefault<T>(sql, args, transaction);

    public List<T> List<T>(string sql, object? args = null) => connection.Query<T>(sql, args, transaction).AsList();

    /// <summary>
    /// SQLite keeps this value per connection, so ask in the same scope as the insert.
    /// </summary>
    public long LastInsertedId() => connection.ExecuteScalar<long>("SELECT last_insert_rowid();", transaction: transaction);
}
