using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The TMExS questionnaire: it sends its answers and adds no result.</summary>
public sealed class ExplanationTest_TMExS : ExplanationMultipageTest<MultipageVerticalTestInfoTMExS>
{
    private KyvExamDataTMExS? _record;

    public override string ExplanationName => "exp_test_tmexs";
    public override string AbbreviatedName => "test_tmexs_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataTMExS Record => _record ??= new(TestInfo);

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        Log.Info($"||| OnChangePage() - currentPageIndex:{currentPageIndex}");
        base.OnChangePage(currentPageIndex, totalPages);
        // No divider of its own on its long pages: the page puts it under the question, where a fixed height ran
        // through the question's first line.
    }

    protected override MultipageVerticalTestInfoTMExS CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);
}
