namespace Pravu.Lessons;

/// <summary>What the lesson scene is to play.</summary>
public static partial class LessonRoutineLoader
{
    /// <summary>Plays every lesson that is placed in the scene.</summary>
    public static bool TestSceneMode { get; set; }

    public static List<string> LessonNames { get; private set; } = [];

    public static void SetLessonNames(List<string> lessonNames, bool testSceneMode) => (LessonNames, TestSceneMode) = ([.. lessonNames], testSceneMode);

    [OnSignOut]
    private static void Forget() => SetLessonNames([], false);
}
