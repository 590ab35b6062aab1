using Pravu.ClinicalTests;
using Pravu.Explanation;

namespace Pravu.Questionnaires;

/// <summary>
/// Shows a multiple-choice questionnaire on the test screen a page at a time, with Prev and Next, and says when the
/// last page has been confirmed. Call <see cref="Init"/>, then any <see cref="AddPagePrefabOverride"/>, then
/// <see cref="BeginTest"/>. One questionnaire serves every test of a scene, so each test configures it afresh.
/// </summary>
public partial class MultipleChoiceQuestionnaire : Component
{
    public const string DefaultPageTemplate = "MultipleChoiceQuestionPage";

    public ButtonPanel? PrevButton { get; private set; }
    public ButtonPanel? NextButton { get; private set; }
    public MultipleChoiceTestInfo? TestInfo { get; private set; }
    public Action? OnAllQuestionsAnswered { get; private set; }
    public Action<int, int>? OnChangePage { get; private set; }
    public Action? OnFirstPagePrevClicked { get; private set; }

    public MultipleChoiceQuestionPage? CurrentPage
    {
        get => field.Alive();
        protected set;
    }

    public string PrefabQuestionPageName { get; private set; } = DefaultPageTemplate;
    public Dictionary<int, string> PagePrefabOverrides { get; } = [];
    public bool PageChanging { get; protected set; }
    public int PageIndex { get; protected set; }
    public TextConfigurationID TextConfig { get; private set; } = TextConfigurationID.TOP_THIRD;

    public bool FirstPageBackEnabled => OnFirstPagePrevClicked is not null;
    public int PageCount => TestInfo?.Pages.Count ?? 0;

    private static ExplanationText MainText => Hud.Get<ExplanationText>("MainExplanationText");
    private SceneObject TextDivider => MainText.Child("TextDivider");

    /// <summary>Starts a new configuration: whatever an earlier test asked of the pages is forgotten.</summary>
    public void Init(ButtonPanel prevButton, ButtonPanel nextButton, string prefabQuestionPageName)
    {
        (PrevButton, NextButton, PrefabQuestionPageName) = (prevButton, nextButton, prefabQuestionPageName);
        PagePrefabOverrides.Clear();
    }

    /// <summary>Page <paramref name="pageIndex"/> is made from another template, until the questionnaire is dismissed.</summary>
    public void AddPagePrefabOverride(int pageIndex, string pagePrefabName) =>
        PagePrefabOverrides[pageIndex] = pagePrefabName;

    public void BeginTest(
        MultipleChoiceTestInfo testInfo,
        Action onAllQuestionsAnswered,
        Action<int, int>? onChangePage,
        Action? onFirstPagePrevClicked,
        TextConfigurationID textConfigurationID
    )
    {
        (OnFirstPagePrevClicked, TextConfig) = (onFirstPagePrevClicked, textConfigurationID);
        PrevButton ??= Hud.Get<ButtonPanel>("PrevButton");
        NextButton ??= Hud.Get<ButtonPanel>("RoutineNextButton");
        // Its handlers are its only ones: what an earlier line bound to the buttons would also run on a press.
        PrevButton.RemoveAllPressActions();
        NextButton.RemoveAllPressActions();
        PrevButton.SetDelegates(_ => OnPrevClick());
        NextButton.BringIn(false, true, _ => OnNextClick());
        (TestInfo, OnAllQuestionsAnswered, OnChangePage) = (testInfo, onAllQuestionsAnswered, onChangePage);
        PageIndex = 0;
        ChangePage(0);
    }

    public RoutineHandle ChangePage(int pageIndexMod) => Run(ChangePageRoutine(pageIndexMod));

    /// <summary>Takes the page and the buttons away. The page stays until the next page change replaces it.</summary>
    public RoutineHandle Dismiss() => Run(Dismissal());

    protected virtual Routine ChangePageRoutine(int pageIndexMod)
    {
        PageChanging = true;
        PageIndex += pageIndexMod;
        var oldPage = CurrentPage;
        CurrentPage = MakePage();
        TogglePrevNextButtons(false, false);
        SetPrevButtonVisibility();

        if (oldPage is not null)
        {
            TextDivider.Active = false;
            yield return oldPage.AnimateDisplay(false);
        }
        yield return Wait.Seconds(0.2f);

        OnChangePage?.Invoke(PageIndex, PageCount);
        TextDivider.Active = TestInfo!.ShowTextDivider;
        if (CurrentPage is { } page)
            yield return page.AnimateDisplay(true);

        TogglePrevNextButtons();
        oldPage?.Kill();
        PageChanging = false;
    }

    private MultipleChoiceQuestionPage? MakePage()
    {
        var template = PagePrefabOverrides.GetValueOrDefault(PageIndex, PrefabQuestionPageName);
        var page = SpawnableObject.SpawnAndParent<MultipleChoiceQuestionPage>(template, Object);
        if (page is null)
            Diagnostics.Miss(MissKind.Template, template, $"There is no question page \"{template}\".");
        return page?.Init(TestInfo!, PageIndex, TogglePrevNextButtons, TextConfig);
    }

    // A test that begins the questionnaire without configuring it gets the plain pages, never the last test's.
    private Routine Dismissal(Action? then = null)
    {
        PagePrefabOverrides.Clear();
        PrefabQuestionPageName = DefaultPageTemplate;
        yield return Wait.While(() => PageChanging);
        Test_RoutineUI.Instance.ReleaseNext();
        // Hidden, they take no presses; but a page may have left them disabled, and the line that brings Next in
        // again expects it pressable.
        foreach (var button in new[] { PrevButton, NextButton })
        {
            button?.Dismiss();
            button?.EnableButton(true);
        }
        // The page counter belongs to the pages.
        Hud.Existing<TextPanel>("TestProgressText")?.Dismiss();
        then?.Invoke();
        if (CurrentPage is { } page)
            yield return page.AnimateDisplay(false);
    }

    [Template("Questionnaire")]
    [Template("LeftRightQuestionnaire")]
    private static Node Build() => new Node("").Fill().With<MultipleChoiceQuestionnaire>();
}
