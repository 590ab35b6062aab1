/*
 * Supplies exercise programs for the daily-task tests and reads the resulting page back. SignIn
 * goes through the portal with the programs from Assign, whereas List overwrites the receiver's
 * tasks directly. The page and the managers are singletons, so a patient must be signed in before
 * Page, Listed, Folder or SaveOwnRoutine is used.
 */
using Pravu.Menus;
using Pravu.Portal;
using Pravu.Records;
using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>Home programs for the journeys on the daily-task page.</summary>
internal static class TaskPrograms
{
    public const string Arms = "Strong arms";
    public const string Legs = "Easy legs";
    public const string Own = "My evening";
    public const string Curls = "exp_exercise_biceps_curls";
    public const string Neck = "exp_exercise_ear_to_shoulder";
    public const string Hips = "exp_exercise_hip_flexion_sitting";

    public static ActivitiesMenuPage Page => ActivitiesMenuPage.Instance!;
    public static List<string> Listed =>
        Page.ActivityButtonHolder.ButtonList.ConvertAll(row => row.ActivityInfo.ActivityVisibleName);

    /// <summary>
    /// Cuts the first four characters without checking them: exp_exercise_biceps_curls looks up
    /// exercise_biceps_curls.
    /// </summary>
    public static string NameOf(string exercise) => Texts.Get(exercise["exp_".Length..]);

    /// <summary>
    /// Matches the internal name, not the visible one, and throws unless exactly one folder has it.
    /// </summary>
    public static ActivityTaskFolderButton Folder(string name) =>
        Page.ActivityButtonHolder.ActivityFolderButtonList.Single(row => row.ActivityInfo.ActivityName == name);

    public static TaskGroup Group(string title, params string[] exercises) =>
        new()
        {
            Title = title,
            Items =
            [
                .. exercises.Select(name => new Dictionary<string, string>
                {
                    ["sub_game"] = name,
                    ["right_reps"] = "2",
                    ["left_reps"] = "2",
                }),
            ],
        };

    /// <summary>
    /// The with expression copies the group, so only Legs is due twice a day.
    /// </summary>
    public static void Assign(Patient patient) =>
        patient.Portal.Assign("demo", Group(Arms, Curls, Neck), Group(Legs, Hips) with { TimesPerDay = 2 });

    public static Patient SignIn() => Patient.SignIn(prepare: Assign);

    /// <summary>Stores a routine of the patient's own, and gives it as the pages would have it ticked.</summary>
    public static ActivityInfo SaveOwnRoutine(Patient patient)
    {
        var exercises = new[] { Curls, Hips, Neck }.Select(name => new CustomExercise(
            new ActivityDataJson(ActivityTypes.RoutineExercises, name)
        ));
        var saving = RoutineManager.Instance.SaveRoutine(Own, [.. exercises]);
        patient.WaitUntil(() => saving.IsDone);
        // The refresh starts only after the save is done, or it could load a list without the new
        // routine.
        var loading = RoutineManager.Instance.RefreshCustomRoutines();
        patient.WaitUntil(() => loading.IsDone);
        return new() { ActivityVisibleName = Own, ActivityType = ActivityTypes.RoutineExercises };
    }

    public static Patient Reload(this Patient patient)
    {
        Page.BringIn();
        return patient.WaitForTasks();
    }

    /// <summary>Lists tasks of kinds that the local portal never sends.</summary>
    public static Patient List(this Patient patient, params ActivityDataJson[] tasks)
    {
        // The list is changed in place, so the page keeps its old rows until ResetActivityButtons
        // rebuilds them.
        DailyTaskReceiver.Instance.ActivityDataJsonList.Clear();
        DailyTaskReceiver.Instance.ActivityDataJsonList.AddRange(tasks);
        Page.ResetActivityButtons();
        return patient.Settle();
    }
}
