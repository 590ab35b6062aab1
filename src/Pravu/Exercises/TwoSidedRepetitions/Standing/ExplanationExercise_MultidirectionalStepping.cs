/*
 * Turns a list of angles per side into the clip names of one stepping repetition, which the
 * inherited LoopSequence plays to the end before it counts. Tracking starts with TrackingPrep,
 * which waits for the inherited preparation and then raises the leg. Apart from tracking, a script
 * event makes the demonstration wait until the rig's sequence has ended.
 */
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>One repetition takes the foot round the whole star and back.</summary>
public sealed class ExplanationExercise_MultidirectionalStepping : TwoSidedSequenceExercise
{
    // Degrees clockwise from straight ahead. Neither foot can cross straight over the other.
    private static readonly int[] s_leftAngles = [45, 0, 315, 270, 225, 180, 135, 180, 225, 270, 315, 0, 45];
    /// <summary>
    /// Mirrors the left list entry by entry as (360 - angle) % 360, so 45 becomes 315 and 270
    /// becomes 90. Change both lists together.
    /// </summary>
    private static readonly int[] s_rightAngles = [315, 0, 45, 90, 135, 180, 225, 180, 135, 90, 45, 0, 315];

    public override string ExplanationName => "exp_exercise_multidirectional_stepping";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override CameraPosition StartingCameraPosition => CameraPosition.MULTI_DIR_STEPPING;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation =>
        $"multi_dir_stepping_{(UseRightSide ? "right" : "left")}_idle_both_legs";
    public override AnimatedEquipment SyncAnimationEquipment => AnimatedEquipment.Cane_MultiDirectionalStepping;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.Cane_MultiDirectionalStepping, new(-0.06f, 0.14f, 0.08f)),
            new(TrainerEquipment.Star, new(-0.06f, 0.28f, 0.08f), new(-90, 0, 0), new(15, 15, 1)),
        ];

    /// <summary>
    /// Thirteen angles give 26 clips, on the left step_45deg, back_45deg, step_0deg and so on.
    /// </summary>
    public override List<string> AnimationSequence =>
        [
            .. BySide(s_leftAngles, s_rightAngles)
                .SelectMany(angle => new[] { Clip($"step_{angle}deg"), Clip($"back_{angle}deg") }),
        ];

    public override Routine TrackingPrep()
    {
        yield return Wait.For(base.TrackingPrep());
        // The chain may have ended during the camera move, and then no leg raise is played.
        if (ChainIsRunning)
            yield return Rig.Run(Rig.PlayTrainerAnimSequence(Clip("leg_raise")));
    }

    public void StartWaitForAnimationsToEnd() => Demonstrate(WaitForAnimationsToEnd());

    protected override void OnStart()
    {
        AddExplanationEvent(StartWaitForAnimationsToEnd);
        base.OnStart();
    }

    private static Routine WaitForAnimationsToEnd()
    {
        // Without this frame, a sequence that is about to start could be missed and the wait would
        // end at once.
        yield return Wait.Frame;
        yield return Wait.While(() => Rig.isSequencePlaying);
    }

    private string Clip(string part) => $"multi_dir_stepping_{SideWord}_{part}";
}
