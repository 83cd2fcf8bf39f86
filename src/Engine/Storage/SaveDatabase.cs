using Microsoft.Data.Sqlite;

namespace Ropewake.Engine.Storage;

/// <summary>The layout of a save on disk: one table of keys and values, each value in its own type.</summary>
public static class SaveDatabase
{
    private const string CreateTable = "CREATE TABLE IF NOT EXISTS entries (key TEXT PRIMARY KEY, value NOT NULL)";

    private const int GenericError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <exception cref="InvalidDataException">The file is not a whole save.</exception>
    /// <exception cref="SqliteException">The file cannot be reached, which says nothing about what it holds.</exception>
    public static Dictionary<string, object> Read(string path)
    {
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", connection);
            if (check.ExecuteScalar() is not "ok") throw new InvalidDataException("The integrity check failed.");

            using var select = new SqliteCommand("SELECT key, value FROM entries", connection);
            using var rows = select.ExecuteReader();
            var entries = new Dictionary<string, object>();
            while (rows.Read()) entries[rows.GetValue(0) as string ?? ""] = FromColumn(rows.GetValue(1));
            return entries;
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is GenericError or Corrupt or NotADatabase)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    /// <summary>One transaction, which also makes the file if there is none.</summary>
    public static void Write(string path, IReadOnlyDictionary<string, object?> changes)
    {
        using var connection = Open(path, SqliteOpenMode.ReadWriteCreate);
        using var transaction = connection.BeginTransaction();
        using var create = new SqliteCommand(CreateTable, connection, transaction);
        create.ExecuteNonQuery();

        using var put = new SqliteCommand("INSERT OR REPLACE INTO entries VALUES ($key, $value)", connection, transaction);
        using var delete = new SqliteCommand("DELETE FROM entries WHERE key = $key", connection, transaction);
        foreach (var (key, value) in changes)
        {
            var command = value is null ? delete : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$key", key);
            if (value is not null) command.Parameters.AddWithValue("$value", ToColumn(value));
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    private static SqliteConnection Open(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 2 };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    // The database refuses a NaN. As text it spoils only its own entry instead of the whole flush.
    private static object ToColumn(object value) => value is float.NaN ? "NaN" : value;

    private static object FromColumn(object column) => column switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        double number => (float)number,
        _ => column,
    };
}
