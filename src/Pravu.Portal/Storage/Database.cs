using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Pravu.Portal;

/// <summary>The SQLite file, used by one request at a time. Values are bound to $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> commands = [];
    private readonly Lock turn = new();
    private bool inTransaction;

    public Database(string path, bool durable)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
        Execute(durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
        Execute("PRAGMA journal_mode = WAL; PRAGMA cache_size = -16000");

        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        Transaction(() => Execute(schema.ReadToEnd()));
    }

    /// <summary>A pattern for LIKE … ESCAPE '\' in which only "%" is special.</summary>
    public static string Like(string pattern) => pattern.Replace(@"\", @"\\").Replace("_", @"\_");

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        lock (turn)
            return Command(sql, values).ExecuteNonQuery();
    }

    /// <summary>The first column of the first row, or null without a row.</summary>
    public long? Number(string sql, params object?[] values) =>
        Query(sql, row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0), values).FirstOrDefault();

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        var results = new List<T>();
        ForEach(sql, row => results.Add(read(row)), values);
        return results;
    }

    public void ForEach(string sql, Action<SqliteDataReader> use, params object?[] values)
    {
        lock (turn)
        {
            using var row = Command(sql, values).ExecuteReader();
            while (row.Read())
                use(row);
        }
    }

    /// <summary>Commits all of the work or none of it. A transaction inside another is part of the outer one.</summary>
    public void Transaction(Action work)
    {
        lock (turn)
        {
            if (inTransaction)
                work();
            else
                Commit(work);
        }
    }

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    private void Commit(Action work)
    {
        Execute("BEGIN IMMEDIATE");
        inTransaction = true;
        try
        {
            work();
            Execute("COMMIT");
        }
        catch
        {
            Execute("ROLLBACK");
            throw;
        }
        finally
        {
            inTransaction = false;
        }
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        if (!commands.TryGetValue(sql, out var command))
        {
            commands[sql] = command = new SqliteCommand(sql, connection);
            for (var i = 1; i <= values.Length; i++)
                command.Parameters.AddWithValue("$" + i.ToString(CultureInfo.InvariantCulture), null);
        }

        for (var i = 0; i < values.Length; i++)
            command.Parameters[i].Value = values[i] ?? DBNull.Value;
        return command;
    }
}
