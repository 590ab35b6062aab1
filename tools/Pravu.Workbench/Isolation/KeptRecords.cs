using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Pravu.Core;

namespace Pravu.Workbench;

/// <summary>
/// Looks into the queue of records, and notes each record that lies whole in it, and each photo whose description lies
/// beside it: what the app has kept, and so must send in the end. A damaged record was never kept; the app itself
/// reports it.
/// </summary>
public sealed class KeptRecords
{
    private const string PhotoDescription = ".description";
    private readonly Dictionary<string, (DateTime, long)> _seen = [];
    private readonly List<(string Activity, string Time)> _records = [];
    private readonly HashSet<string> _photos = [];

    /// <summary>Each record by activity and time, in the order that they were first seen.</summary>
    public IReadOnlyList<(string Activity, string Time)> Records => _records;

    /// <summary>The files of each photo that was ready to be sent, by the name it has on the disk.</summary>
    public IReadOnlyCollection<string> Photos => _photos;

    /// <summary>Has this look after each frame that the patient lives through.</summary>
    public static KeptRecords Watch(Patient patient)
    {
        var kept = new KeptRecords();
        var frame = patient.RunFrame;
        patient.RunFrame = () =>
        {
            frame();
            kept.Look();
        };
        return kept;
    }

    /// <summary>Notes what is new in the queue, and gives each record that is new by its activity and time.</summary>
    public IEnumerable<(string Activity, string Time)> Look()
    {
        var queue = new DirectoryInfo(DirectoryUtil.SaveDirectory);
        if (!queue.Exists)
            return [];

        var found = new List<(string, string)>();
        foreach (var file in queue.EnumerateFiles("*.xml"))
        {
            var version = (file.LastWriteTimeUtc, file.Length);
            if (_seen.TryGetValue(file.Name, out var seen) && seen == version)
                continue;
            _seen[file.Name] = version;
            if (Read(file.FullName) is not { } record)
                continue;
            var kept = (record.Name.LocalName["Pravu_".Length..], record.Attribute("datetime")?.Value ?? "");
            if (!_records.Contains(kept))
            {
                _records.Add(kept);
                found.Add(kept);
            }
        }

        var photos = new DirectoryInfo(Path.Combine(queue.FullName, "CapturedMedia"));
        if (photos.Exists)
            foreach (var description in photos.EnumerateFiles("*" + PhotoDescription, SearchOption.AllDirectories))
                _photos.Add(Path.GetFileNameWithoutExtension(description.Name));
        return found;
    }

    private static XElement? Read(string path)
    {
        try
        {
            return XMLUtilities.Parse(Encryption.DecryptString(File.ReadAllText(path)));
        }
        catch (Exception error) when (error is CryptographicException or XmlException || SafeFile.IsFileError(error))
        {
            return null;
        }
    }
}
