using System.Globalization;
using Pravu.ClinicalTests;
using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>
/// A questionnaire whose script line calls "BringInTestUI" to show its questions page by page on the shared
/// multiple-choice questionnaire. A subclass names its script and short name, and builds its record over
/// <see cref="TestInfo"/>.
/// </summary>
public class ExplanationMultipleChoiceTestBase : ExplanationTest
{
    public const string QuestionLineTag = "TestQuestionsAndAnswers";

    private MultipleChoiceTestInfo? _testInfo;
    private MultipleChoiceQuestionnaire? _questionnaire;

    /// <summary>Built once, from the first line of the script that has the tag "TestQuestionsAndAnswers".</summary>
    public virtual MultipleChoiceTestInfo TestInfo => _testInfo ??= new(this, QuestionLineIndex(QuestionLineTag));

    public virtual string PrefabQuestionPageName => MultipleChoiceQuestionnaire.DefaultPageTemplate;

    /// <summary>The HUD's questionnaire that shows the pages.</summary>
    public virtual string QuestionnaireName => "Questionnaire";

    /// <summary>What Prev does on the first page; without it, the first page has no Prev.</summary>
    public virtual Action? FirstPagePrevClicked => null;

    public virtual TextConfigurationID QuestionnaireTextConfig => TextConfigurationID.TOP_THIRD;
    public virtual bool BringsInSkipButton => true;

    public MultipleChoiceQuestionnaire Questionnaire =>
        _questionnaire = _questionnaire.Alive() ?? Hud.Get<MultipleChoiceQuestionnaire>(QuestionnaireName);

    /// <summary>The index of the first line that carries the tag; 0 when none does.</summary>
    public int QuestionLineIndex(string tag) =>
        ExplanationLines.FindIndex(line => line.Tags.ContainsKey(tag)) is var index and >= 0 ? index : 0;

    /// <summary>
    /// A named event. The questionnaire is configured here rather than at the start, because every test of the scene
    /// starts at once and they all share it.
    /// </summary>
    public void BringInTestUI()
    {
        Questionnaire.Init(Hud.Get<ButtonPanel>("PrevButton"), Screen.NextButton, PrefabQuestionPageName);
        ConfigureQuestionnaire(Questionnaire);
        Questionnaire.BeginTest(
            TestInfo,
            OnAllQuestionsAnswered,
            OnChangePage,
            FirstPagePrevClicked,
            QuestionnaireTextConfig
        );
        if (!BringsInSkipButton)
            return;
        Hud.Get<ButtonPanel>("SkipTestButton").EnableButton(true);
        Screen.BringInSkipButton(true);
    }

    /// <summary>Pages that are made from a template of their own, by page index.</summary>
    public virtual IReadOnlyDictionary<int, string> PagePrefabOverrides { get; } = new Dictionary<int, string>();

    /// <summary>Between the questionnaire's Init and its start: by default, gives the pages their own templates.</summary>
    public virtual void ConfigureQuestionnaire(MultipleChoiceQuestionnaire questionnaire)
    {
        foreach (var (page, template) in PagePrefabOverrides)
            questionnaire.AddPagePrefabOverride(page, template);
    }

    /// <summary>Shows which page of how many is on the screen.</summary>
    public virtual void OnChangePage(int currentPageIndex, int totalPages) =>
        ShowPageNumber(currentPageIndex, totalPages);

    public void OnAllQuestionsAnswered() => ContinueExplanation();

    /// <summary>A skipped questionnaire is taken off the screen before its record is reported.</summary>
    public override Routine FinishExplanation()
    {
        if (SkipThisExplanation)
            yield return Questionnaire.Dismiss();
        yield return Wait.For(base.FinishExplanation());
    }

    public static void ShowPageNumber(int currentPageIndex, int totalPages) =>
        AdaptiveHUDCamera.Instance.SetAndDisplayText(
            "TestProgressText",
            string.Format(
                CultureInfo.InvariantCulture,
                Texts.Get("multiple_choice_test_page_number"),
                currentPageIndex + 1,
                totalPages
            )
        );

    protected override void OnStart()
    {
        AddExplanationEvent(BringInTestUI);
        base.OnStart();
    }
}
