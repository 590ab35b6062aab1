namespace Pravu.Records;

/// <summary>The record of the CAPTURE screening questionnaire: the sum of its answers' scores.</summary>
public sealed class KyvExamDataCAPTURE(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "capture";

    public int ScoreAsInt => SumOfScores;
}
