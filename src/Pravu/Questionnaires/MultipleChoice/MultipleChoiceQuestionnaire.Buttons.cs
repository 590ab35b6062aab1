using Pravu.ClinicalTests;
using Pravu.Records;

namespace Pravu.Questionnaires;

public partial class MultipleChoiceQuestionnaire
{
    /// <summary>
    /// Prev from the second page on, or on the first when its owner takes that step; Next once the page is shown. Next
    /// waits for the page's answers: it takes her press before them, and only then says that an answer comes first.
    /// </summary>
    public void TogglePrevNextButtons()
    {
        TogglePrevNextButtons(PageIndex >= 1 || FirstPageBackEnabled, true);
        var screen = Test_RoutineUI.Instance;
        if (CurrentPage?.Pageinfo?.AllQuestionsAnswered == true)
            screen.ReleaseNext();
        else if (!screen.NextIsHeld)
            screen.HoldNextUntilAnswered(TypedAnswers ? () => NextWaitsReason.Say(WhyTypingWaits(), true) : null);
        // The reason she was given follows what she types after it.
        else if (screen.TriedToGoOn && TypedAnswers)
            NextWaitsReason.Say(WhyTypingWaits(), true);
    }

    // She may have typed every number and had one refused: then typing is not what she must do.
    private string WhyTypingWaits() =>
        Texts.Get(HasRefusedNumber ? "test_next_waits_for_numbers_in_range" : "test_next_waits_for_typing");

    private bool HasRefusedNumber =>
        CurrentPage is SAQMultipleChoiceQuestionPage page
        && page.LastPageQuestionBox.QuestionGroups.Any(row => row.IsRefused);

    /// <summary>The page asks for numbers that she types, as the SAQ's last page, and not for answers to choose.</summary>
    private bool TypedAnswers => CurrentPage?.Pageinfo?.Question1 is ExamQuestionDataSAQLastPage;

    /// <summary>A page on its way waits for no answer: its reason, if she was given one, goes with the page before.</summary>
    public void TogglePrevNextButtons(bool prevEnabled, bool nextEnabled)
    {
        if (!nextEnabled)
            Test_RoutineUI.Instance.ReleaseNext();
        PrevButton?.EnableButton(prevEnabled);
        NextButton?.EnableButton(nextEnabled);
    }

    public void SetPrevButtonVisibility()
    {
        var show = PageIndex > 0 || FirstPageBackEnabled;
        if (PrevButton is { } prev && prev.Showing != show)
            prev.Display(show);
    }

    // A button is disabled from the start of a page change to its end, so a second click waits for the next page.
    // Pressed by a key, the ring waits for the page that comes: left to itself it fell to Skip, where her next Return
    // asked whether she skips the questionnaire.
    public void OnPrevClick()
    {
        if (PrevButton?.IsInteractable != true)
            return;
        KeyFocus.WaitForArrival();
        if (PageIndex > 0)
        {
            ChangePage(-1);
            return;
        }
        // Once the buttons are away, so that the dismissal does not take those of the line the owner goes back to.
        var stepBack = OnFirstPagePrevClicked;
        Run(Dismissal(then: stepBack));
    }

    public void OnNextClick()
    {
        if (NextButton?.IsInteractable != true || Test_RoutineUI.Instance.HoldsHerPress())
            return;
        if (PageIndex < PageCount - 1)
        {
            ChangePage(+1);
            return;
        }
        OnAllQuestionsAnswered?.Invoke();
        Dismiss();
    }

    [Template("PrevButton")]
    private static Node BuildPrevButton() =>
        Kit.QuietButton("", "ArrowLeft")
            .Reads("global_button_text_previous")
            .With<EscapeKey>(key => key.Last = true)
            // It takes her back over a page that she has done: after Next, a stray Return that showed the ring on it
            // and the next Return went back. Pressed by her, the ring stays on it for the page before.
            .With<NeverByItself>(never => never.StaysPressed = true)
            .Hugs(280)
            .Pin(Anchor.Bottom)
            .Pivot(new(0, 0.5f))
            .At(-650, 105)
            .Hidden();

    [Template("TestProgressText")]
    private static Node BuildProgressText() =>
        new Node("", Kit.Label("Text").Muted().Centered().Fill())
            .Size(640, 80)
            .Pin(Anchor.Bottom)
            .Pivot(new(0.5f, 0.5f))
            .At(0, 105)
            .Fades()
            .Element<TextPanel>();
}
