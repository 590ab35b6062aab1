/*
 * Runs the standing balance exercise, in which the trainer stays idle and a card presents the
 * prescription. An explanation event calls BringInParameterUI, which fades out the text and brings
 * in the card; FinishExplanation takes the card and white background away before the base class
 * finishes.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Standing still under five prescribed conditions, which a card shows in place of the trainer.</summary>
public sealed class ExplanationExercise_StandingBalance : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_standing_balance";
    public override StageConfiguration StartingStageConfig => StageConfiguration.HIDE_ALL;
    public override CameraPosition StartingCameraPosition => CameraPosition.TRAINER;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    /// <summary>
    /// Start, hold and end all use the idle clip, so a repetition shows no movement.
    /// </summary>
    public override string StartRepAnimation => "Idle";
    public override string HoldAnimation => "Idle";
    public override string EndRepAnimation => "Idle";
    public override bool UsesWhiteBackground => true;
    public override bool UsesWhiteBackground_PreviewImage => false;
    public override bool ShowGetReadyBanner => false;
    public override bool ShowTrackingCompletePopup => false;

    public static StandingBalanceExerciseUI StandingBalanceUI => Hud.Get<StandingBalanceExerciseUI>();

    public void BringInParameterUI()
    {
        // A second call while the card is up must not fade the text or bring the card in again.
        if (StandingBalanceUI.Showing)
            return;
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        // The card receives the routine result that continues the current script line, along with
        // the prescription to show.
        StandingBalanceUI.BringIn(ContinueThisLine(), Prescription);
    }

    public override Routine FinishExplanation()
    {
        if (StandingBalanceUI.Showing)
            StandingBalanceUI.Display(false);
        // Done whether or not the card was showing.
        WhiteExerciseBG.SetImageVisible(false);
        yield return Wait.For(base.FinishExplanation());
    }

    protected override void OnStart()
    {
        AddExplanationEvent(BringInParameterUI);
        // Logs only when both ExerciseInfo and its InputParams are present; otherwise the start
        // goes on without a log line.
        if (ExerciseInfo?.InputParams is { } plan)
            Log.Info(
                $"Standing balance: {plan.RepsRight} reps, {plan.Prescription.FeetPosition}, {plan.Prescription.ArmPosition}, {plan.Prescription.HeadMovement}, {plan.Prescription.Eyes}, {plan.Prescription.Surface}"
            );
        base.OnStart();
    }
}
