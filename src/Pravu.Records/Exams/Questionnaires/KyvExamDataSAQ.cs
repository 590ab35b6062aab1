namespace Pravu.Records;

/// <summary>The record of the SAQ: the sum of its answers' scores. Its last page reports its own three ratings.</summary>
public sealed class KyvExamDataSAQ(IQuestionSet testInfo) : KyvExamDataQuestionnaire(testInfo)
{
    public override string ActivityPrefix => "saq";
}
