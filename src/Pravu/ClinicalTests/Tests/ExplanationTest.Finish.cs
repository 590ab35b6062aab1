using Pravu.Diary;
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Play;
using Pravu.Records;

namespace Pravu.ClinicalTests;

public partial class ExplanationTest
{
    private bool _isFinishingTest;

    /// <summary>Stamps and reports the record, whether the test was done or skipped, then ends the explanation.</summary>
    public override Routine FinishExplanation()
    {
        if (_isFinishingTest)
            yield break;
        _isFinishingTest = true;

        StampInstructionStates();
        ReadySetGoRun?.Stop();
        IntroBanner.Instance.StopAllRoutines();
        AdaptiveHUDCamera.Instance.DismissAll();
        yield return Wait.Frame;

        PutAwayControls();
        yield return Wait.While(() => RestMenu_V4.IsShowing);

        var dailyTask = ActivityTaskTracker.Instance.CheckedTests.Find(test =>
            test.ActivityClassName == GetType().Name
        );
        ExamData.RegisterEndDatetime();
        ExamData.Skipped = SkipThisExplanation;
        yield return Wait.For(HealthProfileLoaded());

        KyvData.Instance.ReportExamData(
            ExamData,
            ActivityLoader.RoutineDate ?? Clock.Now,
            ExplanationDataName,
            this,
            dailyTask?.JsonData
        );
        SendExplanationResults();
        RestoreRoomProjection();
        Hud.Existing<UIElement>("ClockDisplay")?.Dismiss();
        Screen.NextButton.EnableButton(true);

        yield return Wait.For(base.FinishExplanation());
        _isFinishingTest = false;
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
