using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>The order in which a series plays the tests ticked, so that what she is shown first is what comes first.</summary>
public static class SeriesOrder
{
    /// <summary>
    /// The tests as the series places them, in the order text's order with those that need a helper beside her last;
    /// every other kind keeps its place.
    /// </summary>
    public static List<ActivityInfo> Of(IEnumerable<ActivityInfo> activities)
    {
        var list = activities.ToList();
        var order = Texts.English("test_routine_order").Split(',').Select(TestSpecifications.ClassName).ToList();
        var slots = list.Index().Where(each => each.Item.ActivityType == ActivityTypes.Tests).ToList();
        var sorted = slots.Select(each => each.Item).OrderBy(test => Place(test, order)).ToList();
        foreach (var (slot, test) in slots.Zip(sorted))
            list[slot.Index] = test;
        return list;
    }

    private static (int, int) Place(ActivityInfo activity, List<string> order)
    {
        var test = TestSpecifications.ByShortName(TestSpecifications.ShortName(activity.ActivityClassName));
        var physical = TestSpecifications.Has(test, TestSpecifications.SafetyInstructions) ? 1 : 0;
        var place = order.IndexOf(activity.ActivityClassName);
        return (physical, place < 0 ? order.Count : place);
    }
}
