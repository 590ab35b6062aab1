using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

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
        // A search sorts its rows, and a sort in memory is several times quicker than one in a temporary file.
        Execute("PRAGMA journal_mode = WAL; PRAGMA cache_size = -16000; PRAGMA temp_store = MEMORY");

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

    /// <summary>
    /// Like <see cref="ForEach"/>, but a row's columns are read as the UTF-8 that the file holds, with no strings made
    /// of them: a long reply is written several times quicker.
    /// </summary>
    public void ForEachUtf8(string sql, Utf8RowReader use, params object?[] values)
    {
        lock (turn)
        {
            var handle = connection.Handle!;
            Check(raw.sqlite3_prepare_v2(handle, sql, out var statement));
            using (statement)
            {
                for (var i = 0; i < values.Length; i++)
                    Bind(statement, "$" + (i + 1).ToString(CultureInfo.InvariantCulture), values[i]);

                Utf8Column read = column => raw.sqlite3_column_blob(statement, column);
                int result;
                while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
                    use(read);
                Check(result);
            }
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

    private static void Bind(sqlite3_stmt statement, string name, object? value)
    {
        var index = raw.sqlite3_bind_parameter_index(statement, name);
        if (index == 0)
            return;

        _ = value switch
        {
            null => raw.sqlite3_bind_null(statement, index),
            bool flag => raw.sqlite3_bind_int(statement, index, flag ? 1 : 0),
            int number => raw.sqlite3_bind_int64(statement, index, number),
            long number => raw.sqlite3_bind_int64(statement, index, number),
            string text => raw.sqlite3_bind_text(statement, index, text),
            _ => throw new ArgumentException($"A {value.GetType().Name} cannot be bound."),
        };
    }

    private void Check(int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE))
            throw new SqliteException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string(), result);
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
