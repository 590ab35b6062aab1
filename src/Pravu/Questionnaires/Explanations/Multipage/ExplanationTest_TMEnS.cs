using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>The TMEnS questionnaire: it sends its answers and what was typed, and adds no result.</summary>
public sealed class ExplanationTest_TMEnS : ExplanationMultipageTest<MultipageVerticalTestInfoTMEnS>
{
    private static readonly int[] s_labelledPages = [11, 13, 14, 15, 16];
    private KyvExamDataTMEnS? _record;

    public override string ExplanationName => "exp_test_tmens";
    public override string AbbreviatedName => "test_tmens_abbreviated";
    public override KyvExamData ExamData => Record;

    private KyvExamDataTMEnS Record => _record ??= new(TestInfo);

    /// <summary>The pages of one question in several parts say so before their number.</summary>
    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        Log.Info($"||| OnChangePage() - currentPageIndex:{currentPageIndex}");
        var number = PageNumberText(currentPageIndex, totalPages);
        ShowPageNumber(
            s_labelledPages.Contains(currentPageIndex)
                ? Texts.Get("test_tmens_multipage_question_label") + "\n" + number
                : number
        );
        // No divider of its own on its long pages: the page puts it under the question, where a fixed height ran
        // through the question's first line.
    }

    protected override MultipageVerticalTestInfoTMEnS CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);
}
