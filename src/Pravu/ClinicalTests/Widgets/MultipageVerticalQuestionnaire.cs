using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

/// <summary>Walks through a multipage questionnaire one page at a time, with Prev and Next.</summary>
public sealed class MultipageVerticalQuestionnaire : Component
{
    private const string PageTemplate = nameof(MultipageVerticalQuestionPage);

    public ButtonPanel PrevButton { get; private set; } = null!;
    public ButtonPanel NextButton { get; private set; } = null!;
    public MultipageVerticalTestInfo TestInfo { get; private set; } = null!;
    public Action? OnAllQuestionsAnswered { get; private set; }
    public Action<int, int>? OnChangePage { get; private set; }
    public Action<int, int>? BeforeChangePage { get; private set; }
    public MultipageVerticalQuestionPage? CurrentPage { get; private set; }
    public bool PageChanging { get; private set; }
    public int PageIndex { get; private set; }
    public bool Initialized { get; private set; }

    private int PageCount => TestInfo.Pages.Count;
    private static SceneObject? TextDivider => ExplanationText.Instance?.Find("TextDivider", includeInactive: true);

    public void Init(ButtonPanel prevButton, ButtonPanel nextButton)
    {
        (PrevButton, NextButton) = (prevButton, nextButton);
        Initialized = true;
    }

    /// <param name="beforeChangePage">Called as soon as the next page is built, before the old one goes.</param>
    public void BeginTest(
        MultipageVerticalTestInfo testInfo,
        Action onAllQuestionsAnswered,
        Action<int, int> onChangePage,
        Action<int, int>? beforeChangePage = null
    )
    {
        // Their only callbacks: an action that an earlier screen left on a button would run with every page.
        PrevButton.RemoveAllPressActions();
        NextButton.RemoveAllPressActions();
        PrevButton.SetDelegates(OnPrevClick);
        NextButton.BringIn(false, true, OnNextClick);
        (TestInfo, OnAllQuestionsAnswered, OnChangePage, BeforeChangePage) = (
            testInfo,
            onAllQuestionsAnswered,
            onChangePage,
            beforeChangePage
        );
        // The last page of an earlier questionnaire is let go like any page that is left.
        PageIndex = 0;
        ChangePage(0);
    }

    public RoutineHandle ChangePage(int pageIndexMod) => Run(ChangePageRoutine(pageIndexMod));

    /// <summary>Wait for it: a page change that runs is let finish first.</summary>
    public RoutineHandle Dismiss() => Run(Dismissal());

    /// <remarks>
    /// Pressed by a key, the ring waits for the page that comes: left to itself on the first page, where Prev goes
    /// away, it fell to Skip, where her next Return skipped the questionnaire.
    /// </remarks>
    public void OnPrevClick(PointerEvent? bed)
    {
        if (!PrevButton.IsInteractable)
            return;
        KeyFocus.WaitForArrival();
        ChangePage(-1);
    }

    public void OnNextClick(PointerEvent? bed)
    {
        if (!NextButton.IsInteractable || Test_RoutineUI.Instance.HoldsHerPress())
            return;
        if (PageIndex < PageCount - 1)
            ChangePage(+1);
        else
        {
            OnAllQuestionsAnswered?.Invoke();
            Dismiss();
        }
    }

    /// <summary>
    /// Every answer comes here, so the buttons follow it; while the page changes they stay off. Next waits for the
    /// page's answer: it takes her press before it, and only then says that the answer, the slider or the typing comes first.
    /// </summary>
    public void TogglePrevNextButtons()
    {
        if (PageChanging || CurrentPage is not { } page)
            return;
        var answered = page.PageInfo.AllQuestionsAnswered;
        // Played on no line of a test, there is nothing to hold Next on: it stays greyed until the page is answered.
        TogglePrevNextButtons(PageIndex > 0, answered || ExplanationBase.CurrentExplanation is not null);
        var screen = Test_RoutineUI.Instance;
        if (answered)
            screen.ReleaseNext();
        else if (!screen.NextIsHeld)
            screen.HoldNextUntilAnswered(() => NextWaitsReason.Say(Texts.Get(WaitsFor(page))));
    }

    private static string WaitsFor(MultipageVerticalQuestionPage page) =>
        (page.PageInfo.Question as ExamQuestionData)?.QuestionType switch
        {
            ExamQuestionData.QUESTION_TYPE.SLIDER => "test_next_waits_for_slider",
            ExamQuestionData.QUESTION_TYPE.RADIO_BUTTONS or null => "test_next_waits_for_answer",
            _ => "test_next_waits_for_typing",
        };

    /// <summary>A page on its way waits for no answer: its reason, if she was given one, goes with the page before.</summary>
    public void TogglePrevNextButtons(bool prevEnabled, bool nextEnabled)
    {
        if (!nextEnabled)
            Test_RoutineUI.Instance.ReleaseNext();
        PrevButton.EnableButton(prevEnabled);
        NextButton.EnableButton(nextEnabled);
    }

    public void SetPrevButtonVisibility()
    {
        if (PageIndex > 0 && !PrevButton.Showing)
            PrevButton.Display(true);
        else if (PageIndex == 0 && PrevButton.Showing)
            PrevButton.Display(false);
    }

    private Routine ChangePageRoutine(int step)
    {
        TextDivider?.Active = false;
        PageChanging = true;
        var lastPage = CurrentPage;
        PageIndex += step;

        var page = SpawnableObject.SpawnAndParent<MultipageVerticalQuestionPage>(PageTemplate, Object)!;
        CurrentPage = page.Init(TestInfo, PageIndex, TogglePrevNextButtons);
        TogglePrevNextButtons(false, false);
        SetPrevButtonVisibility();
        BeforeChangePage?.Invoke(PageIndex, PageCount);

        if (lastPage is not null)
            yield return lastPage.AnimateDisplay(false);
        yield return Wait.Seconds(0.2f);

        OnChangePage?.Invoke(PageIndex, PageCount);
        TextDivider?.Active = true;
        yield return page.AnimateDisplay(true);

        PageChanging = false;
        TogglePrevNextButtons();
        lastPage?.Kill();
    }

    private Routine Dismissal()
    {
        yield return Wait.While(() => PageChanging);
        TogglePrevNextButtons(false, false);
        PrevButton.Dismiss();
        NextButton.Dismiss();
        if (CurrentPage is { } page)
            yield return page.AnimateDisplay(false);
    }

    [Template(nameof(MultipageVerticalQuestionnaire))]
    private static Node Build() =>
        new Node(nameof(MultipageVerticalQuestionnaire))
            .Size(Theme.PageWidth, Screen.CanvasHeight)
            .With<MultipageVerticalQuestionnaire>();
}
