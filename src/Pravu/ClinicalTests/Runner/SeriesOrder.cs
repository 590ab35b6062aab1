using Pravu.Lessons;
using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>
/// The order in which a series plays what was ticked, so that what she is shown first is what comes first: the tests
/// as the series of tests places them, the lessons in the lessons' play order, whatever the order of ticking.
/// </summary>
public static class SeriesOrder
{
    /// <summary>Each kind in its own play order, in the places that its kind held; every other kind keeps its place.</summary>
    public static List<ActivityInfo> Of(IEnumerable<ActivityInfo> activities)
    {
        var list = activities.ToList();
        Sort(list, activity => activity.ActivityType == ActivityTypes.Tests, TestPlace);
        Sort(
            list,
            activity => activity.ActivityType is ActivityTypes.Lessons or ActivityTypes.LessonComponents,
            LessonPlace
        );
        return list;
    }

    private static void Sort(List<ActivityInfo> list, Func<ActivityInfo, bool> ofKind, Func<ActivityInfo, int> place)
    {
        var slots = list.Index().Where(each => ofKind(each.Item)).ToList();
        var sorted = slots.Select(each => each.Item).OrderBy(place).ToList();
        foreach (var (slot, activity) in slots.Zip(sorted))
            list[slot.Index] = activity;
    }

    private static int TestPlace(ActivityInfo test) => ActivityRoutine_Phase.PlaceInSeries(test.ActivityClassName);

    // A lesson's parts play in the order that it lists them.
    private static int LessonPlace(ActivityInfo lesson)
    {
        var name = lesson.ActivityExplanationName;
        var entry =
            LessonSpecification.LessonOfClass(name)
            ?? LessonSpecification.LessonWithComponent(name)
            ?? LessonSpecification.LessonWithToken(name)
            ?? LessonSpecification.Lesson(name);
        var order = Texts.English(LessonRoutine.SelectOrderKey).Split(',', StringSplitOptions.TrimEntries);
        var index = Array.IndexOf(order, LessonSpecification.Read(entry, "short_class_name"));
        var part = LessonSpecification.List(entry, "component_names").IndexOf(name);
        return (index < 0 ? order.Length : index) * 100 + Math.Max(part, 0);
    }
}
