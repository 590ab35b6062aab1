namespace Pravu.Records;

/// <summary>The record of the fall risk questionnaire: the sum of its answers' scores.</summary>
public sealed class KyvExamDataFRQ(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "frq";

    public int ScoreAsInt => SumOfScores;
}
