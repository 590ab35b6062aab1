/*
 * Reports a treadmill exercise, with speed in miles per hour and the grade as its own values. The
 * input group states the goals, and the output group sets what was entered beside them.
 */
namespace Pravu.Records;

public sealed class KyvTreadmillCardioData(
    CustomExercise exercise,
    CardioResultsInfo results,
    IEnumerable<FlexibleParamInfoBase> goals,
    int completedMinutes,
    bool skipped,
    bool autoplay
) : KyvCardioDataBase(exercise, results, goals, completedMinutes, skipped, autoplay)
{
    public override DataParamGroup ReportInputData() =>
        TargetTime()
            .AddFloat("target_intensity_mph", GoalNumber("INTENSITY"))
            .AddFloat("target_grade", GoalNumber("GRADE"), 0)
            .AddString("target_program", Goal("PROGRAM"))
            .Append(TargetOxygenUse());

    public override DataParamGroup ReportOutputData()
    {
        // Measured against the intensity text of the prescription, parsed here, while the input
        // group takes its speed from the goals. A change to one does not carry over to the other.
        var speedPercent = PercentOfGoal(
            "INTENSITY",
            Utilities.ParseFloat(CustomExerciseInfo.Prescription.CardioIntensity)
        );
        return EnteredTime()
            .Append(EnteredNumber("intensity_mph", "INTENSITY", digits: 2))
            .AddFloat("percent_completed_intensity_mph", speedPercent, dontReportMessage: NotReportedValue)
            .Append(EnteredNumber("grade", "GRADE"))
            .Append(EnteredProgram())
            .Append(EnteredDistance())
            .Append(EnteredOxygenUse());
    }
}
