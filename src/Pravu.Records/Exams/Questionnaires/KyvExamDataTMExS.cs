namespace Pravu.Records;

/// <summary>The record of the TMExS questionnaire: the sum of its answers' scores.</summary>
public sealed class KyvExamDataTMExS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "tmexs";
}
