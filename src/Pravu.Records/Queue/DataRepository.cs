using System.Security.Cryptography;
using System.Xml.Linq;

namespace Pravu.Records;

/// <summary>
/// The queue of session records. Each lies encrypted in the saved-data folder until the server has accepted it,
/// so it outlives a lost connection, a sign-out and the process. One that the disk refuses waits in memory instead.
/// </summary>
public sealed partial class DataRepository
{
    private RoutineHandle? _sending;
    private bool _passWanted;
    private bool _accepted;

    private DataRepository() { }

    public static DataRepository Instance { get; } = new();

    /// <summary>True from the moment that a pass is asked for until the last one has ended. Quitting waits for it.</summary>
    public bool LockedForSending => _sending is { IsDone: false };

    /// <summary>Names the present sign-in, in its records and to the server.</summary>
    public string SessionHash { get; set; } = RequestNames.OFFLINE_DATA_SESSION_HASH;

    /// <summary>How many screenshots this run has saved. A screenshot is always saved under one name.</summary>
    public int NumScreenshots { get; set; }

    public string GenerateScreenshotFilename() => "Screenshot_Test.jpg";

    /// <summary>
    /// The server has taken at least one record, and the sending is over, so that what it counts from her records
    /// (her totals, her results) can be asked for again, whichever screen sent them.
    /// </summary>
    public event Action? RecordsAccepted;

    /// <summary>
    /// Names a new sign-in. The records wait until the server has taken the sign-in, so the account sends them then.
    /// </summary>
    public void BeginNewSession() => SessionHash = RandomNumberGenerator.GetHexString(32, lowercase: true);

    public void SaveData(ActivityData activityData)
    {
        // One that is being written off the frame was saved first, and stays first.
        FinishStoring(System.Threading.Timeout.InfiniteTimeSpan);
        Keep(activityData.Filename, activityData.Data);
        SendSavedData();
    }

    /// <summary>
    /// Uploads the waiting records of whoever is signed in. Passes never overlap: one that is asked for during
    /// another follows it.
    /// </summary>
    public RoutineHandle SendSavedData()
    {
        _passWanted = true;
        if (_sending is not { IsDone: false })
            _sending = CoroutineManager.Instance.Run(SendWhileWanted());
        return _sending;
    }

    /// <summary>Uploads the picture "NAME_img…" for the record "NAME.xml", and deletes it once it is accepted.</summary>
    public RoutineHandle SendImage(string file)
    {
        var name = Path.GetFileName(file);
        return RecordPorts.Uploader!.SendImage(
            name,
            File.ReadAllBytes(file),
            name.Split("_img")[0] + ".xml",
            SessionHash,
            (success, replyText) =>
            {
                if (success)
                    RecordPorts.Folder.Delete(file);
                else
                    Log.Error("DataRepository.SendImage() onReply - request failed. replyText=" + replyText);
            }
        );
    }

    /// <summary>Whether a record of this activity, by whoever is signed in, has yet to reach the server.</summary>
    public bool IsWaiting(string activityName) =>
        _unkept.Any(entry => entry.Key.Contains(activityName) && IsSignedIn(Attribute(entry.Value, "guid")))
        || IsBeingStored(activityName)
        || RecordPorts.Folder.Confirm()
            && QueuedFiles()
                .Where(path => Path.GetFileName(path).Contains(activityName))
                .Any(path => OwnerOf(path) is { } owner && IsSignedIn(owner));

    private Routine SendWhileWanted()
    {
        _accepted = false;
        while (_passWanted)
        {
            yield return Wait.Frame;
            _passWanted = false;
            yield return Wait.For(AttemptSendSavedData());
        }

        if (_accepted)
            RecordsAccepted?.Invoke();
    }

    private Routine AttemptSendSavedData()
    {
        Log.Info("Attempting to send saved data");
        yield return Wait.For(KeepUnkeptAgain());
        if (RecordPorts.Folder.Confirm())
        {
            SetAsideWhatTheLostKeyWrote();
            var decrypt = RecordPorts.Folder.Decryptor();
            foreach (var path in QueuedFiles())
                yield return Wait.For(SendQueued(path, decrypt));
        }

        foreach (var (name, record) in _unkept.ToList())
            if (Sendable(name, record))
                yield return Wait.For(SendUnkept(name, record));
    }

    /// <summary>Drops a record of offline mode, which is never sent; otherwise whether its patient is signed in.</summary>
    /// <param name="place">The record's file, or the name under which it waits in memory.</param>
    private bool Sendable(string place, XElement record)
    {
        if (Attribute(record, "sessionhash") != RequestNames.OFFLINE_DATA_SESSION_HASH)
            return IsSignedIn(Attribute(record, "guid"));

        Log.Info($"Deleting offline data ({place})");
        if (!_unkept.Remove(place))
            RecordPorts.Folder.Delete(place);
        return false;
    }

    // Oldest first, because the server takes the last upload of a value for the current one.
    private static List<string> QueuedFiles() =>
        [
            .. Directory
                .GetFiles(RecordPorts.Folder.Path)
                .Where(path => Path.GetFileName(path).Contains(".xml"))
                .OrderBy(File.GetLastWriteTimeUtc)
                .ThenBy(path => path, StringComparer.Ordinal),
        ];

    private static bool IsSignedIn(string user) => RecordPorts.Uploader is not null && RecordPorts.MaySend(user);

    private RoutineHandle Send(string name, XElement record, byte[] contents, Action onAccepted) =>
        RecordPorts.Uploader!.SendFile(
            $"{RequestNames.SAVED_DATA_FOLDER_NAME}/{name}",
            contents,
            Attribute(record, "guid"),
            Attribute(record, "sessionhash"),
            (success, replyText) =>
            {
                if (success)
                {
                    _accepted = true;
                    onAccepted();
                }
                else
                    Log.Error("DataRepository.SendFile() onReply - request failed. replyText=" + replyText);
            }
        );

    private static string Attribute(XElement record, string name) => XElementUtil.ParseStringParam(record, name);
}
