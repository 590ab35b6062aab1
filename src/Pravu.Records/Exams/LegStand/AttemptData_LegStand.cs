/*
 * Carries one attempt on one leg from the clock to the report. The two stamps give the measured
 * seconds, while EnteredText holds the seconds that the side's statistics read. Report first fills
 * an empty EnteredText from the clock, so calling it can change the attempt, and then writes the
 * parameters under a prefix such as left_attempt_1_.
 */
using System.Globalization;

namespace Pravu.Records;

/// <summary>One timed stand on one leg: when it ran, and the seconds confirmed for it.</summary>
public sealed class AttemptData_LegStand(int index, ExerciseSide side)
{
    public int Number { get; } = index + 1;
    public ExerciseSide Side { get; } = side;
    public AttemptStatus Status { get; set; } = AttemptStatus.OPTED_OUT;
    public DateTime? StartDatetime { get; set; }
    public DateTime? EndDatetime { get; set; }

    /// <summary>Seconds, as text: confirmed or corrected by the clinician.</summary>
    public string EnteredText { get; set; } = "";

    public double? TimedSeconds => Statistics.Seconds(StartDatetime, EndDatetime);

    public DataParamGroup Report()
    {
        FillInTheTimedSeconds();
        var prefix = $"{(Side == ExerciseSide.LEFT ? "left" : "right")}_attempt_{Number}_";
        var group = new DataParamGroup().AddInt(prefix + "ID", Number).AddString(prefix + "status", Status.ToString());
        // An attempt that was opted out of sends its number and status alone.
        if (Status == AttemptStatus.OPTED_OUT)
            return group;
        var skipped = KyvExamData.SkippedTestResponse;
        // Text that does not read as a number leaves this null, and the difference below is then
        // null too. An entry of "12.50" against 12.3 timed seconds gives 0.2.
        var entered = double.TryParse(EnteredText, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : (double?)null;
        return group
            .AddDatetime(prefix + "timer_begin", StartDatetime, false, skipped)
            .AddDatetime(prefix + "timer_end", EndDatetime, false, skipped)
            .AddFloat(prefix + "secs_held", TimedSeconds, false, skipped)
            .AddString(prefix + "secs_held_text_entry", EnteredText, EnteredText == "", skipped)
            .AddFloat(prefix + "secs_held_text_difference", entered - TimedSeconds, false, skipped);
    }

    // An attempt that was timed but never confirmed reports what the clock measured.
    private void FillInTheTimedSeconds()
    {
        // OPTED_OUT is also the status an attempt starts with, so an end stamp is what tells that
        // the clock did run.
        var untimed = Status == AttemptStatus.SKIPPED || (Status == AttemptStatus.OPTED_OUT && EndDatetime is null);
        if (EnteredText == "" && !untimed && TimedSeconds is { } seconds)
            EnteredText = seconds.ToString("f2", CultureInfo.InvariantCulture);
    }
}
