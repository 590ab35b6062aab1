using Pravu.Accounts;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>One change to the daily tasks, which may take several requests. It stops at the first that fails.</summary>
public sealed class DailyTaskChange
{
    public bool Succeeded { get; private set; } = true;

    private static WebRequestinator Server => Account.Instance.Requestinator;

    /// <summary>The exercises of the patient's own routine among the daily tasks, also those that are done for today.</summary>
    public static List<ActivityDataJson> CopyOfRoutine(string name) =>
        [
            .. DailyTaskReceiver
                .Instance.AllActivityDataJsonList.Concat(DailyTaskReceiver.Instance.ActivityDataJsonList)
                .Where(task => task is { IsRoutineExercise: true, IsUserAdded: true } && task.GroupTitle == name)
                .DistinctBy(task => task.HomeProgramID),
        ];

    /// <summary>
    /// One that she added herself, as adding it again would send it: it is hers every day, also once it has left
    /// today's list, done or skipped for today. Her own routine is replaced when it is added again, and the care team's
    /// tasks may come on other days than hers.
    /// </summary>
    public static bool IsHerOwnTask(ActivityInfo activity) =>
        !ActivityTypeHelper.IsExerciseOrRoutine(activity.ActivityType)
        && TaskFor(activity) is { } added
        && DailyTaskReceiver.Instance.AllActivityDataJsonList.Exists(task =>
            task.IsUserAdded
            && task.ActivityType == added.ActivityType
            && task.SubGame.Equals(added.SubGame, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>The tasks behind a row and the rows in it.</summary>
    public static List<ActivityDataJson> TasksOf(ActivityBaseButton row) =>
        ActivityTypeHelper.IsRoutineType(row.CurrentActivityType)
            ? CopyOfRoutine(row.ActivityInfo.ActivityVisibleName)
            :
            [
                .. (row.Contents?.Rows ?? [])
                    .Prepend(row)
                    .Select(each => each.ActivityInfo.JsonData)
                    .OfType<ActivityDataJson>(),
            ];

    public Routine Add(IEnumerable<ActivityInfo> activities)
    {
        foreach (var activity in activities.ToList().TakeWhile(_ => Succeeded))
        {
            if (ActivityTypeHelper.IsExerciseOrRoutine(activity.ActivityType))
                yield return Wait.For(AddRoutine(activity.ActivityVisibleName));
            else if (TaskFor(activity) is { } task)
                yield return Server.SendSetDailyTaskRequest(task, OnReply);
        }
    }

    /// <summary>What the care team assigned stays.</summary>
    public Routine Remove(IEnumerable<ActivityDataJson> tasks)
    {
        var ids = tasks
            .Where(task => task.IsUserAdded)
            .Select(task => task.HomeProgramID)
            .OfType<int>()
            .Distinct()
            .ToList();
        foreach (var id in ids.TakeWhile(_ => Succeeded))
            yield return Server.SendDeleteDailyTaskRequest(id, OnReply);
    }

    /// <summary>Asks the server what it holds first, since the lists here may be old or may not have arrived.</summary>
    public Routine RemoveRoutine(string name)
    {
        yield return Wait.For(Refresh());
        yield return Wait.For(Remove(CopyOfRoutine(name)));
    }

    private static ActivityDataJson? TaskFor(ActivityInfo activity) =>
        activity.ActivityType switch
        {
            ActivityTypes.Lessons or ActivityTypes.LessonComponents => new ActivityDataJson(
                ActivityTypes.Lessons,
                activity.TokenName == "" ? activity.ActivityName : activity.TokenName
            ),
            ActivityTypes.Tests => new ActivityDataJson(ActivityTypes.Tests, activity.TokenName),
            ActivityTypes.ActionPlan => new ActivityDataJson(ActivityTypes.ActionPlan, activity.ActivityName),
            _ => null,
        };

    private Routine AddRoutine(string name)
    {
        var exercises = RoutineManager.Instance.CustomRoutines?.Find(routine => routine.Name == name)?.Exercises ?? [];
        Succeeded = exercises.Count > 0;
        if (Succeeded)
            yield return Wait.For(Refresh());
        if (!Succeeded)
            yield break;

        var earlier = CopyOfRoutine(name);
        yield return Wait.For(Remove(earlier));
        yield return Wait.For(Send(exercises.Select(exercise => exercise.AsTask(name))));
        if (!Succeeded)
            yield return Wait.For(new DailyTaskChange().PutBack(name, earlier));
    }

    // Half a routine would look like the whole one, so it is the earlier copy or nothing.
    private Routine PutBack(string name, List<ActivityDataJson> earlier)
    {
        yield return Wait.For(RemoveRoutine(name));
        if (!Succeeded)
            yield break;

        yield return Wait.For(Send(earlier));
        if (!Succeeded)
            yield return Wait.For(new DailyTaskChange().RemoveRoutine(name));
    }

    private Routine Send(IEnumerable<ActivityDataJson> tasks)
    {
        foreach (var task in tasks.TakeWhile(_ => Succeeded))
            yield return Server.SendSetDailyTaskRequest(task, OnReply);
    }

    private Routine Refresh()
    {
        yield return Wait.For(Account.Instance.GrabDailyTaskInfo());
        Succeeded &= !DailyTaskReceiver.Instance.DownloadOfAllFailed;
    }

    private void OnReply(bool success, string reply)
    {
        Succeeded &= success;
        if (!success)
            Log.Warning("Could not change the daily tasks: " + reply);
    }
}
