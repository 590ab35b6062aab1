namespace Pravu.Records;

/// <summary>How a lesson component ended. Reported by name.</summary>
public enum Lesson_Outcome
{
    Completed,
    Skipped,
    Exited,
    Restarted,
}
