/*
 * Describes wall sits to the shared rep exercise: the wall stage, one camera, and the clips for
 * sitting down, holding and standing up. During the explanation it can also show a demo frame.
 * OnStart registers ShowGraphic and HideGraphic as a pair of explanation events, and both work on
 * the shared ExerciseDemoFrame that SetUpFrame configures.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_WallSits : ExplanationRepExercise
{
    public override string ExplanationName => "exp_exercise_wall_sits_rephold";
    public override StageConfiguration StartingStageConfig => StageConfiguration.WALL;
    public override CameraPosition StartingCameraPosition => CameraPosition.THREE_QUARTER_VIEW_SPACE_FOR_EXPLANATIONS;
    public override CameraPosition TrackingCameraPosition => StartingCameraPosition;
    public override string StartingPositionAnimation => "wall_squats_lean_wall_idle";
    public override string StartRepAnimation => "wall_squats_sit";
    public override string HoldAnimation => "wall_squats_sitting_idle";
    public override string EndRepAnimation => "wall_squats_stand";
    public override float HoldtimeBetweenReps => 3;

    public override void SetupAnimationComponent() => SetUpFrame(340, new(-230, 220));

    public void ShowGraphic()
    {
        // The frame is set up again before it is shown, because SetupAnimationComponent uses a
        // smaller size (340) and another position.
        SetUpFrame(400, new(-336, 158));
        ExerciseDemoFrame.Display(true);
    }

    public void HideGraphic()
    {
        ExerciseDemoFrame.Display(false);
        ExerciseDemoFrame.Reset();
    }

    protected override void OnStart()
    {
        // Registered ahead of base.OnStart, so both handlers are in place when the base start
        // logic runs.
        AddExplanationEvent(ShowGraphic, HideGraphic);
        base.OnStart();
    }

    private static void SetUpFrame(float side, Vector2 position) =>
        ExerciseDemoFrame.Setup("WallSitsOverrideController", new(side), position, flipHorizontal: false);
}
