using System.Xml.Linq;

namespace Pravu.Records;

public sealed partial class DataRepository
{
    private Task _reading = Task.CompletedTask;

    /// <summary>Waits, at most this long, until the queued file that is being read off the frame for sending is read.</summary>
    public void FinishReading(TimeSpan limit) => ((IAsyncResult)_reading).AsyncWaitHandle.WaitOne(limit);

    /// <summary>
    /// Sends a queued file. It is read, decrypted, parsed and encoded for the upload on another thread: a minute of the
    /// research game's samples took a frame of a fifth of a second for that, while her record's card was showing.
    /// </summary>
    private Routine SendQueued(string path, Func<string, string> decrypt)
    {
        var stamp = Stamp.Of(path);
        var reading = Background.Run(() => ReadForSending(path, decrypt));
        _reading = reading;
        yield return Wait.Until(() => reading.IsCompleted);
        var (file, record, problem, contents) = reading.Result;
        Remember(path, stamp, record is null ? null : Attribute(record, "guid"));
        if (problem is not null)
            LogOnce(path, problem);
        if (record is null || !Sendable(path, record))
            yield break;
        yield return Send(
            Path.GetFileName(path),
            record,
            contents,
            () =>
            {
                // A record that was saved again meanwhile has not been sent yet.
                if (Holds(path, file))
                    RecordPorts.Folder.Delete(path);
            }
        );
    }

    private static (byte[] File, XElement? Record, string? Problem, byte[] Contents) ReadForSending(
        string path,
        Func<string, string> decrypt
    )
    {
        var (record, problem, _) = Open(path, decrypt, out var file);
        return (file, record, problem, record is null ? [] : XMLUtilities.ToByteArray(record));
    }

    /// <summary>Whether the file still holds what was read from it, byte for byte, read a piece at a time on the frame.</summary>
    private static bool Holds(string path, byte[] file)
    {
        try
        {
            using var stream = File.OpenRead(path);
            if (stream.Length != file.Length)
                return false;
            var piece = new byte[1 << 16];
            for (var at = 0; at < file.Length; )
            {
                var read = stream.Read(piece);
                if (read == 0 || !piece.AsSpan(0, read).SequenceEqual(file.AsSpan(at, read)))
                    return false;
                at += read;
            }
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return false;
        }
    }
}
