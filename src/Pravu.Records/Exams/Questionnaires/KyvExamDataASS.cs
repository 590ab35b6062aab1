namespace Pravu.Records;

/// <summary>The record of the asthma symptoms survey: the sum of its answers' scores.</summary>
public sealed class KyvExamDataASS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "ass";
}
