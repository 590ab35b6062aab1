using Pravu.Diary;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

public partial class ExplanationTest
{
    private bool _isFinishingTest;

    /// <summary>Her answers are sent: the test has ended, though its closing words may still be showing.</summary>
    public bool AnswersKept { get; private set; }

    /// <summary>
    /// Sends the record as soon as the test has all her answers, before its closing words, so that leaving there loses
    /// nothing and the question of leaving can say so. The test's end then sends it no second time.
    /// </summary>
    protected Routine KeepAnswers()
    {
        if (AnswersKept || _isFinishingTest)
            yield break;
        AnswersKept = true;
        StampInstructionStates();
        yield return Wait.For(Report(skipped: false));
    }

    /// <summary>Stamps and reports the record, whether the test was done or skipped, then ends the explanation.</summary>
    public override Routine FinishExplanation()
    {
        if (_isFinishingTest)
            yield break;
        _isFinishingTest = true;

        if (!AnswersKept)
            StampInstructionStates();
        ReadySetGoRun?.Stop();
        IntroBanner.Instance.StopAllRoutines();
        AdaptiveHUDCamera.Instance.DismissAll();
        yield return Wait.Frame;

        PutAwayControls();
        yield return Wait.While(() => RestMenu_V4.IsShowing);

        if (!AnswersKept)
            yield return Wait.For(Report(SkipThisExplanation));
        SendExplanationResults();
        RestoreRoomProjection();
        ExerciseRig.Instance?.ReleaseRoom();
        Hud.Existing<UIElement>("ClockDisplay")?.Dismiss();
        Screen.NextButton.EnableButton(true);

        yield return Wait.For(base.FinishExplanation());
        _isFinishingTest = false;
    }

    // A test left without its end, as when she signs out, holds the room for nothing that comes after it.
    protected override void OnDestroy()
    {
        if (OneRoom is not null)
            ExerciseRig.Instance?.ReleaseRoom();
        base.OnDestroy();
    }

    private Routine Report(bool skipped)
    {
        var dailyTask = ActivityTaskTracker.Instance.CheckedTests.Find(test =>
            test.ActivityClassName == GetType().Name
        );
        ExamData.RegisterEndDatetime();
        ExamData.Skipped = skipped;
        yield return Wait.For(HealthProfileLoaded());

        KyvData.Instance.ReportExamData(
            ExamData,
            ActivityLoader.RoutineDate ?? Clock.Now,
            ExplanationDataName,
            this,
            dailyTask?.JsonData
        );
    }

    private void StampInstructionStates()
    {
        ExamData.SkippedInstructions =
            !HasSkippableInstructions ? PresentationState.NA
            : SkipToLines ? PresentationState.Yes
            : PresentationState.No;
        ExamData.SkippedSafetyInstructions = HasSafetyInstructions
            ? ActivityRoutine_Phase.Instance?.SafetyInstructionsResponse ?? PresentationState.NA
            : PresentationState.NA;
        SkipToLines = false;
        ExamData.PresentedSafetyInstructions = HasSafetyInstructions ? PresentationState.Yes : PresentationState.No;
    }

    private void PutAwayControls()
    {
        IntroBanner.Instance.Display(false);
        Hud.Existing<PlusOneButton>()?.Display(false);
        Hud.Existing<StartStopButton>()?.Display(false, UIContext.EXERCISE);
        SpacebarControl.Instance.NullifyActions();
        if (SkipThisExplanation)
            OnSkipped();
    }

    /// <summary>Age and sex go with every record, so a profile that is being read is waited for.</summary>
    private static Routine HealthProfileLoaded()
    {
        if (HealthProfileInfo.HealthProfile is null && !HealthProfileInfo.LoadingFromVUQ)
            HealthProfileInfo.LoadDataFromVUQ();
        yield return Wait.While(() => HealthProfileInfo.LoadingFromVUQ);
    }
}
