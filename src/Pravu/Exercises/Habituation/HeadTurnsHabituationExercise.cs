using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

/// <summary>Head turns, seated on a chair or standing: the members differ only in the way the head turns.</summary>
/// <param name="bundle">The clips' name, before the position.</param>
public abstract class HeadTurnsHabituationExercise(string idleAnimation, string bundle) : ExplanationHabituationExercise
{
    public override string StartingPositionAnimation => idleAnimation;
    public override string AnimationBundleName => bundle + "_position_" + (IsStanding ? "standing" : "sitting");
    public override CameraPosition StartingCameraPosition =>
        IsStanding ? CameraPosition.HABITUATION_HEAD_TURNS : CameraPosition.NECK_ROTATION_SITTING;
    public override StageConfiguration StartingStageConfig =>
        IsSitting ? StageConfiguration.CHAIR_ARMRESTS_FLAT : StageConfiguration.HIDE_ALL;

    // Standing, she keeps a chair right behind her to sit down on if she gets dizzy, and the trainer shows it.
    public override List<EquipmentConfiguration> EquipmentConfigurations =>
        IsStanding ? [new(TrainerEquipment.Chair, new(0, 0, -3), new(0, 0, 0))] : [];
}
