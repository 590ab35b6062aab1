/*
 * Keeps a routine's name and exercises, and the daily tasks behind them if it was built from
 * those. It can be built empty, from XML, from another routine or from daily tasks. The type
 * methods work on the tasks and the exercises together, so that the two agree.
 */
using System.Xml.Linq;
using Pravu.Core;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>A named list of exercises, in the order of play.</summary>
public sealed class RoutineActivityXML(string routineName) : ActivityXML(routineName)
{
    public RoutineActivityXML(XElement routine, bool parseExerciseParams)
        : this(XElementUtil.ParseStringParam(routine, "title")) =>
        Exercises.AddRange(
            routine
                .Elements("exercises")
                .Elements("exercise")
                .Select(exercise => new CustomExercise(exercise, parseExerciseParams, ActivityTypes.Exercises))
        );

    /// <summary>A copy that can be edited freely.</summary>
    public RoutineActivityXML(RoutineActivityXML source)
        : this(source.Name) => CloneCustomRoutine(source);

    /// <summary>From those of the daily tasks that belong to the group. Unknown exercises are left out.</summary>
    public RoutineActivityXML(int? groupID, IEnumerable<ActivityDataJson> dailyActivityJson)
        : this("")
    {
        (GroupID, ExerciseJson) = (groupID, [.. dailyActivityJson]);
        // The filter applies to Exercises, while ExerciseJson keeps all the tasks passed in. Of
        // five tasks with three in the group, ExerciseJson holds five and Exercises at most three.
        foreach (var task in ExerciseJson.Where(task => task.GroupID == groupID))
        {
            // The last task of the group decides the name, which stays empty if none belongs to
            // it.
            Name = task.GroupTitle;
            if (task.IsRoutineExercise && CatalogueEntries.ExerciseExists(task.SubGame))
                Exercises.Add(new CustomExercise(task));
        }
    }

    public List<CustomExercise> Exercises { get; set; } = [];

    /// <summary>The daily tasks that it was made from, if it was.</summary>
    public List<ActivityDataJson>? ExerciseJson { get; private set; }
    /// <summary>
    /// A copy made from another routine has no group ID and no ExerciseJson.
    /// </summary>
    public int? GroupID { get; }

    public void RemoveExerciseFromRoutine(string exerciseToRemove) =>
        Exercises.RemoveAll(exercise => exercise.ExplanationName == exerciseToRemove);

    public bool CustomExerciseExists(string name) => Exercises.Exists(exercise => exercise.ExplanationName == name);

    /// <summary>
    /// Each exercise is copied too, so edits here do not reach the source. The name stays as it
    /// was.
    /// </summary>
    public void CloneCustomRoutine(RoutineActivityXML source) =>
        Exercises = source.Exercises.ConvertAll(exercise => new CustomExercise(exercise));

    /// <summary>
    /// With no tasks and no exercises this is true for whichever type is asked.
    /// </summary>
    public bool IsActivityType(ActivityTypes activityType) =>
        (ExerciseJson ?? []).All(task => task.ActivityType == activityType)
        && Exercises.All(exercise => exercise.ActivityType == activityType);

    public void UpdateActivityType(ActivityTypes activityType)
    {
        // The tasks are replaced by changed copies, so the caller's own stay as they were; the
        // exercises are changed in place.
        ExerciseJson = ExerciseJson?.ConvertAll(task => task with { ActivityType = activityType });
        Exercises.ForEach(exercise => exercise.ActivityType = activityType);
    }
}
