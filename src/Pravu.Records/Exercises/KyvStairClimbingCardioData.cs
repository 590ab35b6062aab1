/*
 * Reports stair climbing, whose speed is an answer in words and not a number, so it gets no
 * percentage.
 */
namespace Pravu.Records;

public sealed class KyvStairClimbingCardioData(
    CustomExercise exercise,
    CardioResultsInfo results,
    IEnumerable<FlexibleParamInfoBase> goals,
    int completedMinutes,
    bool skipped,
    bool autoplay
) : KyvCardioDataBase(exercise, results, goals, completedMinutes, skipped, autoplay)
{
    /// <summary>
    /// No speed goal is read, yet the name is still written, with NA as its value.
    /// </summary>
    public override DataParamGroup ReportInputData() =>
        TargetTime().AddString("target_intensity_speed", NA).Append(TargetOxygenUse());

    /// <summary>
    /// Without an INTENSITY answer, null is passed on as the text.
    /// </summary>
    public override DataParamGroup ReportOutputData() =>
        EnteredTime()
            .Append(EnteredText("intensity_speed", Answer("INTENSITY")?.ValueAsString))
            .Append(EnteredProgram())
            .Append(EnteredNumber("flights", "NUMBER_OF_FLIGHTS"))
            .Append(EnteredNumber("steps_per_flight", "STEPS_PER_FLIGHT"))
            .Append(EnteredOxygenUse());
}
