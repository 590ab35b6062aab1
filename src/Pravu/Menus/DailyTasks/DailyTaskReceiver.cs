using System.Text.Json.Nodes;
using Pravu.Accounts;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>The patient's home program, as the server last sent it.</summary>
public sealed class DailyTaskReceiver
{
    public static DailyTaskReceiver Instance { get; } = new();

    /// <summary>Today's tasks.</summary>
    public List<ActivityDataJson> ActivityDataJsonList { get; private set; } = [];

    /// <summary>Everything that is assigned, on whatever day.</summary>
    public List<ActivityDataJson> AllActivityDataJsonList { get; private set; } = [];

    /// <summary>Today's list is empty because it did not arrive. Do not tell the patient that there is nothing to do.</summary>
    public bool DownloadFailed { get; private set; }

    /// <summary>The same for the list of everything that is assigned.</summary>
    public bool DownloadOfAllFailed { get; private set; }

    /// <summary>What the activities page shows: today's tasks, or the built-in ones for a developer working offline.</summary>
    public List<ActivityDataJson> DailyTaskData => UsesDefaultTasks ? GetDefaultDailyTask() : ActivityDataJsonList;

    private static bool UsesDefaultTasks => Settings.Developer && Account.Instance.FakeLoggedIn;

    public void OnDownloadDailyTask(bool success, string dailyTaskJSON)
    {
        var tasks = success ? Parse(dailyTaskJSON) : null;
        ActivityDataJsonList = AddOrderToDailyTaskExercises(tasks ?? []);
        DownloadFailed = tasks == null && !UsesDefaultTasks;
        if (DownloadFailed)
            LogFailure(success, dailyTaskJSON);
    }

    public void OnDownloadALLDailyTask(bool success, string dailyTaskJSON)
    {
        var tasks = success ? Parse(dailyTaskJSON) : null;
        AllActivityDataJsonList = tasks ?? (UsesDefaultTasks ? GetDefaultDailyTask() : []);
        DownloadOfAllFailed = tasks == null && !UsesDefaultTasks;
        if (DownloadOfAllFailed)
            LogFailure(success, dailyTaskJSON.Trim().Split(',') is [_, var reason, ..] ? reason : dailyTaskJSON);
    }

    /// <summary>Numbers the exercises that are in one routine more than once.</summary>
    public static List<ActivityDataJson> AddOrderToDailyTaskExercises(List<ActivityDataJson> activityDataJsonList)
    {
        var occurrences = activityDataJsonList.ToLookup(task => (task.GroupTitle, task.SubGame));
        return activityDataJsonList.ConvertAll(task =>
            task.IsRoutineExercise && occurrences[(task.GroupTitle, task.SubGame)].ToList() is { Count: > 1 } same
                ? task with
                {
                    SubGameVisibleOrder = same.IndexOf(task) + 1,
                }
                : task
        );
    }

    /// <summary>The exercises of the care team's routines.</summary>
    public List<ActivityDataJson> GetServerRoutinesWithOrderedExercises() =>
        AddOrderToDailyTaskExercises(
            AllActivityDataJsonList.FindAll(task => task.IsRoutineExercise && !task.IsUserAdded)
        );

    public List<ActivityDataJson> GetDefaultDailyTask()
    {
        const string name = StateVariables.DEFAULT_DAILY_TASK_FILE_NAME;
        var tasks = Resources.FindFile(name, ".json") is { } path ? Parse(File.ReadAllText(path)) : null;
        if (tasks == null)
            Diagnostics.Miss(MissKind.File, name);
        return ActivityDataJsonList = tasks ?? [];
    }

    /// <summary>The reply is an array of arrays of items; null for anything else.</summary>
    private static List<ActivityDataJson>? Parse(string json) =>
        JSONUtil.Parse(json) is JsonArray groups && groups.All(group => group is JsonArray)
            ? [.. groups.SelectMany(JSONUtil.Children).OfType<JsonObject>().Select(item => new ActivityDataJson(item))]
            : null;

    // A reply that was cut short may still name medications, so it stays out of the log.
    private static void LogFailure(bool answered, string reason) =>
        Log.Warning("OnDownloadDailyTask() - failed. error code = " + (answered ? "unreadable reply" : reason));

    [OnSignOut]
    private static void Forget()
    {
        (Instance.ActivityDataJsonList, Instance.AllActivityDataJsonList) = ([], []);
        Instance.DownloadFailed = Instance.DownloadOfAllFailed = false;
    }
}
