namespace Pravu.Lessons;

/// <summary>Holds what the next lesson run plays and when it began. The menus fill it before the scene loads.</summary>
public sealed class LessonRoutineLoader : Component
{
    public const string DefaultLesson = "Lesson_TKR_AnatomyOfAKnee";

    private static readonly WeakInstance<LessonRoutineLoader> s_instance = new();

    public static LessonRoutineLoader? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>Lesson class names, component internal names or lesson tokens; null until something is asked for.</summary>
    public static List<string>? SpecifiedLessonNames { get; private set; }

    /// <summary>The scene was opened on its own: it plays what it was given, in that order.</summary>
    public static bool TestSceneMode { get; private set; } = true;

    /// <summary>Every lesson record of the run carries it.</summary>
    public static DateTime? RoutineDate { get; private set; }

    /// <summary>The names that the queue is built from.</summary>
    public List<string> LessonNames { get; set; } = [];

    public List<string> DefaultNames => field ??= [DefaultLesson];

    /// <summary>Plays <see cref="DefaultNames"/> when nothing was asked for.</summary>
    public bool UseDefaultList { get; set; }

    public static void SetLessonNames(List<string> names, bool testSceneMode) =>
        (SpecifiedLessonNames, TestSceneMode) = (names, testSceneMode);

    public void LoadRoutine()
    {
        RoutineDate = Clock.Now;
        if (SpecifiedLessonNames is { Count: > 0 } names)
        {
            Log.Info("|||LessonRoutineLoader - loading LessonSelectMenu.SelectedRoutineNames");
            LessonNames = names;
        }
        // Only a scene opened on its own plays the default lesson: a patient whose choice from the menus came out
        // empty goes back to the menu rather than into a lesson she did not choose.
        else if (UseDefaultList && TestSceneMode)
        {
            Log.Info("|||LessonRoutineLoader - loading default list");
            LessonNames = DefaultNames;
        }
        else
            Log.Info("|||LessonRoutineLoader - loading editor facing list");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        // A destroyed one no longer reads as the instance.
        if (s_instance.Holds(this))
            (Instance, RoutineDate) = (null, null);
    }
}
