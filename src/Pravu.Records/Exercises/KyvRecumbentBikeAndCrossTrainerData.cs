/*
 * Reports the targets and results of a cardio machine whose intensity unit is chosen by the
 * caller. KyvExerciseSideData returns ReportInputData in place of its own targets once this is its
 * CardioData. Goals and answers are looked up by the same keys, so each percentage is measured
 * against the target that the input group reports.
 */
namespace Pravu.Records;

/// <param name="unitsIntensity">"rpm" for the bike, "steps_per_minute" for the cross trainer.</param>
public sealed class KyvRecumbentBikeAndCrossTrainerData(
    CustomExercise exercise,
    CardioResultsInfo results,
    IEnumerable<FlexibleParamInfoBase> goals,
    int completedMinutes,
    string unitsIntensity,
    bool skipped,
    bool autoplay
) : KyvCardioDataBase(exercise, results, goals, completedMinutes, skipped, autoplay)
{
    /// <summary>
    /// Becomes the end of the value names, as in target_intensity_rpm, so changing it renames what
    /// is reported.
    /// </summary>
    public string UnitsIntensity { get; } = unitsIntensity;
    public float? TargetIntensity => GoalNumber("INTENSITY");
    public float? TargetResistance => GoalNumber("RESISTANCE");

    public override DataParamGroup ReportInputData() =>
        TargetTime()
            .AddFloat("target_intensity_" + UnitsIntensity, TargetIntensity, 0)
            .AddFloat("target_resistance", TargetResistance, 0)
            .AddString("target_program", Goal("PROGRAM"))
            .Append(TargetOxygenUse());

    /// <summary>
    /// The percentages of intensity and resistance do not count towards the on-target tally, which
    /// looks for percent_completed_time in cardio.
    /// </summary>
    public override DataParamGroup ReportOutputData() =>
        EnteredTime()
            .Append(EnteredNumber("intensity_" + UnitsIntensity, "INTENSITY"))
            .AddFloat("percent_completed_intensity_" + UnitsIntensity, PercentOfGoal("INTENSITY", TargetIntensity))
            .Append(EnteredNumber("resistance", "RESISTANCE"))
            .AddFloat("percent_completed_resistance", PercentOfGoal("RESISTANCE", TargetResistance))
            .Append(EnteredProgram())
            .Append(EnteredDistance())
            .Append(EnteredOxygenUse());
}
