/*
 * Shows ankle pumps lying on a plinth, with two pillows placed on it and socks on the trainer's
 * feet. While the patient holds, four short routines replace the standard animation: up, back,
 * down and back.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_AnklePumpsSupine : ExplanationHoldExercise
{
    public override string ExplanationName => "exp_exercise_ankle_pumps_supine";
    public override StageConfiguration StartingStageConfig => StageConfiguration.PLINTH_FLAT;
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        [
            new(TrainerEquipment.AnglePillow, new(-8, 4.48f, -7.5f), new(-90, 0, 0), new(20, 15.9f, 22.3f)),
            new(TrainerEquipment.Pillow, new(11.7f, 4.57f, -9), new(-90, -90, 0), new(15)),
        ];
    public override QUILLA_MODEL QuillaModel => QUILLA_MODEL.SOCKS;
    /// <summary>
    /// The wide view opens the exercise, and the close-up takes over for tracking.
    /// </summary>
    public override CameraPosition StartingCameraPosition => CameraPosition.ANKLE_PUMPS_WIDE;
    public override CameraPosition TrackingCameraPosition => CameraPosition.ANKLE_PUMPS_SUPINE_CLOSEUP;
    public override string StartingPositionAnimation => "ankle_pumps_supine_idle";
    public override bool UseCustomHoldTrackingAnimLoop => true;
    /// <summary>
    /// The methods are handed over uncalled, so nothing plays yet. Their order matters: each "back"
    /// clip returns from the move before it.
    /// </summary>
    public override PCU CustomHoldTrackingAnimations =>
        new(this, UpAnimation, UpBackAnimation, DownAnimation, DownBackAnimation);

    private Routine UpAnimation() => PlayInTurn("ankle_pumps_supine_up");

    private Routine UpBackAnimation() => PlayInTurn("ankle_pumps_supine_up_back");

    private Routine DownAnimation() => PlayInTurn("ankle_pumps_supine_down");

    private Routine DownBackAnimation() => PlayInTurn("ankle_pumps_supine_down_back");
}
