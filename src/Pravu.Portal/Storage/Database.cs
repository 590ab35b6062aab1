using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Pravu.Portal;

/// <summary>
/// The SQLite file. One request at a time writes, and each reader has a connection of its own, so that a long
/// write or search holds up nobody else. Values are bound to $1, $2 and so on.
/// </summary>
/// <remarks>What runs inside <see cref="Transaction"/> reads on the writer's connection, and sees its own writes.</remarks>
internal sealed class Database : IDisposable
{
    private readonly string path;
    private readonly Connection writer;
    private readonly ConcurrentBag<Connection> readers = [];
    private readonly WriterTurn turn = new();
    private bool inTransaction;

    public Database(string path, bool durable)
    {
        this.path = path;
        PrivateFiles.Create(path);
        writer = new Connection(path, readOnly: false);
        Execute(durable ? "PRAGMA synchronous = FULL" : "PRAGMA synchronous = OFF");
        // A search sorts its rows, and a sort in memory is several times quicker than one in a temporary file.
        Execute("PRAGMA journal_mode = WAL; PRAGMA cache_size = -16000; PRAGMA temp_store = MEMORY");

        using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("schema.sql")!);
        Transaction(() => Execute(schema.ReadToEnd()));
        writer.Command(RecordTexts, []).ExecuteNonQuery();
    }

    /// <summary>Each record's whole text: its document and then its parts, in order.</summary>
    private const string RecordTexts = """
        CREATE TEMP VIEW IF NOT EXISTS record_texts AS
        SELECT record, xml || COALESCE(
            (SELECT group_concat(p.xml, '' ORDER BY p.part) FROM document_parts p WHERE p.record = d.record), ''
        ) AS xml FROM documents d
        """;

    /// <summary>A pattern for LIKE … ESCAPE '\' in which only "%" is special.</summary>
    public static string Like(string pattern) => pattern.Replace(@"\", @"\\").Replace("_", @"\_");

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        using (turn.Take())
            return writer.Command(sql, values).ExecuteNonQuery();
    }

    /// <summary>Fills the blob of a row that was just inserted with zeroblob() of the content's length.</summary>
    public void WriteBlob(string table, string column, long row, ReadOnlySpan<byte> content)
    {
        using (turn.Take())
            writer.WriteBlob(table, column, row, content);
    }

    /// <summary>The first column of the first row, or null without a row.</summary>
    public long? Number(string sql, params object?[] values) =>
        Query(sql, row => row.IsDBNull(0) ? (long?)null : row.GetInt64(0), values).FirstOrDefault();

    /// <summary>A write that returns a value: the same as <see cref="Number"/>, on the writer's connection.</summary>
    public long? WriteReturning(string sql, params object?[] values)
    {
        long? result = null;
        Transaction(() => result = Number(sql, values));
        return result;
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        var results = new List<T>();
        ForEach(sql, row => results.Add(read(row)), values);
        return results;
    }

    public void ForEach(string sql, Action<SqliteDataReader> use, params object?[] values) =>
        Read(connection =>
        {
            using var row = connection.Command(sql, values).ExecuteReader();
            while (row.Read())
                use(row);
        });

    /// <summary>
    /// Like <see cref="ForEach"/>, but a row's columns are read as the UTF-8 that the file holds, with no strings made
    /// of them: a long reply is written several times quicker.
    /// </summary>
    public void ForEachUtf8(string sql, Utf8RowReader use, params object?[] values) =>
        Read(connection => connection.ForEachUtf8(sql, use, values));

    /// <summary>Commits all of the work or none of it. A transaction inside another is part of the outer one.</summary>
    public void Transaction(Action work)
    {
        using (turn.Take())
        {
            if (inTransaction)
                work();
            else
                Commit(work);
        }
    }

    public void Dispose()
    {
        using (turn.Take())
        {
            writer.Dispose();
            while (readers.TryTake(out var reader))
                reader.Dispose();
        }
    }

    private void Read(Action<Connection> work)
    {
        if (turn.IsHeldByCurrentThread)
        {
            work(writer);
            return;
        }

        var reader = readers.TryTake(out var idle) ? idle : Reader();
        try
        {
            work(reader);
        }
        finally
        {
            readers.Add(reader);
        }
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

    private Connection Reader()
    {
        var reader = new Connection(path, readOnly: true);
        // Searches sort on these connections: in memory, as on the writer's.
        reader.Command("PRAGMA temp_store = MEMORY", []).ExecuteNonQuery();
        reader.Command(RecordTexts, []).ExecuteNonQuery();
        return reader;
    }
}
