using System.Globalization;

namespace Pravu.Records;

/// <summary>
/// The record of the system usability survey. Each answer gives 0 to 4, so their sum runs from 0 to 40; its published
/// score is that sum times 2.5, from 0 to 100, and the sum is kept beside it.
/// </summary>
public sealed class KyvExamDataSUS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public const float ScorePerPoint = 2.5f;

    public override string ActivityPrefix => "sus";

    public float PublishedScore => SumOfScores * ScorePerPoint;

    public override string ScoreText => PublishedScore.ToString(CultureInfo.InvariantCulture);

    public override DataParamGroup ReportUniqueOutputParams() =>
        base.ReportUniqueOutputParams().AddInt("score_raw", SumOfScores, Skipped, SkippedTestResponse);
}
