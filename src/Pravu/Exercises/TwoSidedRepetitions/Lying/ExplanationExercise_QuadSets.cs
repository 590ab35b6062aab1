/*
 * Describes the quad sets to the two-sided base class and adds a towel and a demonstration, both
 * driven by explanation events. LeftTowel and RightTowel place the towel under the prescribed
 * joint, and _bringTowelIn tells the first placing from later ones, which slide. FlexQuadDemo
 * shows the overlay and the close-up and leaves her flexed; RelaxQuadDemo has to follow, since it
 * releases the leg and hides both.
 */
using Pravu.Exercise;
using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_QuadSets : ExplanationExercise_Rep_TwoSided
{
    private const float TowelMoveTime = 1;
    private static readonly Vector3 s_towelOffset = new(0.5f, 0.35f, 0);

    private bool _bringTowelIn;

    public override string ExplanationName => "exp_exercise_quad_sets";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_ANGLED;
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    public override CameraPosition StartingCameraPosition => CameraPosition.QUAD_SETS_OVERHEAD;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "QuadSets_Idle";
    public override string StartRepAnimation => $"QuadSets_{BySide("Left", "Right")}_Flex";
    public override string HoldAnimation => $"QuadSets_{BySide("Left", "Right")}_Hold";
    public override string EndRepAnimation => $"QuadSets_{BySide("Left", "Right")}_Relax";
    public override float HoldtimeBetweenReps => 1;
    public override List<string> EndSideSequence => [StartingPositionAnimation];
    public override TrainerRigOverlay CurrentRigOverlay => BySide(Rig.Left_QuadSetOverlay, Rig.Right_QuadSetOverlay);
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [new(TrainerEquipment.Pillow, new(10.23f, 10.54f, -7.47f), new(-44.1f, -90, 0), new(10.72f, 10.2f, 12.1f))];

    public override void SetupAnimationComponent() =>
        ExerciseDemoFrame.Setup("QuadSetsOverrideController", new(350), new(340, 235), flipHorizontal: false);

    public void LeftTowel() => ShowTowel(ExerciseSide.LEFT);

    public void RightTowel() => ShowTowel(ExerciseSide.RIGHT);

    public void FlexQuadDemo()
    {
        // Set first, because the overlay and the clip names used below are picked with BySide.
        currentSide = ExerciseSide.RIGHT;
        SetupAnimationComponent();
        DisplayRigComponent(true);
        DisplayAnimationComponent(true);
        Demonstrate(PlayFlexQuadAnimation());
    }

    public void RelaxQuadDemo() => Demonstrate(PlayRelaxQuadAnimation());

    protected override void OnStart()
    {
        AddExplanationEvent(LeftTowel, RightTowel, FlexQuadDemo, RelaxQuadDemo);
        base.OnStart();
        // The towel starts out transparent and stays so until ShowTowel makes it opaque.
        _bringTowelIn = true;
        SetTowelAlpha(0);
    }

    private static void SetTowelAlpha(float alpha) =>
        Rig.ExerciseTowel.Material.Color = Rig.ExerciseTowel.Material.Color.WithAlpha(alpha);

    private void ShowTowel(ExerciseSide side)
    {
        // The side changes even when no towel is prescribed and the method goes no further.
        currentSide = side;
        if (Prescription.Prescription.UseSupportOption is "None" or "")
            return;

        Run(MoveToTrackingCamera());
        Rig.ShowExerciseTowel(true);
        // An option that contains "Knee" puts the towel at the knee, any other at the ankle.
        var joint = Prescription.Prescription.UseSupportOption.Contains("Knee")
            ? BySide(Rig.TrainerLeftKnee, Rig.TrainerRightKnee)
            : BySide(Rig.TrainerLeftAnkle, Rig.TrainerRightAnkle);
        // A joint at (10, 5, 0) puts the towel at (9.5, 4.65, 0).
        var (towel, place) = (Rig.ExerciseTowel.Object, joint.Position - s_towelOffset);
        // The first time, start and goal are equal, so the towel appears in place; after that it
        // slides over from the other leg. The start is kept in a variable because the tween moves
        // the towel itself.
        var from = _bringTowelIn ? place : towel.Position;
        towel.Position = from;
        Rig.ExerciseTowel.TweenValue(
            0,
            1,
            TowelMoveTime,
            part => towel.Position = Vector3.Lerp(from, place, part),
            Ease.InOutSine
        );
        SetTowelAlpha(1);
        _bringTowelIn = false;
    }

    private Routine PlayFlexQuadAnimation()
    {
        yield return Wait.For(StartRepSequence());
        // With a hold time of 0 there is no hold clip and the display stays as the flexing left
        // it.
        if (Prescription.HoldTimeReps != 0)
        {
            PlayTrainerAnim(HoldAnimation);
            HoldRepUI();
        }
        yield return Wait.Frame;
    }

    private Routine PlayRelaxQuadAnimation()
    {
        // Read before the wait, so the overlay hidden at the end is the one for this leg even if
        // the side changes meanwhile.
        var overlay = CurrentRigOverlay;
        EndRepUI();
        EndRepRigAnimation();
        yield return PlayTrainerAnim(EndRepAnimation);
        overlay.Object.Active = false;
        DisplayAnimationComponent(false);
    }
}
