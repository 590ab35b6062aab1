/*
 * Holds the logged days until they are sent, then joins their reports into one group behind the
 * send time and the number of days.
 */
namespace Pravu.Records;

/// <summary>The patient's log of exercise done outside their routines.</summary>
public sealed class KyvData_ReportExternalExercise
{
    public const string Prefix = "additional_exercises_log";
    public const string ActivityName = Prefix;

    private List<ExternalExerciseData_Day> _days = [];

    /// <summary>
    /// Taken when the record is created, unless the caller sets it.
    /// </summary>
    public DateTime DataSendDatetime { get; set; } = Clock.Now;

    /// <summary>Replaces the days.</summary>
    public void AddDayData(IEnumerable<ExternalExerciseData_Day> days) => _days = [.. days];

    public DataParamGroup Report()
    {
        var group = new DataParamGroup()
            .AddDatetime("datetime_reported", DataSendDatetime)
            .AddInt("days_logged", _days.Count);
        // Numbered from 1 by place in the list, whatever each day's OrderNumber.
        foreach (var (index, day) in _days.Index())
            group.Append(day.Report(index + 1));
        return group;
    }
}
