/*
 * Keeps a game's start and end and joins its parameters into one group for
 * GameReports.ReportGameData. That method throws while StartDatetime is null, so
 * RegisterStartDatetime has to run first. A subclass overrides the groups it has something to say
 * in; the unique ones are otherwise empty.
 */
namespace Pravu.Records;

/// <summary>
/// The base of a game's record: when it started and ended, and its parameters in four groups, reported as one
/// "Games" activity under its <see cref="ActivityPrefix"/>.
/// </summary>
public abstract class KyvGameData
{
    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }
    public bool Skipped { get; set; }
    public string SkippedTestResponse { get; } = "Test Skipped";

    public virtual string OutcomeScore => "";
    public virtual string ActivityPrefix => "";

    public void RegisterStartDatetime() => StartDatetime = Clock.Now;

    public void RegisterEndDatetime() => EndDatetime = Clock.Now;

    /// <summary>
    /// The order is fixed here: times, results, settings, then item by item.
    /// </summary>
    public DataParamGroup Report() =>
        new DataParamGroup()
            .Append(ReportCommonOutputParams())
            .Append(ReportUniqueOutputParams())
            .Append(ReportUniqueInputParams())
            .Append(ReportUniqueItemByItemParams());

    public virtual DataParamGroup ReportCommonOutputParams()
    {
        // With either time missing, "time_taken" is given null instead of a number. From 10:00:00
        // to 10:01:30 it is 90.
        var bothSet = StartDatetime is not null && EndDatetime is not null;
        var seconds = bothSet ? (EndDatetime!.Value - StartDatetime!.Value).TotalSeconds : (double?)null;
        return new DataParamGroup()
            .AddFloat("time_taken", seconds)
            .AddDatetime("datetime_start", StartDatetime)
            .AddDatetime("datetime_end", EndDatetime);
    }

    public virtual DataParamGroup ReportUniqueOutputParams() => new();

    public virtual DataParamGroup ReportUniqueInputParams() => new();

    public virtual DataParamGroup ReportUniqueItemByItemParams() => new();
}
