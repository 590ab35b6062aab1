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
        if (TryWrite(name, record, RecordPorts.Folder.Encryptor(), out var error))
            _unkept.Remove(name);
        else
        {
            Log.Error($"DataRepository.SaveData({name}) - Failure - {error}");
            // The activity may go on to change its document, and what waits must stay what was saved.
            _unkept[name] = new XElement(record);
        }
    }

    /// <summary>
    /// Tries the disk again with each record that it refused. They are encrypted and written on another thread, as
    /// a minute of the research game's samples would hold a frame for that; in their turn with the records that are
    /// written off the frame, so that one saved meanwhile is written after them.
    /// </summary>
    private Routine KeepUnkeptAgain()
    {
        if (_unkept.Count == 0)
            yield break;
        var (waiting, earlier, encrypt) = (_unkept.ToList(), _lastStore, RecordPorts.Folder.Encryptor());
        var writing = Background.Run(() =>
        {
            ((IAsyncResult)earlier).AsyncWaitHandle.WaitOne();
            return waiting.Where(entry => TryWrite(entry.Key, entry.Value, encrypt, out _)).ToList();
        });
        _lastStore = writing;
        yield return Wait.Until(() => writing.IsCompleted);
        foreach (var (name, record) in writing.Result)
        {
            // One that was saved again meanwhile is the one that waits now.
            if (_unkept.TryGetValue(name, out var now) && ReferenceEquals(now, record))
            {
                _unkept.Remove(name);
                Log.Info($"DataRepository - {name} is kept on the disk now");
            }
        }
    }

    /// <param name="encrypt">The folder's cipher, or one that another thread may use.</param>
    private bool TryWrite(string name, XElement record, Func<string, string> encrypt, out string error)
    {
        try
        {
            var path = SavePath(name);
            SafeFile.Write(path, encrypt(record.ToString()));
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

    /// <summary>Sends a record that waits in memory, encoded for the upload on another thread.</summary>
    private Routine SendUnkept(string name, XElement record)
    {
        var encoding = Background.Run(() => XMLUtilities.ToByteArray(record));
        _reading = encoding;
        yield return Wait.Until(() => encoding.IsCompleted);
        yield return Send(
            name,
            record,
            encoding.Result,
            () =>
            {
                _unkeptSent.Add(Attribute(record, "guid"));
                // One that was saved again meanwhile has not been sent yet.
                if (
                    _unkept.TryGetValue(name, out var waiting)
                    && (ReferenceEquals(waiting, record) || XNode.DeepEquals(waiting, record))
                )
                    _unkept.Remove(name);
            }
        );
    }
}
