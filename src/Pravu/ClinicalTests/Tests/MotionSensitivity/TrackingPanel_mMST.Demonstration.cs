using Pravu.Explanation;
using Pravu.Records;

namespace Pravu.ClinicalTests;

public abstract partial class TrackingPanel_mMST
{
    /// <summary>Whether a full turn should be played again after its pause.</summary>
    protected abstract bool DemonstrationGoesOn { get; }

    /// <summary>The trainer shows the movement: a loop, or a full turn played again after a pause while it should go on.</summary>
    protected Routine AnimationSequence(mmSTMovement movement)
    {
        Log.Info(GetType().Name + ":  AnimationSeqeunce");
        if (ExerciseRig.Instance is not { } rig)
            yield break;
        BeforeDemonstration(rig);
        if (CameraController.DemoCameraAspect is { } camera)
            yield return Wait.For(camera.TweenToCameraIfNeeded(TargetCamera.For(AnimationsCameras[movement]), 0));
        yield return Wait.Frame;
        rig.ShowTrainer(true);
        ContinueAnimation = true;
        var clip = MovementAnimations[movement];
        if (!MovementDemonstrations.PlaysOnce(movement))
        {
            rig.Run(rig.PlayTrainerAnim(clip));
            yield break;
        }
        while (true)
        {
            yield return rig.Run(rig.PlayTrainerAnimSequence(clip));
            if (!DemonstrationGoesOn)
                break;
            yield return Wait.Seconds(DemonstrationPause);
            if (!DemonstrationGoesOn)
                break;
        }
        rig.Run(rig.FinishTrainerAnimSequence());
    }

    protected virtual void BeforeDemonstration(ExerciseRig rig) { }

    /// <summary>The demonstration camera frames the trainer that the panels' pictures show.</summary>
    protected static void PlaceTrainerForDemonstration()
    {
        CameraController.MainCameraAspect?.Camera.Orthographic = false;
        ExercisePark.SelectedLocationIndex = 1;
        if (ExerciseRig.Instance is { } rig && ExercisePark.Instance is { } park)
            rig.Run(rig.MoveToLocation(park.SelectedLocation, useDemoCamera: true));
    }
}
