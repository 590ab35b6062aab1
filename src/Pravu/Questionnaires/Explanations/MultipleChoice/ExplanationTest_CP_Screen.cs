using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The CP screen: it sends each answer with its category and adds no result.</summary>
public sealed class ExplanationTest_CP_Screen : ExplanationMultipleChoiceTestBase
{
    private KyvExamDataCP_Screen? _record;

    public override string ExplanationName => "exp_test_cp_screen";
    public override string AbbreviatedName => "test_cp_screen_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataCP_Screen Record => _record ??= new(TestInfo);
}
