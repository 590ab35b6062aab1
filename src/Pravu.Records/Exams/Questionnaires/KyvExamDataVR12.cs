namespace Pravu.Records;

/// <summary>
/// The record of the VR-12 survey. It reports every item as it was answered. Its physical and mental summary scores
/// need weights that the app does not hold, so it computes neither and its outcome is "N/A".
/// </summary>
public sealed class KyvExamDataVR12(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "vr12";

    public override string OutcomeScore => Skipped ? SkippedTestResponse : DataParamGroup.NA;

    public override DataParamGroup ReportUniqueOutputParams() => new();
}
