/*
 * Shows the weight moving right, to the left and back to the centre, with a chair close by. The
 * same moves serve two uses: the tracking animation during the hold, and a demonstration that the
 * spoken explanation can call for.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_MindfulWeightShifting : ExplanationHoldExercise
{
    public override string ExplanationName => "exp_exercise_mindful_weight_shifting";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Chair, new(8, 0, -2), new(0, -40, 0))];
    public override string StartingPositionAnimation => Clip("idle");
    public override bool UseCustomHoldTrackingAnimLoop => true;
    /// <summary>
    /// Each move starts in the pose where the one before it ended, so they cannot be reordered
    /// freely.
    /// </summary>
    public override PCU CustomHoldTrackingAnimations =>
        new(this, ShiftRight, Stay, ShiftCenterToLeft, Stay, ShiftFromLeftToCenter);

    protected override void OnStart()
    {
        AddExplanationEvent(TrainerDemoRightToLeftAndReturn);
        base.OnStart();
    }

    /// <summary>
    /// Clip("idle") gives "intentional_weight_shifting_idle".
    /// </summary>
    private static string Clip(string move) => "intentional_weight_shifting_" + move;

    private static Routine Stay() => PCU.Wait(10);

    private Routine ShiftRight() => PlayInTurn(Clip("shift_right"), Clip("hold_right"));

    private Routine ShiftCenterToLeft()
    {
        yield return Wait.For(PlayInTurn(Clip("return_right"), Clip("shift_left")));
        // Started without waiting, so the routine ends while she is still holding left; the pause
        // after it gives the hold its time.
        PlayTrainerAnim(Clip("hold_left"));
    }

    private Routine ShiftFromLeftToCenter()
    {
        yield return PlayTrainerAnim(Clip("return_left"));
        PlayTrainerAnim(Clip("idle"));
    }

    private void TrainerDemoRightToLeftAndReturn() => Run(TrainerDemoRightToLeftAndReturnInternal());

    private Routine TrainerDemoRightToLeftAndReturnInternal()
    {
        // Fetched before the first wait and called after the last move, so the explanation goes on
        // when the demonstration is over.
        var goOn = ContinueThisLine();
        // The first clip returns from the right, so the trainer must already be leaning right when
        // this begins.
        yield return Wait.For(ShiftCenterToLeft());
        yield return Wait.Seconds(2);
        yield return Wait.For(ShiftFromLeftToCenter());
        goOn();
    }
}
