using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The SAQ: answer buttons, then a last page of three typed ratings. It adds no result.</summary>
public sealed class ExplanationTest_SAQ : ExplanationMultipleChoiceTestBase
{
    private MultipleChoiceTestInfoSAQ? _testInfo;
    private KyvExamDataSAQ? _record;

    public override string ExplanationName => "exp_test_saq";
    public override string AbbreviatedName => "test_saq_abbreviated";
    public override KyvExamData ExamData => Record;
    public override MultipleChoiceTestInfo TestInfo => _testInfo ??= new(this, QuestionLineIndex(QuestionLineTag));
    public override string PrefabQuestionPageName => "SAQMultipleChoiceQuestionPage";

    private KyvExamDataSAQ Record => _record ??= new(TestInfo);
}
