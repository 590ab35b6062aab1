/*
 * Gathers a month's surveys into one record a day, made when the day's first survey arrives, so
 * the days stand in order of arrival and not of date. The counts are of days, not surveys, each
 * day counted by the colour of its latest survey.
 */
using Pravu.Records;

namespace Pravu.Diary;

/// <summary>The days of one month on which she answered a survey.</summary>
public sealed class ActionPlanRecord_Month(DateTime date)
{
    /// <summary>Midnight of the first of the month.</summary>
    public DateTime Date { get; } = date;

    public List<ActionPlanRecord_Day> DayRecords { get; } = [];

    public int ColorCount_Green => Count(ResultColor.GREEN);
    public int ColorCount_Yellow => Count(ResultColor.YELLOW);
    public int ColorCount_Red => Count(ResultColor.RED);

    public void AddEvent(DateTime eventDate, ActionPlan_SurveyRecord newEvent)
    {
        // Only the day number is compared, so the caller must pick the right month first.
        var day = DayRecords.Find(record => record.Day == eventDate.Day);
        if (day is null)
            DayRecords.Add(day = new(eventDate));
        day.AddEvent(newEvent);
    }

    public ResultColor GetDayColor(DateTime copdDate) => GetDay(copdDate.Day).DayColor;

    /// <summary>
    /// A day without a record gives a new empty one, coloured BLUE, that is not kept in the list.
    /// </summary>
    public ActionPlanRecord_Day GetDay(int day) => DayRecords.Find(record => record.Day == day) ?? new();

    public int Count(ResultColor color) => DayRecords.Count(day => day.DayColor == color);
}
