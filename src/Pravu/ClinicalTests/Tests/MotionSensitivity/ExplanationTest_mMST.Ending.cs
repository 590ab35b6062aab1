using Pravu.Explanation;
using Pravu.Questionnaires;
using Pravu.Records;

namespace Pravu.ClinicalTests;

// Ending the test: the patient's own button when she is too dizzy, the screen's skip, and the results.
public sealed partial class ExplanationTest_mMST
{
    public const string EndTestButtonName = "EndTestHighDizzinessButton";
    public const string EndTestPromptName = "EndTestHighDizzinessConfirmation";

    private RoutineHandle? fadingRoutine;
    private bool imagePanelWasShowing;

    public ButtonPanel EndTestButton => Hud.Get<ButtonPanel>(EndTestButtonName);
    public SkipTestConfirmation EndTestPrompt => Hud.Get<SkipTestConfirmation>(EndTestPromptName);

    public void BringInEndTestButton() => Fade(ShowEndTestButton());

    public void OpenExitConfirmation(PointerEvent? data)
    {
        Log.Info("OpenExitConfirmation");
        Log.Info("EndTestButton.IsInteractable = " + EndTestButton.IsInteractable);
        Log.Info("EndTestButton.Showing = " + EndTestButton.Showing);
        if (EndTestButton is { IsInteractable: true, Showing: true })
            Fade(ShowEndTestPrompt());
    }

    public void ConfirmEndTestAction()
    {
        EndTestButton.Dismiss();
        KeepTheRatingSheMoved();
        UserDidntFeelSafe = Record.EndedEarlyDueToSymptoms = true;
        SkipTestConfirmation.IsShowing = false;
        SkipCurrentExplanation();
    }

    /// <summary>
    /// The rating after a movement that she moved is her answer though she ended the test before Confirm: it is sent as
    /// she gave it, and what needs her seconds is not.
    /// </summary>
    private void KeepTheRatingSheMoved()
    {
        if (Record.Mode != mMST_INPUT_MODE.SEQUENTIAL)
            return;
        var panel = Hud.Existing<TrackingPanel_mMST_large>(TrackingPanel_mMST_large.PanelName);
        if (panel?.NotchedHorizontalSlider is not { Showing: true, Slider.IsTouched: true } slider)
            return;
        var movement = Record.TestMovements[CurrentMovement];
        if (!movement.IntensityGiven)
            movement.PostMovementIntensity = HalfPoints(slider);
    }

    /// <summary>
    /// Nothing of the test's page but End test can be pressed, leaving aside the header and the ways out that Escape
    /// takes, as from her choice of how to enter the results until
    /// the form that she chose comes: a Return shows no ring there then, and only her Tab takes it to End test.
    /// </summary>
    private bool IsAloneOnThePage() =>
        !KeyFocus
            .Reachable()
            .Exists(control =>
                !control.IsWithin(EndTestButton.Object) && !InHeader.Holds(control) && control.Get<EscapeKey>() is null
            );

    public void CancelEndTestAction()
    {
        EndTestPrompt.Display(false);
        SkipTestConfirmation.IsShowing = false;
        PreventClickSkipping = false;
        EndTestButton.Display(true);
        if (imagePanelWasShowing)
        {
            imagePanelWasShowing = false;
            ImagePanel.Instance.Display(true);
        }
    }

    /// <summary>Whatever ends the test here marks the movement under way and those after it.</summary>
    public override void SkipCurrentExplanation()
    {
        // Once the test has begun to finish, its record is being sent as it stands.
        if (!CanBeSkipped)
            return;
        if (Record.Mode == mMST_INPUT_MODE.ONE_PAGE)
            CurrentMovement = Record.CurrentMovement;
        var data = Record.TestMovements[CurrentMovement];
        // Ended once the movement under way was done, as a row of the form that she timed, it stands done: it read
        // ended for symptoms, and the one after it, which she never began, read nothing.
        if (data.Status != MMST_Movement_Status.COMPLETED)
            data.Status =
                !CapturedBaselineValue ? MMST_Movement_Status.NOT_ATTEMPTED_DUE_TO_SYMPTOMS
                : UserDidntFeelSafe ? MMST_Movement_Status.ENDED_DUE_TO_SYMPTOMS
                : MMST_Movement_Status.SKIPPED;
        var notDone = UserDidntFeelSafe
            ? MMST_Movement_Status.NOT_ATTEMPTED_DUE_TO_SYMPTOMS
            : MMST_Movement_Status.NOT_ATTEMPTED_SKIP;
        Record.MarkNextMovementsStatus(notDone);
        Record.MarkMovementsLeft(notDone);
        Record.Skipped = true;
        Hud.Existing<ButtonPanel>(EndTestButtonName)?.Dismiss();
        base.SkipCurrentExplanation();
    }

    public override void SendExplanationResults()
    {
        ExercisePark.Instance?.EnableLightingSet(2, false);
        Hud.Existing<ButtonPanel>(EndTestButtonName)?.Dismiss();
        CameraController.DemoCameraAspect?.Camera.Orthographic = true;
        Log.Info("SkipThisExplanation is " + SkipThisExplanation);
        Log.Info("UserDidntFeelSafe is " + UserDidntFeelSafe);
        TestResultsScreen.Instance.AddTestResult(
            new MMST_Result(
                Record.Skipped,
                Record.Score,
                Record.AnyMovementsNotCompleted,
                Record.EndedEarlyDueToSymptoms
            )
        );
    }

    private void Fade(Routine step)
    {
        fadingRoutine?.Stop();
        fadingRoutine = Run(step);
    }

    private Routine ShowEndTestButton()
    {
        EndTestButton.SetPressActions();
        EndTestButton.SetDelegates(OpenExitConfirmation);
        if (EndTestButton.Find<NeverByItself>(includeInactive: true) is { } never)
            never.OnlyByTabWhile = IsAloneOnThePage;
        EndTestButton.EnableButton(true);
        EndTestButton.Display(true);
        yield return Wait.Seconds(FadeInTime);
    }

    private Routine ShowEndTestPrompt()
    {
        SkipTestConfirmation.IsShowing = true;
        EndTestPrompt.SetYesDelegates(ConfirmEndTestAction);
        EndTestPrompt.SetNoDelegates(CancelEndTestAction);
        PreventClickSkipping = true;
        if (Hud.Existing<ImagePanel>() is { Showing: true } image)
        {
            imagePanelWasShowing = true;
            image.Display(false);
        }
        EndTestPrompt.Display(true);
        yield return Wait.Seconds(FadeInTime);
    }
}
