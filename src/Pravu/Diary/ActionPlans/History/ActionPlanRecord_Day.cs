using Pravu.Records;

namespace Pravu.Diary;

/// <summary>The surveys of one day of a month, earliest first.</summary>
public sealed class ActionPlanRecord_Day
{
    /// <summary>A day with nothing on it.</summary>
    public ActionPlanRecord_Day() { }

    public ActionPlanRecord_Day(DateTime date) => (Date, Day, Month) = (date, date.Day, date.Month);

    /// <summary>When the day's first survey was filed; null for an empty day.</summary>
    public DateTime? Date { get; }

    public int Day { get; }
    public int Month { get; }
    public List<ActionPlan_SurveyRecord> SurveyRecords { get; } = [];

    /// <summary>The colour of the latest survey of the day.</summary>
    public ResultColor DayColor => SurveyRecords.Count == 0 ? ResultColor.BLUE : SurveyRecords[^1].DayColor;

    public void AddEvent(ActionPlan_SurveyRecord newEvent)
    {
        SurveyRecords.Add(newEvent);
        // A stable sort, so that two surveys of the same moment keep the order in which they came.
        var sorted = SurveyRecords.OrderBy(record => record.Date).ToList();
        SurveyRecords.Clear();
        SurveyRecords.AddRange(sorted);
    }
}
