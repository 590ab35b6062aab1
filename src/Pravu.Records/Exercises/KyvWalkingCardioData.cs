/*
 * Builds the two parameter groups of a walking exercise's record: its targets, where speed is
 * given as NA, and what was entered, where speed and support are looked up by the keys "INTENSITY"
 * and "SUPPORT".
 */
namespace Pravu.Records;

public sealed class KyvWalkingCardioData(
    CustomExercise exercise,
    CardioResultsInfo results,
    IEnumerable<FlexibleParamInfoBase> goals,
    int completedMinutes,
    bool skipped,
    bool autoplay
) : KyvCardioDataBase(exercise, results, goals, completedMinutes, skipped, autoplay)
{
    public override DataParamGroup ReportInputData()
    {
        var support = CustomExerciseInfo.GetSupportOptionsParamInfo();
        return TargetTime()
            .AddString("target_intensity_speed", NA)
            .Append(TargetOxygenUse())
            .AddString("target_support", support.ValueAsString)
            .AddString("target_support_native_language", support.ValueAsVisibleText);
    }

    public override DataParamGroup ReportOutputData()
    {
        // A missing answer, or one that is not a single string column, becomes null here, so
        // EnteredText is handed null for both support parameters and nothing throws.
        var support = Answer("SUPPORT") as FlexibleParamInfoSingleColumnString;
        return EnteredTime()
            .Append(EnteredText("intensity_speed", Answer("INTENSITY")?.ValueAsString))
            .Append(EnteredProgram())
            .Append(EnteredDistance())
            .Append(EnteredOxygenUse())
            .Append(EnteredText("support", support?.ValueAsString))
            .Append(EnteredText("support_native_language", support?.ValueAsVisibleText));
    }
}
