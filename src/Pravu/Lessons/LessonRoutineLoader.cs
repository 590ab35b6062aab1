/*
 * Keeps the lesson names and the test mode as static state; SetLessonNames replaces both and holds
 * the caller's own list.
 */
namespace Pravu.Lessons;

/// <summary>Says what the next lesson scene plays.</summary>
public partial class LessonRoutineLoader
{
    public static List<string> LessonNames { get; private set; } = [];
    public static bool TestSceneMode { get; private set; }

    public static void SetLessonNames(List<string> names, bool testSceneMode) =>
        (LessonNames, TestSceneMode) = (names, testSceneMode);
}
