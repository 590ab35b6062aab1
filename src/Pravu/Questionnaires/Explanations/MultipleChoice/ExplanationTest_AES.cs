using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The asthma exacerbation survey: it sends its answers and adds no result.</summary>
public sealed class ExplanationTest_AES : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataAES? _record;

    public override string ExplanationName => "exp_test_asthma_exacerbation_survey";
    public override string AbbreviatedName => "test_asthma_exacerbation_survey_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataAES Record => _record ??= new(TestInfo);
}
