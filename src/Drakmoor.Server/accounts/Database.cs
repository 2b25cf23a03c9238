using Microsoft.Data.Sqlite;

namespace Drakmoor.Server;

/// <summary>
/// A SQLite file that runs one statement at a time; a change is on the disk when its call returns. A statement's
/// values are bound to $1, $2 and so on.
/// </summary>
internal sealed class Database : IDisposable
{
    private readonly Lock turn = new();
    private readonly SqliteConnection connection;

    public Database(string path)
    {
        var ownerOnly = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.ReadWrite };
        if (!OperatingSystem.IsWindows())
            ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        File.Open(path, ownerOnly).Dispose();

        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Change("PRAGMA synchronous = EXTRA; PRAGMA cache_size = -32000");
    }

    /// <summary>Whether any row was affected.</summary>
    public bool Change(string sql, params object[] values) =>
        Run(sql, values, command => command.ExecuteNonQuery() > 0);

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object[] values) =>
        Run(
            sql,
            values,
            command =>
            {
                using var reader = command.ExecuteReader();
                List<T> rows = [];
                while (reader.Read())
                    rows.Add(read(reader));
                return rows;
            }
        );

    /// <summary>The first cell of the result; null if there is no row.</summary>
    public object? Value(string sql, params object[] values) => Run(sql, values, command => command.ExecuteScalar());

    /// <summary>Lets statements call a function of one text.</summary>
    public void Define(string name, Func<string, string> function)
    {
        lock (turn)
            connection.CreateFunction(name, function, isDeterministic: true);
    }

    public void Dispose() => connection.Dispose();

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> execute)
    {
        lock (turn)
        {
            using var command = new SqliteCommand(sql, connection);
            foreach (var (index, value) in values.Index())
                command.Parameters.AddWithValue($"${index + 1}", value);
            return execute(command);
        }
    }
}
