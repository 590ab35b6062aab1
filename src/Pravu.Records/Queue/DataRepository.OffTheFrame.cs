namespace Pravu.Records;

// A record that takes long to finish, such as the research game's minutes of samples, is finished and written on
// another thread, so that no frame waits for it. The records keep their order: one saved meanwhile waits for it, and
// so does quitting, as a record lost is worse than a slow frame.
public sealed partial class DataRepository
{
    private readonly List<ActivityData> _storing = [];
    private Task _lastStore = Task.CompletedTask;

    /// <summary>A record is still being finished or written off the frame, or has yet to be handed to the uploads.</summary>
    public bool IsStoring => _storing.Count > 0;

    /// <summary>
    /// Finishes the record with <paramref name="finish"/> on another thread, after any record before it, and then
    /// keeps it as <see cref="SaveData"/> does. <paramref name="finish"/> must touch nothing that the frames change.
    /// </summary>
    public RoutineHandle SaveDataOffTheFrame(ActivityData record, Action<ActivityData> finish)
    {
        var (earlier, encrypt, path) = (_lastStore, RecordPorts.Folder.Encryptor(), SavePath(record.Filename));
        var store = Background.Run(() =>
        {
            ((IAsyncResult)earlier).AsyncWaitHandle.WaitOne();
            return Store(record, finish, path, encrypt);
        });
        _lastStore = store;
        _storing.Add(record);
        return CoroutineManager.Instance.Run(KeepOnceStored(record, store));
    }

    /// <summary>Waits, at most this long, until every record that is being written off the frame is on the disk.</summary>
    public void FinishStoring(TimeSpan limit) => ((IAsyncResult)_lastStore).AsyncWaitHandle.WaitOne(limit);

    private string? Store(ActivityData record, Action<ActivityData> finish, string path, Func<string, string> encrypt)
    {
        try
        {
            finish(record);
            SafeFile.Write(path, encrypt(record.Data.ToString()));
            Remember(path, Stamp.Of(path), Attribute(record.Data, "guid"));
            return null;
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }

    private Routine KeepOnceStored(ActivityData record, Task<string?> store)
    {
        yield return Wait.Until(() => store.IsCompleted);
        if (store.Result is { } error)
        {
            Log.Error($"DataRepository.SaveData({record.Filename}) - Failure - {error}");
            _unkept[record.Filename] = record.Data;
        }
        SendSavedData();
        _storing.Remove(record);
    }

    private bool IsBeingStored(string activityName) =>
        _storing.Any(record => record.Filename.Contains(activityName) && IsSignedIn(Attribute(record.Data, "guid")));

    private static string SavePath(string name) => Path.Combine(RecordPorts.Folder.Path, name);
}
