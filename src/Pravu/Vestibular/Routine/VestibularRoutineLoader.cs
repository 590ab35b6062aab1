using Pravu.Menus;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.Vestibular;

/// <summary>Says which vestibular routine the scene plays, and holds its exercises and its name for the records.</summary>
public sealed class VestibularRoutineLoader : Component
{
    public static VestibularRoutineLoader? Instance { get; private set; }

    /// <summary>The routine that the patient chose, by its visible name; empty for the built-in one.</summary>
    public static string CustomRoutineToLoad { get; set; } = "";
    public static int? RoutineGroupID { get; set; }

    /// <summary>When the routine was loaded. Every exercise's record carries it, which ties them together.</summary>
    public static DateTime? RoutineDate { get; private set; }

    public List<string> ExerciseNames { get; } = [];

    /// <summary>One for each name of <see cref="ExerciseNames"/>, in the same order.</summary>
    public List<KyvInputData> ExerciseSetData { get; } = [];

    public string RoutineName { get; private set; } = "";

    public RoutineActivityXML LoadRoutine(string defaultRoutineFilename, string defaultRoutineName)
    {
        RoutineDate = Clock.Now;
        var isOwn = CustomRoutineToLoad != "" && RoutineManager.Instance.DoesRoutineExists(CustomRoutineToLoad);
        RoutineName = isOwn ? CustomRoutineToLoad : defaultRoutineName;
        var routine = isOwn
            ? RoutineManager.Instance.GetRoutineFromList(CustomRoutineToLoad, RoutineGroupID)
            : DefaultRoutine(defaultRoutineFilename, defaultRoutineName);
        Log.Info($"||| VestibularRoutineLoader.LoadRoutine() - {RoutineName}");

        ClearRoutine();
        foreach (var (position, exercise) in routine.Exercises.Index())
        {
            if (isOwn && !ActivityTaskTracker.Instance.WasChosen(exercise, position))
                continue;
            ExerciseNames.Add(exercise.ExplanationName);
            ExerciseSetData.Add(new KyvInputData(exercise));
        }
        return routine;
    }

    public void ClearRoutine()
    {
        ExerciseNames.Clear();
        ExerciseSetData.Clear();
    }

    /// <summary>Keeps the two lists in step when an exercise cannot be played.</summary>
    public void RemoveAt(int index)
    {
        ExerciseNames.RemoveAt(index);
        ExerciseSetData.RemoveAt(index);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            (Instance, RoutineDate) = (null, null);
    }

    private static RoutineActivityXML DefaultRoutine(string filename, string title)
    {
        var routines = XMLUtilities.GetFileAsXElement(filename);
        if (XMLUtilities.GetElementWithAttributeValue(routines, "routine", "title", title) is { } routine)
            return new RoutineActivityXML(routine, parseExerciseParams: false);

        Diagnostics.Miss(MissKind.File, $"{filename}: {title}");
        return new RoutineActivityXML(title);
    }

    [OnSignOut]
    private static void ForgetChoice() => (CustomRoutineToLoad, RoutineGroupID) = ("", null);
}
