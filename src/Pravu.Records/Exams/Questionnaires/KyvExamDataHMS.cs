namespace Pravu.Records;

/// <summary>The record of the HMS questionnaire: the sum of its answers' scores.</summary>
public sealed class KyvExamDataHMS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "hms";
}
