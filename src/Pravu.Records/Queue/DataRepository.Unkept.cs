using System.Xml.Linq;

namespace Pravu.Records;

public sealed partial class DataRepository
{
    // The records that the disk refused, by file name, oldest first. They last for this run only, so each is sent
    // straight away, and written again at every pass until the disk takes it.
    private readonly OrderedDictionary<string, XElement> _unkept = [];

    // The patients whose refused records have reached the server in this run.
    private readonly HashSet<string> _unkeptSent = [];

    /// <summary>Whether a record of this patient's, which the disk refused, still waits in memory alone.</summary>
    public bool HasUnkeptRecords(string user) => _unkept.Values.Any(record => Attribute(record, "guid") == user);

    /// <summary>
    /// The text under this key; or, while a record of hers waits in memory alone, the one under the key with
    /// "_unkept" after it where there is one, which does not promise that her work is saved.
    /// </summary>
    public static string SavedWording(string key) =>
        Instance.HasUnkeptRecords(RecordPorts.SignedInUser()) && Texts.TryGet(key + "_unkept", out var unsaved)
            ? unsaved
            : Texts.Get(key);

    /// <summary>Whether a record of this patient's, which the disk refused, has reached the server all the same.</summary>
    public bool HasSentUnkeptRecords(string user) => _unkeptSent.Contains(user);

    private void Keep(string name, XElement record)
    {
        if (TryWrite(name, record, out var error))
            _unkept.Remove(name);
        else
        {
            Log.Error($"DataRepository.SaveData({name}) - Failure - {error}");
            // The activity may go on to change its document, and what waits must stay what was saved.
            _unkept[name] = new XElement(record);
        }
    }

    private void KeepUnkeptAgain()
    {
        foreach (var (name, record) in _unkept.ToList())
            if (TryWrite(name, record, out _))
            {
                _unkept.Remove(name);
                Log.Info($"DataRepository - {name} is kept on the disk now");
            }
    }

    private bool TryWrite(string name, XElement record, out string error)
    {
        try
        {
            var path = Path.Combine(RecordPorts.Folder.Path, name);
            SafeFile.Write(path, RecordPorts.Folder.Encrypt(record));
            Remember(path, Stamp.Of(path), Attribute(record, "guid"));
            error = "";
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            error = failure.Message;
            return false;
        }
    }

    private RoutineHandle SendUnkept(string name, XElement record) =>
        Send(
            name,
            record,
            () =>
            {
                _unkeptSent.Add(Attribute(record, "guid"));
                // One that was saved again meanwhile has not been sent yet.
                if (_unkept.TryGetValue(name, out var waiting) && XNode.DeepEquals(waiting, record))
                    _unkept.Remove(name);
            }
        );
}
