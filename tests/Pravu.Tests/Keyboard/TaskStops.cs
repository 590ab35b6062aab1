namespace Pravu.Tests;

/// <summary>The tasks of a list among the stops of Tab: each is its row, which holds the task's box.</summary>
internal static class TaskStops
{
    public static bool IsRow(SceneObject stop) => stop.Children.Any(child => child.Name == "ActivityToggle");

    public static SceneObject? First() => KeyFocus.Order().Find(IsRow);
}
