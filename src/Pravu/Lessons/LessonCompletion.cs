namespace Pravu.Lessons;

/// <summary>The lessons that the patient has finished, by name.</summary>
public static partial class LessonCompletion
{
    public static Dictionary<string, CompletedLesson> CompletedLessons { get; } = [];

    public static CompletedLesson? TryGetCompletedLesson(string name) => CompletedLessons.GetValueOrDefault(name);

    [OnSignOut]
    private static void Forget() => CompletedLessons.Clear();
}
