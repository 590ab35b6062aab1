namespace Pravu.Records;

/// <summary>The record of the depression screen: the sum of its answers' scores.</summary>
public sealed class KyvExamDataDS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "ds";

    public int ScoreAsInt => SumOfScores;
}
