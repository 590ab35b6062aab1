namespace Pravu.Records;

/// <summary>What the record of a gaze-shifting exercise reads of how it was prescribed to be played.</summary>
public interface IRecordedGazeShiftingSetup
{
    float GameLength { get; }
    MovementDirection MoveDirection { get; }
    BonusCriteriaGS MoveSpeed { get; }
    VestibularTargetSize TargetSize { get; }
    BackgroundComplexity BackgroundComplexity { get; }
    AdjustExerciseDifficultySettings AutoAdjustDifficulty { get; }
}
