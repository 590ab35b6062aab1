namespace Pravu.Records;

/// <summary>The record of the asthma control test: the sum of its five answers' scores.</summary>
public sealed class KyvExamDataACT(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "act";

    public int ScoreTotal => SumOfScores;
}
