using Pravu.Explanation;
using Pravu.Play;

namespace Pravu.Exercise;

/// <summary>A movement that brings on dizziness, which the patient repeats at their own pace in front of a pattern.</summary>
public abstract class ExplanationHabituationExercise : ExplanationRepExercise
{
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;

    protected bool IsStanding => Prescription.Prescription.HabituationPosition == "Standing";
    protected bool IsSitting => Prescription.Prescription.HabituationPosition == "Sitting";

    public override void OnExerciseExplanationBegin()
    {
        var dizziness = meph_Exercises.Instance!.DizzinessROPSWasSelected
            ? Utilities.ParseInt(meph_Exercises.Instance!.DizzinessROPSScore)
            : null;
        HabituationLines.Fit(
            ExplanationLines,
            dizziness,
            Prescription.Prescription.HabituationPosition,
            Prescription.Prescription.HabituationBackground
        );
        base.OnExerciseExplanationBegin();
    }

    public override Routine StartRepCycle()
    {
        yield return Wait.Frame;
    }

    public override void GoButtonReleaseEvent()
    {
        ExpText.FadeExplanationTo(0, TextFadeTime, FadeWithSet);
        RoutineUI.ActivityTitleBar.EnableTitleBar(false);
        base.GoButtonReleaseEvent();
    }

    public override void OnFinishTracking(bool continueExplanation)
    {
        EndBout();
        ExpText.ConfigureTextBox(TextConfigurationID.LOWER_THIRD);
        // The bout hid the room's props with the trainer; the bed or chair that she lay or sat on comes back too.
        Rig.SetConfiguration(StartingStageConfig);
        Rig.ShowTrainer(true);
        SwitchSidesBackground.Display(false);
        base.OnFinishTracking(continueExplanation);
    }

    // A bout that is skipped never finishes tracking.
    public override Routine FinishExplanation()
    {
        EndBout();
        return base.FinishExplanation();
    }

    protected void LogPrescription()
    {
        Log.Info($"ExerciseInfo.InputParams.RepsRight = {Prescription.RepsRight}");
        Log.Info($"ExerciseInfo.InputParams.HabituationBackground = {Prescription.Prescription.HabituationBackground}");
        Log.Info($"ExerciseInfo.InputParams.HabituationPosition = {Prescription.Prescription.HabituationPosition}");
    }

    private static void EndBout()
    {
        BackgroundChanger.DisableBackground();
        HabituationGoal.Display(false);
        RoutineUI.ActivityTitleBar.EnableTitleBar(true);
    }
}
