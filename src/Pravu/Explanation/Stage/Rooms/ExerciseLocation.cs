namespace Pravu.Explanation;

/// <summary>A place for the trainer's rig, named after its environment and its number: GYM0, CLINICAL_ORANGE1.</summary>
public sealed class ExerciseLocation : Component;
