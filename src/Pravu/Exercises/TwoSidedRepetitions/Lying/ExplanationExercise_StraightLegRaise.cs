/*
 * Supplies the clips, camera, pillow and sensor picture for the straight leg raise, and lets the
 * explanation script straighten either leg. Clip names are built from one prefix per leg, which
 * LegOn chooses. The rep properties take the leg from currentSide, while the methods that receive
 * a side use that argument. Movements asked for from outside the reps start only when the rig is
 * in a clip they can follow on from.
 */
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_StraightLegRaise : TwoSidedSensorExercise
{
    public override string ExplanationName => "exp_exercise_straight_leg_raise";
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override CameraPosition StartingCameraPosition => CameraPosition.STRAIGHT_LEG_RAISE_CLOSE_RIGHT;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "SLegRaise_Idle";
    public override string StartRepAnimation => $"{Leg}_Up";
    public override string HoldAnimation => $"{Leg}_Hold";
    public override string EndRepAnimation => $"{Leg}_Down";
    public override List<string>? EndSideSequence => [$"{Leg}_In", StartingPositionAnimation];
    public override string Flex_ExerciseName => "kr005";

    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(11.7f, 4.57f, -9), new(-90, -90, 0), new(15))];

    /// <summary>
    /// Read afresh on each access, so the rep clip names change as soon as currentSide does. With
    /// LEFT, StartRepAnimation is "SLegRaise_LeftLeg_Up".
    /// </summary>
    private string Leg => LegOn(currentSide);

    public void PlayLeftLegOutAnimation() => StraightenLeg(ExerciseSide.LEFT);

    public void PlayRightLegOutAnimation() => StraightenLeg(ExerciseSide.RIGHT);

    public override void SetupSensorLocation2DImage(ExerciseSide side) => PlaceSensorPicture(520, 265);

    /// <summary>
    /// The raise may follow either leg's down clip or the idle clip, but an out clip counts only
    /// for the leg asked for. In other clips the call does nothing.
    /// </summary>
    protected override void ShowEndPosition(ExerciseSide side)
    {
        var leg = LegOn(side);
        if (
            Rig.IsPlayingAnyOfTheseAnimations(
                "SLegRaise_LeftLeg_Down",
                "SLegRaise_RightLeg_Down",
                $"{leg}_Out",
                StartingPositionAnimation
            )
        )
            Rig.StartAnimationSequence($"{leg}_Up", "#1", $"{leg}_Down");
    }

    protected override void OnStart()
    {
        AddExplanationEvent(PlayLeftLegOutAnimation, PlayRightLegOutAnimation);
        base.OnStart();
    }

    private static string LegOn(ExerciseSide side) =>
        side == ExerciseSide.LEFT ? "SLegRaise_LeftLeg" : "SLegRaise_RightLeg";

    /// <summary>
    /// The leg is straightened only from the idle clip. Called in another pose, this logs the
    /// current animation and leaves the rig as it is.
    /// </summary>
    private void StraightenLeg(ExerciseSide side)
    {
        LogCurrentAnimation();
        if (Rig.IsPlayingAnimation(StartingPositionAnimation))
            Rig.StartAnimationSequence($"{LegOn(side)}_Out");
    }
}
