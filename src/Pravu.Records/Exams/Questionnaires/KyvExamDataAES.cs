namespace Pravu.Records;

/// <summary>The record of the asthma exacerbation survey: the sum of its answers' scores.</summary>
public sealed class KyvExamDataAES(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "aes";
}
