using Pravu.Exercise;
using Pravu.Records;
using Pravu.Sensors;

namespace Pravu.Exercises;

/// <summary>Two sides that the posture sensor can count. While it is calibrated, the trainer shows each end of the movement.</summary>
public abstract class TwoSidedSensorExercise : ExplanationExercise_Rep_TwoSided
{
    public void PlayLeftStartPositionAnimation() => BeginStartPosition();

    public void PlayRightStartPositionAnimation() => BeginStartPosition();

    public void PlayLeftEndPositionAnimation() => BeginEndPosition(ExerciseSide.LEFT);

    public void PlayRightEndPositionAnimation() => BeginEndPosition(ExerciseSide.RIGHT);

    protected virtual void ShowStartPosition() { }

    /// <param name="side">The side of the script's line, which is not yet the one being tracked.</param>
    protected abstract void ShowEndPosition(ExerciseSide side);

    protected void LowerRaisedLeg()
    {
        if (Rig.IsPlayingAnimation(StartRepAnimation))
            PlayTrainerAnim(EndRepAnimation);
    }

    protected override void OnStart()
    {
        AddExplanationEvent(
            PlayLeftStartPositionAnimation,
            PlayLeftEndPositionAnimation,
            PlayRightStartPositionAnimation,
            PlayRightEndPositionAnimation
        );
        base.OnStart();
    }

    private void BeginStartPosition()
    {
        LogCurrentAnimation();
        ShowStartPosition();
    }

    private void BeginEndPosition(ExerciseSide side)
    {
        Flex_SensorManager.Instance.StartPositionEndScanning();
        LogCurrentAnimation();
        ShowEndPosition(side);
    }
}
