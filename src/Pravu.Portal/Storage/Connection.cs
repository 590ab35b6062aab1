/*
 * Runs SQL on one open SQLite connection in two ways. Command keeps an ADO.NET command for each
 * SQL text and binds new values to it, while ForEachUtf8 and WriteBlob call SQLite directly on the
 * same handle to avoid strings and large copies. Database decides which thread holds a connection;
 * nothing here locks.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pravu.Portal;

/// <summary>One connection to the SQLite file, with its statements prepared once. Used by one thread at a time.</summary>
internal sealed class Connection : IDisposable
{
    private readonly SqliteConnection connection;
    /// <summary>
    /// Keyed by the whole SQL text and never emptied, so values should be bound and not written
    /// into the text.
    /// </summary>
    private readonly Dictionary<string, SqliteCommand> commands = [];

    public Connection(string path, bool readOnly)
    {
        // Without pooling, Dispose really closes the file. Foreign keys are enforced per
        // connection, so each one has to ask for it.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = readOnly ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            ForeignKeys = true,
        };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    public SqliteCommand Command(string sql, object?[] values)
    {
        // The first call sets how many parameters there are, so later calls with the same text
        // must pass as many values. The command is shared too: finish reading from it before
        // asking for the same text again.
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

    /// <summary>Reads each row's columns as the UTF-8 that the file holds, with no strings made of them.</summary>
    public void ForEachUtf8(string sql, Utf8RowReader use, object?[] values)
    {
        var handle = connection.Handle!;
        Check(raw.sqlite3_prepare_v2(handle, sql, out var statement));
        using (statement)
        {
            for (var i = 0; i < values.Length; i++)
                Bind(statement, "$" + (i + 1).ToString(CultureInfo.InvariantCulture), values[i]);

            // The bytes belong to SQLite and last only until the next step, so the callback must
            // use or copy them before it returns. A null and an empty text both come as an empty
            // span.
            Utf8Column read = column => raw.sqlite3_column_blob(statement, column);
            int result;
            while ((result = raw.sqlite3_step(statement)) == raw.SQLITE_ROW)
                use(read);
            // An error partway ends the loop like the last row does, and is thrown only here,
            // after earlier rows have been used.
            Check(result);
        }
    }

    /// <summary>
    /// Fills a blob that was made with zeroblob() a piece at a time, so that SQLite holds no copy of all of it.
    /// </summary>
    public void WriteBlob(string table, string column, long row, ReadOnlySpan<byte> content)
    {
        const int Piece = 256 * 1024;
        // The blob cannot grow, so the row must already hold one long enough. Content of 600 KB is
        // written as 256, 256 and 88.
        Check(raw.sqlite3_blob_open(connection.Handle, "main", table, column, row, 1, out var blob));
        using (blob)
            for (var offset = 0; offset < content.Length; offset += Piece)
                Check(
                    raw.sqlite3_blob_write(
                        blob,
                        content.Slice(offset, Math.Min(Piece, content.Length - offset)),
                        offset
                    )
                );
    }

    public void Dispose() => connection.Dispose();

    private static void Bind(sqlite3_stmt statement, string name, object? value)
    {
        // Zero means that the SQL does not name this parameter, and its value is left out.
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

    /// <summary>
    /// SQLITE_ROW counts as a failure here, so a loop over rows must take it first. The message is
    /// the connection's latest, so check before making another call.
    /// </summary>
    private void Check(int result)
    {
        if (result is not (raw.SQLITE_OK or raw.SQLITE_DONE))
            throw new SqliteException(raw.sqlite3_errmsg(connection.Handle).utf8_to_string(), result);
    }
}
