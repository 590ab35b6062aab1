using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Pravu.Records;

public sealed partial class DataRepository
{
    // The damaged files that have been logged, with the time each was last written: one written again is read anew.
    private static readonly Dictionary<string, DateTime> s_logged = [];

    /// <summary>How many records were set aside in this run because the key that wrote them was lost.</summary>
    public int SetAsideCount { get; private set; }

    /// <summary>Null for a file that is gone or damaged. A damaged one stays, for support to look at.</summary>
    private static XElement? Read(string path)
    {
        var (record, problem, _) = Open(path);
        if (problem is not null)
            LogOnce(path, problem);
        return record;
    }

    private static void LogOnce(string path, string problem)
    {
        var written = File.GetLastWriteTimeUtc(path);
        if (s_logged.TryGetValue(path, out var logged) && logged == written)
            return;
        s_logged[path] = written;
        Log.Error($"Could not read {path}: {problem}. It stays in the queue for support to look at.");
    }

    /// <returns>The record, or what is wrong with the file and whether it is only the key.</returns>
    private static (XElement? Record, string? Problem, bool OtherKey) Open(string path) =>
        Open(path, RecordPorts.Folder.Decrypt, out _);

    /// <param name="decrypt">The folder's cipher, or one that another thread may use.</param>
    /// <param name="file">What the file held, as it was read.</param>
    private static (XElement? Record, string? Problem, bool OtherKey) Open(
        string path,
        Func<string, string> decrypt,
        out byte[] file
    )
    {
        file = [];
        try
        {
            if (!File.Exists(path))
                return (null, null, false);
            file = File.ReadAllBytes(path);
            var text = Encoding.UTF8.GetString(file);
            if (!IsCipherText(text))
                return (null, "it is not the encrypted text of a record, so it was cut short or damaged", false);
            return (XMLUtilities.Parse(decrypt(text)), null, false);
        }
        catch (CryptographicException)
        {
            return (null, "it does not decrypt, so it is damaged or was written under another key", true);
        }
        catch (XmlException error)
        {
            return (null, $"it decrypts to something that is not a record ({error.Message})", false);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return (null, $"the disk would not give it ({error.Message})", false);
        }
    }

    // What the cipher writes is Base64 of whole blocks; anything else decrypts to nothing at all.
    private static bool IsCipherText(string text)
    {
        var bytes = new byte[text.Length];
        return Convert.TryFromBase64String(text.Trim(), bytes, out var length) && length > 0;
    }

    /// <summary>
    /// Where this run found the key of the installation damaged, moves the records that it wrote beside it, since
    /// nothing can read them now and they would be tried at every pass.
    /// </summary>
    private void SetAsideWhatTheLostKeyWrote()
    {
        if (RecordPorts.Folder.TakeSetAsideFolder() is not { } folder)
            return;
        foreach (var path in QueuedFiles())
            if (Open(path) is { OtherKey: true })
                try
                {
                    File.Move(path, Path.Combine(folder, Path.GetFileName(path)));
                    SetAsideCount++;
                }
                catch (Exception error) when (SafeFile.IsFileError(error))
                {
                    Log.Error($"Could not set {path} aside: {error.Message}");
                }
        if (SetAsideCount > 0)
            Log.Error($"{SetAsideCount} records that the lost key wrote are kept in {folder}, and cannot be sent.");
    }
}
