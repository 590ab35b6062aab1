using Pravu.Menus;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>The order in which a series plays the tests ticked, so that what she is shown first is what comes first.</summary>
public static class SeriesOrder
{
    /// <summary>The tests as the series places them; every other kind keeps its place.</summary>
    public static List<ActivityInfo> Of(IEnumerable<ActivityInfo> activities)
    {
        var list = activities.ToList();
        var slots = list.Index().Where(each => each.Item.ActivityType == ActivityTypes.Tests).ToList();
        var sorted = slots
            .Select(each => each.Item)
            .OrderBy(test => ActivityRoutine_Phase.PlaceInSeries(test.ActivityClassName))
            .ToList();
        foreach (var (slot, test) in slots.Zip(sorted))
            list[slot.Index] = test;
        return list;
    }
}
