namespace Pravu.Lessons;

// In normal use the lessons play in the order of "lesson_select_order", whatever the order in which they were chosen.
public sealed partial class LessonRoutine
{
    public const string SelectOrderKey = "lesson_select_order";

    /// <summary>
    /// Whether a name that the menus pass on leads to something this app can play: a lesson of the play order whose
    /// class is here, and the component that was named, or for a whole lesson any of its components.
    /// </summary>
    public static bool IsPlayable(string name)
    {
        var className = LessonClassName(name, []);
        var lesson = className is null ? null : LessonSpecification.LessonOfClass(className);
        if (className is null || !Catalog.HasClass<Lesson>(className) || !InSelectOrder([className]).Any())
            return false;
        var parts = LessonSpecification.Component(name) is { } component
            ? [component]
            : LessonSpecification.List(lesson, "component_names").Select(LessonSpecification.Component);
        return parts.Any(part => Catalog.HasClass<LessonComponent>(LessonSpecification.Read(part, "class_name")));
    }

    /// <summary>Makes one lesson object for each lesson to play, in play order.</summary>
    private void AddLessons()
    {
        var names = RunLoader?.LessonNames ?? [];
        var raw = new List<string>();
        foreach (var name in names.Select(name => LessonClassName(name, names)))
            if (name is not null && !raw.Contains(name))
                raw.Add(name);

        var queue = LessonRoutineLoader.TestSceneMode ? raw : InSelectOrder(raw);
        foreach (var className in queue)
            if (Catalog.HasClass<Lesson>(className))
                RoutineLessons.Add(new SceneObject(className, Object).Add<Lesson>(className)!);
            else
                Log.Warning($"LessonRoutine.AddLessons() - Failure - there is no lesson class [{className}]");
        if (RoutineLessons.Count == 0)
            Log.Warning("LessonRoutine.AddLessons() - Failure - nothing to play: back to the main menu.");
    }

    /// <summary>
    /// A lesson class itself, else the lesson that lists the component, else the lesson of the token, else the lesson
    /// of that name: a lesson's name and its token may differ, and the lessons page passes the name.
    /// </summary>
    private static string? LessonClassName(string name, List<string> requested)
    {
        if (Catalog.HasClass<Lesson>(name))
            return name;
        var lesson =
            LessonSpecification.LessonWithComponent(name)
            ?? LessonSpecification.LessonWithToken(name)
            ?? LessonSpecification.Lesson(name);
        if (lesson is null)
        {
            Log.Warning($"LessonRoutine.AddLessons() - Failure - no lesson has [{name}]");
            return null;
        }
        var className = "Lesson_" + LessonSpecification.Read(lesson, "short_class_name");
        return requested.Contains(className) ? name : className;
    }

    private static List<string> InSelectOrder(List<string> raw)
    {
        var order = Texts.English(SelectOrderKey).Split(',', StringSplitOptions.TrimEntries);
        return [.. order.Select(shortName => "Lesson_" + shortName).Where(raw.Contains).Distinct()];
    }
}
