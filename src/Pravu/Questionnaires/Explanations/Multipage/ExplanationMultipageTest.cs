using Pravu.ClinicalTests;

namespace Pravu.Questionnaires;

/// <summary>
/// A questionnaire of one question a page with its answers listed down the page, on the test screen's multipage
/// questionnaire.
/// </summary>
public abstract class ExplanationMultipageTest<TInfo> : ExplanationTest
    where TInfo : MultipageVerticalTestInfo
{
    private TInfo? _testInfo;

    public TInfo TestInfo =>
        _testInfo ??= CreateTestInfo(QuestionnaireLines.ContentLineIndex(this, QuestionnaireLines.ContentTag));

    protected static MultipageVerticalQuestionnaire Questionnaire => Hud.Get<MultipageVerticalQuestionnaire>();

    /// <summary>Runs after the questionnaire has moved to a page and before that page is shown.</summary>
    protected virtual Action<int, int>? BeforeChangePage => null;

    /// <summary>A named event of the line that holds while the questions are answered.</summary>
    public void BringInTestUI()
    {
        Log.Info($"{GetType().Name}.BringInTestUI() - running...");
        Questionnaire.Init(Hud.Get<ButtonPanel>("PrevButton"), Screen.NextButton);
        Questionnaire.BeginTest(TestInfo, ContinueExplanation, OnChangePage, BeforeChangePage);
        Screen.BringInSkipButton(true);
    }

    public virtual void OnChangePage(int currentPageIndex, int totalPages) =>
        ShowPageNumber(PageNumberText(currentPageIndex, totalPages));

    /// <summary>A skip takes the questionnaire away first, if this scene has ever shown it.</summary>
    public override Routine FinishExplanation()
    {
        if (SkipThisExplanation && Questionnaire.Initialized)
            yield return Questionnaire.Dismiss();
        yield return Wait.For(base.FinishExplanation());
    }

    protected abstract TInfo CreateTestInfo(int contentLineIndex);

    protected static string PageNumberText(int currentPageIndex, int totalPages) =>
        string.Format(Texts.Get("multiple_choice_test_page_number"), currentPageIndex + 1, totalPages);

    protected static void ShowPageNumber(string text) =>
        AdaptiveHUDCamera.Instance.SetAndDisplayText("TestProgressText", text);

    protected override void OnStart()
    {
        AddExplanationEvent(BringInTestUI);
        base.OnStart();
    }
}
