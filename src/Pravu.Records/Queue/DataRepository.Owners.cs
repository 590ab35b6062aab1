using System.Collections.Concurrent;

namespace Pravu.Records;

// Whose each queued file is, as the queue last wrote or read it, so that asking whether her records wait reads no
// file on the frame: the research game's minute is 8 MB to read, decrypt and parse. A file that has changed since is
// read again, as is one that this run has not met yet (a pass reads every queued file, off the frame, as it begins).
public sealed partial class DataRepository
{
    private readonly ConcurrentDictionary<string, (Stamp Stamp, string? Owner)> _owners = [];

    /// <summary>When a file was last written and how long it is, or null where it is gone.</summary>
    private readonly record struct Stamp(DateTime Written, long Length)
    {
        public static Stamp? Of(string path)
        {
            try
            {
                var file = new FileInfo(path);
                return file.Exists ? new(file.LastWriteTimeUtc, file.Length) : null;
            }
            catch (Exception error) when (SafeFile.IsFileError(error))
            {
                return null;
            }
        }
    }

    /// <param name="stamp">The file's stamp, taken before it was read, so that a change meanwhile is read again.</param>
    /// <param name="owner">The patient whose record it holds, or null for a file that is no record.</param>
    private void Remember(string path, Stamp? stamp, string? owner)
    {
        if (stamp is { } known)
            _owners[path] = (known, owner);
    }

    /// <summary>The patient whose record the file holds, or null for a damaged file or one that is gone.</summary>
    private string? OwnerOf(string path)
    {
        var stamp = Stamp.Of(path);
        if (_owners.TryGetValue(path, out var known) && known.Stamp == stamp)
            return known.Owner;
        var owner = Read(path) is { } record ? Attribute(record, "guid") : null;
        Remember(path, stamp, owner);
        return owner;
    }
}
