using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.ClinicalTests;

// The explanations that play once before the first test that needs them, and the tests themselves.
public partial class ActivityRoutine_Phase
{
    public void CheckForSpecialExplanations()
    {
        if (SymptomHold.IsOn && CurrentTest is { MovesHerHead: true } test)
            ROPS_Menu.Instance.AskBefore(test.ExplanationName, CheckForSpecialExplanations);
        else if (!SafetyInstructionsTriggered && CurrentNeedsSafetyPrompt)
            PlayOnce(SkipSafetyExplanation, () => SafetyInstructionsTriggered = true);
        else if (PracticeDue(PlusOneTutorialExplanation, PlusOneTutorialTriggered, CurrentNeedsPlusOneTutorial))
        {
            PlusOneTutorialExplanation.CountedWordKey = CurrentTest?.CountedWordKey ?? "button_text_rep_counter_reps";
            PlayPractice(PlusOneTutorialExplanation, () => PlusOneTutorialTriggered = true);
        }
        else if (PracticeDue(StopGoTutorialExplanation, StopGoTutorialTriggered, CurrentNeedsStopGoTutorial))
            PlayPractice(StopGoTutorialExplanation, () => StopGoTutorialTriggered = true);
        else if (ChooseToSkipBecauseHighRisk)
            SkipToResults();
        else
            Run(TransitionToNextActivity());
    }

    public Routine TransitionToNextActivity()
    {
        yield return Wait.While(() => Hud.Existing<ExplanationText>("MainExplanationText")?.IsVisible == true);
        if (CurrentActivity?.ExplanationTest is { } test)
        {
            if (TestIndex == SeriesLength - 1)
                WaitForTheResultsAfter(test);
            else
                WaitForTheNextTestAfter(test);
        }
        BeginCurrent(OnActivityComplete);
    }

    protected virtual bool CurrentNeedsSafetyPrompt => HasSafetyInstructions(CurrentActivity!);

    protected virtual bool CurrentNeedsPlusOneTutorial => HasPlusOneInstructions(CurrentActivity!);

    protected virtual ExplanationTest? CurrentTest => CurrentActivity?.ExplanationTest;

    protected virtual bool CurrentNeedsStopGoTutorial => HasStartStopInstructions(CurrentActivity!);

    protected virtual void BeginCurrent(Action onComplete) => Run(CurrentActivity!.Begin(onComplete));

    // The safety prompt and the practices stand in the room of the test that they come before, which then goes on in
    // it: the camera no longer moved at the test's first card.
    private void PlayOnce(ExplanationBase explanation, Action markTriggered)
    {
        CurrentTest?.StandInItsRoom();
        explanation.BeginExplanation(CheckForSpecialExplanations);
        markTriggered();
    }

    // A practice of a button comes once for her, before the first test with that button that she does anywhere.
    private bool PracticeDue(ExplanationBase practice, bool triggered, bool needed) =>
        !triggered && !ChooseToSkipBecauseHighRisk && needed && !ButtonPractices.Seen(practice.ExplanationName);

    private void PlayPractice(ExplanationBase practice, Action markTriggered)
    {
        PlayOnce(practice, markTriggered);
        ButtonPractices.MarkSeen(practice.ExplanationName);
    }

    private void SkipToResults()
    {
        ActivityTaskTracker.Instance.CheckedTests.Clear();
        AddSkippedResults();
        BringInResultsTable();
    }
}
