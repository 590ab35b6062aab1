using Pravu.Workbench;

namespace Pravu.Tests;

/// <summary>A journey through lessons that are still being written waits until they have landed.</summary>
internal sealed class WrittenFactAttribute : FactAttribute
{
    public WrittenFactAttribute(params string[] lessons) =>
        Skip = lessons.FirstOrDefault(LessonPlayCheck.NotYetWritten.Contains) is { } lesson
            ? $"{lesson} is still being written."
            : null;
}
