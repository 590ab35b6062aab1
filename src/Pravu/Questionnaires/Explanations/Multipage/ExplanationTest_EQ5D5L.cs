using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

/// <summary>
/// The EQ-5D-5L: five questions, then today's health on a slider from 0 to 100, which is its score. The instructions
/// fade out while the slider is shown, as the slider has its own.
/// </summary>
public sealed class ExplanationTest_EQ5D5L : ExplanationMultipageTest<MultipageVerticalTestInfoEQ5D5L>
{
    private const float FadeTime = 0.5f;
    private KyvExamDataEQ5D5L? _record;

    public override string ExplanationName => "exp_test_eq5d5l";
    public override string AbbreviatedName => "test_eq5d5l_abbreviated";
    public override string IntroBannerText => field ??= Texts.Get("test_eq5d5l_custom_intro_banner");
    public override KyvExamData ExamData => Record;

    protected override Action<int, int>? BeforeChangePage => ToggleExplanation;

    private KyvExamDataEQ5D5L Record => _record ??= new(TestInfo);

    public override void SendExplanationResults() => TestResultsScreen.Instance.AddTestResult(Record.Result);

    public override void OnChangePage(int currentPageIndex, int totalPages)
    {
        base.OnChangePage(currentPageIndex, totalPages);
        AdaptiveHUDCamera.Instance.SetAndDisplayText("CopyrightLabel", CopyrightMessage);
    }

    protected override MultipageVerticalTestInfoEQ5D5L CreateTestInfo(int contentLineIndex) =>
        new(ExplanationName, contentLineIndex);

    // A blank line leaves the last line's words in the box, faded out: they must stay so.
    private void ToggleExplanation(int currentPageIndex, int totalPages)
    {
        var slider =
            TestInfo.Questions.ElementAtOrDefault(currentPageIndex)?.QuestionType
            is ExamQuestionData.QUESTION_TYPE.SLIDER;
        var hasWords = CurrentLine is { IntentionallyBlank: false };
        ExpText.FadeTextExplanation(slider || !hasWords ? 0 : 1, FadeTime);
    }
}
