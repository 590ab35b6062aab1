using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The asthma symptoms survey: it sends its answers and adds no result.</summary>
public sealed class ExplanationTest_ASS : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataASS? _record;

    public override string ExplanationName => "exp_test_asthma_symptoms_survey";
    public override string AbbreviatedName => "test_as_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataASS Record => _record ??= new(TestInfo);
}
