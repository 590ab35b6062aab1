namespace Pravu.Records;

/// <summary>The record of the mFFABQ fear-avoidance questionnaire: the sum of its answers' scores.</summary>
public sealed class KyvExamDatamFFABQ(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "mffabq";

    public int ScoreAsInt => SumOfScores;
}
