namespace Pravu.Records;

/// <summary>
/// The record of the dizziness handicap inventory: the total, and the part of it that five items give, which points to
/// positional vertigo. The history graphs read them as "dhi_outcome_score" and "dhi_bppv_score".
/// </summary>
public sealed class KyvExamDataDHI(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public static readonly string[] BPPVQuestionIds = ["dhip1", "dhif5", "dhip11", "dhip13", "dhip25"];

    public override string ActivityPrefix => "dhi";

    public int ScoreAsInt => SumOfScores;

    public int BPPVScore => SumQuestions(BPPVQuestionIds);

    public override DataParamGroup ReportUniqueOutputParams() =>
        base.ReportUniqueOutputParams().AddInt("bppv_score", BPPVScore, Skipped, SkippedTestResponse);
}
