/*
 * Loads one routine and keeps the exercises of it that are to be played. The static choice is set
 * from outside and outlives the component; LoadRoutine reads it to pick the built-in routine or
 * one from RoutineManager, stamps RoutineDate and fills Exercises. Destroying the current instance
 * clears the date, and signing out clears the choice.
 */
using Pravu.Core;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Menus;

/// <summary>Holds the routine that its scene plays.</summary>
public sealed class MotionRoutineLite : Component
{
    public static MotionRoutineLite? Instance { get; private set; }

    /// <summary>The routine that the patient chose; empty for the scene's built-in one.</summary>
    public static string CustomRoutineToLoad { get; set; } = "";
    /// <summary>
    /// Matters when no routine is found by name: GetRoutineFromList then looks for this group among
    /// the daily tasks.
    /// </summary>
    public static int? RoutineGroupID { get; set; }

    /// <summary>When the routine was loaded. Its records carry this time, which ties them together.</summary>
    public static DateTime? RoutineDate { get; private set; }

    public List<KyvInputData> Exercises { get; } = [];
    public string RoutineName { get; private set; } = "";

    /// <summary>
    /// A title that is not in the file is recorded as a miss and gives an empty routine of that
    /// name, so callers need no null check.
    /// </summary>
    public static RoutineActivityXML GetDefaultRoutine(string defaultRoutineFilename, string routineName)
    {
        var routines = XMLUtilities.GetFileAsXElement(defaultRoutineFilename);
        if (XMLUtilities.GetElementWithAttributeValue(routines, "routine", "title", routineName) is { } routine)
            return new RoutineActivityXML(routine, parseExerciseParams: true);

        Diagnostics.Miss(MissKind.File, $"{defaultRoutineFilename}: {routineName}");
        return new RoutineActivityXML(routineName);
    }

    public void LoadRoutine(string defaultRoutineFilename, string defaultRoutineName)
    {
        RoutineDate = Clock.Now;
        Exercises.Clear();
        // Positions count the whole routine, unknown exercises included. If the second of three is
        // unknown, the third is still asked about as position 2, though it lands at index 1 at
        // most.
        foreach (
            var (position, exercise) in LoadRoutineData(defaultRoutineFilename, defaultRoutineName).Exercises.Index()
        )
        {
            if (!CatalogueEntries.ExerciseExists(exercise.ExplanationName))
                Log.Warning("Exercise doesn't exist with name:" + exercise.ExplanationName);
            else if (CustomRoutineToLoad == "" || ActivityTaskTracker.Instance.WasChosen(exercise, position))
                Exercises.Add(new KyvInputData(exercise));
        }
    }

    /// <summary>A chosen routine that is gone comes back empty: no other may be played in its place.</summary>
    public RoutineActivityXML LoadRoutineData(string defaultRoutineFilename, string defaultRoutineName)
    {
        if (CustomRoutineToLoad == "")
        {
            RoutineName = defaultRoutineName;
            Log.Info("About to load default pravu routine: " + RoutineName);
            return GetDefaultRoutine(defaultRoutineFilename, RoutineName);
        }

        RoutineName = CustomRoutineToLoad;
        Log.Info("About to load a routine of the patient's list");
        return RoutineManager.Instance.GetRoutineFromList(RoutineName, RoutineGroupID);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        Log.Info("MotionRoutineLite Destroyed");
        // If a newer component has already taken Instance, the late end of the old one must not
        // wipe the newer one's date.
        if (Instance == this)
            (Instance, RoutineDate) = (null, null);
    }

    [OnSignOut]
    private static void ForgetChoice() => (CustomRoutineToLoad, RoutineGroupID) = ("", null);
}
