namespace Pravu.Records;

/// <summary>The part of an exercise's record that belongs to no side.</summary>
/// <param name="instructions">Whether her instructions are on; the record says they were shown once she has seen one.</param>
public sealed class KyvExplanationData(bool instructions, bool autoplay) : KyvExerciseDataBase(ExerciseSide.CENTER)
{
    public bool InstructionsEnabled { get; } = instructions;

    /// <summary>A Rest before the first of them, and a skip or Exit from it, leaves them unseen.</summary>
    public bool InstructionsShown { get; private set; }
    public bool AutoplayEnabled { get; } = autoplay;

    /// <summary>Over all sides.</summary>
    public float TotalRestTime { get; private set; }
    public int TotalRestCount { get; private set; }

    /// <summary>A self-report made outside any routine.</summary>
    public bool ManualReportData { get; set; }

    public void RegisterInstructionsShown() => InstructionsShown = InstructionsEnabled;

    public void RegisterRestTime(int count, float time)
    {
        TotalRestCount += count;
        TotalRestTime += time;
    }

    public DataParamGroup Report()
    {
        var seconds = Statistics.Seconds(StartDatetime, EndDatetime);
        var untimed = FromSelfReportMenu || seconds == null;
        var byHand = ManualReportData || FromSelfReportMenu;
        return new DataParamGroup()
            .AddInt("set_num", SetNumber)
            .AddFloat("time_taken_raw", seconds, untimed)
            .AddFloat("time_taken", seconds - TotalRestTime, untimed)
            .AddDatetime("datetime_start", StartDatetime, untimed)
            .AddDatetime("datetime_end", EndDatetime, untimed)
            .AddInt("rest_count_total", TotalRestCount, byHand)
            .AddFloat("rest_time_total", TotalRestTime, byHand)
            .AddBool("autoplay_enabled", AutoplayEnabled, byHand)
            .AddBool("instructions_shown", InstructionsShown, byHand);
    }

    public DataParamGroup ReportHeartRate() => BiometricExerciseData.Report(Side);
}
