using System.Globalization;

namespace Pravu.Records;

/// <summary>The record of the balance confidence scale: sixteen ratings from 0 to 100, reported as their mean.</summary>
public sealed class KyvExamDataABC(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "abc";

    /// <summary>The sum of the ratings divided by sixteen, to two decimals, a half going to the even neighbour.</summary>
    public float PercentConfidence => (float)Math.Round(SumOfScores * 0.0625, 2, MidpointRounding.ToEven);

    public override string ScoreText => PercentConfidence.ToString("f2", CultureInfo.InvariantCulture);

    public override DataParamGroup ReportUniqueOutputParams() =>
        base.ReportUniqueOutputParams().AddInt("score_raw", SumOfScores, Skipped, SkippedTestResponse);
}
