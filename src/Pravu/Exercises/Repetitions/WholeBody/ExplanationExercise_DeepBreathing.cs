/*
 * Describes standing deep breathing as a breath in and a breath out next to a placed chair;
 * camera, starting pose and hold are left to the base class.
 */
using Pravu.Exercise;
using Pravu.Explanation;

namespace Pravu.Exercises;

public sealed class ExplanationExercise_DeepBreathing : ExplanationRepExercise
{
    public override string ExplanationName => "exp_warmup_breathing";
    public override StageConfiguration StartingStageConfig => StageConfiguration.CUSTOM;
    public override string StartRepAnimation => "Breath In";
    public override string EndRepAnimation => "Breath Out";

    public override List<EquipmentConfiguration> EquipmentConfigurations => [new(TrainerEquipment.Chair, new(8, 0, 0))];
}
