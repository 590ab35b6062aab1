using System.Text.Json.Nodes;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The patient's own routines, which the server's key store holds as one entry for each exercise.</summary>
public sealed class RoutineManager
{
    // How many entries each routine has on the server. That may be more than the exercises that this app knows.
    private readonly Dictionary<string, int> _storedCounts = [];

    private RoutineManager() { }

    /// <summary>Raised after each load, whether or not it worked.</summary>
    public event Action? OnRoutinesRefresh;

    public static RoutineManager Instance { get; } = new();

    /// <summary>Null until the first load.</summary>
    public List<RoutineActivityXML>? CustomRoutines { get; set; }

    /// <summary>The list is empty because it did not arrive. Do not tell the patient that they have no routines.</summary>
    public bool LoadFailed { get; private set; }

    private static WebRequestinator Server => Account.Instance.Requestinator;

    public RoutineHandle RefreshCustomRoutines()
    {
        CustomRoutines = [];
        return Server.GetCustomExercises(OnGetCustomRoutinesComplete, StateVariables.CUSTOM_ROUTINES_PREFIX + "%");
    }

    public void OnGetCustomRoutinesComplete(bool success, string replyText)
    {
        LoadFailed = !success && Account.Instance.HasServerSession;
        if (success)
        {
            _storedCounts.Clear();
            CustomRoutines = [.. ReadEntries(replyText).GroupBy(entry => entry.Task.GroupTitle).Select(ToRoutine)];
        }
        OnRoutinesRefresh?.Invoke();
    }

    /// <summary>The patient's routine of that name, else the care team's, else an empty one.</summary>
    public RoutineActivityXML GetRoutineFromList(string name, int? groupID = null)
    {
        if (Find(name) is { } own)
            return own;

        var receiver = DailyTaskReceiver.Instance;
        var tasks = ActivityTaskTracker.Instance.SelectedRoutineFromMainMenu
            ? receiver.AllActivityDataJsonList
            : receiver.ActivityDataJsonList;
        if (tasks.FindAll(task => task.GroupTitle == name) is [var first, ..] titled)
            return new RoutineActivityXML(first.GroupID, titled);
        if (groupID > 0 && tasks.Exists(task => task.GroupID == groupID))
            return new RoutineActivityXML(groupID, tasks);

        Log.Warning("The requested routine did not exist, so an empty routine is being passed back");
        var empty = new RoutineActivityXML(name);
        CustomRoutines?.Add(empty);
        return empty;
    }

    /// <summary>
    /// Two names that differ only in their capitals or their outer spaces name one routine to her, so a new name is
    /// weighed against the others this way.
    /// </summary>
    public static bool SameName(string name, string other) =>
        string.Equals(name.Trim(), other.Trim(), StringComparison.OrdinalIgnoreCase);

    public bool DoesUserCreatedRoutineExists(string name) =>
        CustomRoutines?.Exists(routine => SameName(routine.Name, name)) == true;

    public bool DoesServerRoutineExists(string name) =>
        DailyTaskReceiver.Instance.AllActivityDataJsonList.Exists(task => SameName(task.GroupTitle, name));

    public bool DoesRoutineExists(string name) => DoesUserCreatedRoutineExists(name) || DoesServerRoutineExists(name);

    /// <summary>
    /// Stores the routine under its trimmed name, in place of any other of that name. A failure changes nothing.
    /// The list in memory changes at the next refresh.
    /// </summary>
    /// <param name="onSaveComplete">Gets whether it worked.</param>
    public RoutineHandle SaveRoutine(string name, List<CustomExercise> exercises, Action<bool>? onSaveComplete = null)
    {
        Log.Info($"SaveRoutine() with [{exercises.Count}] exercises");
        return Store(name.Trim(), exercises, onSaveComplete);
    }

    /// <summary>Null, without a call of <paramref name="onComplete"/>, when there is no such routine.</summary>
    /// <param name="onComplete">Gets whether it worked. If not, the routine is back in the list.</param>
    public RoutineHandle? DeleteRoutine(string name, Action<bool>? onComplete = null)
    {
        if (CustomRoutines is not { } list || Find(name) is not { } routine)
            return null;

        var place = list.IndexOf(routine);
        list.RemoveAt(place);
        return Store(
            name,
            [],
            success =>
            {
                if (!success)
                    list.Insert(Math.Min(place, list.Count), routine);
                onComplete?.Invoke(success);
            }
        );
    }

    private static IEnumerable<(int Index, ActivityDataJson Task)> ReadEntries(string replyText)
    {
        foreach (var (key, value) in WebRequestinator.ParseKeyStore(replyText))
            if (
                Utilities.ParseInt(key.Split('_')[^1]) is >= 0 and var index
                && JSONUtil.Parse(value) is JsonObject task
            )
                yield return (index, new ActivityDataJson(task));
    }

    private RoutineActivityXML ToRoutine(IGrouping<string, (int Index, ActivityDataJson Task)> entries)
    {
        _storedCounts[entries.Key] = entries.Max(entry => entry.Index) + 1;
        var tasks = entries
            .DistinctBy(entry => entry.Index)
            .OrderBy(entry => entry.Index)
            .Select(entry => entry.Task)
            .ToList();
        var same = tasks.Index().ToLookup(item => item.Item.SubGame, item => item.Index);
        var numbered = tasks.Select(
            (task, index) =>
                same[task.SubGame].ToList() is { Count: > 1 } places
                    ? task with
                    {
                        SubGameVisibleOrder = places.IndexOf(index) + 1,
                    }
                    : task
        );
        return new RoutineActivityXML(tasks[0].GroupID, numbered);
    }

    private RoutineActivityXML? Find(string name) => CustomRoutines?.Find(routine => routine.Name == name);

    private RoutineHandle Store(string name, List<CustomExercise> exercises, Action<bool>? onComplete)
    {
        var count = exercises.Count;
        return Server.SetCustomRoutine(
            name,
            exercises,
            _storedCounts.GetValueOrDefault(name),
            success =>
            {
                if (success)
                    _storedCounts[name] = count;
                onComplete?.Invoke(success);
            }
        );
    }

    [OnSignOut]
    private static void Forget()
    {
        (Instance.CustomRoutines, Instance.LoadFailed) = (null, false);
        Instance._storedCounts.Clear();
    }
}
