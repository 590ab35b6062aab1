namespace Pravu.Records;

/// <summary>The record of the system usability survey: the sum of its answers' scores.</summary>
public sealed class KyvExamDataSUS(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "sus";
}
