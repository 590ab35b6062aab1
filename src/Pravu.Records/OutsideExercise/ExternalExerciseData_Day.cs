/*
 * Gathers the exercises logged for one date and turns them into a report group, handing the day's
 * key prefix to each survey so that its keys nest under the day's.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>One day of the log of outside exercise.</summary>
public sealed class ExternalExerciseData_Day(int orderNumber, DateTime date)
{
    public int OrderNumber { get; } = orderNumber;
    public DateTime Date { get; } = date;
    public List<ExternalExerciseData_ExerciseSurvey> Exercises { get; } = [];

    public void AddExerciseData(ExternalExerciseData_ExerciseSurvey entry) => Exercises.Add(entry);

    /// <summary>
    /// The caller's number is used, not OrderNumber: 2 gives keys such as day_2_date.
    /// </summary>
    public DataParamGroup Report(int number)
    {
        var head = $"day_{number}_";
        var group = new DataParamGroup()
            .AddInt(head + "num", number)
            .AddString(head + "day_of_week", Date.DayOfWeek.ToString())
            .AddString(head + "date", Date.ToString("M/d/yy", CultureInfo.InvariantCulture))
            .AddInt(head + "exercises_logged_num", Exercises.Count);
        // Surveys number themselves by their own OrderNumber, not by their place here.
        Exercises.ForEach(entry => group.Append(entry.Report(head)));
        return group;
    }
}
